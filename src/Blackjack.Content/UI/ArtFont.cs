using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>
/// A face for painted text: a font file found on the machine, or the stroke font when there is none.
/// Text is always turned into a path, so it can be filled with gradients and outlined.
/// </summary>
internal sealed class ArtFont
{
    private static readonly Lazy<ArtFont> sansFace = new(() => load(FontLocator.FindSans()));
    private static readonly Lazy<ArtFont> serifFace = new(() => load(FontLocator.FindSerif()));

    private readonly SKTypeface? typeface;

    private ArtFont(SKTypeface? typeface) => this.typeface = typeface;

    /// <summary>Bold sans-serif: labels, chip values, buttons.</summary>
    public static ArtFont Sans => sansFace.Value;

    /// <summary>Bold serif: table printing and casino names.</summary>
    public static ArtFont Serif => serifFace.Value;

    /// <summary>The stroke font alone, whatever the machine has.</summary>
    public static ArtFont Strokes { get; } = new(null);

    /// <summary>True when this face draws with a real font file.</summary>
    public bool HasTypeface => typeface is not null;

    /// <summary>Outline of <paramref name="text"/> with its cap height about <paramref name="size"/>, origin at the left baseline.</summary>
    public SKPath TextPath(string text, float size, out float width)
    {
        if (typeface is null)
        {
            return StrokeFont.TextPath(text, size, out width);
        }

        using var font = this.font(size);
        width = font.MeasureText(text);
        return font.GetTextPath(text, new SKPoint(0, 0));
    }

    /// <summary>Advance width of the text at the size <see cref="TextPath"/> would use.</summary>
    public float Measure(string text, float size)
    {
        if (typeface is null)
        {
            using var path = StrokeFont.TextPath(text, size, out float width);
            return width;
        }

        using var font = this.font(size);
        return font.MeasureText(text);
    }

    private SKFont font(float capHeight)
    {
        // Font sizes are em sizes; capitals of common faces stand about 0.72 em tall.
        var font = new SKFont(typeface, capHeight / 0.72f) { Subpixel = true, Edging = SKFontEdging.Antialias };
        return font;
    }

    private static ArtFont load(string? file)
    {
        if (file is null)
        {
            return Strokes;
        }

        var face = SKTypeface.FromFile(file);
        return face is null || face.GlyphCount == 0 ? Strokes : new ArtFont(face);
    }
}
