using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.Shop;

/// <summary>One coin pack of the shop. Its object is named after the store's product identifier.</summary>
public sealed class ShopItem : Component
{
    public string ProductID { get; private set; } = string.Empty;

    public Button? BtnBuy { get; set; }

    protected override void Awake() => ProductID = Node.Name;
}
