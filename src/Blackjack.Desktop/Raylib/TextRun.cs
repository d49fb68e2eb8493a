using System.Text;

namespace Blackjack.Desktop.Raylib;

/// <summary>A text as characters, the face that draws each, and its last line layout.</summary>
internal sealed class TextRun
{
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
            Faces[i] = fonts.FaceFor(Codepoints[i], Face);
        }
    }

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
