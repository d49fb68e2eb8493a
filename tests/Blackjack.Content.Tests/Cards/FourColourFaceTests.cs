using Blackjack.Content.Cards;
using Blackjack.Content.Tests.Table;
using SkiaSharp;

namespace Blackjack.Content.Tests.Cards;

/// <summary>The four-colour faces: each suit in its own ink, far enough apart to tell at a glance, in the same layout as the classic deck.</summary>
public class FourColourFaceTests : IClassFixture<CardArtFixture>
{
    private const string classic = "Textures/Cards/cardfront_1/";
    private const string fourColour = "Textures/Cards/cardfront_2/";
    private static readonly SKColor paper = new(0xFF, 0xFE, 0xFA);

    private readonly CardArtFixture art;

    public FourColourFaceTests(CardArtFixture art) => this.art = art;

    /// <summary>The ink at the centre of the top pip of a two, where no shading or edge reaches.</summary>
    private SKColor ink(char suit)
    {
        var p = new Pixels(art.Images[fourColour + suit + "2"]).At(CardMetrics.Width / 2, (int)(CardMetrics.Height * 0.22f));
        return new SKColor(p.R, p.G, p.B);
    }

    [Theory]
    [InlineData('s', "black")]
    [InlineData('h', "red")]
    [InlineData('d', "blue")]
    [InlineData('c', "green")]
    public void EachSuitIsPrintedInItsNamedColour(char suit, string colour)
    {
        var c = ink(suit);
        int r = c.Red, g = c.Green, b = c.Blue;
        var named = colour switch
        {
            "black" => Math.Max(r, Math.Max(g, b)) < 60,
            "red" => r > g + 90 && r > b + 90,
            "blue" => b > r + 90 && b > g + 40,
            _ => g > r + 60 && g > b + 40,
        };
        Assert.True(named, $"{suit} is printed in {c}, not {colour}");
    }

    [Fact]
    public void TheFourInksAreFarApartAndStandOffThePaper()
    {
        var suits = "shdc";
        for (var i = 0; i < suits.Length; i++)
        {
            Assert.True(ColourDifference.Of(ink(suits[i]), paper) > 40, $"{suits[i]} is too pale on the paper");
            for (var j = i + 1; j < suits.Length; j++)
            {
                var d = ColourDifference.Of(ink(suits[i]), ink(suits[j]));
                Assert.True(d > 25, $"{suits[i]} and {suits[j]} are only {d:F1} apart");
            }
        }
    }

    [Fact]
    public void NumberCardsAndAcesUseOnlyTheirOwnSuitsInk()
    {
        var suits = "shdc";
        var inks = suits.Select(ink).ToArray();
        for (var s = 0; s < suits.Length; s++)
        {
            for (var point = 1; point <= 10; point++)
            {
                // Count the pixels printed in one of the four inks (shading included, blends with the paper
                // left out): all of them are in the suit's own.
                var counts = new int[suits.Length];
                var pixels = new Pixels(art.Images[fourColour + suits[s] + point]);
                pixels.Count(p =>
                {
                    var c = new SKColor(p.R, p.G, p.B);
                    for (var k = 0; k < inks.Length; k++)
                    {
                        if (ColourDifference.Of(c, inks[k]) < 15)
                        {
                            counts[k]++;
                            return true;
                        }
                    }

                    return false;
                });
                var total = counts.Sum();
                Assert.True(total > 1000, $"{suits[s]}{point} has only {total} inked pixels");
                Assert.True(counts[s] > total * 0.99, $"{suits[s]}{point}: {counts[s]} of {total} inked pixels are its own ink");
            }
        }
    }

    private static bool isPaper((byte R, byte G, byte B, byte A) p) => ColourDifference.Of(new SKColor(p.R, p.G, p.B), paper) < 12;
}
