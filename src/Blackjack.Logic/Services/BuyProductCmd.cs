/*
 * Carries a product ID from the sender to the purchase system, which reports the outcome through
 * events.
 */
using Blackjack.Framework;

namespace Blackjack.Logic.Services;

/// <summary>Sent by the shop's buy buttons.</summary>
public sealed class BuyProductCmd : AbstractCommand
{
    public BuyProductCmd(string productID) => ProductID = productID;

    public string ProductID { get; }

    protected override void OnExecute() => GetSystem<IIAPSystem>().BuyProdct(ProductID);
}
