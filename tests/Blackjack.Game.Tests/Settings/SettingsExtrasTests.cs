/*
 * Covers the second settings page: how it is entered and left, and how its speed buttons and
 * switches mirror the settings model. Navigation is checked through panel visibility and the
 * back-key stack, values by writing the model before the first frame, then tapping and reading the
 * model again. Both tests go in through the settings panel, whose place the page takes.
 */
using Blackjack.Engine.UI;
using Blackjack.Game.Panels.Settings;
using Blackjack.Game.Panels.Settings.Extras;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Tests.Settings;

public class SettingsExtrasTests
{
    private readonly SettingsTable table = new();

    private ExtrasPanel extras => table.Controller.ExtrasPanel!;

    [Fact]
    public void TheSecondPageTakesTheSettingsPlaceAndTheBackKeyWalksBack()
    {
        table.OpenSettings();
        table.Tap(table.Settings.BtnExtras!);
        table.Seconds(0.45f);
        Assert.True(table.Controller.IsExtrasShow);
        Assert.True(extras.IsShow);
        Assert.False(table.Settings.IsShow);
        // Moving to the page leaves the stack at one entry, so a single press leads back to the
        // settings rather than out of them.
        Assert.Equal(1, table.BackKeyStack.Count);

        table.Escape();
        table.Seconds(0.45f);
        Assert.False(table.Controller.IsExtrasShow);
        Assert.False(extras.IsShow);
        Assert.True(table.Settings.IsShow);

        // Its close button goes back to the settings too.
        table.Tap(table.Settings.BtnExtras!);
        table.Seconds(0.45f);
        table.Tap(extras.BtnClose!);
        table.Seconds(0.45f);
        Assert.True(table.Settings.IsShow);
        Assert.Equal(1, table.BackKeyStack.Count);

        table.Escape();
        table.Seconds(0.25f);
        Assert.False(table.Controller.IsOpen);
        Assert.Equal(0, table.BackKeyStack.Count);
        Assert.True(table.UIState.IsChipClickable.Value);
        // With the stack empty, one more press must reach the quit question; a leftover entry
        // would swallow it.
        table.Escape();
        table.Seconds(0.25f);
        Assert.True(table.Panels.Quit.IsShow);
    }

    [Fact]
    public void TheRowsShowTheSavedValuesAndWriteEveryTapBack()
    {
        // Written before the first frame, so the widgets have to pick up saved values rather than
        // react to a later change.
        table.Model.GameSpeed.Value = GameSpeedEnum.Fast;
        table.Model.CardfrontName.Value = CardPaths.FourColourFrontStyle;
        table.Model.IsCoachOn.Value = true;
        table.Step();
        GameSpeedSelector selector = extras.GameSpeedSelector!;
        Assert.Equal(GameSpeedEnum.Fast, selector.Speed.Value);
        Assert.Equal(["Normal", "Fast", "Instant"], selector.Buttons.Select(b => b.Node.Name));
        // The buttons run Normal, Fast, Instant, so with Fast saved the chosen picture belongs at
        // index 1 and the other two get the plain one.
        Assert.Equal([selector.OtherSkin, selector.ChosenSkin, selector.OtherSkin], selector.Buttons.Select(skin));
        Assert.True(extras.FourColourToggle!.IsOn.Value);
        // This setting is not written above, so the check relies on it being on by default.
        Assert.True(extras.KeyBadgesToggle!.IsOn.Value);
        Assert.True(extras.CoachToggle!.IsOn.Value);

        table.OpenSettings();
        table.Tap(table.Settings.BtnExtras!);
        table.Seconds(0.45f);
        table.Tap(selector.Buttons[2]);
        Assert.Equal(GameSpeedEnum.Instant, table.Model.GameSpeed.Value);
        Assert.Equal([selector.OtherSkin, selector.OtherSkin, selector.ChosenSkin], selector.Buttons.Select(skin));
        table.Tap(selector.Buttons[0]);
        Assert.Equal(GameSpeedEnum.Normal, table.Model.GameSpeed.Value);

        // This switch stands for a style name, not a stored bool: off writes the default front
        // style, on writes the four-colour one.
        table.Tap(extras.FourColourToggle);
        Assert.Equal(CardPaths.DefaultFrontStyle, table.Model.CardfrontName.Value);
        table.Tap(extras.FourColourToggle);
        Assert.Equal(CardPaths.FourColourFrontStyle, table.Model.CardfrontName.Value);
        table.Tap(extras.KeyBadgesToggle);
        Assert.False(table.Model.IsKeyBadgesOn.Value);
        table.Tap(extras.CoachToggle);
        Assert.False(table.Model.IsCoachOn.Value);
        // The single sound is from the tap that opened the page; the speed buttons and switches
        // add none.
        Assert.Equal(["button-menu"], table.Sounds);

        // A reset puts the classic faces back; the switch follows.
        table.Model.ResetDatas();
        Assert.False(extras.FourColourToggle.IsOn.Value);
    }

    private static object? skin(Button button) => ((Image)button.TargetGraphic!).Sprite;
}
