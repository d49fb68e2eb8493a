namespace Blackjack.Logic.Services.Standins;

/// <summary>Switches of the desktop advert client (from the command line or the settings).</summary>
public sealed class DesktopAdOptions
{
    /// <summary>False makes every advert unavailable, for tests and for players who want none.</summary>
    public bool AdsAvailable { get; init; } = true;

    /// <summary>How long a rewarded advert counts down before it pays.</summary>
    public float RewardSeconds { get; init; } = 5f;
}
