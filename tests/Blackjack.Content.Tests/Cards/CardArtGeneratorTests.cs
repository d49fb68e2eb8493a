/*
 * Tests the generated card pictures by measuring their pixels; no reference images are stored. The
 * shared fixture supplies the generator and the finished pictures, keyed by path, and most tests
 * look a picture up and wrap it in Pixels to count or sample colours. Only the tests for
 * repeatable painting and for refused paths call TryPaint themselves. Colour ranges and pixel
 * counts are fixed numbers, so a new palette or card size can fail several tests at once.
 */
using Blackjack.Content.Cards;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Content.Tests.Cards;

public class CardArtGeneratorTests : IClassFixture<CardArtFixture>
{
    private readonly CardArtFixture art;

    /// <summary>
    /// xUnit creates this class anew for every test but hands over the same fixture, so no test may
    /// change its pictures.
    /// </summary>
    public CardArtGeneratorTests(CardArtFixture art) => this.art = art;

    [Fact]
    public void PathsCoverEveryFaceOfBothStylesBackCoverAndTheCutCardOnce()
    {
        var paths = art.Generator.Paths;
        // Two styles of 52 faces, a back and a deck cover for each catalogue name, and the cut
        // card: five names make 104 + 10 + 1 = 115.
        Assert.Equal((2 * 52) + (2 * CasinoCatalogue.CardbackNames.Count) + 1, paths.Count);
        Assert.Equal(paths.Count, paths.Distinct().Count());
        foreach (var style in new[] { "cardfront_1", "cardfront_2" })
        {
            foreach (var suit in "dchs")
            {
                for (var point = 1; point <= 13; point++)
                {
                    Assert.Contains($"Textures/Cards/{style}/{suit}{point}", paths);
                }
            }
        }

        // The number of casinos is fixed here, whereas the count above follows the catalogue. A
        // sixth name would raise the expected total without its paths being looked up here.
        for (var casino = 1; casino <= 5; casino++)
        {
            Assert.Contains($"Textures/Cards/cardbacks/cardback_{casino}", paths);
            Assert.Contains($"Textures/Cards/DeckCovers/cardback_{casino}", paths);
        }

        Assert.Contains("Textures/Cards/TagCard", paths);
    }

    [Fact]
    public void EveryPathPaintsAPictureOfItsSizeWithRealContent()
    {
        foreach (var (path, image) in art.Images)
        {
            // Only deck covers have a size of their own; the cut card is held to the size of a
            // playing card.
            var cover = path.StartsWith(CardPaths.CoversFolder, StringComparison.Ordinal);
            Assert.Equal(cover ? CardMetrics.CoverWidth : CardMetrics.Width, image.Width);
            Assert.Equal(cover ? CardMetrics.CoverHeight : CardMetrics.Height, image.Height);
            // Four bytes a pixel with no padding between rows.
            Assert.Equal(image.Width * image.Height * 4, image.Rgba.Length);

            var pixels = new Pixels(image);
            Assert.True(pixels.DistinctColours() > 20, $"{path} is nearly flat");

            // Rounded corners are cut out; the middle of the card is solid.
            Assert.Equal(0, pixels.At(0, 0).A);
            // Covers are probed at this same point, the middle of a card, so it has to lie inside
            // a cover as well.
            Assert.Equal(255, pixels.At(CardMetrics.Width / 2, CardMetrics.Height / 2).A);
        }
    }

    [Theory]
    [InlineData('h', true)]
    [InlineData('d', true)]
    [InlineData('c', false)]
    [InlineData('s', false)]
    public void NumberCardsAreInkedInTheirSuitsColour(char suit, bool red)
    {
        // Stops at 10 because court cards carry blue and gold in every suit.
        for (var point = 1; point <= 10; point++)
        {
            var pixels = new Pixels(art.Images[$"Textures/Cards/cardfront_1/{suit}{point}"]);
            // The two ranges can not overlap, since red needs R above 150 and ink needs R below
            // 60. Shades in between, as at softened edges, count as neither.
            var redPixels = pixels.Count(p => p.R > 150 && p.G < 90 && p.B < 100);
            var inkPixels = pixels.Count(p => p.R < 60 && p.G < 60 && p.B < 60);
            if (red)
            {
                Assert.True(redPixels > 1000, $"{suit}{point} has only {redPixels} red pixels");
            }
            else
            {
                // Stricter than the red case: one red pixel fails a black suit, while dark pixels
                // on a red card are not checked.
                Assert.Equal(0, redPixels);
                Assert.True(inkPixels > 1000, $"{suit}{point} has only {inkPixels} black pixels");
            }
        }
    }

    [Theory]
    [InlineData("cardfront_1")]
    [InlineData("cardfront_2")]
    public void MorePipsMeanMoreInk(string style)
    {
        // Starting from 0 means that the two must show some ink; after that each card must beat
        // the one before, and a tie fails.
        var previous = 0;
        for (var point = 2; point <= 10; point++)
        {
            // Between the index columns only: the tall rank letters differ more in ink than one pip.
            var pixels = new Pixels(art.Images[$"Textures/Cards/{style}/s{point}"]);
            // Counts near-black pixels, which is why a black suit is measured: red pips would not
            // register.
            var ink = 0;
            for (var y = 0; y < CardMetrics.Height; y++)
            {
                for (var x = (int)(CardMetrics.Width * 0.22f); x < CardMetrics.Width * 0.78f; x++)
                {
                    var p = pixels.At(x, y);
                    ink += p.R < 60 && p.G < 60 && p.B < 60 ? 1 : 0;
                }
            }

            Assert.True(ink > previous, $"s{point} has no more ink than s{point - 1}");
            previous = ink;
        }
    }

    [Theory]
    [InlineData("cardfront_1", 11)]
    [InlineData("cardfront_1", 12)]
    [InlineData("cardfront_1", 13)]
    [InlineData("cardfront_2", 11)]
    [InlineData("cardfront_2", 12)]
    [InlineData("cardfront_2", 13)]
    public void CourtCardsAreColouredFigures(string style, int point)
    {
        foreach (var suit in "dchs")
        {
            var pixels = new Pixels(art.Images[$"Textures/Cards/{style}/{suit}{point}"]);
            // The three colour ranges exclude one another, so no pixel counts twice: the robe
            // needs R below 80, gold needs B below 90 and the face needs B above 150. The minimums
            // are absolute counts, so smaller pictures would make them harder to reach.
            Assert.True(pixels.Count(p => p.B > 120 && p.R < 80) > 2000, $"{suit}{point} has no blue robe");
            Assert.True(pixels.Count(p => p.R > 200 && p.G > 150 && p.B < 90) > 2000, $"{suit}{point} has no gold");
            Assert.True(pixels.Count(p => p.R > 230 && p.G > 190 && p.G < 235 && p.B > 150 && p.B < 205) > 300, $"{suit}{point} has no face");
        }
    }

    [Fact]
    public void CardBacksLookTheSameMirrored()
    {
        // The back is seen from behind the card mesh, so the renderer shows it flipped left to right.
        foreach (var name in CasinoCatalogue.CardbackNames)
        {
            var pixels = new Pixels(art.Images[CardPaths.Back(name)]);
            // The limit is above zero, so slight differences between the two halves are allowed.
            Assert.True(pixels.MirrorDifference() < 2.0, $"{name} is not mirror-symmetric");
        }
    }

    [Fact]
    public void BacksDifferFromEachOther()
    {
        // Despite the variable's name, the sample lies a quarter across and a third down. One
        // pixel stands for the whole design, so two backs that share that colour fail even if they
        // differ elsewhere.
        var centres = CasinoCatalogue.CardbackNames
            .Select(n => new Pixels(art.Images[CardPaths.Back(n)]).At(CardMetrics.Width / 4, CardMetrics.Height / 3))
            .ToList();
        Assert.Equal(centres.Count, centres.Distinct().Count());
    }

    [Fact]
    public void PaintingIsDeterministic()
    {
        // Paints every picture a second time with the same generator and compares all the bytes.
        // Unseeded randomness, or state carried over from one picture to the next, would show up
        // here.
        foreach (var path in art.Generator.Paths)
        {
            Assert.True(art.Generator.TryPaint(path, out var again));
            Assert.Equal(art.Images[path].Rgba, again.Rgba);
        }
    }

    /// <summary>
    /// Covers an empty path, ranks on either side of 1 to 13, an unknown suit, style and back,
    /// wrong letter case, a folder without a name and a path outside the cards. Refusal means
    /// returning false; an exception would fail the test.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Textures/Cards/cardfront_1/h14")]
    [InlineData("Textures/Cards/cardfront_1/h0")]
    [InlineData("Textures/Cards/cardfront_1/x1")]
    [InlineData("Textures/Cards/cardfront_3/h1")]
    [InlineData("textures/cards/cardfront_1/h1")]
    [InlineData("Textures/Cards/cardbacks/cardback_x")]
    [InlineData("Textures/Cards/DeckCovers/")]
    [InlineData("Textures/Chips/Monte Carlo/5")]
    public void UnknownPathsAreRefused(string path)
    {
        Assert.False(art.Generator.TryPaint(path, out _));
    }
}
