namespace Blackjack.Logic.Services.Standins;

/// <summary>Switches of the offline store, to try every failure path the shop can meet.</summary>
public sealed class OfflineStoreOptions
{
    /// <summary>The store reports that it could not start; every buy then says it can not connect.</summary>
    public bool FailInitialization { get; init; }

    /// <summary>Every purchase fails after it starts.</summary>
    public bool FailPurchases { get; init; }

    /// <summary>Every purchase is reported as cancelled by the player.</summary>
    public bool CancelPurchases { get; init; }
}
