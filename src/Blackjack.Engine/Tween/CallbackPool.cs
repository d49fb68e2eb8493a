namespace Blackjack.Engine.Tween;

/// <summary>
/// A sequence callback that carries an argument without a new closure each time: <see cref="Rent"/>
/// hands out a cached delegate bound to the argument, and the delegate comes back once it has run.
/// For callbacks that run once; one whose sequence is killed first is left to the collector.
/// </summary>
public sealed class CallbackPool<TState>
{
    private readonly Action<TState> body;
    private readonly Stack<Slot> spare = new();

    public CallbackPool(Action<TState> body) => this.body = body;

    /// <summary>A callback that runs the body with this state.</summary>
    public Action Rent(TState state)
    {
        Slot slot = spare.Count > 0 ? spare.Pop() : new Slot(this);
        slot.Lend(state);
        return slot.Run;
    }

    private sealed class Slot
    {
        private readonly CallbackPool<TState> owner;
        private TState state = default!;
        private bool lent;

        public Slot(CallbackPool<TState> owner)
        {
            this.owner = owner;
            Run = run;
        }

        public Action Run { get; }

        public void Lend(TState value)
        {
            state = value;
            lent = true;
        }

        // Back in the pool before the body runs, so a body may rent again; a second call does nothing.
        private void run()
        {
            if (!lent)
            {
                return;
            }
            TState value = state;
            state = default!;
            lent = false;
            owner.spare.Push(this);
            owner.body(value);
        }
    }
}
