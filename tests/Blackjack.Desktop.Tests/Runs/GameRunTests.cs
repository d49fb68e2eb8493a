/*
 * Starts the built game as a separate process through GameProcess and judges it from outside, by
 * its exit code, its error output and the files it leaves. Every run gets a new data folder from
 * the shared Folders fixture, so saves and logs do not carry over, while most runs share one art
 * cache. Tests that open a window skip when there is no display; those about a missing display or
 * a refused option do not need one.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Blackjack.Desktop.Platform;

namespace Blackjack.Desktop.Tests.Runs;

/// <summary>The built game started the way a user starts it, for what only shows in a whole run: exit codes and output.</summary>
public sealed class GameRunTests : IClassFixture<GameRunTests.Folders>
{
    /// <summary>
    /// Shared by the tests of the class, which is why a folder is asked for by Fresh and not by a
    /// fixed path.
    /// </summary>
    private readonly Folders folders;

    public GameRunTests(Folders folders) => this.folders = folders;

    /// <summary>
    /// Null removes DISPLAY from the child's environment, the empty string sets it to nothing, and
    /// the last case names a display that is not expected to answer. WAYLAND_DISPLAY is removed
    /// each time, so a Wayland session on the machine is not advertised to the game.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(":4711")]
    public async Task WithoutADisplayTheGameSaysSoInOneLineAndExitsWithOne(string? display)
    {
        // Returns instead of skipping, so on other systems the cases count as passed without
        // starting the game.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        string data = folders.Fresh("data");

        (int exitCode, _, string stderr) = await GameProcess.RunAsync(
            ["--data-dir", data, "--cache-dir", folders.Cache, "--screenshot", Path.Combine(data, "shot.png"), "--quit"],
            ("DISPLAY", display), ("WAYLAND_DISPLAY", null));

        Assert.Equal(1, exitCode);
        // Compares the whole error output apart from the final line break, so an added stack trace
        // or second message fails the test.
        Assert.Equal(DesktopDisplay.Missing, stderr.TrimEnd('\r', '\n'));
        Assert.Contains(DesktopDisplay.Missing, File.ReadAllText(Path.Combine(data, "blackjack.log")));
    }

    /// <summary>
    /// Each output is paired with an option that ends the run: the screenshot with --quit, the
    /// statistics with a limit of five frames.
    /// </summary>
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

        // Passes the error output as the message, so a failed run explains itself in the test
        // report.
        Assert.True(exitCode == 0, stderr);
        using (JsonDocument json = JsonDocument.Parse(File.ReadAllText(stats)))
        {
            Assert.Equal(2, json.RootElement.GetProperty("rounds").GetInt32());
        }
        string log = File.ReadAllText(Path.Combine(data, "blackjack.log"));
        Assert.DoesNotContain("ERROR", log, StringComparison.Ordinal);
        // Relies on the exact wording of the game's log line; a change there has to be made here
        // too. Group 1 is the money on the HUD, group 2 the money in the account.
        Match end = Regex.Match(log, @"2 rounds settled; the HUD shows (\d+) and the account holds (\d+)\.");
        Assert.True(end.Success, "the autoplay did not report its end");
        Assert.Equal(end.Groups[2].Value, end.Groups[1].Value);
        using JsonDocument save = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "PlayerInfo.es3")));
        // The save wraps each value in an object, so the amount is at Money, then value. Together
        // with the comparison above, this requires HUD, account and save to agree.
        long saved = save.RootElement.GetProperty("Money").GetProperty("value").GetInt64();
        Assert.Equal(long.Parse(end.Groups[1].Value, CultureInfo.InvariantCulture), saved);
    }

    /// <summary>One cache for the class, so only the first whole run paints the art; a fresh data folder per run.</summary>
    [Theory]
    [InlineData("--sound-log", "PlayerInfo.es3")]
    [InlineData("--frame-stats", "History.es3")]
    [InlineData("--frame-stats", "blackjack.log")]
    [InlineData("--sound-log", "Settings.es3.tmp")]
    public async Task AnOutputFileThatIsOneOfTheGamesOwnIsRefusedInOneLine(string option, string name)
    {
        string data = folders.Fresh("data");
        // Seeds a save with a recognisable amount, so the last assertion can show that the refused
        // run left it alone.
        File.WriteAllText(Path.Combine(data, "PlayerInfo.es3"), """{"Money": {"type": "long", "value": 123456}}""");

        (int exitCode, _, string stderr) = await GameProcess.RunAsync(["--data-dir", data, option, Path.Combine(data, name), "--quit"]);

        // A refused option gives 2, where a run that fails at its work gives 1. There is no
        // display check in this test, so the refusal has to come before the game looks for a
        // display.
        Assert.Equal(2, exitCode);
        Assert.Equal($"blackjack: {option} would write over {name}, a file the game keeps in its data folder; choose another file.\nTry --help.\n",
            stderr.ReplaceLineEndings("\n"));
        Assert.Contains("123456", File.ReadAllText(Path.Combine(data, "PlayerInfo.es3")));
    }

    [Fact]
    public async Task QuitWithNothingToWaitForLeavesOnceTheTableIsUp()
    {
        Assert.SkipUnless(GameProcess.HasDisplay, "needs a display to open a window: run the tests under xvfb-run");
        string data = folders.Fresh("data");
        string stats = Path.Combine(data, "out", "stats.json");
        // Made here, so the result does not depend on whether the game creates missing folders.
        Directory.CreateDirectory(Path.GetDirectoryName(stats)!);

        (int exitCode, _, _) = await GameProcess.RunAsync(["--data-dir", data, "--cache-dir", folders.Cache, "--window", "360x640", "--frame-stats", stats, "--quit"]);

        Assert.Equal(0, exitCode);
        Assert.True(File.Exists(stats));
    }

    /// <summary>
    /// By POSIX numbering 15 is SIGTERM, the polite request to end, and 2 is SIGINT, as sent by
    /// Ctrl+C.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(2)]
    public async Task AStopSignalEndsTheGameCleanlyWithItsStatisticsWritten(int signal)
    {
        Assert.SkipUnless(GameProcess.HasDisplay && OperatingSystem.IsLinux(), "needs a display and POSIX signals");
        string data = folders.Fresh("data");
        // The command line below has neither --quit nor a frame limit, so the signal is what ends
        // the run.
        string stats = Path.Combine(folders.Fresh("out"), "stats.json");

        (int exitCode, _, _) = await GameProcess.RunAsync(
            ["--data-dir", data, "--cache-dir", folders.Cache, "--window", "360x640", "--frame-stats", stats],
            process => signalOnceUp(process, Path.Combine(data, "blackjack.log"), signal));

        Assert.Equal(0, exitCode);
        using JsonDocument written = JsonDocument.Parse(File.ReadAllText(stats));
        // Zero is accepted because the signal may arrive before a frame is counted; the point is
        // that the file parses and holds a whole number.
        Assert.True(written.RootElement.GetProperty("frames").GetInt32() >= 0);
    }

    /// <summary>
    /// Waits for the log to report the table before signalling, so the signal meets a game that is
    /// fully up. 600 tries with pauses of 100 ms make about 60 seconds, within the 90 that
    /// GameProcess allows the whole run.
    /// </summary>
    private static async Task signalOnceUp(System.Diagnostics.Process process, string log, int signal)
    {
        for (int tries = 0; tries < 600; tries++)
        {
            if (File.Exists(log) && File.ReadAllText(log).Contains("The table is up", StringComparison.Ordinal))
            {
                // kill returns 0 when the signal was sent and -1 on failure, for instance when the
                // process has already gone.
                Assert.Equal(0, sendSignal(process.Id, signal));
                return;
            }
            await Task.Delay(100);
        }
        Assert.Fail("the table never came up");
    }

    /// <summary>
    /// The library is looked up at the first call, not at load, so the declaration does no harm on
    /// systems without libc; the calling test skips there.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int sendSignal(int pid, int signal);

    /// <summary>
    /// xUnit creates one instance for the class and disposes it after the last test, which removes
    /// the cache and the data folders together.
    /// </summary>
    public sealed class Folders : IDisposable
    {
        private readonly string root = Directory.CreateTempSubdirectory("blackjack-runs-").FullName;
        private int next;

        public string Cache => Path.Combine(root, "cache");

        /// <summary>
        /// The counter is shared by all names, so the first calls for data and then out give data1
        /// and out2. The atomic increment keeps numbers unique if calls overlap.
        /// </summary>
        public string Fresh(string name) => Directory.CreateDirectory(Path.Combine(root, name + Interlocked.Increment(ref next))).FullName;

        public void Dispose() => Directory.Delete(root, recursive: true);
    }
}
