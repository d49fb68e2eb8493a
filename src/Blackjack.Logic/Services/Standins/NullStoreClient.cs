namespace Blackjack.Logic.Services.Standins;

/// <summary>No store (the simulator): initialisation reports the store unavailable.</summary>
public sealed class NullStoreClient : IStoreClient
{
    public void Initialize(IStoreListener listener, StoreConfiguration configuration) =>
        listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, null);
}
