using System.Globalization;
using System.Text.Json;
using Spectre.Console;

namespace Blackjack.Sim;

/// <summary>The end-of-run table and its JSON twin.</summary>
public static class SimReport
{
    public static void WriteTable(SimOptions options, SimStats stats, TimeSpan elapsed)
    {
        double hands = Math.Max(1, stats.Hands);
        double rounds = Math.Max(1, stats.Rounds);
        var table = new Table().Border(TableBorder.Rounded).AddColumn("Figure").AddColumn(new TableColumn("Value").RightAligned());
        void Row(string name, string value) => table.AddRow(Markup.Escape(name), Markup.Escape(value));
        Row("rules", $"{options.Decks} decks, dealer {(options.HitSoft17 ? "hits" : "stands on")} soft 17, lucky games {(options.Lucky ? "on" : "off")}");
        Row("policy", options.Policy + (options.Insurance ? ", takes insurance" : string.Empty));
        Row("rounds", stats.Rounds.ToString("N0", CultureInfo.InvariantCulture));
        Row("hands", stats.Hands.ToString("N0", CultureInfo.InvariantCulture));
        Row("house edge per initial stake", $"{stats.HouseEdgePercent:F3}% ± {stats.HouseEdgeCi95Percent:F3}% (95%)");
        Row("sd per round (stakes)", stats.SdPerRound.ToString("F4", CultureInfo.InvariantCulture));
        Row("win / push / loss (per hand)", $"{pct(stats.Wins, hands)} / {pct(stats.Pushes, hands)} / {pct(stats.Losses, hands)}");
        Row("blackjack (per round)", pct(stats.Blackjacks, rounds));
        Row("double (per hand)", pct(stats.Doubles, hands));
        Row("split (per round)", pct(stats.Splits, rounds));
        Row("insurance (per round)", pct(stats.Insured, rounds));
        Row("lucky games", pct(stats.LuckyGames, rounds));
        Row("threads", options.Threads.ToString(CultureInfo.InvariantCulture));
        Row("rounds per second", roundsPerSecond(stats, elapsed).ToString("N0", CultureInfo.InvariantCulture));
        Row("invariants", stats.InvariantViolations == 0 && stats.Exceptions == 0
            ? "ok"
            : $"{stats.InvariantViolations} violations, {stats.Exceptions} exceptions");
        AnsiConsole.Write(table);
        foreach (string message in stats.Messages.Take(10))
        {
            AnsiConsole.MarkupLine("[red]{0}[/]", Markup.Escape(message));
        }
    }

    public static void WriteJson(string path, SimOptions options, SimStats stats, TimeSpan elapsed)
    {
        var figures = new Dictionary<string, object>
        {
            ["rounds"] = stats.Rounds,
            ["hands"] = stats.Hands,
            ["decks"] = options.Decks,
            ["hitSoft17"] = options.HitSoft17,
            ["lucky"] = options.Lucky,
            ["policy"] = options.Policy,
            ["insurance"] = options.Insurance,
            ["seed"] = options.Seed,
            ["houseEdgePercent"] = stats.HouseEdgePercent,
            ["houseEdgeCi95Percent"] = stats.HouseEdgeCi95Percent,
            ["sdPerRound"] = stats.SdPerRound,
            ["winRate"] = rate(stats.Wins, stats.Hands),
            ["pushRate"] = rate(stats.Pushes, stats.Hands),
            ["lossRate"] = rate(stats.Losses, stats.Hands),
            ["blackjackRate"] = rate(stats.Blackjacks, stats.Rounds),
            ["doubleRate"] = rate(stats.Doubles, stats.Hands),
            ["splitRate"] = rate(stats.Splits, stats.Rounds),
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
        File.WriteAllText(path, JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }));
    }

    private static double roundsPerSecond(SimStats stats, TimeSpan elapsed) =>
        elapsed.TotalSeconds > 0 ? stats.Rounds / elapsed.TotalSeconds : 0;

    private static double rate(long count, long total) => total == 0 ? 0 : (double)count / total;

    private static string pct(long count, double total) => (count / total * 100).ToString("F2", CultureInfo.InvariantCulture) + "%";
}
