using System.Runtime.CompilerServices;

namespace Blackjack.Framework;

public abstract class AbstractCommand : ArchitectureMember, ICommand
{
    /// <summary>The pool of a command built for recycling; null for one built with <c>new</c>.</summary>
    internal CommandPool? Lender;

    /// <summary>The next spare while this one waits in its pool.</summary>
    internal AbstractCommand? NextSpare;

    /// <summary>Out of its pool: it goes back once it has run.</summary>
    internal bool IsLent;

    public void Execute() => OnExecute();

    protected abstract void OnExecute();

    /// <summary>
    /// A spare instance from the registry's pool, or a new one from <paramref name="create"/>. The caller
    /// sets its arguments; the instance is sent exactly once and nobody keeps it after it has run.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected static T Recycled<T>(IArchitecture registry, Func<T> create) where T : AbstractCommand =>
        registry is Architecture concrete ? concrete.RentCommand(create) : registry.RentCommand(create);
}
