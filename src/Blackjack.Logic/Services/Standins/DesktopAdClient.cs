namespace Blackjack.Logic.Services.Standins;

/// <summary>
/// The in-game advert break: no network, nothing shown but what the window draws from
/// <see cref="Showing"/> and <see cref="RewardRemainingSeconds"/>. A rewarded advert counts down in
/// <see cref="Update"/> and pays at the end; <see cref="Close"/> ends either kind early.
/// </summary>
public sealed class DesktopAdClient : IAdMediationClient
{
    private readonly DesktopAdOptions options;
    private readonly List<Action> interstitialShowListeners = new();
    private readonly List<Action> interstitialDismissListeners = new();
    private readonly List<Action> rewardListeners = new();
    private readonly List<Action> rewardDismissListeners = new();
    private bool isInterstitialLoaded;
    private bool isRewardLoaded;

    public DesktopAdClient(DesktopAdOptions options) => this.options = options;

    public bool IsReady { get; private set; }

    public bool HasAdverts => options.AdsAvailable;

    public ShownAdvert Showing { get; private set; }

    /// <summary>Seconds left before the rewarded advert on screen pays; 0 when none is shown.</summary>
    public float RewardRemainingSeconds { get; private set; }

    public float RewardDurationSeconds => options.RewardSeconds;

    public bool IsBannerVisible { get; private set; }

    /// <summary>1 = portrait, 2 = landscape, 0 before the first update.</summary>
    public int Orientation { get; private set; }

    public void Initialize(IAdHost host, Action onReady)
    {
        if (IsReady)
        {
            return;
        }
        IsReady = true;
        onReady();
    }

    public void ShowBanner(int placement, BannerPosition position) => IsBannerVisible = true;

    public void SetBannerVisibility(bool visible) => IsBannerVisible = visible;

    public void UpdateOrientation(int orientation) => Orientation = orientation;

    public void LoadInterstitial() => isInterstitialLoaded = true;

    public bool ShowInterstitial(int placement)
    {
        if (!canShow(isInterstitialLoaded))
        {
            return false;
        }
        Showing = ShownAdvert.Interstitial;
        invokeAll(interstitialShowListeners);
        return true;
    }

    public void LoadRewardVideo() => isRewardLoaded = true;

    public bool ShowRewardAd()
    {
        if (!canShow(isRewardLoaded))
        {
            return false;
        }
        Showing = ShownAdvert.Rewarded;
        RewardRemainingSeconds = Math.Max(0f, options.RewardSeconds);
        return true;
    }

    public void LoadNativeAd()
    {
        // Native adverts are never shown.
    }

    public void AddInterstitialListener(Action onShow, Action onDismiss)
    {
        interstitialShowListeners.Add(onShow);
        interstitialDismissListeners.Add(onDismiss);
    }

    public void AddRewardListener(Action onFinishWithReward, Action onDismiss)
    {
        rewardListeners.Add(onFinishWithReward);
        rewardDismissListeners.Add(onDismiss);
    }

    /// <summary>Advances the countdown of a rewarded advert; call once per frame with the frame time.</summary>
    public void Update(float deltaSeconds)
    {
        if (Showing != ShownAdvert.Rewarded)
        {
            return;
        }
        RewardRemainingSeconds = Math.Max(0f, RewardRemainingSeconds - deltaSeconds);
        if (RewardRemainingSeconds > 0f)
        {
            return;
        }
        // Watched to the end: pay, then the advert closes itself.
        Showing = ShownAdvert.None;
        invokeAll(rewardListeners);
        invokeAll(rewardDismissListeners);
    }

    /// <summary>The player closes the advert: an interstitial ends, a rewarded one ends without its reward.</summary>
    public void Close()
    {
        ShownAdvert closed = Showing;
        Showing = ShownAdvert.None;
        RewardRemainingSeconds = 0f;
        if (closed == ShownAdvert.Interstitial)
        {
            invokeAll(interstitialDismissListeners);
        }
        else if (closed == ShownAdvert.Rewarded)
        {
            invokeAll(rewardDismissListeners);
        }
    }

    private bool canShow(bool isLoaded) =>
        IsReady && options.AdsAvailable && isLoaded && Showing == ShownAdvert.None;

    private static void invokeAll(List<Action> listeners)
    {
        for (int i = 0; i < listeners.Count; i++)
        {
            listeners[i]();
        }
    }
}
