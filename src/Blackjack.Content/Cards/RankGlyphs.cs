/*
 * Turns a card's point into a stroked outline and draws it on a canvas without touching any font.
 * Draw is the drawing entry: it asks Build for the centre lines and advance width, then lets the
 * canvas scale map em units to pixels while one stroke paint gives the lines their body. Build
 * appends a separate set of lines and curves per point, with six shared by two of them. No state
 * is kept between calls; each call makes a new path, which the caller must dispose.
 */
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>
/// Rank letters drawn as stroke skeletons, so the indices look the same on every machine, font or not.
/// A glyph is one em tall with its top at y = 0; <see cref="StrokeWidth"/> is in em.
/// </summary>
internal static class RankGlyphs
{
    /// <summary>
    /// Skeletons are laid out around half of this, 0.075: a curve whose centre line peaks at 0.075
    /// or 0.925 has its ink reach exactly 0 or 1, while butt-ended stems run to 0 or 1 themselves.
    /// Changing the width means moving those coordinates too.
    /// </summary>
    public const float StrokeWidth = 0.15f;

    /// <summary>The skeleton of a rank (1 = ace ... 13 = king) and its advance width in em.</summary>
    public static SKPath Build(int point, out float width)
    {
        var p = new SKPath();
        // Shared by all ranks except 10, which overrides it below.
        width = 0.62f;
        switch (point)
        {
            case 1:
                p.MoveTo(0.03f, 1f);
                p.LineTo(0.255f, 0.075f);
                p.LineTo(0.365f, 0.075f);
                p.LineTo(0.59f, 1f);
                // The bar's ends stop just inside the legs' centre lines (about 0.11 and 0.51 at
                // this height), so the leg strokes hide them.
                p.MoveTo(0.14f, 0.68f);
                p.LineTo(0.48f, 0.68f);
                break;
            case 2:
                p.MoveTo(0.075f, 0.29f);
                p.CubicTo(0.075f, 0.14f, 0.18f, 0.075f, 0.31f, 0.075f);
                p.CubicTo(0.45f, 0.075f, 0.545f, 0.16f, 0.545f, 0.29f);
                p.CubicTo(0.545f, 0.46f, 0.38f, 0.57f, 0.08f, 0.925f);
                p.LineTo(0.59f, 0.925f);
                break;
            case 3:
                p.MoveTo(0.06f, 0.22f);
                p.CubicTo(0.11f, 0.12f, 0.2f, 0.075f, 0.3f, 0.075f);
                p.CubicTo(0.44f, 0.075f, 0.53f, 0.15f, 0.53f, 0.27f);
                p.CubicTo(0.53f, 0.39f, 0.44f, 0.46f, 0.26f, 0.46f);
                p.CubicTo(0.46f, 0.46f, 0.55f, 0.55f, 0.55f, 0.68f);
                p.CubicTo(0.55f, 0.83f, 0.44f, 0.925f, 0.3f, 0.925f);
                p.CubicTo(0.19f, 0.925f, 0.1f, 0.88f, 0.05f, 0.77f);
                break;
            case 4:
                p.MoveTo(0.44f, 1f);
                p.LineTo(0.44f, 0.05f);
                p.LineTo(0.05f, 0.7f);
                p.LineTo(0.61f, 0.7f);
                break;
            case 5:
                p.MoveTo(0.53f, 0.075f);
                p.LineTo(0.13f, 0.075f);
                p.LineTo(0.1f, 0.46f);
                p.CubicTo(0.17f, 0.41f, 0.24f, 0.385f, 0.31f, 0.385f);
                p.CubicTo(0.46f, 0.385f, 0.55f, 0.49f, 0.55f, 0.65f);
                p.CubicTo(0.55f, 0.82f, 0.44f, 0.925f, 0.3f, 0.925f);
                p.CubicTo(0.19f, 0.925f, 0.1f, 0.87f, 0.05f, 0.78f);
                break;
            case 6:
                six(p);
                break;
            case 7:
                p.MoveTo(0.03f, 0.075f);
                p.LineTo(0.57f, 0.075f);
                p.CubicTo(0.4f, 0.32f, 0.28f, 0.6f, 0.25f, 1f);
                break;
            case 8:
                // The two ovals touch at y = 0.465, so their strokes merge into one waist.
                p.AddOval(new SKRect(0.12f, 0.075f, 0.5f, 0.465f));
                p.AddOval(new SKRect(0.075f, 0.465f, 0.545f, 0.925f));
                break;
            case 9:
                six(p);
                // A half turn about the middle of the 0.62 by 1 box maps (x, y) to (0.62 - x, 1 -
                // y), so six's start at (0.5, 0.1) lands at (0.12, 0.9). Edits to six change the 9
                // as well.
                p.Transform(SKMatrix.CreateRotationDegrees(180, 0.31f, 0.5f));
                break;
            case 10:
                // The zero's right edge, 0.905 plus half a stroke, gives 0.98.
                width = 0.98f;
                p.MoveTo(0.02f, 0.2f);
                p.LineTo(0.2f, 0.05f);
                p.LineTo(0.2f, 1f);
                p.AddOval(new SKRect(0.42f, 0.075f, 0.905f, 0.925f));
                break;
            case 11:
                p.MoveTo(0.47f, 0f);
                p.LineTo(0.47f, 0.66f);
                p.CubicTo(0.47f, 0.86f, 0.38f, 0.925f, 0.27f, 0.925f);
                p.CubicTo(0.15f, 0.925f, 0.075f, 0.85f, 0.075f, 0.68f);
                break;
            case 12:
                p.AddOval(new SKRect(0.075f, 0.075f, 0.575f, 0.925f));
                p.MoveTo(0.36f, 0.7f);
                p.LineTo(0.62f, 1f);
                break;
            // Takes 13 and also any value outside 1 to 12, so no input throws.
            default:
                p.MoveTo(0.09f, 0f);
                p.LineTo(0.09f, 1f);
                // The slanted strokes stop short of the stem's ends: their square ends overshoot it otherwise.
                p.MoveTo(0.58f, 0.035f);
                p.LineTo(0.16f, 0.6f);
                p.MoveTo(0.3f, 0.43f);
                p.LineTo(0.6f, 0.965f);
                break;
        }

        return p;
    }

    /// <summary>Draws a rank with its top-centre at <paramref name="topCenter"/>, <paramref name="height"/> pixels tall.</summary>
    public static void Draw(SKCanvas canvas, int point, SKPoint topCenter, float height, SKColor color)
    {
        using var glyph = Build(point, out var width);

        // A condensed face, so the tall index stays a narrow column; two digits are squeezed further.
        var squeeze = point == 10 ? 0.6f : 0.82f;
        canvas.Save();
        // Translation comes before scaling, so the shift is in pixels: at height 100 a 10 is 0.98
        // * 100 * 0.6 = 58.8 wide and moves left by 29.4.
        canvas.Translate(topCenter.X - (width * height * squeeze / 2), topCenter.Y);
        canvas.Scale(height * squeeze, height);
        // The pen is scaled with the canvas, so upright strokes come out thinner than level ones:
        // 12.3 against 15 pixels at height 100. The miter limit keeps the 7's corner sharp but
        // bevels the 4's narrow peak.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            Color = color,
            StrokeWidth = StrokeWidth,
            StrokeCap = SKStrokeCap.Butt,
            StrokeJoin = SKStrokeJoin.Miter,
            StrokeMiter = 2.2f,
        };
        canvas.DrawPath(glyph, paint);
        canvas.Restore();
    }

    private static void six(SKPath p)
    {
        p.MoveTo(0.5f, 0.1f);
        p.CubicTo(0.44f, 0.083f, 0.38f, 0.075f, 0.33f, 0.075f);
        p.CubicTo(0.17f, 0.075f, 0.075f, 0.25f, 0.075f, 0.55f);
        p.CubicTo(0.075f, 0.8f, 0.17f, 0.925f, 0.31f, 0.925f);
        p.CubicTo(0.45f, 0.925f, 0.545f, 0.82f, 0.545f, 0.66f);
        p.CubicTo(0.545f, 0.5f, 0.45f, 0.4f, 0.31f, 0.4f);
        // The bowl ends on the left side's own stroke, which hides the open end.
        p.CubicTo(0.19f, 0.4f, 0.1f, 0.48f, 0.075f, 0.6f);
    }
}
