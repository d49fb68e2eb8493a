/*
 * Paints small controls at fixed sizes, except the slider knob, whose size the caller gives. Each
 * method opens its own ArtSurface, layers shapes from back to front and returns the finished
 * image, so nothing is shared between calls. The on and off pictures of a control have equal
 * dimensions, so one can replace the other without moving the layout.
 */
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>Settings controls: the on/off toggle, the slider knob, the map's lamps and page dots.</summary>
internal static class ControlPainter
{
    public static GeneratedImage Toggle(bool on)
    {
        const int w = 176, h = 88;
        using var surface = new ArtSurface(w, h);
        var canvas = surface.Canvas;
        var body = new SKRect(4, 6, w - 4, h - 6);
        // Half the 76-pixel body, 38, rounds the ends into semicircles. It also places the knob,
        // whose centre is at x 134 when on and 42 when off, 8 pixels smaller in radius than the
        // body's end.
        float r = body.Height / 2;
        using (var rim = Ink.Shaded(Ink.Gold(body.Top, body.Bottom)))
        {
            canvas.DrawRoundRect(body, r, r, rim);
        }

        var track = SKRect.Inflate(body, -5, -5);
        var colour = on ? new SKColor(0x2E, 0xC0, 0x4A) : new SKColor(0x4A, 0x44, 0x52);
        using (var fill = Ink.Shaded(Ink.Vertical(track.Top, track.Bottom, Ink.Darker(colour, 0.35f), colour)))
        {
            canvas.DrawRoundRect(track, r - 5, r - 5, fill);
        }

        // The word for on or off is drawn over the free side of the track, in the player's language.
        float kx = on ? w - 4 - r : 4 + r;
        using (var knobShadow = new SKPath())
        {
            knobShadow.AddCircle(kx, h / 2f, r - 8);
            Ink.Glow(canvas, knobShadow, SKColors.Black.WithAlpha(130), 3, 0, 3);
        }

        using var knob = Ink.Shaded(Ink.Radial(kx - 8, h / 2f - 10, r, SKColors.White, new SKColor(0xE4, 0xE0, 0xEA), new SKColor(0xA8, 0xA2, 0xB4)));
        canvas.DrawCircle(kx, h / 2f, r - 8, knob);
        return surface.ToImage();
    }

    /// <summary>
    /// The 6-pixel margin leaves room for the shadow, so size must be above 12 for a positive
    /// radius. A size of 64 gives centre 32 and radius 26.
    /// </summary>
    public static GeneratedImage Knob(int size)
    {
        using var surface = new ArtSurface(size, size);
        var canvas = surface.Canvas;
        float c = size / 2f, r = size / 2f - 6;
        using (var shadow = new SKPath())
        {
            shadow.AddCircle(c, c, r);
            Ink.Glow(canvas, shadow, SKColors.Black.WithAlpha(140), 3, 0, 3);
        }

        using (var rim = Ink.Shaded(Ink.Gold(c - r, c + r)))
        {
            canvas.DrawCircle(c, c, r, rim);
        }

        using var face = Ink.Shaded(Ink.Radial(c - r / 3, c - r / 3, r * 1.2f, SKColors.White, new SKColor(0xE8, 0xE2, 0xD2), new SKColor(0xB0, 0xA4, 0x88)));
        canvas.DrawCircle(c, c, r * 0.78f, face);
        return surface.ToImage();
    }

    public static GeneratedImage Lamp(bool on)
    {
        const int s = 96;
        using var surface = new ArtSurface(s, s);
        var canvas = surface.Canvas;
        // Drawn first so the lamp covers its middle. The glow reaches the picture's edge at radius
        // 48 but is fully transparent there, so no square cut shows.
        if (on)
        {
            using var glow = Ink.Shaded(Ink.Radial(48, 48, 48, new SKColor(0xFF, 0xE8, 0x80, 220), new SKColor(0xFF, 0xC0, 0x30, 90), new SKColor(0xFF, 0xA0, 0x20, 0)));
            canvas.DrawCircle(48, 48, 48, glow);
        }

        using (var rim = Ink.Shaded(Ink.Gold(22, 74)))
        {
            canvas.DrawCircle(48, 48, 26, rim);
        }

        using var bulb = Ink.Shaded(on
            ? Ink.Radial(42, 40, 26, SKColors.White, new SKColor(0xFF, 0xE4, 0x60), new SKColor(0xF0, 0x9A, 0x10))
            : Ink.Radial(42, 40, 26, new SKColor(0x8A, 0x80, 0x78), new SKColor(0x4A, 0x42, 0x3C), new SKColor(0x24, 0x20, 0x1C)));
        // Rim 26 and bulb 20 leave a 6-pixel gold ring in both states; only the colours and the
        // glow change.
        canvas.DrawCircle(48, 48, 20, bulb);
        return surface.ToImage();
    }

    public static GeneratedImage Dot(bool on)
    {
        const int s = 40;
        using var surface = new ArtSurface(s, s);
        var canvas = surface.Canvas;
        if (on)
        {
            using var rim = Ink.Shaded(Ink.Gold(4, 36));
            canvas.DrawCircle(20, 20, 15, rim);
            using var glint = Ink.Fill(SKColors.White.WithAlpha(180));
            canvas.DrawCircle(15, 15, 4, glint);
        }
        else
        {
            using var dim = Ink.Fill(SKColors.White.WithAlpha(90));
            // Smaller than the lit dot, 10 against 15, but on the same centre, so a row of dots
            // stays evenly spaced.
            canvas.DrawCircle(20, 20, 10, dim);
        }

        return surface.ToImage();
    }
}
