/*
 * Paints two versions of the same plank in two stages. Canvas drawing first lays a vertical
 * gradient and the metal trim, then a callback given to ToImage reworks the pixel bytes with
 * seeded noise for grain or veins. The callbacks leave the outer 14 rows alone, so the trim's gold
 * strips must keep that height.
 */
using Blackjack.Content.UI;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>The plank along the table's edge: polished wood or veined marble, trimmed in brass.</summary>
internal static class BoardPainter
{
    public const int Width = 1024;
    public const int Height = 192;

    public static GeneratedImage PaintWooden()
    {
        using var surface = new ArtSurface(Width, Height);
        var canvas = surface.Canvas;
        using (var wood = Ink.Shaded(Ink.Vertical(0, Height, new SKColor(0x8A, 0x42, 0x1C), new SKColor(0x5E, 0x26, 0x0E), new SKColor(0x3A, 0x14, 0x06))))
        {
            canvas.DrawRect(0, 0, Width, Height, wood);
        }

        // Must follow the slab, which fills the whole canvas and would cover the strips.
        trim(canvas);
        var noise = new SeededNoise(7);
        return surface.ToImage((rgba, w, h) =>
        {
            for (int y = 0; y < h; y++)
            {
                for (int x = 0; x < w; x++)
                {
                    if (y < 14 || y >= h - 14)
                    {
                        continue;
                    }

                    // Grain: long stretched noise rings, plus a lacquer sheen near the top.
                    float n = noise.Fractal(x * 0.08f, y * 2.2f, 40, 3);
                    // The sine turns smooth noise into repeating rings between 0 and 1; the small
                    // y term makes them drift down the plank.
                    float ring = 0.5f + 0.5f * MathF.Sin(n * 38 + y * 0.05f);
                    // A bell curve over the rows, peaking at 0.35 about 58 rows down.
                    float sheen = MathF.Exp(-MathF.Pow((y - h * 0.3f) / (h * 0.12f), 2)) * 0.35f;
                    float f = 0.82f + ring * 0.28f + (noise.Hash(x, y) - 0.5f) * 0.05f;
                    int i = (y * w + x) * 4;
                    for (int c = 0; c < 3; c++)
                    {
                        float v = rgba[i + c] * f;
                        // Moves the value part of the way to white: 100 under a sheen of 0.35
                        // becomes about 154.
                        v += (255 - v) * sheen;
                        rgba[i + c] = (byte)Math.Clamp(v, 0, 255);
                    }
                }
            }
        });
    }

    public static GeneratedImage PaintMarble()
    {
        using var surface = new ArtSurface(Width, Height);
        var canvas = surface.Canvas;
        using (var slab = Ink.Shaded(Ink.Vertical(0, Height, new SKColor(0xF4, 0xF1, 0xEA), new SKColor(0xE0, 0xDB, 0xD2), new SKColor(0xC4, 0xBE, 0xB4))))
        {
            canvas.DrawRect(0, 0, Width, Height, slab);
        }

        trim(canvas);
        var noise = new SeededNoise(13);
        return surface.ToImage((rgba, w, h) =>
        {
            for (int y = 14; y < h - 14; y++)
            {
                for (int x = 0; x < w; x++)
                {
                    // Veins: bands running on a slant, bent by turbulence, softened into ridges whose
                    // width wanders and which fade in and out, so they swell, thin and vanish as real ones do.
                    float turbulence = noise.Fractal(x, y * 2f, 170, 5);
                    // Zero along the middle of a vein, where the sine changes sign, and rising to
                    // 1 between veins.
                    float band = MathF.Abs(MathF.Sin((x * 0.9f + y * 1.7f) * 0.0105f + turbulence * 9f));
                    float width = 0.05f + 0.16f * noise.Fractal(x + 700, y * 1.5f, 150, 2);
                    // Large x offsets sample other regions of the same noise, so presence, width
                    // and bend don't move in step.
                    float presence = smoothStep(0.3f, 0.62f, noise.Fractal(x + 2600, y * 1.2f, 260, 2));
                    // Full strength at the vein's middle, falling to about 0.37 where band equals
                    // width.
                    float vein = MathF.Exp(-MathF.Pow(band / width, 2)) * presence;
                    float fineTurbulence = noise.Fractal(x + 4100, y * 2.4f, 110, 4);
                    // The minus sign slants these hairlines against the main veins.
                    float fineBand = MathF.Abs(MathF.Sin((x * 1.3f - y * 1.1f) * 0.021f + fineTurbulence * 12f));
                    float fine = MathF.Exp(-MathF.Pow(fineBand / 0.045f, 2)) * 0.5f * smoothStep(0.45f, 0.7f, noise.Fractal(x + 5200, y, 200, 2));
                    float cloud = noise.Fractal(x + 500, y, 120, 4) - 0.5f;
                    float sheen = MathF.Exp(-MathF.Pow((y - h * 0.32f) / (h * 0.1f), 2)) * 0.25f;
                    // A full main vein alone darkens to 0.58; cloud shifts the tone slightly
                    // either way.
                    float dark = 1 - vein * 0.42f - fine * 0.3f + cloud * 0.12f;
                    int i = (y * w + x) * 4;
                    rgba[i] = (byte)Math.Clamp(rgba[i] * dark + (255 - rgba[i]) * sheen, 0, 255);
                    rgba[i + 1] = (byte)Math.Clamp(rgba[i + 1] * dark + (255 - rgba[i + 1]) * sheen, 0, 255);
                    // A cool grey in the veins, as in Carrara.
                    rgba[i + 2] = (byte)Math.Clamp(rgba[i + 2] * (dark + (vein + fine) * 0.06f) + (255 - rgba[i + 2]) * sheen, 0, 255);
                }
            }
        });
    }

    /// <summary>
    /// Eases from 0 at a to 1 at b, flat beyond both; a and b must differ. With a = 0.3 and b =
    /// 0.62, 0.38 gives t = 0.25 and a result of about 0.16.
    /// </summary>
    private static float smoothStep(float a, float b, float v)
    {
        float t = Math.Clamp((v - a) / (b - a), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static void trim(SKCanvas canvas)
    {
        using (var top = Ink.Shaded(Ink.Gold(0, 14)))
        {
            canvas.DrawRect(0, 0, Width, 14, top);
        }

        using (var bottom = Ink.Shaded(Ink.Gold(Height - 14, Height)))
        {
            canvas.DrawRect(0, Height - 14, Width, 14, bottom);
        }

        using var line = Ink.Fill(new SKColor(0x3A, 0x24, 0x08, 200));
        // These dark lines sit just inside the gold, in rows the callbacks do rework, so they take
        // on grain or veining too.
        canvas.DrawRect(0, 14, Width, 2, line);
        canvas.DrawRect(0, Height - 16, Width, 2, line);
    }
}
