/*
 * Checks the question whether the desktop wants reduced animation, in two halves: IsRequested is
 * given a made-up runner, so its decision is tested without processes, and Run is tested with real
 * Linux commands.
 */
using Blackjack.Desktop.Platform;

namespace Blackjack.Desktop.Tests.Platform;

public class ReducedMotionTests
{
    /// <summary>
    /// Null means the tool gave no answer. Text other than a plain true or false counts the same,
    /// so the second tool is asked; the quoted 'false' and the upper-case FALSE in the last row
    /// therefore ask for nothing.
    /// </summary>
    public static TheoryData<string?, string?, bool, int> Answers => new()
    {
        // gsettings prints, dconf prints, reduced animation asked for, tools asked
        { "false\n", null, true, 1 },
        { "true\n", "false\n", false, 1 },
        { null, "false\n", true, 2 },
        { "No such schema “org.gnome.desktop.interface”\n", "true", false, 2 },
        { null, "", false, 2 },
        { null, null, false, 2 },
        { "'false'", "FALSE", false, 2 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void OnlyAPlainFalseFromTheFirstToolThatAnswersAsksForReducedAnimation(string? gsettings, string? dconf, bool reduced, int asked)
    {
        var calls = new List<string>();
        // The runner records each command line and returns the row's text, which lets the order
        // and number of calls be checked.
        bool requested = ReducedMotion.IsRequested((program, arguments) =>
        {
            calls.Add(program + " " + string.Join(' ', arguments));
            return program == "gsettings" ? gsettings : dconf;
        });

        Assert.Equal(reduced, requested);
        Assert.Equal(asked, calls.Count);
        Assert.Equal("gsettings get org.gnome.desktop.interface enable-animations", calls[0]);
        if (asked > 1)
        {
            Assert.Equal("dconf read /org/gnome/desktop/interface/enable-animations", calls[1]);
        }
    }

    [Fact]
    public void AToolThatIsMissingFailsOrHangsGivesNoAnswer()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "runs Linux tools");
        // A loaded machine may take more than the game's second to start a process: the answer is what counts.
        Assert.Equal("false", ReducedMotion.Run("echo", ["false"], TimeSpan.FromMinutes(1))?.Trim());
        Assert.Null(ReducedMotion.Run("blackjack-no-such-tool", [], ReducedMotion.TimeLimit));
        // The Linux command false prints nothing and exits with code 1, which must give null.
        Assert.Null(ReducedMotion.Run("false", [], ReducedMotion.TimeLimit));
        // Sleeping 5 seconds against a limit of 200 milliseconds makes the time limit end the
        // wait.
        Assert.Null(ReducedMotion.Run("sleep", ["5"], TimeSpan.FromMilliseconds(200)));
    }
}
