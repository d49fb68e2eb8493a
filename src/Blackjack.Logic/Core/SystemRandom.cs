namespace Blackjack.Logic.Core;

/// <summary>
/// xoshiro256** generator: fast, allocation-free and, when seeded, the same sequence on every
/// platform and runtime. The game leaves it unseeded; tests and the simulator may seed it.
/// </summary>
public sealed class SystemRandom : IRandom
{
    // 2^24 + 1 steps so that both 0 and 1 can come out of Value.
    private const int floatSteps = 1 << 24;

    private ulong s0;
    private ulong s1;
    private ulong s2;
    private ulong s3;

    public SystemRandom()
        : this(osSeed())
    {
    }

    public SystemRandom(ulong seed)
    {
        // splitmix64 spreads any seed (even 0) over the four words of state.
        s0 = splitMix(ref seed);
        s1 = splitMix(ref seed);
        s2 = splitMix(ref seed);
        s3 = splitMix(ref seed);
    }

    /// <summary>An integer in [minInclusive, maxExclusive); minInclusive when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive)
        {
            return minInclusive;
        }
        ulong span = (ulong)((long)maxExclusive - minInclusive);
        return (int)(minInclusive + (long)below(span));
    }

    public float Value() => below(floatSteps + 1) / (float)floatSteps;

    // Lemire's unbiased multiply-and-reject reduction.
    private ulong below(ulong bound)
    {
        ulong high = Math.BigMul(next(), bound, out ulong low);
        if (low < bound)
        {
            ulong threshold = (0 - bound) % bound;
            while (low < threshold)
            {
                high = Math.BigMul(next(), bound, out low);
            }
        }
        return high;
    }

    private ulong next()
    {
        ulong result = ulong.RotateLeft(s1 * 5, 7) * 9;
        ulong t = s1 << 17;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = ulong.RotateLeft(s3, 45);
        return result;
    }

    /// <summary>
    /// A seed from the system's secure random bytes, read through a new GUID: that does not load the
    /// crypto library (a few megabytes of memory) the way the cryptographic generator does.
    /// </summary>
    private static ulong osSeed()
    {
        Span<byte> bytes = stackalloc byte[16];
        Guid.NewGuid().TryWriteBytes(bytes);
        return BitConverter.ToUInt64(bytes) ^ BitConverter.ToUInt64(bytes[8..]);
    }

    private static ulong splitMix(ref ulong x)
    {
        ulong z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
