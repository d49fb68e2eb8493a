namespace Blackjack.Logic.Services;

/// <summary>What the purchase service reports back to the game.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    /// <param name="message">Extra detail from the service, when it gives any.</param>
    void OnInitializeFailed(InitializationFailureReason reason, string? message);

    /// <summary>A purchase went through; answering complete consumes it so it is never reported again.</summary>
    PurchaseProcessingResult ProcessPurchase(string productId);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);
}
