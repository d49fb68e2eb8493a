/*
 * Checks text turned into outlines: that the stroke font covers the wording listed here, that it
 * draws at roughly the requested height, and that centred text keeps to a width limit.
 */
using Blackjack.Content.UI;

namespace Blackjack.Content.Tests.UI;

public sealed class ArtTextTests
{
    [Theory]
    [InlineData("BLACKJACK PAYS 3 TO 2")]
    [InlineData("INSURANCE PAYS 2 TO 1")]
    [InlineData("DEALER MUST DRAW TO 16")]
    [InlineData("AND STAND ON ALL 17s")]
    [InlineData("AND HIT SOFT 17")]
    [InlineData("5 10 25 250 2.5K 100K 2.5M 50M")]
    [InlineData("Monte Carlo Macau London Lost City Vegas")]
    [InlineData("LEVEL UP! FIVE CASINOS x2")]
    public void StrokeFontCoversEverythingPainted(string text)
    {
        Assert.True(StrokeFont.Covers(text));
    }

    [Fact]
    public void StrokeFontDrawsWhenNoFontFileIsFound()
    {
        using var path = ArtFont.Strokes.TextPath("2.5K", 40, out float width);
        Assert.False(path.IsEmpty);
        Assert.InRange(width, 40, 200);
        Assert.InRange(path.TightBounds.Height, 35, 50);
    }

    [Fact]
    public void CentredTextIsShrunkToFitItsWidth()
    {
        // The last argument, 90, is the width limit and 100 the centre: the outline may measure at
        // most 91, leaving one unit for rounding.
        using var path = ArtText.Centered(ArtFont.Strokes, "250K", 60, 100, 80, 90);
        Assert.InRange(path.TightBounds.Width, 60, 91);
        Assert.InRange(path.TightBounds.MidX, 95, 105);
    }
}
