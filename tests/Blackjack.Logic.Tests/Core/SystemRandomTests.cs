/*
 * Checks the random source: equal seeds repeat the same sequence, integer ranges include the lower
 * bound and exclude the upper, and fractions stay between zero and one. Fixed seeds make the range
 * and average checks repeatable.
 */
using Blackjack.Logic.Core;

namespace Blackjack.Logic.Tests.Core;

public class SystemRandomTests
{
    [Fact]
    public void SameSeedGivesSameSequence()
    {
        var a = new SystemRandom(42);
        var b = new SystemRandom(42);
        for (int i = 0; i < 100; i++)
        {
            Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
            Assert.Equal(a.Value(), b.Value());
        }
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(-3, 4)]
    [InlineData(1, 14)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void RangeIncludesLowerAndExcludesUpper(int min, int max)
    {
        var random = new SystemRandom(7);
        bool sawMin = false;
        for (int i = 0; i < 20_000; i++)
        {
            int v = random.Range(min, max);
            Assert.InRange(v, min, max - 1);
            sawMin |= v == min;
        }
        // Only narrow ranges must hit their lower bound within 20,000 draws. The cast to long
        // keeps the width of the full int range at 4,294,967,295, where int arithmetic would wrap
        // to -1.
        Assert.True(sawMin || (long)max - min > 1000);
    }

    [Fact]
    public void EmptyRangeGivesItsLowerBound()
    {
        var random = new SystemRandom(1);
        Assert.Equal(5, random.Range(5, 5));
        Assert.Equal(5, random.Range(5, 2));
    }

    [Fact]
    public void ValueStaysWithinZeroAndOne()
    {
        var random = new SystemRandom(3);
        double sum = 0;
        for (int i = 0; i < 100_000; i++)
        {
            float v = random.Value();
            Assert.InRange(v, 0f, 1f);
            sum += v;
        }
        Assert.InRange(sum / 100_000, 0.49, 0.51);
    }

    [Fact]
    public void UnseededGeneratorsDiffer()
    {
        var a = new SystemRandom();
        var b = new SystemRandom();
        int same = 0;
        for (int i = 0; i < 10; i++)
        {
            same += a.Range(0, int.MaxValue) == b.Range(0, int.MaxValue) ? 1 : 0;
        }
        // Single pairs may agree by chance, so the test fails only when all ten do.
        Assert.True(same < 10);
    }
}
