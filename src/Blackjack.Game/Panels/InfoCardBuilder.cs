using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using static Blackjack.Game.Panels.InfoCardLayout;

namespace Blackjack.Game.Panels;

/// <summary>The frame of an information card: mask, body on the panel skin, title, close button and a column of rows, hidden at start.</summary>
public static class InfoCardBuilder
{
    /// <summary>Builds the card; its rows go on <paramref name="rows"/>, top to bottom from <see cref="FirstRowDrop"/> under the body's top edge.</summary>
    public static InfoCardPanel Build(Node popupCanvas, IArchitecture registry, string name, string titleKey, Key openKey, out VerticalStack rows)
    {
        Node body = PopUpFrame.Build(popupCanvas, name, BodyPosition, BodySize, out Node root);
        Node title = WidgetKit.Widget(body, "TxtTitle", new Vector2(0f, BodySize.Y / 2f - TitleDrop), TitleSize);
        WidgetKit.LocalizedLabel(title, registry, titleKey, TitleFontSize, PanelsLayout.Gold, wrap: false);
        title.AddComponent<FitToWidth>();
        Button close = PopUpFrame.CloseButton(body, CloseInset);
        rows = PopUpFrame.Column(body, new Padding(0f, 0f, FirstRowDrop, 0f), spacing: 0f);

        InfoCardPanel panel = root.AddComponent<InfoCardPanel>();
        panel.Registry = registry;
        panel.Content = body;
        panel.BtnClose = close;
        panel.OpenKey = openKey;
        return panel;
    }

    /// <summary>A one-line label that shrinks its font to fit its width.</summary>
    public static Text FittedLabel(Node node, float fontSize, Color color, TextAlignment alignment)
    {
        Text text = WidgetKit.Label(node, fontSize, color, alignment, wrap: false);
        node.AddComponent<FitToWidth>();
        return text;
    }
}
