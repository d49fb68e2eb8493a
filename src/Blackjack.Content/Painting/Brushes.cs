using SkiaSharp;

namespace Blackjack.Content.Painting;

/// <summary>Anti-aliased fill and stroke paints; the caller disposes them.</summary>
public static class Brushes
{
    public static SKPaint Fill(SKColor color) =>
        new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    /// <summary>A stroke with round joins, which suits ornaments and outlines.</summary>
    public static SKPaint Stroke(SKColor color, float width) =>
        new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            Color = color,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };

    /// <summary>A fill running from <paramref name="top"/> at y0 to <paramref name="bottom"/> at y1.</summary>
    public static SKPaint Vertical(float y0, float y1, SKColor top, SKColor bottom) =>
        Linear(new SKPoint(0, y0), new SKPoint(0, y1), top, bottom);

    public static SKPaint Linear(SKPoint from, SKPoint to, params SKColor[] colors) =>
        new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Fill,
            Shader = SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp),
        };

    public static SKPaint Radial(SKPoint center, float radius, SKColor inner, SKColor outer) =>
        new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Fill,
            Shader = SKShader.CreateRadialGradient(center, radius, [inner, outer], SKShaderTileMode.Clamp),
        };

    /// <summary>A soft halo: the colour blurred by <paramref name="sigma"/> pixels, for neon and glow.</summary>
    public static SKPaint Glow(SKColor color, float strokeWidth, float sigma)
    {
        var paint = Stroke(color, strokeWidth);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return paint;
    }
}
