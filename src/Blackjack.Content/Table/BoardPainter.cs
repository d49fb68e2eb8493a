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
                    float ring = 0.5f + 0.5f * MathF.Sin(n * 38 + y * 0.05f);
                    float sheen = MathF.Exp(-MathF.Pow((y - h * 0.3f) / (h * 0.12f), 2)) * 0.35f;
                    float f = 0.82f + ring * 0.28f + (noise.Hash(x, y) - 0.5f) * 0.05f;
                    int i = (y * w + x) * 4;
                    for (int c = 0; c < 3; c++)
                    {
                        float v = rgba[i + c] * f;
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
                    // Veins: thin dark ridges where turbulent noise crosses its midline.
                    float t = noise.Fractal(x, y * 1.6f, 160, 5);
                    float vein = MathF.Pow(1 - Math.Min(1, MathF.Abs(MathF.Sin(t * 18 + x * 0.004f)) * 4), 3);
                    float cloud = noise.Fractal(x + 500, y, 90, 3) - 0.5f;
                    float sheen = MathF.Exp(-MathF.Pow((y - h * 0.32f) / (h * 0.1f), 2)) * 0.25f;
                    int i = (y * w + x) * 4;
                    float dark = 1 - vein * 0.45f + cloud * 0.1f;
                    rgba[i] = (byte)Math.Clamp(rgba[i] * dark + (255 - rgba[i]) * sheen, 0, 255);
                    rgba[i + 1] = (byte)Math.Clamp(rgba[i + 1] * dark + (255 - rgba[i + 1]) * sheen, 0, 255);
                    rgba[i + 2] = (byte)Math.Clamp(rgba[i + 2] * (dark + vein * 0.05f) + (255 - rgba[i + 2]) * sheen, 0, 255);
                }
            }
        });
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
        canvas.DrawRect(0, 14, Width, 2, line);
        canvas.DrawRect(0, Height - 16, Width, 2, line);
    }
}
