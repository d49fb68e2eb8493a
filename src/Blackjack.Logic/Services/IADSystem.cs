using Blackjack.Framework;

namespace Blackjack.Logic.Services;

/// <summary>Interstitial and rewarded adverts through the advertising client.</summary>
public interface IADSystem : ISystem
{
    /// <summary>
    /// Shows a rewarded advert. Exactly one callback follows when true is returned: success when the
    /// reward was earned, failure when it was closed early. False when no advert is available; then
    /// neither callback is ever called. A new call replaces a pair still pending.
    /// </summary>
    bool ShowRewardAD(Action successAction, Action failAction);

    /// <summary>False when the game has no adverts at all: no pop-up offers a rewarded advert then.</summary>
    bool OffersRewardAD { get; }

    /// <summary>True when an interstitial is now on screen; always false once adverts were bought off.</summary>
    bool ShowInterstitialAD();
}
