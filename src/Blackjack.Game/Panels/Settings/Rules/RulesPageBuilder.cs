using System.Globalization;
using System.Numerics;
using Blackjack.Engine.Render;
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
/// Builds the rules page (decks, then one switch per <see cref="RuleSwitch"/>, then the house edge of
/// basic strategy at those rules) over the settings, and its controller, opened by <paramref name="openButton"/>.
/// </summary>
public static class RulesPageBuilder
{
    public static RulesPageController Build(Node popupCanvas, IArchitecture registry, Button? openButton)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node body = SettingsBuilder.PopUp(popupCanvas, "RulesPagePanel", RulesPageLayout.BodyPosition, RulesPageLayout.BodySize, out Node root);
        SettingsBuilder.FittedLabel(WidgetKit.Widget(body, "TxtTitle", RulesPageLayout.TitlePosition, TitleSize), registry, RulesPageTextKeys.TITLE, TitleFontSize, PanelsLayout.Gold);
        Button close = WidgetKit.Button(WidgetKit.Widget(body, "BtnClose", RulesPageLayout.ClosePosition, PanelsLayout.CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        Button[] decks = deckRow(body, registry, resources.LoadSprite(PanelArt.Button(UiPaths.BlueButton)));

        var rows = new RowPlacer(body, registry, resources.LoadSprite(PanelArt.ToggleOn), resources.LoadSprite(PanelArt.ToggleOff), FirstSwitchTop);
        var switches = new SwitchImgToggle[RuleSwitch.All.Count];
        for (int i = 0; i < switches.Length; i++)
        {
            RuleSwitch rule = RuleSwitch.All[i];
            switches[i] = rows.Toggle(rule.Name, rule.LabelKey, rule.NoteKey, last: i == switches.Length - 1);
        }
        Text edge = WidgetKit.Label(WidgetKit.Widget(body, "TxtHouseEdge", HouseEdgePosition, HouseEdgeSize), HouseEdgeFontSize, SectionText, wrap: false);
        edge.Node.AddComponent<FitToWidth>();

        RulesPagePanel page = root.AddComponent<RulesPagePanel>();
        page.Content = body;
        page.BtnClose = close;
        page.DeckButtons = decks;
        page.Switches = switches;
        page.TxtHouseEdge = edge;
        // The chosen count wears the green skin, sliced as the blue one is.
        Sprite other = ((Image)decks[0].TargetGraphic!).Sprite!;
        Sprite green = resources.LoadSprite(PanelArt.Button(UiPaths.GreenButton));
        var controller = new RulesPageController
        {
            Registry = registry,
            Page = page,
            OpenButton = openButton,
            ChosenSkin = new Sprite(green.Texture, green.Name, green.Rect, green.Pivot, other.PixelsPerUnit, other.Border),
            OtherSkin = other,
        };
        root.AddComponent(controller);
        return controller;
    }

    /// <summary>The settings' button to the page, at the right end of the rules section's heading.</summary>
    public static Button OpenButton(Node section, IArchitecture registry, Sprite skin)
    {
        Vector2 at = new((RowWidth - OpenButtonSize.X) / 2f, 0f);
        return SettingsBuilder.TextButton(section, "BtnRules", at, OpenButtonSize, skin, registry, RulesPageTextKeys.OPEN, OpenFontSize);
    }

    private static Button[] deckRow(Node body, IArchitecture registry, Sprite skin)
    {
        Node row = WidgetKit.Widget(body, "DecksRow", new Vector2(0f, DecksRowTop - ChoiceRowHeight / 2f), new Vector2(RowWidth, ChoiceRowHeight));
        Node label = WidgetKit.Widget(row, "TxtLabel", new Vector2(0f, ChoiceLabelRise), new Vector2(RowWidth, RowFontSize * 1.4f));
        SettingsBuilder.FittedLabel(label, registry, RulesPageTextKeys.DECKS, RowFontSize, PanelsLayout.Ivory).Alignment = TextAlignment.MiddleLeft;
        Node note = WidgetKit.Widget(row, "TxtNote", new Vector2(0f, ChoiceNoteRise), ChoiceNoteSize);
        SettingsBuilder.FittedLabel(note, registry, RulesPageTextKeys.DECKS_NOTE, NoteFontSize, NoteText).Alignment = TextAlignment.MiddleLeft;
        IReadOnlyList<int> counts = TableRules.DeckCounts;
        var buttons = new Button[counts.Count];
        float left = -(counts.Count - 1) * DeckButtonPitch / 2f;
        for (int i = 0; i < counts.Count; i++)
        {
            string caption = counts[i].ToString(CultureInfo.InvariantCulture);
            // The table's small-button skin: its corners shrink with the button, as a narrow pill needs.
            buttons[i] = WidgetKit.Button(row, "Decks" + caption, new Vector2(left + i * DeckButtonPitch, -ChoiceDrop), DeckButtonSize, skin);
            WidgetKit.Label(WidgetKit.Widget(buttons[i].Node, "Label", PanelsLayout.ButtonLabelOffset, DeckButtonSize), DeckFontSize, PanelsLayout.ButtonText, wrap: false).Value = caption;
        }
        WidgetKit.Picture(WidgetKit.Widget(row, "Divider", new Vector2(0f, -ChoiceRowHeight / 2f - RowGap / 2f), new Vector2(RowWidth, 2f)), null, Divider);
        return buttons;
    }
}
