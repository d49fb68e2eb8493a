namespace Blackjack.Logic.Services;

/// <summary>The store's purchase service. Every callback arrives on the main thread.</summary>
public interface IStoreClient
{
    /// <summary>
    /// Registers the products; later exactly one of <see cref="IStoreListener.OnInitialized"/> or
    /// <see cref="IStoreListener.OnInitializeFailed"/> is called.
    /// </summary>
    void Initialize(IStoreListener listener, StoreConfiguration configuration);
}
