/*
 * Places chips by tapping and by the U and X keys at a simulated table, and checks that the
 * player's bet and the chips on the spot agree. The chips themselves matter as well as their sum:
 * undo, times two and the next round's stake must keep the chips the player chose.
 */
using Blackjack.Engine.Input;
using Blackjack.Game.Tests.Controller;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Betting;

public class StakeChipsTests
{
    [Fact]
    public void UndoTakesTheLastChipBackAndTimesTwoPutsTheSameChipsDownAgain()
    {
        using var table = new RoundTable();
        Assert.True(table.RunUntil(table.AtBetting));
        table.TapChip(5);
        table.TapChip(25);
        table.TapChip(10);
        table.Run(0.5f);
        Assert.Equal(40, table.Player.Bet);

        table.Host.PressKey(Key.U);
        table.Run(0.5f);
        Assert.Equal(30, table.Player.Bet);
        // U removes the 10, the last chip down, so 40 becomes 30.
        Assert.Equal([5, 25], values(table));
        Assert.Equal(30, table.Controller.MainBetPanel.GetShowedBet());

        table.Host.PressKey(Key.X);
        table.Run(0.5f);
        Assert.Equal(60, table.Player.Bet);
        // Times two repeats the chips in order instead of changing 60 into larger ones.
        Assert.Equal([5, 25, 5, 25], values(table));

        // Undo down to the last chip clears the stake.
        for (int i = 0; i < 4; i++)
        {
            // The four presses take the stake from 60 to 35, 30, 5 and 0.
            table.Host.PressKey(Key.U);
            table.Run(0.5f);
        }
        Assert.Equal(0, table.Player.Bet);
        Assert.Empty(values(table));
    }

    [Fact]
    public void TheNextRoundPlacesTheStakeAgainWithTheChipsThePlayerPutDown()
    {
        using var table = new RoundTable();
        table.Next(10, 10, 8, 8);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        Assert.True(table.RunUntil(table.AtBetting));
        // Six fives, which counted out afresh would be one 25 and one 5.
        for (int i = 0; i < 6; i++)
        {
            table.TapChip(5);
        }
        table.Run(0.5f);
        table.PlayRound();

        // The stake is already down again once the round is over, without another tap.
        Assert.Equal(30, table.Player.Bet);
        Assert.Equal([5, 5, 5, 5, 5, 5], values(table));
    }

    private static int[] values(RoundTable table) => [.. table.Controller.MainBetPanel.GetChipDatas().Select(c => c.Value)];
}
