/*
 * Tests the label that shows a hand's total, from popping its bubble to its place on screen. Two
 * scale layers matter here: the bubble inside a hand's label scales in and out with that hand's
 * total, while the canvas around it scales with the player's setting, so each can hide the label
 * without touching the other. The first two tests use HandsFixture. The last two build their own
 * host, because one must change a setting before the hands exist and the other needs the whole
 * table scene with its camera. Time moves only when a test steps the host, so tween results are
 * read after a step.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Game.Composition;
using Blackjack.Game.Table;
using Blackjack.Game.Table.CameraRig;
using Blackjack.Game.Table.Hands;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Game.Tests.Hands;

public class HandLabelTests
{
    [Fact]
    public void AHiddenBubblePopsInOverATenthOfASecondAndAShownOneOnlyChangesItsText()
    {
        var table = new HandsFixture();
        Hand hand = table.Hands.MainHand;
        Node bubble = hand.PointSum!.Node;
        Text text = hand.PointSumText!;

        // The call only returns the tween. The text is still empty right after it and is written
        // on the next step, which is why the check of the old value comes before the step.
        Tween pop = hand.RefreshSumStrAnim("7/17");
        Assert.Equal(0.1f, pop.Duration, 5);
        Assert.Equal("", text.Value);
        table.Host.Step();
        Assert.Equal("7/17", text.Value);
        // The shown flag turns true at the end of the pop, not at its start, so a caller reading
        // it mid-pop still sees a hidden label.
        Assert.False(hand.IsPointSumShow);
        table.Host.StepSeconds(0.1f);
        Assert.True(hand.IsPointSumShow);
        Assert.Equal(Vector3.One, bubble.LocalScale);

        // With the bubble already shown there is nothing to scale, so the tween has zero length.
        // The text change still waits for the next step.
        Assert.Equal(0f, hand.RefreshSumStrAnim("18").Duration);
        table.Host.Step();
        Assert.Equal("18", text.Value);
        Assert.Equal(Vector3.One, bubble.LocalScale);

        Assert.Equal(0.1f, hand.HidePointSumAnim().Duration, 5);
        // Steps slightly past the 0.1 s tween, so that its end values have been applied.
        table.Host.StepSeconds(0.12f);
        Assert.False(hand.IsPointSumShow);
        Assert.Equal(Vector3.Zero, bubble.LocalScale);
        // Hiding a hidden bubble is allowed and gives an empty tween, so a sequence containing it
        // is not delayed.
        Assert.Equal(0f, hand.HidePointSumAnim().Duration);
    }

    [Fact]
    public void TurningTotalsOffHidesEveryLabelAtOnceAndTurningThemOnKeepsAHiddenBubbleHidden()
    {
        var table = new HandsFixture();
        ISettingsModel settings = table.Registry.GetModel<ISettingsModel>();
        TableHands hands = table.Hands;
        Hand[] all = [hands.DealerHand, hands.MainHand, hands.LeftHand, hands.RightHand];
        hands.MainHand.RefreshSumStrAnim("12");
        table.Host.StepSeconds(0.2f);

        settings.IsHandCountOn.Value = false;
        foreach (Hand hand in all)
        {
            // No frame is stepped between the setting and this check, so the canvases must react
            // to the change itself and not to a later update.
            Assert.Equal(Vector3.Zero, hand.PointSumCanvas!.Node.LocalScale);
        }
        // The flag follows the bubble and not the setting. It stays true under a hidden canvas,
        // which lets the total reappear without a new pop.
        Assert.True(hands.MainHand.IsPointSumShow);

        settings.IsHandCountOn.Value = true;
        foreach (Hand hand in all)
        {
            Assert.Equal(Vector3.One, hand.PointSumCanvas!.Node.LocalScale);
        }
        // The main hand was given a total and returns at full size. The dealer's hand never was,
        // so its bubble stays at zero although its canvas is back at one.
        Assert.Equal(Vector3.One, hands.MainHand.PointSum!.Node.LocalScale);
        Assert.Equal(Vector3.Zero, hands.DealerHand.PointSum!.Node.LocalScale);
    }

    [Fact]
    public void ASavedTotalsOffHidesTheLabelsFromTheFirstFrame()
    {
        var host = new HeadlessHost();
        host.Host.Resources.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(1, 1, [255, 255, 255, 255]));
        TableResources.Register(host.Host.Resources);
        var registry = new GameRoot(HeadlessPlatform.Create(new SystemRandom(7)));
        registry.InitArchitecture();
        // The value is set before the hands are built, so no change arrives afterwards to hide the
        // labels. The hands have to read the current value themselves by the end of the first
        // frame.
        registry.GetModel<ISettingsModel>().IsHandCountOn.Value = false;
        TableHands hands = HandsBuilder.Build(host.Scene, registry);
        host.Step();
        Assert.Equal(Vector3.Zero, hands.LeftHand.PointSumCanvas!.Node.LocalScale);
    }

    [Fact]
    public void TheLabelHangsOverItsHandOnScreenAndGrowsAsTheCameraZoomsIn()
    {
        var host = new HeadlessHost(720, 1280);
        host.Host.Resources.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(1, 1, [255, 255, 255, 255]));
        TableResources.Register(host.Host.Resources);
        var registry = new GameRoot(HeadlessPlatform.Create(new SystemRandom(7)));
        registry.InitArchitecture();
        host.Scene.Build(scene => TableScene.Build(scene, registry));
        Hand hand = host.Scene.Find("PlayerHand")!.GetComponent<Hand>()!;
        hand.RefreshSumStrAnim("20");
        host.StepSeconds(0.2f);
        Camera camera = host.Scene.MainCamera!;
        Node anchor = hand.Node.Find("PointSumAnchor")!;
        RectTransform label = host.Scene.Find("PlayerHandLabel")!.Rect!;

        // Both points are brought into screen pixels, the label through its canvas and the anchor
        // through the camera, and compared to one decimal.
        Vector2 onScreen = label.Canvas!.CanvasToScreen(label.CanvasPosition);
        Vector3 expected = camera.WorldToScreenPoint(anchor.Position);
        Assert.Equal(expected.X, onScreen.X, 1);
        Assert.Equal(expected.Y, onScreen.Y, 1);
        // Above the cards: the anchor is higher on screen than the hand's centre.
        Assert.True(onScreen.Y < camera.WorldToScreenPoint(hand.Node.Position).Y);
        // Scale and font size are both taken before the zoom, as the later checks compare against
        // them.
        float zoomedOut = label.Node.LocalScale.X;
        float zoomedOutFont = hand.PointSumText!.FontSize;

        host.Scene.Find("CameraRig")!.GetComponent<CameraPosManager>()!.ZoomInAnim(0.1f);
        host.StepSeconds(0.3f);

        Assert.True(label.Node.LocalScale.X > zoomedOut * 1.15f, $"zoomed in {label.Node.LocalScale.X}, out {zoomedOut}");
        // The font size grows by the same factor as the label's scale: if the scale went from 1 to
        // 1.2, a size of 50 would have to become 60.
        Assert.Equal(zoomedOutFont * label.Node.LocalScale.X / zoomedOut, hand.PointSumText.FontSize, 3);
    }
}
