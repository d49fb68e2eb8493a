using Blackjack.Engine.UI;
using Raylib_cs;

namespace Blackjack.Desktop.Raylib;

/// <summary>A loaded font atlas with the characters it covers and their advances at its base size.</summary>
internal sealed unsafe class FontFace : IGlyphAdvances
{
    private readonly Dictionary<int, float> advances = new();

    public FontFace(string name, Font font)
    {
        Name = name;
        Font = font;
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

    public bool Covers(int codepoint) => advances.ContainsKey(codepoint);

    /// <summary>Advance of one character at the base size (the fallback glyph's for a missing one).</summary>
    public float Advance(int codepoint) =>
        advances.TryGetValue(codepoint, out float a) ? a : advances.TryGetValue('?', out float q) ? q : BaseSize * 0.5f;
}
