/*
 * Keeps running counts and sums of round results, from which the mean, deviation and house edge
 * are worked out on demand without storing any round. Each thread fills its own instance through
 * Add, and Merge then folds them into one total. Nothing here is synchronised, so an instance may
 * have only one writer at a time.
 */
using Blackjack.Sim.Driver;

namespace Blackjack.Sim;

/// <summary>Totals of the rounds one thread played; merged across threads at the end.</summary>
public sealed class SimStats
{
    public long Rounds;
    public long Hands;
    public double SumReturn;
    public double SumReturnSquared;
    public long Wins;
    public long Pushes;
    public long Losses;
    public long Blackjacks;
    public long Doubles;
    public long Splits;
    public long Surrenders;
    public long Insured;
    public long LuckyGames;
    public long InvariantViolations;
    public long Exceptions;
    public List<string> Messages { get; } = new();

    /// <summary>Adds a round; its return is measured in initial stakes.</summary>
    public void Add(RoundTally round)
    {
        Rounds++;
        Hands += round.Hands;
        // With a stake of 100, a net of 150 gives 1.5 and a lost double gives -2. A round without
        // a stake adds 0 but still counts as a round.
        double r = round.InitialStake > 0 ? (double)round.Net / round.InitialStake : 0;
        SumReturn += r;
        SumReturnSquared += r * r;
        Wins += round.Wins;
        Pushes += round.Pushes;
        Losses += round.Losses;
        Blackjacks += round.PlayerBlackjack ? 1 : 0;
        Doubles += round.Doubles;
        Splits += round.Split ? 1 : 0;
        Surrenders += round.Surrendered ? 1 : 0;
        Insured += round.Insured ? 1 : 0;
        LuckyGames += round.Lucky ? 1 : 0;
    }

    /// <summary>
    /// Plain sums, squares included, so the merged deviation is that of all rounds taken together.
    /// A new field must be added here too, or the threads' values for it are lost.
    /// </summary>
    public void Merge(SimStats other)
    {
        Rounds += other.Rounds;
        Hands += other.Hands;
        SumReturn += other.SumReturn;
        SumReturnSquared += other.SumReturnSquared;
        Wins += other.Wins;
        Pushes += other.Pushes;
        Losses += other.Losses;
        Blackjacks += other.Blackjacks;
        Doubles += other.Doubles;
        Splits += other.Splits;
        Surrenders += other.Surrenders;
        Insured += other.Insured;
        LuckyGames += other.LuckyGames;
        InvariantViolations += other.InvariantViolations;
        Exceptions += other.Exceptions;
        Messages.AddRange(other.Messages);
    }

    public double MeanReturn => Rounds == 0 ? 0 : SumReturn / Rounds;

    public double SdPerRound
    {
        get
        {
            if (Rounds < 2)
            {
                return 0;
            }
            double mean = MeanReturn;
            // Sample variance from the two sums: returns of 1, -1 and 1 have mean 1/3, so (3 - 3 *
            // 1/9) / 2 = 1.333 and a deviation of 1.155.
            double variance = (SumReturnSquared - Rounds * mean * mean) / (Rounds - 1);
            // Rounding can leave a tiny negative variance when the returns are all alike, and its
            // root would be NaN.
            return Math.Sqrt(Math.Max(0, variance));
        }
    }

    /// <summary>
    /// The player's loss is the house's gain: a mean return of -0.005 is an edge of 0.5%.
    /// </summary>
    public double HouseEdgePercent => -MeanReturn * 100;

    /// <summary>Half-width of the 95% confidence interval of the house edge.</summary>
    public double HouseEdgeCi95Percent => Rounds == 0 ? 0 : 1.959964 * SdPerRound / Math.Sqrt(Rounds) * 100;
}
