/*
 * Passes advert requests to the mediation client and turns its reward callbacks into the caller's
 * success or failure action. OnInit hands over the host, and the client's ready call then sets up
 * the banner, loads the adverts and adds the listeners. ShowRewardAD stores one pair of actions;
 * the first reward listener to arrive takes its action and clears both, so the dismissal that
 * follows an earned reward finds nothing to call.
 */
using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Services;

public sealed class ADSystem : AbstractSystem, IADSystem
{
    private const int placement = 0;
    private const int portrait = 1;
    private const int landscape = 2;

    private readonly IAdMediationClient client;
    private readonly IAdHost host;
    private ISettingsModel settingsModel = null!;
    private Action? rewardAction;
    private Action? rewardFailAction;
    private bool isClientReady;

    public ADSystem(IAdMediationClient client, IAdHost host)
    {
        this.client = client;
        this.host = host;
    }

    protected override void OnInit()
    {
        settingsModel = GetModel<ISettingsModel>();
        client.Initialize(host, onClientReady);
    }

    public bool ShowRewardAD(Action successAction, Action failAction)
    {
        // The new pair is stored before the client is called, so a callback that arrives during
        // the call already finds it.
        Action? previousAction = rewardAction;
        Action? previousFailAction = rewardFailAction;
        rewardAction = successAction;
        rewardFailAction = failAction;
        bool shown = client.ShowRewardAd();
        if (!shown)
        {
            // The caller reports this failure itself, so the new pair must never fire; an advert
            // still on screen keeps the pair it was shown with.
            rewardAction = previousAction;
            rewardFailAction = previousFailAction;
        }
        return shown;
    }

    public bool OffersRewardAD => client.HasAdverts;

    public bool ShowInterstitialAD()
    {
        if (settingsModel.IsADFree.Value)
        {
            return false;
        }
        return client.ShowInterstitial(placement);
    }

    private void onClientReady()
    {
        // A second ready call would add the listeners again and repeat the loading.
        if (isClientReady)
        {
            return;
        }
        isClientReady = true;

        client.ShowBanner(placement, BannerPosition.Bottom);
        host.RunNextFrame(updateOrientation);
        client.SetBannerVisibility(false);

        client.LoadInterstitial();
        client.AddInterstitialListener(onInterstitialAdShow, onInterstitialAdDismiss);

        client.AddRewardListener(onRewardAdFinishWithReward, onRewardAdDismiss);
        client.LoadRewardVideo();

        client.LoadNativeAd();
    }

    /// <summary>
    /// Equal width and height count as portrait.
    /// </summary>
    private void updateOrientation() =>
        client.UpdateOrientation(host.ScreenWidth > host.ScreenHeight ? landscape : portrait);

    private static void onInterstitialAdShow() => Log.Info("[ADSystem] onInterstitialAdShow: Show Interstitial AD");

    private static void onInterstitialAdDismiss()
    {
        // Nothing to do: the next round carries on by itself.
    }

    private void onRewardAdFinishWithReward()
    {
        Log.Info("[IADSystem] onRewardAdFinishWithReward: ");
        // Taken and cleared before it runs, so an action that asks for another advert keeps the
        // pair it has just stored.
        Action? action = rewardAction;
        clearRewardActions();
        action?.Invoke();
    }

    private void onRewardAdDismiss()
    {
        Log.Info("[IADSystem] onRewardAdDismiss: ");
        // Null when the reward was earned first.
        Action? action = rewardFailAction;
        clearRewardActions();
        action?.Invoke();
    }

    private void clearRewardActions()
    {
        rewardAction = null;
        rewardFailAction = null;
    }
}
