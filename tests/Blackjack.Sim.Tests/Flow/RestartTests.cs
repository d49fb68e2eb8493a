/*
 * Checks that rounds written to files come back unchanged at a new table. Each test plays scripted
 * rounds on a FlowTable inside an inner using block, so that table is disposed before restart
 * opens a HeadlessTable over the same folder. The money, round records, bankroll and figures are
 * then compared with what the cards must have produced. The temporary folder is declared first and
 * therefore disposed last, after both tables are done with it.
 */
using Blackjack.Logic.History;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Tests.Core;
using Blackjack.Sim.Driver;
using static Blackjack.Logic.Rules.PlayerOpsType;

namespace Blackjack.Sim.Tests.Flow;

/// <summary>Rounds played at a table that saves to files, then read back by a table started over the same folder.</summary>
public class RestartTests
{
    [Fact]
    public void ADoubledHandAndALostInsuranceReadBackAfterARestartAsTheyWerePlayed()
    {
        using var folder = new TempFolder();
        using (var t = new FlowTable(folder: folder.Path, recordsRounds: true))
        {
            // 5 and 6 doubled to 13 with a 2, against the dealer's 10 and 9.
            t.Next(5, 10, 6, 9, 2);
            // The dealer's 19 beats the 13, and the doubled stake costs 200.
            t.Decide(DOUBLE);
            t.PlayRound();
            // 19 against the dealer's ace and 9, insured: the insurance and the hand are both lost.
            t.Next(10, 1, 9, 9);
            t.Policy.Insurance.Enqueue(true);
            t.Decide(STAND);
            t.PlayRound();
        }

        using HeadlessTable restarted = restart(folder.Path);
        IRoundHistorySystem history = restarted.Registry.GetSystem<IRoundHistorySystem>();

        Assert.Equal(9_650, restarted.Player.Money);
        Assert.Equal(2, history.Rounds.Count);
        RoundRecord doubled = history.Rounds[0];
        // The round keeps the opening stake of 100, while its net shows the doubled loss of 200.
        // The doubled stake appears on the hand record instead.
        Assert.Equal((1, 100L, 0L, -200L, 9_800L), (doubled.Number, doubled.Stake, doubled.InsuranceNet, doubled.Net, doubled.MoneyAfter));
        Assert.Equal([10, 9], doubled.DealerCards.Select(c => c.Point));
        HandRecord hand = Assert.Single(doubled.Hands);
        Assert.Equal([5, 6, 2], hand.Cards.Select(c => c.Point));
        Assert.Equal((200L, GameResult.LOSE, -200L), (hand.Stake, hand.Result, hand.Net));

        RoundRecord insured = history.Rounds[1];
        // The round's net joins both losses: 50 for the insurance and 100 for the hand, taking
        // 9,800 to 9,650.
        Assert.Equal((2, 100L, -50L, -150L, 9_650L), (insured.Number, insured.Stake, insured.InsuranceNet, insured.Net, insured.MoneyAfter));
        Assert.Equal([1, 9], insured.DealerCards.Select(c => c.Point));
        hand = Assert.Single(insured.Hands);
        Assert.Equal([10, 9], hand.Cards.Select(c => c.Point));
        Assert.Equal((100L, GameResult.LOSE, -100L), (hand.Stake, hand.Result, hand.Net));

        // The bankroll holds the money after each round, oldest first, and does not include the
        // starting 10,000.
        Assert.Equal([9_800L, 9_650L], Enumerable.Range(0, history.Bankroll.Count).Select(i => history.Bankroll[i]));
        // Two lost hands in a row give a streak of -2. The net result of -350 is -200 and -150, so
        // it counts the insurance as well as the hands.
        Assert.Equal((2, 0, 2, -2, -350L), (history.Figures.Rounds, history.Figures.HandsWon, history.Figures.HandsLost, history.Figures.Streak, history.Figures.NetResult));
    }

    [Fact]
    public void ASplitWithADoubledHandAndAWonInsuranceReadBackAfterARestartAsTheyWerePlayed()
    {
        using var folder = new TempFolder();
        using (var t = new FlowTable(folder: folder.Path, recordsRounds: true))
        {
            t.Table.Driver.LuckyGames = false;
            // 8s split against the dealer's 10 and 9: the left hand takes a 3 and doubles on a 5 (16),
            // the right takes a 10 and stands (18); both lose.
            t.Next(8, 10, 8, 9, 3, 5, 10);
            // The order of the cards matters: the left hand gets its second card and is played out
            // before the right hand gets its own. So 3 and 5 go left, and the 10 goes right.
            t.Decide(SPLIT, DOUBLE, STAND);
            t.PlayRound();
            // 18 against the dealer's ace over a ten, insured: the hand is lost, the insurance pays 2 to 1.
            t.Next(9, 1, 9, 10);
            t.Policy.Insurance.Enqueue(true);
            // No decision is queued for this round because the dealer's natural ends it before the
            // player acts.
            t.PlayRound();
            // 8s split again, neither doubled: 18 on the left loses, 20 on the right wins.
            t.Next(8, 10, 8, 9, 10, 2, 10);
            t.Decide(SPLIT, STAND, HIT, STAND);
            t.PlayRound();
        }

        using HeadlessTable restarted = restart(folder.Path);
        IRoundHistorySystem history = restarted.Registry.GetSystem<IRoundHistorySystem>();

        Assert.Equal(9_700, restarted.Player.Money);
        RoundRecord split = history.Rounds[0];
        // The opening stake stays 100 although 300 was at risk in the end: 200 on the doubled left
        // hand and 100 on the right.
        Assert.Equal((1, 100L, 0L, -300L, 9_700L), (split.Number, split.Stake, split.InsuranceNet, split.Net, split.MoneyAfter));
        Assert.Equal([10, 9], split.DealerCards.Select(c => c.Point));
        // The cards are joined into text so that the tuples compare by value, with the left hand
        // first.
        Assert.Equal(
            [("8 3 5", 200L, GameResult.LOSE, -200L), ("8 10", 100L, GameResult.LOSE, -100L)],
            split.Hands.Select(h => (string.Join(' ', h.Cards.Select(c => c.Point)), h.Stake, h.Result, h.Net)));

        RoundRecord insured = history.Rounds[1];
        // Insurance of 50 wins 100 and the hand loses 100, so the round nets 0 and the money stays
        // at 9,700.
        Assert.Equal((2, 100L, 100L, 0L, 9_700L), (insured.Number, insured.Stake, insured.InsuranceNet, insured.Net, insured.MoneyAfter));
        Assert.Equal([1, 10], insured.DealerCards.Select(c => c.Point));
        HandRecord hand = Assert.Single(insured.Hands);
        Assert.Equal((100L, GameResult.BJ_LOSE, -100L), (hand.Stake, hand.Result, hand.Net));

        RoundRecord plain = history.Rounds[2];
        Assert.Equal((3, 100L, 0L, 0L, 9_700L), (plain.Number, plain.Stake, plain.InsuranceNet, plain.Net, plain.MoneyAfter));
        Assert.Equal(
            [("8 10", 100L, GameResult.LOSE, -100L), ("8 2 10", 100L, GameResult.WIN, 100L)],
            plain.Hands.Select(h => (string.Join(' ', h.Cards.Select(c => c.Point)), h.Stake, h.Result, h.Net)));
    }

    /// <summary>
    /// An amount of 0 must be read back as a real balance and not be replaced by starting money.
    /// The player's 16 loses to 18 with the whole 100 staked.
    /// </summary>
    [Fact]
    public void ARoundThatLeavesThePlayerBrokeRestartsWithNoMoneyAndKeepsItsRecord()
    {
        using var folder = new TempFolder();
        using (var t = new FlowTable(money: 100, folder: folder.Path, recordsRounds: true))
        {
            t.Next(10, 10, 6, 8);
            t.Decide(STAND);
            t.PlayRound();
            Assert.Equal(0, t.Player.Money);
        }

        using HeadlessTable restarted = restart(folder.Path);
        IRoundHistorySystem history = restarted.Registry.GetSystem<IRoundHistorySystem>();

        Assert.Equal(0, restarted.Player.Money);
        RoundRecord round = Assert.Single(history.Rounds);
        Assert.Equal((-100L, 0L), (round.Net, round.MoneyAfter));
        Assert.Equal(1, history.Bankroll.Count);
        Assert.Equal(0, history.Bankroll[0]);
        Assert.Equal(1, history.Figures.Rounds);
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), f => f.Contains(".corrupt-", StringComparison.Ordinal));
    }

    /// <summary>
    /// Gives no starting money, so the balance the tests see has to come from the folder. The
    /// caller disposes the table. The seed has no bearing on the results, since nothing is played
    /// after the restart.
    /// </summary>
    private static HeadlessTable restart(string folder) => new(new ScriptedPolicy(), 7, recordsRounds: true, dataFolder: folder);
}
