using Blackjack.Content.UI;
using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>
/// Paints the landscape table: the casino's cloth, its padded rail along the player's side, the
/// printing on arcs round a centre above the dealer (the casino's name, the blackjack payout, the
/// insurance band with its spot) and the betting circles printed as solid spots. The dealer's rule is
/// the separate watermark, so the soft-17 switch repaints only that.
/// </summary>
internal static class WideFeltPainter
{
    private const float w = WideFeltLayout.Width;
    private const float h = WideFeltLayout.Height;

    public static GeneratedImage Paint(CasinoTheme theme)
    {
        using var surface = new ArtSurface(WideFeltLayout.Width, WideFeltLayout.Height);
        var canvas = surface.Canvas;
        using (var cloth = Ink.Shaded(Ink.Radial(w / 2, h * 0.42f, w * 0.62f, theme.FeltLight, Ink.Mix(theme.FeltLight, theme.FeltDark, 0.35f), Ink.Mix(theme.FeltLight, theme.FeltDark, 0.6f))))
        {
            canvas.DrawRect(0, 0, w, h, cloth);
        }
        paintRail(canvas, theme);
        paintEmblem(canvas, theme);
        paintPrinting(canvas, theme);
        paintSpots(canvas, theme);
        return surface.ToImage((rgba, pw, ph) => FeltGrain.Apply(rgba, pw, ph, theme.Seed, 0f));
    }

    /// <summary>The dealer's rule on a transparent band of the felt's width.</summary>
    public static GeneratedImage PaintWatermark(CasinoTheme theme, bool hitsSoft17)
    {
        using var surface = new ArtSurface(WideFeltLayout.Width, WideFeltLayout.WatermarkHeight);
        var canvas = surface.Canvas;
        canvas.Translate(0, -WideFeltLayout.WatermarkTop);
        var area = WideFeltLayout.PrintArea;
        area.Top = WideFeltLayout.WatermarkTop + 4;
        area.Bottom = WideFeltLayout.WatermarkTop + WideFeltLayout.WatermarkHeight - 4;
        ArtFont font = PrintFont(theme);
        print(canvas, theme, font, FeltPrintLayout.DrawText, 22, WideFeltLayout.RuleRadius, area, 215);
        print(canvas, theme, font, hitsSoft17 ? FeltPrintLayout.HitText : FeltPrintLayout.StandText, 22, WideFeltLayout.RuleSecondRadius, area, 215);
        return surface.ToImage();
    }

    /// <summary>The casino's printing face.</summary>
    public static ArtFont PrintFont(CasinoTheme theme) =>
        theme.Face == PrintFace.Sans ? ArtFont.Sans : ArtFont.Serif;

    private static void paintRail(SKCanvas canvas, CasinoTheme theme)
    {
        SKPoint c = WideFeltLayout.ArcCentre;
        float r = WideFeltLayout.RailRadius;
        // The table beyond the rail, then the padded rail with its light edge.
        using (var beyond = new SKPath())
        {
            beyond.AddRect(new SKRect(0, 0, w, h));
            using var inside = new SKPath();
            inside.AddCircle(c.X, c.Y, r);
            using var outside = beyond.Op(inside, SKPathOp.Difference);
            using var wood = Ink.Fill(Ink.Darker(theme.Rail, 0.35f));
            canvas.DrawPath(outside, wood);
        }
        using (var pad = Ink.Stroke(theme.Rail, WideFeltLayout.RailWidth))
        {
            canvas.DrawCircle(c.X, c.Y, r + WideFeltLayout.RailWidth / 2, pad);
        }
        using (var sheen = Ink.Stroke(Ink.Lighter(theme.Rail, 0.35f).WithAlpha(160), 6))
        {
            canvas.DrawCircle(c.X, c.Y, r + 12, sheen);
        }
        paintSeam(canvas, theme, c, r - 12);
    }

    // The printed line along the rail, in the casino's own style.
    private static void paintSeam(SKCanvas canvas, CasinoTheme theme, SKPoint c, float r)
    {
        using var seam = new SKPath();
        seam.AddCircle(c.X, c.Y, r);
        switch (theme.Seam)
        {
            case RailSeam.DoubleLine:
                FeltInk.Line(canvas, theme, seam, 3);
                using (var inner = new SKPath())
                {
                    inner.AddCircle(c.X, c.Y, r - 12);
                    FeltInk.Line(canvas, theme, inner, 2, alpha: 200);
                }
                break;
            case RailSeam.Dots:
                using (var dots = Ink.Stroke(theme.Print.WithAlpha(220), 9))
                {
                    dots.StrokeCap = SKStrokeCap.Round;
                    dots.PathEffect = SKPathEffect.CreateDash([0.1f, 28], 0);
                    canvas.DrawPath(seam, dots);
                }
                FeltInk.Line(canvas, theme, seam, 2, alpha: 180);
                break;
            case RailSeam.Blocks:
                using (var blocks = Ink.Stroke(theme.Print.WithAlpha(210), 10))
                {
                    blocks.PathEffect = SKPathEffect.CreateDash([40, 12], 0);
                    canvas.DrawPath(seam, blocks);
                }
                break;
            default:
                FeltInk.Line(canvas, theme, seam, 4, alpha: 220);
                break;
        }
    }

    /// <summary>Where the emblem lies: in the middle of the table, between the insurance band and the bet.</summary>
    private static readonly SKPoint emblemCentre = new(w / 2, 680);

    /// <summary>The casino's emblem, as its portrait felt prints it (the same drawing, taken from above the dealer there).</summary>
    private static void paintEmblem(SKCanvas canvas, CasinoTheme theme)
    {
        const float halfWidth = 130, top = 86, bottom = 290;
        using var ornament = new SKBitmap(new SKImageInfo(FeltLayout.Width, FeltLayout.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var layer = new SKCanvas(ornament))
        {
            layer.Clear(SKColors.Transparent);
            FeltOrnamentPainter.Paint(layer, theme);
        }
        var source = new SKRect(FeltLayout.Width / 2f - halfWidth, top, FeltLayout.Width / 2f + halfWidth, bottom);
        const float scale = 0.58f;
        var target = SKRect.Create(emblemCentre.X - halfWidth * scale, emblemCentre.Y - (bottom - top) / 2 * scale, 2 * halfWidth * scale, (bottom - top) * scale);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(170) };
        using var image = SKImage.FromBitmap(ornament);
        canvas.DrawImage(image, source, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
    }

    private static void paintPrinting(SKCanvas canvas, CasinoTheme theme)
    {
        ArtFont font = PrintFont(theme);
        var area = WideFeltLayout.PrintArea;
        print(canvas, theme, font, theme.Motto, 26, WideFeltLayout.MottoRadius, area, 170, spacing: 8);
        print(canvas, theme, font, FeltPrintLayout.BlackjackText, 38, WideFeltLayout.BlackjackRadius, area, 235);

        SKPoint c = WideFeltLayout.ArcCentre;
        SKPoint spot = WideFeltLayout.InsuranceSpot;
        float spotAngle = MathF.Atan2(spot.Y - c.Y, spot.X - c.X);
        foreach (float r in new[] { WideFeltLayout.InsuranceInner, WideFeltLayout.InsuranceOuter })
        {
            var within = ArcLine.Within(area, r, c);
            float gap = MathF.Asin(Math.Min(1, (WideFeltLayout.InsuranceSpotRadius + 12) / r));
            var bounds = new SKRect(c.X - r, c.Y - r, c.X + r, c.Y + r);
            using var arc = new SKPath();
            arc.AddArc(bounds, degrees(within.Right), degrees(spotAngle - gap - within.Right));
            arc.AddArc(bounds, degrees(spotAngle + gap), degrees(within.Left - spotAngle - gap));
            FeltInk.Line(canvas, theme, arc, 4);
        }

        // The words between the band's arcs: the payout left of the spot is too short a run, so both
        // halves sit right of it, reading on from the spot.
        float textRadius = (WideFeltLayout.InsuranceInner + WideFeltLayout.InsuranceOuter) / 2 + 14;
        var band = ArcLine.Within(area, textRadius, c);
        float spotGap = MathF.Asin(Math.Min(1, (WideFeltLayout.InsuranceSpotRadius + 20) / textRadius));
        var right = new ArcLine.Span(band.Right, spotAngle - spotGap);
        float size = 28;
        using var words = ArcLine.Lay(font, FeltPrintLayout.InsuranceText + "  " + FeltPrintLayout.InsuranceOddsText, ref size, c, textRadius, 4, right, ArcLine.Anchor.Centre, area, null);
        FeltInk.Fill(canvas, theme, words);
        using var ring = new SKPath();
        ring.AddCircle(spot.X, spot.Y, WideFeltLayout.InsuranceSpotRadius);
        FeltInk.Line(canvas, theme, ring, 3, alpha: 210);
    }

    // Printed spots, as on a real layout: a tinted well inside a solid ring, never a dashed outline.
    private static void paintSpots(SKCanvas canvas, CasinoTheme theme)
    {
        Spot(canvas, theme, WideFeltLayout.BetCircle, WideFeltLayout.BetCircleRadius, 6);
        Spot(canvas, theme, WideFeltLayout.SplitLeft, WideFeltLayout.SplitRadius, 4);
        Spot(canvas, theme, WideFeltLayout.SplitRight, WideFeltLayout.SplitRadius, 4);
        SKPoint p = WideFeltLayout.BetCircle;
        float r = WideFeltLayout.BetCircleRadius;
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2 + MathF.PI / 4;
            using var star = Ink.Star(p.X + (r + 22) * MathF.Cos(a), p.Y + (r + 22) * MathF.Sin(a), 9, 3.6f, 4);
            FeltInk.Fill(canvas, theme, star, alpha: 200);
        }
    }

    /// <summary>One printed betting spot: well, solid outer ring and a fine inner ring (also used by the portrait felt's split spots).</summary>
    public static void Spot(SKCanvas canvas, CasinoTheme theme, SKPoint centre, float radius, float ring)
    {
        using (var well = Ink.Fill(SKColors.Black.WithAlpha(40)))
        {
            canvas.DrawCircle(centre.X, centre.Y, radius, well);
        }
        using (var outer = new SKPath())
        {
            outer.AddCircle(centre.X, centre.Y, radius);
            FeltInk.Line(canvas, theme, outer, ring);
        }
        using var inner = new SKPath();
        inner.AddCircle(centre.X, centre.Y, radius - ring * 2.4f);
        FeltInk.Line(canvas, theme, inner, 2, alpha: 190);
    }

    private static void print(SKCanvas canvas, CasinoTheme theme, ArtFont font, string text, float size, float radius, SKRect area, byte alpha, float spacing = 3)
    {
        SKPoint c = WideFeltLayout.ArcCentre;
        using var path = ArcLine.Lay(font, text, ref size, c, radius, spacing, ArcLine.Within(area, radius, c), ArcLine.Anchor.Centre, area, null);
        FeltInk.Fill(canvas, theme, path, alpha: alpha);
    }

    private static float degrees(float radians) => radians * 180 / MathF.PI;
}
