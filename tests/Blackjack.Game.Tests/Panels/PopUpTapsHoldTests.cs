using Blackjack.Engine.Input;
using Blackjack.Game.Tests.Controller;
using Blackjack.Logic.Flow;
using Blackjack.Logic.History;
using Blackjack.Logic.Panels;

namespace Blackjack.Game.Tests.Panels;

/// <summary>
/// The pop-ups that open over a table which may go on playing (automatic dealing): the chips take no
/// taps while one is open, and on closing they get what the table last set, also when a round was
/// dealt underneath.
/// </summary>
public class PopUpTapsHoldTests
{
    [Theory]
    [InlineData("quit question", false)]
    [InlineData("quit question", true)]
    [InlineData("statistics", false)]
    [InlineData("statistics", true)]
    [InlineData("rules card", false)]
    [InlineData("rules card", true)]
    public void APopUpHoldsTheChipsAndGivesBackWhatTheTableLastSet(string popUp, bool dealtUnderneath)
    {
        using var table = new RoundTable();
        Assert.True(table.RunUntil(table.AtBetting));
        table.TapChip(5);
        table.Run(0.3f);
        IEscapePanelSystem stack = table.Registry.GetSystem<IEscapePanelSystem>();

        switch (popUp)
        {
            case "quit question":
                table.Host.PressKey(Key.Escape);
                break;
            case "statistics":
                table.Registry.SendCommand(new ShowStatisticsCmd());
                break;
            default:
                table.Host.PressKey(Key.F1);
                break;
        }
        table.Run(0.5f);
        Assert.Equal(1, stack.Count);
        Assert.False(table.UIState.IsChipClickable.Value);
        if (dealtUnderneath)
        {
            table.Registry.SendCommand(new DecideBetCmd());
            table.Run(0.1f);
            Assert.False(table.UIState.IsChipClickable.Value);
        }

        table.Host.PressKey(Key.Escape);
        table.Run(0.5f);

        Assert.Equal(0, stack.Count);
        Assert.Equal(!dealtUnderneath, table.UIState.IsChipClickable.Value);
    }
}
