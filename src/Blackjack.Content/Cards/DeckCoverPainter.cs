using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>
/// The shoe's cover: a thick stack of face-down cards in the casino's back, the top card at the picture's
/// top-left and the edges of the cards below showing to the right and at the bottom.
/// </summary>
internal static class DeckCoverPainter
{
    private const int layers = 14;

    public static GeneratedImage Paint(CardBackStyle style) =>
        ImagePainter.Paint(CardMetrics.CoverWidth, CardMetrics.CoverHeight, canvas =>
        {
            const float depth = CardMetrics.CoverStackDepth;
            using var card = CardOutline.Build(CardMetrics.Width, CardMetrics.Height);

            using var shadow = Brushes.Fill(SKColors.Black.WithAlpha(90));
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            canvas.Save();
            canvas.Translate(depth + 1, depth + 1);
            canvas.DrawPath(card, shadow);
            canvas.Restore();

            // Edges of the stack, from the bottom card up; alternate shades read as separate cards.
            using var edgeLine = Brushes.Stroke(new SKColor(0xA8, 0xA0, 0x90), 0.8f);
            for (var i = layers; i >= 1; i--)
            {
                var offset = depth * i / layers;
                canvas.Save();
                canvas.Translate(offset, offset);
                using var edge = Brushes.Fill(i % 2 == 0 ? new SKColor(0xF4, 0xF0, 0xE6) : new SKColor(0xE4, 0xDE, 0xD0));
                canvas.DrawPath(card, edge);
                canvas.DrawPath(card, edgeLine);
                canvas.Restore();
            }

            CardBackPainter.Draw(canvas, style);
            using var outline = CardOutline.Build(CardMetrics.Width, CardMetrics.Height);
            Sheen.Paint(canvas, outline, 0.25f);
        });
}
