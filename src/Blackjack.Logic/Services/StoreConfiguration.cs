namespace Blackjack.Logic.Services;

/// <summary>The products to register with the purchase service, in the order added.</summary>
public sealed class StoreConfiguration
{
    private readonly List<string> consumables = new();

    public IReadOnlyList<string> Consumables => consumables;

    /// <summary>A product that can be bought any number of times.</summary>
    public void AddConsumable(string productId) => consumables.Add(productId);
}
