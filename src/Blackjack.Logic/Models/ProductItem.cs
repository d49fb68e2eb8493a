namespace Blackjack.Logic.Models;

/// <summary>One coin pack of the store.</summary>
public sealed class ProductItem
{
    public ProductItem(string productID, float costUSD, long money, bool isADFree)
    {
        ProductID = productID;
        CostUSD = costUSD;
        Money = money;
        IsADFree = isADFree;
    }

    /// <summary>The store's product identifier.</summary>
    public string ProductID { get; }

    /// <summary>List price in US dollars, reported to analytics only; the desktop store charges nothing.</summary>
    public float CostUSD { get; }

    /// <summary>Chips credited.</summary>
    public long Money { get; }

    /// <summary>Buying it switches interstitial adverts off for good.</summary>
    public bool IsADFree { get; }
}
