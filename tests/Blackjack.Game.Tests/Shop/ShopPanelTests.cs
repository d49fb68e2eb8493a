/*
 * Checks how the shop hands over to the panels that follow it, and what its pack cells say. The
 * navigation tests open the shop on a fresh ShopTable, tap or press the back key, and follow the
 * back-key stack: its count shows whether a panel still owns the key, and it must be empty when
 * play resumes. The remaining tests read the cells' texts and the bonus arithmetic without opening
 * the shop. Expected wording comes from the English language file.
 */
using System.Text.Json;
using Blackjack.Game.Panels.FreeChips;
using Blackjack.Game.Panels.Shop;
using Blackjack.Game.Tests.Panels;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Game.Tests.Shop;

public class ShopPanelTests
{
    private static readonly Dictionary<string, string> english =
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(PanelTable.ContentFolder, "Localization", "English.json")))!;

    public enum Closing
    {
        BackKey,
        CloseButtons,
    }

    /// <summary>
    /// Leaving takes two closes: the shop gives way to the free-chips offer, and closing that offer
    /// unlocks the chips. Both routes must end in the same state with the money untouched.
    /// </summary>
    [Theory]
    [InlineData(Closing.BackKey)]
    [InlineData(Closing.CloseButtons)]
    public void ClosingTheShopOffersFreeChipsAndClosingThatGivesTheTableBackWithChipsTappable(Closing how)
    {
        using var table = new ShopTable();
        long money = table.Player.Money;
        table.OpenShop();
        ShopPanel shop = table.Panels.Shop;
        WantFreeChipPanel freeChips = table.Panels.FreeChips;
        Assert.True(shop.IsShow);
        Assert.False(table.UIState.IsChipClickable.Value);

        if (how == Closing.BackKey)
        {
            table.Escape();
        }
        else
        {
            table.Tap(shop.BtnClose!.Node);
        }
        // A second press during the hand-over is ignored: the shop is busy until it is off the stack.
        table.Escape();
        // Long enough for the shop to leave and the offer to arrive. The single stack entry below
        // is then the offer's, which shows that the shop has taken its own off.
        table.Seconds(1f);
        Assert.False(shop.IsShow);
        Assert.True(freeChips.IsShow);
        Assert.Equal(1, table.BackKeyStack.Count);
        Assert.False(table.UIState.IsChipClickable.Value);

        if (how == Closing.BackKey)
        {
            table.Escape();
        }
        else
        {
            table.Tap(freeChips.BtnClose!.Node);
        }
        table.Seconds(0.3f);
        Assert.False(freeChips.IsShow);
        Assert.Equal(0, table.BackKeyStack.Count);
        Assert.True(table.UIState.IsChipClickable.Value);
        Assert.Equal(money, table.Player.Money);
        // OpenShop clears the sounds, so these two belong to the two closes. The ignored press in
        // between must add none.
        Assert.Equal(["button-menu", "button-menu"], table.Sounds);
    }

    /// <summary>
    /// The cells follow the order of the product ids, so ShopItems[0] is PRODUCT_ID_1; other tests
    /// rely on this when they pick a pack by index.
    /// </summary>
    [Fact]
    public void EveryPackOfTheStoreHasACellNamedAfterItsProductInCatalogueOrder()
    {
        using var table = new ShopTable();
        IReadOnlyList<ShopItem> items = table.Panels.Shop.ShopItems;
        Assert.Equal(
            [IAPProductModel.PRODUCT_ID_1, IAPProductModel.PRODUCT_ID_2, IAPProductModel.PRODUCT_ID_3, IAPProductModel.PRODUCT_ID_4, IAPProductModel.PRODUCT_ID_5, IAPProductModel.PRODUCT_ID_6],
            items.Select(i => i.ProductID));
        Assert.All(items, i => Assert.Equal(i.ProductID, i.Node.Name));
        // Only the packs that turn adverts off say so.
        Assert.Equal([false, false, true, true, true, true], items.Select(i => i.Node.FindDeep("NoAds") != null));
        Assert.Equal("35,000", items[0].Node.Find("TxtMoney")!.GetComponent<Engine.UI.Text>()!.Value);
        Assert.Equal(english["shop_pack_6"], items[5].Node.Find("TxtName")!.GetComponent<Engine.UI.Text>()!.Value);
    }

    /// <summary>
    /// Three wordings are covered: chips only for the first pack, a bonus for the second, and a
    /// bonus plus no adverts for the other four. The percentages are written out, so changing a
    /// pack's price or chips means changing them here too.
    /// </summary>
    [Fact]
    public void EachPackSaysWhatItGivesBesideItsChips()
    {
        using var table = new ShopTable();
        IReadOnlyList<ShopItem> items = table.Panels.Shop.ShopItems;

        string[] lines = [.. items.Select(i => i.Node.Find("TxtDetail")!.GetComponent<Engine.UI.Text>()!.Value)];

        Assert.Equal(
            [
                english["shop_pack_chips_only"],
                english["shop_pack_bonus"].Replace("{0}", "71"),
                english["shop_pack_bonus_no_ads"].Replace("{0}", "156"),
                english["shop_pack_bonus_no_ads"].Replace("{0}", "327"),
                english["shop_pack_bonus_no_ads"].Replace("{0}", "498"),
                english["shop_pack_bonus_no_ads"].Replace("{0}", "668"),
            ],
            lines);

        // The line follows the language as the labels do.
        table.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.German);
        Assert.Equal("+71 % Bonus-Chips", items[1].Node.Find("TxtDetail")!.GetComponent<Engine.UI.Text>()!.Value);
    }

    /// <summary>
    /// Worked example: 199 chips for 10 are 19.9 a dollar against 10, which is 99 % more. 50 chips
    /// for 10 would come to minus 50 % and is held at 0, and a cost of 0 gives 0 instead of a
    /// division by zero.
    /// </summary>
    [Theory]
    // Chips per dollar against the smallest pack's 10 a dollar; rounded down, never below nothing.
    [InlineData(100, 10f, 0)]
    [InlineData(199, 10f, 99)]
    [InlineData(200, 10f, 100)]
    [InlineData(50, 10f, 0)]
    [InlineData(100, 0f, 0)]
    public void APacksBonusIsItsExtraChipsForTheMoneyOverTheSmallestPack(long money, float cost, int expected)
    {
        var smallest = new ProductItem("small", 10f, 100, false);

        Assert.Equal(expected, PackDetail.Bonus(new ProductItem("pack", cost, money, false), smallest));
    }

    /// <summary>
    /// Run for the first and the last pack, so the hand-over does not depend on which cell was
    /// tapped.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void ABuyTapTakesTheShopOffTheBackKeyStackAtOnceAndTheBackKeyThenReachesTheStoreNotTheShop(int pack)
    {
        using var table = new ShopTable();
        // HideShopPanelEvt marks the shop closing towards the free-chips offer. A buy tap must not
        // send it, or the offer would open behind the purchase.
        List<HideShopPanelEvt> handOvers = table.Record<HideShopPanelEvt>();
        table.OpenShop();
        ShopItem item = table.Panels.Shop.ShopItems[pack];

        table.Tap(item.BtnBuy!.Node);

        // Checked with no wait after the tap: the purchase is already pending and holds the one
        // stack entry, although the shop is still given 0.3 s to disappear.
        Assert.Equal(item.ProductID, table.Panels.Purchase.PendingProductID);
        Assert.Equal(1, table.BackKeyStack.Count);
        table.Seconds(0.3f);
        Assert.False(table.Panels.Shop.IsShow);

        // The back key now cancels the purchase, which clears the pending product and leaves the
        // stack empty.
        table.Escape();
        table.Seconds(0.3f);
        Assert.Empty(handOvers);
        Assert.False(table.Panels.FreeChips.IsShow);
        Assert.Null(table.Panels.Purchase.PendingProductID);
        Assert.Equal(0, table.BackKeyStack.Count);
    }

    public enum Offer
    {
        Shop,
        FreeChips,
    }

    [Theory]
    [InlineData(Offer.Shop)]
    [InlineData(Offer.FreeChips)]
    public void AWatchTapTakesItsPanelOffTheStackAtOnceAndTheBackKeyThenReachesTheAdvertNotThePanel(Offer where)
    {
        using var table = new ShopTable();
        List<HideShopPanelEvt> handOvers = table.Record<HideShopPanelEvt>();
        table.OpenShop();
        // The free-chips offer is reached by closing the shop first, and that close sends the one
        // hand-over event counted at the end. Watching from the shop itself sends none.
        if (where == Offer.FreeChips)
        {
            table.Escape();
            table.Seconds(1f);
        }

        table.Tap(where == Offer.Shop ? table.Panels.Shop.BtnWatchAD!.Node : table.Panels.FreeChips.BtnWatch!.Node);

        Assert.False(table.Panels.Shop.IsShow);
        Assert.False(table.Panels.FreeChips.IsShow);
        // The advert shows and is counted as played as soon as the tap is done, with no time
        // stepped in between.
        Assert.Equal(ShownAdvert.Rewarded, table.Ads.Showing);
        Assert.Equal(1, table.UsageLog.RewardADPlayCount.Value);
        // Only the advert break is on the stack now.
        Assert.Equal(1, table.BackKeyStack.Count);
        table.Escape();
        Assert.Equal(ShownAdvert.None, table.Ads.Showing);
        Assert.Equal(where == Offer.Shop ? 0 : 1, handOvers.Count);
        Assert.False(table.Panels.FreeChips.IsShow);
        Assert.Equal(0, table.BackKeyStack.Count);
        // Leaving the advert with the back key before its reward counts as a failed play.
        Assert.Equal(1, table.UsageLog.RewardADFailCount.Value);
    }

    /// <summary>
    /// With AdsAvailable false the advert buttons are not built at all, so their properties are
    /// null, not hidden nodes. Code that uses BtnWatchAD, BtnX2Chips or TxtADExtraBonus must allow
    /// for that.
    /// </summary>
    [Fact]
    public void WithAdvertsSwitchedOffNothingOffersOneAndClosingTheShopGoesBackToTheTable()
    {
        using var table = new ShopTable(new DesktopAdOptions { AdsAvailable = false });
        Assert.Null(table.Panels.Shop.BtnWatchAD);
        Assert.Null(table.Panels.LevelUp.BtnX2Chips);
        Assert.Null(table.Panels.LevelUp.TxtADExtraBonus);
        // The claim stands alone in the middle of the level-up panel.
        Assert.Equal(0f, table.Panels.LevelUp.BtnClaim!.Node.Rect!.AnchoredPosition.X);

        table.OpenShop();
        table.Escape();
        // With no advert to offer, one back key is enough: the free-chips panel is skipped and the
        // chips unlock once the HUD has settled.
        table.Seconds(ShopTable.CountSeconds);

        Assert.False(table.Panels.Shop.IsShow);
        Assert.False(table.Panels.FreeChips.IsShow);
        Assert.Equal(0, table.BackKeyStack.Count);
        Assert.True(table.UIState.IsChipClickable.Value);
        Assert.Empty(table.Toasts);
    }
}
