namespace Blackjack.Logic.Rules.Strategy;

/// <summary>
/// The player's expected values against one dealer outcome distribution, drawing from a fixed shoe:
/// standing on each total, and hitting or doubling from each small total with or without an ace.
/// </summary>
internal sealed class PlayerOdds
{
    private const int maxSmallTotal = 21;

    private readonly double[] shoe;
    private readonly double[] standOn = new double[22];
    private readonly double[,] best = new double[maxSmallTotal + 1, 2];
    private readonly double[,] hit = new double[maxSmallTotal + 1, 2];

    public PlayerOdds(double[] shoe, ReadOnlySpan<double> dealer)
    {
        this.shoe = shoe;
        for (int total = 4; total <= 21; total++)
        {
            double value = dealer[DealerOdds.Bust];
            for (int k = 0; k < DealerOdds.Bust; k++)
            {
                int dealerTotal = 17 + k;
                value += dealerTotal < total ? dealer[k] : dealerTotal > total ? -dealer[k] : 0;
            }
            standOn[total] = value;
        }
        for (int small = maxSmallTotal; small >= 2; small--)
        {
            for (int ace = 0; ace < 2; ace++)
            {
                int total = Total(small, ace == 1);
                if (total == 21)
                {
                    // A hand of 21 stands by itself.
                    hit[small, ace] = double.NaN;
                    best[small, ace] = standOn[21];
                    continue;
                }
                double value = 0;
                for (int card = 0; card < 10; card++)
                {
                    int next = small + card + 1;
                    value += shoe[card] * (next > 21 ? -1 : best[next, ace == 1 || card == 0 ? 1 : 0]);
                }
                hit[small, ace] = value;
                best[small, ace] = Math.Max(value, Stand(small, ace == 1));
            }
        }
    }

    /// <summary>The total a hand counts: one ace as 11 when that does not bust it.</summary>
    public static int Total(int small, bool ace) => ace && small + 10 <= 21 ? small + 10 : small;

    public double Stand(int small, bool ace) => standOn[Math.Max(4, Total(small, ace))];

    public double Hit(int small, bool ace) => hit[small, ace ? 1 : 0];

    /// <summary>The value of playing on the best way, without doubling.</summary>
    public double Best(int small, bool ace) => best[small, ace ? 1 : 0];

    /// <summary>Twice the value of one more card and a stand.</summary>
    public double Double(int small, bool ace)
    {
        double value = 0;
        for (int card = 0; card < 10; card++)
        {
            int next = small + card + 1;
            value += shoe[card] * (next > 21 ? -1 : Stand(next, ace || card == 0));
        }
        return 2 * value;
    }

    /// <summary>Both hands of a split of this value index, each dealt one card and played on; never split again.</summary>
    public double Split(int value, bool doubleAfterSplit)
    {
        double hand = 0;
        for (int card = 0; card < 10; card++)
        {
            int small = value + card + 2;
            bool ace = value == 0 || card == 0;
            double play = Best(small, ace);
            if (doubleAfterSplit && Total(small, ace) != 21)
            {
                play = Math.Max(play, Double(small, ace));
            }
            hand += shoe[card] * play;
        }
        return 2 * hand;
    }
}
