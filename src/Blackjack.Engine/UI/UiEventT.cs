using Blackjack.Framework;

namespace Blackjack.Engine.UI;

/// <summary>A widget callback list with a value (a toggle's state, a slider's value, a scroll position).</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public IUnRegister AddListener(Action<T> listener)
    {
        listeners.Add(listener);
        return new CustomUnRegister(() => listeners.Remove(listener));
    }

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        int count = listeners.Count;
        for (int i = 0; i < count && i < listeners.Count; i++)
        {
            listeners[i](value);
        }
    }
}
