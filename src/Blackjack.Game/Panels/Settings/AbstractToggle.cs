using Blackjack.Engine.Scene;
using Blackjack.Framework;

namespace Blackjack.Game.Panels.Settings;

/// <summary>The base of the settings switches: one observable on/off value, off until someone sets it.</summary>
public abstract class AbstractToggle : Component
{
    public BindableProperty<bool> IsOn { get; } = new(false);
}
