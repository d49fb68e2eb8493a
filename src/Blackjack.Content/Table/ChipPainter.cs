using Blackjack.Content.UI;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>A casino chip seen from just in front of straight above: face, edge spots, inlay and value, with its rim below.</summary>
internal static class ChipPainter
{
    public const int Size = 256;
    private const float cx = 128, cy = 121, r = 116, thickness = 12;

    /// <summary>The chip at <paramref name="index"/> of its casino's list (which picks its colour), printed with its label.</summary>
    public static GeneratedImage Paint(CasinoTheme theme, int index, string label)
    {
        var baseColor = theme.ChipColors[index % theme.ChipColors.Count];
        using var surface = new ArtSurface(Size, Size);
        var canvas = surface.Canvas;
        bool darkChip = luma(baseColor) < 0.35f;
        var insert = darkChip && theme.Ornament != FeltOrnament.Neon ? theme.ChipInsert : contrast(baseColor, theme.ChipInsert);

        paintRim(canvas, baseColor, insert);
        using (var face = Ink.Shaded(Ink.Radial(cx - 20, cy - 30, r * 1.3f, Ink.Lighter(baseColor, 0.18f), baseColor, Ink.Darker(baseColor, 0.25f))))
        {
            canvas.DrawCircle(cx, cy, r, face);
        }

        paintInserts(canvas, insert, theme.Ornament);
        using (var ring = Ink.Stroke(insert.WithAlpha(210), 3))
        {
            ring.PathEffect = SKPathEffect.CreateDash([10, 6], 0);
            canvas.DrawCircle(cx, cy, r - 36, ring);
        }

        paintInlay(canvas, theme, baseColor, label);
        using (var gloss = Ink.Shaded(Ink.Radial(cx - 40, cy - 50, r * 1.1f, SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0))))
        {
            canvas.DrawCircle(cx, cy, r, gloss);
        }

        using (var edge = Ink.Stroke(Ink.Darker(baseColor, 0.6f).WithAlpha(200), 2))
        {
            canvas.DrawCircle(cx, cy, r - 1, edge);
        }

        return surface.ToImage();
    }

    public static GeneratedImage PaintShadow()
    {
        using var surface = new ArtSurface(Size, Size);
        using var paint = Ink.Fill(SKColors.Black.WithAlpha(150));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9);
        surface.Canvas.DrawOval(new SKRect(cx - r + 4, cy - r + 16, cx + r + 4, cy + r + 16), paint);
        return surface.ToImage();
    }

    private static void paintRim(SKCanvas canvas, SKColor baseColor, SKColor insert)
    {
        using var rim = new SKPath();
        rim.AddCircle(cx, cy + thickness, r);
        rim.AddRect(new SKRect(cx - r, cy, cx + r, cy + thickness));
        using (var side = Ink.Shaded(SKShader.CreateLinearGradient(
            new SKPoint(cx - r, 0), new SKPoint(cx + r, 0),
            [Ink.Darker(baseColor, 0.55f), Ink.Darker(baseColor, 0.25f), Ink.Darker(baseColor, 0.6f)], null, SKShaderTileMode.Clamp)))
        {
            canvas.DrawPath(rim, side);
        }

        // The edge spots continue down the rim.
        canvas.Save();
        canvas.ClipPath(rim, antialias: true);
        using var stripe = Ink.Fill(Ink.Darker(insert, 0.2f));
        for (int i = 0; i < 6; i++)
        {
            float a = MathF.PI / 6 + i * MathF.PI / 3;
            float x = cx + r * MathF.Cos(a);
            if (MathF.Sin(a) > 0.15f)
            {
                canvas.DrawRect(x - 9 * MathF.Sin(a), cy, 18 * MathF.Sin(a), thickness + r, stripe);
            }
        }

        canvas.Restore();
    }

    private static void paintInserts(SKCanvas canvas, SKColor insert, FeltOrnament style)
    {
        using var spot = Ink.Fill(insert);
        using var path = new SKPath();
        var outer = new SKRect(cx - r + 3, cy - r + 3, cx + r - 3, cy + r - 3);
        var inner = new SKRect(cx - r + 28, cy - r + 28, cx + r - 28, cy + r - 28);
        int count = style == FeltOrnament.Regency ? 8 : 6;
        float sweep = style == FeltOrnament.Neon ? 22 : 16;
        for (int i = 0; i < count; i++)
        {
            float start = 360f / count * i + 360f / count / 2 - sweep / 2 - 90;
            path.ArcTo(outer, start, sweep, true);
            path.ArcTo(inner, start + sweep, -sweep, false);
            path.Close();
        }

        canvas.DrawPath(path, spot);
        if (style == FeltOrnament.StoneCarving || style == FeltOrnament.Oriental)
        {
            using var notch = Ink.Fill(Ink.Darker(insert, 0.5f));
            for (int i = 0; i < count; i++)
            {
                float a = (360f / count * i + 360f / count / 2 - 90) * MathF.PI / 180;
                canvas.DrawCircle(cx + (r - 15) * MathF.Cos(a), cy + (r - 15) * MathF.Sin(a), 4, notch);
            }
        }
    }

    private static void paintInlay(SKCanvas canvas, CasinoTheme theme, SKColor baseColor, string label)
    {
        const float inlayR = r - 46;
        using (var inlay = Ink.Shaded(Ink.Radial(cx - 12, cy - 18, inlayR * 1.4f, Ink.Lighter(theme.ChipInlay, 0.3f), theme.ChipInlay, Ink.Darker(theme.ChipInlay, 0.12f))))
        {
            canvas.DrawCircle(cx, cy, inlayR, inlay);
        }

        using (var ring = Ink.Stroke(baseColor, 4))
        {
            canvas.DrawCircle(cx, cy, inlayR - 6, ring);
        }

        bool neon = theme.Ornament == FeltOrnament.Neon;
        var ink = neon ? SKColors.White : Ink.Darker(baseColor, luma(baseColor) > 0.5f ? 0.68f : 0.1f);
        if (luma(baseColor) > 0.85f)
        {
            ink = theme.ChipInk;
        }

        using var text = ArtText.Middle(ArtFont.Sans, label, 42, cx, cy - 4, inlayR * 1.5f);
        if (neon)
        {
            Ink.Glow(canvas, text, Ink.Lighter(baseColor, 0.2f), 5);
        }

        using (var paint = Ink.Fill(ink))
        {
            canvas.DrawPath(text, paint);
        }

        using var mark = ChipPainter.mark(theme.Ornament, cx, cy + 40);
        using var markPaint = Ink.Fill(neon ? Ink.Lighter(baseColor, 0.3f) : theme.Ornament == FeltOrnament.Oriental ? theme.ChipInk : Ink.Darker(baseColor, 0.1f));
        canvas.DrawPath(mark, markPaint);
    }

    private static SKPath mark(FeltOrnament style, float x, float y)
    {
        switch (style)
        {
            case FeltOrnament.Oriental:
                var coin = new SKPath();
                coin.AddCircle(x, y, 7);
                coin.AddRect(new SKRect(x - 3, y - 3, x + 3, y + 3), SKPathDirection.CounterClockwise);
                return coin;
            case FeltOrnament.Regency:
                var diamond = new SKPath();
                diamond.MoveTo(x, y - 8);
                diamond.LineTo(x + 7, y);
                diamond.LineTo(x, y + 8);
                diamond.LineTo(x - 7, y);
                diamond.Close();
                return diamond;
            case FeltOrnament.StoneCarving:
                var step = new SKPath();
                step.MoveTo(x - 10, y + 6);
                step.LineTo(x - 10, y + 2);
                step.LineTo(x - 5, y + 2);
                step.LineTo(x - 5, y - 2);
                step.LineTo(x, y - 7);
                step.LineTo(x + 5, y - 2);
                step.LineTo(x + 5, y + 2);
                step.LineTo(x + 10, y + 2);
                step.LineTo(x + 10, y + 6);
                step.Close();
                return step;
            default:
                return Ink.Star(x, y, 9, 3.8f);
        }
    }

    private static float luma(SKColor c) => (0.299f * c.Red + 0.587f * c.Green + 0.114f * c.Blue) / 255f;

    private static SKColor contrast(SKColor baseColor, SKColor preferred) =>
        luma(baseColor) > 0.72f ? Ink.Darker(preferred, 0.7f) : preferred;
}
