namespace Blackjack.Logic.Services;

/// <summary>Handed over by the purchase service once it is initialised.</summary>
public interface IStoreController
{
    /// <summary>The outcome comes later through the listener: a processed purchase or a failure.</summary>
    void InitiatePurchase(string productId);
}
