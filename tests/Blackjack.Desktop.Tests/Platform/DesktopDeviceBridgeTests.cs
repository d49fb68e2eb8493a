/*
 * Checks how the desktop bridge splits a culture into language and country, and how it hands pages
 * and mail to the system's opener. A fake launcher stands where a process would be started, so
 * nothing opens: it records the start info, notes that it was called, or throws. Accepted
 * addresses are judged by what was launched, refused ones by nothing having been launched.
 */
using System.Diagnostics;
using System.Globalization;
using Blackjack.Desktop.Platform;
using Blackjack.Framework;

namespace Blackjack.Desktop.Tests.Platform;

public class DesktopDeviceBridgeTests
{
    [Theory]
    [InlineData("zh-TW", "zh", "TW")]
    [InlineData("zh-CN", "zh", "CN")]
    [InlineData("id-ID", "id", "ID")]
    [InlineData("fr-FR", "fr", "FR")]
    [InlineData("en", "en", null)]
    [InlineData("", null, null)]
    public void CultureGivesLanguageAndCountry(string culture, string? language, string? country)
    {
        // "en" has no region, so its country is null; the empty name gives the invariant culture,
        // which has neither part.
        var bridge = new DesktopDeviceBridge(CultureInfo.GetCultureInfo(culture));
        Assert.Equal((language, country), (bridge.GetLanguage(), bridge.GetCountry()));
    }

    [Fact]
    public void PageOpensThroughTheSystemOpenerAsOneArgument()
    {
        var started = new List<ProcessStartInfo>();
        var bridge = new DesktopDeviceBridge(CultureInfo.InvariantCulture, info => { started.Add(info); return true; });
        // Holds a space, &, ; and $( ), which a shell would split or run. It must reach the opener
        // as a single unchanged argument, which is why UseShellExecute and ArgumentList are
        // checked below.
        const string url = "https://example.test/faq?a=1&b=$(rm -rf ~);x";

        Assert.True(bridge.OpenUrl(url));

        ProcessStartInfo only = Assert.Single(started);
        Assert.Equal(DesktopDeviceBridge.Opener, only.FileName);
        Assert.False(only.UseShellExecute);
        Assert.Equal([url], only.ArgumentList);
    }

    [Fact]
    public void MailGetsItsSubjectAndBodyEncoded()
    {
        var started = new List<ProcessStartInfo>();
        var bridge = new DesktopDeviceBridge(CultureInfo.InvariantCulture, info => { started.Add(info); return true; });

        Assert.True(bridge.SendEmail("mailto:someone@example.test", "Blackjack Feedback", ""));

        // The space becomes %20, not a plus sign, and an empty body still leaves its "&body=" in
        // place.
        Assert.Equal(["mailto:someone@example.test?subject=Blackjack%20Feedback&body="], Assert.Single(started).ArgumentList);
    }

    [Theory]
    [InlineData("http://example.test/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    [InlineData("mailto:someone@example.test")]
    [InlineData("https://example.test/\nsecond")]
    [InlineData("")]
    public void OnlyHttpsPagesAreOpened(string url)
    {
        bool ran = false;
        // The assignment also returns true, so the fake reports success and a false from OpenUrl
        // can only be the bridge's own refusal.
        var bridge = new DesktopDeviceBridge(CultureInfo.InvariantCulture, _ => ran = true);
        using LogCapture capture = Log.Capture();

        Assert.False(bridge.OpenUrl(url));
        Assert.False(ran);
        Assert.Single(capture.Lines(LogLevel.Error));
    }

    [Fact]
    public void MailRefusesAnythingButMailto()
    {
        bool ran = false;
        var bridge = new DesktopDeviceBridge(CultureInfo.InvariantCulture, _ => ran = true);
        Assert.False(bridge.SendEmail("https://example.test/", "t", "c"));
        Assert.False(ran);
    }

    [Fact]
    public void MissingOpenerIsALogLineNotACrash()
    {
        // Process.Start throws this exception when the program cannot be found; the bridge must
        // turn it into false and put its message in the log.
        var bridge = new DesktopDeviceBridge(CultureInfo.InvariantCulture,
            _ => throw new System.ComponentModel.Win32Exception(2, "No such file or directory"));
        using LogCapture capture = Log.Capture();

        Assert.False(bridge.OpenUrl("https://example.test/"));
        Assert.Contains("No such file or directory", Assert.Single(capture.Lines(LogLevel.Error)));
    }
}
