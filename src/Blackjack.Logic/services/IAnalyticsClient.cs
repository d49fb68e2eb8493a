namespace Blackjack.Logic.Services;

/// <summary>Where analytics events go (a local JSON-lines file on the desktop, nothing in the simulator).</summary>
public interface IAnalyticsClient
{
}
