/*
 * Builds the popup that asks before a reset and returns its ResetConfirmPanel. Build makes the
 * frame and its texts first, then the three buttons, and last hands those to the panel component.
 * Nothing is reset or closed from here: no listener is added, so the caller wires the buttons
 * through the panel's properties.
 */
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models.Catalogue;
using static Blackjack.Game.Panels.Settings.SettingsLayout;

namespace Blackjack.Game.Panels.Settings.Reset;

/// <summary>The reset confirmation, hidden at start: what a reset loses, Cancel on the safe side, Reset in red.</summary>
public static class ResetConfirmBuilder
{
    public static ResetConfirmPanel Build(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node body = PopUpFrame.Build(popupCanvas, "ResetConfirmPanel", ResetBodyPosition, ResetBodySize, out Node root);
        SettingsBuilder.FittedLabel(WidgetKit.Widget(body, "TxtTitle", ResetTitlePosition, ResetTitleSize), registry, SettingsTextKeys.RESET_TITLE, PanelsLayout.QuitTitleFontSize, PanelsLayout.Gold);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(body, "TxtMessage", ResetMessagePosition, ResetMessageSize), registry, SettingsTextKeys.RESET_MESSAGE, ResetMessageFontSize, PanelsLayout.Ivory);
        Button cancel = SettingsBuilder.TextButton(body, "BtnCancel", ResetCancelPosition, ResetButtonSize, resources.LoadSprite(PanelArt.Button(UiPaths.GreenButton)), registry, SettingsTextKeys.RESET_CANCEL, PanelsLayout.ButtonFontSize);
        Button reset = SettingsBuilder.TextButton(body, "BtnReset", ResetConfirmPosition, ResetButtonSize, resources.LoadSprite(PanelArt.Button(UiPaths.RedButton)), registry, SettingsTextKeys.RESET_CONFIRM, PanelsLayout.ButtonFontSize);
        Button close = WidgetKit.Button(WidgetKit.Widget(body, "BtnClose", ResetClosePosition, PanelsLayout.CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        ResetConfirmPanel panel = root.AddComponent<ResetConfirmPanel>();
        // The component sits on the root, while Content is the body inside it, the same split as
        // in LanguageBuilder.
        panel.Content = body;
        panel.BtnClose = close;
        // Cancel and the close icon are separate buttons, so each needs its own listener even
        // where both should only dismiss the popup.
        panel.BtnCancel = cancel;
        panel.BtnReset = reset;
        return panel;
    }
}
