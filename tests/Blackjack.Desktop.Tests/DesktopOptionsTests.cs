using Blackjack.Logic.Models;

namespace Blackjack.Desktop.Tests;

public class DesktopOptionsTests
{
    [Fact]
    public void ReadsEveryOption()
    {
        DesktopOptions? o = DesktopOptions.Parse(
            ["--data-dir", "/tmp/d", "--window=720x1280", "--language", "japanese", "--ads", "none", "--screenshot", "/tmp/s.png",
             "--at", "2.5", "--quit", "--frames", "600", "--frame-stats", "/tmp/f.json", "--cache-dir", "/tmp/c"], out string? error);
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
    }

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
    public void RefusesBadValuesWithAMessageNamingTheOption(string option, string value, string message)
    {
        Assert.Null(DesktopOptions.Parse([option, value], out string? error));
        Assert.Contains(message, error);
    }

    [Fact]
    public void AScreenshotTimeNeedsAScreenshotAndAFolderOptionNeedsAPath()
    {
        Assert.Null(DesktopOptions.Parse(["--at", "1"], out string? error));
        Assert.Contains("--screenshot", error);
        Assert.Null(DesktopOptions.Parse(["--data-dir"], out error));
        Assert.Contains("--data-dir needs a path", error);
        Assert.True(DesktopOptions.Parse(["--help"], out _)!.Help);
    }
}
