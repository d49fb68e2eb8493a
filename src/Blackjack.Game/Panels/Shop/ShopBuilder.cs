/*
 * Builds the shop's node tree in code and returns its ShopPanel. Build lays out the frame, legend,
 * pack grid, optional advert offer, notice and close button, calling pack for each product and
 * offer only when rewarded adverts are available. No button gets its action here: the buttons are
 * handed to the panel, and ShopPanelController, on the same root node, reads them from it in Awake
 * and attaches the listeners. Pieces therefore have to be stored on the panel before the
 * controller wakes.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Services;
using static Blackjack.Game.Panels.Shop.ShopLayout;

namespace Blackjack.Game.Panels.Shop;

/// <summary>The shop pop-up with one pack for every product of the store, and its controller; hidden at start.</summary>
public static class ShopBuilder
{
    public static ShopPanel Build(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        // The frame gives two nodes: visible pieces go under body, while the panel and its
        // controller sit on root.
        Node body = PopUpFrame.Build(popupCanvas, "ShopPanel", BodyPosition, BodySize, out Node root);

        WidgetKit.RibbonTitle(WidgetKit.Widget(body, "Ribbon", RibbonPosition, RibbonSize), registry, PanelTextKeys.SHOP_TITLE);

        ShopPanel panel = root.AddComponent<ShopPanel>();
        Node legend = WidgetKit.Widget(body, "NoAdsLegend", LegendPosition, LegendSize);
        WidgetKit.Picture(WidgetKit.Widget(legend, "Badge", LegendBadgePosition, BadgeSize), resources.LoadSprite(PanelArt.NoAdsBadge), Color.White);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(legend, "TxtLegend", LegendTextPosition, LegendTextSize), registry, PanelTextKeys.SHOP_NO_ADS_LEGEND, LegendFontSize, PanelsLayout.Ivory);
        Node items = WidgetKit.Widget(body, "Items", GridPosition, GridSize);
        GridLayout grid = items.AddComponent<GridLayout>();
        grid.Columns = Columns;
        grid.CellSize = CellSize;
        grid.Spacing = CellSpacing;
        // The index counts packs in the order the map yields them and selects each one's name and
        // picture.
        int index = 0;
        ProductItem? smallest = null;
        foreach (ProductItem product in registry.GetModel<IIAPProductModel>().ProductItemMap.Values)
        {
            // The first product yielded becomes the base rate for all bonuses, so the map must
            // start with the smallest pack. With a first pack of 1000 chips for 1 dollar, one of
            // 6000 for 5 dollars gives 1200 a dollar, a bonus of 20; the first pack compared with
            // itself gives 0.
            smallest ??= product;
            panel.AddItem(pack(items, registry, resources, product, PackDetail.Bonus(product, smallest), index));
            index++;
        }
        // Cells are created at zero and get their places here, so this follows the last one. Two
        // columns of 440 with a gap of 20 fill the grid's 900 width, and three rows of 400 with
        // two gaps of 10 fill its 1220 height; a seventh pack would need a fourth row beyond that.
        grid.Arrange();

        // Without adverts the shop offers only what can work: the packs.
        Button? watch = registry.GetSystem<IADSystem>().OffersRewardAD ? offer(body, registry, resources) : null;
        WidgetKit.LocalizedLabel(WidgetKit.Widget(body, "TxtNotice", NoticePosition, NoticeSize), registry, LocalizationKeys.STORE_VIRTUAL_NOTICE, NoticeFontSize, NoticeColor);
        Button close = WidgetKit.Button(WidgetKit.Widget(body, "BtnClose", ClosePosition, PanelsLayout.CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        panel.Content = body;
        panel.BtnClose = close;
        // Null when no rewarded advert is offered; the controller then attaches no watch listener.
        panel.BtnWatchAD = watch;
        // The controller finds ShopPanel with GetComponent, so both must be on root. Its Awake
        // requires Registry and goes through the pack list once, so a pack added after that would
        // have a dead buy button.
        root.AddComponent<ShopPanelController>().Registry = registry;
        return panel;
    }

    /// <summary>A pack's cell, named after its product: name, picture with the no-ads badge when it has one, chips, what else it gives and a buy button.</summary>
    private static ShopItem pack(Node items, IArchitecture registry, ResourceLoader resources, ProductItem product, int bonusPercent, int index)
    {
        // The node's name is data: ShopItem copies it into ProductID, and that is what the buy
        // command sends. Renaming the node would break the purchase.
        Node cell = WidgetKit.Widget(items, product.ProductID, Vector2.Zero, CellSize);
        WidgetKit.SlicedPicture(cell, resources.LoadSprite(PanelArt.Card), PanelArt.ButtonBorder, Color.White);
        VerticalStack column = cell.AddComponent<VerticalStack>();
        column.AlignY = LayoutAlign.Start;
        column.Padding = new Padding(0f, 0f, CellTopPadding, 0f);
        column.Spacing = CellSpacingY;
        // Name and picture follow the pack's position, not its product identifier, so reordering
        // the products moves them to other packs.
        WidgetKit.LocalizedLabel(WidgetKit.Widget(cell, "TxtName", Vector2.Zero, PackNameSize), registry, PanelTextKeys.ShopPack(index), PackNameFontSize, PanelsLayout.Ivory, wrap: false);
        Node picture = WidgetKit.Widget(cell, "Picture", Vector2.Zero, PackPictureSize);
        WidgetKit.Picture(picture, resources.LoadSprite(PanelArt.ShopPack(index)), Color.White);
        if (product.IsADFree)
        {
            // A child of the picture rather than of the cell, so it overlays the art and takes no
            // row in the column.
            WidgetKit.Picture(WidgetKit.Widget(picture, "NoAds", BadgePosition, BadgeSize), resources.LoadSprite(PanelArt.NoAdsBadge), Color.White);
        }
        Text amount = WidgetKit.Label(WidgetKit.Widget(cell, "TxtMoney", Vector2.Zero, AmountSize), AmountFontSize, PanelsLayout.Gold, wrap: false);
        amount.Value = MoneyStringUtil.GetMoneyString(product.Money);
        Node detail = WidgetKit.Widget(cell, "TxtDetail", Vector2.Zero, DetailSize);
        WidgetKit.Label(detail, DetailFontSize, PanelsLayout.Ivory, TextAlignment.MiddleCenter, wrap: false);
        detail.AddComponent<FitToWidth>();
        // PackDetail looks for the Text on its own node, so it shares the node with the label made
        // above. Its values are set before it is attached, ready for its Awake.
        detail.AddComponent(new PackDetail { Registry = registry, BonusPercent = bonusPercent, IsADFree = product.IsADFree });
        Button buy = PopUpFrame.TextButton(cell, "BtnBuy", BuySize, UiPaths.GreenButton, registry, PanelTextKeys.SHOP_BUY, BuyLabelInset, BuyFontSize);
        // Runs once all five rows exist. Padding of 12, rows of 50, 160, 50, 32 and 84 and four
        // gaps of 2 come to 396 of the cell's 400, so a taller row soon overflows.
        column.Arrange();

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
        // Set once from the same constant format as the packs' chips; unlike the localized labels
        // beside it, nothing here rewrites it when the language changes.
        amount.Value = "+" + MoneyStringUtil.GetMoneyString(Const.WATCH_AD_BONUS);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(row, "TxtOffer", OfferTextPosition, OfferTextSize), registry, PanelTextKeys.SHOP_FREE_OFFER, OfferTextFontSize, PanelsLayout.Ivory);

        Node watchNode = WidgetKit.Widget(row, "BtnWatchAD", WatchPosition, WatchSize);
        Button watch = WidgetKit.Button(watchNode, resources.LoadSprite(PanelArt.Button("Purple")), PanelArt.ButtonBorder);
        WidgetKit.Picture(WidgetKit.Widget(watchNode, "Video", WatchIconPosition, WatchIconSize), resources.LoadSprite(PanelArt.VideoIcon), Color.White);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(watchNode, "Label", WatchLabelPosition, WatchLabelSize), registry, PanelTextKeys.SHOP_WATCH, WatchFontSize, PanelsLayout.ButtonText);
        // Only the button is returned, since the controller needs nothing else from the row.
        return watch;
    }
}
