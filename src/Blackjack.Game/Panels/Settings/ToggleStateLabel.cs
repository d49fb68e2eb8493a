using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Settings;

/// <summary>
/// The on or off word of a switch, in the current language, on the half of the track the knob leaves
/// free. Follows both the switch and the language.
/// </summary>
public sealed class ToggleStateLabel : Component
{
    private ILocalizationSystem localization = null!;
    private Text? label;
    private bool isOn;

    public IArchitecture? Registry { get; set; }

    public AbstractToggle? Toggle { get; set; }

    /// <summary>Where the word sits while the switch is on (the knob is then on the right); mirrored while off.</summary>
    public Vector2 OnPosition { get; set; }

    protected override void Awake()
    {
        IArchitecture registry = RegistryGuard.Require(Registry, this);
        localization = registry.GetSystem<ILocalizationSystem>();
        label = GetComponent<Text>();
        AddUnRegister(registry.RegisterEvent<ChangeLanguageEvt>(_ => refresh()));
        if (Toggle != null)
        {
            AddUnRegister(Toggle.IsOn.RegisterWithInitValue(onToggled));
        }
        else
        {
            refresh();
        }
    }

    private void onToggled(bool value)
    {
        isOn = value;
        refresh();
    }

    private void refresh()
    {
        if (label == null)
        {
            return;
        }
        label.Value = localization.GetLocalizedString(isOn ? SettingsTextKeys.ON : SettingsTextKeys.OFF);
        label.Rect.AnchoredPosition = isOn ? OnPosition : new Vector2(-OnPosition.X, OnPosition.Y);
    }
}
