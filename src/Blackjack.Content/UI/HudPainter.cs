/*
 * Paints the HUD's pieces as separate images, each on its own ArtSurface. The sphere comes in
 * layers of one size, SphereSize, that line up when stacked at the same position: back, water,
 * frame and glow, with a mask for clipping. Their coordinates are written for a 200-pixel square
 * centred on (100, 100), so changing SphereSize alone would put them out of place. Bars and frames
 * instead take their size from the caller and derive their insets from it.
 */
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>The HUD's bars, money frame, experience sphere and experience bar.</summary>
internal static class HudPainter
{
    public const int SphereSize = 200;

    /// <summary>
    /// The fill stops 10 pixels above the bottom and the gold starts 12 above it, so they overlap
    /// by 2 and no seam shows. At height 100 the fill covers 0 to 90, the gold 88 to 96, and a
    /// fading shadow the last 4 rows.
    /// </summary>
    public static GeneratedImage TopBar(int width, int height)
    {
        using var surface = new ArtSurface(width, height);
        var canvas = surface.Canvas;
        using (var fill = Ink.Shaded(Ink.Vertical(0, height - 10, new SKColor(0x0A, 0x06, 0x12, 250), new SKColor(0x22, 0x12, 0x34, 240), new SKColor(0x34, 0x1C, 0x4A, 235))))
        {
            canvas.DrawRect(0, 0, width, height - 10, fill);
        }

        using (var rim = Ink.Shaded(Ink.Gold(height - 12, height)))
        {
            canvas.DrawRect(0, height - 12, width, 8, rim);
        }

        using var shade = Ink.Shaded(Ink.Vertical(height - 4, height, SKColors.Black.WithAlpha(120), SKColors.Black.WithAlpha(0)));
        canvas.DrawRect(0, height - 4, width, 4, shade);
        return surface.ToImage();
    }

    public static GeneratedImage SideBar(int width, int height)
    {
        using var surface = new ArtSurface(width, height);
        var canvas = surface.Canvas;
        // Starting at -40 pushes the left corners off the picture, so the bar looks attached to
        // the screen's left edge and only its right corners are seen rounded.
        var body = new SKRect(-40, 6, width - 8, height - 6);
        using (var rim = Ink.Shaded(Ink.Gold(0, height)))
        {
            canvas.DrawRoundRect(body, 44, 44, rim);
        }

        using var fill = Ink.Shaded(SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(width, 0), [new SKColor(0x14, 0x0A, 0x1E, 240), new SKColor(0x2E, 0x18, 0x42, 235)], null, SKShaderTileMode.Clamp));
        // The radius shrinks by the same 6 as the inset, 44 to 38, which keeps the gold rim
        // equally wide round the corners.
        canvas.DrawRoundRect(SKRect.Inflate(body, -6, -6), 38, 38, fill);
        return surface.ToImage();
    }

    public static GeneratedImage MoneyFrame(int width, int height)
    {
        using var surface = new ArtSurface(width, height);
        var canvas = surface.Canvas;
        // The body begins at half the height because the coin covers its left end. At height 80 it
        // starts at x 40, while the coin, centred at x 44 with radius 34, spans 10 to 78.
        var body = new SKRect(height / 2f, 10, width - 6, height - 10);
        float r = body.Height / 2;
        using (var rim = Ink.Shaded(Ink.Gold(body.Top, body.Bottom)))
        {
            canvas.DrawRoundRect(body, r, r, rim);
        }

        using (var fill = Ink.Shaded(Ink.Vertical(body.Top, body.Bottom, new SKColor(0x05, 0x03, 0x08), new SKColor(0x1E, 0x12, 0x28))))
        {
            canvas.DrawRoundRect(SKRect.Inflate(body, -4, -4), r - 4, r - 4, fill);
        }

        // Drawn last so it lies over the frame. The radius leaves 6 pixels, which also holds the
        // coin's lower edge of 0.12 of its radius while that stays small, as at height 80.
        CoinArt.Draw(canvas, height / 2f + 4, height / 2f, height / 2f - 6);
        return surface.ToImage();
    }

    public static GeneratedImage SphereBack()
    {
        using var surface = new ArtSurface(SphereSize, SphereSize);
        using var paint = Ink.Shaded(Ink.Radial(100, 80, 110, new SKColor(0x2A, 0x1A, 0x3C), new SKColor(0x0C, 0x06, 0x14)));
        // Radius 86 reaches one pixel under the frame's ring, whose inner edge is at 85, so no gap
        // opens between them. The mask uses the same radius and must change with it.
        surface.Canvas.DrawCircle(100, 100, 86, paint);
        return surface.ToImage();
    }

    public static GeneratedImage SphereFrame()
    {
        using var surface = new ArtSurface(SphereSize, SphereSize);
        var canvas = surface.Canvas;
        using (var ring = Ink.Stroke(SKColors.White, 12))
        {
            // The shader replaces the white stroke colour. A 12-wide stroke on radius 91 covers 85
            // to 97, inside the 100 available.
            ring.Shader = Ink.Gold(8, 192);
            canvas.DrawCircle(100, 100, 91, ring);
        }

        using (var inner = Ink.Stroke(new SKColor(0x5A, 0x34, 0x06), 2))
        {
            canvas.DrawCircle(100, 100, 85, inner);
        }

        // Glass highlights over the water.
        using var glint = Ink.Shaded(Ink.Vertical(20, 90, SKColors.White.WithAlpha(130), SKColors.White.WithAlpha(0)));
        canvas.DrawOval(new SKRect(42, 22, 158, 92), glint);
        using var spot = Ink.Fill(SKColors.White.WithAlpha(200));
        canvas.DrawOval(new SKRect(56, 40, 74, 52), spot);
        return surface.ToImage();
    }

    /// <summary>A white disc: the stencil the water and wave are clipped to.</summary>
    public static GeneratedImage SphereMask()
    {
        using var surface = new ArtSurface(SphereSize, SphereSize);
        using var paint = Ink.Fill(SKColors.White);
        surface.Canvas.DrawCircle(100, 100, 86, paint);
        return surface.ToImage();
    }

    /// <summary>The water body; its shown height is the fill, so it is a block, not a disc.</summary>
    public static GeneratedImage SphereWater()
    {
        using var surface = new ArtSurface(SphereSize, SphereSize);
        using var paint = Ink.Shaded(Ink.Vertical(0, SphereSize, new SKColor(0x6C, 0xE0, 0xFF), new SKColor(0x1C, 0x8C, 0xE8), new SKColor(0x0A, 0x3A, 0x9C)));
        surface.Canvas.DrawRect(0, 0, SphereSize, SphereSize, paint);
        return surface.ToImage();
    }

    /// <summary>The water as a disc from edge to edge: filled from the bottom it keeps the sphere's round shape.</summary>
    public static GeneratedImage SphereWaterDisc()
    {
        using var surface = new ArtSurface(SphereSize, SphereSize);
        using var paint = Ink.Shaded(Ink.Vertical(0, SphereSize, new SKColor(0x6C, 0xE0, 0xFF), new SKColor(0x1C, 0x8C, 0xE8), new SKColor(0x0A, 0x3A, 0x9C)));
        // One pixel short of the edge, so the smoothed rim is not cut off by the picture's border.
        surface.Canvas.DrawCircle(SphereSize / 2f, SphereSize / 2f, SphereSize / 2f - 1, paint);
        return surface.ToImage();
    }

    /// <summary>
    /// Builds a filled strip whose top is a sine curve. Three whole periods cross the width, so
    /// both ends meet at half height and copies laid side by side join without a step.
    /// </summary>
    public static GeneratedImage SphereWave(int width, int height)
    {
        using var surface = new ArtSurface(width, height);
        using var wave = new SKPath();
        wave.MoveTo(0, height);
        for (int x = 0; x <= width; x += 4)
        {
            // The cast avoids integer division, which would give 0 for x below width. The curve
            // swings 0.28 of the height about the middle, from 0.22 to 0.78. A width divisible by
            // 4 puts the last sample exactly on the right edge.
            wave.LineTo(x, height * 0.5f + MathF.Sin(x / (float)width * MathF.PI * 6) * height * 0.28f);
        }

        wave.LineTo(width, height);
        wave.Close();
        using var paint = Ink.Shaded(Ink.Vertical(0, height, new SKColor(0xC8, 0xF6, 0xFF), new SKColor(0x6C, 0xE0, 0xFF)));
        surface.Canvas.DrawPath(wave, paint);
        return surface.ToImage();
    }

    public static GeneratedImage SphereGlow()
    {
        using var surface = new ArtSurface(SphereSize, SphereSize);
        using var paint = Ink.Shaded(Ink.Radial(100, 100, 100, SKColors.White, SKColors.White.WithAlpha(160), SKColors.White.WithAlpha(0)));
        // The gradient reaches zero alpha at radius 100, where the circle touches the picture's
        // sides, so the glow ends softly.
        surface.Canvas.DrawCircle(100, 100, 100, paint);
        return surface.ToImage();
    }

    /// <summary>
    /// Returns the coloured filling when fill is true and the empty gold-rimmed well otherwise.
    /// Both use the same body, so they line up when overlaid. Height must be above 12, or the inner
    /// shapes lose their size: at 24 the radius is 10 and the gloss runs from y 5 to 11.
    /// </summary>
    public static GeneratedImage Bar(int width, int height, bool fill)
    {
        using var surface = new ArtSurface(width, height);
        var canvas = surface.Canvas;
        var body = new SKRect(2, 2, width - 2, height - 2);
        float r = body.Height / 2;
        if (fill)
        {
            using var paint = Ink.Shaded(Ink.Vertical(body.Top, body.Bottom, new SKColor(0xB8, 0xFF, 0x8A), new SKColor(0x3C, 0xC8, 0x3C), new SKColor(0x12, 0x7A, 0x22)));
            canvas.DrawRoundRect(body, r, r, paint);
            using var gloss = Ink.Fill(SKColors.White.WithAlpha(90));
            canvas.DrawRoundRect(new SKRect(body.Left + r / 2, body.Top + 3, body.Right - r / 2, body.MidY - 1), r / 3, r / 3, gloss);
        }
        else
        {
            using var rim = Ink.Shaded(Ink.Gold(body.Top, body.Bottom));
            canvas.DrawRoundRect(body, r, r, rim);
            using var well = Ink.Shaded(Ink.Vertical(body.Top, body.Bottom, new SKColor(0x02, 0x02, 0x04), new SKColor(0x24, 0x18, 0x2E)));
            canvas.DrawRoundRect(SKRect.Inflate(body, -4, -4), r - 4, r - 4, well);
        }

        return surface.ToImage();
    }
}
