/*
 * Tests the quit question: how the back key opens and closes it, what its buttons do and how it
 * treats the table's tap switches. Each test runs on its own PanelTable and steps the host by
 * hand, where a key press or tap takes two frames and 0.25 s outlasts an animation. Input during
 * an animation is dropped, so the tests place their presses either inside that time or after it.
 * The level-up panel joins in one test to show that the back key answers the topmost pop-up.
 */
using Blackjack.Engine.Input;
using Blackjack.Framework;
using Blackjack.Game.Panels.Quit;
using Blackjack.Logic.Flow;

namespace Blackjack.Game.Tests.Panels;

public class QuitGameTests
{
    private readonly PanelTable table = new();

    private QuitGamePanel quit => table.Panels.Quit;

    [Fact]
    public void TheBackKeyOpensTheQuestionAndAgainClosesIt()
    {
        table.Escape();
        table.Seconds(0.25f);
        Assert.True(quit.IsShow);
        Assert.False(quit.IsBusy);
        Assert.Equal(1, table.BackKeyStack.Count);

        table.Escape();
        table.Seconds(0.25f);
        Assert.False(quit.IsShow);
        Assert.Equal(0, table.BackKeyStack.Count);
        // A hidden question is left at scale zero, where its show animation can grow it again.
        Assert.Equal(System.Numerics.Vector3.Zero, quit.Node.LocalScale);
        Assert.Contains("button-menu", table.Sounds);
    }

    [Fact]
    public void TwoQuickPressesCloseTheQuestionOnceAndAThirdOpensItAgain()
    {
        table.Escape();
        table.Seconds(0.25f);
        using LogCapture log = Log.Capture();

        table.Escape();
        // Arrives while the question is still closing, so it must neither close it twice nor open
        // it again.
        table.Escape();
        table.Seconds(0.25f);
        Assert.False(quit.IsShow);
        Assert.Equal(0, table.BackKeyStack.Count);
        Assert.Empty(log.Lines(LogLevel.Warning));
        // The one sound belongs to the closing; opening by the back key plays none.
        Assert.Single(table.Sounds, "button-menu");

        table.Escape();
        table.Seconds(0.25f);
        Assert.True(quit.IsShow);
    }

    [Fact]
    public void TheBackKeyDuringTheShowAnimationDoesNothing()
    {
        table.Escape();
        table.Escape();
        // Still busy after four frames, which proves that the second press fell inside the
        // animation.
        Assert.True(quit.IsBusy);
        table.Seconds(0.25f);
        Assert.True(quit.IsShow);
        Assert.False(quit.IsBusy);
        Assert.Equal(1, table.BackKeyStack.Count);
        Assert.DoesNotContain("button-menu", table.Sounds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheQuestionWarnsThatTheStakeIsLostOnlyWhileARoundIsDealt(bool inPlay)
    {
        if (inPlay)
        {
            // Starts a round directly in the hand system, with no bet or dealing animation, which
            // is enough for the question to see a hand in play.
            table.Registry.GetSystem<Blackjack.Logic.Rules.IHandSystem>().StartRound();
        }
        table.Escape();
        table.Seconds(0.25f);

        Assert.Equal(inPlay, quit.StakeLostLine!.ActiveSelf);
        // The wording is checked in both cases, as the line keeps its text while it is inactive.
        Assert.Equal("A hand is in play: its stake is lost if you leave now.", quit.StakeLostLine.GetComponent<Blackjack.Engine.UI.Text>()!.Value);
    }

    [Fact]
    public void ABackKeyPressedDuringTheShowAnimationAndReleasedAfterItDoesNothing()
    {
        table.Escape();
        Assert.True(quit.IsBusy);
        // Press and release are fed apart here: the press falls inside the animation and the
        // release after it. The key acts on release, yet a release whose press came too early must
        // not close the question.
        table.Host.Host.Input.FeedKey(Key.Escape, true);
        table.Host.Step();
        table.Seconds(0.25f);
        Assert.False(quit.IsBusy);
        table.Host.Host.Input.FeedKey(Key.Escape, false);
        table.Host.Step();
        table.Seconds(0.25f);

        Assert.True(quit.IsShow);
        Assert.Equal(1, table.BackKeyStack.Count);

        // A complete press after the animation closes it, so the dropped one has left nothing
        // blocked.
        table.Escape();
        table.Seconds(0.25f);
        Assert.False(quit.IsShow);
    }

    /// <summary>
    /// All four combinations, because a switch that was off before must stay off instead of being
    /// turned on by closing.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void ClosingGivesBackTheTapsTheTableHadBefore(bool betClickable, bool chipClickable)
    {
        table.UIState.IsBetClickable.Value = betClickable;
        table.UIState.IsChipClickable.Value = chipClickable;

        table.Escape();
        Assert.False(table.UIState.IsBetClickable.Value);
        Assert.False(table.UIState.IsChipClickable.Value);
        table.Seconds(0.25f);
        table.Tap(quit.BtnNo!.Node);
        table.Seconds(0.25f);

        Assert.Equal(betClickable, table.UIState.IsBetClickable.Value);
        Assert.Equal(chipClickable, table.UIState.IsChipClickable.Value);
    }

    [Fact]
    public void ARoundThatSettlesWhileTheQuestionIsOpenKeepsWhatItSet()
    {
        // Off when the question opens, so simply putting back the old value on closing would undo
        // what the round sets below.
        table.UIState.IsChipClickable.Value = false;
        table.Escape();
        table.Seconds(0.25f);

        // The chain goes on behind the question: the round ends and the chips are offered again.
        table.UIState.IsChipClickable.Value = true;
        table.Tap(quit.BtnClose!.Node);
        table.Seconds(0.25f);

        Assert.True(table.UIState.IsChipClickable.Value);
    }

    [Fact]
    public void YesQuitsTheGameAndNothingIsTappableWhileTheQuestionGrows()
    {
        table.Escape();
        table.Tap(quit.BtnYes!.Node);
        // The tap came during the growth and must have no effect, not even a delayed one.
        Assert.False(table.Host.Host.QuitRequested);

        table.Seconds(0.25f);
        table.Tap(quit.BtnYes.Node);
        Assert.True(table.Host.Host.QuitRequested);
        Assert.Equal(["button-menu"], table.Sounds);
    }

    [Fact]
    public void TheBackKeyIsReadOnTheFrameItIsReleased()
    {
        table.Host.Host.Input.FeedKey(Key.Escape, true);
        // Holding the key for three frames opens nothing; the frame of the release does.
        table.Host.Step(3);
        Assert.Equal(0, table.BackKeyStack.Count);
        table.Host.Host.Input.FeedKey(Key.Escape, false);
        table.Host.Step();
        Assert.Equal(1, table.BackKeyStack.Count);
    }

    [Fact]
    public void ALevelUpDuringTheQuestionOpensOnTopAndTheBackKeyClaimsItFirst()
    {
        table.Escape();
        table.Seconds(0.25f);
        // The level rises by one under the open question, so the check puts the level-up panel on
        // the same back key stack.
        table.Player.Level = 2;
        table.Player.CachedLevel = 1;
        table.Registry.SendCommand(new CheckLevelUpCmd());
        table.Seconds(0.25f);
        // A later sibling is drawn over an earlier one, so the level-up panel covers the question.
        Assert.True(table.Panels.LevelUp.Node.GetSiblingIndex() > quit.Node.GetSiblingIndex());

        // The first press goes to the panel on top and leaves the question open; the second one
        // closes the question.
        table.Escape();
        table.Seconds(0.25f);
        Assert.False(table.Panels.LevelUp.IsShow);
        Assert.True(quit.IsShow);
        table.Escape();
        table.Seconds(0.25f);
        Assert.False(quit.IsShow);
        Assert.Equal(0, table.BackKeyStack.Count);
    }
}
