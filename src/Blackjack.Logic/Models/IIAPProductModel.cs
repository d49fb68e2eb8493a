using Blackjack.Framework;

namespace Blackjack.Logic.Models;

/// <summary>The fixed catalogue of coin packs.</summary>
public interface IIAPProductModel : IModel
{
    /// <summary>Product identifier to pack, in catalogue order.</summary>
    IReadOnlyDictionary<string, ProductItem> ProductItemMap { get; }
}
