using Blackjack.Framework;

namespace Blackjack.Logic.Rules.Strategy;

/// <summary>
/// Expected values of every play of every hand against every up card for one rule set, and the
/// strategy chart they make. Each two-card hand is valued on the shoe without its two cards and the
/// up card; the draws after that come from that shoe as if it were endless. Taking the first three
/// cards out is what moves the close plays of a multi-deck chart; further removal is second order
/// and would multiply the states by the compositions of every longer hand. A chart cell weighs the
/// hands that make its total by how often they are dealt, as a chart read by total must.
/// </summary>
public sealed class StrategyEngine
{
    private const int values = 10;
    private const int maxRow = 21;
    private const int ten = 9;

    private static readonly Dictionary<TableRules, StrategyEngine> cache = new();
    private static readonly object cacheLock = new();

    private readonly ActionValues[,,] cells = new ActionValues[3, maxRow + 1, values];
    private readonly PlayerOpsType[,,] codes = new PlayerOpsType[3, maxRow + 1, values];
    private readonly double[,] dealerOutcomes = new double[values, DealerOdds.Outcomes];

    private StrategyEngine(TableRules rules)
    {
        Rules = rules;
        int[] counts = shoeCounts(rules.Decks);
        var hands = new List<DealtHand>(values * 55);
        fillUpCardOutcomes(counts);
        var sums = new ActionValues[3, maxRow + 1, values];
        var weights = new double[3, maxRow + 1, values];
        var pairWeights = new double[maxRow + 1, values];
        var hardFromPairs = new ActionValues[maxRow + 1, values];
        for (int up = 0; up < values; up++)
        {
            counts[up]--;
            for (int a = 0; a < values; a++)
            {
                for (int b = a; b < values; b++)
                {
                    DealtHand hand = value(counts, up, a, b);
                    hands.Add(hand);
                    if (hand.Natural)
                    {
                        continue;
                    }
                    int small = a + b + 2;
                    if (a == b)
                    {
                        add(sums, weights, HandKind.PAIR, a + 1, up, hand.Values, hand.Weight);
                    }
                    ActionValues unsplit = hand.Values with { Split = double.NaN };
                    if (a == 0)
                    {
                        add(sums, weights, HandKind.SOFT, small - 1, up, unsplit, hand.Weight);
                    }
                    else if (a != b)
                    {
                        add(sums, weights, HandKind.HARD, small, up, unsplit, hand.Weight);
                    }
                    else
                    {
                        // Totals only a pair makes (4 and 20) are still met as hard hands after a split.
                        hardFromPairs[small, up] = weighted(hardFromPairs[small, up], unsplit, hand.Weight);
                        pairWeights[small, up] += hand.Weight;
                    }
                }
            }
            counts[up]++;
        }
        for (int kind = 0; kind < 3; kind++)
        {
            for (int row = 0; row <= maxRow; row++)
            {
                for (int up = 0; up < values; up++)
                {
                    double weight = weights[kind, row, up];
                    ActionValues sum = sums[kind, row, up];
                    if (weight == 0 && kind == (int)HandKind.HARD && pairWeights[row, up] > 0)
                    {
                        weight = pairWeights[row, up];
                        sum = hardFromPairs[row, up];
                    }
                    cells[kind, row, up] = weight == 0 ? nothing : scaled(sum, 1 / weight);
                    codes[kind, row, up] = codeOf(cells[kind, row, up]);
                }
            }
        }
        HouseEdgePercent = -expectedReturn(hands, counts) * 100;
    }

    /// <summary>The engine of a rule set, computed on first use and kept.</summary>
    public static StrategyEngine For(TableRules rules)
    {
        lock (cacheLock)
        {
            if (!cache.TryGetValue(rules, out StrategyEngine? engine))
            {
                engine = Compute(rules);
                cache.Add(rules, engine);
            }
            return engine;
        }
    }

    /// <summary>A fresh computation, kept by nobody: what <see cref="For"/> costs the first time.</summary>
    internal static StrategyEngine Compute(TableRules rules) => new(rules);

    public TableRules Rules { get; }

    /// <summary>The house edge of the chart's play, in percent of the initial stake; insurance and even money declined.</summary>
    public double HouseEdgePercent { get; }

    /// <summary>
    /// The values of a chart cell. Rows: hard 4 to 20 by total, soft 1 to 9 by the cards beside the ace,
    /// pairs 1 (aces) to 10; the up card 1 (ace) to 10.
    /// </summary>
    public ActionValues Values(HandKind kind, int row, int up) =>
        inChart(kind, row, up) ? cells[(int)kind, row, up - 1] : nothing;

    /// <summary>The chart's code for a cell, in the advisor's terms: a play, or a play with its fallback (such as <see cref="PlayerOpsType.DOUBLE_HIT"/>).</summary>
    public PlayerOpsType Code(HandKind kind, int row, int up) =>
        inChart(kind, row, up) ? codes[(int)kind, row, up - 1] : PlayerOpsType.STAND;

    /// <summary>The play for a hand, given whether it may still double and surrender; a pair is asked as <see cref="HandKind.PAIR"/> only while it may split.</summary>
    public PlayerOpsType Play(HandKind kind, int row, int up, bool mayDouble, bool maySurrender)
    {
        if (kind == HandKind.HARD && row > 20)
        {
            return PlayerOpsType.STAND;
        }
        int code = (int)Code(kind, row, up);
        if (code is >= 50 and <= 59)
        {
            return maySurrender ? PlayerOpsType.SURRENDER : (PlayerOpsType)(code % 10);
        }
        if (code is >= 20 and <= 29)
        {
            return mayDouble ? PlayerOpsType.DOUBLE : (PlayerOpsType)(code % 10);
        }
        return (PlayerOpsType)code;
    }

    /// <summary>The chance of each way the dealer's hand ends (17, 18, 19, 20, 21, bust) from an up card 1 (ace) to 10, from a full shoe without it, given no natural.</summary>
    public double DealerOutcome(int up, int outcome) =>
        up is >= 1 and <= values && outcome is >= 0 and < DealerOdds.Outcomes ? dealerOutcomes[up - 1, outcome] : 0;

    private static readonly ActionValues nothing = new(double.NaN, double.NaN, double.NaN, double.NaN, double.NaN);

    private static bool inChart(HandKind kind, int row, int up)
    {
        bool rowOk = kind switch
        {
            HandKind.HARD => row is >= 4 and <= 20,
            HandKind.SOFT => row is >= 1 and <= 9,
            HandKind.PAIR => row is >= 1 and <= 10,
            _ => false,
        };
        if (rowOk && up is >= 1 and <= values)
        {
            return true;
        }
        Log.Warning($"[StrategyEngine] Values: Something is wrong, there is no cell {kind} {row} against {up}.");
        return false;
    }

    private static int[] shoeCounts(int decks)
    {
        var counts = new int[values];
        for (int v = 0; v < values; v++)
        {
            counts[v] = (v == ten ? 16 : 4) * Math.Max(1, decks);
        }
        return counts;
    }

    private static double[] chances(int[] counts)
    {
        double total = 0;
        foreach (int count in counts)
        {
            total += count;
        }
        var shoe = new double[values];
        for (int v = 0; v < values; v++)
        {
            shoe[v] = counts[v] / total;
        }
        return shoe;
    }

    private void fillUpCardOutcomes(int[] counts)
    {
        for (int up = 0; up < values; up++)
        {
            counts[up]--;
            double[] outcomes = DealerOdds.Of(chances(counts), up, Rules.HitsSoft17);
            counts[up]++;
            for (int k = 0; k < DealerOdds.Outcomes; k++)
            {
                dealerOutcomes[up, k] = outcomes[k];
            }
        }
    }

    // One two-card hand against one up card (already out of counts), valued on the shoe without them.
    private DealtHand value(int[] counts, int up, int a, int b)
    {
        double left = 0;
        foreach (int count in counts)
        {
            left += count;
        }
        double weight = a == b
            ? counts[a] * (counts[a] - 1.0) / (left * (left - 1))
            : 2.0 * counts[a] * counts[b] / (left * (left - 1));
        counts[a]--;
        counts[b]--;
        double[] shoe = chances(counts);
        counts[a]++;
        counts[b]++;
        int naturalHole = DealerOdds.NaturalHole(up);
        double dealerNatural = naturalHole < 0 ? 0 : shoe[naturalHole];
        bool natural = a == 0 && b == ten;
        if (natural)
        {
            return new DealtHand(up, a, b, weight, dealerNatural, true, nothing);
        }
        var player = new PlayerOdds(shoe, DealerOdds.Of(shoe, up, Rules.HitsSoft17));
        int small = a + b + 2;
        bool ace = a == 0;
        var played = new ActionValues(
            player.Stand(small, ace),
            player.Hit(small, ace),
            player.Double(small, ace),
            a == b ? player.Split(a, Rules.DoubleAfterSplit) : double.NaN,
            Rules.LateSurrender ? -0.5 : double.NaN);
        return new DealtHand(up, a, b, weight, dealerNatural, false, played);
    }

    // The return of a round played by the chart, over every deal.
    private double expectedReturn(List<DealtHand> hands, int[] counts)
    {
        double total = 0;
        foreach (int count in counts)
        {
            total += count;
        }
        double sum = 0;
        foreach (DealtHand hand in hands)
        {
            double upChance = counts[hand.Up] / total;
            double round;
            if (hand.Natural)
            {
                round = (1 - hand.DealerNatural) * 1.5;
            }
            else
            {
                PlayerOpsType play = playOf(hand);
                round = -hand.DealerNatural + (1 - hand.DealerNatural) * hand.Values.Of(play);
            }
            sum += upChance * hand.Weight * round;
        }
        return sum;
    }

    private PlayerOpsType playOf(DealtHand hand)
    {
        int up = hand.Up + 1;
        bool surrender = Rules.LateSurrender;
        if (hand.A == hand.B)
        {
            return Play(HandKind.PAIR, hand.A + 1, up, mayDouble: true, surrender);
        }
        return hand.A == 0
            ? Play(HandKind.SOFT, hand.B + 1, up, mayDouble: true, surrender)
            : Play(HandKind.HARD, hand.A + hand.B + 2, up, mayDouble: true, surrender);
    }

    private static PlayerOpsType codeOf(ActionValues cell)
    {
        if (double.IsNaN(cell.Stand))
        {
            return PlayerOpsType.STAND;
        }
        PlayerOpsType best = cell.BestPlay;
        PlayerOpsType drawing = cell.BestDrawingPlay;
        return best switch
        {
            PlayerOpsType.DOUBLE => drawing == PlayerOpsType.HIT ? PlayerOpsType.DOUBLE_HIT : PlayerOpsType.DOUBLE_STAND,
            PlayerOpsType.SURRENDER => (cell with { Surrender = double.NaN }).BestPlay switch
            {
                PlayerOpsType.SPLIT => PlayerOpsType.SURRENDER_SPLIT,
                _ => drawing == PlayerOpsType.HIT ? PlayerOpsType.SURRENDER_HIT : PlayerOpsType.SURRENDER_STAND,
            },
            _ => best,
        };
    }

    private static void add(ActionValues[,,] sums, double[,,] weights, HandKind kind, int row, int up, ActionValues hand, double weight)
    {
        sums[(int)kind, row, up] = weighted(sums[(int)kind, row, up], hand, weight);
        weights[(int)kind, row, up] += weight;
    }

    private static ActionValues weighted(ActionValues sum, ActionValues hand, double weight) => new(
        sum.Stand + hand.Stand * weight,
        sum.Hit + hand.Hit * weight,
        sum.Double + hand.Double * weight,
        sum.Split + hand.Split * weight,
        sum.Surrender + hand.Surrender * weight);

    private static ActionValues scaled(ActionValues sum, double factor) => new(
        sum.Stand * factor, sum.Hit * factor, sum.Double * factor, sum.Split * factor, sum.Surrender * factor);
}
