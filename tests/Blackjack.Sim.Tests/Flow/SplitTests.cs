/*
 * Covers split rounds: how the stake is divided, which hand acts when, and how each hand is
 * settled. The left hand plays first, and the right hand gets its second card, the amend step,
 * only once the left has stood, bust or reached 21. A bust hand is settled at once, while a
 * standing hand waits for the dealer, who does not draw if both bust. The tests compare the order
 * of events on the tape as well as the money.
 */
using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;
using static Blackjack.Logic.Rules.PlayerOpsType;

namespace Blackjack.Sim.Tests.Flow;

public class SplitTests
{
    // Ten against a dealer 16 (six up, ten down); the cards after the opening four follow the draws.
    public static TheoryData<string, int[], PlayerOpsType[], string, long> Orders => new()
    {
        { "both stand", [10, 6, 10, 10, 9, 8, 10], [SPLIT, STAND, STAND], "split amend dealer L:WIN R:WIN", 200 },
        { "left stands, right busts", [10, 6, 10, 10, 9, 5, 10, 10], [SPLIT, STAND, HIT], "split amend R:PLAYER_BUST dealer L:WIN", 0 },
        { "left busts, right stands", [10, 6, 10, 10, 5, 10, 9, 10], [SPLIT, HIT, STAND], "split L:PLAYER_BUST amend dealer R:WIN", 0 },
        { "both bust", [10, 6, 10, 10, 5, 10, 5, 10], [SPLIT, HIT, HIT], "split L:PLAYER_BUST amend R:PLAYER_BUST", -200 },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void EachOrderOfStandsAndBustsSettlesBothHandsOnce(string name, int[] cards, PlayerOpsType[] decisions, string order, long change)
    {
        using var t = new FlowTable();
        t.Next(cards);
        t.Decide(decisions);
        int roundCount = t.Usage.RoundCount.Value;

        t.PlayRound();

        // Comparing the whole sequence also catches a hand settled twice or a dealer who draws
        // after both hands bust.
        Assert.Equal(order, steps(t.Tape));
        Assert.Equal(10_000 + change, t.Player.Money);
        // Each hand of a split counts as a round of its own.
        Assert.Equal(roundCount + 2, t.Usage.RoundCount.Value);
        Assert.True(t.Tape.All<SplitedGameOverEndEvt>().Last().AfterAnimCommand is CheckLevelUpCmd, name);
        // Experience is given once per round, so just one of the two settlements carries it.
        Assert.Single(t.Tape.All<SplitedGameOverEndEvt>(), e => e.Exp == 400);
    }

    [Fact]
    public void ASplitOfAllTheMoneyLeftSavesNothingOffTheTableAndLeavesNoRoomToDouble()
    {
        using var t = new FlowTable(money: 1000);
        // The stake of 500 leaves 500, exactly enough for the second hand.
        t.Deal(500, false, 8, 9, 8, 10, 3);
        Assert.True(t.Registry.SendQuery(new CheckMoneyCanSplitQuery()));

        t.Registry.SendCommand(new PlayerSplitCmd());

        PlayerSplitEndEvt split = t.Tape.Single<PlayerSplitEndEvt>();
        Assert.Equal(0, split.RemainMoney);
        Assert.Equal(0, t.SavedMoney);
        // The main stake is moved to the left hand and matched on the right. The player's money
        // stays at 1000 because nothing has been settled.
        Assert.Equal((0L, 500L, 500L), (t.Player.Bet, t.Player.LeftBet, t.Player.RightBet));
        Assert.Equal(1000, t.Player.Money);
        // The total of a single 8, before the new card; the 3 then makes 11.
        Assert.Equal("8", split.HandSumStrB4Deal);
        Assert.Equal(3, split.LeftCardData.Point);
        Assert.Equal("11", split.LeftHandSumStr);
        Assert.False(t.Registry.SendQuery(new CheckMoneyCanDoubleQuery(HandType.PLAYER_LEFT)));
        Assert.False(t.Registry.SendQuery(new CheckMoneyCanDoubleQuery(HandType.PLAYER_RIGHT)));
    }

    [Fact]
    public void ASplitTheMoneyOffTheTableCannotCoverChangesNothing()
    {
        // 999 less the stake of 500 leaves 499, one short of a second stake.
        using var t = new FlowTable(money: 999);
        t.Deal(500, false, 8, 9, 8, 10, 3);
        Assert.False(t.Registry.SendQuery(new CheckMoneyCanSplitQuery()));

        t.Registry.SendCommand(new PlayerSplitCmd());

        Assert.False(t.Tape.Has<PlayerSplitEndEvt>());
        Assert.True(t.Tape.Has<ShowShopPanelEvt>());
        // A refused split must leave the stake, the save and both cards of the main hand as they
        // were.
        Assert.Equal((500L, 0L, 0L), (t.Player.Bet, t.Player.LeftBet, t.Player.RightBet));
        Assert.Equal(499, t.SavedMoney);
        Assert.Equal(2, t.Hands.GetCardCount(HandType.PLAYER_MAIN));
    }

    [Fact]
    public void SplitAcesDrawingATenMakeAnOrdinaryTwentyOneThatStandsByItself()
    {
        using var t = new FlowTable();
        // The left ace draws 13 for 21 and the right ace a 9 for 20. The dealer's 16 then draws 10
        // and busts.
        t.Next(1, 6, 1, 10, 13, 9, 10);
        t.Decide(SPLIT, STAND);

        t.PlayRound();

        PlayerSplitEndEvt split = t.Tape.Single<PlayerSplitEndEvt>();
        Assert.Equal("1/11", split.HandSumStrB4Deal);
        Assert.Equal("21", split.LeftHandSumStr);
        Assert.Equal(10_000 - 200, split.RemainMoney);
        // The player is asked only for the split and the right hand, because the left stands on
        // its 21 without a decision.
        Assert.Equal([HandType.PLAYER_MAIN, HandType.PLAYER_RIGHT], t.Policy.Requests.Select(r => r.Hand));
        SplitedGameOverEndEvt left = t.Tape.All<SplitedGameOverEndEvt>().First(e => e.HandType == HandType.PLAYER_LEFT);
        Assert.Equal(GameResult.WIN, left.GameResult);
        // Paid even money: 21 after a split is no natural, which would have won 150.
        Assert.Equal(100, left.WinMoney);
    }

    [Fact]
    public void ARightHandOfTwentyOneGoesStraightToTheDealer()
    {
        using var t = new FlowTable();
        // The draws are swapped here: the left ace gets the 9 for 20 and the right ace the 13 for
        // 21.
        t.Next(1, 6, 1, 10, 9, 13, 10);
        t.Decide(SPLIT, STAND);

        t.PlayRound();

        // One request for the split and one for the left hand; the right hand is never offered a
        // choice.
        Assert.Equal(2, t.Policy.Requests.Count);
        Assert.Single(t.Tape.All<PlayerStandEndEvt>(), e => e.HandType == HandType.PLAYER_LEFT);
        Assert.DoesNotContain(t.Tape.All<PlayerStandEndEvt>(), e => e.HandType == HandType.PLAYER_RIGHT);
        // Both hands are still open when the dealer has finished, and the left is settled first.
        var settleFirst = Assert.IsType<SplitedGameOverCmd>(t.Tape.Single<DealerHitEndEvt>().AfterAnimCommand);
        Assert.Equal(HandType.PLAYER_LEFT, settleFirst.HandType);
    }

    /// <summary>
    /// Turns the tape into a short line such as "split amend dealer L:WIN R:WIN". Events not listed
    /// here become null and are dropped, so other events do not disturb the comparison.
    /// </summary>
    private static string steps(EventTape tape) => string.Join(" ", tape.Events.Select(e => e switch
    {
        PlayerSplitEndEvt => "split",
        AmendRightHandEndEvt => "amend",
        DealerHitEndEvt => "dealer",
        SplitedGameOverEndEvt s => (s.HandType == HandType.PLAYER_LEFT ? "L:" : "R:") + s.GameResult,
        _ => null,
    }).Where(s => s != null));
}
