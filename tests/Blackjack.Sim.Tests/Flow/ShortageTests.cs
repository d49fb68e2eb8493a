/*
 * Covers what happens when the money off the table cannot pay for a stake or a decision: the step
 * is not carried out, the shop opens and the round stays where it was. The first two tests send
 * single commands; the last plays whole rounds in which the shop's advert pays and the decision is
 * made again.
 */
using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;
using Blackjack.Sim.Driver;
using static Blackjack.Logic.Rules.PlayerOpsType;

namespace Blackjack.Sim.Tests.Flow;

public class ShortageTests
{
    [Fact]
    public void AChipTheMoneyCannotCoverOpensTheShopAndLeavesTheStake()
    {
        using var t = new FlowTable(money: 100);
        t.Registry.SendCommand(new AddBetCmd(75, []));
        t.Registry.SendCommand(new AddBetCmd(25, []));
        Assert.Equal(100, t.Tape.All<AddBetEndEvt>().Last().TotalBet);

        // 75 and 25 have used up the 100, so even a 5 is refused and the stake stays at 100.
        t.Registry.SendCommand(new AddBetCmd(5, []));

        Assert.Equal(100, t.Player.Bet);
        Assert.Single(t.Tape.All<ShowShopPanelEvt>());
        Assert.Equal(1, t.Usage.BankruptCount.Value);
    }

    [Fact]
    public void AnAutomaticStakeTheMoneyCannotCoverOpensTheShopAndKeepsAutomaticDealing()
    {
        using var t = new FlowTable(money: 100);
        t.UIState.IsAutoDeal.Value = true;

        // 500 is more than the 100 held. Nothing may be staked, but the automatic mode must
        // survive the visit to the shop.
        t.Registry.SendCommand(new AutoDealCmd(500));

        Assert.Equal(0, t.Player.Bet);
        Assert.False(t.Tape.Has<AutoDealEndEvt>());
        Assert.True(t.Tape.Has<ShowShopPanelEvt>());
        Assert.True(t.UIState.IsAutoDeal.Value);
    }

    // Each decision first fails for money, the shop's advert pays, and the same decision then goes through.
    public static TheoryData<string, int[], PlayerOpsType[], bool> Paths => new()
    {
        { "insurance", [10, 1, 9, 9], [STAND], true },
        { "double", [6, 9, 5, 9, 10], [DOUBLE, DOUBLE], false },
        { "split", [8, 9, 8, 9, 10, 10], [SPLIT, SPLIT, STAND, STAND], false },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void AnUnaffordableDecisionOpensTheShopAndStaysOpen(string name, int[] cards, PlayerOpsType[] decisions, bool insure)
    {
        // The stake of 100 leaves 40, too little for an insurance of 50 or for the 100 that a
        // double or split needs.
        using var t = new FlowTable(money: 140);
        t.Policy.Shop = ShopAnswer.WatchAdToTheEnd;
        t.Next(cards);
        t.Decide(decisions);
        if (insure)
        {
            // Two answers, since the question is asked again after the shop: the first fails for
            // money, the second buys.
            t.Policy.Insurance.Enqueue(true);
            t.Policy.Insurance.Enqueue(true);
        }

        t.PlayRound();

        Assert.Equal(1, t.Policy.ShopVisits);
        Assert.True(t.Tape.Single<WatchFreeADEndEvt>().IsSuccess, name);
        Assert.Equal(1, t.Usage.BankruptCount.Value);
        Assert.Equal(insure, t.Tape.Has<BuyInsureEndEvt>());
        Assert.Equal(decisions[0] == DOUBLE, t.Tape.Has<PlayerDoubleEndEvt>());
        Assert.Equal(decisions[0] == SPLIT, t.Tape.Has<PlayerSplitEndEvt>());
    }
}
