using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.Shop;

/// <summary>The shop pop-up: a buy button for every coin pack of the store and a rewarded advert for free chips.</summary>
public sealed class ShopPanel : GeneralPanel
{
    private readonly List<ShopItem> shopItems = [];

    public Button? BtnClose { get; set; }

    public Button? BtnWatchAD { get; set; }

    /// <summary>The packs in the order they are laid out.</summary>
    public IReadOnlyList<ShopItem> ShopItems => shopItems;

    public void AddItem(ShopItem item) => shopItems.Add(item);
}
