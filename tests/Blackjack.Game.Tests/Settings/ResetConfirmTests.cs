/*
 * Checks both ways out of the reset question: backing out leaves money and counters alone,
 * confirming sends one reset event and closes the whole settings flow. The constructor starts
 * recording reset events before the first frame, then opens the settings and the question, so a
 * test begins with the question on screen.
 */
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Tests.Settings;

public class ResetConfirmTests
{
    private readonly SettingsTable table = new();
    private readonly List<PreResetGameEndEvt> resets;

    public ResetConfirmTests()
    {
        resets = table.Record<PreResetGameEndEvt>();
        table.Step();
        table.OpenSettings();
        table.Tap(table.Settings.BtnResetGame!);
        table.Seconds(0.45f);
    }

    private ILogStatisModel usage => table.Registry.GetModel<ILogStatisModel>();

    [Fact]
    public void CancelOrCloseGoesBackToTheSettingsAndResetsNothing()
    {
        var panel = table.Controller.ResetConfirmPanel!;
        // Moves the money off its starting amount, so that a reset slipping through would show in
        // the final comparison.
        table.Registry.GetModel<IPlayerInfoModel>().AddMoney(500);
        long money = table.Registry.GetModel<IPlayerInfoModel>().Money;

        table.Tap(panel.BtnCancel!);
        table.Seconds(0.45f);
        Assert.True(table.Settings.IsShow);
        table.Tap(table.Settings.BtnResetGame!);
        table.Seconds(0.45f);
        table.Tap(panel.BtnClose!);
        table.Seconds(0.45f);

        Assert.True(table.Settings.IsShow);
        Assert.False(panel.IsShow);
        Assert.Empty(resets);
        Assert.Equal(0, usage.ResetGameCount.Value);
        Assert.Equal(money, table.Registry.GetModel<IPlayerInfoModel>().Money);
        // The one entry left belongs to the open settings, which also still hold the chips locked.
        Assert.Equal(1, table.BackKeyStack.Count);
        Assert.False(table.UIState.IsChipClickable.Value);
    }

    [Fact]
    public void ConfirmingSendsTheResetOnceAndLeavesNothingOpen()
    {
        // Written false so that the true checked below must come from the confirmation.
        table.UIState.IsChipClickable.Value = false;
        var panel = table.Controller.ResetConfirmPanel!;
        table.Tap(panel.BtnReset!);
        // The second tap arrives while the panel is still closing and must not send another reset;
        // the event itself comes only after the close has run.
        table.Tap(panel.BtnReset!);
        Assert.Empty(resets);
        table.Seconds(0.25f);

        Assert.Single(resets);
        Assert.Equal(1, usage.ResetGameCount.Value);
        Assert.False(panel.IsShow);
        Assert.False(table.Settings.IsShow);
        Assert.False(table.Controller.IsOpen);
        Assert.True(table.UIState.IsChipClickable.Value);
        Assert.Equal(0, table.BackKeyStack.Count);

        // Nothing stale is left on the back-key stack: the key asks to quit, it does not reopen the settings.
        table.Escape();
        table.Seconds(0.25f);
        Assert.True(table.Panels.Quit.IsShow);
        Assert.False(table.Settings.IsShow);
        Assert.Single(resets);
    }
}
