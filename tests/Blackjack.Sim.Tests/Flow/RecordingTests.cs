/*
 * Checks that recording rounds does not alter play and that the records agree with the
 * settlements. Random but seeded policies play thousands of rounds on a HeadlessTable, so a run
 * can be repeated exactly. One test compares a recorded run with an unrecorded one; the other
 * collects records and settlement events side by side and compares them.
 */
using Blackjack.Logic.Coach;
using Blackjack.Logic.Flow;
using Blackjack.Logic.History;
using Blackjack.Sim.Driver;

namespace Blackjack.Sim.Tests.Flow;

public class RecordingTests
{
    [Theory]
    [InlineData(7UL)]
    [InlineData(8UL)]
    public void RecordingTheRoundsChangesNothingInThem(ulong seed)
    {
        (string[] plain, long plainMoney) = play(seed, recordsRounds: false);
        (string[] recorded, long recordedMoney) = play(seed, recordsRounds: true);

        // Event names are compared in order, so an extra, missing or moved event fails even when
        // the money agrees.
        Assert.Equal(plain, recorded);
        Assert.Equal(plainMoney, recordedMoney);
    }

    [Fact]
    public void EveryRecordedRoundAddsUp()
    {
        using var table = new HeadlessTable(new RandomPolicy(new Random(3)), 3, recordsRounds: true);
        IRoundHistorySystem history = table.Registry.GetSystem<IRoundHistorySystem>();
        var recorded = new List<RoundRecord>();
        table.Registry.RegisterEvent<RoundRecordedEvt>(e => recorded.Add(e.Round));
        var settled = new List<long>();
        table.Registry.RegisterEvent<GameOverEndEvt>(e => settled.Add(e.RemainMoney));
        table.Registry.RegisterEvent<SplitedGameOverEndEvt>(e =>
        {
            // A split round sends this event for more than one hand. Only the one followed by
            // CheckLevelUpCmd closes the round, so the round adds a single amount to the list.
            if (e.AfterAnimCommand is CheckLevelUpCmd)
            {
                settled.Add(e.RemainMoney);
            }
        });

        table.PlayRounds(3000);

        Assert.Equal(settled.Count, recorded.Count);
        Assert.Equal(settled, recorded.Select(r => r.MoneyAfter));
        // Without a split and a settled insurance in the run, the sums below would not cover those
        // cases.
        Assert.Contains(recorded, r => r.Hands.Count == 2);
        Assert.Contains(recorded, r => r.InsuranceNet != 0);
        foreach (RoundRecord round in recorded)
        {
            Assert.InRange(round.Hands.Count, 1, 2);
            Assert.True(round.DealerCards.Count >= 2, $"round {round.Number}: dealer {round.DealerCards.Count} cards");
            Assert.All(round.Hands, h => Assert.True(h.Cards.Count >= 2, $"round {round.Number}: a hand of {h.Cards.Count} cards"));
            Assert.Equal(round.Net, round.Hands.Sum(h => h.Net) + round.InsuranceNet);
        }
        Assert.True(history.Rounds.Count <= RoundHistorySystem.HistoryLength);
        Assert.True(table.Registry.GetSystem<ICoachSystem>().Decisions > 0);
    }

    private static (string[] Events, long Money) play(ulong seed, bool recordsRounds)
    {
        // The same seed drives the policy and the table, leaving recordsRounds as the only
        // difference between two runs.
        using var table = new HeadlessTable(new RandomPolicy(new Random((int)seed)), seed, recordsRounds: recordsRounds);
        using var tape = new EventTape(table.Registry);
        table.PlayRounds(2000);
        return (tape.Names(), table.Player.Money);
    }
}
