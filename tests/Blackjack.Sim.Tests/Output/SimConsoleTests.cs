/*
 * Checks the simulator's text output when it does not go to a terminal. One test runs the built
 * program with its output piped and inspects the bytes it wrote; the other gives SimConsole a
 * StringWriter and compares the whole report.
 */
using System.Diagnostics;
using Blackjack.Sim;

namespace Blackjack.Sim.Tests.Output;

public class SimConsoleTests
{
    [Fact]
    public void RedirectedRunPrintsPlainProgressLinesAndFigures()
    {
        string simulator = Path.Combine(AppContext.BaseDirectory, "Blackjack.Sim.dll");
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        // A short run on one core: what a pipe gets does not depend on the run's length.
        foreach (string arg in (string[])[simulator, "--rounds", "20000", "--threads", "1"])
        {
            info.ArgumentList.Add(arg);
        }
        // What a colour terminal and a CI service would announce: the output still goes to a pipe.
        info.Environment["TERM"] = "xterm-256color";
        info.Environment["COLORTERM"] = "truecolor";
        info.Environment["GITHUB_ACTIONS"] = "true";
        // An inherited NO_COLOR could make the output plain by itself and hide a failure to notice
        // the pipe.
        info.Environment.Remove("NO_COLOR");

        using var process = Process.Start(info)!;
        var bytes = new MemoryStream();
        // Raw bytes are kept so that the search for ESC (0x1B), which starts terminal control
        // sequences, sees exactly what was written.
        process.StandardOutput.BaseStream.CopyTo(bytes);
        string error = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.True(process.ExitCode == 0, error);
        Assert.DoesNotContain((byte)0x1B, bytes.ToArray());
        string[] lines = System.Text.Encoding.UTF8.GetString(bytes.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(lines, l => l.StartsWith("house edge per initial stake  ", StringComparison.Ordinal));
        // Empty entries were removed in the split, so this is the last line with text.
        Assert.Equal("invariants                    ok", lines[^1]);
    }

    [Fact]
    public void PlainReportLinesUpTheValuesAndKeepsTheMessages()
    {
        var text = new StringWriter();
        var console = new SimConsole(text, isTerminal: false);

        // Values start two spaces after the longest label: "house edge" has 10 characters, so
        // "rounds" gets 6 spaces. The square brackets must come through as plain text, and the
        // message follows the rows without alignment.
        console.WriteReport([("rounds", "10"), ("house edge", "0.5% [95%]")], ["round 7: money went missing"]);

        Assert.False(console.IsTerminal);
        Assert.Equal(
            "rounds      10\nhouse edge  0.5% [95%]\nround 7: money went missing\n",
            text.ToString().ReplaceLineEndings("\n"));
    }
}
