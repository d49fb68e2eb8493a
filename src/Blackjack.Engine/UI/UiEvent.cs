using Blackjack.Framework;

namespace Blackjack.Engine.UI;

/// <summary>A widget callback list (click, value changed). Listeners run in the order they were added.</summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public IUnRegister AddListener(Action listener)
    {
        listeners.Add(listener);
        return new CustomUnRegister(() => listeners.Remove(listener));
    }

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        int count = listeners.Count;
        for (int i = 0; i < count && i < listeners.Count; i++)
        {
            listeners[i]();
        }
    }
}
