/*
 * Checks that an explanation opens from its button, comes to rest below it over a dimmed screen,
 * and closes on a tap outside. The constructor places an opener at a known height on a canvas and
 * builds the panel for it. Each test taps the opener, steps past the opening animation and reads
 * positions and scale.
 */
using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Game.Panels.Decision;
using Blackjack.Game.Tests.Hud;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Core;

namespace Blackjack.Game.Tests.Decision;

public class ExplainPanelTests
{
    private readonly TableUiFixture table = new();
    private readonly Button opener;
    private readonly ExplainPanel panel;

    public ExplainPanelTests()
    {
        Node canvas = WidgetKit.Canvas(table.Scene, "SettingsCanvas", 20);
        // Anchored to the bottom edge, so 1300 is the height from which the first test works out
        // where the body rests.
        opener = WidgetKit.Button(canvas, "BtnExplain", new Vector2(0.5f, 0f), new Vector2(300f, 1300f), new Vector2(80f, 80f), table.Host.Host.Resources.LoadSprite("Textures/UI/Icons/Hint"));
        panel = ExplainPanelBuilder.Build(canvas, table.Registry, opener, DecisionTextKeys.INSURE_QUESTION);
        table.Host.Step();
    }

    [Fact]
    public void TheOpenButtonRaisesTheBodyUnderItOverADimmedScreenAndATapBehindClosesIt()
    {
        Assert.Equal(Vector3.Zero, panel.Node.LocalScale);

        table.Tap(opener);
        table.Host.StepSeconds(0.25f);

        Assert.True(panel.IsShow);
        // Canvas heights grow upwards, so the body's top lies below the opener by the rest drop.
        // Its X is 540 although the opener is offset by 300: the body does not follow the button
        // sideways.
        Vector2 top = panel.Content.Rect!.CanvasPosition;
        Assert.Equal(540f, top.X, 2);
        Assert.Equal(1300f - DecisionLayout.ExplainRestDrop, top.Y, 2);
        Assert.Equal(1f, panel.Content.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(Const.GENERAL_MASK_ALPHA, panel.BtnClose.GetComponent<Image>()!.Color.A, 3);
        table.Host.Tap(new Vector2(540f, 1850f));

        Assert.False(panel.IsShow);
        Assert.Equal(Vector3.Zero, panel.Node.LocalScale);
    }

    [Fact]
    public void OpeningAShownExplanationChangesNothing()
    {
        table.Tap(opener);
        table.Host.StepSeconds(0.25f);
        Vector2 top = panel.Content.Rect!.CanvasPosition;

        // A second opening must not replay the movement, so the duration is zero and the position
        // is exactly the one read before.
        Sequence again = panel.ShowPanelAnim();
        table.Host.Step();

        Assert.Equal(0f, again.Duration);
        Assert.Equal(top, panel.Content.Rect.CanvasPosition);
    }
}
