using System.Text;
using Blackjack.Engine.UI;

namespace Blackjack.Desktop.Raylib;

/// <summary>
/// A text as characters, the face that draws each, and its last line layout. Its advances are those of
/// the face each character is drawn in, measured at the text face's base size.
/// </summary>
internal sealed class TextRun : IGlyphAdvances
{
    private readonly Dictionary<int, float> advances = new();

    public TextRun(string text, RaylibFonts fonts, FontFace? chosen)
    {
        var codepoints = new List<int>(text.Length);
        bool prefersCjk = false;
        foreach (Rune r in text.EnumerateRunes())
        {
            codepoints.Add(r.Value);
            prefersCjk |= fonts.PrefersCjk(r.Value);
        }
        Codepoints = codepoints.ToArray();
        // A CJK text keeps its Latin letters and punctuation in the CJK face, so they match the ideographs.
        Face = chosen ?? (prefersCjk ? fonts.Cjk ?? fonts.Latin : fonts.Latin);
        Faces = new FontFace[Codepoints.Length];
        for (int i = 0; i < Codepoints.Length; i++)
        {
            FontFace face = fonts.FaceFor(Codepoints[i], Face);
            Faces[i] = face;
            advances[Codepoints[i]] = face.Advance(Codepoints[i]) * Face.BaseSize / face.BaseSize;
        }
    }

    public float Advance(int codepoint) => advances.TryGetValue(codepoint, out float a) ? a : Face.Advance(codepoint);

    public int[] Codepoints { get; }

    /// <summary>The face the text is set in; its baseline is the line's.</summary>
    public FontFace Face { get; }

    /// <summary>The face of each character: the text's own, or the first that has the character.</summary>
    public FontFace[] Faces { get; }

    /// <summary>Start, count and width (at the laid-out size) of each line.</summary>
    public List<(int Start, int Count, float Width)> Lines { get; } = new();

    public float LaidOutSize { get; set; } = -1f;

    public float LaidOutWidth { get; set; } = -1f;

    public bool LaidOutWrap { get; set; }
}
