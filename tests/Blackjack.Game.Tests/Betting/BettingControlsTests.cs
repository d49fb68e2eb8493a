/*
 * Exercises the betting buttons, their keys, automatic dealing, the place-bet hint and taps on the
 * stake. The constructor builds the controls around a fake bet panel and listens for the deal
 * event; both write to one list of calls, so tests can check the order between chip movement and
 * dealing. Bets are added by command, then simulated time lets the buttons grow before they are
 * tapped. Stake tests also need a camera and a collider, which stakeOnTheTable adds.
 */
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Tests.Hud;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Tests.Betting;

public class BettingControlsTests
{
    private static readonly ChipData chip = new(100, "Textures/Chips/Monte Carlo/100");

    private readonly TableUiFixture table = new();
    /// <summary>
    /// Shared with the fake bet panel, so "drop", "land" and "clear" stand in the same sequence as
    /// "decide". Separate lists would lose the order between them.
    /// </summary>
    private readonly List<string> calls = new();
    private readonly FakeMainBetPanel betPanel;
    private readonly BettingControls controls;
    private readonly IUIStateModel uiState;

    public BettingControlsTests()
    {
        betPanel = new FakeMainBetPanel(table.Host.Host.Tweens, calls);
        controls = BettingBuilder.Build(table.Scene, table.Registry, betPanel);
        uiState = table.Registry.GetModel<IUIStateModel>();
        table.Registry.RegisterEvent<DecideBetEndEvt>(_ => calls.Add("decide"));
        table.Host.Step();
    }

    private MainBetOpsPanel ops => controls.MainBetOpsPanel;

    /// <summary>
    /// Bypasses the chip buttons and raises the bet by the chip's 100 directly through the command.
    /// </summary>
    private void addChip() => table.Registry.SendCommand(new AddBetCmd(chip.Value, [chip]));

    /// <summary>A chip added and the buttons fully grown.</summary>
    private void betPlaced()
    {
        addChip();
        // Long enough for the buttons to finish growing; the assertion stops a test here if they
        // haven't been shown.
        table.Host.StepSeconds(0.25f);
        Assert.True(ops.IsButtonsShow);
    }

    [Fact]
    public void AddedChipsGrowTheButtonsInAndTheyTakeTapsOnlyOnceGrown()
    {
        Assert.False(ops.IsButtonsShow);

        addChip();
        Assert.Equal(1, table.Registry.GetModel<ILogStatisModel>().CurrentStatus);
        // Three frames in, the buttons are still growing and the tap must be ignored. The same tap
        // is repeated once they are full size.
        table.Host.Step(3);
        table.Tap(ops.BtnDeal);
        Assert.DoesNotContain("decide", calls);
        table.Host.StepSeconds(0.2f);
        table.Tap(ops.BtnDeal);

        // This form of Single looks for exactly one entry equal to "decide"; other entries in the
        // list are allowed.
        Assert.Single(calls, "decide");
    }

    [Fact]
    public void DealWhileChipsAreStillDroppingLandsThemFirstThenHidesTheButtonsAndDeals()
    {
        // Must be set before the bet is placed. A 2 s drop outlasts the 0.25 s wait, so the chips
        // are still in the air when Deal is tapped.
        betPanel.DropSeconds = 2f;
        betPlaced();
        Assert.True(betPanel.ChipsFalling);

        table.Tap(ops.BtnDeal);

        // The falling chips have to land before the deal is decided, so the order of the entries
        // matters as much as their presence.
        Assert.Equal(["drop", "land", "decide"], calls);
        Assert.False(ops.IsButtonsShow);
        Assert.Equal(Vector3.Zero, ops.BtnGroup.Node.LocalScale);
    }

    [Fact]
    public void ADoubleClickOrTwoEntersOnDealDealOnce()
    {
        betPlaced();

        // The point is worked out while the button is visible, so the second tap hits the same
        // place after the first has hidden the buttons.
        Vector2 deal = TableUiFixture.ScreenPoint(ops.BtnDeal);
        table.Host.Tap(deal);
        table.Host.Tap(deal);
        table.PressKey(Key.Enter);

        Assert.Single(calls, "decide");
    }

    [Fact]
    public void ClearEmptiesTheSpotAndHidesTheButtons()
    {
        Func<int> cleared = table.Count<ClearBetEvt>();
        betPlaced();

        table.Tap(ops.BtnClear);

        Assert.Equal(1, cleared());
        Assert.Contains("clear", calls);
        Assert.False(ops.IsButtonsShow);
        // Clearing has to reach the player's bet as well as the chips on screen, or the next stake
        // would be added to the old amount.
        Assert.Equal(0L, table.Registry.GetModel<IPlayerInfoModel>().Bet);
    }

    [Fact]
    public void AutoDealDealsAndShowsTheStopButtonWhichSwitchesItOff()
    {
        betPlaced();

        table.Tap(ops.BtnAutoDeal);
        Assert.True(uiState.IsAutoDeal.Value);
        Assert.Equal(Vector3.One, controls.StopAutoDealPanel.Node.LocalScale);
        // Stopping turns the mode off but doesn't undo the deal already made, hence one "decide".
        table.Tap(controls.StopAutoDealPanel.BtnStop);

        Assert.Single(calls, "decide");
        Assert.False(uiState.IsAutoDeal.Value);
        Assert.Equal(Vector3.Zero, controls.StopAutoDealPanel.Node.LocalScale);
    }

    [Fact]
    public void WithAutoDealOnAnAddedStakeDealsWhenItsAnimationEnds()
    {
        uiState.IsAutoDeal.Value = true;

        addChip();
        // The deal must come between 0.5 s and 1.1 s after the chip is added: not yet at the first
        // check, done at the second.
        table.Host.StepSeconds(0.5f);
        Assert.DoesNotContain("decide", calls);
        table.Host.StepSeconds(0.6f);

        Assert.Single(calls, "decide");
    }

    [Fact]
    public void ABetClearedWhileAnAutomaticDealIsPendingDealsNothing()
    {
        uiState.IsAutoDeal.Value = true;
        addChip();
        table.Host.StepSeconds(0.5f);

        // Clears at 0.5 s, before the pending deal is due, then waits well beyond its time.
        // Clearing also switches automatic dealing off.
        table.Registry.SendCommand(new ClearBetCmd());
        table.Host.StepSeconds(2f);

        Assert.DoesNotContain("decide", calls);
        Assert.False(uiState.IsAutoDeal.Value);
        Assert.False(ops.IsButtonsShow);
        Assert.Equal(Vector3.Zero, ops.BtnGroup.Node.LocalScale);
    }

    [Fact]
    public void ShowingShownButtonsOrHidingHiddenOnesChangesNothing()
    {
        // The buttons start hidden, so hiding them again gives a tween of length 0. The second
        // half checks the same for showing buttons already shown.
        Tween hideHidden = ops.HideButtonsAnim();
        Assert.Equal(0f, hideHidden.Duration);
        betPlaced();

        Tween showShown = ops.ShowButtonsAnim();
        table.Host.StepSeconds(0.3f);

        Assert.Equal(0f, showShown.Duration);
        Assert.True(ops.IsButtonsShow);
        Assert.Equal(new Vector3(1f, 1f, 1f), ops.BtnGroup.Node.LocalScale);
    }

    [Fact]
    public void ZoomingInMovesTheButtonsDownWithTheBetAndAResetBringsThemBack()
    {
        // Taken before zooming, so the reset is compared with the real starting place and not with
        // a layout constant.
        var home = ops.BtnGroup.AnchoredPosition;

        uiState.IsZoomIn.Value = true;
        Assert.Equal(BettingLayout.ZoomInAnchPos, ops.BtnGroup.AnchoredPosition);
        table.Registry.SendEvent(new PostResetGameEvt(1, 0, 2000, "Monte Carlo"));

        Assert.Equal(home, ops.BtnGroup.AnchoredPosition);
        Assert.Equal(["zoom in", "zoom out"], calls);
    }

    [Theory]
    [InlineData(Key.Enter, "decide")]
    [InlineData(Key.Backspace, "clear")]
    public void AKeyDoesWhatItsButtonDoesAndNothingWhenTheButtonIsHiddenOrNotYetGrown(Key key, string action)
    {
        // The key is tried three times: while the buttons are hidden, while they grow and when
        // they are full size. Only the last acts, so "drop" is the sole entry until then.
        table.PressKey(key);
        Assert.Empty(calls);
        addChip();
        table.PressKey(key);
        Assert.Equal(["drop"], calls);
        table.Host.StepSeconds(0.25f);

        table.PressKey(key);

        Assert.Equal(["drop", "land", action], calls);
        Assert.False(ops.IsButtonsShow);
    }

    [Fact]
    public void AHeldEnterDealsOnceAndNotAgainWhenTheButtonsComeBack()
    {
        betPlaced();
        // Only the press is fed, so the key stays down while the buttons hide, return with a new
        // bet and remain for 30 frames. One deal in all shows that a held key acts once per press.
        table.Host.Host.Input.FeedKey(Key.Enter, true);
        table.Host.Step(10);

        table.Registry.SendCommand(new ClearBetCmd());
        betPlaced();
        table.Host.Step(30);
        table.Host.Host.Input.FeedKey(Key.Enter, false);
        table.Host.Step();

        Assert.Single(calls, "decide");
        Assert.True(ops.IsButtonsShow);
    }

    [Fact]
    public void ThePlaceBetHintFadesInAfterASecondAndFloatsUntilPaused()
    {
        PlaceBetHintPanel hint = controls.PlaceBetHintPanel;
        Assert.Equal(Vector3.Zero, hint.Node.LocalScale);
        float restY = hint.Node.Rect!.AnchoredPosition.Y;

        hint.PlayTextFloatAnim();
        // The samples fall at 0.9, 1.6 and 2.6 s: still transparent, fully faded in and floating,
        // then more than 1 unit above the resting height.
        table.Host.StepSeconds(0.9f);
        Assert.Equal(0f, hint.CanvasGroup.Alpha);
        table.Host.StepSeconds(0.7f);
        Assert.True(hint.IsFloating);
        Assert.Equal(1f, hint.CanvasGroup.Alpha);
        table.Host.StepSeconds(1f);
        Assert.True(hint.Node.Rect.AnchoredPosition.Y > restY + 1f);
        hint.PauseTextFloatAnim();

        Assert.False(hint.IsFloating);
        Assert.Equal(Vector3.Zero, hint.Node.LocalScale);
    }

    [Fact]
    public void AHintPausedBeforeItHasFadedInStaysHiddenAndNeverFloats()
    {
        PlaceBetHintPanel hint = controls.PlaceBetHintPanel;

        hint.PlayTextFloatAnim();
        table.Host.StepSeconds(0.5f);
        // Pausing at 0.5 s comes before the fade begins. The 2 s that follow pass its start and
        // end, so a delayed step left running would show the hint again.
        hint.PauseTextFloatAnim();
        table.Host.StepSeconds(2f);

        Assert.False(hint.IsFloating);
        Assert.Equal(Vector3.Zero, hint.Node.LocalScale);
    }
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void ATapOnTheStakeAsksOnceToChangeTheBetOnlyWhileStakeAndChipsTakeTaps(bool betClickable, bool chipClickable, int requests)
    {
        Func<int> zoomOuts = table.Count<ClickBetZoomOutEndEvt>();
        stakeOnTheTable();
        uiState.IsBetClickable.Value = betClickable;
        uiState.IsChipClickable.Value = chipClickable;

        table.Host.Tap(screenCentre);
        // The second tap must not ask again: an accepted tap turns the bet switch off. A tap
        // refused because chips are locked leaves that switch as it was, which the last assertion
        // checks.
        table.Host.Tap(screenCentre);

        Assert.Equal(requests, zoomOuts());
        Assert.Equal(betClickable && requests == 0, uiState.IsBetClickable.Value);
    }

    [Fact]
    public void ADragThatEndsOverTheStakeCountsAsATapAndOneElsewhereDoesNot()
    {
        Func<int> zoomOuts = table.Count<ClickBetZoomOutEndEvt>();
        stakeOnTheTable();
        uiState.IsBetClickable.Value = true;

        // The point of release decides, not the point of press: leaving the stake gives no
        // request, while arriving on it from elsewhere gives one.
        table.Host.Press(screenCentre);
        table.Host.DragTo(new Vector2(100f, 300f), frames: 5);
        table.Host.Release(new Vector2(100f, 300f));
        Assert.Equal(0, zoomOuts());
        table.Host.Press(new Vector2(100f, 300f));
        table.Host.DragTo(screenCentre, frames: 5);
        table.Host.Release(screenCentre);

        Assert.Equal(1, zoomOuts());
    }

    /// <summary>
    /// The middle of a 1080 by 1920 screen, where a ray from the camera runs straight ahead into
    /// the stake.
    /// </summary>
    private static Vector2 screenCentre => new(540f, 960f);

    /// <summary>A camera looking along +z at a stake collider straight ahead.</summary>
    private void stakeOnTheTable()
    {
        Scene scene = table.Scene;
        scene.MainCamera = scene.CreateNode("Main Camera").AddComponent<Camera>();
        Node stake = scene.CreateNode("Stake");
        stake.LocalPosition = new Vector3(0f, 0f, 10f);
        // The layer on which the controller looks for the stake; the collider's size of 2 by 2
        // leaves room around the centre.
        stake.Layer = MainBetPanelController.ClickableBetLayer;
        stake.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 0.2f);
    }
}
