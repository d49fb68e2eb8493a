using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>Paints one card face: the paper, the corner indices and the pips, ace or court figure.</summary>
internal static class CardFacePainter
{
    private const float w = CardMetrics.Width;
    private const float h = CardMetrics.Height;

    // Large corner indices, as decks made for cameras and tables seen from afar have.
    private const float indexX = w * 0.095f;
    private const float indexTop = h * 0.03f;
    private const float indexHeight = h * 0.13f;
    private const float indexSuitSize = w * 0.09f;

    /// <summary>Height of a number card's pips.</summary>
    public const float PipSize = w * 0.16f;
    private static readonly SKRect pipBox = new(w * 0.27f, h * 0.2f, w * 0.73f, h * 0.8f);

    public static GeneratedImage Paint(CardSuit suit, int point) =>
        ImagePainter.Paint(CardMetrics.Width, CardMetrics.Height, canvas =>
        {
            using var outline = CardOutline.Build(CardMetrics.Width, CardMetrics.Height);
            paintPaper(canvas, outline);
            canvas.Save();
            canvas.ClipPath(outline, SKClipOperation.Intersect, true);
            if (point == 1)
            {
                AcePainter.Paint(canvas, suit, new SKPoint(w / 2, h / 2));
            }
            else if (point <= 10)
            {
                paintPips(canvas, suit, point);
            }
            else
            {
                CourtCardPainter.Paint(canvas, suit, point);
            }

            paintIndex(canvas, suit, point);
            canvas.RotateDegrees(180, w / 2, h / 2);
            paintIndex(canvas, suit, point);
            canvas.Restore();
        });

    /// <summary>A pip shaded a touch darker towards its foot.</summary>
    public static void PaintPip(SKCanvas canvas, CardSuit suit, SKPoint center, float size, bool inverted)
    {
        using var pip = SuitShapes.Placed(suit, center, size, inverted);
        // Shade from the pip's head to its foot, so turned pips keep the same weight as upright ones.
        var head = CardInk.For(suit);
        var foot = Colors.Lerp(head, CardInk.DeepFor(suit), 0.4f);
        var (top, bottom) = inverted ? (foot, head) : (head, foot);
        using var paint = Brushes.Vertical(center.Y - (size / 2), center.Y + (size / 2), top, bottom);
        canvas.DrawPath(pip, paint);
    }

    private static void paintPaper(SKCanvas canvas, SKPath outline)
    {
        using var paper = Brushes.Radial(new SKPoint(w / 2, h * 0.45f), h * 0.62f, CardInk.Paper, CardInk.PaperEdge);
        canvas.DrawPath(outline, paper);
        using var rim = Brushes.Stroke(CardInk.Rim, 2f);
        canvas.DrawPath(outline, rim);
    }

    private static void paintIndex(SKCanvas canvas, CardSuit suit, int point)
    {
        RankGlyphs.Draw(canvas, point, new SKPoint(indexX, indexTop), indexHeight, CardInk.For(suit));
        var suitCenter = new SKPoint(indexX, indexTop + indexHeight + 5 + (indexSuitSize / 2));
        PaintPip(canvas, suit, suitCenter, indexSuitSize, false);
    }

    private static void paintPips(SKCanvas canvas, CardSuit suit, int point)
    {
        var pips = PipLayout.For(point);
        for (var i = 0; i < pips.Count; i++)
        {
            var unit = pips[i];
            var center = new SKPoint(pipBox.Left + (unit.X * pipBox.Width), pipBox.Top + (unit.Y * pipBox.Height));
            PaintPip(canvas, suit, center, PipSize, PipLayout.IsInverted(unit));
        }
    }
}
