using System.Globalization;
using System.Text;

namespace Blackjack.Logic.History;

/// <summary>The money after each round, the newest <see cref="Capacity"/> of them, oldest first.</summary>
public sealed class BankrollSeries
{
    private readonly long[] values;
    private int start;

    public BankrollSeries(int capacity) => values = new long[capacity];

    public int Capacity => values.Length;

    public int Count { get; private set; }

    /// <summary>The i-th kept value, 0 the oldest.</summary>
    public long this[int index] => values[(start + index) % values.Length];

    /// <summary>Adds the newest value; when full the oldest goes.</summary>
    public void Add(long money)
    {
        if (Count < values.Length)
        {
            values[(start + Count) % values.Length] = money;
            Count++;
            return;
        }
        values[start] = money;
        start = (start + 1) % values.Length;
    }

    public void Clear()
    {
        start = 0;
        Count = 0;
    }

    /// <summary>The values, oldest first, separated by commas.</summary>
    public string Encode()
    {
        var text = new StringBuilder(Count * 8);
        for (int i = 0; i < Count; i++)
        {
            if (i > 0)
            {
                text.Append(',');
            }
            text.Append(this[i].ToString(CultureInfo.InvariantCulture));
        }
        return text.ToString();
    }

    /// <summary>Reads what <see cref="Encode"/> wrote (keeping the newest when it holds more); false and empty for anything damaged.</summary>
    public bool TryDecode(string text)
    {
        Clear();
        if (text.Length == 0)
        {
            return true;
        }
        foreach (Range range in text.AsSpan().Split(','))
        {
            if (!long.TryParse(text.AsSpan()[range], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long money) || money < 0)
            {
                Clear();
                return false;
            }
            Add(money);
        }
        return true;
    }
}
