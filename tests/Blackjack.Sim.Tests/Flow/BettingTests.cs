/*
 * Sends betting commands straight to the registry, without playing a round, and checks the events,
 * the player's figures and the saved money. The button flags are set to true beforehand, so that a
 * false afterwards is the command's doing.
 */
using Blackjack.Logic.Flow;

namespace Blackjack.Sim.Tests.Flow;

public class BettingTests
{
    [Fact]
    public void ConfirmingTheStakeSavesOnlyTheMoneyOffTheTableAndClosesTheChips()
    {
        using var t = new FlowTable(money: 1000);
        t.Registry.SendCommand(new AddBetCmd(200, []));
        t.UIState.IsChipClickable.Value = true;
        t.UIState.IsBetClickable.Value = true;

        t.Registry.SendCommand(new DecideBetCmd());

        Assert.Equal(800, t.Tape.Single<DecideBetEndEvt>().RemainMoney);
        // Player.Money stays at 1000 while the stake lies on the table; the saved figure is
        // already 1000 - 200 = 800.
        Assert.Equal(800, t.SavedMoney);
        Assert.Equal(1000, t.Player.Money);
        Assert.Equal(200, t.Player.Bet);
        Assert.Equal(200, t.Player.OriginalBet);
        Assert.False(t.UIState.IsChipClickable.Value);
        Assert.False(t.UIState.IsBetClickable.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(300)]
    public void ClearingTheStakeAlwaysReportsIt(long bet)
    {
        using var t = new FlowTable(money: 1000);
        // With 0 no stake is placed, which shows that the event comes even when there is nothing
        // to clear.
        if (bet > 0)
        {
            t.Registry.SendCommand(new AddBetCmd(bet, []));
        }
        t.UIState.IsBetClickable.Value = true;

        t.Registry.SendCommand(new ClearBetCmd());

        Assert.Equal(0, t.Player.Bet);
        Assert.False(t.UIState.IsBetClickable.Value);
        Assert.Single(t.Tape.All<ClearBetEvt>());
        Assert.Equal(1000, t.SavedMoney);
    }
}
