using System.Runtime.CompilerServices;

namespace Blackjack.Framework;

public abstract class AbstractQuery : ArchitectureMember, IQuery
{
    public bool Do() => OnDo();

    protected abstract bool OnDo();

    /// <summary>
    /// A spare instance from the registry's pool, or a new one from <paramref name="create"/>. The caller
    /// sets its arguments; the instance is sent exactly once and nobody keeps it after it has answered.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected static T Recycled<T>(IArchitecture registry, Func<T> create) where T : AbstractQuery =>
        registry is Architecture concrete ? concrete.RentQuery(create) : registry.RentQuery(create);
}
