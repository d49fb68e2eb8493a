/*
 * Presents a run's merged SimStats in two ways: as rows of text for the console and as a JSON
 * object of raw values. Both name the policy that really played, which can differ from the one
 * asked for, and set the measured house edge beside the strategy engine's figure for the same
 * rules. Shares are percentages in the text but fractions of 1 in the JSON, so 0.0475 in the file
 * reads 4.75% on the console. A figure added to one view has to be added to the other by hand.
 */
using System.Globalization;
using System.Text.Json;
using Blackjack.Logic.Rules.Strategy;

namespace Blackjack.Sim;

/// <summary>The end-of-run figures and their JSON twin.</summary>
public static class SimReport
{
    /// <summary>
    /// One shared instance lets the serializer reuse the type metadata it caches with its options.
    /// </summary>
    private static readonly JsonSerializerOptions indented = new() { WriteIndented = true };

    /// <summary>The figures of the end-of-run table, in order, as text.</summary>
    public static IReadOnlyList<(string Figure, string Value)> Figures(SimOptions options, SimStats stats, TimeSpan elapsed)
    {
        // At least 1, so a run without a finished round shows 0.00% where 0 / 0 would give NaN.
        double hands = Math.Max(1, stats.Hands);
        double rounds = Math.Max(1, stats.Rounds);
        // Each share is taken over the unit its label names. A split is counted once per round
        // however many hands come of it, so 20 split rounds among 1,000 rounds and 1,020 hands
        // show as 20 / 1,000 = 2.00%, while wins and doubles are divided by the 1,020 hands.
        return
        [
            ("rules", $"{options.Decks} decks, dealer {(options.HitSoft17 ? "hits" : "stands on")} soft 17{extraRules(options)}, lucky games {(options.Lucky ? "on" : "off")}"),
            ("policy", options.PlayedPolicy + (options.Insurance ? ", takes insurance" : string.Empty)),
            ("rounds", stats.Rounds.ToString("N0", CultureInfo.InvariantCulture)),
            ("hands", stats.Hands.ToString("N0", CultureInfo.InvariantCulture)),
            ("house edge per initial stake", string.Create(CultureInfo.InvariantCulture, $"{stats.HouseEdgePercent:F3}% ± {stats.HouseEdgeCi95Percent:F3}% (95%)")),
            ("engine's chart house edge", string.Create(CultureInfo.InvariantCulture, $"{engineEdge(options):F3}%")),
            ("sd per round (stakes)", stats.SdPerRound.ToString("F4", CultureInfo.InvariantCulture)),
            ("win / push / loss (per hand)", $"{pct(stats.Wins, hands)} / {pct(stats.Pushes, hands)} / {pct(stats.Losses, hands)}"),
            ("blackjack (per round)", pct(stats.Blackjacks, rounds)),
            ("double (per hand)", pct(stats.Doubles, hands)),
            ("split (per round)", pct(stats.Splits, rounds)),
            ("surrender (per round)", pct(stats.Surrenders, rounds)),
            ("insurance (per round)", pct(stats.Insured, rounds)),
            ("lucky games", pct(stats.LuckyGames, rounds)),
            ("threads", options.Threads.ToString(CultureInfo.InvariantCulture)),
            ("rounds per second", roundsPerSecond(stats, elapsed).ToString("N0", CultureInfo.InvariantCulture)),
            ("invariants", stats.InvariantViolations == 0 && stats.Exceptions == 0
                ? "ok"
                : $"{stats.InvariantViolations} violations, {stats.Exceptions} exceptions"),
        ];
    }

    /// <summary>The first problem messages, enough to start looking.</summary>
    public static IEnumerable<string> FirstMessages(SimStats stats) => stats.Messages.Take(10);

    /// <summary>
    /// Replaces an existing file. Write errors are left to the caller, which turns them into a
    /// message and an exit code.
    /// </summary>
    public static void WriteJson(string path, SimOptions options, SimStats stats, TimeSpan elapsed)
    {
        // The doubles must be finite, because the serializer refuses NaN and infinity by default;
        // the zero checks in rate and roundsPerSecond see to that for their quotients.
        var figures = new Dictionary<string, object>
        {
            ["rounds"] = stats.Rounds,
            ["hands"] = stats.Hands,
            ["decks"] = options.Decks,
            ["hitSoft17"] = options.HitSoft17,
            ["surrender"] = options.Surrender,
            ["doubleAfterSplit"] = !options.NoDoubleAfterSplit,
            ["evenMoney"] = options.EvenMoney,
            ["lucky"] = options.Lucky,
            ["policy"] = options.PlayedPolicy,
            ["insurance"] = options.Insurance,
            ["seed"] = options.Seed,
            ["houseEdgePercent"] = stats.HouseEdgePercent,
            ["houseEdgeCi95Percent"] = stats.HouseEdgeCi95Percent,
            ["engineHouseEdgePercent"] = engineEdge(options),
            ["sdPerRound"] = stats.SdPerRound,
            ["winRate"] = rate(stats.Wins, stats.Hands),
            ["pushRate"] = rate(stats.Pushes, stats.Hands),
            ["lossRate"] = rate(stats.Losses, stats.Hands),
            ["blackjackRate"] = rate(stats.Blackjacks, stats.Rounds),
            ["doubleRate"] = rate(stats.Doubles, stats.Hands),
            ["splitRate"] = rate(stats.Splits, stats.Rounds),
            ["surrenderRate"] = rate(stats.Surrenders, stats.Rounds),
            ["insuranceRate"] = rate(stats.Insured, stats.Rounds),
            ["luckyGames"] = stats.LuckyGames,
            ["luckyGameShare"] = rate(stats.LuckyGames, stats.Rounds),
            ["roundsPerSecond"] = roundsPerSecond(stats, elapsed),
            ["seconds"] = elapsed.TotalSeconds,
            ["threads"] = options.Threads,
            ["invariantsOk"] = stats.InvariantViolations == 0 && stats.Exceptions == 0,
            ["invariantViolations"] = stats.InvariantViolations,
            ["exceptions"] = stats.Exceptions,
        };
        // The text is complete before the file is opened, so a failure in the serializer leaves an
        // earlier file as it was.
        File.WriteAllText(path, JsonSerializer.Serialize(figures, indented));
    }

    /// <summary>
    /// Depends on the rules alone: the figure is the same whether the advisor, the engine or the
    /// random policy played.
    /// </summary>
    private static double engineEdge(SimOptions options) => StrategyEngine.For(options.Rules).HouseEdgePercent;

    /// <summary>
    /// Names only the rules that are switched on, each with its own leading comma, so the result
    /// can follow "soft 17" directly and is empty at a plain table.
    /// </summary>
    private static string extraRules(SimOptions options) =>
        (options.Surrender ? ", late surrender" : string.Empty)
        + (options.NoDoubleAfterSplit ? ", no double after split" : string.Empty)
        + (options.EvenMoney ? ", even money" : string.Empty);

    /// <summary>
    /// Measured over the whole run, all threads together; zero elapsed time gives 0, not infinity.
    /// </summary>
    private static double roundsPerSecond(SimStats stats, TimeSpan elapsed) =>
        elapsed.TotalSeconds > 0 ? stats.Rounds / elapsed.TotalSeconds : 0;

    /// <summary>
    /// The cast comes before the division; two longs would truncate every share below 1 to 0.
    /// </summary>
    private static double rate(long count, long total) => total == 0 ? 0 : (double)count / total;

    /// <summary>
    /// Has no zero check of its own: callers pass a total already raised to at least 1. For
    /// example, 95 of 1,000 gives 9.50%.
    /// </summary>
    private static string pct(long count, double total) => (count / total * 100).ToString("F2", CultureInfo.InvariantCulture) + "%";
}
