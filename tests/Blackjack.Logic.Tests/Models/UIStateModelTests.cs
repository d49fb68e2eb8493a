/*
 * Checks the table's interface flags at start and after a reset, which keeps the zoom but clears
 * the rest. Chips are clickable on a new start yet not after ResetDatas, so the two states differ.
 */
using Blackjack.Logic.Models;
using Blackjack.Logic.Tests.Core;

namespace Blackjack.Logic.Tests.Models;

public class UIStateModelTests
{
    [Fact]
    public void StartsReadyForChipsAndResetKeepsTheZoom()
    {
        IUIStateModel ui = TestGame.Create().GetModel<IUIStateModel>();
        Assert.Equal((true, false, false, false, false),
            (ui.IsChipClickable.Value, ui.IsBetClickable.Value, ui.IsZoomIn.Value, ui.IsAutoDeal.Value, ui.ShouldReshuffle));

        ui.IsBetClickable.Value = true;
        ui.IsZoomIn.Value = true;
        ui.IsAutoDeal.Value = true;
        ui.ShouldReshuffle = true;
        ui.ResetDatas();

        Assert.Equal((false, false, true, false, false),
            (ui.IsChipClickable.Value, ui.IsBetClickable.Value, ui.IsZoomIn.Value, ui.IsAutoDeal.Value, ui.ShouldReshuffle));
    }
}
