/*
 * Runs FontMatch.Query against small shell scripts that play the font lookup program. Each test
 * has fakeProgram write a script into a temporary folder, passes its path with a time limit, and
 * checks the pair that comes back: the output, or null with a reason. xUnit builds a new instance
 * per case, so each case has its own folder, which Dispose deletes with the scripts in it.
 */
using System.Runtime.Versioning;
using Blackjack.Content.UI;

namespace Blackjack.Content.Tests.UI;

/// <summary>fc-match stand-ins that answer, stall, flood or fail.</summary>
public sealed class FontMatchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("bj-fcmatch-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// An answer counts only when the program also ends well. The script that closes its output and
    /// sleeps has printed a full path, yet gives null because it never exits in time; the flooding
    /// one never ends by itself and is cut off by size.
    /// </summary>
    [Theory]
    // Only the stalling cases need a short limit; the others get room for a slow, loaded machine.
    [InlineData("answers", "printf '/fonts/Sans.ttf|en'", 10, "/fonts/Sans.ttf|en", null)]
    [InlineData("stalls", "sleep 60", 0.5, null, "did not answer within 0.5 s")]
    [InlineData("floods", "yes /fonts/Sans.ttf", 10, null, "printed more than 64 KB")]
    [InlineData("stalls after answering", "printf '/fonts/Sans.ttf'; exec 1>&-; sleep 60", 3, null, "did not exit after answering")]
    [InlineData("fails", "echo oops >&2; exit 3", 10, null, "exit code 3")]
    [UnsupportedOSPlatform("windows")]
    public async Task AnswerComesWithinTheTimeLimitOrNotAtAll(string what, string script, double limitSeconds, string? answer, string? problem)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "the stand-in programs are shell scripts");
        string program = fakeProgram(what, script);

        // The guard only turns a hang into a failure.
        (string? output, string? why) = await Task.Run(() =>
        {
            // Query blocks its caller, so it runs on a pool thread where WaitAsync can give up on
            // it; 30 s lies well above the longest limit, 10 s.
            string? o = FontMatch.Query("sans", "%{file}", out string? p, program, TimeSpan.FromSeconds(limitSeconds));
            return (o, p);
        }, TestContext.Current.CancellationToken).WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);

        Assert.Equal(answer, output);
        if (problem == null)
        {
            Assert.Null(why);
        }
        else
        {
            Assert.Contains(problem, why);
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void ProgramThatStalledIsNotAskedAgain()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "the stand-in programs are shell scripts");
        string program = fakeProgram("stalls", "sleep 60");
        FontMatch.Query("sans", "%{file}", out _, program, TimeSpan.FromSeconds(0.2));

        // Another family and a far longer limit still get the earlier verdict, so it belongs to
        // the program's path. The random folder name keeps that path apart from the other tests'
        // scripts.
        Assert.Null(FontMatch.Query("serif", "%{file}", out string? problem, program, TimeSpan.FromSeconds(20)));
        Assert.Contains("did not answer earlier", problem);
    }

    [Fact]
    public void MissingProgramIsAReasonNotAnException()
    {
        Assert.Null(FontMatch.Query("sans", "%{file}", out string? problem, Path.Combine(folder, "no-such-program")));
        Assert.StartsWith("can not run", problem);
    }

    [UnsupportedOSPlatform("windows")]
    private string fakeProgram(string name, string script)
    {
        string path = Path.Combine(folder, name.Replace(' ', '-'));
        File.WriteAllText(path, "#!/bin/sh\n" + script + "\n");
        // A newly written file has no execute permission, and without it the script could not be
        // started.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }
}
