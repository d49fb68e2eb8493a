using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using static Blackjack.Game.Panels.PanelsLayout;

namespace Blackjack.Game.Panels.Quit;

/// <summary>The quit question on the pop-up canvas, hidden at start.</summary>
public static class QuitGameBuilder
{
    public static QuitGamePanel Build(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node root = PanelWidgets.Stretched(popupCanvas, "QuitGamePanel");
        PanelWidgets.Picture(root, null, Color.Clear, catchesPointer: true);
        Node body = PanelWidgets.Widget(root, "Content", QuitBodyPosition, QuitBodySize);
        body.AddComponent<CanvasGroup>();
        PanelWidgets.SlicedPicture(body, resources.LoadSprite(PanelArt.Panel), PanelArt.PanelBorder, Color.White);

        PanelWidgets.LocalizedLabel(PanelWidgets.Widget(body, "TxtTitle", QuitTitlePosition, QuitTitleSize), registry, PanelTextKeys.QUIT_TITLE, QuitTitleFontSize, Gold);
        PanelWidgets.LocalizedLabel(PanelWidgets.Widget(body, "TxtMessage", QuitMessagePosition, QuitMessageSize), registry, PanelTextKeys.QUIT_MESSAGE, QuitMessageFontSize, Ivory);
        Button no = textButton(body, "BtnNo", QuitNoPosition, resources.LoadSprite(PanelArt.Button("Green")), registry, PanelTextKeys.QUIT_NO);
        Button yes = textButton(body, "BtnYes", QuitYesPosition, resources.LoadSprite(PanelArt.Button("Red")), registry, PanelTextKeys.QUIT_YES);
        Button close = PanelWidgets.Button(PanelWidgets.Widget(body, "BtnClose", QuitClosePosition, CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        root.LocalScale = Vector3.Zero;
        QuitGamePanel panel = root.AddComponent<QuitGamePanel>();
        panel.Registry = registry;
        panel.Content = body;
        panel.BtnYes = yes;
        panel.BtnNo = no;
        panel.BtnClose = close;
        return panel;
    }

    private static Button textButton(Node body, string name, Vector2 position, Sprite skin, IArchitecture registry, string txtKey)
    {
        Node node = PanelWidgets.Widget(body, name, position, QuitButtonSize);
        Button button = PanelWidgets.Button(node, skin, PanelArt.ButtonBorder);
        Node label = PanelWidgets.Widget(node, "Label", ButtonLabelOffset, QuitButtonSize - new Vector2(40f, 20f));
        PanelWidgets.LocalizedLabel(label, registry, txtKey, ButtonFontSize, ButtonText, wrap: false);
        return button;
    }
}
