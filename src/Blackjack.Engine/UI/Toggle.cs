namespace Blackjack.Engine.UI;

/// <summary>An on/off switch: a click flips <see cref="IsOn"/>; the optional graphic shows only when on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Shown while on (for example a check mark).</summary>
    public Graphic? Graphic { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => set(value, notify: true);
    }

    /// <summary>Changes the state without calling the listeners.</summary>
    public void SetIsOnWithoutNotify(bool value) => set(value, notify: false);

    public void OnPointerClick(PointerEventData data)
    {
        if (IsInteractable())
        {
            IsOn = !isOn;
        }
    }

    private void set(bool value, bool notify)
    {
        if (Graphic != null)
        {
            Graphic.Enabled = value;
        }
        if (isOn == value)
        {
            return;
        }
        isOn = value;
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }
}
