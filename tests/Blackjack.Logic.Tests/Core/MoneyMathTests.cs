/*
 * Checks that crediting a balance stops at long.MaxValue instead of wrapping round, while sums
 * that fit, such as -50 plus long.MaxValue, still come out exact.
 */
using Blackjack.Logic.Core;

namespace Blackjack.Logic.Tests.Core;

public class MoneyMathTests
{
    [Theory]
    [InlineData(2000, 500, 2500)]
    [InlineData(long.MaxValue - 7, 100, long.MaxValue)]
    [InlineData(long.MaxValue - 100, 100, long.MaxValue)]
    [InlineData(long.MaxValue, long.MaxValue, long.MaxValue)]
    [InlineData(0, long.MaxValue, long.MaxValue)]
    [InlineData(-50, long.MaxValue, long.MaxValue - 50)]
    [InlineData(2000, 0, 2000)]
    public void CreditsSaturateAtTheLargestValue(long money, long added, long expected) =>
        Assert.Equal(expected, MoneyMath.AddSaturating(money, added));
}
