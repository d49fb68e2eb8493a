/*
 * Starts the built game as a separate process with monkey input and judges it from outside: by
 * exit code, standard error, log, save file and frame statistics. One test plays the same seed
 * twice and compares how the two runs ended and what they saved. The other asks for 100000 inputs
 * within 30 frames and expects the game to report failure. Both need a display, and both pass on
 * the cache folder of the class fixture.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Blackjack.Desktop.Tests.Runs;

/// <summary>The monkey in the built game: a seed replays the same run, and a run cut short fails.</summary>
public sealed class MonkeyRunTests : IClassFixture<GameRunTests.Folders>
{
    private readonly GameRunTests.Folders folders;

    public MonkeyRunTests(GameRunTests.Folders folders) => this.folders = folders;

    [Fact]
    public async Task TheSameSeedPlaysTheSameRoundsToTheSameSavesAndReportsItsFigures()
    {
        Assert.SkipUnless(GameProcess.HasDisplay, "needs a display to open a window: run the tests under xvfb-run");
        (string end, string saves, JsonElement stats)[] runs = new (string, string, JsonElement)[2];
        for (int i = 0; i < runs.Length; i++)
        {
            // Each pass gets a data folder of its own, since a save left by the first run would
            // change where the second begins.
            string data = folders.Fresh("monkey");
            string statsFile = Path.Combine(data, "stats.json");
            (int exitCode, _, string stderr) = await GameProcess.RunAsync(
                ["--data-dir", data, "--cache-dir", folders.Cache, "--window", "360x640", "--monkey", "400", "--seed", "5", "--speed", "8",
                 "--frame-stats", statsFile, "--quit"]);

            Assert.True(exitCode == 0, stderr);
            string log = File.ReadAllText(Path.Combine(data, "blackjack.log"));
            Assert.DoesNotContain("ERROR", log, StringComparison.Ordinal);
            // Multiline lets $ match at a line's end, so the group holds the rest of that one log
            // line wherever it stands.
            Match end = Regex.Match(log, @"\[MonkeyObserver\] end: (.*)$", RegexOptions.Multiline);
            Assert.True(end.Success, "the monkey did not report its end");
            using JsonDocument json = JsonDocument.Parse(File.ReadAllText(statsFile));
            // Clone detaches the figures from the document, which is disposed at the end of each
            // pass; reading them after the loop would otherwise throw.
            runs[i] = (end.Groups[1].Value, File.ReadAllText(Path.Combine(data, "PlayerInfo.es3")), json.RootElement.Clone());
        }

        Assert.Equal(runs[0].end, runs[1].end);
        Assert.Equal(runs[0].saves, runs[1].saves);
        JsonElement figures = runs[0].stats;
        Assert.Equal(400, figures.GetProperty("monkeyInputs").GetInt32());
        Assert.Equal((0, 0, 1), (figures.GetProperty("monkeyStuck").GetInt32(), figures.GetProperty("monkeyErrorLines").GetInt32(),
            figures.GetProperty("monkeySavesReload").GetInt32()));
        Assert.True(figures.GetProperty("monkeyLowestMoney").GetInt64() >= 0);
    }

    [Fact]
    public async Task ARunThatEndsBeforeItsInputsAreSentFails()
    {
        Assert.SkipUnless(GameProcess.HasDisplay, "needs a display to open a window: run the tests under xvfb-run");
        string data = folders.Fresh("monkey");

        (int exitCode, _, string stderr) = await GameProcess.RunAsync(
            ["--data-dir", data, "--cache-dir", folders.Cache, "--window", "360x640", "--monkey", "100000", "--frames", "30"]);

        Assert.Equal(1, exitCode);
        Assert.Contains("[MonkeyObserver] Finish: The game ended after ", stderr, StringComparison.Ordinal);
    }
}
