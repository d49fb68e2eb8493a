using Blackjack.Logic.Services;

namespace Blackjack.Sim.Driver;

/// <summary>
/// Adverts that are there (unless switched off) and over at once, so the interstitial path runs at every sixth round.
/// Rewarded adverts are answered by the policy, which sends their outcome itself.
/// </summary>
public sealed class InstantAdClient : IAdMediationClient
{
    public int InterstitialsShown { get; private set; }

    /// <summary>False makes every interstitial unavailable, as when the network has none ready.</summary>
    public bool InterstitialAvailable { get; set; } = true;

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

    public bool ShowInterstitial(int placement)
    {
        if (!InterstitialAvailable)
        {
            return false;
        }
        InterstitialsShown++;
        return true;
    }

    public void LoadRewardVideo()
    {
    }

    public bool ShowRewardAd() => true;

    public void LoadNativeAd()
    {
    }

    public void AddInterstitialListener(Action onShow, Action onDismiss)
    {
    }

    public void AddRewardListener(Action onFinishWithReward, Action onDismiss)
    {
    }
}
