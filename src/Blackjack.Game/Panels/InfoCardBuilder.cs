using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using static Blackjack.Game.Panels.InfoCardLayout;

namespace Blackjack.Game.Panels;

/// <summary>The frame of an information card: mask, body on the panel skin, title and close button, hidden at start.</summary>
public static class InfoCardBuilder
{
    /// <summary>Builds the card; its rows go on <paramref name="body"/>, from <see cref="FirstRowDrop"/> under its top edge.</summary>
    public static InfoCardPanel Build(Node popupCanvas, IArchitecture registry, string name, string titleKey, Key openKey, out Node body)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node root = WidgetKit.Stretched(popupCanvas, name);
        WidgetKit.Picture(root, null, Color.Clear, catchesPointer: true);
        body = WidgetKit.Widget(root, "Content", BodyPosition, BodySize);
        body.AddComponent<CanvasGroup>();
        WidgetKit.SlicedPicture(body, resources.LoadSprite(PanelArt.Panel), PanelArt.PanelBorder, Color.White);
        float top = BodySize.Y / 2f;
        Node title = WidgetKit.Widget(body, "TxtTitle", new Vector2(0f, top - TitleDrop), TitleSize);
        WidgetKit.LocalizedLabel(title, registry, titleKey, TitleFontSize, PanelsLayout.Gold, wrap: false);
        title.AddComponent<FitToWidth>();
        Vector2 closeAt = new(BodySize.X / 2f - CloseInset, top - CloseInset);
        Button close = WidgetKit.Button(WidgetKit.Widget(body, "BtnClose", closeAt, PanelsLayout.CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        root.LocalScale = Vector3.Zero;
        InfoCardPanel panel = root.AddComponent<InfoCardPanel>();
        panel.Registry = registry;
        panel.Content = body;
        panel.BtnClose = close;
        panel.OpenKey = openKey;
        return panel;
    }

    /// <summary>The y of a row's centre in the body, for rows of the given height counted from 0.</summary>
    public static float RowY(int index, float rowHeight) => BodySize.Y / 2f - FirstRowDrop - rowHeight * (index + 0.5f);

    /// <summary>A one-line label that shrinks its font to fit its width.</summary>
    public static Text FittedLabel(Node node, float fontSize, Color color, TextAlignment alignment)
    {
        Text text = WidgetKit.Label(node, fontSize, color, alignment, wrap: false);
        node.AddComponent<FitToWidth>();
        return text;
    }
}
