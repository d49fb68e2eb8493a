namespace Blackjack.Engine.UI;

/// <summary>
/// Breaks a label's characters into lines no wider than its rectangle: at the last space that fits,
/// else between characters (a long word, Chinese or Japanese). Closing punctuation of Chinese and
/// Japanese (。、」！ and the like) never starts a line: it hangs at the end of the line it follows.
/// A label of two or three lines whose last line would be a stub (a word or "す。" alone) is narrowed
/// until its lines even out, keeping the number of lines.
/// </summary>
public static class TextLineLayout
{
    /// <summary>Fills <paramref name="lines"/> with the start, count and width (at <paramref name="scale"/>) of each line.</summary>
    public static void Layout(int[] cps, IGlyphAdvances font, float scale, float width, bool wrap, List<(int Start, int Count, float Width)> lines)
    {
        layoutOnce(cps, font, scale, width, wrap, lines);
        if (!wrap || lines.Count < 2 || lines.Count > maxBalancedLines || lines[^1].Width >= stubShare * lines[0].Width || Array.IndexOf(cps, '\n') >= 0)
        {
            return;
        }
        int count = lines.Count;
        float narrowest = width;
        float tooNarrow = 0f;
        for (int step = 0; step < balanceSteps; step++)
        {
            float trial = (narrowest + tooNarrow) * 0.5f;
            layoutOnce(cps, font, scale, trial, wrap, lines);
            if (lines.Count == count)
            {
                narrowest = trial;
            }
            else
            {
                tooNarrow = trial;
            }
        }
        layoutOnce(cps, font, scale, narrowest, wrap, lines);
    }

    private const int maxBalancedLines = 3;
    private const float stubShare = 0.25f;
    private const int balanceSteps = 12;

    private static void layoutOnce(int[] cps, IGlyphAdvances font, float scale, float width, bool wrap, List<(int Start, int Count, float Width)> lines)
    {
        lines.Clear();
        int lineStart = 0;
        float lineWidth = 0f;
        int lastBreak = -1;
        float widthAtBreak = 0f;
        for (int i = 0; i < cps.Length; i++)
        {
            int c = cps[i];
            if (c == '\n')
            {
                lines.Add((lineStart, i - lineStart, lineWidth));
                lineStart = i + 1;
                lineWidth = 0f;
                lastBreak = -1;
                continue;
            }
            float advance = font.Advance(c) * scale;
            if (wrap && lineWidth + advance > width && i > lineStart && !HangsAtLineEnd(c))
            {
                if (c == ' ')
                {
                    lines.Add((lineStart, i - lineStart, lineWidth));
                    lineStart = i + 1;
                    lineWidth = 0f;
                    lastBreak = -1;
                    continue;
                }
                if (lastBreak > lineStart)
                {
                    lines.Add((lineStart, lastBreak - lineStart, widthAtBreak));
                    lineStart = lastBreak + 1;
                    lineWidth = measure(font, cps, lineStart, i, scale);
                }
                else
                {
                    lines.Add((lineStart, i - lineStart, lineWidth));
                    lineStart = i;
                    lineWidth = 0f;
                }
                lastBreak = -1;
            }
            if (c == ' ')
            {
                lastBreak = i;
                widthAtBreak = lineWidth;
            }
            lineWidth += advance;
        }
        lines.Add((lineStart, cps.Length - lineStart, lineWidth));
    }

    /// <summary>True for the closing punctuation and small marks that Chinese and Japanese never put at a line's start.</summary>
    public static bool HangsAtLineEnd(int c) => c switch
    {
        0x3001 or 0x3002 => true,                 // 、。
        >= 0x3009 and <= 0x3011 => c % 2 == 1,    // 〉》」』】
        0x3015 or 0x3017 or 0x3019 or 0x301B or 0x301F => true,
        0x30FC or 0x30FB or 0x3005 => true,       // ー・々
        0x2019 or 0x201D or 0x2026 or 0x2025 => true,
        0xFF01 or 0xFF09 or 0xFF0C or 0xFF0E or 0xFF1A or 0xFF1B or 0xFF1F or 0xFF3D or 0xFF5D => true,
        0x3041 or 0x3043 or 0x3045 or 0x3047 or 0x3049 or 0x3063 or 0x3083 or 0x3085 or 0x3087 or 0x308E => true,
        0x30A1 or 0x30A3 or 0x30A5 or 0x30A7 or 0x30A9 or 0x30C3 or 0x30E3 or 0x30E5 or 0x30E7 or 0x30EE or 0x30F5 or 0x30F6 => true,
        _ => false,
    };

    private static float measure(IGlyphAdvances font, int[] cps, int from, int to, float scale)
    {
        float w = 0f;
        for (int i = from; i < to; i++)
        {
            w += font.Advance(cps[i]) * scale;
        }
        return w;
    }
}
