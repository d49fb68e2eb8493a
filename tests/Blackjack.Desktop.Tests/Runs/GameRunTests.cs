using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Blackjack.Desktop.Platform;

namespace Blackjack.Desktop.Tests.Runs;

/// <summary>The built game started the way a user starts it, for what only shows in a whole run: exit codes and output.</summary>
public sealed class GameRunTests : IClassFixture<GameRunTests.Folders>
{
    private readonly Folders folders;

    public GameRunTests(Folders folders) => this.folders = folders;

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(":4711")]
    public async Task WithoutADisplayTheGameSaysSoInOneLineAndExitsWithOne(string? display)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        string data = folders.Fresh("data");

        (int exitCode, _, string stderr) = await GameProcess.RunAsync(
            ["--data-dir", data, "--cache-dir", folders.Cache, "--screenshot", Path.Combine(data, "shot.png"), "--quit"],
            ("DISPLAY", display), ("WAYLAND_DISPLAY", null));

        Assert.Equal(1, exitCode);
        Assert.Equal(DesktopDisplay.Missing, stderr.TrimEnd('\r', '\n'));
        Assert.Contains(DesktopDisplay.Missing, File.ReadAllText(Path.Combine(data, "blackjack.log")));
    }

    [Theory]
    [InlineData("--screenshot", "shot.png", "--quit")]
    [InlineData("--frame-stats", "stats.json", "--frames=5")]
    public async Task AnOutputThatCanNotBeWrittenEndsTheRunWithOne(string option, string file, string end)
    {
        Assert.SkipUnless(GameProcess.HasDisplay, "needs a display to open a window: run the tests under xvfb-run");
        string data = folders.Fresh("data");
        // A file where the output's folder should be: no user, root included, can write there.
        string blocked = Path.Combine(data, "not-a-folder");
        File.WriteAllText(blocked, "");

        (int exitCode, _, string stderr) = await GameProcess.RunAsync(
            ["--data-dir", data, "--cache-dir", folders.Cache, "--window", "360x640", option, Path.Combine(blocked, file), end]);

        Assert.Contains("Can not write " + Path.Combine(blocked, file), stderr);
        Assert.Equal(1, exitCode);
    }

    [Fact]
    public async Task TheAutoplayPlaysItsRoundsThroughTheControlsAndLeavesWithTheHudAtTheSavedMoney()
    {
        Assert.SkipUnless(GameProcess.HasDisplay, "needs a display to open a window: run the tests under xvfb-run");
        string data = folders.Fresh("data");
        string stats = Path.Combine(data, "stats.json");

        (int exitCode, _, string stderr) = await GameProcess.RunAsync(
            ["--data-dir", data, "--cache-dir", folders.Cache, "--window", "360x640", "--autoplay", "2", "--speed", "8", "--frame-stats", stats, "--quit"]);

        Assert.True(exitCode == 0, stderr);
        using (JsonDocument json = JsonDocument.Parse(File.ReadAllText(stats)))
        {
            Assert.Equal(2, json.RootElement.GetProperty("rounds").GetInt32());
        }
        string log = File.ReadAllText(Path.Combine(data, "blackjack.log"));
        Assert.DoesNotContain("ERROR", log, StringComparison.Ordinal);
        Match end = Regex.Match(log, @"2 rounds settled; the HUD shows (\d+) and the account holds (\d+)\.");
        Assert.True(end.Success, "the autoplay did not report its end");
        Assert.Equal(end.Groups[2].Value, end.Groups[1].Value);
        using JsonDocument save = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "PlayerInfo.es3")));
        long saved = save.RootElement.GetProperty("Money").GetProperty("value").GetInt64();
        Assert.Equal(long.Parse(end.Groups[1].Value, CultureInfo.InvariantCulture), saved);
    }

    /// <summary>One cache for the class, so only the first whole run paints the art; a fresh data folder per run.</summary>
    public sealed class Folders : IDisposable
    {
        private readonly string root = Directory.CreateTempSubdirectory("blackjack-runs-").FullName;
        private int next;

        public string Cache => Path.Combine(root, "cache");

        public string Fresh(string name) => Directory.CreateDirectory(Path.Combine(root, name + Interlocked.Increment(ref next))).FullName;

        public void Dispose() => Directory.Delete(root, recursive: true);
    }
}
