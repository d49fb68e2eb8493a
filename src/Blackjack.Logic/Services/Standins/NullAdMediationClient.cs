/*
 * Satisfies the advert interface without doing any work: the methods have empty bodies or answer
 * false. Callbacks handed to Initialize and the listener methods are dropped uncalled, so a caller
 * must carry on from the false result, not wait for onReady or onDismiss.
 */
namespace Blackjack.Logic.Services.Standins;

/// <summary>No adverts at all (the simulator): never ready, every show answers false.</summary>
public sealed class NullAdMediationClient : IAdMediationClient
{
    public bool HasAdverts => false;

    public void Initialize(IAdHost host, Action onReady)
    {
    }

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

    public bool ShowInterstitial(int placement) => false;

    public void LoadRewardVideo()
    {
    }

    public bool ShowRewardAd() => false;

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
