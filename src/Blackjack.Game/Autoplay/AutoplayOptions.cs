namespace Blackjack.Game.Autoplay;

/// <summary>How the autoplay answers what the table offers.</summary>
public sealed class AutoplayOptions
{
    /// <summary>Adverts can be shown: the level-up advert is watched, and every second shortage is met with the free-chips advert.</summary>
    public bool Adverts { get; init; } = true;

    /// <summary>
    /// Stakes grow with the money (<see cref="StakeChoice"/>); off, every stake is the smallest chip
    /// of the tray, as a headless driver with a fixed stake plays.
    /// </summary>
    public bool GrowStakes { get; init; } = true;
}
