/*
 * Builds the ring from plain coloured bars and returns its FocusRing component. Build makes the
 * canvas and a zero-sized ring node anchored at the canvas's lower left corner, then frame lays
 * two nested borders round it through bar. The bars are anchored to the ring's edges, so they
 * follow its rectangle when it is resized.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Widgets;

/// <summary>The keyboard's focus ring: a gold frame with a soft outer glow, on a canvas over every pop-up.</summary>
public static class FocusRingBuilder
{
    /// <summary>Over the pop-ups, the advert break and the toast.</summary>
    public const int CanvasOrder = 60;

    private const float line = 7f;
    private const float glow = 9f;
    private static readonly Color lineColor = new(1f, 0.84f, 0.3f, 1f);
    private static readonly Color glowColor = new(1f, 0.9f, 0.55f, 0.35f);

    public static FocusRing Build(Scene scene)
    {
        Node canvas = WidgetKit.Canvas(scene, "FocusCanvas", CanvasOrder);
        Node ring = WidgetKit.Widget(canvas, "FocusRing", new Vector2(0f, 0f), Vector2.Zero, Vector2.One);
        frame(ring, "Glow", line, glow, glowColor);
        frame(ring, "Line", 0f, line, lineColor);
        return ring.AddComponent<FocusRing>();
    }

    /// <summary>Four bars round the ring's rectangle, their inner edges inner units outside it.</summary>
    private static void frame(Node ring, string name, float inner, float thick, Color color)
    {
        Node group = WidgetKit.Stretched(ring, name);
        // The glow's inner 7 and thick 9 give 11.5, so its bars cover 7 to 16 units outside the
        // edge, starting where the line ends.
        float middle = inner + thick / 2f;
        float across = 2f * (inner + thick);
        bar(group, name + "Top", new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(across, thick), new Vector2(0f, middle), color);
        bar(group, name + "Bottom", new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(across, thick), new Vector2(0f, -middle), color);
        // Side bars add only 2 * inner (14 for the glow) and stop where the top and bottom bars,
        // 32 wider than the ring, fill the corners; overlap would show in the translucent glow.
        bar(group, name + "Left", new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(thick, 2f * inner), new Vector2(-middle, 0f), color);
        bar(group, name + "Right", new Vector2(1f, 0f), new Vector2(1f, 1f), new Vector2(thick, 2f * inner), new Vector2(middle, 0f), color);
    }

    private static void bar(Node parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 sizeDelta, Vector2 position, Color color)
    {
        Node node = parent.Scene.CreateNode(name, parent);
        RectTransform rect = node.AddComponent<RectTransform>();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.SizeDelta = sizeDelta;
        rect.AnchoredPosition = position;
        WidgetKit.Picture(node, null, color);
    }
}
