using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>
/// Base of the widgets the player operates. Interactive only when <see cref="Interactable"/> and every
/// enclosing canvas group (up to one that ignores its parents) is interactable. Tints its target graphic
/// while pressed or disabled.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by the state; the image on the same node when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f, 1f);

    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The pointer went down on it and has not been released.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>The pointer is over it.</summary>
    public bool IsPointerInside { get; private set; }

    public bool IsInteractable()
    {
        if (!Interactable || !IsActiveAndEnabled)
        {
            return false;
        }
        for (Node? n = Node; n != null; n = n.Parent)
        {
            CanvasGroup? group = n.GetComponent<CanvasGroup>();
            if (group == null)
            {
                continue;
            }
            if (!group.Interactable)
            {
                return false;
            }
            if (group.IgnoreParentGroups)
            {
                break;
            }
        }
        return true;
    }

    public virtual void OnPointerDown(PointerEventData data)
    {
        if (IsInteractable())
        {
            IsPressed = true;
        }
    }

    public virtual void OnPointerUp(PointerEventData data) => IsPressed = false;

    public virtual void OnPointerEnter(PointerEventData data) => IsPointerInside = true;

    public virtual void OnPointerExit(PointerEventData data) => IsPointerInside = false;

    protected internal override void Awake() => TargetGraphic ??= Node.GetComponent<Image>();

    protected internal override void LateUpdate()
    {
        if (TargetGraphic == null)
        {
            return;
        }
        bool interactable = IsInteractable();
        TargetGraphic.StateTint = !interactable ? DisabledTint : IsPressed && IsPointerInside ? PressedTint : Color.White;
    }
}
