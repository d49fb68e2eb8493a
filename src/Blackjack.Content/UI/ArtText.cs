using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>Lays text out as paths: centred on a point, fitted to a width, or bent along an arc.</summary>
internal static class ArtText
{
    /// <summary>Text centred on <paramref name="cx"/> with its baseline at <paramref name="baseline"/>, shrunk to fit <paramref name="maxWidth"/>.</summary>
    public static SKPath Centered(ArtFont font, string text, float size, float cx, float baseline, float maxWidth = float.MaxValue)
    {
        float width = font.Measure(text, size);
        if (width > maxWidth && width > 0)
        {
            size *= maxWidth / width;
        }

        var path = font.TextPath(text, size, out width);
        path.Transform(SKMatrix.CreateTranslation(cx - width / 2, baseline));
        return path;
    }

    /// <summary>Text centred on (<paramref name="cx"/>, <paramref name="cy"/>), vertically by its cap height.</summary>
    public static SKPath Middle(ArtFont font, string text, float size, float cx, float cy, float maxWidth = float.MaxValue)
    {
        float width = font.Measure(text, size);
        if (width > maxWidth && width > 0)
        {
            size *= maxWidth / width;
        }

        return Centered(font, text, size, cx, cy + size / 2, float.MaxValue);
    }

    /// <summary>
    /// Text along the lower rim of a circle (a smile, as table printing curves round the dealer),
    /// baseline on <paramref name="radius"/>, letters standing towards the centre. The text is centred
    /// on <paramref name="middle"/> (radians, clockwise from +x; the default is straight below the centre).
    /// </summary>
    public static SKPath OnArc(ArtFont font, string text, float size, SKPoint centre, float radius, float letterSpacing = 0, float middle = MathF.PI / 2)
    {
        var widths = new float[text.Length];
        float total = 0;
        for (int i = 0; i < text.Length; i++)
        {
            widths[i] = font.Measure(text[i].ToString(), size) + letterSpacing;
            total += widths[i];
        }

        total -= letterSpacing;
        var result = new SKPath();
        float along = 0;
        for (int i = 0; i < text.Length; i++)
        {
            float mid = along + (widths[i] - letterSpacing) / 2;
            float theta = middle + (total / 2 - mid) / radius;
            using var glyph = font.TextPath(text[i].ToString(), size, out float w);
            var m = SKMatrix.CreateTranslation(-w / 2, 0);
            m = m.PostConcat(SKMatrix.CreateRotation(theta - MathF.PI / 2));
            m = m.PostConcat(SKMatrix.CreateTranslation(centre.X + radius * MathF.Cos(theta), centre.Y + radius * MathF.Sin(theta)));
            glyph.Transform(m);
            result.AddPath(glyph);
            along += widths[i];
        }

        return result;
    }

    /// <summary>
    /// Text over the upper rim of a circle (an arch, as a ribbon bends), baseline on
    /// <paramref name="radius"/>, letters standing upright away from the centre, centred on the top.
    /// </summary>
    public static SKPath OnArch(ArtFont font, string text, float size, SKPoint centre, float radius, float letterSpacing = 0)
    {
        var result = new SKPath();
        float total = ArcSpan(font, text, size, radius, letterSpacing) * radius;
        float along = 0;
        foreach (char c in text)
        {
            string glyphText = c.ToString();
            using var glyph = font.TextPath(glyphText, size, out float w);
            float theta = -MathF.PI / 2 + (along + w / 2 - total / 2) / radius;
            var m = SKMatrix.CreateTranslation(-w / 2, 0);
            m = m.PostConcat(SKMatrix.CreateRotation(theta + MathF.PI / 2));
            m = m.PostConcat(SKMatrix.CreateTranslation(centre.X + radius * MathF.Cos(theta), centre.Y + radius * MathF.Sin(theta)));
            glyph.Transform(m);
            result.AddPath(glyph);
            along += w + letterSpacing;
        }

        return result;
    }

    /// <summary>The angle a line laid by <see cref="OnArc"/> spans, in radians.</summary>
    public static float ArcSpan(ArtFont font, string text, float size, float radius, float letterSpacing = 0)
    {
        float total = -letterSpacing;
        foreach (char c in text)
        {
            total += font.Measure(c.ToString(), size) + letterSpacing;
        }

        return Math.Max(0, total) / radius;
    }
}
