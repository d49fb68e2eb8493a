using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>The rounded silhouette shared by faces, backs and the cut card.</summary>
internal static class CardOutline
{
    public static SKPath Build(float width, float height) =>
        Shapes.RoundedRect(new SKRect(1f, 1f, width - 1f, height - 1f), CardMetrics.CornerRadius * width / CardMetrics.Width);
}
