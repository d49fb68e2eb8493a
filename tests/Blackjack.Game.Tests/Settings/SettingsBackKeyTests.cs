/*
 * Follows the back key through the settings flow: a sub-panel returns to the settings, the
 * settings close, and with nothing open the key asks to quit. The checks combine three things:
 * which panel shows, how many entries the back-key stack holds, and whether the chips accept taps.
 * Waits matter here, since input during a panel's move is expected to be dropped.
 */
using Blackjack.Framework;
using Blackjack.Logic.Flow;

namespace Blackjack.Game.Tests.Settings;

public class SettingsBackKeyTests
{
    private readonly SettingsTable table = new();

    [Fact]
    public void TheBackKeyClosesThePickerThenTheSettingsThenAsksToQuit()
    {
        table.OpenSettings();
        table.Tap(table.Settings.BtnLanguage!);
        table.Seconds(0.45f);
        Assert.True(table.Controller.IsLanguageShow);
        Assert.False(table.Settings.IsShow);

        table.Escape();
        table.Seconds(0.45f);
        Assert.False(table.Controller.IsLanguageShow);
        Assert.False(table.Controller.LanguagePanel!.IsShow);
        Assert.True(table.Settings.IsShow);
        // Still one entry: it stands for the settings being open again, ready for the next press.
        Assert.Equal(1, table.BackKeyStack.Count);

        table.Escape();
        table.Seconds(0.25f);
        Assert.False(table.Settings.IsShow);
        Assert.False(table.Controller.IsOpen);
        Assert.Equal(0, table.BackKeyStack.Count);

        table.Escape();
        table.Seconds(0.25f);
        Assert.True(table.Panels.Quit.IsShow);
    }

    [Fact]
    public void TheBackKeyFromTheResetQuestionGoesBackToTheSettings()
    {
        table.OpenSettings();
        table.Tap(table.Settings.BtnResetGame!);
        table.Seconds(0.45f);
        Assert.True(table.Controller.IsResetConfirmShow);

        table.Escape();
        table.Seconds(0.45f);
        Assert.False(table.Controller.IsResetConfirmShow);
        Assert.True(table.Settings.IsShow);
        Assert.Equal(1, table.BackKeyStack.Count);
    }

    [Fact]
    public void TheBackKeyIsIgnoredWhileAPanelMoves()
    {
        // Sent without the wait that OpenSettings adds, so the key press below falls in the middle
        // of the opening move.
        table.Registry.SendCommand(new ShowSettingsCmd());
        table.Escape();
        Assert.True(table.Controller.IsBusy);
        table.Seconds(0.25f);
        Assert.True(table.Settings.IsShow);
        Assert.Empty(table.Sounds);

        // Halfway from the settings to the picker, then twice during the way back: one close only.
        table.Tap(table.Settings.BtnLanguage!);
        table.Escape();
        table.Seconds(0.45f);
        Assert.True(table.Controller.IsLanguageShow);
        // The first press starts the way back and the second falls within that move; if both
        // counted, the settings would be closed too.
        table.Escape();
        table.Escape();
        table.Seconds(0.45f);
        Assert.True(table.Settings.IsShow);
        Assert.Equal(1, table.BackKeyStack.Count);
        // One tap and three key presses since the silent opening give just two sounds, so the
        // dropped presses made none.
        Assert.Equal(["button-menu", "button-menu"], table.Sounds);
    }

    [Fact]
    public void OpeningTwiceLeavesOneEntryOnTheStack()
    {
        using LogCapture log = Log.Capture();
        table.OpenSettings();
        table.OpenSettings();

        Assert.Equal(1, table.BackKeyStack.Count);
        // Only the start of the message is compared, so the wording after the colon may change
        // freely.
        Assert.Contains(log.Lines(LogLevel.Warning), l => l.StartsWith("[SettingsPanelController] OnShowSettings:", StringComparison.Ordinal));
        table.Escape();
        table.Seconds(0.25f);
        Assert.Equal(0, table.BackKeyStack.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheChipsTakeNoTapsWhileOpenAndGetBackWhatTheyHad(bool chipClickable)
    {
        table.UIState.IsChipClickable.Value = chipClickable;
        table.OpenSettings();
        Assert.False(table.UIState.IsChipClickable.Value);

        table.Tap(table.Settings.BtnClose!);
        // Checked right after the tap, before the closing move has had its time, and again after
        // it: the value comes back at once and the end of the move does not overwrite it.
        Assert.Equal(chipClickable, table.UIState.IsChipClickable.Value);
        table.Seconds(0.25f);
        Assert.Equal(chipClickable, table.UIState.IsChipClickable.Value);
    }

    [Fact]
    public void ARoundThatEndsBehindTheSettingsKeepsTheChipsItOffered()
    {
        table.UIState.IsChipClickable.Value = false;
        table.OpenSettings();
        // Stands for a round ending while the panel is open. The chips were locked before opening,
        // so closing must not put that older false back over this newer true.
        table.UIState.IsChipClickable.Value = true;

        table.Escape();
        table.Seconds(0.25f);
        Assert.True(table.UIState.IsChipClickable.Value);
    }
}
