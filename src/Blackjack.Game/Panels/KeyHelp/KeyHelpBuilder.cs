/*
 * Builds the key list as an information card with one row for each entry of KeyBindings.All, in
 * that order. InfoCardBuilder supplies the frame and the column; row fills a line with a cap and a
 * translated description. Stacks do the placing, so widgets start at zero and each stack is
 * arranged once its children exist.
 */
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Hud;
using Blackjack.Game.Panels.Trainer;
using Blackjack.Game.Widgets;
using static Blackjack.Game.Panels.InfoCardLayout;
using K = Blackjack.Game.Panels.KeyHelp.KeyHelpTextKeys;

namespace Blackjack.Game.Panels.KeyHelp;

/// <summary>The list of every key ('?') on the pop-up canvas, hidden at start: the key's cap, then what it does.</summary>
public static class KeyHelpBuilder
{
    public static InfoCardPanel Build(Node popupCanvas, IArchitecture registry)
    {
        InfoCardPanel panel = InfoCardBuilder.Build(popupCanvas, registry, "KeyHelpPanel", K.TITLE, Key.Question, out VerticalStack column);
        Sprite pill = popupCanvas.Scene.Host.Resources.LoadSprite(TableUiArt.Pill);
        // Rows start 200 units down a body 1480 high, which leaves 1280, or 20 rows of 64. Further
        // bindings would run past the body's bottom edge.
        for (int i = 0; i < KeyBindings.All.Count; i++)
        {
            row(column.Node, registry, pill, i, KeyBindings.All[i].Cap, KeyBindings.All[i].TxtKey);
        }
        // Must follow the loop, since it lays out the rows added so far.
        column.Arrange();
        return panel;
    }

    private static void row(Node body, IArchitecture registry, Sprite pill, int index, string cap, string txtKey)
    {
        Node node = WidgetKit.Widget(body, "Key" + index, Vector2.Zero, new Vector2(RowWidth, KeyRowHeight));
        HorizontalStack line = node.AddComponent<HorizontalStack>();
        line.Spacing = KeyGap;
        line.AlignX = LayoutAlign.Start;
        Node capNode = WidgetKit.Widget(node, "Cap", Vector2.Zero, KeyCapSize);
        WidgetKit.Pill(capNode, pill, CapColor);
        WidgetKit.Label(capNode, KeyCapFontSize, CapText, TextAlignment.MiddleCenter, wrap: false).Value = cap;
        // The text takes what the cap and gap leave: 840 - 230 - 24 = 586, so the line fills the
        // row exactly.
        float textWidth = RowWidth - KeyCapSize.X - KeyGap;
        Node text = WidgetKit.Widget(node, "TxtWhat", Vector2.Zero, new Vector2(textWidth, KeyRowHeight));
        InfoCardBuilder.FittedLabel(text, KeyTextFontSize, PanelsLayout.Ivory, TextAlignment.MiddleLeft);
        // The cap is literal text, while this label gets its words through the text key.
        text.AddComponent(new TextL10ner { Registry = registry, TxtKey = txtKey });
        line.Arrange();
    }
}
