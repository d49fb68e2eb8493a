namespace Blackjack.Logic.Services;

/// <summary>
/// The advertising client: banner, interstitial, rewarded video and their listeners.
/// Every callback arrives on the main thread.
/// </summary>
public interface IAdMediationClient
{
    /// <summary>False when this game shows no adverts at all (switched off), so nothing should offer one.</summary>
    bool HasAdverts => true;

    /// <summary>Starts the client; <paramref name="onReady"/> is called once, when it is ready.</summary>
    void Initialize(IAdHost host, Action onReady);

    void ShowBanner(int placement, BannerPosition position);

    void SetBannerVisibility(bool visible);

    /// <summary>1 = portrait, 2 = landscape.</summary>
    void UpdateOrientation(int orientation);

    /// <summary>Prepares an interstitial; the client prepares the next one by itself after each show.</summary>
    void LoadInterstitial();

    /// <summary>True if an interstitial is now on screen.</summary>
    bool ShowInterstitial(int placement);

    /// <summary>Prepares a rewarded video; the client prepares the next one by itself.</summary>
    void LoadRewardVideo();

    /// <summary>True if a rewarded video is now on screen; later the reward and dismiss listeners follow.</summary>
    bool ShowRewardAd();

    void LoadNativeAd();

    void AddInterstitialListener(Action onShow, Action onDismiss);

    /// <summary>
    /// <paramref name="onFinishWithReward"/> when the player has earned the reward;
    /// <paramref name="onDismiss"/> when the video closes, after the reward if there was one.
    /// </summary>
    void AddRewardListener(Action onFinishWithReward, Action onDismiss);
}
