/*
 * Paints framed shapes whose curved corners must stay inside the slice border, since only the
 * parts between the borders are meant to stretch. Each method makes its own surface, lays filled
 * and stroked round rectangles on it from back to front, and returns the result as an image.
 * Insets, radii and stroke widths are fixed pixels, so they do not scale with the requested size.
 */
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>Rounded, rimmed skins that stretch as nine-slice pictures: pop-up panels, toasts, hint bubbles, lock masks.</summary>
internal static class PanelPainter
{
    /// <summary>A dark lacquered panel with a gold rim; corners fit inside a 64-pixel slice border.</summary>
    public static GeneratedImage Panel(int size = 256)
    {
        using var surface = new ArtSurface(size, size);
        var canvas = surface.Canvas;
        // The bottom margin is wider because the shadow falls 5 pixels down. The largest corner
        // reach is 14 + 40 = 54, inside the 64-pixel border.
        var body = new SKRect(10, 8, size - 10, size - 14);
        using (var shadow = new SKPath())
        {
            shadow.AddRoundRect(body, 40, 40);
            Ink.Glow(canvas, shadow, SKColors.Black.WithAlpha(150), 5, 0, 5);
        }

        using (var rim = Ink.Shaded(Ink.Gold(body.Top, body.Bottom)))
        {
            canvas.DrawRoundRect(body, 40, 40, rim);
        }

        // The 7-pixel inset leaves the gold visible as a rim, and the radius drops from 40 to 33
        // to keep that rim even round the corners.
        var inner = SKRect.Inflate(body, -7, -7);
        using (var fill = Ink.Shaded(Ink.Vertical(inner.Top, inner.Bottom, new SKColor(0x3A, 0x1E, 0x4E), new SKColor(0x22, 0x10, 0x30), new SKColor(0x16, 0x0A, 0x20))))
        {
            canvas.DrawRoundRect(inner, 33, 33, fill);
        }

        using (var line = Ink.Stroke(new SKColor(0xF6, 0xD8, 0x7A, 120), 2))
        {
            canvas.DrawRoundRect(SKRect.Inflate(inner, -10, -10), 25, 25, line);
        }

        using var sheen = Ink.Shaded(Ink.Vertical(inner.Top, inner.Top + 40, SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(0)));
        canvas.DrawRoundRect(new SKRect(inner.Left + 4, inner.Top + 3, inner.Right - 4, inner.Top + 40), 30, 30, sheen);
        return surface.ToImage();
    }

    /// <summary>A translucent black pill for toasts and the place-bet hint; slice border 48.</summary>
    public static GeneratedImage Pill(int width, int height, SKColor rim)
    {
        using var surface = new ArtSurface(width, height);
        var canvas = surface.Canvas;
        var body = new SKRect(4, 4, width - 4, height - 4);
        // Half the height makes the ends semicircles. At height 96 the body is 88 high and the
        // radius 44, so with the 4-pixel margin the curve just fills the 48-pixel border; a taller
        // pill would overrun it.
        float r = body.Height / 2;
        using (var fill = Ink.Shaded(Ink.Vertical(body.Top, body.Bottom, new SKColor(0, 0, 0, 200), new SKColor(0x10, 0x08, 0x18, 220))))
        {
            canvas.DrawRoundRect(body, r, r, fill);
        }

        using var stroke = Ink.Stroke(rim, 3);
        // Insetting by half the stroke width keeps the rim's outer edge on the body's edge.
        canvas.DrawRoundRect(SKRect.Inflate(body, -1.5f, -1.5f), r, r, stroke);
        return surface.ToImage();
    }

    /// <summary>The darkened overlay over a locked casino card.</summary>
    public static GeneratedImage LockMask(int width, int height)
    {
        using var surface = new ArtSurface(width, height);
        using var fill = Ink.Shaded(Ink.Vertical(0, height, new SKColor(0, 0, 0, 120), new SKColor(0, 0, 0, 190)));
        // Uses the same 18-pixel inset as the card body in ScenePainter.CasinoCard, so the two
        // must change together.
        surface.Canvas.DrawRoundRect(new SKRect(18, 18, width - 18, height - 18), 34, 34, fill);
        return surface.ToImage();
    }
}
