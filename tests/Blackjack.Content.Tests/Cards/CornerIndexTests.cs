using Blackjack.Content.Cards;
using Blackjack.Content.Tests.Table;
using SkiaSharp;

namespace Blackjack.Content.Tests.Cards;

/// <summary>The corner indices of both decks: read at a glance, with paper between them and the picture.</summary>
public class CornerIndexTests : IClassFixture<CardArtFixture>
{
    private static readonly SKColor paper = new(0xFF, 0xFE, 0xFA);

    private readonly CardArtFixture art;

    public CornerIndexTests(CardArtFixture art) => this.art = art;

    public static TheoryData<string> Styles => new() { "cardfront_1", "cardfront_2" };

    [Theory]
    [MemberData(nameof(Styles))]
    public void RanksAreAboutAFifthOfTheCardTall(string style)
    {
        foreach (var suit in "shdc")
        {
            for (var point = 1; point <= 13; point++)
            {
                var share = rankHeight(new Pixels(art.Images[$"Textures/Cards/{style}/{suit}{point}"])) / (float)CardMetrics.Height;
                Assert.True(share is >= 0.18f and <= 0.205f, $"{style} {suit}{point}: the rank is {share:P1} of the card's height");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Styles))]
    public void PipsAndFiguresKeepAMarginFromTheIndex(string style)
    {
        // Cards with pips in the left column, and the court frames: over the index's rows a band of bare
        // paper at least ten pixels wide (a visible margin at the size the table shows) separates the index from the picture.
        foreach (var suit in "shdc")
        {
            for (var point = 4; point <= 13; point++)
            {
                var pixels = new Pixels(art.Images[$"Textures/Cards/{style}/{suit}{point}"]);
                var widest = 0;
                var run = 0;
                for (var x = 40; x < 110; x++)
                {
                    var clear = Enumerable.Range(12, 125).All(y => isPaper(pixels.At(x, y)));
                    run = clear ? run + 1 : 0;
                    widest = Math.Max(widest, run);
                }

                Assert.True(widest >= 10, $"{style} {suit}{point}: only {widest} columns of paper beside the index");
            }
        }
    }

    private static bool isPaper((byte R, byte G, byte B, byte A) p) => ColourDifference.Of(new SKColor(p.R, p.G, p.B), paper) < 12;

    /// <summary>The first unbroken run of printed rows in the card's top-left corner: the rank letter.</summary>
    private static int rankHeight(Pixels pixels)
    {
        int first = -1;
        for (var y = 4; y < CardMetrics.Height / 3; y++)
        {
            var inked = false;
            for (var x = 6; x < CardMetrics.Width * 0.2f && !inked; x++)
            {
                // Ink, not the paper's shading towards its rim.
                var p = pixels.At(x, y);
                inked = ColourDifference.Of(new SKColor(p.R, p.G, p.B), paper) > 40;
            }

            if (inked && first < 0)
            {
                first = y;
            }
            else if (!inked && first >= 0)
            {
                return y - first;
            }
        }

        return 0;
    }
}
