namespace Blackjack.Engine.UI;

/// <summary>
/// A push button. <see cref="OnClick"/> runs when the pointer is pressed and released over it while it is
/// interactable (a drag that starts a scroll cancels the click). Pressed, Released and Exit report the
/// pointer to scene code; subclasses may override the handlers and call the base.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    /// <summary>The pointer went down on the interactable button.</summary>
    public UiEvent Pressed { get; } = new();

    /// <summary>The pointer that went down on the button was released (anywhere).</summary>
    public UiEvent Released { get; } = new();

    /// <summary>The pointer left the button while pressed.</summary>
    public UiEvent Exited { get; } = new();

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        if (IsPressed)
        {
            Pressed.Invoke();
        }
    }

    public override void OnPointerUp(PointerEventData data)
    {
        bool wasPressed = IsPressed;
        base.OnPointerUp(data);
        if (wasPressed)
        {
            Released.Invoke();
        }
    }

    public override void OnPointerExit(PointerEventData data)
    {
        base.OnPointerExit(data);
        if (IsPressed)
        {
            Exited.Invoke();
        }
    }

    public virtual void OnPointerClick(PointerEventData data)
    {
        if (IsInteractable())
        {
            OnClick.Invoke();
        }
    }
}
