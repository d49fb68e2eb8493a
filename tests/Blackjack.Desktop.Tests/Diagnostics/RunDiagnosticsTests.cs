using System.Text.Json;
using Blackjack.Desktop.Diagnostics;
using Blackjack.Desktop.Loop;
using Blackjack.Framework;
using Blackjack.Game.Composition;
using Blackjack.Game.Loading;

namespace Blackjack.Desktop.Tests.Diagnostics;

/// <summary>
/// Drives the run's diagnostics with made-up frames at 60 a second: half a second of the loading screen,
/// then the table, as the loop would report them.
/// </summary>
public sealed class RunDiagnosticsTests : IDisposable
{
    private const double frameSeconds = 1.0 / 60.0;
    private const int loadingFrames = 30;

    private readonly string folder = Directory.CreateTempSubdirectory("blackjack-diagnostics-").FullName;
    private readonly List<int> shots = [];
    private bool saveWorks = true;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    // Without a time, once the table has shown for a second of game time; with one, at that time after start even on the loading screen.
    [InlineData(new[] { "--screenshot", "S" }, loadingFrames + 61, 200)]
    [InlineData(new[] { "--screenshot", "S", "--quit" }, loadingFrames + 61, loadingFrames + 61)]
    [InlineData(new[] { "--screenshot", "S", "--at", "0.41", "--quit" }, 13, 13)]
    [InlineData(new[] { "--screenshot", "S", "--frames", "100" }, loadingFrames + 61, loadingFrames + 100)]
    [InlineData(new[] { "--frames", "100" }, -1, loadingFrames + 100)]
    public void TakesTheScreenshotWhenDueAndEndsTheRunWhenAsked(string[] args, int shotFrame, int lastFrame)
    {
        RunDiagnostics diagnostics = create(args);

        int last = run(diagnostics, 200);

        int[] expected = shotFrame < 0 ? [] : [shotFrame];
        Assert.Equal(expected, shots);
        Assert.Equal(lastFrame, last);
        Assert.True(diagnostics.Finish());
    }

    [Theory]
    // The picture can not be saved, the run ends before it is due, the statistics can not be written.
    [InlineData(new[] { "--screenshot", "S", "--quit" }, false, 200)]
    [InlineData(new[] { "--screenshot", "S" }, true, loadingFrames + 10)]
    [InlineData(new[] { "--screenshot", "S", "--at", "60" }, true, 200)]
    [InlineData(new[] { "--frame-stats", "BLOCKED/stats.json" }, true, 200)]
    public void ARequestedOutputThatIsNotWrittenFailsTheRun(string[] args, bool saveWorks, int frames)
    {
        File.WriteAllText(Path.Combine(folder, "file"), "a file where a folder should be");
        this.saveWorks = saveWorks;
        RunDiagnostics diagnostics = create(args);

        run(diagnostics, frames);

        Assert.False(diagnostics.Finish());
    }

    [Theory]
    // Made-up frames have no table to play on: the autoplay never finishes, so --quit never ends the run.
    [InlineData("--autoplay 3 --quit")]
    [InlineData("--autoplay 3 --screenshot S --quit")]
    public void QuitWaitsForTheAutoplayAndAnUnfinishedOneFailsTheRun(string args)
    {
        RunDiagnostics diagnostics = create(args.Split(' '));
        using LogCapture log = Log.Capture();

        Assert.Equal(200, run(diagnostics, 200));

        Assert.True(diagnostics.DrivesPointer);
        Assert.False(diagnostics.Finish());
        Assert.Contains(log.Lines(LogLevel.Error), l => l.StartsWith("[AutoplayObserver] Finish: The game ended with 0 of 3 rounds settled.", StringComparison.Ordinal));
    }

    [Fact]
    public void StatisticsCountSteadyTableFramesOnlyAndCarryTheStartUpTime()
    {
        RunDiagnostics diagnostics = create(["--frame-stats", "out/stats.json", "--screenshot", "S"]);

        run(diagnostics, loadingFrames + 160);

        Assert.True(diagnostics.Finish());
        using JsonDocument json = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "out/stats.json")));
        // 160 table frames, less the first 60 and the one the screenshot was taken in.
        Assert.Equal(160 - FrameStatsRecorder.WarmFrames - 1, json.RootElement.GetProperty("frames").GetInt32());
        Assert.Equal(2.0, json.RootElement.GetProperty("frameP99Ms").GetDouble());
        Assert.Equal(2.0, json.RootElement.GetProperty("frameMaxMs").GetDouble());
        Assert.Equal(0.0, json.RootElement.GetProperty("allocatedBytesPerFrame").GetDouble());
        Assert.Equal(0, json.RootElement.GetProperty("allocatingFrames").GetInt32());
        // Sampled once a second of the run, from its first frame; the peak is the process's own.
        JsonElement resident = json.RootElement.GetProperty("residentMb");
        Assert.InRange(resident.GetArrayLength(), 1, 1 + (int)((loadingFrames + 160) * frameSeconds) + 1);
        Assert.True(resident[0].GetDouble() > 0);
        Assert.True(json.RootElement.GetProperty("residentPeakMb").GetDouble() >= resident[0].GetDouble());
        Assert.Equal(1000.0 * (loadingFrames + 1) * frameSeconds + 200.0, json.RootElement.GetProperty("startupMs").GetDouble(), 1);
        Assert.Equal(0, json.RootElement.GetProperty("rounds").GetInt32());
        Assert.Equal(0, json.RootElement.GetProperty("levelUps").GetInt32());
        // Made-up frames carry no table, so there is no money or casino to report.
        Assert.Equal(JsonValueKind.Null, json.RootElement.GetProperty("money").ValueKind);
        Assert.Equal(JsonValueKind.Null, json.RootElement.GetProperty("casino").ValueKind);
    }

    private RunDiagnostics create(string[] args)
    {
        string[] paths = Array.ConvertAll(args, a => a switch
        {
            "S" => Path.Combine(folder, "shot.png"),
            _ when a.Contains('/') => Path.Combine(folder, a.Replace("BLOCKED", "file")),
            _ => a,
        });
        DesktopOptions options = DesktopOptions.Parse(paths, out string? error) ?? throw new ArgumentException(error);
        return new RunDiagnostics(options, save);
    }

    private bool save(string file)
    {
        Assert.Equal(Path.Combine(folder, "shot.png"), file);
        return saveWorks;
    }

    /// <summary>Reports up to <paramref name="count"/> frames; the number of the last one the run got to.</summary>
    private int run(RunDiagnostics diagnostics, int count)
    {
        for (int n = 1; n <= count; n++)
        {
            var frame = new FrameRecord
            {
                Scene = n <= loadingFrames ? LoadingScene.Path : TableScene.Path,
                GameSeconds = n * frameSeconds,
                // The process ran for 0.2 s before the loop's first frame.
                SecondsSinceStart = 0.2 + (n * frameSeconds),
            };
            if (diagnostics.OnDrawn(frame))
            {
                shots.Add(n);
            }
            if (!diagnostics.OnShown(frame with { FrameMs = 2.0, UpdateMs = 0.1, Disturbed = shots.Contains(n) }))
            {
                return n;
            }
        }
        return count;
    }
}
