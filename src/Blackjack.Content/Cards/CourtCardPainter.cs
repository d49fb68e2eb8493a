using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>
/// Jack, queen and king: a framed, double-headed figure. The upper half is drawn once, clipped above a
/// slanted divide through the centre, then drawn again turned half a turn, which fills the other side exactly.
/// </summary>
internal static class CourtCardPainter
{
    /// <summary>The frame in card pixels; the figure is designed for this size.</summary>
    public static readonly SKRect Frame = new(54, 31, 266, 417);

    /// <summary>How far the divide drops from the frame's right edge to its left edge, either side of the centre.</summary>
    private const float divideSlant = 14f;

    public static void Paint(SKCanvas canvas, CardFaceStyle style, CardSuit suit, int point)
    {
        var palette = CourtPalette.For(suit, style);
        using var background = Brushes.Fill(new SKColor(0xFF, 0xFB, 0xEE));
        canvas.DrawRect(Frame, background);

        // A faint printed screen behind the figure, so the frame never reads as bare paper.
        using var screen = Brushes.Fill(palette.Gold.WithAlpha(120));
        for (var y = Frame.Top + 6; y < Frame.Bottom; y += 9)
        {
            for (var x = Frame.Left + 6; x < Frame.Right; x += 9)
            {
                canvas.DrawCircle(x, y, 0.9f, screen);
            }
        }

        var middle = Frame.MidY - Frame.Top;
        using var half = Shapes.Polygon(
            new SKPoint(Frame.Left, Frame.Top),
            new SKPoint(Frame.Right, Frame.Top),
            new SKPoint(Frame.Right, Frame.Top + middle - divideSlant),
            new SKPoint(Frame.Left, Frame.Top + middle + divideSlant));

        for (var turn = 0; turn < 2; turn++)
        {
            canvas.Save();
            if (turn == 1)
            {
                canvas.RotateDegrees(180, Frame.MidX, Frame.MidY);
            }

            canvas.ClipPath(half, SKClipOperation.Intersect, true);
            canvas.Translate(Frame.Left, Frame.Top);
            CourtFigure.PaintHalf(canvas, suit, point, palette);
            canvas.Restore();
        }

        paintFrame(canvas, palette);
    }

    private static void paintFrame(SKCanvas canvas, CourtPalette palette)
    {
        using var divide = Brushes.Stroke(palette.Line, 1.6f);
        canvas.DrawLine(Frame.Left, Frame.MidY + divideSlant, Frame.Right, Frame.MidY - divideSlant, divide);
        using var goldLine = Brushes.Stroke(palette.Gold, 3f);
        var inner = Frame;
        inner.Inflate(-2.5f, -2.5f);
        canvas.DrawRect(inner, goldLine);
        using var outer = Brushes.Stroke(palette.Line, 1.6f);
        canvas.DrawRect(Frame, outer);
        using var blue = Brushes.Stroke(palette.Secondary, 1.2f);
        var innermost = Frame;
        innermost.Inflate(-5f, -5f);
        canvas.DrawRect(innermost, blue);
    }
}
