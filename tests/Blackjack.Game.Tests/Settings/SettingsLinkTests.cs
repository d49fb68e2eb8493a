/*
 * Checks that the three links in the settings hand the configured addresses to the device, and
 * that a refusal by the device becomes a toast. The addresses are process-wide, so the class runs
 * in the non-parallel collection, sets them in its constructor and puts empty build settings back
 * in Dispose.
 */
using Blackjack.Game.Panels.Settings;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;

namespace Blackjack.Game.Tests.Settings;

[Collection(BuildSettingsCollection.Name)]
public sealed class SettingsLinkTests : IDisposable
{
    private const string feedback = "mailto:feedback@example.test";
    private const string privacy = "https://example.test/privacy";
    private const string faq = "https://example.test/faq";

    private readonly SettingsTable table = new();

    public SettingsLinkTests()
    {
        // The field initialiser has already built the table, but no frame has run yet, so the
        // addresses are in place before a link can be tapped.
        Const.UseBuildSettings(new BuildSettings { FeedbackEmail = feedback, PrivacyPolicyUrl = privacy, FaqUrl = faq });
        table.Step();
        table.OpenSettings();
    }

    /// <summary>
    /// xUnit calls this after each test, even a failed one, so the test addresses do not leak into
    /// later classes.
    /// </summary>
    public void Dispose() => Const.UseBuildSettings(new BuildSettings());

    [Fact]
    public void TheLinksOpenTheFeedbackMailAndTheTwoPages()
    {
        table.Tap(table.Settings.BtnContactUs!);
        Assert.Equal([(feedback, SettingsLinks.FEEDBACK_SUBJECT, "")], table.Device.Emails);
        Assert.Equal(["button-menu"], table.Sounds);

        table.Tap(table.Settings.BtnPrivacyPolicy!);
        Assert.Equal([privacy], table.Device.Pages);
        // The privacy link is silent, so the list has not grown; the FAQ link below adds the
        // second sound.
        Assert.Equal(["button-menu"], table.Sounds);

        table.Tap(table.Settings.BtnFAQ!);
        Assert.Equal([privacy, faq], table.Device.Pages);
        Assert.Equal(["button-menu", "button-menu"], table.Sounds);
        Assert.True(table.Settings.IsShow);
    }

    [Fact]
    public void ALinkTheDeviceCanNotOpenSaysSoInAToast()
    {
        var toasts = table.Record<ShowToastEndEvt>();
        table.Device.Opens = false;

        table.Tap(table.Settings.BtnContactUs!);
        table.Tap(table.Settings.BtnFAQ!);

        Assert.Equal(
            [table.Localization.GetLocalizedString(SettingsTextKeys.EMAIL_UNAVAILABLE), table.Localization.GetLocalizedString(SettingsTextKeys.PAGE_UNAVAILABLE)],
            toasts.Select(t => t.Text));
    }
}
