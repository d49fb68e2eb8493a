using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>
/// Presses the button on its node when <see cref="Key"/> goes down, exactly as a tap on the button's
/// centre would: only while the button is interactable and a tap there would reach it (shown, not
/// scaled away, not covered by a pop-up). A key held down presses once.
/// </summary>
public sealed class KeyShortcut : Component
{
    private Button? button;

    public Key Key { get; set; }

    /// <summary>Whether a tap on the button's centre would press it now.</summary>
    public bool CanPress()
    {
        if (button == null || !button.IsInteractable() || Node.Rect is not RectTransform rect || rect.Canvas is not Canvas canvas)
        {
            return false;
        }
        Vector4 r = rect.CanvasRect;
        if (r.Z <= r.X || r.W <= r.Y)
        {
            return false;
        }
        Vector2 centre = canvas.CanvasToScreen(new Vector2((r.X + r.Z) / 2f, (r.Y + r.W) / 2f));
        Graphic? hit = UiRaycaster.Raycast(Scene, centre, out _);
        return hit != null && (hit.Node == Node || hit.Node.IsDescendantOf(Node));
    }

    protected internal override void Awake() => button = GetComponent<Button>();

    protected internal override void Update()
    {
        if (Input.IsKeyPressed(Key) && CanPress())
        {
            button!.OnClick.Invoke();
        }
    }
}
