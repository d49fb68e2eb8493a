/*
 * Assembles the level-up pop-up in one of two forms, chosen once at build time by whether the
 * advert system offers rewarded adverts. With adverts, a claim card and a watch card each have
 * their own button; without them, only the claim pair is built, shifted sideways. Level, tips and
 * amount labels are created without text and handed to the panel, and the controller is added to
 * the same root last.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Services;
using static Blackjack.Game.Panels.PanelsLayout;

namespace Blackjack.Game.Panels.LevelUp;

/// <summary>The level-up pop-up with its controller and the bonus shower's handler, hidden at start.</summary>
public static class LevelUpBuilder
{
    /// <summary>
    /// The form is fixed here: a later change in what the advert system offers does not add or
    /// remove the watch card.
    /// </summary>
    public static LevelUpPanel Build(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node body = PopUpFrame.Build(popupCanvas, "LevelUpPanel", LevelUpBodyPosition, LevelUpBodySize, out Node root);

        WidgetKit.Picture(WidgetKit.Widget(body, "Rays", LevelUpRaysPosition, LevelUpRaysSize), resources.LoadSprite(PanelArt.Rays), Color.White);
        WidgetKit.RibbonTitle(WidgetKit.Widget(body, "Ribbon", LevelUpRibbonPosition, LevelUpRibbonSize), registry, PanelTextKeys.LEVEL_UP_TITLE);
        WidgetKit.Picture(WidgetKit.Widget(body, "Star", LevelUpStarPosition, LevelUpStarSize), resources.LoadSprite(PanelArt.StarIcon), Color.White);
        Text level = WidgetKit.Label(WidgetKit.Widget(body, "TxtLevel", LevelUpLevelPosition, LevelUpLevelSize), LevelFontSize, LevelText, wrap: false);
        Text tips = WidgetKit.Label(WidgetKit.Widget(body, "TxtTips", LevelUpTipsPosition, LevelUpTipsSize), LevelUpTipsFontSize, Ivory);

        // Loaded once and shared by both amount cards.
        Sprite card = resources.LoadSprite(PanelArt.Card);
        Sprite coin = resources.LoadSprite(PanelArt.CoinIcon);
        // Without adverts the claim is the only answer: it stands alone in the middle.
        bool adverts = registry.GetSystem<IADSystem>().OffersRewardAD;
        // Without adverts the offset cancels the card's own X: a card at -200 would get +200 and
        // land at 0. The claim button moves by the same offset, so it keeps its place relative to
        // the card.
        float claimX = adverts ? 0f : -LevelUpClaimCardPosition.X;
        Text bonus = amountCard(body, "ClaimCard", LevelUpClaimCardPosition + new Vector2(claimX, 0f), card, coin);
        // Both stay null without adverts and are passed to the panel like that, so code that reads
        // TxtADExtraBonus or BtnX2Chips must allow for null.
        Text? adBonus = null;
        Button? watch = null;

        Node claimNode = WidgetKit.Widget(body, "BtnClaim", LevelUpClaimPosition + new Vector2(claimX, 0f), LevelUpButtonSize);
        Button claim = WidgetKit.Button(claimNode, resources.LoadSprite(PanelArt.Button("Green")), PanelArt.ButtonBorder);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(claimNode, "Label", ButtonLabelOffset, LevelUpClaimLabelSize), registry, PanelTextKeys.LEVEL_UP_CLAIM, ButtonFontSize, ButtonText, wrap: false);

        if (adverts)
        {
            adBonus = amountCard(body, "WatchCard", LevelUpWatchCardPosition, card, coin);
            Node watchNode = WidgetKit.Widget(body, "BtnX2Chips", LevelUpWatchPosition, LevelUpButtonSize);
            watch = WidgetKit.Button(watchNode, resources.LoadSprite(PanelArt.Button("Purple")), PanelArt.ButtonBorder);
            WidgetKit.Picture(WidgetKit.Widget(watchNode, "Video", LevelUpVideoIconPosition, LevelUpVideoIconSize), resources.LoadSprite(PanelArt.VideoIcon), Color.White);
            WidgetKit.LocalizedLabel(WidgetKit.Widget(watchNode, "Label", LevelUpWatchLabelPosition, LevelUpWatchLabelSize), registry, PanelTextKeys.LEVEL_UP_WATCH, WatchFontSize, ButtonText);
        }

        Button close = WidgetKit.Button(WidgetKit.Widget(body, "BtnClose", LevelUpClosePosition, CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        // GeneralPanel.Awake adds a FocusScope only when the node has none, so adding one here
        // first keeps the claim button as the one Enter presses.
        root.AddComponent<FocusScope>().EnterPresses = claim;
        // The panel's parts are assigned after AddComponent, so they have to be in place before
        // any Awake that reads them; GeneralPanel.Awake, for one, looks for the canvas group on
        // Content.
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
        // The coin and amount hang on the card's node, so moving the card by claimX carries them
        // along.
        Node node = WidgetKit.Widget(body, name, position, LevelUpCardSize);
        WidgetKit.SlicedPicture(node, card, PanelArt.ButtonBorder, Color.White);
        WidgetKit.Picture(WidgetKit.Widget(node, "Coin", LevelUpCoinPosition, LevelUpCoinSize), coin, Color.White);
        // The label is returned empty; the caller passes it to the panel, as TxtBonus for the
        // claim card and TxtADExtraBonus for the watch card.
        return WidgetKit.Label(WidgetKit.Widget(node, "TxtAmount", LevelUpAmountPosition, LevelUpAmountSize), LevelUpAmountFontSize, Gold, wrap: false);
    }
}
