/*
 * Paint goes through the canvases from the lowest sorting order to the highest, and paintNode
 * descends each tree depth first, so later items cover earlier ones. Opacity, scale and clip
 * rectangle are passed down as arguments, which lets a node affect its subtree without touching
 * its siblings. Rectangles are converted from canvas units to pixels just before the graphics emit
 * their items.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>Walks the canvases in drawing order and appends their widgets to the draw list in screen pixels.</summary>
internal static class CanvasPainter
{
    public static void Paint(Scene.Scene scene, DrawList list)
    {
        List<Canvas> canvases = scene.Canvases;
        // Canvases are few: a selection by order without sorting the shared list.
        int previousOrder = int.MinValue;
        bool any = true;
        while (any)
        {
            any = false;
            int nextOrder = int.MaxValue;
            for (int i = 0; i < canvases.Count; i++)
            {
                int order = canvases[i].SortingOrder;
                // Finds the smallest order above the last one painted: orders 5, 0, 5 and -1 give
                // passes for -1, 0 and 5.
                if (order > previousOrder && order < nextOrder)
                {
                    nextOrder = order;
                    any = true;
                }
            }
            if (!any)
            {
                break;
            }
            for (int i = 0; i < canvases.Count; i++)
            {
                Canvas c = canvases[i];
                // Canvases that share an order are painted in the same pass, in list order.
                if (c.SortingOrder == nextOrder && c.IsActiveAndEnabled && !c.Node.IsDestroyed)
                {
                    float scale = c.ScaleFactor;
                    var template = new CanvasDrawItem { BorderScale = scale };
                    // The default clip is not used for clipping while the clipped flag is false.
                    paintNode(c.Node, list, c, 1f, scale, false, default, template);
                }
            }
            previousOrder = nextOrder;
        }
    }

    /// <param name="scale">Screen pixels per own unit: the canvas scale times every widget scale down to here.</param>
    private static void paintNode(Node node, DrawList list, Canvas canvas, float alpha, float scale, bool clipped, Vector4 clip, CanvasDrawItem template)
    {
        // Returning here drops the whole subtree, including children below a node without a
        // rectangle.
        if (!node.ActiveInHierarchy || node.IsDestroyed || node.Rect == null)
        {
            return;
        }
        // The canvas node is left out because the starting scale already is the canvas scale.
        if (node != canvas.Node)
        {
            // Text and slice borders shrink and grow with their widget, as its rectangle does.
            scale *= MathF.Abs(node.LocalScale.Y);
            if (scale <= 0f || node.LocalScale.X == 0f)
            {
                // Scaled to nothing (a hidden pop-up): neither it nor anything below it shows.
                return;
            }
            template.BorderScale = scale;
        }
        if (node.GetComponent<CanvasGroup>() is CanvasGroup group)
        {
            // Nested groups multiply, so 0.5 inside 0.5 shows at 0.25. IgnoreParentGroups has no
            // influence here.
            alpha *= group.Alpha;
            if (alpha <= 0f)
            {
                return;
            }
        }
        Vector4 pixels = toPixels(canvas, node.Rect.CanvasRect);
        if (node.GetComponent<RectMask>() is { Enabled: true })
        {
            // A mask clips its own node's graphics too, and a nested mask can only narrow the area
            // it inherits.
            clip = clipped ? intersect(clip, pixels) : pixels;
            clipped = true;
        }
        for (int i = 0; i < node.ComponentCount; i++)
        {
            // An empty rectangle skips only this node's graphics; the children below are still
            // visited.
            if (node.GetComponentAt(i) is Graphic g && g.IsActiveAndEnabled && pixels.Z > 0f && pixels.W > 0f)
            {
                Color color = g.Color * g.StateTint;
                color = color.WithAlpha(color.A * alpha);
                if (color.A <= 0f)
                {
                    continue;
                }
                template.Rect = pixels;
                template.Color = color;
                template.Clipped = clipped;
                template.Clip = clip;
                g.Emit(list, template);
            }
        }
        for (int i = 0; i < node.ChildCount; i++)
        {
            paintNode(node.GetChild(i), list, canvas, alpha, scale, clipped, clip, template);
        }
    }

    /// <summary>
    /// Takes the minimum corner in X, Y and the maximum in Z, W with y up, and returns left, top,
    /// width and height with y down. At scale 0.5 in a window 960 high, (100, 200, 300, 260)
    /// becomes (50, 830, 100, 30).
    /// </summary>
    private static Vector4 toPixels(Canvas canvas, Vector4 r)
    {
        float s = canvas.ScaleFactor;
        float height = canvas.Host.Screen.Height;
        return new Vector4(r.X * s, height - r.W * s, (r.Z - r.X) * s, (r.W - r.Y) * s);
    }

    /// <summary>
    /// Both rectangles are position and size: (0, 0, 100, 100) and (80, 50, 100, 100) give (80, 50,
    /// 20, 50). Without an overlap the size is clamped to zero, never negative.
    /// </summary>
    private static Vector4 intersect(Vector4 a, Vector4 b)
    {
        float x0 = MathF.Max(a.X, b.X);
        float y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.X + a.Z, b.X + b.Z);
        float y1 = MathF.Min(a.Y + a.W, b.Y + b.W);
        return new Vector4(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }
}
