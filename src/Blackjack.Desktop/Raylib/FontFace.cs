using Blackjack.Desktop.Fonts;
using Blackjack.Engine.UI;
using Raylib_cs;

namespace Blackjack.Desktop.Raylib;

/// <summary>
/// A typeface on the GPU: its mipmapped atlas for text up to its base size and, made the first time
/// larger text needs it, a distance-field atlas that stays sharp at any size. Both have the same
/// advances, so a label keeps its layout whichever draws it.
/// </summary>
internal sealed unsafe class FontFace : IGlyphAdvances
{
    private readonly Dictionary<int, float> advances = new();

    /// <param name="name">Its file, for the log.</param>
    /// <param name="font">The mipmapped atlas.</param>
    /// <param name="baseline">The baseline as a share of the line height.</param>
    /// <param name="source">What the distance-field atlas is made from; null when there is none to make.</param>
    public FontFace(string name, Font font, float baseline, FontSource? source)
    {
        Name = name;
        Font = font;
        Baseline = baseline;
        Source = source;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            GlyphInfo glyph = font.Glyphs[i];
            float advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width;
            advances[glyph.Value] = advance;
        }
    }

    public string Name { get; }

    public Font Font { get; }

    public float BaseSize => Font.BaseSize;

    public float Baseline { get; }

    public FontSource? Source { get; }

    /// <summary>The distance-field atlas once made (its texture id is 0 when it could not be).</summary>
    public Font? Sdf { get; set; }

    /// <summary>The distance field being made on a worker thread, until it is uploaded.</summary>
    public PendingAtlas? SdfBake { get; set; }

    public bool Covers(int codepoint) => advances.ContainsKey(codepoint);

    /// <summary>Advance of one character at the base size (the fallback glyph's for a missing one).</summary>
    public float Advance(int codepoint) =>
        advances.TryGetValue(codepoint, out float a) ? a : advances.TryGetValue('?', out float q) ? q : BaseSize * 0.5f;
}
