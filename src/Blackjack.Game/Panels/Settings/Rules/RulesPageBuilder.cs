using System.Globalization;
using System.Numerics;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;
using static Blackjack.Game.Panels.Settings.Rules.RulesPageLayout;
using static Blackjack.Game.Panels.Settings.SettingsLayout;

namespace Blackjack.Game.Panels.Settings.Rules;

/// <summary>
/// Builds the rules page over the settings, one row under the other: its title, the decks, one switch
/// per <see cref="RuleSwitch"/>, and the house edge of basic strategy at those rules.
/// </summary>
public static class RulesPageBuilder
{
    /// <param name="openButton">The settings' button that opens the page.</param>
    public static RulesPagePanel Build(Node popupCanvas, IArchitecture registry, Button? openButton)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node body = PopUpFrame.Build(popupCanvas, "RulesPagePanel", RulesPageLayout.BodyPosition, RulesPageLayout.BodySize, out Node root);
        VerticalStack column = PopUpFrame.Column(body, ColumnPadding, RowSpacing);
        SettingsBuilder.FittedLabel(WidgetKit.Widget(column.Node, "TxtTitle", Vector2.Zero, TitleSize), registry, RulesPageTextKeys.TITLE, TitleFontSize, PanelsLayout.Gold);
        Button[] decks = deckRow(column.Node, registry, resources.LoadSprite(PanelArt.Button(UiPaths.BlueButton)));
        // The settings' row placer builds each switch row; the column then puts them in order.
        var rows = new RowPlacer(column.Node, registry, resources.LoadSprite(PanelArt.ToggleOn), resources.LoadSprite(PanelArt.ToggleOff));
        var switches = new SwitchImgToggle[RuleSwitch.All.Count];
        for (int i = 0; i < switches.Length; i++)
        {
            RuleSwitch rule = RuleSwitch.All[i];
            switches[i] = rows.Toggle(rule.Name, rule.LabelKey, rule.NoteKey, last: i == switches.Length - 1);
        }
        Text edge = WidgetKit.Label(WidgetKit.Widget(column.Node, "TxtHouseEdge", Vector2.Zero, HouseEdgeSize), HouseEdgeFontSize, SectionText, wrap: false);
        edge.Node.AddComponent<FitToWidth>();
        column.Arrange();

        // The chosen count wears the green skin, sliced as the blue one is.
        Sprite other = ((Image)decks[0].TargetGraphic!).Sprite!;
        Sprite green = resources.LoadSprite(PanelArt.Button(UiPaths.GreenButton));
        RulesPagePanel page = root.AddComponent<RulesPagePanel>();
        page.Registry = registry;
        page.Content = body;
        page.BtnClose = PopUpFrame.CloseButton(body);
        page.OpenButton = openButton;
        page.DeckButtons = decks;
        page.ChosenSkin = new Sprite(green.Texture, green.Name, green.Rect, green.Pivot, other.PixelsPerUnit, other.Border);
        page.OtherSkin = other;
        page.Switches = switches;
        page.TxtHouseEdge = edge;
        return page;
    }

    /// <summary>The settings' button to the page, at the right end of the rules section's heading.</summary>
    public static Button OpenButton(Node section, IArchitecture registry, Sprite skin)
    {
        Vector2 at = new((RowWidth - OpenButtonSize.X) / 2f, 0f);
        return SettingsBuilder.TextButton(section, "BtnRules", at, OpenButtonSize, skin, registry, RulesPageTextKeys.OPEN, OpenFontSize);
    }

    private static Button[] deckRow(Node column, IArchitecture registry, Sprite skin)
    {
        Node row = WidgetKit.Widget(column, "DecksRow", Vector2.Zero, DecksRowSize);
        Node label = WidgetKit.Widget(row, "TxtLabel", new Vector2(0f, DecksLabelRise), new Vector2(RowWidth, RowFontSize * 1.4f));
        SettingsBuilder.FittedLabel(label, registry, RulesPageTextKeys.DECKS, RowFontSize, PanelsLayout.Ivory).Alignment = TextAlignment.MiddleLeft;
        Node note = WidgetKit.Widget(row, "TxtNote", new Vector2(0f, DecksNoteRise), ChoiceNoteSize);
        SettingsBuilder.FittedLabel(note, registry, RulesPageTextKeys.DECKS_NOTE, NoteFontSize, NoteText).Alignment = TextAlignment.MiddleLeft;
        Node buttonRow = PopUpFrame.ButtonRow(row, DeckButtonGap);
        IReadOnlyList<int> counts = TableRules.DeckCounts;
        var buttons = new Button[counts.Count];
        for (int i = 0; i < counts.Count; i++)
        {
            string caption = counts[i].ToString(CultureInfo.InvariantCulture);
            // The table's small-button skin: its corners shrink with the button, as a narrow pill needs.
            buttons[i] = WidgetKit.Button(buttonRow, "Decks" + caption, Vector2.Zero, DeckButtonSize, skin);
            WidgetKit.Label(WidgetKit.Widget(buttons[i].Node, "Label", PanelsLayout.ButtonLabelOffset, DeckButtonSize), DeckFontSize, PanelsLayout.ButtonText, wrap: false).Value = caption;
        }
        buttonRow.GetComponent<HorizontalStack>()!.Arrange();
        buttonRow.Rect!.AnchoredPosition = new Vector2(0f, -DeckButtonsDrop);
        WidgetKit.Picture(WidgetKit.Widget(row, "Divider", new Vector2(0f, -DecksRowSize.Y / 2f - RowSpacing / 2f), new Vector2(RowWidth, 2f)), null, Divider);
        return buttons;
    }
}
