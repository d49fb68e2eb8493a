namespace Blackjack.Engine.Randomness;

/// <summary>
/// The engine's random numbers (shakes, particle bursts): a small seedable generator (SplitMix64). Tests
/// and the headless host seed it; the game takes the parameterless constructor, seeded from the
/// operating system. Not for anything that must be unpredictable.
/// </summary>
public sealed class RandomSource
{
    private ulong state;

    /// <summary>A source seeded from the operating system's entropy.</summary>
    public RandomSource()
    {
        // A new GUID is the system's secure random bytes without loading its crypto library for them.
        Span<byte> seed = stackalloc byte[16];
        Guid.NewGuid().TryWriteBytes(seed);
        state = BitConverter.ToUInt64(seed) ^ BitConverter.ToUInt64(seed[8..]);
    }

    /// <summary>A source that gives the same numbers for the same seed.</summary>
    public RandomSource(ulong seed) => state = seed;

    public ulong NextUInt64()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A number in [0, 1) with 53 random bits.</summary>
    public double NextDouble() => (NextUInt64() >> 11) * (1.0 / (1UL << 53));

    /// <summary>A whole number in [minValue, maxValue); minValue when the range is empty.</summary>
    public int Next(int minValue, int maxValue)
    {
        if (maxValue <= minValue)
        {
            return minValue;
        }
        ulong range = (ulong)((long)maxValue - minValue);
        // The high 32 bits scaled to the range: no modulo, and a bias far below anything a table can show.
        return (int)(minValue + (long)(((NextUInt64() >> 32) * range) >> 32));
    }
}
