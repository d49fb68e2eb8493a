/*
 * Checks that TopFrames, made for three entries, starts empty and after seven offers returns the
 * three largest, highest first, each with its frame number and time.
 */
using Blackjack.Desktop.Diagnostics;

namespace Blackjack.Desktop.Tests.Diagnostics;

public class TopFramesTests
{
    [Fact]
    public void KeepsTheLargestInOrderWithTheirFramesAndNoEmptySlots()
    {
        var top = new TopFrames(3);
        Assert.Empty(top.Frames());

        double[] values = [3, 0, 1, 5, 2, 5, 4];
        for (int i = 0; i < values.Length; i++)
        {
            top.Offer(values[i], i, i / 10.0);
        }

        // A tie keeps the earlier frame first.
        Assert.Equal([(5.0, 3, 0.3), (5.0, 5, 0.5), (4.0, 6, 0.6)], top.Frames());
    }
}
