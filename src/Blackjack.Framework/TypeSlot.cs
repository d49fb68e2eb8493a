namespace Blackjack.Framework;

/// <summary>A process-wide small integer per type, so registries index arrays instead of hashing types.</summary>
internal static class TypeSlot
{
    private static int next = -1;

    internal static int Allocate() => Interlocked.Increment(ref next);
}

internal static class TypeSlot<T>
{
    internal static readonly int Id = TypeSlot.Allocate();
}
