using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Table;
using Blackjack.Game.Table.ChipTray;
using Blackjack.Game.Tests.Chips;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Tests.ChipTray;

public class ChipTrayTests
{
    /// <summary>
    /// Five chips show even without money, and all 15 is the upper limit. With 20,000, eight show,
    /// so there are 8 - 4 = 4 rests, at 0, -1, -2 and -3 diameters.
    /// </summary>
    [Theory]
    [InlineData(1_000L, 5, 1)]
    [InlineData(20_000L, 8, 4)]
    [InlineData(0L, 5, 1)]
    [InlineData(long.MaxValue, 15, 11)]
    public void TheTrayShowsTheChipsBelowATenthOfTheMoneyAndSnapsToWholeChips(long money, int shown, int snaps)
    {
        var tray = new TrayFixture(money);

        Assert.Equal(shown, tray.Container.SlotNum.Value);
        Assert.Equal(Enumerable.Range(0, 15).Select(k => k < shown), tray.Container.Chips.Select(c => c.Node.ActiveSelf));
        Assert.Equal(Enumerable.Range(0, snaps).Select(i => -tray.Diam * i), tray.Scroller.ScrollPresetPos);
        Assert.Equal(0f, tray.Scroller.Rightest);
        Assert.Equal(-tray.Diam * (snaps - 1), tray.Scroller.Leftest);
        // At rest the five highest shown denominations are in the window.
        Assert.Equal(tray.Scroller.Leftest, tray.Scroller.ContentX, 4);
        // Slot shown - 3 is the middle one of the last five: with eight shown, slots 3 to 7 are in
        // the window and slot 5 is at its centre.
        Assert.Equal(360f, tray.ScreenOf(shown - 3).X, 0);
    }

    [Theory]
    [InlineData(720, 1280, 1080, 2400)]
    [InlineData(1080, 2400, 607, 1080)]
    [InlineData(600, 1000, 720, 1280)]
    [InlineData(720, 1280, 1920, 1080)]
    [InlineData(1280, 720, 2560, 1080)]
    [InlineData(1600, 900, 720, 1280)]
    public void TheTrayFillsTheBottomOfTheBettingViewAlsoAfterAResize(int width, int height, int newWidth, int newHeight)
    {
        var tray = new TrayFixture(1_000, width, height);
        assertFills(tray, width, height);

        tray.Host.Host.SetScreenSize(newWidth, newHeight);
        // A window of another width of chips slides the strip to its new rest.
        tray.Host.StepSeconds(0.4f);
        assertFills(tray, newWidth, newHeight);
    }

    [Fact]
    public void MoreChipsShownSlideTheStripToItsLeftmostRestIn0Point3Seconds()
    {
        var tray = new TrayFixture(1_000);
        tray.Player.Money = 20_000;

        // The event makes the tray count its chips again, from five with one rest to eight with
        // the last rest at -3 diameters.
        tray.Registry.SendEvent(new RestartGameEvt());
        tray.Host.StepSeconds(0.15f);
        // Strictly between the two rests halfway through, which a jump would fail. The second wait
        // brings the total to 0.31 s, just past the slide.
        Assert.InRange(tray.Scroller.ContentX, -3 * tray.Diam + 0.01f, -0.01f);
        tray.Host.StepSeconds(0.16f);

        Assert.Equal(8, tray.Container.SlotNum.Value);
        Assert.Equal(-3 * tray.Diam, tray.Scroller.ContentX, 4);
    }

    /// <summary>
    /// The limit itself already counts as a drag: 4.9 pixels still bets the 25 of slot 2, 5 pixels
    /// bets nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 25)]
    [InlineData(4.9f, 25)]
    [InlineData(5f, 0)]
    [InlineData(40f, 0)]
    public void ATapBetsTheChipButAPressThatTravelsFivePixelsDoesNot(float travel, long bet)
    {
        var tray = new TrayFixture(1_000);
        Vector2 at = tray.ScreenOf(2);

        tray.Host.Press(at);
        tray.Host.DragTo(at + new Vector2(travel, 0f));
        tray.Host.Release(at + new Vector2(travel, 0f));

        Assert.Equal(bet, tray.Player.Bet);
    }

    [Fact]
    public void APressOffTheTrayStopsARunningSnapWhereItIs()
    {
        var tray = new TrayFixture(20_000);
        // Going from eight chips back to five starts a slide from -3 diameters to 0, and 0.05 s
        // later it is still on its way.
        tray.Container.ShowChipsByMoney(1_000);
        tray.Host.StepSeconds(0.05f);
        float stopped = tray.Scroller.ContentX;
        Assert.InRange(stopped, -3 * tray.Diam + 0.01f, -0.01f);

        tray.Host.Press(new Vector2(360f, 200f));
        tray.Host.Step(10);
        Assert.Equal(stopped, tray.Scroller.ContentX);
        // The press stops the slide but lies off the tray, so it must not count as taking hold of
        // the strip.
        Assert.False(tray.Scroller.IsDragging);

        // Letting go snaps to the nearest chip from there.
        tray.Host.Release(new Vector2(360f, 200f));
        tray.Host.StepSeconds(0.35f);
        Assert.Equal(0f, tray.Scroller.ContentX, 4);
    }

    [Fact]
    public void DraggingPastAnEndMovesTheStripByTheSquareRootOfTheOvershoot()
    {
        var tray = new TrayFixture(1_000);
        Vector2 at = tray.Middle;

        // A chip is 720 / 5 = 144 pixels wide here, so 288 pixels pull the strip two diameters
        // past its end. It moves only by the root of that, in tray units, and returns to 0 when
        // let go.
        tray.Host.Press(at);
        tray.Host.DragTo(at + new Vector2(288f, 0f), frames: 6);
        // The strip trails the pointer by seven frames: hold still until it has caught up.
        tray.Host.DragTo(at + new Vector2(288f, 0f), frames: 10);

        Assert.True(tray.Scroller.IsDragging);
        Assert.Equal(MathF.Sqrt(2f * tray.Diam), tray.Scroller.ContentX, 3);
        tray.Host.Release(at + new Vector2(288f, 0f));
        tray.Host.StepSeconds(0.35f);
        Assert.Equal(0f, tray.Scroller.ContentX, 4);
    }

    /// <summary>
    /// With chips 144 pixels wide, the slow rows go by distance alone: 60 pixels is 0.42 of a chip
    /// and falls back to 0, 100 pixels is 0.69 and goes on to 1. In the fast rows the distance is
    /// stretched first: 400 x 1.5 is over four chips, cut to the last rest, 3.
    /// </summary>
    [Theory]
    [InlineData(-200f, 3, 2)] // 1.5 x 200 px is about two chips
    [InlineData(-400f, 3, 3)] // beyond the last chip: stops at the end
    [InlineData(150f, 3, 0)] // beyond the first chip the other way
    [InlineData(-60f, 20, 0)] // slow: the last frames moved too little to fling, the nearest chip wins
    [InlineData(-100f, 20, 1)]
    public void AReleaseFlingsFastDragsAndSnapsToAWholeChip(float pixels, int frames, int snap)
    {
        var tray = new TrayFixture(20_000);
        // The tray starts at its last rest, so it is moved to the first chip to give drags to the
        // left some room.
        tray.Scroller.AdjustPos(0f);
        Vector2 at = tray.Middle;

        tray.Host.Press(at);
        tray.Host.DragTo(at + new Vector2(pixels, 0f), frames);
        // Slow drags are held still until the trailing strip has caught up, so no movement is left
        // to fling it. Fast ones are released at once, while it is still moving.
        if (frames > 8)
        {
            tray.Host.DragTo(at + new Vector2(pixels, 0f), frames: 8);
        }
        tray.Host.Release(at + new Vector2(pixels, 0f));
        tray.Host.StepSeconds(0.35f);

        Assert.Equal(-tray.Diam * snap, tray.Scroller.ContentX, 4);
    }

    [Fact]
    public void TheWheelOverTheTrayStepsOneChipANotchAndStopsAtTheEnds()
    {
        var tray = new TrayFixture(20_000);
        Vector2 over = tray.Middle;
        // Only the pointer's position is fed, without a press: the wheel acts on what lies under
        // the pointer.
        tray.Host.Host.Input.FeedPointerPosition(over);

        wheel(tray, 1f);
        tray.Host.StepSeconds(0.35f);
        // The strip began at -3 diameters, and one positive notch takes it a single chip back
        // towards the first.
        Assert.Equal(-2 * tray.Diam, tray.Scroller.ContentX, 4);

        // A second notch while the first is still sliding counts from where the strip is going.
        wheel(tray, 1f);
        tray.Host.Step(2);
        wheel(tray, 1f);
        tray.Host.StepSeconds(0.35f);
        Assert.Equal(0f, tray.Scroller.ContentX, 4);

        wheel(tray, 1f);
        tray.Host.StepSeconds(0.35f);
        Assert.Equal(0f, tray.Scroller.ContentX, 4);
        // Five notches from 0 would lead to -5 diameters; the strip stops at its last rest, -3.
        wheel(tray, -5f);
        tray.Host.StepSeconds(0.35f);
        Assert.Equal(-3 * tray.Diam, tray.Scroller.ContentX, 4);

        // Off the tray the wheel does nothing.
        tray.Host.Host.Input.FeedPointerPosition(new Vector2(360f, 200f));
        wheel(tray, 2f);
        tray.Host.StepSeconds(0.35f);
        Assert.Equal(-3 * tray.Diam, tray.Scroller.ContentX, 4);
    }

    [Fact]
    public void TheTrayFollowsTheRound()
    {
        var tray = new TrayFixture(1_000);
        IUIStateModel ui = tray.Registry.GetModel<IUIStateModel>();
        ArrowOnChip arrow = tray.Container.Chips[0].Node.GetComponentInChildren<ArrowOnChip>()!;
        Assert.True(arrow.IsBouncing);
        Assert.Equal("arrow_1", arrow.ArrowSprite.Sprite!.Name);
        // The hint asks for a bet from the first frame (after its fade-in), hides at a bet, comes back when the bet is cleared.
        tray.Host.StepSeconds(1.6f);
        Assert.True(tray.Hint.IsFloating);
        tray.Host.Tap(tray.ScreenOf(2));
        Assert.False(tray.Hint.IsFloating);
        tray.Registry.SendEvent(new ClearBetEvt());
        tray.Host.StepSeconds(1.6f);
        Assert.True(tray.Hint.IsFloating);

        // Betting is now closed for the tray: the tap on slot 2 leaves the bet at 25, the arrow
        // shrinks to nothing and the strip can't be scrolled.
        tray.Registry.SendEvent(new DecideBetEndEvt(0));
        ui.IsChipClickable.Value = false;
        tray.Host.Tap(tray.ScreenOf(2));
        Assert.False(arrow.IsBouncing);
        Assert.Equal(Vector3.Zero, arrow.Node.LocalScale);
        Assert.False(tray.Scroller.Enabled);
        Assert.False(tray.Hint.IsFloating);
        Assert.Equal(25, tray.Player.Bet);

        // Here the event opens the tray again but leaves Player.Bet alone, so the next tap gives
        // 25 + 25 = 50.
        tray.Registry.SendEvent(new ClearBetEvt());
        tray.Host.Tap(tray.ScreenOf(2));
        Assert.True(ui.IsChipClickable.Value);
        Assert.True(tray.Scroller.Enabled);
        Assert.True(arrow.IsBouncing);
        Assert.Equal(50, tray.Player.Bet);
    }

    [Fact]
    public void ATrayGivenTooFewChipsOrNoScrollerWarnsAndCarriesOn()
    {
        var tray = new TrayFixture(1_000);
        using LogCapture log = Log.Capture();

        // Three chips are fewer than the window holds, so there is a single rest at 0, and the
        // chips that exist can still be bet.
        tray.Container.InitSlotPosAndChips(ChipFixture.Records(3), 1_000);
        tray.Host.Tap(tray.ScreenOf(1));
        // A strip with no scroller above it in the scene: switching its scrolling on has nothing
        // to act on and may only warn.
        Node loose = tray.Host.Scene.CreateNode("LooseStrip");
        loose.AddComponent<ChipContainer>().SetScrollEnable(true);
        tray.Host.Step(3);

        Assert.True(log.Contains(LogLevel.Warning, "[ChipContainer] InitSlotPosAndChips: Only 3 chips were given, the tray is made for at least 5."));
        Assert.True(log.Contains(LogLevel.Warning, "[ChipContainer] SetScrollEnable: Can not find ChipScrollContainer in parent."));
        Assert.Equal(3, tray.Container.Chips.Count);
        Assert.Equal([0f], tray.Scroller.ScrollPresetPos);
        Assert.Equal(2, tray.Player.Bet);
    }

    [Fact]
    public void InAWideWindowChipsOutsideTheWindowFadeAndTakeNoTaps()
    {
        var tray = new TrayFixture(20_000, 1920, 1080);
        // Eight chips at their leftmost rest: slots 1 to 7 fill the landscape tray's seven-chip window, 0 lies left of it.
        Assert.Equal(ChipTrayWindow.LandscapeChips, tray.Container.WindowChips);
        float[] opacities = tray.Container.Chips.Take(8).Select(c => MathF.Round(c.Face.Color.A, 3)).ToArray();
        Assert.Equal([0f, 1f, 1f, 1f, 1f, 1f, 1f, 1f], opacities);
        Assert.Equal(0f, tray.Container.Arrows[0].ArrowSprite.Color.A);

        tray.Host.Tap(tray.ScreenOf(0));
        Assert.Equal(0, tray.Player.Bet);
        tray.Host.Tap(tray.ScreenOf(1));
        Assert.Equal(10, tray.Player.Bet);

        // Half a chip dragged to the right: the chip coming in shows half, the one going out half.
        Vector2 from = new(960f, tray.ScreenOf(5).Y);
        tray.Host.Press(from);
        tray.Host.DragTo(from + new Vector2(tray.Diam / 2f * chipPixelsAt1080, 0f), 10);
        tray.Host.Step(10);
        Assert.Equal(0.5f, tray.Container.Chips[0].Face.Color.A, 1);
        Assert.Equal(0.5f, tray.Container.Chips[7].Face.Color.A, 1);
        tray.Host.Release(from + new Vector2(tray.Diam / 2f * chipPixelsAt1080, 0f));

        // Back in a portrait window every chip shows whole again: the view's edges cut the strip.
        tray.Host.Host.SetScreenSize(720, 1280);
        tray.Host.StepSeconds(0.4f);
        Assert.All(tray.Container.Chips, c => Assert.Equal(1f, c.Face.Color.A));
    }

    [Fact]
    public void TheWheelOverTheTrayOfAWideWindowScrollsIt()
    {
        var tray = new TrayFixture(20_000, 2560, 1080);
        tray.Host.Host.Input.FeedPointerPosition(new Vector2(1280f, tray.ScreenOf(4).Y));

        // Eight chips in a seven-chip window: two rests, the strip at the second.
        Assert.Equal(-2 * tray.Diam, tray.Scroller.ContentX, 4);
        wheel(tray, 1f);
        tray.Host.StepSeconds(0.35f);
        Assert.Equal(-1 * tray.Diam, tray.Scroller.ContentX, 4);

        // Over the table beside the tray the wheel does nothing.
        tray.Host.Host.Input.FeedPointerPosition(new Vector2(200f, tray.ScreenOf(4).Y));
        wheel(tray, -1f);
        tray.Host.StepSeconds(0.35f);
        Assert.Equal(-1 * tray.Diam, tray.Scroller.ContentX, 4);
    }

    /// <summary>Screen pixels per tray unit in a window 1080 pixels tall (a 9 : 16 column of 607.5 pixels holds five chips).</summary>
    private static float chipPixelsAt1080 => 1080f * 9f / 16f / 5f / ChipTrayLayout.ChipDiam;

    private static void assertFills(TrayFixture tray, int width, int height)
    {
        // Five chips fill a portrait view's width; a landscape table shows seven at the size five have
        // in a portrait column of its height, centred.
        bool wide = TableLayout.IsWide(width, height);
        float chipPixels = (wide ? height * TableLayout.DesignAspect : width) / 5f;
        int window = wide ? ChipTrayWindow.LandscapeChips : 5;
        Assert.Equal(window, tray.Container.WindowChips);
        float left = width / 2f - window * chipPixels / 2f;
        for (int k = 0; k < window; k++)
        {
            Assert.Equal(left + (k + 0.5f) * chipPixels, tray.ScreenOf(k).X, 0);
        }
        float bottom = tray.ScreenOf(0).Y + chipPixels / 2f;
        Assert.InRange(bottom, height - chipPixels * 0.4f, height);
    }

    /// <summary>
    /// Put the pointer in place before calling this. The step makes the host take in the notches;
    /// positive ones move the strip towards the first chip.
    /// </summary>
    private static void wheel(TrayFixture tray, float notches)
    {
        tray.Host.Host.Input.FeedWheel(notches);
        tray.Host.Step();
    }
}
