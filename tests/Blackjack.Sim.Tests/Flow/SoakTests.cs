/*
 * Plays a very long run of seeded random rounds and relies on the table's auditor and the driver's
 * overlap count to catch any broken rule.
 */
using Blackjack.Sim.Driver;

namespace Blackjack.Sim.Tests.Flow;

public class SoakTests
{
    [Theory]
    [InlineData(1UL)]
    [InlineData(2UL)]
    public void RandomPlayKeepsEveryInvariantOverManyRounds(ulong seed)
    {
        var policy = new RandomPolicy(new Random((int)seed));
        using var table = new HeadlessTable(policy, seed);

        table.PlayRounds(100_000);

        Assert.True(table.Auditor.Violations == 0, string.Join("\n", table.Auditor.Messages));
        Assert.Equal(0, table.Driver.ChainOverlaps);
    }
}
