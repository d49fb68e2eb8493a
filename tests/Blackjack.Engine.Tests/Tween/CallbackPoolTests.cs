/*
 * Checks that a CallbackPool lends out actions that each carry one state, run the shared body once
 * and then become available again, also from inside the body and within tween sequences.
 */
using Blackjack.Engine.Host;
using Blackjack.Engine.Tween;

namespace Blackjack.Engine.Tests.Tween;

public class CallbackPoolTests
{
    [Fact]
    public void Each_callback_runs_its_own_state_once_and_is_lent_again_after_it_has_run()
    {
        var seen = new List<int>();
        var pool = new CallbackPool<int>(seen.Add);

        Action first = pool.Rent(1);
        Action second = pool.Rent(2);
        second();
        first();
        // This repeated call must do nothing: its state was used up by the call before, so 1
        // appears once in the list.
        first();
        Action reused = pool.Rent(3);
        reused();

        Assert.Equal([2, 1, 3], seen);
        Assert.NotSame(first, second);
        Assert.Same(first, reused);
    }

    [Fact]
    public void A_body_may_rent_from_its_own_pool_while_it_runs()
    {
        var seen = new List<int>();
        // The body below captures this variable, so it has to exist before the pool is assigned.
        CallbackPool<int> pool = null!;
        Action? chained = null;
        pool = new CallbackPool<int>(n =>
        {
            seen.Add(n);
            if (n < 3)
            {
                chained = pool.Rent(n + 1);
            }
        });

        pool.Rent(1)();
        // Runs state 2, whose body puts the callback for 3 into chained; the next call runs that
        // one and the chain ends.
        chained!();
        chained!();

        Assert.Equal([1, 2, 3], seen);
    }

    [Fact]
    public void Callbacks_in_sequences_get_their_states_when_the_cursor_reaches_them()
    {
        var host = new HeadlessHost();
        var seen = new List<string>();
        var pool = new CallbackPool<string>(seen.Add);
        host.Host.Tweens.Sequence().AppendCallback(pool.Rent("a")).AppendInterval(0.1f).AppendCallback(pool.Rent("b"));

        // Longer than the 0.1-second interval, so the cursor passes both callbacks.
        host.StepSeconds(0.3f);

        Assert.Equal(["a", "b"], seen);
    }
}
