/*
 * Checks that the settings file shipped with the program loads with its addresses, and that a
 * missing or unreadable one gives empty settings and a single error line instead of an exception.
 */
using Blackjack.Desktop.Platform;
using Blackjack.Framework;
using Blackjack.Logic.Core;

namespace Blackjack.Desktop.Tests.Platform;

public class BuildSettingsFileTests
{
    [Fact]
    public void ShippedFileHasTheThreeAddresses()
    {
        // Reads the copy in the test's own output folder, so the build has to place the content
        // there.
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
        // A fresh folder for each case: with null content nothing is written, so the path does not
        // exist.
        string path = Path.Combine(Directory.CreateTempSubdirectory().FullName, BuildSettingsFile.FileName);
        if (content != null)
        {
            File.WriteAllText(path, content);
        }
        using LogCapture capture = Log.Capture();

        // Loaded only once the capture is open, or its error line would not be counted.
        BuildSettings build = BuildSettingsFile.Load(path);

        Assert.Equal(string.Empty, build.FaqUrl);
        Assert.Single(capture.Lines(LogLevel.Error));
    }
}
