/*
 * Draws a path on the felt as a filled shape or a stroked line, in the theme's Print colour unless
 * a colour is given. For the Neon ornament both first lay a halo in the theme's Glow colour, then
 * lighten the ink drawn over it.
 */
using Blackjack.Content.UI;
using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>How printing sits on a casino's felt: flat ink on cloth, or glowing tubes for neon.</summary>
internal static class FeltInk
{
    public static void Fill(SKCanvas canvas, CasinoTheme theme, SKPath path, SKColor? color = null, byte alpha = 235)
    {
        var ink = (color ?? theme.Print).WithAlpha(alpha);
        if (theme.Ornament == FeltOrnament.Neon)
        {
            Ink.Glow(canvas, path, theme.Glow.WithAlpha((byte)(alpha * 0.8f)), 9);
            ink = Ink.Lighter(ink, 0.45f);
        }

        using var paint = Ink.Fill(ink);
        canvas.DrawPath(path, paint);
    }

    public static void Line(SKCanvas canvas, CasinoTheme theme, SKPath path, float width, SKColor? color = null, byte alpha = 235)
    {
        var ink = (color ?? theme.Print).WithAlpha(alpha);
        if (theme.Ornament == FeltOrnament.Neon)
        {
            // The halo scales with the line: a width of 4 gives a 10 pixel stroke blurred by 8.8,
            // under the sharp line.
            using var glow = Ink.Stroke(theme.Glow.WithAlpha((byte)(alpha * 0.85f)), width * 2.5f);
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 2.2f);
            canvas.DrawPath(path, glow);
            ink = Ink.Lighter(ink, 0.55f);
        }

        using var paint = Ink.Stroke(ink, width);
        canvas.DrawPath(path, paint);
    }
}
