namespace Blackjack.Content.Audio;

/// <summary>Small seeded generator (SplitMix64) so every clip comes out the same on every run and runtime.</summary>
internal sealed class SynthRandom
{
    private ulong state;

    public SynthRandom(ulong seed)
    {
        state = seed;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (nextULong() >> 11) * (1.0 / (1UL << 53));

    public double Range(double min, double max) => min + ((max - min) * NextDouble());

    /// <summary>White noise sample in [-1, 1).</summary>
    public float Noise() => (float)((NextDouble() * 2.0) - 1.0);

    public int Next(int maxExclusive) => (int)(NextDouble() * maxExclusive);

    private ulong nextULong()
    {
        state += 0x9E3779B97F4A7C15UL;
        ulong z = state;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
