using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Panels;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Widgets;

/// <summary>Shows a button's key cap while the key-badge setting is on; it follows the setting at once.</summary>
public sealed class KeyBadge : Component
{
    public IArchitecture? Registry { get; set; }

    /// <summary>The cap drawn in the button's corner.</summary>
    public Node? Cap { get; set; }

    protected override void Awake()
    {
        IArchitecture registry = RegistryGuard.Require(Registry, this);
        AddUnRegister(registry.GetModel<ISettingsModel>().IsKeyBadgesOn.RegisterWithInitValue(show));
    }

    private void show(bool isOn) => Cap?.SetActive(isOn);
}
