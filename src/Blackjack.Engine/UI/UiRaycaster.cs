using System.Numerics;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>Finds the top-most graphic under a screen point: what is drawn last is hit first.</summary>
internal static class UiRaycaster
{
    public static Graphic? Raycast(Scene.Scene scene, Vector2 screen, out Canvas? canvas)
    {
        canvas = null;
        List<Canvas> canvases = scene.Canvases;
        Graphic? best = null;
        int bestOrder = int.MinValue;
        // Later canvases of equal order draw later, so they win ties.
        for (int i = 0; i < canvases.Count; i++)
        {
            Canvas c = canvases[i];
            if (!c.IsActiveAndEnabled || c.Node.IsDestroyed || c.SortingOrder < bestOrder)
            {
                continue;
            }
            Graphic? hit = hitNode(c.Node, c.ScreenToCanvas(screen));
            if (hit != null)
            {
                best = hit;
                bestOrder = c.SortingOrder;
                canvas = c;
            }
        }
        return best;
    }

    private static Graphic? hitNode(Node node, Vector2 point)
    {
        if (!node.ActiveInHierarchy || node.IsDestroyed)
        {
            return null;
        }
        if (node.Rect != null && node.GetComponent<Canvas>() == null && (node.LocalScale.X == 0f || node.LocalScale.Y == 0f))
        {
            // Scaled to nothing: no point of it or of what it holds can be hit.
            return null;
        }
        if (node.GetComponent<CanvasGroup>() is { BlocksRaycasts: false })
        {
            return null;
        }
        if (node.GetComponent<RectMask>() is { Enabled: true } && node.Rect != null && !node.Rect.ContainsCanvasPoint(point))
        {
            return null;
        }
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            Graphic? hit = hitNode(node.GetChild(i), point);
            if (hit != null)
            {
                return hit;
            }
        }
        for (int i = node.ComponentCount - 1; i >= 0; i--)
        {
            if (node.GetComponentAt(i) is Graphic g && g.IsActiveAndEnabled && g.RaycastTarget && g.HitTest(point))
            {
                return g;
            }
        }
        return null;
    }
}
