using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>
/// Lays out and draws text labels. Each text is turned into characters once and its layout is kept
/// until its size or width changes, so unchanged labels cost no work and no allocation per frame.
/// </summary>
internal sealed unsafe class TextDrawer
{
    private const int maxRuns = 4096;

    private readonly RaylibFonts fonts;
    /// <summary>
    /// Keys compare by reference: the lookup hashes no characters, but an equal text in another
    /// string instance gets a run of its own.
    /// </summary>
    private readonly Dictionary<string, TextRun> runs = new(ReferenceEqualityComparer.Instance);

    public TextDrawer(RaylibFonts fonts) => this.fonts = fonts;

    public void Draw(in CanvasDrawItem item)
    {
        string? text = item.Text;
        if (string.IsNullOrEmpty(text) || item.FontSize <= 0f)
        {
            return;
        }
        TextRun run = get(text, item.Font?.Handle as FontFace);
        float size = item.FontSize;
        Vector4 r = item.Rect;
        layout(run, size, r.Z, item.Wrap);
        float lineHeight = size * (item.LineSpacing <= 0f ? 1f : item.LineSpacing) * 1.15f;
        float blockHeight = run.Lines.Count * lineHeight;
        int column = (int)item.Alignment % 3;
        int row = (int)item.Alignment / 3;
        float y = row switch
        {
            0 => r.Y,
            1 => r.Y + (r.W - blockHeight) / 2f,
            _ => r.Y + r.W - blockHeight,
        };
        Raylib_cs.Color color = GlConvert.Color(item.Color);
        fixed (int* codepoints = run.Codepoints)
        {
            for (int i = 0; i < run.Lines.Count; i++)
            {
                (int start, int count, float width) = run.Lines[i];
                float x = column switch
                {
                    0 => r.X,
                    1 => r.X + (r.Z - width) / 2f,
                    _ => r.X + r.Z - width,
                };
                float top = y + (lineHeight - size) / 2f;
                drawLine(run, codepoints, start, count, x, top + size * run.Face.Baseline, size, color);
                y += lineHeight;
            }
        }
    }

    /// <summary>Draws a line in pieces of one face each, every piece on the line's baseline.</summary>
    private void drawLine(TextRun run, int* codepoints, int start, int count, float x, float baseline, float size, Raylib_cs.Color color)
    {
        int end = start + count;
        int i = start;
        while (i < end)
        {
            FontFace face = run.Faces[i];
            int j = i;
            float width = 0f;
            while (j < end && run.Faces[j] == face)
            {
                width += face.Advance(run.Codepoints[j]) * size / face.BaseSize;
                j++;
            }
            drawPiece(face, codepoints + i, j - i, new Vector2(x, baseline - size * face.Baseline), size, color);
            x += width;
            i = j;
        }
    }

    private void drawPiece(FontFace face, int* codepoints, int count, Vector2 at, float size, Raylib_cs.Color color)
    {
        // Up to its base size a face is drawn from its mipmapped atlas, on whole pixels to keep it
        // crisp; larger, from its distance field, which stays sharp however far it is enlarged.
        if (size > face.BaseSize && fonts.Sdf(face) is Font sdf && fonts.SdfShader.Id != 0)
        {
            RL.BeginShaderMode(fonts.SdfShader);
            RL.DrawTextCodepoints(sdf, codepoints, count, at, size, 0f, color);
            RL.EndShaderMode();
            return;
        }
        RL.DrawTextCodepoints(face.Font, codepoints, count, new Vector2(MathF.Round(at.X), MathF.Round(at.Y)), size, 0f, color);
    }

    private TextRun get(string text, FontFace? face)
    {
        // Without a requested face the cached run is taken whatever its face; a different
        // requested face replaces the run.
        if (runs.TryGetValue(text, out TextRun? run) && (face == null || run.Face == face))
        {
            return run;
        }
        // The whole cache is dropped at the limit, which keeps texts that are no longer shown from
        // piling up; live ones are rebuilt on their next draw.
        if (runs.Count >= maxRuns)
        {
            runs.Clear();
        }
        run = new TextRun(text, fonts, face);
        runs[text] = run;
        return run;
    }

    private static void layout(TextRun run, float size, float width, bool wrap)
    {
        if (run.LaidOutSize == size && run.LaidOutWidth == width && run.LaidOutWrap == wrap)
        {
            return;
        }
        run.LaidOutSize = size;
        run.LaidOutWidth = width;
        run.LaidOutWrap = wrap;
        TextLineLayout.Layout(run.Codepoints, run, size / run.Face.BaseSize, width, wrap, run.Lines);
    }
}
