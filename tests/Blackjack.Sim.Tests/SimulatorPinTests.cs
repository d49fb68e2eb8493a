/*
 * Runs the simulator in process with fixed seeds and compares its JSON report with figures stored
 * in the test. SimRunner plays the rounds, SimReport.WriteJson writes the result to a temporary
 * file, and figures() turns both that file and the pinned text into name and value pairs. The two
 * sets must have the same names and the same raw text for each value. Wall-clock figures are
 * filtered out on both sides, since they differ from run to run.
 */
using System.Text.Json;
using Blackjack.Sim;

namespace Blackjack.Sim.Tests;

/// <summary>
/// Short seeded simulator runs pinned figure by figure: any change to the path a round takes through the
/// commands, events and systems that alters a single draw, decision or payout shows up here.
/// </summary>
public class SimulatorPinTests
{
    // Wall-clock figures; everything else must match to the last digit.
    private static readonly HashSet<string> timing = ["roundsPerSecond", "seconds"];

    /// <summary>
    /// The figures of a row depend on each other, which helps when judging a change. In the first
    /// row 20476 hands from 20000 rounds means 476 splits, and 476 / 20000 is the splitRate of
    /// 0.0238. Win, push and loss rates are shares of hands and add up to 1, while blackjackRate is
    /// a share of rounds. The interval follows from the deviation: 1.96 * 1.1444 / sqrt(20000) is
    /// about 0.01586, or 1.586 percent. The rows with two and three threads require that runs
    /// divided over several tables repeat as well.
    /// </summary>
    public static TheoryData<string, SimOptions, string> Runs => new()
    {
        {
            "advisor, stands on soft 17",
            new SimOptions(20_000, 4, HitSoft17: false, Insurance: false, Lucky: false, "advisor", Threads: 1, Seed: 5, null),
            """
            {
              "rounds": 20000, "hands": 20476, "decks": 4, "hitSoft17": false,
              "surrender": false, "doubleAfterSplit": true, "evenMoney": false, "lucky": false, "policy": "advisor",
              "insurance": false, "seed": 5,
              "houseEdgePercent": 0.7725, "houseEdgeCi95Percent": 1.5860386112124283,
              "engineHouseEdgePercent": 0.21592032448774517, "sdPerRound": 1.1444074046380466,
              "winRate": 0.43489939441297126, "pushRate": 0.08458683336589178, "lossRate": 0.48051377222113695,
              "blackjackRate": 0.04385, "doubleRate": 0.09884743113889431, "splitRate": 0.0238, "surrenderRate": 0, "insuranceRate": 0,
              "luckyGames": 0, "luckyGameShare": 0,
              "threads": 1, "invariantsOk": true, "invariantViolations": 0, "exceptions": 0
            }
            """
        },
        {
            "advisor, hits soft 17, insurance, lucky games, two tables",
            new SimOptions(20_000, 4, HitSoft17: true, Insurance: true, Lucky: true, "advisor", Threads: 2, Seed: 5, null),
            """
            {
              "rounds": 20000, "hands": 20466, "decks": 4, "hitSoft17": true,
              "surrender": false, "doubleAfterSplit": true, "evenMoney": false, "lucky": true, "policy": "advisor",
              "insurance": true, "seed": 5,
              "houseEdgePercent": -4.315, "houseEdgeCi95Percent": 1.5911081308734218,
              "engineHouseEdgePercent": 0.43493754959041486, "sdPerRound": 1.1480653205279785,
              "winRate": 0.4566109645265318, "pushRate": 0.08951431642724518, "lossRate": 0.453874719046223,
              "blackjackRate": 0.0457, "doubleRate": 0.10725105052281833, "splitRate": 0.0233, "surrenderRate": 0, "insuranceRate": 0.0759,
              "luckyGames": 2801, "luckyGameShare": 0.14005,
              "threads": 2, "invariantsOk": true, "invariantViolations": 0, "exceptions": 0
            }
            """
        },
        {
            "random policy, lucky games",
            new SimOptions(20_000, 4, HitSoft17: false, Insurance: false, Lucky: true, "random", Threads: 1, Seed: 5, null),
            """
            {
              "rounds": 20000, "hands": 20464, "decks": 4, "hitSoft17": false,
              "surrender": false, "doubleAfterSplit": true, "evenMoney": false, "lucky": true, "policy": "random",
              "insurance": false, "seed": 5,
              "houseEdgePercent": 14.550312584558126, "houseEdgeCi95Percent": 1.6937517337705852,
              "engineHouseEdgePercent": 0.21592032448774517, "sdPerRound": 1.222127892752778,
              "winRate": 0.39948201720093823, "pushRate": 0.06206020328381548, "lossRate": 0.5384577795152463,
              "blackjackRate": 0.041, "doubleRate": 0.1662920250195465, "splitRate": 0.0232, "surrenderRate": 0, "insuranceRate": 0.0281,
              "luckyGames": 5239, "luckyGameShare": 0.26195,
              "threads": 1, "invariantsOk": true, "invariantViolations": 0, "exceptions": 0
            }
            """
        },
        {
            // The random policy follows the hint a third of the time; at one deck the hint is the engine's chart.
            "random policy, one deck, three tables",
            new SimOptions(20_000, 1, HitSoft17: false, Insurance: true, Lucky: false, "random", Threads: 3, Seed: 9, null),
            """
            {
              "rounds": 20000, "hands": 20453, "decks": 1, "hitSoft17": false,
              "surrender": false, "doubleAfterSplit": true, "evenMoney": false, "lucky": false, "policy": "random",
              "insurance": true, "seed": 9,
              "houseEdgePercent": 27.690208567141394, "houseEdgeCi95Percent": 1.6708289040031146,
              "engineHouseEdgePercent": -0.2803255433539632, "sdPerRound": 1.2055879069443005,
              "winRate": 0.3506576052412849, "pushRate": 0.053195130298733684, "lossRate": 0.5961472644599815,
              "blackjackRate": 0.04495, "doubleRate": 0.16711484867745563, "splitRate": 0.02265, "surrenderRate": 0, "insuranceRate": 0.0297,
              "luckyGames": 0, "luckyGameShare": 0,
              "threads": 3, "invariantsOk": true, "invariantViolations": 0, "exceptions": 0
            }
            """
        },
    };

    /// <summary>
    /// A deliberate change to play or to the report means updating the pinned text of the rows it
    /// touches, copied exactly as the report writes it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void SeededRunGivesThePinnedFigures(string run, SimOptions options, string pinned)
    {
        // The random part of the name keeps rows and test processes running at the same time from
        // sharing a file.
        string file = Path.Combine(Path.GetTempPath(), $"sim-pin-{Guid.NewGuid():N}.json");
        try
        {
            var runner = new SimRunner(options);
            SimStats stats = runner.Run();
            // Elapsed is read once Run has returned. It feeds the timing figures, which are not
            // compared.
            SimReport.WriteJson(file, options, stats, runner.Elapsed);

            using JsonDocument expected = JsonDocument.Parse(pinned);
            using JsonDocument actual = JsonDocument.Parse(File.ReadAllText(file));
            var want = figures(expected.RootElement);
            var got = figures(actual.RootElement);
            // Names are sorted because their order in the JSON does not matter. This check comes
            // first so that got[name] below can't miss a key, and it makes a newly added report
            // figure fail until it is pinned.
            Assert.Equal(want.Keys.Order(), got.Keys.Order());
            foreach ((string name, string value) in want)
            {
                // Compares text, not numbers: 0.0238 and 0.02380 would differ. The first mismatch
                // ends the test, so further figures may have moved too.
                Assert.True(value == got[name], $"{run}: {name} is {got[name]}, pinned {value}");
            }
        }
        finally
        {
            // Deleting a file that does not exist does not throw, so an exception from a run that
            // failed before writing is not replaced by another one here.
            File.Delete(file);
        }
    }

    // Raw JSON text per figure, so doubles are compared digit for digit.
    private static Dictionary<string, string> figures(JsonElement root)
    {
        var values = new Dictionary<string, string>();
        foreach (JsonProperty property in root.EnumerateObject())
        {
            // The names must match the report's spelling exactly, including case; a renamed timing
            // figure would no longer be skipped and would fail the comparison of names.
            if (!timing.Contains(property.Name))
            {
                // Strings keep their JSON quotes here, on both sides alike, so policy is compared
                // as "advisor" with the quotes included.
                values[property.Name] = property.Value.GetRawText();
            }
        }
        return values;
    }
}
