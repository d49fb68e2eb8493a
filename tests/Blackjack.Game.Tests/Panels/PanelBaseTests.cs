/*
 * Checks the show and hide animations that pop-ups share, using the level-up panel as the sample,
 * and the curtain's closing and opening. The animations are requested directly and the host is
 * stepped to points inside and just past their length. A request for the state a panel already has
 * must return an empty sequence, which callers can still chain.
 */
using System.Numerics;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.Curtain;

namespace Blackjack.Game.Tests.Panels;

public class PanelBaseTests
{
    private readonly PanelTable table = new();

    private GeneralPanel panel => table.Panels.LevelUp;

    [Fact]
    public void APopUpGrowsInWithItsMaskAndShrinksAway()
    {
        CanvasGroup body = panel.Content!.GetComponent<CanvasGroup>()!;
        Image mask = panel.GetComponent<Image>()!;

        Assert.Equal(0.2f, panel.ShowPanelAnim().Duration, 3);
        // Halfway through the 0.2 s the body is still growing and takes no input; 0.12 s more
        // passes the end.
        table.Seconds(0.1f);
        Assert.False(body.Interactable);
        Assert.InRange(panel.Content.LocalScale.X, 0.3f, 0.8f);
        table.Seconds(0.12f);
        Assert.True(panel.IsShow);
        Assert.True(body.Interactable);
        Assert.Equal(1f, panel.Content.LocalScale.X, 3);
        Assert.Equal(0.375f, mask.Color.A, 3);

        Assert.Equal(0.2f, panel.HidePanelAnim().Duration, 3);
        // Input is locked as soon as hiding is requested, before any frame runs, so a late tap
        // cannot reach a closing panel.
        Assert.False(body.Interactable);
        table.Seconds(0.22f);
        Assert.False(panel.IsShow);
        Assert.Equal(Vector3.Zero, panel.Node.LocalScale);
        Assert.Equal(0f, mask.Color.A, 3);
    }

    [Fact]
    public void ShowingAShownPopUpOrHidingAHiddenOneIsAnEmptySequenceThatChangesNothing()
    {
        Sequence hide = panel.HidePanelAnim();
        Assert.Equal(0, hide.StepCount);
        Assert.Equal(Vector3.Zero, panel.Node.LocalScale);

        panel.ShowPanelAnim();
        table.Seconds(0.25f);
        Sequence again = panel.ShowPanelAnim();
        Assert.Equal(0, again.StepCount);
        Assert.True(panel.Content!.GetComponent<CanvasGroup>()!.Interactable);
        Assert.Equal(1f, panel.Content.GetComponent<CanvasGroup>()!.Alpha, 3);

        bool completed = false;
        // An empty sequence inside another must complete, or a caller waiting on the outer one
        // would hang.
        table.Host.Host.Tweens.Sequence().Append(again).OnComplete(() => completed = true);
        table.Host.Step(2);
        Assert.True(completed);
        Assert.True(panel.IsShow);
    }

    [Fact]
    public void HidePanelHidesAShownPopUpAtOnce()
    {
        panel.ShowPanelAnim();
        table.Seconds(0.25f);
        panel.HidePanel();
        Assert.False(panel.IsShow);
        Assert.Equal(Vector3.Zero, panel.Node.LocalScale);
        Assert.Equal(Vector3.Zero, panel.Content!.LocalScale);
    }

    [Fact]
    public void TheCurtainClosesAndOpensInAThirdOfASecondAndSkipsWhatItAlreadyIs()
    {
        CurtainPanel curtain = table.Panels.Curtain;
        Assert.Equal(0, curtain.FadeinAnim().StepCount);
        Assert.Equal(Vector3.Zero, curtain.Node.LocalScale);

        // FadeoutAnim closes the curtain and FadeinAnim opens it. The node is scaled up at once,
        // but IsBlackOut turns true only when the 0.3 s are over: false at 0.2 s, true at 0.32 s.
        Assert.Equal(0.3f, curtain.FadeoutAnim().Duration, 3);
        Assert.Equal(Vector3.One, curtain.Node.LocalScale);
        table.Seconds(0.2f);
        Assert.False(curtain.IsBlackOut);
        table.Seconds(0.12f);
        Assert.True(curtain.IsBlackOut);
        Assert.Equal(0, curtain.FadeoutAnim().StepCount);

        curtain.FadeinAnim();
        table.Seconds(0.32f);
        Assert.False(curtain.IsBlackOut);
        Assert.Equal(Vector3.Zero, curtain.Node.LocalScale);
    }
}
