/*
 * Assembles the free-chips pop-up as a tree of nodes under the canvas and returns its panel
 * component. Build gets an outer root and an inner body from PopUpFrame, hangs the pictures,
 * labels and two buttons on the body at the places FreeChipsLayout gives, then puts the panel and
 * its controller on the root. The controller finds the panel as a sibling component and hooks the
 * buttons itself, so no click is wired here.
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
using static Blackjack.Game.Panels.FreeChips.FreeChipsLayout;

namespace Blackjack.Game.Panels.FreeChips;

/// <summary>The free-chips offer with its controller, hidden at start.</summary>
public static class FreeChipsBuilder
{
    public static WantFreeChipPanel Build(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node body = PopUpFrame.Build(popupCanvas, "WantFreeChipPanel", BodyPosition, BodySize, out Node root);

        WidgetKit.Picture(WidgetKit.Widget(body, "Rays", RaysPosition, RaysSize), resources.LoadSprite(PanelArt.Rays), Color.White);
        WidgetKit.RibbonTitle(WidgetKit.Widget(body, "Ribbon", RibbonPosition, RibbonSize), registry, PanelTextKeys.FREE_CHIPS_TITLE);
        WidgetKit.Picture(WidgetKit.Widget(body, "Chips", PilePosition, PileSize), resources.LoadSprite(PanelArt.ShopPack(PilePack)), Color.White);
        Text bonus = WidgetKit.Label(WidgetKit.Widget(body, "TxtBonus", BonusPosition, BonusSize), BonusFontSize, PanelsLayout.Gold, wrap: false);
        // Written once while building, so the amount shown is the constant's and does not follow
        // later state.
        bonus.Value = "+" + MoneyStringUtil.GetMoneyString(Const.WATCH_AD_BONUS);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(body, "TxtMessage", MessagePosition, MessageSize), registry, PanelTextKeys.FREE_CHIPS_MESSAGE, MessageFontSize, PanelsLayout.Ivory);

        Node watchNode = WidgetKit.Widget(body, "BtnWatch", WatchPosition, WatchSize);
        Button watch = WidgetKit.Button(watchNode, resources.LoadSprite(PanelArt.Button("Purple")), PanelArt.ButtonBorder);
        // The icon and label are children of the button's node, so their positions count from the
        // button's centre, not the body's.
        WidgetKit.Picture(WidgetKit.Widget(watchNode, "Video", WatchIconPosition, WatchIconSize), resources.LoadSprite(PanelArt.VideoIcon), Color.White);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(watchNode, "Label", WatchLabelPosition, WatchLabelSize), registry, PanelTextKeys.SHOP_WATCH, WatchFontSize, PanelsLayout.ButtonText);
        Button close = WidgetKit.Button(WidgetKit.Widget(body, "BtnClose", ClosePosition, PanelsLayout.CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        // The properties are set after AddComponent returns and are read in Awake: the panel takes
        // its canvas group from Content, and the controller needs Registry and both buttons. Set
        // them here, before Awake runs.
        WantFreeChipPanel panel = root.AddComponent<WantFreeChipPanel>();
        panel.Content = body;
        panel.BtnWatch = watch;
        panel.BtnClose = close;
        root.AddComponent<WantFreeChipPanelController>().Registry = registry;
        return panel;
    }
}
