/*
 * Builds the purchase dialog's node tree under the pop-up canvas and hands its parts to a
 * PurchaseDialog component. The frame gives two nodes: widgets hang from the body, the component
 * sits on the root. Fixed wording is tied to text keys here, while name, amount and message stay
 * blank labels that the dialog fills for each request. Click handlers and the port are connected
 * later, in the dialog's Awake.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Services;
using static Blackjack.Game.Panels.Purchase.PurchaseLayout;

namespace Blackjack.Game.Panels.Purchase;

/// <summary>The purchase confirmation, hidden at start; it takes the store's requests from the window's port.</summary>
public static class PurchaseBuilder
{
    public static PurchaseDialog Build(Node popupCanvas, IArchitecture registry, WindowPurchaseConfirmation? port)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node body = PopUpFrame.Build(popupCanvas, "PurchaseDialog", BodyPosition, BodySize, out Node root);

        WidgetKit.LocalizedLabel(WidgetKit.Widget(body, "TxtTitle", TitlePosition, TitleSize), registry, LocalizationKeys.STORE_CONFIRM_TITLE, TitleFontSize, PanelsLayout.Gold, wrap: false);
        WidgetKit.Picture(WidgetKit.Widget(body, "Rays", RaysPosition, RaysSize), resources.LoadSprite(PanelArt.Rays), Color.White);
        // Pack 0 is only the starting picture; the dialog swaps in the sprite for the requested
        // product's index each time it shows.
        Image picture = WidgetKit.Picture(WidgetKit.Widget(body, "PackPicture", PicturePosition, PictureSize), resources.LoadSprite(PanelArt.ShopPack(0)), Color.White);
        Text name = WidgetKit.Label(WidgetKit.Widget(body, "TxtName", NamePosition, NameSize), NameFontSize, PanelsLayout.Ivory, wrap: false);
        Text money = WidgetKit.Label(WidgetKit.Widget(body, "TxtMoney", MoneyPosition, MoneySize), MoneyFontSize, PanelsLayout.Gold, wrap: false);
        Text message = WidgetKit.Label(WidgetKit.Widget(body, "TxtMessage", MessagePosition, MessageSize), MessageFontSize, PanelsLayout.Ivory);
        // The node is kept, not just its label, because the dialog switches the whole line on or
        // off by the product's IsADFree.
        Node noAds = WidgetKit.Widget(body, "TxtNoAds", NoAdsPosition, NoAdsSize);
        WidgetKit.LocalizedLabel(noAds, registry, PanelTextKeys.STORE_CONFIRM_NO_ADS, NoAdsFontSize, NoAdsColor);

        Button cancel = textButton(body, "BtnCancel", CancelPosition, resources.LoadSprite(PanelArt.Button("Red")), registry, LocalizationKeys.STORE_CONFIRM_CANCEL);
        Button buy = textButton(body, "BtnBuy", BuyPosition, resources.LoadSprite(PanelArt.Button("Green")), registry, LocalizationKeys.STORE_CONFIRM_BUY);

        // Awake throws if Registry is null, and skips any button or port that is null, so these
        // assignments have to be made before it runs.
        PurchaseDialog dialog = root.AddComponent<PurchaseDialog>();
        dialog.Registry = registry;
        dialog.Port = port;
        dialog.Content = body;
        dialog.PackPicture = picture;
        dialog.TxtName = name;
        dialog.TxtMoney = money;
        dialog.TxtMessage = message;
        dialog.NoAdsLine = noAds;
        dialog.BtnBuy = buy;
        dialog.BtnCancel = cancel;
        return dialog;
    }

    /// <summary>
    /// The label is a child of the button's node, so its offset is relative to the button and one
    /// value serves both.
    /// </summary>
    private static Button textButton(Node body, string name, Vector2 position, Sprite skin, IArchitecture registry, string txtKey)
    {
        Node node = WidgetKit.Widget(body, name, position, ButtonSize);
        Button button = WidgetKit.Button(node, skin, PanelArt.ButtonBorder);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(node, "Label", PanelsLayout.ButtonLabelOffset, ButtonLabelSize), registry, txtKey, PanelsLayout.ButtonFontSize, PanelsLayout.ButtonText, wrap: false);
        return button;
    }
}
