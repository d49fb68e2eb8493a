using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using static Blackjack.Game.Panels.PanelsLayout;

namespace Blackjack.Game.Panels.LevelUp;

/// <summary>The level-up pop-up with its controller and the bonus shower's handler, hidden at start.</summary>
public static class LevelUpBuilder
{
    public static LevelUpPanel Build(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node root = PanelWidgets.Stretched(popupCanvas, "LevelUpPanel");
        PanelWidgets.Picture(root, null, Color.Clear, catchesPointer: true);
        Node body = PanelWidgets.Widget(root, "Content", LevelUpBodyPosition, LevelUpBodySize);
        body.AddComponent<CanvasGroup>();
        PanelWidgets.SlicedPicture(body, resources.LoadSprite(PanelArt.Panel), PanelArt.PanelBorder, Color.White);

        PanelWidgets.Picture(PanelWidgets.Widget(body, "Rays", LevelUpRaysPosition, LevelUpRaysSize), resources.LoadSprite(PanelArt.Rays), Color.White);
        PanelWidgets.Picture(PanelWidgets.Widget(body, "Ribbon", LevelUpRibbonPosition, LevelUpRibbonSize), resources.LoadSprite(PanelArt.Ribbon), Color.White);
        PanelWidgets.LocalizedLabel(PanelWidgets.Widget(body, "TxtTitle", LevelUpTitlePosition, LevelUpTitleSize), registry, PanelTextKeys.LEVEL_UP_TITLE, LevelUpTitleFontSize, Gold, wrap: false);
        PanelWidgets.Picture(PanelWidgets.Widget(body, "Star", LevelUpStarPosition, LevelUpStarSize), resources.LoadSprite(PanelArt.StarIcon), Color.White);
        Text level = PanelWidgets.Label(PanelWidgets.Widget(body, "TxtLevel", LevelUpLevelPosition, LevelUpLevelSize), LevelFontSize, LevelText, wrap: false);
        Text tips = PanelWidgets.Label(PanelWidgets.Widget(body, "TxtTips", LevelUpTipsPosition, LevelUpTipsSize), LevelUpTipsFontSize, Ivory);

        Sprite card = resources.LoadSprite(PanelArt.Card);
        Sprite coin = resources.LoadSprite(PanelArt.CoinIcon);
        Text bonus = amountCard(body, "ClaimCard", LevelUpClaimCardPosition, card, coin);
        Text adBonus = amountCard(body, "WatchCard", LevelUpWatchCardPosition, card, coin);

        Node claimNode = PanelWidgets.Widget(body, "BtnClaim", LevelUpClaimPosition, LevelUpButtonSize);
        Button claim = PanelWidgets.Button(claimNode, resources.LoadSprite(PanelArt.Button("Green")), PanelArt.ButtonBorder);
        PanelWidgets.LocalizedLabel(PanelWidgets.Widget(claimNode, "Label", ButtonLabelOffset, LevelUpClaimLabelSize), registry, PanelTextKeys.LEVEL_UP_CLAIM, ButtonFontSize, ButtonText, wrap: false);

        Node watchNode = PanelWidgets.Widget(body, "BtnX2Chips", LevelUpWatchPosition, LevelUpButtonSize);
        Button watch = PanelWidgets.Button(watchNode, resources.LoadSprite(PanelArt.Button("Purple")), PanelArt.ButtonBorder);
        PanelWidgets.Picture(PanelWidgets.Widget(watchNode, "Video", LevelUpVideoIconPosition, LevelUpVideoIconSize), resources.LoadSprite(PanelArt.VideoIcon), Color.White);
        PanelWidgets.LocalizedLabel(PanelWidgets.Widget(watchNode, "Label", LevelUpWatchLabelPosition, LevelUpWatchLabelSize), registry, PanelTextKeys.LEVEL_UP_WATCH, WatchFontSize, ButtonText);

        Button close = PanelWidgets.Button(PanelWidgets.Widget(body, "BtnClose", LevelUpClosePosition, CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        root.LocalScale = Vector3.Zero;
        LevelUpPanel panel = root.AddComponent<LevelUpPanel>();
        panel.Content = body;
        panel.TxtLevel = level;
        panel.TxtTips = tips;
        panel.TxtBonus = bonus;
        panel.TxtADExtraBonus = adBonus;
        panel.BtnClaim = claim;
        panel.BtnClose = close;
        panel.BtnX2Chips = watch;
        root.AddComponent<LevelUpPanelController>().Registry = registry;
        return panel;
    }

    /// <summary>A dark card with a coin and an amount; returns the amount's label.</summary>
    private static Text amountCard(Node body, string name, Vector2 position, Sprite card, Sprite coin)
    {
        Node node = PanelWidgets.Widget(body, name, position, LevelUpCardSize);
        PanelWidgets.SlicedPicture(node, card, PanelArt.ButtonBorder, Color.White);
        PanelWidgets.Picture(PanelWidgets.Widget(node, "Coin", LevelUpCoinPosition, LevelUpCoinSize), coin, Color.White);
        return PanelWidgets.Label(PanelWidgets.Widget(node, "TxtAmount", LevelUpAmountPosition, LevelUpAmountSize), LevelUpAmountFontSize, Gold, wrap: false);
    }
}
