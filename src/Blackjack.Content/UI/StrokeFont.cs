/*
 * Turns text into a fillable outline without a font. TextPath looks up each character's polylines,
 * addGlyph parses them onto one shared centre line, and stroking that line with round ends gives
 * the returned path. A pen position carries the layout, moving right by each glyph's width and a
 * gap. A character without a glyph leaves only a space, so a caller who needs the whole text
 * visible should ask Covers first.
 */
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>
/// Capital letters, digits and a few signs drawn as strokes, for machines without any font file.
/// Glyphs live on a grid 4 wide and 6 tall, baseline at 6; lower case is drawn as capitals.
/// </summary>
internal static class StrokeFont
{
    /// <summary>
    /// Shared by the digit 0, the letter O and the body of Q, so an edit here changes all three.
    /// </summary>
    private const string zero = "0,1 1,0 3,0 4,1 4,5 3,6 1,6 0,5 0,1";
    private const string pee = "0,6 0,0 3,0 4,1 4,2 3,3 0,3";

    /// <summary>
    /// Semicolons part the polylines, single spaces the points, and a comma x from y, with y
    /// growing downwards. The text is parsed only when a glyph is drawn, so a malformed entry
    /// throws then and not at start-up. Dots are strokes 0.2 long that the round caps swell into a
    /// spot.
    /// </summary>
    private static readonly Dictionary<char, string> glyphs = new()
    {
        ['0'] = zero,
        ['1'] = "1,1 2,0 2,6;1,6 3,6",
        ['2'] = "0,1 1,0 3,0 4,1 4,2 0,6 4,6",
        ['3'] = "0,0 4,0 2,2.5 3,2.5 4,3.5 4,5 3,6 1,6 0,5",
        ['4'] = "3,6 3,0 0,4 4,4",
        ['5'] = "4,0 0,0 0,2.5 3,2.5 4,3.5 4,5 3,6 0,6",
        ['6'] = "3.5,0 1.5,0 0,2 0,5 1,6 3,6 4,5 4,3.5 3,2.5 0,2.5",
        ['7'] = "0,0 4,0 1.5,6",
        ['8'] = "1,0 3,0 4,1 4,2 3,3 1,3 0,2 0,1 1,0;1,3 0,4 0,5 1,6 3,6 4,5 4,4 3,3",
        ['9'] = "4,3.5 1,3.5 0,2.5 0,1 1,0 3,0 4,1 4,4 2.5,6 0.5,6",
        ['A'] = "0,6 2,0 4,6;0.7,4 3.3,4",
        ['B'] = "0,3 3,3 4,4 4,5 3,6 0,6 0,0 3,0 4,1 4,2 3,3",
        ['C'] = "4,1 3,0 1,0 0,1 0,5 1,6 3,6 4,5",
        ['D'] = "0,0 0,6 2.5,6 4,4.5 4,1.5 2.5,0 0,0",
        ['E'] = "4,0 0,0 0,6 4,6;0,3 3,3",
        ['F'] = "4,0 0,0 0,6;0,3 3,3",
        ['G'] = "4,1 3,0 1,0 0,1 0,5 1,6 3,6 4,5 4,3.5 2,3.5",
        ['H'] = "0,0 0,6;4,0 4,6;0,3 4,3",
        ['I'] = "1,0 3,0;2,0 2,6;1,6 3,6",
        ['J'] = "4,0 4,5 3,6 1,6 0,5",
        ['K'] = "0,0 0,6;4,0 0,3.5;1.3,2.7 4,6",
        ['L'] = "0,0 0,6 4,6",
        ['M'] = "0,6 0,0 2,3.5 4,0 4,6",
        ['N'] = "0,6 0,0 4,6 4,0",
        ['O'] = zero,
        ['P'] = pee,
        ['Q'] = zero + ";2.5,4.5 4,6",
        ['R'] = pee + ";2,3 4,6",
        ['S'] = "4,1 3,0 1,0 0,1 0,2 1,3 3,3 4,4 4,5 3,6 1,6 0,5",
        ['T'] = "0,0 4,0;2,0 2,6",
        ['U'] = "0,0 0,5 1,6 3,6 4,5 4,0",
        ['V'] = "0,0 2,6 4,0",
        ['W'] = "0,0 1,6 2,2.5 3,6 4,0",
        ['X'] = "0,0 4,6;4,0 0,6",
        ['Y'] = "0,0 2,3 4,0;2,3 2,6",
        ['Z'] = "0,0 4,0 0,6 4,6",
        ['.'] = "0.5,5.8 0.5,6",
        [','] = "0.7,5.6 0.3,6.8",
        ['+'] = "0,3 4,3;2,1 2,5",
        ['-'] = "0.5,3 3.5,3",
        ['!'] = "0.5,0 0.5,4.2;0.5,5.8 0.5,6",
        ['?'] = "0,1 1,0 3,0 4,1 4,2 2,3.5 2,4.3;2,5.8 2,6",
        ['\''] = "0.5,0 0.5,1.5",
        [':'] = "0.5,2 0.5,2.2;0.5,5.8 0.5,6",
        ['/'] = "0,6 3,0",
    };

    /// <summary>Outline of one line of text at <paramref name="size"/> (cap height), origin at the left baseline.</summary>
    public static SKPath TextPath(string text, float size, out float width)
    {
        float unit = size / 6f;
        float stroke = unit * 0.95f;
        using var centreLine = new SKPath();
        // Starts half a stroke in, so that the round edge of the first glyph does not reach left
        // of the origin.
        float pen = stroke / 2;
        foreach (char raw in text)
        {
            char c = char.ToUpperInvariant(raw);
            if (!glyphs.TryGetValue(c, out string? strokes))
            {
                pen += unit * 3.2f;
                continue;
            }

            float glyphWidth = addGlyph(centreLine, strokes, pen, unit, size);
            pen += glyphWidth + unit * 1.4f;
        }

        // Takes off the gap after the last glyph and adds the half stroke on its right. For "L" at
        // size 60, unit is 10 and stroke 9.5: the pen ends at 4.75 + 40 + 14 = 58.75, giving a
        // width of 49.5. Empty text would come out negative, hence the floor of 0.
        width = Math.Max(0, pen - unit * 1.4f + stroke / 2);
        using var paint = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var outline = new SKPath();
        paint.GetFillPath(centreLine, outline);
        return outline;
    }

    /// <summary>True when every non-blank character has a glyph (lower case counts as capitals).</summary>
    public static bool Covers(string text)
    {
        foreach (char c in text)
        {
            // Only the plain space is excused; a tab counts as missing. Empty text is covered.
            if (c != ' ' && !glyphs.ContainsKey(char.ToUpperInvariant(c)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Appends one glyph with its left edge at the given pen position and returns its width without
    /// the gap, for TextPath to advance by.
    /// </summary>
    private static float addGlyph(SKPath path, string strokes, float left, float unit, float size)
    {
        float maxX = 0;
        foreach (string polyline in strokes.Split(';'))
        {
            string[] points = polyline.Split(' ');
            for (int i = 0; i < points.Length; i++)
            {
                int comma = points[i].IndexOf(',');
                // The invariant culture keeps "2.5" readable on machines whose decimal sign is a
                // comma.
                float gx = float.Parse(points[i].AsSpan(0, comma), System.Globalization.CultureInfo.InvariantCulture);
                float gy = float.Parse(points[i].AsSpan(comma + 1), System.Globalization.CultureInfo.InvariantCulture);
                maxX = Math.Max(maxX, gx);
                // Grid row 6 becomes y = 0, the baseline, and row 0 the cap height above it; the
                // comma's 6.8 falls below.
                var p = new SKPoint(left + gx * unit, (gy - 6) * unit);
                if (i == 0)
                {
                    path.MoveTo(p);
                }
                else
                {
                    path.LineTo(p);
                }
            }
        }

        // Narrow signs such as "!" reach only 0.5 across, so a width of at least one grid unit
        // keeps their neighbours apart.
        return Math.Max(maxX, 1) * unit;
    }
}
