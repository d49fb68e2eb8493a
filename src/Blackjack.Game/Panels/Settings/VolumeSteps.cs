using System.Globalization;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Panels.Settings;

/// <summary>A volume level beside a sound switch: minus and plus step it by a tenth between silent and full, the label shows the percent.</summary>
public sealed class VolumeSteps : Component
{
    /// <summary>One press of minus or plus, in percent.</summary>
    public const int Step = SettingsModel.VolumeStep;

    public required Button BtnDown { get; init; }

    public required Button BtnUp { get; init; }

    public required Text TxtLevel { get; init; }

    /// <summary>The level shown, 0 to 100; the settings controller ties it to its setting.</summary>
    public BindableProperty<int> Level { get; } = new(SettingsModel.MaxVolume);

    protected override void Awake()
    {
        AddUnRegister(BtnDown.OnClick.AddListener(() => Level.Value = Math.Max(0, Level.Value - Step)));
        AddUnRegister(BtnUp.OnClick.AddListener(() => Level.Value = Math.Min(SettingsModel.MaxVolume, Level.Value + Step)));
        AddUnRegister(Level.RegisterWithInitValue(show));
    }

    private void show(int percent)
    {
        TxtLevel.Value = percent.ToString(CultureInfo.InvariantCulture) + "%";
        BtnDown.Interactable = percent > 0;
        BtnUp.Interactable = percent < SettingsModel.MaxVolume;
    }
}
