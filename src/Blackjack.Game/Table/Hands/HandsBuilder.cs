/*
 * Creates the four hands and their controller in one scene batch and returns them together as a
 * TableHands. Each hand is split in two: its slots hang from a node on the table, while its total
 * label sits on a canvas shared by the four. A follower component ties the halves together through
 * an anchor node under the hand.
 */
using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;

namespace Blackjack.Game.Table.Hands;

/// <summary>Builds the four hands, their total labels on a canvas of their own, and the controller over them.</summary>
public static class HandsBuilder
{
    public static TableHands Build(Scene scene, IArchitecture registry)
    {
        // Assigned inside the callback and read after it, so Build relies on scene.Build having
        // run the callback by the time it returns.
        TableHands? hands = null;
        // One batch: every part is handed over before any creation step runs.
        scene.Build(s =>
        {
            Node labels = s.CreateNode("HandLabels");
            labels.AddComponent<Canvas>().SortingOrder = HandsLayout.LabelCanvasOrder;
            Hand main = buildHand(s, labels, "PlayerHand", HandsLayout.MainHandPosition, HandsLayout.MainCapacity);
            Hand left = buildHand(s, labels, "LeftHand", HandsLayout.LeftHandPosition, HandsLayout.LeftCapacity);
            Hand right = buildHand(s, labels, "RightHand", HandsLayout.RightHandPosition, HandsLayout.RightCapacity);
            Hand dealer = buildHand(s, labels, "DealerHand", HandsLayout.DealerHandPosition, HandsLayout.DealerCapacity);
            var controller = s.CreateNode("HandsController").AddComponent<HandsController>();
            controller.MainHand = main;
            controller.LeftHand = left;
            controller.RightHand = right;
            controller.DealerHand = dealer;
            controller.Registry = registry;
            hands = new TableHands(main, left, right, dealer, controller);
        });
        return hands!;
    }

    private static Hand buildHand(Scene scene, Node labels, string name, Vector3 position, int capacity)
    {
        Node node = scene.CreateNode(name);
        node.LocalPosition = position;
        Node slotGroup = scene.CreateNode("SlotGroup", node);
        slotGroup.LocalPosition = HandsLayout.SlotGroupOffset;
        Node anchor = scene.CreateNode("PointSumAnchor", node);
        anchor.LocalPosition = HandsLayout.LabelAnchorOffset;

        Node follow = scene.CreateNode(name + "Label", labels);
        follow.AddComponent<RectTransform>().SizeDelta = HandsLayout.BubbleSize;
        // Canvas and bubble are nested so that their scales stay independent: the totals setting
        // scales the outer one, and the show and hide steps scale the inner one.
        RectTransform canvas = widget(scene, "PointSumCanvas", follow);
        RectTransform bubble = widget(scene, "PointSum", canvas.Node);
        var image = bubble.Node.AddComponent<Image>();
        image.Sprite = scene.Host.Resources.LoadSprite(HandsLayout.BubbleSpritePath);
        image.RaycastTarget = false;
        // Hidden until the round's first total.
        bubble.Node.LocalScale = Vector3.Zero;
        RectTransform textRect = widget(scene, "Text", bubble.Node);
        var text = textRect.Node.AddComponent<Text>();
        text.FontSize = HandsLayout.LabelFontSize;
        text.Wrap = false;

        var follower = follow.AddComponent<PointSumFollower>();
        follower.Anchor = anchor;
        follower.Label = text;
        follower.FontSize = HandsLayout.LabelFontSize;
        follower.WorldUnitsPerCanvasUnit = HandsLayout.LabelWorldScale;

        // Hand.Awake throws if the slot group or a label part is missing, so these must be set
        // within the batch.
        var hand = node.AddComponent<Hand>();
        hand.SlotGroup = slotGroup;
        hand.PointSumCanvas = canvas;
        hand.PointSum = bubble;
        hand.PointSumText = text;
        // Capacity also fixes the row's width: 5 slots at 0.5 span 2.0, and a sixth card squeezes
        // the spacing to 2.0 / 5 = 0.4.
        hand.InitCapacity = capacity;
        return hand;
    }

    private static RectTransform widget(Scene scene, string name, Node parent)
    {
        var rect = scene.CreateNode(name, parent).AddComponent<RectTransform>();
        rect.Stretch();
        return rect;
    }
}
