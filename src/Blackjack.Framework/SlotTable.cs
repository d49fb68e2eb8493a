/*
 * Maps small ids to objects, returning null for an id never set.
 */
namespace Blackjack.Framework;

/// <summary>Growable array keyed by <see cref="TypeSlot{T}"/> ids.</summary>
internal sealed class SlotTable
{
    private object?[] slots = new object?[64];

    public object? Get(int id) => id < slots.Length ? slots[id] : null;

    public void Set(int id, object value)
    {
        if (id >= slots.Length)
        {
            // Doubles, or jumps further for a distant id: from 64 slots, id 64 gives 128 and id
            // 200 gives 201.
            Array.Resize(ref slots, Math.Max(id + 1, slots.Length * 2));
        }
        slots[id] = value;
    }
}
