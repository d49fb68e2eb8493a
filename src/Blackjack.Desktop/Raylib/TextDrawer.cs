using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.UI;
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
                // Whole pixels keep glyphs crisp.
                var at = new Vector2(MathF.Round(x), MathF.Round(y + (lineHeight - size) / 2f));
                RL.DrawTextCodepoints(run.Face.Font, codepoints + start, count, at, size, 0f, color);
                y += lineHeight;
            }
        }
    }

    private TextRun get(string text, FontFace? face)
    {
        if (runs.TryGetValue(text, out TextRun? run) && (face == null || run.Face == face))
        {
            return run;
        }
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
        TextLineLayout.Layout(run.Codepoints, run.Face, size / run.Face.BaseSize, width, wrap, run.Lines);
    }
}
