/*
 * Assembles the bet spots in code and returns them with the marker node of the left split place.
 * CreatePanel makes one spot: two chip piles and an anchor under the spot's node, plus an amount
 * label that lives in a separate canvas and follows the anchor. The same method serves as each
 * panel's CreateCopy, so a doubled stake gets the same parts as the spot it was copied from.
 */
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Table.Chips;

namespace Blackjack.Game.Table.BetSpots;

/// <summary>Creates the main, right and insurance bet spots on the table and the canvas of their amounts.</summary>
public static class BetSpotsBuilder
{
    public static BetSpotPanels Build(Scene scene)
    {
        Node canvasNode = scene.CreateNode("BetLabelCanvas");
        var canvas = canvasNode.AddComponent<Canvas>();
        canvas.SortingOrder = BetSpotsLayout.LabelCanvasOrder;
        Node root = scene.CreateNode("BetSpots");

        BetPanel main = CreatePanel(scene, root, "MainBetPanel", canvas, BetSpotsLayout.MainSpot, BetSpotsLayout.BetTextOffset);
        // Replaces the panel's default of -1.91, so SplitBetAnim slides the main spot to x =
        // -3.07. Only x is used there; y stays at the main spot's -4.74.
        main.LeftPanelOffsetX = BetSpotsLayout.LeftSpot.X;
        addStakeTarget(scene, main.Node);
        BetPanel right = CreatePanel(scene, root, "RightBetPanel", canvas, BetSpotsLayout.RightSpot, BetSpotsLayout.BetTextOffset);
        BetPanel insurance = CreatePanel(scene, root, "InsureBetPanel", canvas, BetSpotsLayout.InsuranceSpot, BetSpotsLayout.InsuranceTextOffset);
        // The right and insurance stakes are only ever placed while the table is zoomed in.
        right.ZoomIn();
        insurance.ZoomIn();

        Node left = scene.CreateNode("LeftBetPanelPos", root);
        left.LocalPosition = BetSpotsLayout.LeftSpot;
        return new BetSpotPanels(main, right, insurance, left);
    }

    /// <summary>One bet spot resting at position under parent, with its two stacks and its amount.</summary>
    public static BetPanel CreatePanel(Scene scene, Node parent, string name, Canvas canvas, Vector3 position, Vector3 textOffset)
    {
        Node node = scene.CreateNode(name, parent);
        node.LocalPosition = position;
        ChipPile pile = ChipsBuilder.CreatePile(scene, node, "ChipPile", Vector3.Zero);
        // The 0.7 x offset equals sideChipOffsetX in BetPanel, which winBetAnim uses to put this
        // pile back, so the two must change together.
        ChipPile side = ChipsBuilder.CreatePile(scene, node, "SideChipPile", BetSpotsLayout.SideChipPileOffset, BetSpotsLayout.SideChipSortingOrder);
        // As a child of the spot the anchor moves and scales with it: an offset of -0.92 becomes
        // -0.736 at the zoomed-in scale of 0.8.
        Node anchor = scene.CreateNode("TxtBetAnchor", node);
        anchor.LocalPosition = textOffset;
        // BetPanelOriPos must equal the node's position, because ResumPosition returns the spot
        // there after each settlement. A copy starts at zero and DoubleBetAnim then gives it its
        // own resting place.
        var panel = new BetPanel
        {
            TxtBet = createLabel(scene, canvas, name, anchor),
            ChipPile = pile,
            SideChipPile = side,
            CreateCopy = owner => CreatePanel(scene, owner, "DoubleBetPanel", canvas, Vector3.Zero, textOffset),
            BetPanelOriPos = position,
        };
        node.AddComponent(panel);
        return panel;
    }

    // The tap on the main stake (clear or zoom out) is picked against this box, over the stack's circle.
    private static void addStakeTarget(Scene scene, Node spot)
    {
        Node target = scene.CreateNode("ClickableBet", spot);
        target.Layer = MainBetPanelController.ClickableBetLayer;
        var collider = target.AddComponent<BoxCollider>();
        collider.Center = BetSpotsLayout.StakeTargetCenter;
        collider.Size = BetSpotsLayout.StakeTargetSize;
    }

    private static BetLabel createLabel(Scene scene, Canvas canvas, string name, Node anchor)
    {
        // The label hangs under the canvas, not the spot, so BetPanel.OnDestroy has to destroy it
        // separately.
        Node node = scene.CreateNode(name + "Text", canvas.Node);
        var background = node.AddComponent<Image>();
        background.Sprite = scene.Host.Resources.LoadSprite(BetSpotsLayout.LabelPillPath);
        background.RaycastTarget = false;
        background.Rect.AnchorMin = Vector2.Zero;
        background.Rect.AnchorMax = Vector2.Zero;
        var text = node.AddComponent<Text>();
        text.Color = BetSpotsLayout.TextColor;
        text.Wrap = false;
        text.Alignment = TextAlignment.MiddleCenter;
        var label = new BetLabel { Anchor = anchor, Canvas = canvas, Text = text, Background = background };
        node.AddComponent(label);
        // Starts with the pill disabled; LateUpdate also returns early while the length is 0.
        label.SetText(string.Empty);
        return label;
    }
}
