/*
 * Paints one fixed picture at the card metrics' size, taking no input. The layers go from the
 * plastic gradient through the clipped gloss to an inner line and the rim, all following one
 * shared outline except the inner line, which is a plain rounded rectangle 12 in from the edges.
 */
using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>The cut card: bright yellow plastic, the same on both sides, with a soft gloss.</summary>
internal static class TagCardPainter
{
    private static readonly SKColor yellow = new(0xFF, 0xD4, 0x1C);
    private static readonly SKColor amber = new(0xF2, 0xA9, 0x00);

    public static GeneratedImage Paint() =>
        ImagePainter.Paint(CardMetrics.Width, CardMetrics.Height, canvas =>
        {
            const float w = CardMetrics.Width;
            const float h = CardMetrics.Height;
            using var outline = CardOutline.Build(w, h);
            using var plastic = Brushes.Linear(new SKPoint(0, 0), new SKPoint(w, h), Colors.Lighter(yellow, 0.15f), yellow, amber);
            canvas.DrawPath(outline, plastic);

            // The clip keeps the gloss inside the rounded card. It has to be lifted before the rim
            // is drawn, because a stroke is centred on its path and the clip would cut off its
            // outer half.
            canvas.Save();
            canvas.ClipPath(outline, SKClipOperation.Intersect, true);
            Sheen.Paint(canvas, outline, 0.8f);
            canvas.Restore();

            using var inset = Brushes.Stroke(Colors.Darker(amber, 0.1f).WithAlpha(120), 1.5f);
            var inner = new SKRect(12, 12, w - 12, h - 12);
            canvas.DrawRoundRect(inner, 10, 10, inset);
            using var rim = Brushes.Stroke(Colors.Darker(amber, 0.25f), 2f);
            canvas.DrawPath(outline, rim);
        });
}
