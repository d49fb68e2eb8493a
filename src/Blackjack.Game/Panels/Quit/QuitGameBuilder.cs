/*
 * Builds the quit question under the pop-up canvas: a column of texts and a button row inside the
 * frame's body, with a QuitGamePanel on the root. The panel opens itself on QuitGameEvt and
 * attaches the click handlers in its Awake, so this code only creates the buttons and passes them
 * over.
 */
using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models.Catalogue;
using static Blackjack.Game.Panels.PanelsLayout;

namespace Blackjack.Game.Panels.Quit;

/// <summary>The quit question on the pop-up canvas, hidden at start: title, message, the stake warning, No and Yes.</summary>
public static class QuitGameBuilder
{
    public static QuitGamePanel Build(Node popupCanvas, IArchitecture registry)
    {
        // Body holds the visible content and becomes the panel's Content; root carries the
        // component.
        Node body = PopUpFrame.Build(popupCanvas, "QuitGamePanel", QuitBodyPosition, QuitBodySize, out Node root);
        VerticalStack column = PopUpFrame.Column(body, new Padding(0f, 0f, 60f, 56f), spacing: 5f);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(column.Node, "TxtTitle", Vector2.Zero, QuitTitleSize), registry, PanelTextKeys.QUIT_TITLE, QuitTitleFontSize, Gold);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(column.Node, "TxtMessage", Vector2.Zero, QuitMessageSize), registry, PanelTextKeys.QUIT_MESSAGE, QuitMessageFontSize, Ivory);
        // Kept as a node so the panel can show it only while a round is in play, decided at each
        // opening.
        Node warning = WidgetKit.Widget(column.Node, "TxtStakeLost", Vector2.Zero, QuitWarningSize);
        WidgetKit.LocalizedLabel(warning, registry, PanelTextKeys.QUIT_STAKE_LOST, QuitWarningFontSize, QuitWarningColor);
        Node buttons = PopUpFrame.ButtonRow(column.Node, QuitButtonGap);
        Vector2 labelInset = new(40f, 20f);
        Button no = PopUpFrame.TextButton(buttons, "BtnNo", QuitButtonSize, UiPaths.GreenButton, registry, PanelTextKeys.QUIT_NO, labelInset);
        Button yes = PopUpFrame.TextButton(buttons, "BtnYes", QuitButtonSize, UiPaths.RedButton, registry, PanelTextKeys.QUIT_YES, labelInset);
        // Rows are created at zero and get their places here, so a new row must be added before
        // this call. The close button is built on the body instead and stays out of the column.
        column.Arrange();
        Button close = PopUpFrame.CloseButton(body);

        QuitGamePanel panel = root.AddComponent<QuitGamePanel>();
        panel.Registry = registry;
        panel.Content = body;
        panel.BtnYes = yes;
        panel.BtnNo = no;
        panel.BtnClose = close;
        panel.StakeLostLine = warning;
        return panel;
    }
}
