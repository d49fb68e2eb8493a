/*
 * Builds a card face in layers on one canvas: paper and rim first, then an ace, a set of pips or a
 * court figure chosen by the point, and last the two corner indices. All but the paper is clipped
 * to the card outline. PaintPip draws the shaded suit mark for both the pips and the indices, and
 * the court figure calls it too. The class keeps no state; inks and sizes come from the style
 * passed in.
 */
using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>Paints one card face in a style: the paper, the corner indices and the pips, ace or court figure.</summary>
internal static class CardFacePainter
{
    private const float w = CardMetrics.Width;
    private const float h = CardMetrics.Height;

    /// <summary>Height of a classic number card's pips.</summary>
    public static float PipSize => CardFaceStyle.Classic.PipSize;

    public static GeneratedImage Paint(CardFaceStyle style, CardSuit suit, int point) =>
        ImagePainter.Paint(CardMetrics.Width, CardMetrics.Height, canvas =>
        {
            using var outline = CardOutline.Build(CardMetrics.Width, CardMetrics.Height);
            paintPaper(canvas, outline);
            canvas.Save();
            canvas.ClipPath(outline, SKClipOperation.Intersect, true);
            if (point == 1)
            {
                AcePainter.Paint(canvas, style, suit, new SKPoint(w / 2, h / 2));
            }
            else if (point <= 10)
            {
                paintPips(canvas, style, suit, point);
            }
            else
            {
                // The inner save keeps this scale away from the indices drawn afterwards. Scaling
                // about the card's centre narrows the 212 pixel frame to about 174, from x 73 to x
                // 247.
                canvas.Save();
                canvas.Scale(CardFaceStyle.CourtScale.X, CardFaceStyle.CourtScale.Y, w / 2, h / 2);
                CourtCardPainter.Paint(canvas, style, suit, point);
                canvas.Restore();
            }

            paintIndex(canvas, style, suit, point);
            // Half a turn about the centre carries the top left index to the bottom right. It
            // needs no save of its own, because the Restore below drops it together with the clip.
            canvas.RotateDegrees(180, w / 2, h / 2);
            paintIndex(canvas, style, suit, point);
            canvas.Restore();
        });

    /// <summary>A pip shaded a touch darker towards its foot.</summary>
    public static void PaintPip(SKCanvas canvas, CardFaceStyle style, CardSuit suit, SKPoint center, float size, bool inverted)
    {
        using var pip = SuitShapes.Placed(suit, center, size, inverted);
        // Shade from the pip's head to its foot, so turned pips keep the same weight as upright ones.
        var head = style.Ink(suit);
        var foot = Colors.Lerp(head, style.DeepInk(suit), 0.4f);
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

    private static void paintIndex(SKCanvas canvas, CardFaceStyle style, CardSuit suit, int point)
    {
        RankGlyphs.Draw(canvas, point, new SKPoint(style.IndexX, CardFaceStyle.IndexTop), style.IndexHeight, style.Ink(suit));
        // The suit hangs 6 pixels under the rank. In the classic style that is 13.44 + 85.12 + 6 +
        // 16, so its centre lies about 120.6 down.
        var suitCenter = new SKPoint(style.IndexX, CardFaceStyle.IndexTop + style.IndexHeight + 6 + (style.IndexSuitSize / 2));
        PaintPip(canvas, style, suit, suitCenter, style.IndexSuitSize, false);
    }

    private static void paintPips(SKCanvas canvas, CardFaceStyle style, CardSuit suit, int point)
    {
        var pips = PipLayout.For(point);
        var box = style.PipBox;
        for (var i = 0; i < pips.Count; i++)
        {
            var unit = pips[i];
            // Layout units are fractions of the pip box: in the classic style a unit X of 0.5
            // gives 97.6 + 62.4 = 160, the middle of the card.
            var center = new SKPoint(box.Left + (unit.X * box.Width), box.Top + (unit.Y * box.Height));
            PaintPip(canvas, style, suit, center, style.PipSize, PipLayout.IsInverted(unit));
        }
    }
}
