namespace Blackjack.Game.Autoplay;

/// <summary>
/// The autoplay's stake: one chip worth about a fortieth of the money, so that a long run earns levels
/// at a pace while a losing streak rarely empties the account. The stake placed again for the next
/// round is kept until the money has halved or doubled since the chip was chosen, so the stake does
/// not change every round.
/// </summary>
public static class StakeChoice
{
    public const long TargetShare = 40;

    /// <summary>The most a chip chosen for this money may be worth.</summary>
    public static long Target(long money) => money / TargetShare;

    /// <summary>Whether a stake chosen when the account held <paramref name="chosenAt"/> still suits <paramref name="money"/>.</summary>
    /// <remarks>Halving instead of doubling keeps the test whole at the largest money, where twice it would wrap.</remarks>
    public static bool Keeps(long chosenAt, long money) => chosenAt > 0 && money >= chosenAt - chosenAt / 2 && money / 2 <= chosenAt;
}
