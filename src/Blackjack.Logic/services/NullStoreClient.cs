namespace Blackjack.Logic.Services;

/// <summary>Does nothing; stands in until the real client exists, and for tests.</summary>
public sealed class NullStoreClient : IStoreClient
{
    public void Initialize(IStoreListener listener, StoreConfiguration configuration)
    {
    }
}
