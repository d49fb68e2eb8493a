using Blackjack.Framework;

namespace Blackjack.Logic.Services;

/// <summary>Coin-pack purchases: the outcome arrives as <c>BuyProductSuccessEvt</c> or <c>BuyProductFailEvt</c>.</summary>
public interface IIAPSystem : ISystem
{
    void BuyProdct(string productID);
}
