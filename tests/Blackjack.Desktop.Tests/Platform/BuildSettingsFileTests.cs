/*
 * Checks how the build settings are found and read: Load takes one exact path, while LoadShipped
 * takes a folder and falls back to a built-in copy. Temporary folders stand for installations with
 * and without a file, and captured log lines tell a normal fallback from an error.
 */
using Blackjack.Desktop.Platform;
using Blackjack.Framework;
using Blackjack.Logic.Core;

namespace Blackjack.Desktop.Tests.Platform;

public class BuildSettingsFileTests
{
    /// <summary>
    /// The file is read from the test's output folder; the scheme of each address is checked, not
    /// the rest.
    /// </summary>
    [Fact]
    public void ShippedFileHasTheThreeAddresses()
    {
        BuildSettings build = BuildSettingsFile.Load(Path.Combine(AppContext.BaseDirectory, "content", BuildSettingsFile.FileName));

        Assert.StartsWith("https://", build.PrivacyPolicyUrl);
        Assert.StartsWith("https://", build.FaqUrl);
        Assert.StartsWith("mailto:", build.FeedbackEmail);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    public void MissingOrBrokenFileIsAnErrorLineAndEmptySettings(string? content)
    {
        // With null content nothing is written, so the path names a missing file in an existing
        // folder.
        string path = Path.Combine(Directory.CreateTempSubdirectory().FullName, BuildSettingsFile.FileName);
        if (content != null)
        {
            File.WriteAllText(path, content);
        }
        using LogCapture capture = Log.Capture();

        BuildSettings build = BuildSettingsFile.Load(path);

        Assert.Equal(string.Empty, build.FaqUrl);
        // Exactly one error line, and Load returns settings instead of throwing.
        Assert.Single(capture.Lines(LogLevel.Error));
    }

    [Fact]
    public void WithoutAFileTheBuiltInCopyIsRead()
    {
        using LogCapture capture = Log.Capture();

        BuildSettings build = BuildSettingsFile.LoadShipped(Directory.CreateTempSubdirectory().FullName);

        Assert.StartsWith("https://", build.FaqUrl);
        // A missing file is normal for LoadShipped, unlike for Load, so it logs no error.
        Assert.Empty(capture.Lines(LogLevel.Error));
    }

    [Fact]
    public void AFileBesideWinsAndKeysItLeavesOutKeepTheirDefaults()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllText(Path.Combine(folder, BuildSettingsFile.FileName), "{ \"FaqUrl\": \"https://faq.example/\" }");
        var defaults = new BuildSettings();

        BuildSettings build = BuildSettingsFile.LoadShipped(folder);

        Assert.Equal("https://faq.example/", build.FaqUrl);
        // Keys absent from the file keep the values of a new BuildSettings.
        Assert.Equal(string.Empty, build.PrivacyPolicyUrl);
        Assert.Equal(defaults.FlurryApiKey, build.FlurryApiKey);
        Assert.Equal(defaults.AdjustWinTokens, build.AdjustWinTokens);
    }
}
