namespace Blackjack.Game.Autoplay;

/// <summary>
/// The autoplay's stake: one chip worth about a fortieth of the money, so that a long run earns levels
/// at a pace while a losing streak rarely empties the account. A stake placed again is kept while it
/// stays between an eightieth and a twentieth of the money, so the stake does not change every round.
/// </summary>
public static class StakeChoice
{
    public const long TargetShare = 40;
    public const long LowestShare = 80;
    public const long HighestShare = 20;

    /// <summary>The most a chip chosen for this money may be worth.</summary>
    public static long Target(long money) => money / TargetShare;

    /// <summary>Whether a stake placed again can be dealt as it is, or is cleared for a new chip.</summary>
    public static bool Keeps(long stake, long chosenChip, long money) =>
        stake == chosenChip || (stake <= money / HighestShare && stake >= money / LowestShare);
}
