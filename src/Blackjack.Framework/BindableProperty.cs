namespace Blackjack.Framework;

/// <summary>
/// An observable value. Setting an equal value does nothing; a different value is stored first,
/// then the listeners are called with it.
/// </summary>
public sealed class BindableProperty<T>
{
    private static readonly EqualityComparer<T> comparer = EqualityComparer<T>.Default;
    private readonly EasyEvent<T> changed = new();
    private T value;

    public BindableProperty(T initial = default!) => value = initial;

    public T Value
    {
        get => value;
        set
        {
            if (comparer.Equals(this.value, value))
            {
                return;
            }
            this.value = value;
            changed.Trigger(value);
        }
    }

    /// <summary>Stores a value without calling any listener.</summary>
    public void SetValueWithoutEvent(T newValue) => value = newValue;

    public IUnRegister Register(Action<T> onValueChanged) => changed.Register(onValueChanged);

    /// <summary>Calls the listener once with the current value, then on every change.</summary>
    public IUnRegister RegisterWithInitValue(Action<T> onValueChanged)
    {
        onValueChanged(value);
        return changed.Register(onValueChanged);
    }

    public void UnRegister(Action<T> onValueChanged) => changed.UnRegister(onValueChanged);

    public override string ToString() => value?.ToString() ?? string.Empty;
}
