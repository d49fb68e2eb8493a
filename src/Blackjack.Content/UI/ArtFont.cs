using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>
/// A face for painted text. The game's art is painted with the two faces built into this library, so
/// every machine paints (and caches) the same pictures; the stroke font stands in only if one of them
/// could not be read. Text is always turned into a path, so it can be filled with gradients and outlined.
/// </summary>
internal sealed class ArtFont
{
    private static readonly Lazy<ArtFont> sansFace = new(() => embedded("Roboto-Black.ttf"));
    private static readonly Lazy<ArtFont> serifFace = new(() => embedded("LinLibertine_RB.otf"));
    private static readonly Lazy<ArtFont> cjkFace = new(() => embedded(cjkResource()));

    private readonly SKTypeface? typeface;

    /// <summary>Cap height per em, so a size means the same height of capitals in every face.</summary>
    private readonly float capRatio = 0.7f;

    private ArtFont(SKTypeface? typeface)
    {
        this.typeface = typeface;
        if (typeface is not null)
        {
            using var probe = new SKFont(typeface, 100);
            float capHeight = probe.Metrics.CapHeight;
            if (capHeight > 10)
            {
                capRatio = capHeight / 100;
            }
        }
    }

    /// <summary>Heavy sans-serif: chip values, small labels.</summary>
    public static ArtFont Sans => sansFace.Value;

    /// <summary>Bold serif: table printing, the logo and casino names.</summary>
    public static ArtFont Serif => serifFace.Value;

    /// <summary>Bold sans-serif for Chinese, Japanese and Korean: the words the other faces lack.</summary>
    public static ArtFont Cjk => cjkFace.Value;

    /// <summary>The first face that has every character of the text; the stroke font when none has.</summary>
    public static ArtFont ForText(string text, params ArtFont[] faces)
    {
        foreach (ArtFont face in faces)
        {
            if (face.HasTypeface && face.Covers(text))
            {
                return face;
            }
        }

        return Strokes;
    }

    /// <summary>The stroke font alone.</summary>
    public static ArtFont Strokes { get; } = new(null);

    /// <summary>True when this face draws with a real font file.</summary>
    public bool HasTypeface => typeface is not null;

    /// <summary>True when the face has a glyph for every character of the text (the stroke font: capitals, digits and a few signs).</summary>
    public bool Covers(string text)
    {
        if (typeface is null)
        {
            return StrokeFont.Covers(text);
        }

        using var font = new SKFont(typeface);
        return font.ContainsGlyphs(text.Replace(" ", string.Empty, StringComparison.Ordinal));
    }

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

    private SKFont font(float capHeight) =>
        new(typeface, capHeight / capRatio) { Subpixel = true, Edging = SKFontEdging.Antialias };

    private static string cjkResource()
    {
        foreach (string name in typeof(ArtFont).Assembly.GetManifestResourceNames())
        {
            if (name.StartsWith("ArtFonts/", StringComparison.Ordinal) && name.Contains("CJK", StringComparison.OrdinalIgnoreCase))
            {
                return name["ArtFonts/".Length..];
            }
        }

        return string.Empty;
    }

    private static ArtFont embedded(string name)
    {
        using Stream? stream = typeof(ArtFont).Assembly.GetManifestResourceStream("ArtFonts/" + name);
        if (stream is null)
        {
            return Strokes;
        }

        using var data = SKData.Create(stream);
        var face = data is null ? null : SKTypeface.FromData(data);
        return face is null || face.GlyphCount == 0 ? Strokes : new ArtFont(face);
    }
}
