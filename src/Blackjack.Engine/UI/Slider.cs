using System.Numerics;

namespace Blackjack.Engine.UI;

/// <summary>
/// A horizontal bar from <see cref="MinValue"/> to <see cref="MaxValue"/>. The fill rectangle's right
/// anchor follows the value; when interactable, pressing or dragging on the slider sets the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the left edge to the value (its anchors are set by the slider).</summary>
    public RectTransform? FillRect { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set => set(value, notify: true);
    }

    public float NormalizedValue
    {
        get => MaxValue <= MinValue ? 0f : (value - MinValue) / (MaxValue - MinValue);
        set => Value = MinValue + (MaxValue - MinValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float v) => set(v, notify: false);

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        setFromPointer(data);
    }

    public void OnBeginDrag(PointerEventData data) => setFromPointer(data);

    public void OnDrag(PointerEventData data) => setFromPointer(data);

    public void OnEndDrag(PointerEventData data)
    {
    }

    private void setFromPointer(PointerEventData data)
    {
        if (!IsInteractable() || Node.Rect is not RectTransform rect)
        {
            return;
        }
        Vector4 r = rect.CanvasRect;
        if (r.Z > r.X)
        {
            NormalizedValue = (data.CanvasPosition.X - r.X) / (r.Z - r.X);
        }
    }

    private void set(float v, bool notify)
    {
        float clamped = Math.Clamp(v, MinValue, MaxValue);
        if (WholeNumbers)
        {
            clamped = MathF.Round(clamped);
        }
        if (FillRect != null)
        {
            FillRect.AnchorMin = Vector2.Zero;
            FillRect.AnchorMax = new Vector2(MaxValue <= MinValue ? 0f : (clamped - MinValue) / (MaxValue - MinValue), 1f);
        }
        if (clamped == value)
        {
            return;
        }
        value = clamped;
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }
}
