/*
 * Checks that bad simulator options are reported as one line of text before any round is played.
 * The theory calls Problem() on option sets built inside a temporary folder and looks for a
 * fragment of the expected message, or for null when the options are good. The second test starts
 * the real program with an unusable report path and checks its exit code and both output streams.
 */
using Blackjack.Logic.Tests.Core;
using Blackjack.Sim;

namespace Blackjack.Sim.Tests.Options;

public class SimOptionsTests
{
    /// <summary>
    /// The valid baseline. Rows change one option of it, so a reported problem can be traced to
    /// that option.
    /// </summary>
    private static readonly SimOptions good = new(1000, 4, false, false, false, "advisor", 2, 1, null);

    /// <summary>
    /// The options come from a function because the report paths need the folder, which exists only
    /// once the test runs. The last value is a fragment of the message, or null for no problem.
    /// </summary>
    public static TheoryData<string, Func<string, SimOptions>, string?> Cases => new()
    {
        { "good options", _ => good, null },
        { "no rounds", _ => good with { Rounds = 0 }, "--rounds" },
        { "nine decks", _ => good with { Decks = 9 }, "--decks" },
        { "three decks, no table deals them", _ => good with { Decks = 3 }, "--decks must be 1, 2, 4, 6 or 8" },
        { "six decks", _ => good with { Decks = 6 }, null },
        { "no threads", _ => good with { Threads = 0 }, "--threads" },
        { "a thread per int", _ => good with { Threads = int.MaxValue }, "--threads must be from 1 to" },
        { "a hundred thousand threads", _ => good with { Threads = 100_000 }, "--threads must be from 1 to" },
        { "four threads per core", _ => good with { Threads = SimOptions.MaxThreads }, null },
        { "report in a new file", folder => good with { JsonFile = Path.Combine(folder, "report.json") }, null },
        { "report in a missing folder", folder => good with { JsonFile = Path.Combine(folder, "missing", "report.json") }, "does not exist" },
        { "report under a file", folder => good with { JsonFile = Path.Combine(folder, "taken", "report.json") }, "does not exist" },
        { "report that is a folder", folder => good with { JsonFile = folder }, "is a folder" },
        { "report with no name", _ => good with { JsonFile = "" }, "is not a file path" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void BadOptionsAreOneLineBeforeTheRun(string what, Func<string, SimOptions> make, string? problem)
    {
        using var folder = new TempFolder();
        // This file stands where "report under a file" needs a folder. It is also the one name
        // allowed to remain at the end, so a check that creates a trial report or a missing folder
        // fails the test.
        File.WriteAllText(folder.File("taken"), "");

        string? found = make(folder.Path).Problem();

        if (problem == null)
        {
            // Puts the unexpected problem into the failure text.
            Assert.True(found == null, what + ": " + found);
        }
        else
        {
            Assert.Contains(problem, found);
            Assert.DoesNotContain('\n', found!);
        }
        // Checking leaves nothing behind.
        Assert.Equal(["taken"], folder.Names());
    }

    [Fact]
    public void UnwritableReportStopsTheSimulatorBeforeItPlays()
    {
        using var folder = new TempFolder();
        string simulator = Path.Combine(AppContext.BaseDirectory, "Blackjack.Sim.dll");
        var info = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        // The folder "missing" is never created, so the report path is the one thing wrong with
        // this command line.
        foreach (string arg in (string[])[simulator, "--rounds", "100", "--threads", "1", "--json", folder.File("missing/report.json")])
        {
            info.ArgumentList.Add(arg);
        }

        using var process = System.Diagnostics.Process.Start(info)!;
        string output = process.StandardOutput.ReadToEnd();
        string error = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(2, process.ExitCode);
        // Empty standard output shows that the program stopped before printing progress or
        // figures.
        Assert.Equal("", output);
        Assert.StartsWith("--json: the folder ", error);
        // TrimEnd drops the final line break, which would otherwise count as a second, empty line.
        Assert.Single(error.TrimEnd().Split('\n'));
    }
}
