/*
 * Pins down the card tags of the Hi-Lo count and the conversion from running to true count.
 */
using Blackjack.Logic.Trainer;

namespace Blackjack.Logic.Tests.Trainer;

public class HiLoTests
{
    /// <summary>
    /// The point -1 belongs to no rank and leaves the count alone.
    /// </summary>
    [Theory]
    [InlineData(1, -1)]
    [InlineData(2, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 0)]
    [InlineData(9, 0)]
    [InlineData(10, -1)]
    [InlineData(13, -1)]
    [InlineData(-1, 0)]
    public void EachPointTagsTheRunningCount(int point, int tag) => Assert.Equal(tag, HiLo.Tag(point));

    [Fact]
    public void AFullDeckCountsToNothing()
    {
        int sum = 0;
        for (int point = 1; point <= 13; point++)
        {
            // Five ranks at +1 (2 to 6) cancel five at -1 (ace and 10 to 13).
            sum += 4 * HiLo.Tag(point);
        }
        Assert.Equal(0, sum);
    }

    /// <summary>
    /// With no decks left the running count comes back undivided.
    /// </summary>
    [Theory]
    [InlineData(6, 1.5f, 4f)]
    [InlineData(-3, 3f, -1f)]
    [InlineData(5, 0f, 5f)]
    public void TheTrueCountIsTheRunningCountPerDeckLeft(int running, float decksLeft, float trueCount) =>
        Assert.Equal(trueCount, HiLo.TrueCount(running, decksLeft), 5);
}
