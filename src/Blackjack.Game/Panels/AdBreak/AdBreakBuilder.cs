/*
 * Builds the advert break's nodes once and wires them into an AdBreakPanel on the root, which
 * reuses them for each break. The headline, tag and close button serve both kinds of advert, while
 * the Reward and Interstitial groups belong to one kind each and are switched as a break begins.
 * Fixed texts are bound to their keys here; the promotion line, countdown and card picture are
 * left for the panel to fill.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using static Blackjack.Game.Panels.AdBreak.AdBreakLayout;

namespace Blackjack.Game.Panels.AdBreak;

/// <summary>The advert break on its own canvas over the pop-ups and the curtain; nothing without an advert client to draw.</summary>
public static class AdBreakBuilder
{
    public static AdBreakPanel? Build(Scene scene, IArchitecture registry, DesktopAdClient? client)
    {
        // Checked before anything is created, so no empty canvas is left in the scene; callers
        // must expect null.
        if (client == null)
        {
            return null;
        }
        ResourceLoader resources = scene.Host.Resources;
        Node canvas = WidgetKit.Canvas(scene, "AdBreakCanvas", PanelsLayout.AdBreakCanvasOrder);
        Node root = WidgetKit.Stretched(canvas, "AdBreak");
        WidgetKit.Picture(root, null, Backdrop, catchesPointer: true);

        Image rays = WidgetKit.Picture(WidgetKit.Widget(root, "Rays", RaysPosition, RaysSize), resources.LoadSprite(PanelArt.Rays), Color.White);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(root, "TxtHeadline", HeadlinePosition, HeadlineSize), registry, PanelTextKeys.AD_PROMO_TITLE, HeadlineFontSize, PanelsLayout.Gold, wrap: false);
        Image card = WidgetKit.Picture(WidgetKit.Widget(root, "CasinoCard", CardPosition, CardSize), null, Color.White);
        Text promoLine = WidgetKit.Label(WidgetKit.Widget(root, "TxtPromoLine", PromoLinePosition, PromoLineSize), PromoLineFontSize, PanelsLayout.Ivory);

        Node tag = WidgetKit.Widget(root, "Tag", TagAnchor, TagPosition, TagSize);
        WidgetKit.SlicedPicture(tag, resources.LoadSprite(PanelArt.Toast), PanelArt.ButtonBorder, Color.White);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(tag, "Label", Vector2.Zero, TagLabelSize), registry, LocalizationKeys.AD_BREAK_TITLE, TagFontSize, PanelsLayout.Ivory, wrap: false);
        // Hangs from the root, not from the reward group, so it stays up during an interstitial
        // too.
        Button close = WidgetKit.Button(WidgetKit.Widget(root, "BtnClose", CloseAnchor, ClosePosition, CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        Node reward = WidgetKit.Widget(root, "Reward", RewardPosition, RewardSize);
        Text countdown = WidgetKit.Label(WidgetKit.Widget(reward, "TxtCountdown", CountdownPosition, CountdownSize), CountdownFontSize, PanelsLayout.ButtonText, wrap: false);
        Node bar = WidgetKit.Widget(reward, "Bar", BarPosition, BarSize);
        WidgetKit.Picture(bar, resources.LoadSprite(PanelArt.BarTrack), Color.White);
        Image fill = WidgetKit.Picture(WidgetKit.Stretched(bar, "Fill"), resources.LoadSprite(PanelArt.BarFill), Color.White);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // The panel later sets this to the share of time gone: with 2 of 5 seconds left, 1 - 2 / 5
        // fills 0.6 of the bar.
        fill.FillAmount = 0f;
        WidgetKit.LocalizedLabel(WidgetKit.Widget(reward, "TxtWarning", WarningPosition, WarningSize), registry, PanelTextKeys.AD_CLOSE_NO_REWARD, WarningFontSize, WarningColor);

        // One node is both the group the panel switches and the dismiss button itself, so hiding
        // the group hides the button.
        Node interstitial = WidgetKit.Widget(root, "Interstitial", DismissPosition, DismissSize);
        Button dismiss = WidgetKit.Button(interstitial, resources.LoadSprite(PanelArt.Button("Blue")), PanelArt.ButtonBorder);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(interstitial, "Label", PanelsLayout.ButtonLabelOffset, DismissLabelSize), registry, LocalizationKeys.AD_CLOSE, PanelsLayout.ButtonFontSize, PanelsLayout.ButtonText, wrap: false);

        AdBreakPanel panel = root.AddComponent<AdBreakPanel>();
        // Enter closes an interstitial at once; a rewarded break's close, which forfeits the reward, waits for a Tab.
        root.AddComponent<FocusScope>().EnterPresses = dismiss;
        // The panel's Awake demands the registry and hooks the close and dismiss clicks, so these
        // must be set before it runs; a button still null by then would get no listener and raise
        // no error.
        panel.Registry = registry;
        panel.Client = client;
        // Content is the panel's own node, hidden by scaling to zero instead of being switched
        // off, so the panel's Update can still notice the client's next advert.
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
