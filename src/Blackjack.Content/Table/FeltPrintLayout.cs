using Blackjack.Content.UI;
using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>
/// Where the words of a felt go, in felt pixels: every line is measured in the face it is printed in
/// and fitted inside the felt's border (with a margin) and clear of the insurance spot, so no face,
/// however wide, runs the printing into the border or the spot.
/// </summary>
internal static class FeltPrintLayout
{
    /// <summary>Clear cloth between the border's inner edge and the printing.</summary>
    public const float Margin = 24;

    /// <summary>The insurance spot's printed ring, and the clear cloth the words leave round it.</summary>
    public const float SpotRadius = 52, SpotGap = 14;

    public const string BlackjackText = "BLACKJACK PAYS 3 TO 2";
    public const string InsuranceText = "INSURANCE PAYS";
    public const string InsuranceOddsText = "2 TO 1";

    /// <summary>The rule is read from the top line down: the dealer draws to 16, then what a 17 makes him do.</summary>
    public const string DrawText = "DEALER MUST DRAW TO 16";
    public const string StandText = "AND STAND ON ALL 17s";
    public const string HitText = "AND HIT SOFT 17";

    /// <summary>Baseline radius of the insurance words, between the band's two arcs.</summary>
    public const float InsuranceTextRadius = (FeltLayout.InsuranceInner + FeltLayout.InsuranceOuter) / 2 + 15;

    /// <summary>Baseline radius of the watermark's second line.</summary>
    public const float WatermarkSecondRadius = FeltLayout.WatermarkRadius + 30;

    private const float mottoRadius = FeltLayout.BlackjackRadius - 66;

    /// <summary>
    /// The felt's columns the zoomed-in camera of a 9 : 16 window shows (its view is 8.1 of the felt's 12
    /// units wide), less a margin: printing kept inside them is never cut by the window's edge in the round.
    /// </summary>
    public const float ZoomedInLeft = 178, ZoomedInRight = FeltLayout.Width - ZoomedInLeft;

    /// <summary>Where printing may go: inside the border of the felt's ornament and the zoomed-in view, less the margin.</summary>
    public static SKRect PrintArea(FeltOrnament ornament)
    {
        float inset = FeltOrnamentPainter.BorderInset(ornament) + Margin;
        return new SKRect(Math.Max(inset, ZoomedInLeft), inset, Math.Min(FeltLayout.Width - inset, ZoomedInRight), FeltLayout.Height - inset);
    }

    /// <summary>The part of the felt a watermark picture covers, in felt pixels, less a hair so glyphs are never cut.</summary>
    public static SKRect WatermarkArea(FeltOrnament ornament)
    {
        var area = PrintArea(ornament);
        area.Top = Math.Max(area.Top, FeltLayout.WatermarkTop + 4);
        area.Bottom = Math.Min(area.Bottom, FeltLayout.WatermarkTop + FeltLayout.WatermarkHeight - 4);
        return area;
    }

    /// <summary>The insurance spot with the clear cloth round it.</summary>
    public static SKPath SpotKeepOut()
    {
        var path = new SKPath();
        path.AddCircle(FeltLayout.InsuranceSpotX, FeltLayout.InsuranceSpotY, SpotRadius + SpotGap);
        return path;
    }

    /// <summary>Half the angle the insurance spot and its clear cloth take out of a circle of this radius.</summary>
    public static float SpotHalfAngle(float radius) => MathF.Asin(Math.Min(1, (SpotRadius + SpotGap) / radius));

    /// <summary>The casino's motto, the blackjack payout and the two halves of the insurance line.</summary>
    public static List<PrintedLine> Table(ArtFont font, CasinoTheme theme)
    {
        var area = PrintArea(theme.Ornament);
        using var spot = SpotKeepOut();
        var lines = new List<PrintedLine>
        {
            centred(font, theme.Motto, 20, mottoRadius, 7, area, spot, 170),
            centred(font, BlackjackText, 38, FeltLayout.BlackjackRadius, 3, area, spot, 235),
        };

        const float r = InsuranceTextRadius;
        var within = ArcLine.Within(area, r);
        float gap = SpotHalfAngle(r - 15);
        var leftOfSpot = new ArcLine.Span(MathF.PI / 2 + gap, within.Left);
        var rightOfSpot = new ArcLine.Span(within.Right, MathF.PI / 2 - gap);
        lines.Add(laid(font, InsuranceText, 30, r, 3, leftOfSpot, ArcLine.Anchor.RightEnd, area, spot, 235));
        lines.Add(laid(font, InsuranceOddsText, 30, r, 3, rightOfSpot, ArcLine.Anchor.LeftEnd, area, spot, 235));
        return lines;
    }

    /// <summary>The two lines of the dealer's rule, in felt pixels (the watermark picture starts at <see cref="FeltLayout.WatermarkTop"/>).</summary>
    public static List<PrintedLine> Watermark(ArtFont font, FeltOrnament ornament, bool hitsSoft17)
    {
        var area = WatermarkArea(ornament);
        using var spot = SpotKeepOut();
        return
        [
            centred(font, DrawText, 22, FeltLayout.WatermarkRadius, 3, area, spot, 215),
            centred(font, hitsSoft17 ? HitText : StandText, 22, WatermarkSecondRadius, 3, area, spot, 215),
        ];
    }

    private static PrintedLine centred(ArtFont font, string text, float size, float radius, float spacing, SKRect area, SKPath spot, byte alpha) =>
        laid(font, text, size, radius, spacing, ArcLine.Within(area, radius), ArcLine.Anchor.Centre, area, spot, alpha);

    private static PrintedLine laid(ArtFont font, string text, float size, float radius, float spacing, ArcLine.Span span, ArcLine.Anchor anchor, SKRect area, SKPath spot, byte alpha)
    {
        var path = ArcLine.Lay(font, text, ref size, radius, spacing, span, anchor, area, spot);
        return new PrintedLine(text, path, size, alpha);
    }
}
