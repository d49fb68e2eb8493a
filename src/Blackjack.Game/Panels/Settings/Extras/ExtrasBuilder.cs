/*
 * Builds the second settings page: a frame, a title, a close button and four sections of rows,
 * then an ExtrasPanel on the root that receives the controls. A RowPlacer creates the rows in call
 * order, starting from the given top, so moving a call moves its row. The speed choice is a row of
 * buttons driven by a GameSpeedSelector, which needs the finished buttons and two skins. The other
 * settings are plain toggles.
 */
using System.Numerics;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Panels.Trainer;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models.Catalogue;
using static Blackjack.Game.Panels.Settings.SettingsLayout;

namespace Blackjack.Game.Panels.Settings.Extras;

/// <summary>The settings' second page, hidden at start: the pace, the card faces, the help switches and the trainer's.</summary>
public static class ExtrasBuilder
{
    /// <summary>
    /// Paired by index with GameSpeedSelector.Speeds, so both need the same length and order; a
    /// speed added there needs its key at the same place here.
    /// </summary>
    private static readonly string[] speedKeys = [SettingsTextKeys.SPEED_NORMAL, SettingsTextKeys.SPEED_FAST, SettingsTextKeys.SPEED_INSTANT];

    public static ExtrasPanel Build(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node body = PopUpFrame.Build(popupCanvas, "ExtrasPanel", ExtrasBodyPosition, ExtrasBodySize, out Node root);
        SettingsBuilder.FittedLabel(WidgetKit.Widget(body, "TxtTitle", ExtrasTitlePosition, TitleSize), registry, SettingsTextKeys.EXTRAS, TitleFontSize, PanelsLayout.Gold);
        Button close = WidgetKit.Button(WidgetKit.Widget(body, "BtnClose", ExtrasClosePosition, PanelsLayout.CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        // Both toggle sprites are loaded once and shared by the rows. In each section the closing
        // row is passed last: true, so a row appended after it has to take over that flag.
        var rows = new RowPlacer(body, registry, resources.LoadSprite(PanelArt.ToggleOn), resources.LoadSprite(PanelArt.ToggleOff), ExtrasFirstRowTop);
        rows.Section("PaceSection", SettingsTextKeys.SECTION_PACE, first: true);
        Sprite other = resources.LoadSprite(PanelArt.Button(UiPaths.BlueButton));
        var names = new string[GameSpeedSelector.Speeds.Count];
        for (int i = 0; i < names.Length; i++)
        {
            names[i] = GameSpeedSelector.Speeds[i].ToString();
        }
        IReadOnlyList<Button> speedButtons = rows.Choices("GameSpeedRow", SettingsTextKeys.GAME_SPEED, SettingsTextKeys.GAME_SPEED_NOTE, names, speedKeys, other, last: true);
        rows.Section("CardsSection", SettingsTextKeys.SECTION_CARDS);
        SwitchImgToggle fourColour = rows.Toggle("FourColourToggle", SettingsTextKeys.FOUR_COLOUR, SettingsTextKeys.FOUR_COLOUR_NOTE, last: true);
        rows.Section("HelpSection", SettingsTextKeys.SECTION_HELP);
        SwitchImgToggle badges = rows.Toggle("KeyBadgesToggle", SettingsTextKeys.KEY_BADGES, SettingsTextKeys.KEY_BADGES_NOTE);
        SwitchImgToggle coach = rows.Toggle("CoachToggle", SettingsTextKeys.COACH, SettingsTextKeys.COACH_NOTE, last: true);
        rows.Section("TrainerSection", TrainerTextKeys.SETTINGS_SECTION);
        SwitchImgToggle chart = rows.Toggle("StrategyChartToggle", TrainerTextKeys.SETTINGS_CHART, TrainerTextKeys.SETTINGS_CHART_NOTE);
        SwitchImgToggle drill = rows.Toggle("DrillToggle", TrainerTextKeys.SETTINGS_DRILL, TrainerTextKeys.SETTINGS_DRILL_NOTE);
        SwitchImgToggle counting = rows.Toggle("CountingToggle", TrainerTextKeys.SETTINGS_COUNTING, TrainerTextKeys.SETTINGS_COUNTING_NOTE, last: true);

        // The selector goes on the node that holds the speed buttons, reached through the first
        // button, so the list must not be empty.
        Node selectorNode = speedButtons[0].Node.Parent!;
        GameSpeedSelector selector = selectorNode.AddComponent<GameSpeedSelector>();
        selector.Buttons = speedButtons;
        // Reads back the sprite the first button really wears, so unchosen buttons keep the look
        // the row gave them; the loaded blue sprite serves only if the graphic is not an Image.
        selector.OtherSkin = speedButtons[0].TargetGraphic is Image image ? image.Sprite : other;
        Sprite chosen = resources.LoadSprite(PanelArt.Button(UiPaths.GreenButton));
        // Copies the green sprite with ButtonBorder on all four sides, since the one-value Vector4
        // repeats it; texture, rectangle, pivot and scale stay the same.
        selector.ChosenSkin = new Sprite(chosen.Texture, chosen.Name, chosen.Rect, chosen.Pivot, chosen.PixelsPerUnit, new Vector4(PanelArt.ButtonBorder));

        ExtrasPanel panel = root.AddComponent<ExtrasPanel>();
        panel.Content = body;
        panel.BtnClose = close;
        panel.GameSpeedSelector = selector;
        panel.FourColourToggle = fourColour;
        panel.KeyBadgesToggle = badges;
        panel.CoachToggle = coach;
        panel.StrategyChartToggle = chart;
        panel.DrillToggle = drill;
        panel.CountingToggle = counting;
        return panel;
    }
}
