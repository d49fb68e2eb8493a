/*
 * Follows the player's choices of hit, stand and double through to the money they win or lose.
 * Some tests play a whole round from queued cards and decisions; others deal a hand and send one
 * command, which shows the state before the round is settled. Cards go player, dealer, player,
 * dealer, and any further ones are drawn in turn. Player.Money changes at settlement, while the
 * remaining and saved money leave out the stake from the start.
 */
using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;
using static Blackjack.Logic.Rules.PlayerOpsType;

namespace Blackjack.Sim.Tests.Flow;

public class DecisionTests
{
    [Fact]
    public void AHitThatBustsEndsTheRoundWithoutDealerPlay()
    {
        using var t = new FlowTable();
        // Player 10 and 6 draws a 10 for 26. The dealer's 16 would call for another card, but a
        // bust ends the round first.
        t.Next(10, 6, 6, 10, 10);
        t.Decide(HIT);

        t.PlayRound();

        PlayerHitEndEvt hit = t.Tape.Single<PlayerHitEndEvt>();
        // The index counts from 0, so 2 is the third card of the hand.
        Assert.Equal(2, hit.CardIndex);
        Assert.IsType<PlayerHandBustCmd>(hit.AfterAnimCommand);
        Assert.False(t.Tape.Has<DealerHitEndEvt>());
        Assert.Equal(GameResult.PLAYER_BUST, t.Tape.Single<RevealAndGameOverEndEvt>().GameResult);
        Assert.Equal(9_900, t.Player.Money);
    }

    [Fact]
    public void AHitToTwentyOneStandsByItself()
    {
        using var t = new FlowTable();
        // Player 5 and 6 draws a 10 for 21; the dealer's 6 and 10 then draws the last 10 and busts
        // with 26.
        t.Next(5, 6, 6, 10, 10, 10);
        t.Decide(HIT);

        t.PlayRound();

        PlayerHitEndEvt hit = t.Tape.Single<PlayerHitEndEvt>();
        Assert.Equal("21", hit.HandSumStr);
        Assert.IsType<PlayerStandCmd>(hit.AfterAnimCommand);
        // One request means the player was not asked again at 21: the stand came from the hit's
        // follow-up command.
        Assert.Single(t.Policy.Requests);
        DealerHitEndEvt dealer = t.Tape.Single<DealerHitEndEvt>();
        Assert.Equal("16", dealer.SumStrAfterReveal);
        Assert.Single(dealer.CardDatas);
        Assert.Equal(GameResult.WIN, t.Tape.Single<GameOverEndEvt>().GameResult);
        Assert.Equal(10_100, t.Player.Money);
    }

    [Fact]
    public void ADoubleTakesOneCardOnTwiceTheStakeAndEarnsExperienceOnTheFirst()
    {
        using var t = new FlowTable();
        // Ace and 7 draws a 5. With the ace as 11 that would be 23, so it counts as 1 and the sum
        // is 13. The dealer's 16 draws a 10 and busts, so even 13 wins.
        t.Next(1, 6, 7, 10, 5, 10);
        t.Decide(DOUBLE);

        t.PlayRound();

        PlayerDoubleEndEvt doubled = t.Tape.Single<PlayerDoubleEndEvt>();
        Assert.Equal(200, doubled.Bet);
        Assert.Equal(10_000 - 200, doubled.RemainMoney);
        Assert.Equal("13", doubled.FinalSumStr);
        Assert.IsType<PlayerStandCmd>(doubled.AfterAnimCommand);
        GameOverEndEvt over = t.Tape.Single<GameOverEndEvt>();
        Assert.Equal(GameResult.WIN, over.GameResult);
        Assert.Equal(200, over.WinMoney);
        // The money follows the doubled stake of 200, but the experience stays with the original
        // 100.
        Assert.Equal(400, over.Exp); // experience of a stake of 100
        Assert.Equal(10_200, t.Player.Money);
    }

    [Fact]
    public void ADoubleMarksTheHandAndSavesTheMoneyLeftOffTheTable()
    {
        using var t = new FlowTable(money: 1000);
        t.Deal(100, false, 1, 6, 7, 10, 5);
        Assert.True(t.Registry.SendQuery(new CheckMoneyCanDoubleQuery(HandType.PLAYER_MAIN)));

        t.Registry.SendCommand(new PlayerDoubleCmd(HandType.PLAYER_MAIN));

        PlayerDoubleEndEvt doubled = t.Tape.Single<PlayerDoubleEndEvt>();
        Assert.Equal(200, t.Player.Bet);
        Assert.Equal(200, doubled.Bet);
        Assert.Equal(800, doubled.RemainMoney);
        Assert.Equal(800, t.SavedMoney);
        // The extra 100 is on the table but not yet lost or won, so Player.Money still holds the
        // full 1000.
        Assert.Equal(1000, t.Player.Money);
        Assert.True(t.Hands.GetDoubleBetMark(HandType.PLAYER_MAIN));
        Assert.Equal(5, doubled.CardData.Point);
        Assert.Equal(3, t.Hands.GetCardCount(HandType.PLAYER_MAIN));
    }

    [Fact]
    public void ADoubleTheMoneyOffTheTableCannotCoverChangesNothing()
    {
        // 199 less the stake of 100 leaves 99, one short of the second 100 that a double needs.
        using var t = new FlowTable(money: 199);
        t.Deal(100, false, 1, 6, 7, 10, 5);
        Assert.False(t.Registry.SendQuery(new CheckMoneyCanDoubleQuery(HandType.PLAYER_MAIN)));

        t.Registry.SendCommand(new PlayerDoubleCmd(HandType.PLAYER_MAIN));

        Assert.False(t.Tape.Has<PlayerDoubleEndEvt>());
        // The refused double opens the shop instead, and the bet, mark, cards and saved money stay
        // as they were.
        Assert.True(t.Tape.Has<ShowShopPanelEvt>());
        Assert.Equal(100, t.Player.Bet);
        Assert.Equal(99, t.SavedMoney);
        Assert.False(t.Hands.GetDoubleBetMark(HandType.PLAYER_MAIN));
        Assert.Equal(2, t.Hands.GetCardCount(HandType.PLAYER_MAIN));
    }

    [Fact]
    public void ThePanelOffersWhatTheHandAllows()
    {
        using var t = new FlowTable();
        // The pair of eights can be split, so all choices are offered. The hit brings a 2, and
        // with three cards in hand neither split nor double remains.
        t.Next(8, 9, 8, 10, 2, 10);
        t.Decide(HIT, STAND);

        t.PlayRound();

        Assert.Equal(OpsPanelType.FULL, t.Policy.Requests[0].Panel);
        Assert.Equal(SPLIT, t.Policy.Requests[0].Hint);
        Assert.Equal(OpsPanelType.STAND_OR_HIT, t.Policy.Requests[1].Panel);

        using var u = new FlowTable();
        // 10 and 9 is no pair, so split is missing from the panel, but two cards still allow a
        // double.
        u.Next(10, 9, 9, 10);
        u.Decide(STAND);
        u.PlayRound();
        Assert.Equal(OpsPanelType.NO_SPLIT, u.Policy.Requests[0].Panel);
        Assert.Equal(GameResult.PUSH, u.Tape.Single<GameOverEndEvt>().GameResult);
    }
}
