using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using static Blackjack.Game.Panels.AdBreak.AdBreakLayout;

namespace Blackjack.Game.Panels.AdBreak;

/// <summary>The advert break on its own canvas over the pop-ups and the curtain; nothing without an advert client to draw.</summary>
public static class AdBreakBuilder
{
    public static AdBreakPanel? Build(Scene scene, IArchitecture registry, DesktopAdClient? client)
    {
        if (client == null)
        {
            return null;
        }
        ResourceLoader resources = scene.Host.Resources;
        Node canvas = PanelWidgets.Canvas(scene, "AdBreakCanvas", PanelsLayout.AdBreakCanvasOrder);
        Node root = PanelWidgets.Stretched(canvas, "AdBreak");
        PanelWidgets.Picture(root, null, Backdrop, catchesPointer: true);

        Image rays = PanelWidgets.Picture(PanelWidgets.Widget(root, "Rays", RaysPosition, RaysSize), resources.LoadSprite(PanelArt.Rays), Color.White);
        PanelWidgets.LocalizedLabel(PanelWidgets.Widget(root, "TxtHeadline", HeadlinePosition, HeadlineSize), registry, PanelTextKeys.AD_PROMO_TITLE, HeadlineFontSize, PanelsLayout.Gold, wrap: false);
        Image card = PanelWidgets.Picture(PanelWidgets.Widget(root, "CasinoCard", CardPosition, CardSize), null, Color.White);
        Text promoLine = PanelWidgets.Label(PanelWidgets.Widget(root, "TxtPromoLine", PromoLinePosition, PromoLineSize), PromoLineFontSize, PanelsLayout.Ivory);

        Node tag = PanelWidgets.Widget(root, "Tag", TagAnchor, TagPosition, TagSize);
        PanelWidgets.SlicedPicture(tag, resources.LoadSprite(PanelArt.Toast), PanelArt.ButtonBorder, Color.White);
        PanelWidgets.LocalizedLabel(PanelWidgets.Widget(tag, "Label", Vector2.Zero, TagLabelSize), registry, LocalizationKeys.AD_BREAK_TITLE, TagFontSize, PanelsLayout.Ivory, wrap: false);
        Button close = PanelWidgets.Button(PanelWidgets.Widget(root, "BtnClose", CloseAnchor, ClosePosition, CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        Node reward = PanelWidgets.Widget(root, "Reward", RewardPosition, RewardSize);
        Text countdown = PanelWidgets.Label(PanelWidgets.Widget(reward, "TxtCountdown", CountdownPosition, CountdownSize), CountdownFontSize, PanelsLayout.ButtonText, wrap: false);
        Node bar = PanelWidgets.Widget(reward, "Bar", BarPosition, BarSize);
        PanelWidgets.Picture(bar, resources.LoadSprite(PanelArt.BarTrack), Color.White);
        Image fill = PanelWidgets.Picture(PanelWidgets.Stretched(bar, "Fill"), resources.LoadSprite(PanelArt.BarFill), Color.White);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        PanelWidgets.LocalizedLabel(PanelWidgets.Widget(reward, "TxtWarning", WarningPosition, WarningSize), registry, PanelTextKeys.AD_CLOSE_NO_REWARD, WarningFontSize, WarningColor);

        Node interstitial = PanelWidgets.Widget(root, "Interstitial", DismissPosition, DismissSize);
        Button dismiss = PanelWidgets.Button(interstitial, resources.LoadSprite(PanelArt.Button("Blue")), PanelArt.ButtonBorder);
        PanelWidgets.LocalizedLabel(PanelWidgets.Widget(interstitial, "Label", PanelsLayout.ButtonLabelOffset, DismissLabelSize), registry, LocalizationKeys.AD_CLOSE, PanelsLayout.ButtonFontSize, PanelsLayout.ButtonText, wrap: false);

        AdBreakPanel panel = root.AddComponent<AdBreakPanel>();
        panel.Registry = registry;
        panel.Client = client;
        panel.Content = root;
        panel.CasinoCard = card;
        panel.Rays = rays;
        panel.TxtPromoLine = promoLine;
        panel.RewardGroup = reward;
        panel.TxtCountdown = countdown;
        panel.CountdownFill = fill;
        panel.InterstitialGroup = interstitial;
        panel.BtnClose = close;
        panel.BtnDismiss = dismiss;
        return panel;
    }
}
