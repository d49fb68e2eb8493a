using Blackjack.Content.UI;

namespace Blackjack.Content.Table;

/// <summary>
/// The cloth itself: fine grain, a mottled nap and a vignette worked into finished pixels. Everything
/// is laid out in felt pixels, so a picture of the cloth around the felt continues it without a seam.
/// </summary>
internal static class FeltGrain
{
    /// <summary>Mottling varies slowly, so it is sampled on a coarse grid of felt pixels and interpolated.</summary>
    private const int step = 8;

    /// <summary>Works the cloth into a picture of the felt itself.</summary>
    public static void Apply(byte[] rgba, int width, int height, uint seed, float vignette) =>
        Apply(rgba, width, height, seed, vignette, new FeltWindow(0, 0, 1, 1));

    /// <summary>Works the cloth into a picture that shows <paramref name="window"/> of the felt's plane.</summary>
    public static void Apply(byte[] rgba, int width, int height, uint seed, float vignette, FeltWindow window)
    {
        var noise = new SeededNoise(seed);
        float cx = FeltLayout.Width / 2f, cy = FeltLayout.Height * 0.46f;
        float rx = FeltLayout.Width * 0.62f, ry = FeltLayout.Height * 0.62f;

        int gx0 = (int)MathF.Floor(window.Left / step), gy0 = (int)MathF.Floor(window.Top / step);
        int gw = (int)MathF.Ceiling((window.Left + width * window.Scale) / step) - gx0 + 2;
        int gh = (int)MathF.Ceiling((window.Top + height * window.Scale) / step) - gy0 + 2;
        var mottle = new float[gw * gh];
        for (int gy = 0; gy < gh; gy++)
        {
            for (int gx = 0; gx < gw; gx++)
            {
                float x = (gx0 + gx) * step, y = (gy0 + gy) * step;
                mottle[gy * gw + gx] = noise.Fractal(x, y, 180, 3) - 0.5f + (noise.Value(x, y * 6, 24) - 0.5f) * 0.35f;
            }
        }

        for (int y = 0; y < height; y++)
        {
            float fy = window.Top + y * window.Scale;
            float dy = (fy - cy) / ry;
            float cellY = fy / step - gy0;
            int gy = Math.Min((int)cellY, gh - 2);
            float ty = cellY - gy;
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                float fx = window.Left + x * window.Scale;
                float cellX = fx / step - gx0;
                int gx = Math.Min((int)cellX, gw - 2);
                float tx = cellX - gx;
                float m0 = mottle[gy * gw + gx] + (mottle[gy * gw + gx + 1] - mottle[gy * gw + gx]) * tx;
                float m1 = mottle[(gy + 1) * gw + gx] + (mottle[(gy + 1) * gw + gx + 1] - mottle[(gy + 1) * gw + gx]) * tx;
                float m = m0 + (m1 - m0) * ty;
                float grain = (noise.Hash(x, y) - 0.5f) * window.GrainStrength;
                float dx = (fx - cx) / rx;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                float shade = 1 - vignette * smooth(0.55f, 1.35f, d);
                float f = shade * (1 + grain * 0.075f + m * 0.16f);
                rgba[i] = clamp(rgba[i] * f);
                rgba[i + 1] = clamp(rgba[i + 1] * f);
                rgba[i + 2] = clamp(rgba[i + 2] * f);
            }
        }
    }

    private static float smooth(float a, float b, float v)
    {
        float t = Math.Clamp((v - a) / (b - a), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static byte clamp(float v) => (byte)Math.Clamp(v + 0.5f, 0, 255);
}
