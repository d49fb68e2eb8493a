using System.Text;
using Blackjack.Desktop.Fonts;

namespace Blackjack.Desktop.Raylib;

/// <summary>A text as characters with the face that draws it and its last line layout.</summary>
internal sealed class TextRun
{
    public TextRun(string text, RaylibFonts fonts, FontFace? chosen)
    {
        var codepoints = new List<int>(text.Length);
        bool needsCjk = false;
        foreach (Rune r in text.EnumerateRunes())
        {
            codepoints.Add(r.Value);
            needsCjk |= r.Value >= GlyphSet.CjkStart;
        }
        Codepoints = codepoints.ToArray();
        Face = chosen ?? (needsCjk ? fonts.Cjk : fonts.Latin);
    }

    public int[] Codepoints { get; }

    public FontFace Face { get; }

    /// <summary>Start, count and width (at the laid-out size) of each line.</summary>
    public List<(int Start, int Count, float Width)> Lines { get; } = new();

    public float LaidOutSize { get; set; } = -1f;

    public float LaidOutWidth { get; set; } = -1f;

    public bool LaidOutWrap { get; set; }
}
