/*
 * Checks the order in which DataFolder.Resolve picks its folder: command-line option,
 * BLACKJACK_DATA_DIR, then the system's default. The environment is passed in as a function, so
 * the process's real variables play no part.
 */
using Blackjack.Desktop.Platform;

namespace Blackjack.Desktop.Tests.Platform;

public class DataFolderTests
{
    /// <summary>
    /// Array.Find returns the default tuple when no name matches, and its value is null, so an
    /// unlisted variable reads as unset; env() unsets all of them.
    /// </summary>
    private static Func<string, string?> env(params (string name, string value)[] vars) =>
        name => Array.Find(vars, v => v.name == name).value;

    [Fact]
    public void OptionBeatsEnvironmentBeatsDefault()
    {
        var env = DataFolderTests.env(("BLACKJACK_DATA_DIR", "/tmp/from-env"), ("XDG_DATA_HOME", "/tmp/xdg"));

        Assert.Equal("/tmp/opt", DataFolder.Resolve(["--data-dir", "/tmp/opt"], env, out _));
        Assert.Equal("/tmp/opt2", DataFolder.Resolve(["--data-dir=/tmp/opt2"], env, out _));
        Assert.Equal("/tmp/from-env", DataFolder.Resolve([], env, out _));
    }

    [Fact]
    public void LinuxDefaultFollowsXdgDataHome()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "the XDG folders are Linux's");
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.Equal("/tmp/xdg/blackjack", DataFolder.Resolve([], env(("XDG_DATA_HOME", "/tmp/xdg")), out _));
        Assert.Equal(Path.Combine(home, ".local/share/blackjack"), DataFolder.Resolve([], env(), out _));
        // A relative XDG_DATA_HOME is treated as if it were unset.
        Assert.Equal(Path.Combine(home, ".local/share/blackjack"), DataFolder.Resolve([], env(("XDG_DATA_HOME", "relative")), out _));
    }

    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir=")]
    public void OptionWithoutAFolderIsAnError(string arg)
    {
        // Covers the option as the last argument and with nothing after the equals sign. The null
        // result shows that a bad option does not fall back to the default folder.
        Assert.Null(DataFolder.Resolve([arg], env(), out string? error));
        Assert.Equal("--data-dir needs a folder.", error);
    }
}
