namespace Blackjack.Logic.Services;

/// <summary>The advertising client: banner, interstitial, rewarded video and their callbacks.</summary>
public interface IAdMediationClient
{
}
