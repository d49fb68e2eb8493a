using System.Numerics;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.CasinoMap;

/// <summary>A casino card's button: while it can be tapped, the card sinks a little under the pointer.</summary>
public sealed class CasinoPanelButton : Button
{
    private bool isPointerDown;
    private Vector2 posWhenPointerDown;

    /// <summary>How far the card sinks while pressed, in canvas units.</summary>
    public float ClickOffsetY { get; set; } = -15f;

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        if (!IsPressed || isPointerDown)
        {
            return;
        }
        RectTransform rect = Node.Rect!;
        isPointerDown = true;
        posWhenPointerDown = rect.AnchoredPosition;
        rect.AnchoredPosition = posWhenPointerDown + new Vector2(0f, ClickOffsetY);
    }

    public override void OnPointerUp(PointerEventData data)
    {
        base.OnPointerUp(data);
        rise();
    }

    public override void OnPointerExit(PointerEventData data)
    {
        base.OnPointerExit(data);
        rise();
    }

    private void rise()
    {
        if (!isPointerDown)
        {
            return;
        }
        isPointerDown = false;
        Node.Rect!.AnchoredPosition = posWhenPointerDown;
    }
}
