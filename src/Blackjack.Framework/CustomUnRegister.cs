/*
 * Wraps an action as an unregister handle whose second call does nothing.
 */
namespace Blackjack.Framework;

/// <summary>Unregister handle that runs an action once.</summary>
public sealed class CustomUnRegister : IUnRegister
{
    private Action? onUnRegister;

    public CustomUnRegister(Action onUnRegister) => this.onUnRegister = onUnRegister;

    public void UnRegister()
    {
        Action? action = onUnRegister;
        // Cleared before the call, so a nested UnRegister finds null.
        onUnRegister = null;
        action?.Invoke();
    }
}
