using System.Runtime.CompilerServices;

namespace Blackjack.Framework;

public abstract class AbstractCommand : ArchitectureMember, ICommand
{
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
