using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Services;
using static Blackjack.Game.Panels.Purchase.PurchaseLayout;

namespace Blackjack.Game.Panels.Purchase;

/// <summary>The purchase confirmation, hidden at start; it takes the store's requests from the window's port.</summary>
public static class PurchaseBuilder
{
    public static PurchaseDialog Build(Node popupCanvas, IArchitecture registry, WindowPurchaseConfirmation? port)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node root = PanelWidgets.Stretched(popupCanvas, "PurchaseDialog");
        PanelWidgets.Picture(root, null, Color.Clear, catchesPointer: true);
        Node body = PanelWidgets.Widget(root, "Content", BodyPosition, BodySize);
        body.AddComponent<CanvasGroup>();
        PanelWidgets.SlicedPicture(body, resources.LoadSprite(PanelArt.Panel), PanelArt.PanelBorder, Color.White);

        PanelWidgets.LocalizedLabel(PanelWidgets.Widget(body, "TxtTitle", TitlePosition, TitleSize), registry, LocalizationKeys.STORE_CONFIRM_TITLE, TitleFontSize, PanelsLayout.Gold, wrap: false);
        PanelWidgets.Picture(PanelWidgets.Widget(body, "Rays", RaysPosition, RaysSize), resources.LoadSprite(PanelArt.Rays), Color.White);
        Image picture = PanelWidgets.Picture(PanelWidgets.Widget(body, "PackPicture", PicturePosition, PictureSize), resources.LoadSprite(PanelArt.ShopPack(0)), Color.White);
        Text name = PanelWidgets.Label(PanelWidgets.Widget(body, "TxtName", NamePosition, NameSize), NameFontSize, PanelsLayout.Ivory, wrap: false);
        Text money = PanelWidgets.Label(PanelWidgets.Widget(body, "TxtMoney", MoneyPosition, MoneySize), MoneyFontSize, PanelsLayout.Gold, wrap: false);
        Text message = PanelWidgets.Label(PanelWidgets.Widget(body, "TxtMessage", MessagePosition, MessageSize), MessageFontSize, PanelsLayout.Ivory);
        Node noAds = PanelWidgets.Widget(body, "TxtNoAds", NoAdsPosition, NoAdsSize);
        PanelWidgets.LocalizedLabel(noAds, registry, PanelTextKeys.STORE_CONFIRM_NO_ADS, NoAdsFontSize, NoAdsColor);

        Button cancel = textButton(body, "BtnCancel", CancelPosition, resources.LoadSprite(PanelArt.Button("Red")), registry, LocalizationKeys.STORE_CONFIRM_CANCEL);
        Button buy = textButton(body, "BtnBuy", BuyPosition, resources.LoadSprite(PanelArt.Button("Green")), registry, LocalizationKeys.STORE_CONFIRM_BUY);

        root.LocalScale = Vector3.Zero;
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

    private static Button textButton(Node body, string name, Vector2 position, Sprite skin, IArchitecture registry, string txtKey)
    {
        Node node = PanelWidgets.Widget(body, name, position, ButtonSize);
        Button button = PanelWidgets.Button(node, skin, PanelArt.ButtonBorder);
        PanelWidgets.LocalizedLabel(PanelWidgets.Widget(node, "Label", PanelsLayout.ButtonLabelOffset, ButtonLabelSize), registry, txtKey, PanelsLayout.ButtonFontSize, PanelsLayout.ButtonText, wrap: false);
        return button;
    }
}
