namespace Blackjack.Sim.Driver;

/// <summary>How the level-up panel is closed.</summary>
public enum LevelUpAnswer
{
    /// <summary>Takes the bonus already credited.</summary>
    Claim,

    /// <summary>Watches the rewarded advert for the larger bonus.</summary>
    WatchAdToTheEnd,

    /// <summary>Starts the advert but closes it early: the plain bonus stays.</summary>
    CloseAdEarly,
}
