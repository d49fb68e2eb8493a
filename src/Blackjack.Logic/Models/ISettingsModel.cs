using Blackjack.Framework;

namespace Blackjack.Logic.Models;

/// <summary>Player preferences and table rules; each property saves itself to "Settings.es3" when it changes.</summary>
public interface ISettingsModel : IModel
{
    BindableProperty<string> CardfrontName { get; }

    BindableProperty<int> NumOfDecks { get; }

    BindableProperty<bool> IsSoundOn { get; }

    BindableProperty<bool> IsAmbientNoiseOn { get; }

    BindableProperty<bool> IsMusicOn { get; }

    BindableProperty<bool> IsInsureEnable { get; }

    BindableProperty<bool> IsHitOnSoft17 { get; }

    BindableProperty<bool> IsAutoHint { get; }

    BindableProperty<bool> IsHandCountOn { get; }

    BindableProperty<bool> IsADFree { get; }

    BindableProperty<string> CasinoName { get; }

    BindableProperty<LanguageEnum> CurrentLanguage { get; }

    /// <summary>Back to the default card faces, deck count and casino; everything else stays.</summary>
    void ResetDatas();
}
