using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using static Blackjack.Game.Panels.Shop.ShopLayout;

namespace Blackjack.Game.Panels.Shop;

/// <summary>The shop pop-up with one pack for every product of the store, and its controller; hidden at start.</summary>
public static class ShopBuilder
{
    public static ShopPanel Build(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node root = WidgetKit.Stretched(popupCanvas, "ShopPanel");
        WidgetKit.Picture(root, null, Color.Clear, catchesPointer: true);
        Node body = WidgetKit.Widget(root, "Content", BodyPosition, BodySize);
        body.AddComponent<CanvasGroup>();
        WidgetKit.SlicedPicture(body, resources.LoadSprite(PanelArt.Panel), PanelArt.PanelBorder, Color.White);

        WidgetKit.RibbonTitle(WidgetKit.Widget(body, "Ribbon", RibbonPosition, RibbonSize), registry, PanelTextKeys.SHOP_TITLE);

        ShopPanel panel = root.AddComponent<ShopPanel>();
        Node legend = WidgetKit.Widget(body, "NoAdsLegend", LegendPosition, LegendSize);
        WidgetKit.Picture(WidgetKit.Widget(legend, "Badge", LegendBadgePosition, BadgeSize), resources.LoadSprite(PanelArt.NoAdsBadge), Color.White);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(legend, "TxtLegend", LegendTextPosition, LegendTextSize), registry, PanelTextKeys.SHOP_NO_ADS_LEGEND, LegendFontSize, PanelsLayout.Ivory);
        Node items = WidgetKit.Stretched(body, "Items");
        int index = 0;
        foreach (ProductItem product in registry.GetModel<IIAPProductModel>().ProductItemMap.Values)
        {
            panel.AddItem(pack(items, registry, resources, product, index));
            index++;
        }

        // Without adverts the shop offers only what can work: the packs.
        Button? watch = registry.GetSystem<IADSystem>().OffersRewardAD ? offer(body, registry, resources) : null;
        WidgetKit.LocalizedLabel(WidgetKit.Widget(body, "TxtNotice", NoticePosition, NoticeSize), registry, LocalizationKeys.STORE_VIRTUAL_NOTICE, NoticeFontSize, NoticeColor);
        Button close = WidgetKit.Button(WidgetKit.Widget(body, "BtnClose", ClosePosition, PanelsLayout.CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        root.LocalScale = Vector3.Zero;
        panel.Content = body;
        panel.BtnClose = close;
        panel.BtnWatchAD = watch;
        root.AddComponent<ShopPanelController>().Registry = registry;
        return panel;
    }

    /// <summary>A pack's cell, named after its product: name, picture, the no-ads badge when it has one, chips and a buy button.</summary>
    private static ShopItem pack(Node items, IArchitecture registry, ResourceLoader resources, ProductItem product, int index)
    {
        Node cell = WidgetKit.Widget(items, product.ProductID, Cell(index), CellSize);
        WidgetKit.SlicedPicture(cell, resources.LoadSprite(PanelArt.Card), PanelArt.ButtonBorder, Color.White);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(cell, "TxtName", PackNamePosition, PackNameSize), registry, PanelTextKeys.ShopPack(index), PackNameFontSize, PanelsLayout.Ivory, wrap: false);
        WidgetKit.Picture(WidgetKit.Widget(cell, "Picture", PackPicturePosition, PackPictureSize), resources.LoadSprite(PanelArt.ShopPack(index)), Color.White);
        if (product.IsADFree)
        {
            WidgetKit.Picture(WidgetKit.Widget(cell, "NoAds", BadgePosition, BadgeSize), resources.LoadSprite(PanelArt.NoAdsBadge), Color.White);
        }
        Text amount = WidgetKit.Label(WidgetKit.Widget(cell, "TxtMoney", AmountPosition, AmountSize), AmountFontSize, PanelsLayout.Gold, wrap: false);
        amount.Value = MoneyStringUtil.GetMoneyString(product.Money);

        Node buyNode = WidgetKit.Widget(cell, "BtnBuy", BuyPosition, BuySize);
        Button buy = WidgetKit.Button(buyNode, resources.LoadSprite(PanelArt.Button("Green")), PanelArt.ButtonBorder);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(buyNode, "Label", PanelsLayout.ButtonLabelOffset, BuyLabelSize), registry, PanelTextKeys.SHOP_BUY, BuyFontSize, PanelsLayout.ButtonText, wrap: false);

        ShopItem item = cell.AddComponent<ShopItem>();
        item.BtnBuy = buy;
        return item;
    }

    /// <summary>The rewarded-advert offer: the free chips, a line of text and the watch button.</summary>
    private static Button offer(Node body, IArchitecture registry, ResourceLoader resources)
    {
        Node row = WidgetKit.Widget(body, "FreeChipsOffer", OfferPosition, OfferSize);
        WidgetKit.SlicedPicture(row, resources.LoadSprite(PanelArt.Card), PanelArt.ButtonBorder, Color.White);
        WidgetKit.Picture(WidgetKit.Widget(row, "Coin", OfferCoinPosition, OfferCoinSize), resources.LoadSprite(PanelArt.CoinIcon), Color.White);
        Text amount = WidgetKit.Label(WidgetKit.Widget(row, "TxtBonus", OfferAmountPosition, OfferAmountSize), OfferAmountFontSize, PanelsLayout.Gold, wrap: false);
        amount.Value = "+" + MoneyStringUtil.GetMoneyString(Const.WATCH_AD_BONUS);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(row, "TxtOffer", OfferTextPosition, OfferTextSize), registry, PanelTextKeys.SHOP_FREE_OFFER, OfferTextFontSize, PanelsLayout.Ivory);

        Node watchNode = WidgetKit.Widget(row, "BtnWatchAD", WatchPosition, WatchSize);
        Button watch = WidgetKit.Button(watchNode, resources.LoadSprite(PanelArt.Button("Purple")), PanelArt.ButtonBorder);
        WidgetKit.Picture(WidgetKit.Widget(watchNode, "Video", WatchIconPosition, WatchIconSize), resources.LoadSprite(PanelArt.VideoIcon), Color.White);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(watchNode, "Label", WatchLabelPosition, WatchLabelSize), registry, PanelTextKeys.SHOP_WATCH, WatchFontSize, PanelsLayout.ButtonText);
        return watch;
    }
}
