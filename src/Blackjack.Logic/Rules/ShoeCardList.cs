using System.Collections;

namespace Blackjack.Logic.Rules;

/// <summary>
/// The shoe's cards with index 0 the next card to deal. Dealing from the top only moves a cursor,
/// so a draw costs no copying and no allocation.
/// </summary>
internal sealed class ShoeCardList : IReadOnlyList<CardData>
{
    private CardData[] items = Array.Empty<CardData>();
    private int head;
    private int count;

    public int Count => count;

    /// <summary>The cards in dealing order, for shuffling in place.</summary>
    public Span<CardData> AsSpan() => items.AsSpan(head, count);

    public CardData this[int index]
    {
        get => items[head + index];
        set => items[head + index] = value;
    }

    /// <summary>Empties the list and makes room for at least <paramref name="capacity"/> cards.</summary>
    public void Reset(int capacity)
    {
        if (items.Length < capacity)
        {
            items = new CardData[capacity];
        }
        else
        {
            Array.Clear(items);
        }
        head = 0;
        count = 0;
    }

    public void Add(CardData card)
    {
        if (head + count == items.Length)
        {
            makeRoom();
        }
        items[head + count] = card;
        count++;
    }

    /// <summary>Appends every card of <paramref name="cards"/> in order.</summary>
    public void AddRange(List<CardData> cards)
    {
        int needed = count + cards.Count;
        if (head + needed > items.Length)
        {
            if (needed > items.Length)
            {
                Array.Resize(ref items, Math.Max(needed, items.Length * 2));
            }
            compact();
        }
        cards.CopyTo(items, head + count);
        count = needed;
    }

    /// <summary>Removes the card at <paramref name="index"/>; the cards above it keep their order.</summary>
    public CardData RemoveAt(int index)
    {
        int at = head + index;
        CardData card = items[at];
        // Shift the cards above it down by one slot; steered draws find their card near the top, and a
        // plain draw from the top moves nothing.
        if (index > 0)
        {
            Array.Copy(items, head, items, head + 1, index);
        }
        items[head] = null!;
        head++;
        count--;
        return card;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<CardData> IEnumerable<CardData>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void makeRoom()
    {
        if (head == 0)
        {
            Array.Resize(ref items, Math.Max(8, items.Length * 2));
        }
        else
        {
            compact();
        }
    }

    private void compact()
    {
        if (head == 0)
        {
            return;
        }
        Array.Copy(items, head, items, 0, count);
        Array.Clear(items, count, head);
        head = 0;
    }

    public struct Enumerator : IEnumerator<CardData>
    {
        private readonly ShoeCardList list;
        private int index;

        internal Enumerator(ShoeCardList list)
        {
            this.list = list;
            index = -1;
        }

        public readonly CardData Current => list[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++index < list.count;

        public void Reset() => index = -1;

        public readonly void Dispose()
        {
        }
    }
}
