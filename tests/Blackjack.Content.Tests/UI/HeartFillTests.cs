using Blackjack.Content.Cards;
using Blackjack.Content.Tests.Cards;
using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.Tests.UI;

/// <summary>
/// A heart is one solid shape: no band of paper or background may cut through it, as happened when
/// its parts were wound against each other.
/// </summary>
public sealed class HeartFillTests
{
    [Fact]
    public void AHeartPipIsSolidRed()
    {
        // The three of hearts has a pip, upright, at the middle of the card.
        Assert.True(new CardArtGenerator().TryPaint(CardPaths.Face(CardPaths.DefaultFrontStyle, "h3"), out var card));
        assertSolidRed(card, new SKPoint(CardMetrics.Width / 2f, CardMetrics.Height / 2f), CardFacePainter.PipSize, 0, "h3");
    }

    /// <summary>Samples a cross through the heart's body, along and across its axis.</summary>
    private static void assertSolidRed(GeneratedImage image, SKPoint centre, float size, float degrees, string what)
    {
        var pixels = new Pixels(image);
        var turn = SKMatrix.CreateRotationDegrees(degrees);
        var gaps = new List<string>();
        for (float t = -0.3f; t <= 0.3f; t += 0.02f)
        {
            foreach (var offset in new[] { new SKPoint(0, t * size), new SKPoint(t * size, -0.1f * size) })
            {
                var p = turn.MapPoint(offset);
                int x = (int)MathF.Round(centre.X + p.X), y = (int)MathF.Round(centre.Y + p.Y);
                var c = pixels.At(x, y);
                if (!(c.A > 200 && c.R > 150 && c.G < 80 && c.B < 100))
                {
                    gaps.Add($"({x}, {y}) is {c}");
                }
            }
        }

        Assert.True(gaps.Count == 0, what + " heart has a gap:\n" + string.Join("\n", gaps));
    }
}
