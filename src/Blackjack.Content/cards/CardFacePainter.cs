/*
 * Paints a face in layers: paper and rim first, then the middle chosen by point, then the same
 * corner index twice. Measures are fractions of the card's width and height, so the layout scales
 * with CardMetrics. PaintPip draws both the large pips and the small ones in the corners, which
 * gives them the same shading.
 */
using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>Paints one card face: the paper, the corner indices and the pips, ace or court figure.</summary>
internal static class CardFacePainter
{
    private const float W = CardMetrics.Width;
    private const float H = CardMetrics.Height;

    private const float IndexX = W * 0.088f;
    private const float IndexTop = H * 0.036f;
    private const float IndexHeight = H * 0.094f;
    private const float IndexSuitSize = W * 0.078f;

    private const float PipSize = W * 0.19f;
    /// <summary>
    /// Centred on the card: a pip unit of (0.5, 0.5) lands on W / 2, H / 2.
    /// </summary>
    private static readonly SKRect pipBox = new(W * 0.305f, H * 0.2f, W * 0.695f, H * 0.8f);

    public static GeneratedImage Paint(CardSuit suit, int point) =>
        ImagePainter.Paint(CardMetrics.Width, CardMetrics.Height, canvas =>
        {
            using var outline = CardOutline.Build(CardMetrics.Width, CardMetrics.Height);
            paintPaper(canvas, outline);
            canvas.Save();
            // Set after the paper, so the outer half of the rim stroke is not cut away, while the
            // art that follows stays inside the outline.
            canvas.ClipPath(outline, SKClipOperation.Intersect, true);
            // 1 is the ace, 2 to 10 are pips, and anything above goes to the court painter.
            if (point == 1)
            {
                AcePainter.Paint(canvas, suit, new SKPoint(W / 2, H / 2));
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
            // Half a turn about the centre puts the second index in the opposite corner, upside
            // down. It must come after the middle is painted, and Restore undoes it together with
            // the clip.
            canvas.RotateDegrees(180, W / 2, H / 2);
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
        // The gradient runs down the canvas whichever way the pip is turned, so an inverted pip,
        // whose foot is on top, needs its colours swapped.
        var (top, bottom) = inverted ? (foot, head) : (head, foot);
        using var paint = Brushes.Vertical(center.Y - (size / 2), center.Y + (size / 2), top, bottom);
        canvas.DrawPath(pip, paint);
    }

    private static void paintPaper(SKCanvas canvas, SKPath outline)
    {
        using var paper = Brushes.Radial(new SKPoint(W / 2, H * 0.45f), H * 0.62f, CardInk.Paper, CardInk.PaperEdge);
        canvas.DrawPath(outline, paper);
        using var rim = Brushes.Stroke(CardInk.Rim, 2f);
        canvas.DrawPath(outline, rim);
    }

    private static void paintIndex(SKCanvas canvas, CardSuit suit, int point)
    {
        RankGlyphs.Draw(canvas, point, new SKPoint(IndexX, IndexTop), IndexHeight, CardInk.For(suit));
        // The pip reaches half its size above its centre, so 0.72 leaves a gap of 0.22 of its size
        // below the rank.
        var suitCenter = new SKPoint(IndexX, IndexTop + IndexHeight + (IndexSuitSize * 0.72f));
        PaintPip(canvas, suit, suitCenter, IndexSuitSize, false);
    }

    private static void paintPips(SKCanvas canvas, CardSuit suit, int point)
    {
        var pips = PipLayout.For(point);
        for (var i = 0; i < pips.Count; i++)
        {
            var unit = pips[i];
            // Stretches the layout's unit position over pipBox, 0.39 of the width by 0.6 of the
            // height; a unit X of 0 puts the pip's centre on the box's left edge.
            var center = new SKPoint(pipBox.Left + (unit.X * pipBox.Width), pipBox.Top + (unit.Y * pipBox.Height));
            PaintPip(canvas, suit, center, PipSize, PipLayout.IsInverted(unit));
        }
    }
}
