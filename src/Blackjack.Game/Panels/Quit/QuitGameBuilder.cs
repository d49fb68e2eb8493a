using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using static Blackjack.Game.Panels.PanelsLayout;

namespace Blackjack.Game.Panels.Quit;

/// <summary>The quit question on the pop-up canvas, hidden at start.</summary>
public static class QuitGameBuilder
{
    public static QuitGamePanel Build(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node root = WidgetKit.Stretched(popupCanvas, "QuitGamePanel");
        WidgetKit.Picture(root, null, Color.Clear, catchesPointer: true);
        Node body = WidgetKit.Widget(root, "Content", QuitBodyPosition, QuitBodySize);
        body.AddComponent<CanvasGroup>();
        WidgetKit.SlicedPicture(body, resources.LoadSprite(PanelArt.Panel), PanelArt.PanelBorder, Color.White);

        WidgetKit.LocalizedLabel(WidgetKit.Widget(body, "TxtTitle", QuitTitlePosition, QuitTitleSize), registry, PanelTextKeys.QUIT_TITLE, QuitTitleFontSize, Gold);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(body, "TxtMessage", QuitMessagePosition, QuitMessageSize), registry, PanelTextKeys.QUIT_MESSAGE, QuitMessageFontSize, Ivory);
        Node warning = WidgetKit.Widget(body, "TxtStakeLost", QuitWarningPosition, QuitWarningSize);
        WidgetKit.LocalizedLabel(warning, registry, PanelTextKeys.QUIT_STAKE_LOST, QuitWarningFontSize, QuitWarningColor);
        Button no = textButton(body, "BtnNo", QuitNoPosition, resources.LoadSprite(PanelArt.Button("Green")), registry, PanelTextKeys.QUIT_NO);
        Button yes = textButton(body, "BtnYes", QuitYesPosition, resources.LoadSprite(PanelArt.Button("Red")), registry, PanelTextKeys.QUIT_YES);
        Button close = WidgetKit.Button(WidgetKit.Widget(body, "BtnClose", QuitClosePosition, CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        root.LocalScale = Vector3.Zero;
        QuitGamePanel panel = root.AddComponent<QuitGamePanel>();
        panel.Registry = registry;
        panel.Content = body;
        panel.BtnYes = yes;
        panel.BtnNo = no;
        panel.BtnClose = close;
        panel.StakeLostLine = warning;
        return panel;
    }

    private static Button textButton(Node body, string name, Vector2 position, Sprite skin, IArchitecture registry, string txtKey)
    {
        Node node = WidgetKit.Widget(body, name, position, QuitButtonSize);
        Button button = WidgetKit.Button(node, skin, PanelArt.ButtonBorder);
        Node label = WidgetKit.Widget(node, "Label", ButtonLabelOffset, QuitButtonSize - new Vector2(40f, 20f));
        WidgetKit.LocalizedLabel(label, registry, txtKey, ButtonFontSize, ButtonText, wrap: false);
        return button;
    }
}
