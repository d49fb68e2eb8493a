/*
 * Builds the paints, gradients, colours and outlines that the painters in this namespace draw
 * with. The paint and shader helpers return new Skia objects that hold native memory, so callers
 * put the paints in using statements. Glow and Emboss draw straight to the canvas and dispose the
 * paints they make; Emboss calls Glow for its shadow, then Stroke and Shaded for the outline and
 * face.
 */
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>Small painting helpers shared by the table and interface art.</summary>
internal static class Ink
{
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) =>
        new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    public static SKPaint Shaded(SKShader shader) => new() { IsAntialias = true, Shader = shader, Style = SKPaintStyle.Fill };

    /// <summary>
    /// With null positions Skia spaces the colours evenly, so three colours put the second halfway
    /// down. Clamp carries the end colours on past top and bottom.
    /// </summary>
    public static SKShader Vertical(float top, float bottom, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, null, SKShaderTileMode.Clamp);

    public static SKShader Radial(float cx, float cy, float radius, params SKColor[] colors) =>
        SKShader.CreateRadialGradient(new SKPoint(cx, cy), radius, colors, null, SKShaderTileMode.Clamp);

    /// <summary>Polished gold running from a light top to a deep bottom over the band.</summary>
    public static SKShader Gold(float top, float bottom) =>
        SKShader.CreateLinearGradient(
            new SKPoint(0, top),
            new SKPoint(0, bottom),
            [new SKColor(0xFF, 0xF4, 0xC2), new SKColor(0xF2, 0xC9, 0x4C), new SKColor(0xB0, 0x7A, 0x1E), new SKColor(0xE8, 0xBC, 0x4A), new SKColor(0x8A, 0x5A, 0x12)],
            [0f, 0.3f, 0.55f, 0.75f, 1f],
            SKShaderTileMode.Clamp);

    /// <summary>A soft blurred copy of a path underneath: drop shadows and glows.</summary>
    public static void Glow(SKCanvas canvas, SKPath path, SKColor color, float sigma, float dx = 0, float dy = 0)
    {
        using var paint = Fill(color);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        // Shifts the canvas rather than the path, so the caller can reuse the path for later
        // layers.
        canvas.Save();
        canvas.Translate(dx, dy);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>Fills a path with a shader, outlined and dropped on a shadow: headline text and emblems.</summary>
    public static void Emboss(SKCanvas canvas, SKPath path, SKShader fill, SKColor outline, float outlineWidth, SKColor shadow, float shadowOffset)
    {
        if (shadow.Alpha > 0)
        {
            // Blur grows with the drop but stays at 1 or more: an offset of 7 gives 4.2, an offset
            // of 1 gives 1 instead of 0.6.
            Glow(canvas, path, shadow, Math.Max(1, shadowOffset * 0.6f), 0, shadowOffset);
        }

        if (outlineWidth > 0)
        {
            // The stroke is centred on the path and the fill painted next hides its inner half, so
            // a width of 10 shows about 5 pixels outside an opaque shape.
            using var stroke = Stroke(outline, outlineWidth);
            canvas.DrawPath(path, stroke);
        }

        using var paint = Shaded(fill);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Keep t within 0 to 1, as nothing clamps it. The cast drops fractions: halfway from 0 to 255
    /// is 127.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) =>
        new(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// The white target borrows the alpha of c, so blending leaves transparency as it was.
    /// </summary>
    public static SKColor Lighter(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    public static SKColor Darker(SKColor c, float t) => Mix(c, new SKColor(0, 0, 0, c.Alpha), t);

    /// <summary>A regular star outline with <paramref name="points"/> tips.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotation = -MathF.PI / 2)
    {
        var path = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Tips and notches alternate, so five points make ten vertices 36 degrees apart. The
            // default rotation puts the first tip straight up, because y grows downwards.
            float a = rotation + i * MathF.PI / points;
            var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        return path;
    }
}
