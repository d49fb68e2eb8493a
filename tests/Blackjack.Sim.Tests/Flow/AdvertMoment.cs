namespace Blackjack.Sim.Tests.Flow;

/// <summary>When a rewarded advert for free chips ends, as far as the stakes on the table go.</summary>
public enum AdvertMoment
{
    BetweenRounds,
    BetConfirmed,
    Insured,
}
