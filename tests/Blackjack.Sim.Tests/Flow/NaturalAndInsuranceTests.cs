/*
 * Checks how a round opens: the four-card deal, the offer and settlement of insurance, the
 * dealer's peek, and the early end that a natural brings. A FlowTable gets its cards in dealing
 * order through Next, with insurance answers and player decisions queued before PlayRound runs the
 * whole round. Where the state between purchase, peek and verification matters, the commands are
 * sent one by one instead. Results are read from the tape of events, the player's money and the
 * saved money. Expected amounts assume 10,000 to start with and a stake of 100 unless a test sets
 * its own.
 */
using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;

namespace Blackjack.Sim.Tests.Flow;

public class NaturalAndInsuranceTests
{
    // Dealing order: player, dealer up, player, dealer hole.
    public static TheoryData<string, int[], bool, GameResult, long, long> Naturals => new()
    {
        // case, cards, insure, result, money change, insurance won
        { "player natural", [1, 9, 13, 7], false, GameResult.BJ_WIN, 150, 0 },
        { "dealer natural under a ten", [9, 13, 9, 1], false, GameResult.BJ_LOSE, -100, 0 },
        { "both naturals", [1, 1, 12, 13], false, GameResult.PUSH, 0, 0 },
        { "both naturals, insured", [1, 1, 12, 13], true, GameResult.PUSH, 100, 100 },
        { "dealer natural, insured", [9, 1, 9, 10], true, GameResult.BJ_LOSE, 0, 100 },
        { "dealer natural, insurance declined", [9, 1, 9, 10], false, GameResult.BJ_LOSE, -100, 0 },
    };

    /// <summary>
    /// With the dealer's natural insured, the 100 stake is lost and the insurance of 50 wins 100,
    /// so the money does not change. With both naturals the stake comes back, and the same 100 is a
    /// gain.
    /// </summary>
    [Theory]
    [MemberData(nameof(Naturals))]
    public void ANaturalEndsTheRoundBeforeThePlayerActs(string name, int[] cards, bool insure, GameResult result, long change, long insuranceWon)
    {
        using var t = new FlowTable();
        t.Next(cards);
        t.Policy.Insurance.Enqueue(insure);

        t.PlayRound();

        // The player is never asked for a decision, which is why no Decide call precedes the
        // round.
        Assert.False(t.Tape.Has<ShowPlayerOpsEndEvt>(), name);
        Assert.Equal(result, t.Tape.Single<RevealAndGameOverEndEvt>().GameResult);
        Assert.Equal(result, t.Tape.Single<GameOverEndEvt>().GameResult);
        Assert.Equal(10_000 + change, t.Player.Money);
        if (insure)
        {
            Assert.Equal(insuranceWon, t.Tape.Single<VerifyInsureEndEvt>().WinInsureBet);
        }
        else
        {
            Assert.False(t.Tape.Has<BuyInsureEndEvt>());
        }
    }

    /// <summary>
    /// An ace with a 9 under it is no natural, so the 50 is lost at the peek and the 100 stake
    /// follows when the hands are compared.
    /// </summary>
    [Fact]
    public void InsuranceBoughtWithoutADealerNaturalIsLostAndPlayGoesOn()
    {
        using var t = new FlowTable();
        t.Next(10, 1, 9, 9, 5);
        t.Policy.Insurance.Enqueue(true);
        t.Decide(PlayerOpsType.STAND);

        t.PlayRound();

        BuyInsureEndEvt bought = t.Tape.Single<BuyInsureEndEvt>();
        Assert.Equal(50, bought.InsureBet);
        Assert.Equal(10_000 - 100 - 50, bought.RemainMoney);
        CheckDealerBJEndEvt peek = t.Tape.Single<CheckDealerBJEndEvt>();
        Assert.False(peek.IsDealerBJ);
        Assert.True(peek.DealerNeedToPeek);
        Assert.True(peek.NeedToVerifyInsure);
        VerifyInsureEndEvt verify = t.Tape.Single<VerifyInsureEndEvt>();
        Assert.Equal(0, verify.WinInsureBet);
        // Losing the insurance leaves this figure as it was, because the 50 was already taken off
        // at the purchase.
        Assert.Equal(10_000 - 100 - 50, verify.RemainMoney);
        // 19 against the dealer's soft 20 (ace, 9): the hand loses too.
        Assert.Equal(GameResult.LOSE, t.Tape.Single<GameOverEndEvt>().GameResult);
        Assert.Equal(10_000 - 150, t.Player.Money);
    }

    // Half of 25 is 12; a natural pays it twice, otherwise it is lost. The save follows each step, so
    // leaving mid-round neither refunds a lost insurance nor loses its winnings.
    [Theory]
    [InlineData(13, true, 24, 1024)]
    [InlineData(7, false, 0, 988)]
    public void InsuranceIsSettledAndSavedAtEachStep(int holeCard, bool isDealerBJ, long won, long money)
    {
        using var t = new FlowTable(money: 1000);
        // The player holds 18 against an ace; a hole card of 13 completes the dealer's natural, a
        // 7 does not.
        t.Deal(25, false, 9, 1, 9, holeCard);
        Assert.True(t.Registry.SendQuery(new CheckMoneyCanInsureQuery()));

        t.Registry.SendCommand(new BuyInsureCmd());
        BuyInsureEndEvt bought = t.Tape.Single<BuyInsureEndEvt>();
        Assert.Equal(12, bought.InsureBet);
        Assert.Equal(1000 - 25 - 12, bought.RemainMoney);
        Assert.Equal(bought.RemainMoney, t.SavedMoney);
        // Player.Money still includes the stake and the insurance here, while the saved amount is
        // already down to 963.
        Assert.Equal(1000, t.Player.Money);

        t.Registry.SendCommand(new CheckDealerBJCmd());
        CheckDealerBJEndEvt peek = t.Tape.Single<CheckDealerBJEndEvt>();
        Assert.Equal(isDealerBJ, peek.IsDealerBJ);
        Assert.True(peek.NeedToVerifyInsure);

        t.Registry.SendCommand(new VerifyInsureCmd(peek.IsDealerBJ));
        VerifyInsureEndEvt verify = t.Tape.Single<VerifyInsureEndEvt>();
        Assert.Equal(won, verify.WinInsureBet);
        Assert.Equal(money, t.Player.Money);
        // The stake of 25 is still on the table, so 1024 is reported and saved as 999, and 988 as
        // 963.
        Assert.Equal(money - 25, verify.RemainMoney);
        Assert.Equal(money - 25, t.SavedMoney);
        Assert.Equal(0, t.Player.InsureBet);
    }

    /// <summary>
    /// A stake of 100 out of 149 leaves 49, one short of the 50 that insurance costs. Sending the
    /// purchase anyway opens the shop panel and leaves both the insurance bet and the saved 49
    /// alone.
    /// </summary>
    [Fact]
    public void InsuranceThatTheMoneyOffTheTableCannotCoverIsNotBought()
    {
        using var t = new FlowTable(money: 149);
        t.Deal(100, false, 9, 1, 9, 7);
        Assert.False(t.Registry.SendQuery(new CheckMoneyCanInsureQuery()));

        t.Registry.SendCommand(new BuyInsureCmd());

        Assert.False(t.Tape.Has<BuyInsureEndEvt>());
        Assert.True(t.Tape.Has<ShowShopPanelEvt>());
        Assert.Equal(0, t.Player.InsureBet);
        Assert.Equal(49, t.SavedMoney);
    }

    /// <summary>
    /// The peek must not depend on the insurance step: with the offer switched off, the ace over a
    /// 13 is still found and ends the round.
    /// </summary>
    [Fact]
    public void WithInsuranceSwitchedOffAnAceGoesStraightToThePeekAndANaturalStillEndsTheRound()
    {
        using var t = new FlowTable(configure: s => s.Rules.Value = s.Rules.Value with { InsuranceOffered = false });
        t.Next(9, 1, 8, 13);

        t.PlayRound();

        Assert.False(t.Tape.Has<AskInsureEvt>());
        Assert.True(t.Tape.Single<CheckDealerBJEndEvt>().IsDealerBJ);
        Assert.Equal(GameResult.BJ_LOSE, t.Tape.Single<GameOverEndEvt>().GameResult);
    }

    /// <summary>
    /// Half the stake is rounded down, so 5 buys insurance of 2 and 1 buys insurance of 0. The
    /// purchase of 0 is still reported, but the peek then asks for no verification.
    /// </summary>
    [Fact]
    public void AOneChipStakeBuysInsuranceOfNothingAndNothingIsSettled()
    {
        using var t = new FlowTable();
        t.Policy.Stake = 5;
        t.Next(10, 1, 9, 9);
        t.Policy.Insurance.Enqueue(true);
        t.Decide(PlayerOpsType.STAND);

        t.PlayRound();

        Assert.Equal(2, t.Tape.Single<BuyInsureEndEvt>().InsureBet);

        // A stake of 1 is below every chip; place it directly.
        using var one = new FlowTable();
        one.Next(10, 1, 9, 9);
        // These commands walk the opening by hand in the order of play: bet, confirm, deal,
        // insurance, peek.
        one.Registry.SendCommand(new AddBetCmd(1, []));
        one.Registry.SendCommand(new DecideBetCmd());
        one.Registry.SendCommand(new InitialDealCmd());
        one.Registry.SendCommand(new CheckNeedInsureCmd());
        one.Registry.SendCommand(new BuyInsureCmd());
        Assert.Equal(0, one.Tape.Single<BuyInsureEndEvt>().InsureBet);
        one.Registry.SendCommand(new CheckDealerBJCmd());
        Assert.False(one.Tape.Single<CheckDealerBJEndEvt>().NeedToVerifyInsure);
    }

    /// <summary>
    /// A ten-valued card up (here 12) makes the dealer peek too, but only an ace brings the
    /// insurance question, so AskInsureEvt stays absent.
    /// </summary>
    [Fact]
    public void ATenUpWithoutANaturalStillPeeks()
    {
        using var t = new FlowTable();
        t.Next(9, 12, 9, 7);
        t.Decide(PlayerOpsType.STAND);

        t.PlayRound();

        CheckDealerBJEndEvt peek = t.Tape.Single<CheckDealerBJEndEvt>();
        Assert.True(peek.DealerNeedToPeek);
        Assert.False(peek.IsDealerBJ);
        Assert.False(t.Tape.Has<AskInsureEvt>());
    }

    [Fact]
    public void TheOpeningDealReportsFourCardsAndTheTagCardStep()
    {
        using var t = new FlowTable();
        t.TagCardAt(2);
        t.Next(9, 6, 1, 10);
        t.Decide(PlayerOpsType.STAND);

        t.PlayRound();

        InitialDealEndEvt deal = t.Tape.Single<InitialDealEndEvt>();
        Assert.Equal(4, deal.CardDatas.Length);
        // One entry per card dealt, giving the total of the hand that received it. The 9 and ace
        // read 10/20; the last entry stays 6 because the hole card of 10 is not shown yet.
        Assert.Equal(["9", "6", "10/20", "6"], deal.HandSumStrs);
        Assert.Equal(2, deal.TagCardIndex);
        Assert.Equal(-1, deal.TagCardData!.Point);
        // The tag card takes no place among the four cards: index 2 still holds the player's ace.
        Assert.Equal(1, deal.CardDatas[2].Point);
        Assert.True(t.Tape.Has<ReshuffleEndEvt>());
        Assert.False(t.UIState.ShouldReshuffle);
    }
}
