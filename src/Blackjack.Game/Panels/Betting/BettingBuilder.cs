/*
 * Lays out the widgets with which the player stakes and deals, and hands each to the component
 * that runs it. Build has the scene run build, which hangs separate branches on one canvas: a
 * group for the five stake buttons, and a node each for the hint, Repeat, the limits and the stop
 * button. The places given here are the portrait ones; BettingPlacement records them when it wakes
 * and swaps in the landscape places for a wide window. The class keeps no state, so a caller
 * reaches the controls through the BettingControls it gets back.
 */
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Hud;
using Blackjack.Game.Widgets;

namespace Blackjack.Game.Panels.Betting;

/// <summary>
/// Creates the betting controls on their canvas: the Clear, Undo, ×2, Deal and Auto-deal buttons beside the bet
/// (Backspace presses Clear, U takes the last chip back, X puts the stake down again beside itself; Enter or Space
/// press Deal; A starts automatic dealing and stops it), the floating place-bet hint with Repeat (R) under it, the
/// table's limits and the stop button of automatic dealing.
/// </summary>
public static class BettingBuilder
{
    public static BettingControls Build(Scene scene, IArchitecture registry, IMainBetPanel? mainBetPanel)
    {
        // Filled in by the callback through capture, so this relies on scene.Build having run it
        // before returning; otherwise the caller would get null.
        BettingControls controls = null!;
        scene.Build(_ => controls = build(scene, registry, mainBetPanel));
        return controls;
    }

    private static BettingControls build(Scene scene, IArchitecture registry, IMainBetPanel? mainBetPanel)
    {
        ResourceLoader resources = scene.Host.Resources;
        Sprite pill = resources.LoadSprite(TableUiArt.Pill);
        Node canvas = WidgetKit.Canvas(scene, "BettingCanvas", BettingLayout.CanvasOrder);

        Node group = WidgetKit.Widget(canvas, "MainBetOpsPanel", BettingLayout.BetAnchor, Vector2.Zero, BettingLayout.GroupSize);
        // MainBetOpsPanel finds this canvas group when it wakes and switches taps through it, and
        // scales this node to show or hide. A button meant to come and go with the others must
        // therefore be a child of this group.
        group.AddComponent<CanvasGroup>();
        Button clear = button(group, registry, resources, "BtnClear", TableUiArt.Red, BettingTextKeys.CLEAR, BettingLayout.ClearPosition, BettingLayout.ButtonSize, BettingLayout.ButtonFontSize);
        WidgetKit.Shortcut(clear, registry, Key.Backspace, pill);
        Button deal = button(group, registry, resources, "BtnDeal", TableUiArt.Green, BettingTextKeys.DEAL, BettingLayout.DealPosition, BettingLayout.ButtonSize, BettingLayout.ButtonFontSize);
        WidgetKit.Shortcut(deal, registry, Key.Enter, pill);
        // Space deals the stake the round was started with again, like Enter.
        WidgetKit.Shortcut(deal, Key.Space);
        // Undo and Double together are as wide as Clear above them: 126 wide at -394 and -260,
        // they span -457 to -331 and -323 to -197, and Clear, 260 wide at -327, spans -457 to
        // -197.
        Button undo = button(group, registry, resources, "BtnUndo", TableUiArt.Purple, BettingTextKeys.UNDO, BettingLayout.UndoPosition, BettingLayout.SmallButtonSize, BettingLayout.SmallButtonFontSize);
        WidgetKit.Shortcut(undo, registry, Key.U, pill);
        Button twice = button(group, registry, resources, "BtnDoubleStake", TableUiArt.Purple, BettingTextKeys.DOUBLE_STAKE, BettingLayout.DoublePosition, BettingLayout.SmallButtonSize, BettingLayout.SmallButtonFontSize);
        WidgetKit.Shortcut(twice, registry, Key.X, pill);
        Button autoDeal = button(group, registry, resources, "BtnAutoDeal", TableUiArt.Blue, BettingTextKeys.AUTO_DEAL, BettingLayout.AutoDealPosition, BettingLayout.AutoDealSize, BettingLayout.AutoDealFontSize);
        WidgetKit.Shortcut(autoDeal, registry, Key.A, pill);
        var ops = new MainBetOpsPanel { BtnClear = clear, BtnDeal = deal, BtnAutoDeal = autoDeal, BtnUndo = undo, BtnDoubleStake = twice, BtnGroup = group.Rect! };
        group.AddComponent(ops);
        // Must sit on the group's own node, since it moves its own rectangle when the table zooms.
        // Without a bet spot the commands are still sent and only the stack's animations are
        // skipped.
        var controller = new MainBetPanelController { Registry = registry, MainBetOpsPanel = ops, MainBetPanel = mainBetPanel };
        group.AddComponent(controller);

        Node hintNode = WidgetKit.Widget(canvas, "PlaceBetHintPanel", BettingLayout.BetAnchor, Vector2.Zero, BettingLayout.HintSize);
        var hintGroup = hintNode.AddComponent<CanvasGroup>();
        // The hint lies over the bet circle, so pointer hits have to pass through it.
        hintGroup.BlocksRaycasts = false;
        WidgetKit.Pill(hintNode, pill, BettingLayout.HintBubbleColor);
        Text hintText = WidgetKit.LocalizedShadowedLabel(hintNode, "TxtHint", registry, BettingTextKeys.PLACE_BET_HINT, Vector2.Zero, BettingLayout.HintSize, BettingLayout.HintFontSize, BettingLayout.HintColor);
        var hint = new PlaceBetHintPanel { CanvasGroup = hintGroup, TxtHint = hintText };
        hintNode.AddComponent(hint);

        // Hung on the canvas rather than in the group, whose scale is zero while the stake buttons
        // are hidden.
        Node repeatNode = WidgetKit.Widget(canvas, "RepeatStake", BettingLayout.BetAnchor, BettingLayout.RepeatPosition, BettingLayout.SmallButtonSize);
        Button repeat = button(repeatNode, registry, resources, "BtnRepeat", TableUiArt.Purple, BettingTextKeys.REPEAT, Vector2.Zero, BettingLayout.RepeatSize, BettingLayout.SmallButtonFontSize);
        WidgetKit.Shortcut(repeat, registry, Key.E, pill);
        repeatNode.AddComponent(new RepeatStakeButton { Registry = registry, BtnRepeat = repeat, Hint = hintNode.Rect! });

        Node limitsNode = WidgetKit.Widget(canvas, "TableLimits", BettingLayout.LimitsAnchor, BettingLayout.LimitsPosition, BettingLayout.LimitsSize);
        // On a plate like the bet hint's, so the figures read on any felt.
        WidgetKit.Pill(limitsNode, pill, BettingLayout.HintBubbleColor);
        // The text box is 600 - 48 = 552 by 68 - 10 = 58, which keeps the figures off the plate's
        // rounded ends.
        Text limits = WidgetKit.ShadowedLabel(limitsNode, "TxtLimits", Vector2.Zero, BettingLayout.LimitsSize - BettingLayout.LimitsTextInset, BettingLayout.LimitsFontSize, BettingLayout.HintColor, fitsWidth: true);
        limitsNode.AddComponent(new TableLimitsLabel { Registry = registry, TxtLimits = limits, Hint = hintNode.Rect! });

        Node stopNode = WidgetKit.Widget(canvas, "StopAutoDealPanel", BettingLayout.StopAnchor, BettingLayout.StopPosition, BettingLayout.StopSize);
        Button stopButton = button(stopNode, registry, resources, "BtnStop", TableUiArt.Red, BettingTextKeys.STOP_AUTO_DEAL, Vector2.Zero, BettingLayout.StopSize, BettingLayout.StopFontSize);
        WidgetKit.Shortcut(stopButton, registry, Key.A, pill);
        var stop = new StopAutoDealPanel { BtnStop = stopButton };
        stopNode.AddComponent(stop);
        stopNode.AddComponent(new StopAutoDealPanelController { Registry = registry, StopAutoDealPanel = stop });

        // Its Start calls the controller's SetPlaces, which needs what the controller's Awake
        // sets. MainBet stays null when there is no panel or the panel is no Component; the hint
        // then keeps its anchor instead of following the bet.
        canvas.AddComponent(new BettingPlacement { Buttons = ops, Controller = controller, Hint = hintNode.Rect!, Stop = stopNode.Rect!, MainBet = (mainBetPanel as Component)?.Node });
        return new BettingControls(ops, controller, hint, stop);
    }

    private static Button button(Node parent, IArchitecture registry, ResourceLoader resources, string name, string colour, string txtKey, Vector2 position, Vector2 size, float fontSize)
    {
        Button button = WidgetKit.Button(parent, name, position, size, resources.LoadSprite(TableUiArt.Button(colour)));
        // The label is smaller than the button and raised by 5: on a 260 x 112 button it is 236 x
        // 96, leaving 3 above and 13 below.
        WidgetKit.LocalizedShadowedLabel(button.Node, "Label", registry, txtKey, BettingLayout.LabelOffset, size - new Vector2(24f, 16f), fontSize, BettingLayout.LabelColor);
        return button;
    }
}
