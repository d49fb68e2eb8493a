namespace Blackjack.Logic.Rules.Strategy;

/// <summary>
/// How the dealer's hand ends from one up card, drawing from a shoe given as the chance of each value
/// (index 0 = ace, 1 to 8 = two to nine, 9 = ten-valued), once the peek has shown no natural.
/// </summary>
internal static class DealerOdds
{
    /// <summary>Outcomes: 17, 18, 19, 20, 21, then bust.</summary>
    public const int Outcomes = 6;

    public const int Bust = 5;

    private const int maxSmallTotal = 26;

    /// <summary>The chance of each outcome for the up card's value index, given no dealer natural.</summary>
    public static double[] Of(ReadOnlySpan<double> shoe, int up, bool hitsSoft17)
    {
        double[,,] from = finishes(shoe, hitsSoft17);
        int natural = NaturalHole(up);
        double kept = 1 - (natural < 0 ? 0 : shoe[natural]);
        var result = new double[Outcomes];
        for (int hole = 0; hole < 10; hole++)
        {
            if (hole == natural || shoe[hole] == 0)
            {
                continue;
            }
            int small = up + hole + 2;
            int ace = up == 0 || hole == 0 ? 1 : 0;
            for (int k = 0; k < Outcomes; k++)
            {
                result[k] += shoe[hole] / kept * from[small, ace, k];
            }
        }
        return result;
    }

    /// <summary>The value index of the hole card that makes a natural with this up card, or -1.</summary>
    public static int NaturalHole(int up) => up switch
    {
        0 => 9,
        9 => 0,
        _ => -1,
    };

    // For every small total and ace flag, the chance of each way the dealer's drawing ends from there.
    private static double[,,] finishes(ReadOnlySpan<double> shoe, bool hitsSoft17)
    {
        var from = new double[maxSmallTotal + 1, 2, Outcomes];
        for (int small = maxSmallTotal; small >= 2; small--)
        {
            for (int ace = 0; ace < 2; ace++)
            {
                int outcome = standingOutcome(small, ace == 1, hitsSoft17);
                if (outcome >= 0)
                {
                    from[small, ace, outcome] = 1;
                    continue;
                }
                for (int card = 0; card < 10; card++)
                {
                    int next = small + card + 1;
                    int nextAce = ace == 1 || card == 0 ? 1 : 0;
                    for (int k = 0; k < Outcomes; k++)
                    {
                        from[small, ace, k] += shoe[card] * from[next, nextAce, k];
                    }
                }
            }
        }
        return from;
    }

    // The outcome the dealer stands on, or -1 while it still draws.
    private static int standingOutcome(int small, bool ace, bool hitsSoft17)
    {
        if (small > 21)
        {
            return Bust;
        }
        bool soft = ace && small + 10 <= 21;
        int total = soft ? small + 10 : small;
        if (total < 17 || (total == 17 && soft && hitsSoft17))
        {
            return -1;
        }
        return total - 17;
    }
}
