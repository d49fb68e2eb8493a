/*
 * Darkens and speckles an RGBA buffer in place, leaving the alpha bytes as they were. Apply first
 * fills a coarse grid with slow noise, then scales red, green and blue of a pixel by one shared
 * factor, so the hue holds. That factor joins the vignette, shaped by Smooth, with fine grain and
 * the interpolated mottle; Clamp turns the products back into bytes.
 */
using Blackjack.Content.UI;

namespace Blackjack.Content.Table;

/// <summary>The cloth itself: fine grain, a mottled nap and a vignette worked into finished pixels.</summary>
internal static class FeltGrain
{
    public static void Apply(byte[] rgba, int width, int height, uint seed, float vignette)
    {
        var noise = new SeededNoise(seed);
        float cx = width / 2f, cy = height * 0.46f;
        float rx = width * 0.62f, ry = height * 0.62f;

        // Mottling varies slowly, so it is sampled on a coarse grid and interpolated.
        const int step = 8;
        // The 2 extra columns and rows give the last pixels a neighbour to interpolate towards:
        // width 720 makes 92 columns, and x 719 reads columns 89 and 90.
        int gw = width / step + 2, gh = height / step + 2;
        var mottle = new float[gw * gh];
        for (int gy = 0; gy < gh; gy++)
        {
            for (int gx = 0; gx < gw; gx++)
            {
                float x = gx * step, y = gy * step;
                mottle[gy * gw + gx] = noise.Fractal(x, y, 180, 3) - 0.5f + (noise.Value(x, y * 6, 24) - 0.5f) * 0.35f;
            }
        }

        for (int y = 0; y < height; y++)
        {
            float dy = (y - cy) / ry;
            int gy = y / step;
            float ty = (y - gy * step) / (float)step;
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                int gx = x / step;
                float tx = (x - gx * step) / (float)step;
                float m0 = mottle[gy * gw + gx] + (mottle[gy * gw + gx + 1] - mottle[gy * gw + gx]) * tx;
                float m1 = mottle[(gy + 1) * gw + gx] + (mottle[(gy + 1) * gw + gx + 1] - mottle[(gy + 1) * gw + gx]) * tx;
                float m = m0 + (m1 - m0) * ty;
                float grain = noise.Hash(x, y) - 0.5f;
                float dx = (x - cx) / rx;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                // Smooth is 0 up to distance 0.55 and 1 from 1.35 on; at 0.95 it is 0.5, which
                // takes off half of vignette.
                float shade = 1 - vignette * Smooth(0.55f, 1.35f, d);
                float f = shade * (1 + grain * 0.075f + m * 0.16f);
                rgba[i] = Clamp(rgba[i] * f);
                rgba[i + 1] = Clamp(rgba[i + 1] * f);
                rgba[i + 2] = Clamp(rgba[i + 2] * f);
            }
        }
    }

    private static float Smooth(float a, float b, float v)
    {
        float t = Math.Clamp((v - a) / (b - a), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>
    /// The cast truncates, so adding 0.5 first rounds to nearest; clamping before it keeps bright
    /// results from wrapping.
    /// </summary>
    private static byte Clamp(float v) => (byte)Math.Clamp(v + 0.5f, 0, 255);
}
