/*
 * Tests log captures and the file sink. A capture collects the lines logged in its own
 * asynchronous flow, and captures may be nested, with the outer one also seeing what the inner one
 * sees. The file sink is registered globally by the test, so it has to be removed again.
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
        // Task.Run normally passes the caller's execution context on. Suppressing that gives the
        // task a flow of its own, outside the first capture.
        using (ExecutionContext.SuppressFlow())
        {
            unrelated = Task.Run(() =>
            {
                using LogCapture other = Log.Capture();
                Log.Error("[LogTests] Other: elsewhere");
                Assert.Single(other.Entries);
            }, TestContext.Current.CancellationToken);
        }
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
        // The repeated Dispose must not end the outer capture as well; the line logged next checks
        // that.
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
            // The sink leaves the log before the using block disposes it, so no later line goes to
            // a closed file. The file is read only after that.
            Log.RemoveSink(sink);
        }

        string text = File.ReadAllText(path);
        Assert.Contains("INFO  [LogTests] File: one", text);
        Directory.Delete(dir, true);
    }
}
