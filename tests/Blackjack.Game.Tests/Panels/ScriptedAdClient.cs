using Blackjack.Logic.Services;

namespace Blackjack.Game.Tests.Panels;

/// <summary>An advert client whose rewarded adverts are there or not as the test says, and end when it says.</summary>
public sealed class ScriptedAdClient : IAdMediationClient
{
    private Action onReward = () => { };
    private Action onDismiss = () => { };

    public bool HasRewardAd { get; set; } = true;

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

    public bool ShowInterstitial(int placement) => false;

    public void LoadRewardVideo()
    {
    }

    public bool ShowRewardAd() => HasRewardAd;

    public void LoadNativeAd()
    {
    }

    public void AddInterstitialListener(Action onShow, Action onDismiss)
    {
    }

    public void AddRewardListener(Action onFinishWithReward, Action onDismiss)
    {
        onReward = onFinishWithReward;
        this.onDismiss = onDismiss;
    }

    /// <summary>The player watched to the end.</summary>
    public void WatchToTheEnd()
    {
        onReward();
        onDismiss();
    }

    /// <summary>The player closed the advert early.</summary>
    public void CloseEarly() => onDismiss();
}
