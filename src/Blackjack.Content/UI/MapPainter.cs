/*
 * Paints the map backdrop in layers, each over the last: sky gradient, stars, globe grid, warm
 * glow and dark vignette. The glow and vignette come last so that they tint the grid and stars as
 * well as the sky. The stars come from seeded noise, so the same size gives the same placement on
 * each run.
 */
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>The backdrop of the casino map: a night sky over a faint globe, lit where the cards stand.</summary>
internal static class MapPainter
{
    public static GeneratedImage Background(int width, int height)
    {
        using var surface = new ArtSurface(width, height);
        var canvas = surface.Canvas;
        using (var sky = Ink.Shaded(Ink.Vertical(0, height, new SKColor(0x08, 0x10, 0x2C), new SKColor(0x1A, 0x0E, 0x34), new SKColor(0x0C, 0x06, 0x16))))
        {
            canvas.DrawRect(0, 0, width, height, sky);
        }

        var noise = new SeededNoise(41);
        for (int i = 0; i < 140; i++)
        {
            float x = noise.Hash(i, 1) * width, y = noise.Hash(i, 2) * height;
            // The second noise coordinate picks a separate value per star for x, y, alpha and
            // size. Alpha runs from 50 to 179.
            using var star = Ink.Fill(SKColors.White.WithAlpha((byte)(50 + noise.Hash(i, 3) * 130)));
            canvas.DrawCircle(x, y, 0.6f + noise.Hash(i, 4) * 1.4f, star);
        }

        // The globe's parallels and meridians, thin enough to stay behind the cards.
        float cx = width / 2f, cy = height * 0.49f, r = width * 0.7f;
        using (var grid = Ink.Stroke(new SKColor(0xF2, 0xC9, 0x4C, 34), 1.2f))
        {
            canvas.DrawCircle(cx, cy, r, grid);
            for (int k = 1; k < 6; k++)
            {
                // Steps of 15 degrees crowd the lines towards the rim, as on a sphere: s is 0.26r
                // at k = 1 and 0.97r at k = 5. A sixth step would only repeat the outer circle.
                float s = r * MathF.Sin(k * MathF.PI / 12);
                canvas.DrawOval(cx, cy, s, r, grid);
                // Half the chord at height s, by Pythagoras, so each parallel ends exactly on the
                // circle.
                float half = MathF.Sqrt(r * r - s * s);
                canvas.DrawLine(cx - half, cy + s, cx + half, cy + s, grid);
                canvas.DrawLine(cx - half, cy - s, cx + half, cy - s, grid);
            }

            canvas.DrawLine(cx - r, cy, cx + r, cy, grid);
            canvas.DrawLine(cx, cy - r, cx, cy + r, grid);
        }

        using (var glow = Ink.Shaded(Ink.Radial(cx, cy, width * 0.62f, new SKColor(0xFF, 0xC8, 0x60, 70), new SKColor(0xFF, 0xA0, 0x40, 24), new SKColor(0xFF, 0x90, 0x30, 0))))
        {
            canvas.DrawRect(0, 0, width, height, glow);
        }

        using var vignette = Ink.Shaded(Ink.Radial(cx, cy, height * 0.62f, SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(40), SKColors.Black.WithAlpha(170)));
        canvas.DrawRect(0, 0, width, height, vignette);
        return surface.ToImage();
    }
}
