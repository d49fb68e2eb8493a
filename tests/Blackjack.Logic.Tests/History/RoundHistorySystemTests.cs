/*
 * Checks the round history from the outside: rounds are played through RoundHistoryFixture, then
 * the kept rounds, figures and two bankroll series are read back. Tests about saving open a second
 * fixture on the same temporary folder, which stands for a restart of the game. Others cover the
 * length limits, damaged save files and the game reset. The helpers at the end turn cards and
 * series into plain values that can be compared in one assertion.
 */
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.History;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Tests.Core;

namespace Blackjack.Logic.Tests.History;

public class RoundHistorySystemTests
{
    [Fact]
    public void ARoundKeepsItsCardsStakeResultAndTheMoneyAfterIt()
    {
        var f = new RoundHistoryFixture();
        long before = f.Player.Money;

        // The third card on each side goes through the hit path, so this covers more than the
        // opening deal.
        f.PlayRound(100, GameResult.WIN, [10, 3, 5], [9, 7, 10]);

        RoundRecord round = Assert.Single(f.History.Rounds);
        Assert.Equal(1, round.Number);
        Assert.Equal(100, round.Stake);
        Assert.Equal(100, round.Net);
        Assert.Equal(before + 100, round.MoneyAfter);
        Assert.Equal([9, 7, 10], round.DealerCards.Select(c => c.Point));
        HandRecord hand = Assert.Single(round.Hands);
        Assert.Equal([10, 3, 5], hand.Cards.Select(c => c.Point));
        Assert.Equal(GameResult.WIN, hand.Result);
        // The session series begins with the money held before the first round, while Bankroll
        // only has points taken after a round. One round therefore gives two points here and one
        // there.
        Assert.Equal([before, before + 100], series(f.History.SessionBankroll));
        Assert.Equal([before + 100], series(f.History.Bankroll));
    }

    [Fact]
    public void TheHistoryHoldsFiftyRoundsAndDropsTheOldest()
    {
        var f = new RoundHistoryFixture();
        for (int i = 0; i < 55; i++)
        {
            // The stake grows by one each round, so a kept round can be told apart by its stake as
            // well as its number.
            f.PlayRound(10 + i, GameResult.LOSE, [10, 6], [10, 8]);
        }

        Assert.Equal(RoundHistorySystem.HistoryLength, f.History.Rounds.Count);
        // Of 55 rounds the first five are dropped, leaving number 6 in front, played with i = 5
        // and a stake of 10 + 5 = 15.
        Assert.Equal(6, f.History.Rounds[0].Number);
        Assert.Equal(15, f.History.Rounds[0].Stake);
        Assert.Equal(55, f.History.Rounds[^1].Number);
        // Figures and Bankroll are not cut to the fifty rounds kept, so both still cover all 55.
        Assert.Equal(55, f.History.Figures.Rounds);
        Assert.Equal(55, f.History.Bankroll.Count);
    }

    [Fact]
    public void TheBankrollKeepsTheLastFiveHundredRounds()
    {
        var f = new RoundHistoryFixture();
        // Set after the fixture is built, so each win of 1 gives a predictable value: round n ends
        // at 1,000,000 + n.
        f.Player.Money = 1_000_000;
        for (int i = 0; i < 510; i++)
        {
            f.PlayRound(1, GameResult.WIN, [10, 9], [10, 8]);
        }

        Assert.Equal(RoundHistorySystem.BankrollLength, f.History.Bankroll.Count);
        // 510 rounds less the 500 kept drops the first ten, so the oldest point left is that of
        // round 11.
        Assert.Equal(1_000_011, f.History.Bankroll[0]);
        Assert.Equal(1_000_510, f.History.Bankroll[^1]);
        // The session series is not held to that limit: its starting point plus 510 rounds makes
        // 511.
        Assert.Equal(511, f.History.SessionBankroll.Count);
    }

    [Fact]
    public void EverythingSurvivesARestart()
    {
        using var folder = new TempFolder();
        var first = new RoundHistoryFixture(folder.Path);
        first.PlayRound(100, GameResult.BJ_WIN, [1, 13], [9, 7]);
        first.PlayRound(50, GameResult.PLAYER_BUST, [10, 4, 9], [9, 7]);
        first.PlayRound(20, GameResult.PUSH, [10, 8], [9, 9]);

        // The first registry gets no call to save or close, so the rounds must already be in the
        // folder by the time PlayRound returns.
        var second = new RoundHistoryFixture(folder.Path);

        // What was played, not what the first registry encoded: a field the codec drops shows here.
        Assert.Equal(
            [
                (1, 100L, 0L, 150L, 2150L, "9H 7H", "AH KH", 100L, GameResult.BJ_WIN, 150L),
                (2, 50L, 0L, -50L, 2100L, "9H 7H", "TH 4H 9H", 50L, GameResult.PLAYER_BUST, -50L),
                (3, 20L, 0L, 0L, 2100L, "9H 9H", "TH 8H", 20L, GameResult.PUSH, 0L),
            ],
            second.History.Rounds.Select(r => (r.Number, r.Stake, r.InsuranceNet, r.Net, r.MoneyAfter, cards(r.DealerCards),
                cards(r.Hands[0].Cards), r.Hands[0].Stake, r.Hands[0].Result, r.Hands[0].Net)));
        Assert.All(second.History.Rounds, r => Assert.Single(r.Hands));
        RoundFigures figures = second.History.Figures;
        // The blackjack counts both as a hand won and as a blackjack. The closing push leaves the
        // streak at 0, and the net is 150 - 50 + 0 = 100.
        Assert.Equal((3, 1, 1, 1, 1, 0, 1, 150L, 100L),
            (figures.Rounds, figures.HandsWon, figures.HandsLost, figures.HandsPushed, figures.Blackjacks, figures.Streak, figures.BestStreak, figures.BiggestWin, figures.NetResult));
        Assert.Equal([2150L, 2100L, 2100L], series(second.History.Bankroll));
        // The new session starts from the money saved, not from the old session's points.
        Assert.Equal([second.Player.Money], series(second.History.SessionBankroll));
    }

    /// <summary>
    /// The contents fail at different depths: text that is not JSON, a round with a letter among
    /// its numbers, figures with three fields of nine, a negative bankroll amount, and a bankroll
    /// entry of type int where the others are strings.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"History\":{\"type\":\"string\",\"value\":\"3|x|0|0|0||\"}}")]
    [InlineData("{\"Figures\":{\"type\":\"string\",\"value\":\"1,2,3\"}}")]
    [InlineData("{\"Bankroll\":{\"type\":\"string\",\"value\":\"12,-4\"}}")]
    [InlineData("{\"Bankroll\":{\"type\":\"int\",\"value\":7}}")]
    public void ADamagedFileIsKeptAsideAndTheHistoryStartsEmpty(string content)
    {
        using var folder = new TempFolder();
        // The file has to be in place, and the log capture open, before the fixture is built,
        // because loading happens while the registry is created.
        File.WriteAllText(folder.File(Const.HISTORY_SAVE_PATH), content);
        using LogCapture log = Log.Capture();

        var f = new RoundHistoryFixture(folder.Path);

        Assert.Empty(f.History.Rounds);
        Assert.Equal(0, f.History.Figures.Rounds);
        Assert.Equal(0, f.History.Bankroll.Count);
        // The bad file is renamed or copied under a .corrupt- suffix, so its content is not lost
        // when the next round saves.
        Assert.Contains(folder.Names(), n => n.StartsWith(Const.HISTORY_SAVE_PATH + ".corrupt-", StringComparison.Ordinal));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning);

        // And the game plays on, saving a sound file again.
        f.PlayRound(10, GameResult.WIN, [10, 9], [10, 7]);
        Assert.Single(new RoundHistoryFixture(folder.Path).History.Rounds);
    }

    [Fact]
    public void AGameResetClearsTheHistoryAndItsFile()
    {
        using var folder = new TempFolder();
        var f = new RoundHistoryFixture(folder.Path);
        f.PlayRound(100, GameResult.WIN, [10, 9], [10, 7]);
        f.PlayRound(100, GameResult.LOSE, [10, 6], [10, 7]);
        int resets = 0;
        // Listening starts after the rounds are played, and the count must be exactly one, so a
        // reset announced twice fails too.
        f.Game.RegisterEvent<RoundHistoryResetEvt>(_ => resets++);

        f.Game.SendCommand(new PostResetGameCmd());

        Assert.Equal(1, resets);
        Assert.Empty(f.History.Rounds);
        Assert.Equal(0, f.History.Figures.Rounds);
        Assert.Equal(0, f.History.Bankroll.Count);
        // The session series does not end up empty: it starts again with one point, the 2000 a new
        // account holds.
        Assert.Equal([2000L], series(f.History.SessionBankroll));
        var restarted = new RoundHistoryFixture(folder.Path);
        Assert.Empty(restarted.History.Rounds);
        Assert.Equal(0, restarted.History.Figures.Rounds);
    }

    /// <summary>
    /// Gives each card as its own Write method spells it, joined by spaces: points 1 and 13 of
    /// hearts become "AH KH", and a 10 is written T.
    /// </summary>
    private static string cards(IReadOnlyList<RecordedCard> cards) => string.Join(' ', cards.Select(c =>
    {
        var text = new System.Text.StringBuilder();
        c.Write(text);
        return text.ToString();
    }));

    /// <summary>
    /// Copies the series through its count and indexer, in index order with the oldest point first,
    /// so it can be compared with an array.
    /// </summary>
    private static long[] series(BankrollSeries bankroll)
    {
        var values = new long[bankroll.Count];
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = bankroll[i];
        }
        return values;
    }
}
