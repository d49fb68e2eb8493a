/*
 * Checks that the end of a round pays, saves, counts and reports the right amounts. Scripted cards
 * and decisions are played through a FlowTable, and the settlement events are compared with the
 * player's money and the saved money. Two tests also pass in a RoundReportRecorder to read the
 * round reports sent to analytics. Covered are main hands, surrender, split hands, a balance close
 * to the largest long, and the dealer's draws with the tag card among them.
 */
using System.Globalization;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.History;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;
using static Blackjack.Logic.Rules.PlayerOpsType;

namespace Blackjack.Sim.Tests.Flow;

public class SettlementTests
{
    // Dealing order: player, dealer up, player, dealer hole; then the player's draws, then the dealer's.
    public static TheoryData<string, long, int[], PlayerOpsType[], GameResult, long, long> MainHands => new()
    {
        // case, stake, cards, decisions, result, winnings, money change
        { "natural on 25 pays 3 to 2, rounded down", 25, [1, 9, 13, 7], [], GameResult.BJ_WIN, 37, 37 },
        { "natural on 1 pays the stake only", 1, [1, 9, 13, 7], [], GameResult.BJ_WIN, 1, 1 },
        { "doubled 25 wins on 50", 25, [6, 6, 5, 10, 10, 10], [DOUBLE], GameResult.WIN, 50, 50 },
        { "dealer 16 draws and busts", 100, [10, 6, 10, 10, 10], [STAND], GameResult.WIN, 100, 100 },
        { "dealer 16 draws to 19 and beats 18", 100, [10, 6, 8, 10, 3], [STAND], GameResult.LOSE, 0, -100 },
        { "doubled 25 loses 50", 25, [6, 10, 5, 10, 2], [DOUBLE], GameResult.LOSE, 0, -50 },
    };

    /// <summary>
    /// Winnings are the profit without the returned stake, and 0 for a loss. A natural on 25 earns
    /// 37.5 and is paid 37. Doubling 25 on 11 and drawing a 10 makes 21, and the dealer's 16 busts
    /// on the next 10, so 50 is won.
    /// </summary>
    [Theory]
    [MemberData(nameof(MainHands))]
    public void TheMainHandIsSettledSavedAndReportedOnItsStake(
        string name, long stake, int[] cards, PlayerOpsType[] decisions, GameResult result, long winnings, long change)
    {
        var analytics = new RoundReportRecorder();
        using var t = new FlowTable(analytics: analytics);
        t.Table.Driver.LuckyGames = false;
        t.Next(cards);
        t.Decide(decisions);
        t.Policy.Stake = stake;
        // Placed directly: a stake of 1 is below every chip of the tray.
        t.Registry.SendCommand(new AddBetCmd(stake, []));
        // Read before the round, because settling the hand raises the count by one.
        int roundCount = t.Usage.RoundCount.Value;

        t.PlayRound();

        GameOverEndEvt over = t.Tape.Single<GameOverEndEvt>();
        Assert.True(result == over.GameResult, $"{name}: {over.GameResult}");
        Assert.Equal(winnings, over.WinMoney);
        Assert.Equal(10_000 + change, over.RemainMoney);
        Assert.Equal(10_000 + change, t.Player.Money);
        Assert.Equal(10_000 + change, savedMoney(t));
        // Experience is earned on the stake as confirmed, not on a doubled one.
        Assert.Equal(LevelSystem.ExpForBet(stake), over.Exp);
        Assert.Equal(roundCount + 1, t.Usage.RoundCount.Value);
        Dictionary<string, string> report = analytics.Last("Round-Result");
        Assert.Equal(result.ToString(), report["Result"]);
        // The report carries the stake as it stood at the end, so a doubled 25 is reported as 50.
        Assert.Equal((stake * (decisions.Contains(DOUBLE) ? 2 : 1)).ToString(CultureInfo.InvariantCulture), report["Bet"]);
        Assert.Equal(decisions.Contains(DOUBLE) ? "1" : "0", report["Double"]);
        Assert.Equal("0", report["Split"]);
        // Reported while the hands still hold their cards.
        Assert.NotEqual("0", report["Player-Hand-Count"]);
        Assert.NotEqual("0", report["Dealer-Hand-Count"]);
        // The count in the report already includes the hand being reported.
        Assert.Equal((roundCount + 1).ToString(CultureInfo.InvariantCulture), report["User-Count"]);
    }

    /// <summary>
    /// The balance has room for only 8 more, so a win of 100 stops at long.MaxValue instead of
    /// wrapping to a negative amount. The event still reports the full 100 as won.
    /// </summary>
    [Fact]
    public void AWinNearTheLargestAmountSaturatesInsteadOfOverflowing()
    {
        using var t = new FlowTable(money: long.MaxValue - 8);
        t.Next(10, 9, 10, 8);
        t.Decide(STAND);

        t.PlayRound();

        GameOverEndEvt over = t.Tape.Single<GameOverEndEvt>();
        Assert.Equal(GameResult.WIN, over.GameResult);
        Assert.Equal(100, over.WinMoney);
        Assert.Equal(long.MaxValue, over.RemainMoney);
        Assert.Equal(long.MaxValue, t.Player.Money);
        Assert.Equal(long.MaxValue, savedMoney(t));
    }

    [Theory]
    [InlineData(100, 50)]
    [InlineData(25, 12)]        // the odd unit stays lost
    public void ASurrenderedHandReturnsHalfItsStakeWithoutDealerPlay(long stake, long returned)
    {
        using var t = new FlowTable(configure: s => s.Rules.Value = s.Rules.Value with { LateSurrender = true }, recordsRounds: true);
        t.Table.Driver.LuckyGames = false;
        t.Next(10, 10, 6, 7);
        t.Decide(SURRENDER);
        t.Policy.Stake = stake;
        t.Registry.SendCommand(new AddBetCmd(stake, []));

        t.PlayRound();

        PlayerSurrenderEndEvt surrender = t.Tape.Single<PlayerSurrenderEndEvt>();
        Assert.Equal(returned, surrender.ReturnedMoney);
        // Bet is the part that stays lost: 50 of 100, or 13 of 25 after 12 is returned.
        Assert.Equal(stake - returned, surrender.Bet);
        GameOverEndEvt over = t.Tape.Single<GameOverEndEvt>();
        Assert.Equal(GameResult.LOSE, over.GameResult);
        Assert.Equal(10_000 - stake + returned, t.Player.Money);
        Assert.Equal(10_000 - stake + returned, savedMoney(t));
        // The dealer's hand is revealed but draws nothing, since the surrender has already decided
        // the round.
        Assert.False(t.Tape.Has<DealerHitEndEvt>());
        Assert.True(t.Tape.Has<RevealAndGameOverEndEvt>());
        HandRecord hand = Assert.Single(Assert.Single(t.Registry.GetSystem<IRoundHistorySystem>().Rounds).Hands);
        // The record keeps the full stake and puts the loss in the net, for example 25 and -13.
        Assert.Equal((stake, returned - stake), (hand.Stake, hand.Net));
        // Both rows return something, so the hand must be marked as surrendered; the result alone
        // reads LOSE, like any other lost hand.
        Assert.Equal(returned > 0, hand.IsSurrendered);
    }

    [Fact]
    public void ASplitRoundReportsAndCountsEachHandWhileItStillHoldsItsCards()
    {
        var analytics = new RoundReportRecorder();
        using var t = new FlowTable(analytics: analytics);
        t.Table.Driver.LuckyGames = false;
        // Tens split against a dealer 16; the left hand stands on 19, the right takes a five and busts on a ten.
        t.Next(10, 6, 10, 10, 9, 5, 10, 10);
        t.Decide(SPLIT, STAND, HIT);
        int roundCount = t.Usage.RoundCount.Value;

        t.PlayRound();

        // One won, one lost: the money is where it started.
        Assert.Equal(10_000, t.Player.Money);
        Assert.Equal(10_000, savedMoney(t));
        Assert.Equal(roundCount + 2, t.Usage.RoundCount.Value);
        // One report is expected for each hand, in the order they are settled: the right hand on
        // its bust, then the left after the dealer has played. That is why the Split values read 2
        // before 1.
        var reports = analytics.Events.Where(e => e.Id == "Round-Result")
            .Select(e => e.Parameters.ToDictionary(p => p.Key, p => p.Value)).ToArray();
        Assert.Equal(["2", "1"], reports.Select(r => r["Split"]));
        Assert.Equal(["PLAYER_BUST", "WIN"], reports.Select(r => r["Result"]));
        Assert.Equal(["100", "100"], reports.Select(r => r["Bet"]));
        Assert.Equal(["3", "2"], reports.Select(r => r["Player-Hand-Count"]));
        Assert.Equal([(roundCount + 1).ToString(CultureInfo.InvariantCulture), (roundCount + 2).ToString(CultureInfo.InvariantCulture)], reports.Select(r => r["User-Count"]));

        SplitedGameOverEndEvt[] settled = t.Tape.All<SplitedGameOverEndEvt>().ToArray();
        // The right hand busts first; the left hand's stake is still on the table then.
        Assert.Equal(10_000 - 100 - 100, settled[0].RemainMoney);
        // The left hand is still in play after the right one busts, so the dealer has to draw. The
        // 16 takes a 10 and busts, which wins 100 for the left hand.
        Assert.IsType<DealerHitCmd>(settled[0].AfterAnimCommand);
        // Experience is given once per round, with the last hand settled, and on the opening stake
        // of 100 rather than on both hands.
        Assert.Equal(0, settled[0].Exp);
        Assert.Equal(10_000, settled[1].RemainMoney);
        Assert.Equal(100, settled[1].WinMoney);
        Assert.Equal(LevelSystem.ExpForBet(100), settled[1].Exp);
    }

    public static TheoryData<string, int, int[], string[], int, string> DealerDraws => new()
    {
        // case, draw of the tag card (0-based, -1 none), dealer's cards after the opening four, running totals, tag index, final
        { "stands on 18", -1, [], [], -1, "18" },
        { "tag card during the second draw", 5, [4, 5, 6], ["9", "14", "20"], 1, "20" },
        { "tag card during the first draw", 4, [4, 5, 6], ["9", "14", "20"], 0, "20" },
    };

    /// <summary>
    /// Draws are counted from the start of the round and the opening deal uses 0 to 3. Draw 4 is
    /// therefore the dealer's first, reported as index 0, and draw 5 is reported as index 1. From 2
    /// and 3 the draws 4, 5 and 6 give 9, 14 and 20.
    /// </summary>
    [Theory]
    [MemberData(nameof(DealerDraws))]
    public void TheDealersDrawsAreReportedWithTheirRunningTotalsAndTheTagCard(
        string name, int tagDraw, int[] draws, string[] totals, int tagIndex, string final)
    {
        using var t = new FlowTable();
        if (tagDraw >= 0)
        {
            t.TagCardAt(tagDraw);
        }
        // Player 10 and 10; the dealer shows 2 and 3 when it draws, 10 and 8 when it stands.
        int[] opening = draws.Length > 0 ? [10, 2, 10, 3] : [10, 10, 10, 8];
        t.Next([.. opening, .. draws]);
        t.Decide(STAND);

        t.PlayRound();

        DealerHitEndEvt dealer = t.Tape.Single<DealerHitEndEvt>();
        Assert.True(tagIndex == dealer.TagCardIndex, $"{name}: {dealer.TagCardIndex}");
        // This is the total of the opening two cards once the hole card is turned, before anything
        // is drawn.
        Assert.Equal(draws.Length > 0 ? "5" : "18", dealer.SumStrAfterReveal);
        // The tag card is reported separately and must not appear among the drawn cards, even when
        // it came out between them.
        Assert.Equal(draws, dealer.CardDatas.Select(c => c.Point));
        Assert.Equal(totals, dealer.HandSumStrs);
        Assert.Equal(tagIndex >= 0, dealer.TagCardData != null);
        Assert.Equal(final, dealer.FinalSumStr);
        Assert.IsType<GameOverCmd>(dealer.AfterAnimCommand);
        // A tag card that came out renews the shoe before the next round: every card is back in it.
        Assert.Equal(tagIndex >= 0, t.Tape.Has<ReshuffleEndEvt>());
        Assert.False(t.UIState.ShouldReshuffle);
        if (tagIndex >= 0)
        {
            Assert.Equal(209, t.Deck.CardDatas.Count);
            Assert.Empty(t.Deck.DiscardCardDatas);
        }
    }

    /// <summary>
    /// Reads the saved amount through storage, independently of the player model. A missing entry
    /// gives long.MinValue, which matches none of the expected amounts, so an absent save cannot
    /// pass as a correct one.
    /// </summary>
    private static long savedMoney(FlowTable t) =>
        t.Registry.GetUtility<IStorage>().LoadLongFromFile("Money", Const.GAME_SAVE_PATH, long.MinValue);
}
