using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Settings;

/// <summary>
/// The settings' ways out of the game: the feedback mail and the privacy and FAQ pages, opened by the
/// device. When the device can not open one, a toast says so instead of the tap doing nothing.
/// </summary>
public sealed class SettingsLinks
{
    public const string FEEDBACK_SUBJECT = "Blackjack Feedback";

    private readonly IArchitecture registry;
    private readonly IDeviceBridge device;
    private readonly IAudioSystem audioSystem;
    private readonly ILocalizationSystem localizationSystem;

    public SettingsLinks(IArchitecture registry)
    {
        this.registry = registry;
        device = registry.GetUtility<IDeviceBridge>();
        audioSystem = registry.GetSystem<IAudioSystem>();
        localizationSystem = registry.GetSystem<ILocalizationSystem>();
    }

    public void ContactUs()
    {
        audioSystem.Play(Sound.MenuButton);
        if (!device.SendEmail(Const.FEEDBACK_EMAIL, FEEDBACK_SUBJECT, string.Empty))
        {
            toast(SettingsTextKeys.EMAIL_UNAVAILABLE);
        }
    }

    /// <summary>Opens without a click sound.</summary>
    public void OpenPrivacyPolicy() => openPage(Const.PRIVACY_POLICY_URL);

    public void OpenFaq()
    {
        audioSystem.Play(Sound.MenuButton);
        openPage(Const.FAQ_URL);
    }

    private void openPage(string url)
    {
        if (!device.OpenUrl(url))
        {
            toast(SettingsTextKeys.PAGE_UNAVAILABLE);
        }
    }

    private void toast(string txtKey) => registry.SendCommand(new ShowToastCmd(localizationSystem.GetLocalizedString(txtKey)));
}
