namespace Blackjack.Content.UI;

/// <summary>Deterministic hash noise: the same seed and coordinates always give the same value.</summary>
internal readonly struct SeededNoise
{
    private readonly uint seed;

    public SeededNoise(uint seed) => this.seed = seed;

    /// <summary>White noise in [0, 1) for an integer lattice point.</summary>
    public float Hash(int x, int y)
    {
        uint h = seed ^ 0x9E3779B9u;
        h ^= (uint)x * 0x85EBCA6Bu;
        h = (h << 13) | (h >> 19);
        h ^= (uint)y * 0xC2B2AE35u;
        h *= 0x27D4EB2Fu;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        return (h & 0xFFFFFF) / 16777216f;
    }

    /// <summary>Smooth value noise in [0, 1) with a lattice cell of <paramref name="cell"/> pixels.</summary>
    public float Value(float x, float y, float cell)
    {
        float fx = x / cell, fy = y / cell;
        int ix = (int)MathF.Floor(fx), iy = (int)MathF.Floor(fy);
        float tx = smooth(fx - ix), ty = smooth(fy - iy);
        float a = Hash(ix, iy), b = Hash(ix + 1, iy), c = Hash(ix, iy + 1), d = Hash(ix + 1, iy + 1);
        return lerp(lerp(a, b, tx), lerp(c, d, tx), ty);
    }

    /// <summary>Fractal sum of <paramref name="octaves"/> value-noise layers, in [0, 1).</summary>
    public float Fractal(float x, float y, float cell, int octaves)
    {
        float sum = 0, amp = 1, norm = 0;
        for (int i = 0; i < octaves; i++)
        {
            sum += Value(x + i * 37.1f, y + i * 91.7f, cell) * amp;
            norm += amp;
            amp *= 0.5f;
            cell *= 0.5f;
        }

        return sum / norm;
    }

    private static float smooth(float t) => t * t * (3 - 2 * t);

    private static float lerp(float a, float b, float t) => a + (b - a) * t;
}
