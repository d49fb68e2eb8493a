/*
 * Builds a felt picture back to front on one surface: cloth, ornament, printed words and insurance
 * band, then betting circles, with grain and vignette worked into the finished pixels last. Each
 * step paints over the one before, so the order matters. PaintCloth and Vignette are also used by
 * FeltSurroundPainter, so a change to either alters the surrounding cloth too and keeps the two
 * pictures matching.
 */
using Blackjack.Content.UI;
using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>Paints a casino's table top: cloth, printed rules, betting circles and its ornament.</summary>
internal static class FeltPainter
{
    private const float w = FeltLayout.Width;
    private const float h = FeltLayout.Height;
    private static readonly SKPoint arcCentre = new(FeltLayout.ArcCentreX, FeltLayout.ArcCentreY);

    public static GeneratedImage Paint(CasinoTheme theme)
    {
        using var surface = new ArtSurface(FeltLayout.Width, FeltLayout.Height);
        var canvas = surface.Canvas;
        PaintCloth(canvas, theme, new SKRect(0, 0, w, h));
        FeltOrnamentPainter.Paint(canvas, theme);
        paintPrinting(canvas, theme);
        paintBetCircles(canvas, theme);
        // The lambda's w and h are the picture's own size and hide the constants of the same name.
        // The surround passes the same theme seed and vignette.
        return surface.ToImage((rgba, w, h) => FeltGrain.Apply(rgba, w, h, theme.Seed, Vignette(theme)));
    }

    /// <summary>The bare cloth over <paramref name="area"/> of the felt's plane, in felt pixels; it continues past the felt's edges.</summary>
    public static void PaintCloth(SKCanvas canvas, CasinoTheme theme, SKRect area)
    {
        // The gradient is placed by the felt's size, not by the area, so a point gets the same
        // colour whichever area is painted.
        using var cloth = Ink.Shaded(Ink.Radial(w / 2, h * 0.48f, h * 0.78f, theme.FeltLight, Ink.Mix(theme.FeltLight, theme.FeltDark, 0.55f), theme.FeltDark));
        canvas.DrawRect(area, cloth);
    }

    /// <summary>How far the cloth darkens towards its edges; neon glows best in a darker room.</summary>
    public static float Vignette(CasinoTheme theme) => theme.Ornament == FeltOrnament.Neon ? 0.55f : 0.42f;

    private static void paintPrinting(SKCanvas canvas, CasinoTheme theme)
    {
        // Table hands over ownership of the paths, so each is disposed once it has been inked.
        foreach (var line in FeltPrintLayout.Table(ArtFont.Serif, theme))
        {
            FeltInk.Fill(canvas, theme, line.Path, alpha: line.Alpha);
            line.Path.Dispose();
        }

        // The insurance band: two arcs with the words between, broken where the insurance spot sits
        // and ending inside the border.
        var area = FeltPrintLayout.PrintArea(theme.Ornament);
        foreach (float r in new[] { FeltLayout.InsuranceInner, FeltLayout.InsuranceOuter })
        {
            var within = ArcLine.Within(area, r);
            // Half the angle left open for the spot: at a radius of 660 it would be asin(66 /
            // 660), about 5.7 degrees.
            float gap = FeltPrintLayout.SpotHalfAngle(r);
            using var arc = new SKPath();
            var bounds = new SKRect(arcCentre.X - r, arcCentre.Y - r, arcCentre.X + r, arcCentre.Y + r);
            // AddArc takes a start and a sweep, not an end, and angles grow clockwise from the
            // right, so 90 degrees points straight down. With Right at 30 and a gap of 6, this arc
            // starts at 30 and sweeps 54, stopping at 84; the next starts at 96.
            arc.AddArc(bounds, degrees(within.Right), degrees(MathF.PI / 2 - gap - within.Right));
            arc.AddArc(bounds, degrees(MathF.PI / 2 + gap), degrees(within.Left - MathF.PI / 2 - gap));
            FeltInk.Line(canvas, theme, arc, 4);
        }

        using var spot = new SKPath();
        spot.AddCircle(FeltLayout.InsuranceSpotX, FeltLayout.InsuranceSpotY, FeltPrintLayout.SpotRadius);
        FeltInk.Line(canvas, theme, spot, 3, alpha: 200);
    }

    private static float degrees(float radians) => radians * 180 / MathF.PI;

    private static void paintBetCircles(SKCanvas canvas, CasinoTheme theme)
    {
        float x = FeltLayout.BetCircleX, y = FeltLayout.BetCircleY, r = FeltLayout.BetCircleRadius;
        using (var well = Ink.Fill(SKColors.Black.WithAlpha(40)))
        {
            canvas.DrawCircle(x, y, r, well);
        }

        using (var outerRing = new SKPath())
        {
            outerRing.AddCircle(x, y, r);
            FeltInk.Line(canvas, theme, outerRing, 6);
        }

        using (var innerRing = new SKPath())
        {
            innerRing.AddCircle(x, y, r - 14);
            FeltInk.Line(canvas, theme, innerRing, 2, alpha: 190);
        }

        for (int i = 0; i < 4; i++)
        {
            // Starts at 45 degrees and steps by 90, putting the stars on the diagonals, 22 pixels
            // outside the outer ring.
            float a = i * MathF.PI / 2 + MathF.PI / 4;
            using var star = Ink.Star(x + (r + 22) * MathF.Cos(a), y + (r + 22) * MathF.Sin(a), 9, 3.6f, 4);
            FeltInk.Fill(canvas, theme, star, alpha: 200);
        }

        foreach (float sx in new[] { FeltLayout.SplitLeftX, FeltLayout.SplitRightX })
        {
            WideFeltPainter.Spot(canvas, theme, new SKPoint(sx, FeltLayout.SplitY), FeltLayout.SplitRadius, 4);
        }
    }
}
