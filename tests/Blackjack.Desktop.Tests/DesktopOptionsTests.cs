/*
 * Tests the command line of the desktop game at two levels. Most tests call DesktopOptions.Parse
 * directly, which returns the options, or null together with an error of one line. One theory
 * starts the built game as a process and checks its exit code and both output streams. The help
 * text is tested as plain text, by where each option stands relative to the headings.
 */
using Blackjack.Logic.Models;

namespace Blackjack.Desktop.Tests;

public class DesktopOptionsTests
{
    [Fact]
    public void ReadsEveryOption()
    {
        // Covers both ways to give a value, after a space and after an equals sign, and a language
        // name in lower case.
        DesktopOptions? o = DesktopOptions.Parse(
            ["--data-dir", "/tmp/d", "--window=720x1280", "--language", "japanese", "--ads", "none", "--screenshot", "/tmp/s.png",
             "--at", "2.5", "--quit", "--frames", "600", "--frame-stats", "/tmp/f.json", "--cache-dir", "/tmp/c",
             "--autoplay", "25", "--speed", "4"], out string? error);
        Assert.Null(error);
        Assert.NotNull(o);
        Assert.Equal("/tmp/d", o.DataDir);
        Assert.Equal((720, 1280), (o.WindowWidth, o.WindowHeight));
        Assert.Equal(LanguageEnum.Japanese, o.Language);
        Assert.True(o.NoAds && o.Quit);
        Assert.Equal(2.5, o.ScreenshotAt);
        Assert.Equal(600, o.Frames);
        Assert.Equal("/tmp/f.json", o.FrameStats);
        Assert.Equal("/tmp/c", o.CacheDir);
        Assert.Equal((25, 4f), (o.Autoplay, o.Speed));
    }

    /// <summary>
    /// Several values are ones that .NET's own parsing lets through. Enum parsing takes numbers,
    /// padded numbers and comma lists, so 6 and English,French need a check of their own. 1e999
    /// becomes infinity, and NaN fails no simple comparison with a bound. 8193 is one past the
    /// widest window. An option in the place of a value, as in --data-dir --quit, must not be
    /// swallowed as the path.
    /// </summary>
    [Theory]
    [InlineData("--window", "720", "--window")]
    [InlineData("--window", "10x10", "--window")]
    [InlineData("--language", "Klingon", "--language")]
    [InlineData("--language", "Unset", "--language")]
    [InlineData("--language", "6", "--language")]
    [InlineData("--language", " 6", "--language")]
    [InlineData("--language", "English,French", "--language")]
    [InlineData("--language", "", "--language")]
    [InlineData("--frames", "-3", "--frames")]
    [InlineData("--ads", "some", "--ads")]
    [InlineData("--at", "soon", "--at")]
    [InlineData("--bogus", "x", "Unknown option --bogus")]
    [InlineData("--window", "8193x720", "--window")]
    [InlineData("--at", "1e999", "--at")]
    [InlineData("--data-dir", "--quit", "--data-dir needs a path")]
    [InlineData("--ads", "--quit", "--ads")]
    [InlineData("@args.txt", "x", "Unknown option @args.txt")]
    [InlineData("--frames", "--frames", "--frames")]
    [InlineData("--autoplay", "0", "--autoplay")]
    [InlineData("--autoplay", "many", "--autoplay")]
    [InlineData("--speed", "0", "--speed")]
    [InlineData("--speed", "100", "--speed")]
    [InlineData("--speed", "NaN", "--speed")]
    [InlineData("--speed", "fast", "--speed")]
    public void RefusesBadValuesWithAMessageNamingTheOption(string option, string value, string message)
    {
        Assert.Null(DesktopOptions.Parse([option, value], out string? error));
        Assert.Contains(message, error);
        // The message goes out as one line, so it must not carry a break of its own.
        Assert.DoesNotContain('\n', error!);
    }

    [Fact]
    public void NoOptionsMeanTheDefaults()
    {
        DesktopOptions o = DesktopOptions.Parse([], out string? error)!;

        Assert.Null(error);
        Assert.Equal((null, null, 0, 0, null), (o.DataDir, o.CacheDir, o.WindowWidth, o.WindowHeight, o.Language));
        Assert.Equal((false, null, null, false, 0, null, false), (o.NoAds, o.Screenshot, o.ScreenshotAt, o.Quit, o.Frames, o.FrameStats, o.Help));
        // Speed is a factor and starts at 1, while zero for the counts and the window size means
        // not given.
        Assert.Equal((0, 1f), (o.Autoplay, o.Speed));
    }

    [Fact]
    public void HelpListsTheTestingOptionsUnderTheirOwnHeading()
    {
        string help = DesktopOptions.HelpText;
        // The leading line break finds the heading at the start of a line, not the word inside a
        // sentence.
        int options = help.IndexOf("\nOptions:", StringComparison.Ordinal);
        int testing = help.IndexOf("\nTesting:", StringComparison.Ordinal);

        // A missing Options heading gives -1, which falls outside the range.
        Assert.InRange(options, 0, testing);
        foreach (string name in (string[])["--data-dir DIR", "--cache-dir DIR", "--window WxH", "--language NAME", "--ads none", "--version", "-h, --help"])
        {
            // The two leading spaces match an option's own entry in the list, not a mention of it
            // in another one's description.
            Assert.InRange(help.IndexOf("  " + name, StringComparison.Ordinal), options, testing);
        }
        foreach (string name in (string[])["--screenshot FILE", "--at SECONDS", "--quit", "--frames N", "--frame-stats FILE", "--autoplay N", "--speed X"])
        {
            Assert.True(help.IndexOf("  " + name, StringComparison.Ordinal) > testing, name);
        }
        Assert.All(help.Split('\n'), line => Assert.True(line.TrimEnd().Length <= 100, line));
    }

    /// <summary>
    /// The help rows show that asking for help wins over bad values and unknown options, whether
    /// they come before or after it.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--window", "10x10" }, 2, "", "blackjack: --window needs a size such as 720x1280 (each side 200 to 8192 pixels).\nTry --help.\n")]
    [InlineData(new[] { "--help" }, 0, "Testing:", "")]
    [InlineData(new[] { "--version" }, 0, "blackjack 1.", "")]
    [InlineData(new[] { "-h", "--speed", "bogus" }, 0, "Testing:", "")]
    [InlineData(new[] { "--help", "--window", "1x1" }, 0, "Testing:", "")]
    [InlineData(new[] { "--window", "1x1", "--help", "--no-such-option" }, 0, "Testing:", "")]
    public void TheGameSaysWhatIsWrongOnOneLineAndLeavesWithCodeTwo(string[] args, int exitCode, string output, string error)
    {
        var info = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        // Runs the game's assembly from the test's own output folder, so it has to be built and
        // copied there first.
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "blackjack.dll"));
        foreach (string arg in args)
        {
            // ArgumentList passes each argument on as it is, with no quoting to get wrong.
            info.ArgumentList.Add(arg);
        }

        using var process = System.Diagnostics.Process.Start(info)!;
        // The output is read before the wait: a child that fills its pipe while nobody reads would
        // never exit.
        string stdout = process.StandardOutput.ReadToEnd();
        string stderr = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(exitCode, process.ExitCode);
        Assert.Contains(output, stdout);
        // The error stream is compared whole, with line endings evened out so that the test holds
        // on Windows too.
        Assert.Equal(error, stderr.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void AScreenshotTimeNeedsAScreenshotAndAFolderOptionNeedsAPath()
    {
        Assert.Null(DesktopOptions.Parse(["--at", "1"], out string? error));
        Assert.Contains("--screenshot", error);
        // Here the option is the last word, so there is no value at all, unlike the case above
        // where another option follows it.
        Assert.Null(DesktopOptions.Parse(["--data-dir"], out error));
        Assert.Contains("--data-dir needs a path", error);
        Assert.True(DesktopOptions.Parse(["--help"], out _)!.Help);
    }
}
