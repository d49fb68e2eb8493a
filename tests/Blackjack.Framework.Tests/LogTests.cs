/*
 * Checks that log captures follow the flow that opened them and that the file sink writes and
 * rolls over its files. The capture tests log through the static Log and then look at what each
 * capture collected. The sink tests work in a temporary directory of their own and read the files
 * only after the sink is disposed.
 */
using Blackjack.Framework;

namespace Blackjack.Framework.Tests;

public class LogTests
{
    [Fact]
    public async Task CaptureSeesOnlyItsOwnFlow()
    {
        using LogCapture capture = Log.Capture();
        Log.Warning("[LogTests] Mine: here");
        Task unrelated;
        // Task.Run normally hands the caller's execution context to the task; suppressing that
        // gives it a flow unrelated to this test. The await stays outside the block because the
        // suppression must be undone on the thread that began it.
        using (ExecutionContext.SuppressFlow())
        {
            unrelated = Task.Run(() =>
            {
                using LogCapture other = Log.Capture();
                Log.Error("[LogTests] Other: elsewhere");
                Assert.Single(other.Entries);
            }, TestContext.Current.CancellationToken);
        }
        // Awaiting also brings out a failure of the assertion made inside the task.
        await unrelated;

        Assert.True(capture.Contains(LogLevel.Warning, "[LogTests] Mine: here"));
        Assert.DoesNotContain(capture.Entries, e => e.Line.Contains("elsewhere"));
    }

    [Fact]
    public void InnerCaptureDisposedTwiceLeavesTheOuterOneCollecting()
    {
        using LogCapture outer = Log.Capture();
        LogCapture inner = Log.Capture();
        Log.Info("[LogTests] Nested: inside");
        inner.Dispose();
        // The second Dispose must do nothing: if it ended a capture again, the outer one would
        // miss the line logged next. The outer capture also receives what was logged while the
        // inner one was open.
        inner.Dispose();

        Log.Info("[LogTests] Nested: after");

        Assert.True(outer.Contains(LogLevel.Info, "[LogTests] Nested: inside"));
        Assert.True(outer.Contains(LogLevel.Info, "[LogTests] Nested: after"));
        Assert.False(inner.Contains(LogLevel.Info, "[LogTests] Nested: after"));
    }

    [Fact]
    public void FileSinkAppendsLevelledLines()
    {
        string dir = Directory.CreateTempSubdirectory().FullName;
        string path = Path.Combine(dir, "game.log");
        using (var sink = new LogFileSink(path))
        {
            Log.AddSink(sink);
            Log.Info("[LogTests] File: one");
            // Taken out before it is disposed, so that no later log line reaches a closed sink.
            Log.RemoveSink(sink);
        }

        string text = File.ReadAllText(path);
        Assert.Contains("INFO  [LogTests] File: one", text);
        Directory.Delete(dir, true);
    }

    [Fact]
    public void FileSinkStartsAgainAtItsLimitKeepingOnePreviousFile()
    {
        string dir = Directory.CreateTempSubdirectory().FullName;
        string path = Path.Combine(dir, "game.log");
        // 300 bytes is already over the limit of 200, so opening the sink must move this file
        // aside before anything is written.
        File.WriteAllText(path, new string('x', 300));
        using (var sink = new LogFileSink(path, limit: 200))
        {
            // The full file of the last run moves aside at the start, then each 200 bytes of lines.
            Assert.Equal(300, new FileInfo(path + ".1").Length);
            for (int i = 0; i < 20; i++)
            {
                sink.Write(LogLevel.Info, "[LogTests] Rotate: line " + i);
            }
        }

        Assert.Equal(["game.log", "game.log.1"], Directory.GetFiles(dir).Select(Path.GetFileName).Order());
        // A file grows past its limit by the one line that reached it.
        Assert.InRange(new FileInfo(path).Length, 1, 200 + 70);
        // The previous file has at least 200 bytes because a file is moved only once it has
        // reached the limit; the 70 allows for the line that crossed it. The logged lines hold no
        // x, so finding one would mean the first file had not been replaced.
        Assert.InRange(new FileInfo(path + ".1").Length, 200, 200 + 70);
        Assert.Contains("line 19", File.ReadAllText(path));
        Assert.DoesNotContain("x", File.ReadAllText(path + ".1"));
        Directory.Delete(dir, true);
    }
}
