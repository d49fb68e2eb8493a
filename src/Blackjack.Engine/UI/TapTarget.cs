using System.Numerics;

namespace Blackjack.Engine.UI;

/// <summary>Where a tap would press a widget now: its centre, when it takes taps and nothing drawn over it catches them first.</summary>
public static class TapTarget
{
    /// <summary>The widget's centre in screen pixels (y down); false when it is not interactable, has no area, lies outside the window (a card scrolled away) or is covered there.</summary>
    public static bool TryGetCentre(Selectable widget, out Vector2 screen)
    {
        screen = default;
        if (!widget.IsInteractable() || widget.Node.Rect is not RectTransform rect || rect.Canvas is not Canvas canvas)
        {
            return false;
        }
        Vector4 r = rect.CanvasRect;
        if (r.Z <= r.X || r.W <= r.Y)
        {
            return false;
        }
        Vector2 middle = new((r.X + r.Z) / 2f, (r.Y + r.W) / 2f);
        Vector2 window = canvas.Size;
        if (middle.X < 0f || middle.Y < 0f || middle.X > window.X || middle.Y > window.Y)
        {
            return false;
        }
        screen = canvas.CanvasToScreen(middle);
        Graphic? hit = UiRaycaster.Raycast(widget.Scene, screen, out _);
        return hit != null && (hit.Node == widget.Node || hit.Node.IsDescendantOf(widget.Node));
    }
}
