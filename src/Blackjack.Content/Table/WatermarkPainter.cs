using Blackjack.Content.UI;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>The dealer's soft-17 rule, printed as a transparent overlay that follows the felt's arcs.</summary>
internal static class WatermarkPainter
{
    public const string HitText = "DEALER HITS SOFT 17";
    public const string StandText = "DEALER MUST STAND ON ALL 17S";

    public static GeneratedImage Paint(CasinoTheme theme, bool hitsSoft17)
    {
        using var surface = new ArtSurface(FeltLayout.WatermarkWidth, FeltLayout.WatermarkHeight);
        var canvas = surface.Canvas;
        var centre = new SKPoint(FeltLayout.ArcCentreX, FeltLayout.ArcCentreY - FeltLayout.WatermarkTop);
        string rule = hitsSoft17 ? HitText : StandText;
        using (var text = ArtText.OnArc(ArtFont.Serif, rule, 24, centre, FeltLayout.WatermarkRadius, 3))
        {
            FeltInk.Fill(canvas, theme, text, alpha: 215);
        }

        using (var second = ArtText.OnArc(ArtFont.Serif, "AND MUST DRAW TO 16", 16, centre, FeltLayout.WatermarkRadius + 30, 4))
        {
            FeltInk.Fill(canvas, theme, second, alpha: 175);
        }

        // Fine rules either side of the main line, as printed tables frame their rule text.
        float half = ArtFont.Serif.Measure(rule, 24) / 2 / FeltLayout.WatermarkRadius * 180 / MathF.PI + 3;
        float r = FeltLayout.WatermarkRadius - 12;
        var bounds = new SKRect(centre.X - r, centre.Y - r, centre.X + r, centre.Y + r);
        using var rules = new SKPath();
        rules.AddArc(bounds, 90 + half, 16);
        rules.AddArc(bounds, 90 - half - 16, 16);
        FeltInk.Line(canvas, theme, rules, 2, alpha: 190);
        return surface.ToImage();
    }
}
