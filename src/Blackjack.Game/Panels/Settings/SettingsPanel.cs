using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.Settings;

/// <summary>The settings pop-up: sound, table rules and help switches, the way to the second page, the language and reset buttons, and the links.</summary>
public sealed class SettingsPanel : GeneralPanel
{
    public Button? BtnClose { get; set; }

    /// <summary>Opens the second page (game speed, card faces, key badges, coach) in this one's place.</summary>
    public Button? BtnExtras { get; set; }

    /// <summary>Opens the rules page over the settings.</summary>
    public Button? BtnRules { get; set; }

    public Button? BtnLanguage { get; set; }

    public Button? BtnResetGame { get; set; }

    public SwitchImgToggle? SoundEffectToggle { get; set; }

    public SwitchImgToggle? AmbientNoiseToggle { get; set; }

    public SwitchImgToggle? MusicToggle { get; set; }

    public VolumeSteps? SoundVolume { get; set; }

    public VolumeSteps? AmbientNoiseVolume { get; set; }

    public VolumeSteps? MusicVolume { get; set; }

    public SwitchImgToggle? HitOnSoft17Toggle { get; set; }

    public SwitchImgToggle? InsureEnabledToggle { get; set; }

    public SwitchImgToggle? AutoHintToggle { get; set; }

    public SwitchImgToggle? HandCountToggle { get; set; }

    /// <summary>Opens the e-mail composer to the feedback address.</summary>
    public Button? BtnContactUs { get; set; }

    public Button? BtnPrivacyPolicy { get; set; }

    public Button? BtnFAQ { get; set; }
}
