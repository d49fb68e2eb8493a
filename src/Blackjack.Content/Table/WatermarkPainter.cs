using Blackjack.Content.UI;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>The dealer's soft-17 rule, printed as a transparent overlay that follows the felt's arcs.</summary>
internal static class WatermarkPainter
{
    public static GeneratedImage Paint(CasinoTheme theme, bool hitsSoft17)
    {
        using var surface = new ArtSurface(FeltLayout.WatermarkWidth, FeltLayout.WatermarkHeight);
        var canvas = surface.Canvas;
        // The layout is in felt pixels; the picture starts at the watermark's top edge.
        canvas.Translate(0, -FeltLayout.WatermarkTop);
        var lines = FeltPrintLayout.Watermark(ArtFont.Serif, theme.Ornament, hitsSoft17);
        foreach (var line in lines)
        {
            FeltInk.Fill(canvas, theme, line.Path, alpha: line.Alpha);
        }

        // Fine rules either side of the first line, as printed tables frame their rule text, ending inside the border.
        var first = lines[0].Path.TightBounds;
        var centre = new SKPoint(FeltLayout.ArcCentreX, FeltLayout.ArcCentreY);
        float r = FeltLayout.WatermarkRadius - 10;
        var within = ArcLine.Within(FeltPrintLayout.WatermarkArea(theme.Ornament), r);
        float textLeft = MathF.Acos(Math.Clamp((first.Left - centre.X) / r, -1, 1)) + 0.02f;
        float textRight = MathF.Acos(Math.Clamp((first.Right - centre.X) / r, -1, 1)) - 0.02f;
        float length = Math.Min(0.28f, Math.Min(within.Left - textLeft, textRight - within.Right));
        if (length > 0.02f)
        {
            var bounds = new SKRect(centre.X - r, centre.Y - r, centre.X + r, centre.Y + r);
            using var rules = new SKPath();
            rules.AddArc(bounds, degrees(textLeft), degrees(length));
            rules.AddArc(bounds, degrees(textRight - length), degrees(length));
            FeltInk.Line(canvas, theme, rules, 2, alpha: 190);
        }

        foreach (var line in lines)
        {
            line.Path.Dispose();
        }

        return surface.ToImage();
    }

    private static float degrees(float radians) => radians * 180 / MathF.PI;
}
