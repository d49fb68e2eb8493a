namespace Blackjack.Logic.Services.Standins;

/// <summary>What the desktop advert client has on screen.</summary>
public enum ShownAdvert
{
    None = 0,
    Interstitial = 1,
    Rewarded = 2,
}
