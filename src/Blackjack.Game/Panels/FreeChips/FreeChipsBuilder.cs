using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using static Blackjack.Game.Panels.FreeChips.FreeChipsLayout;

namespace Blackjack.Game.Panels.FreeChips;

/// <summary>The free-chips offer with its controller, hidden at start.</summary>
public static class FreeChipsBuilder
{
    public static WantFreeChipPanel Build(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node root = PanelWidgets.Stretched(popupCanvas, "WantFreeChipPanel");
        PanelWidgets.Picture(root, null, Color.Clear, catchesPointer: true);
        Node body = PanelWidgets.Widget(root, "Content", BodyPosition, BodySize);
        body.AddComponent<CanvasGroup>();
        PanelWidgets.SlicedPicture(body, resources.LoadSprite(PanelArt.Panel), PanelArt.PanelBorder, Color.White);

        PanelWidgets.Picture(PanelWidgets.Widget(body, "Rays", RaysPosition, RaysSize), resources.LoadSprite(PanelArt.Rays), Color.White);
        PanelWidgets.Picture(PanelWidgets.Widget(body, "Ribbon", RibbonPosition, RibbonSize), resources.LoadSprite(PanelArt.Ribbon), Color.White);
        PanelWidgets.LocalizedLabel(PanelWidgets.Widget(body, "TxtTitle", TitlePosition, TitleSize), registry, PanelTextKeys.FREE_CHIPS_TITLE, TitleFontSize, PanelsLayout.Gold, wrap: false);
        PanelWidgets.Picture(PanelWidgets.Widget(body, "Chips", PilePosition, PileSize), resources.LoadSprite(PanelArt.ShopPack(PilePack)), Color.White);
        Text bonus = PanelWidgets.Label(PanelWidgets.Widget(body, "TxtBonus", BonusPosition, BonusSize), BonusFontSize, PanelsLayout.Gold, wrap: false);
        bonus.Value = "+" + MoneyStringUtil.GetMoneyString(Const.WATCH_AD_BONUS);
        PanelWidgets.LocalizedLabel(PanelWidgets.Widget(body, "TxtMessage", MessagePosition, MessageSize), registry, PanelTextKeys.FREE_CHIPS_MESSAGE, MessageFontSize, PanelsLayout.Ivory);

        Node watchNode = PanelWidgets.Widget(body, "BtnWatch", WatchPosition, WatchSize);
        Button watch = PanelWidgets.Button(watchNode, resources.LoadSprite(PanelArt.Button("Purple")), PanelArt.ButtonBorder);
        PanelWidgets.Picture(PanelWidgets.Widget(watchNode, "Video", WatchIconPosition, WatchIconSize), resources.LoadSprite(PanelArt.VideoIcon), Color.White);
        PanelWidgets.LocalizedLabel(PanelWidgets.Widget(watchNode, "Label", WatchLabelPosition, WatchLabelSize), registry, PanelTextKeys.SHOP_WATCH, WatchFontSize, PanelsLayout.ButtonText);
        Button close = PanelWidgets.Button(PanelWidgets.Widget(body, "BtnClose", ClosePosition, PanelsLayout.CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        root.LocalScale = Vector3.Zero;
        WantFreeChipPanel panel = root.AddComponent<WantFreeChipPanel>();
        panel.Content = body;
        panel.BtnWatch = watch;
        panel.BtnClose = close;
        root.AddComponent<WantFreeChipPanelController>().Registry = registry;
        return panel;
    }
}
