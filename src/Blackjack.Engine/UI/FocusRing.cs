using System.Numerics;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>
/// Frames the keyboard's focused widget: the widget on its node (a picture the game draws, on a canvas
/// over the pop-ups) is moved and sized over the focused widget each frame, after the tweens, and
/// shrunk away while nothing has the focus. It never catches the pointer itself.
/// </summary>
public sealed class FocusRing : Component
{
    /// <summary>Canvas units the ring stands out from the widget's edge on every side.</summary>
    public float Margin { get; set; } = 10f;

    protected internal override void Awake() => Node.LocalScale = Vector3.Zero;

    protected internal override void LateUpdate()
    {
        KeyboardFocus focus = Host.Ui.Focus;
        if (focus.Focused == null || Node.Rect is not RectTransform rect || rect.Canvas is not Canvas canvas)
        {
            Node.LocalScale = Vector3.Zero;
            return;
        }
        Vector4 r = focus.FocusedScreenRect;
        Vector2 min = canvas.ScreenToCanvas(new Vector2(r.X, r.W));
        Vector2 max = canvas.ScreenToCanvas(new Vector2(r.Z, r.Y));
        Node.LocalScale = Vector3.One;
        rect.SizeDelta = max - min + new Vector2(Margin * 2f);
        rect.CanvasPosition = (min + max) / 2f;
    }
}
