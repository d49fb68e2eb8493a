/*
 * Stands in for an advert network: showing an advert succeeds at once, and the test then calls
 * Reward or Dismiss to play its outcome through the registered reward listener.
 */
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Tests.Services;

/// <summary>An advert client that always has an advert and reports whatever the test says.</summary>
public sealed class ScriptedAdClient : IAdMediationClient
{
    /// <summary>
    /// Empty actions rather than null, so Reward and Dismiss do nothing if no listener was added.
    /// </summary>
    private Action onReward = () => { };
    private Action onDismiss = () => { };

    public void Initialize(IAdHost host, Action onReady) => onReady();

    public void ShowBanner(int placement, BannerPosition position)
    {
    }

    public void SetBannerVisibility(bool visible)
    {
    }

    public void UpdateOrientation(int orientation)
    {
    }

    public void LoadInterstitial()
    {
    }

    public bool ShowInterstitial(int placement) => true;

    public void LoadRewardVideo()
    {
    }

    public bool ShowRewardAd() => true;

    public void LoadNativeAd()
    {
    }

    /// <summary>
    /// Interstitial callbacks are dropped, so Dismiss reaches only the reward listener.
    /// </summary>
    public void AddInterstitialListener(Action onShow, Action onDismiss)
    {
    }

    public void AddRewardListener(Action onFinishWithReward, Action onDismiss)
    {
        // One listener is kept; registering again replaces it.
        onReward = onFinishWithReward;
        this.onDismiss = onDismiss;
    }

    public void Reward() => onReward();

    public void Dismiss() => onDismiss();
}
