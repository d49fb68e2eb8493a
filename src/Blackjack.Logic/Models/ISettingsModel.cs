using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Models;

/// <summary>Player preferences and the table's rules; each property saves itself to "Settings.es3" when it changes.</summary>
public interface ISettingsModel : IModel
{
    BindableProperty<string> CardfrontName { get; }

    /// <summary>
    /// The table's rules as one value, saved field by field under "NumOfDecks", "IsHitOnSoft17",
    /// "IsInsureEnable", "IsLateSurrender", "IsDoubleAfterSplit" and "IsEvenMoney". A round in play keeps
    /// the rules of its deal (<see cref="IHandSystem.Rules"/>).
    /// </summary>
    BindableProperty<TableRules> Rules { get; }

    BindableProperty<bool> IsSoundOn { get; }

    BindableProperty<bool> IsAmbientNoiseOn { get; }

    BindableProperty<bool> IsMusicOn { get; }

    BindableProperty<bool> IsAutoHint { get; }

    BindableProperty<bool> IsHandCountOn { get; }

    BindableProperty<bool> IsADFree { get; }

    BindableProperty<string> CasinoName { get; }

    BindableProperty<LanguageEnum> CurrentLanguage { get; }

    /// <summary>Pace of the table's animations. Stays at its default until the player or the desktop picks one.</summary>
    BindableProperty<GameSpeedEnum> GameSpeed { get; }

    /// <summary>Whether the table's buttons show their keyboard key in a corner badge.</summary>
    BindableProperty<bool> IsKeyBadgesOn { get; }

    /// <summary>Whether a note explains a decision that differs from basic strategy.</summary>
    BindableProperty<bool> IsCoachOn { get; }

    /// <summary>Whether the strategy chart can be opened over the table.</summary>
    BindableProperty<bool> IsStrategyChartOn { get; }

    /// <summary>Whether the strategy drill can be opened over the table.</summary>
    BindableProperty<bool> IsDrillOn { get; }

    /// <summary>Whether the shoe's count can be shown and is asked for at each reshuffle.</summary>
    BindableProperty<bool> IsCountingOn { get; }

    /// <summary>Loudness of the sound effects, 0 to 100 percent; the on/off switch stays apart.</summary>
    BindableProperty<int> SoundVolume { get; }

    /// <summary>Loudness of the music, 0 to 100 percent.</summary>
    BindableProperty<int> MusicVolume { get; }

    /// <summary>Loudness of the casino noise, 0 to 100 percent.</summary>
    BindableProperty<int> AmbientNoiseVolume { get; }

    /// <summary>True when "GameSpeed" was read from the save file rather than defaulted.</summary>
    bool IsGameSpeedSaved { get; }

    /// <summary>Back to the default card faces, deck count and casino; everything else, the other rules too, stays.</summary>
    void ResetDatas();
}
