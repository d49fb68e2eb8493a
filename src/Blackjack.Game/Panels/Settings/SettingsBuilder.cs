/*
 * Assembles the settings pop-up and its companion panels as nodes under one canvas, then adds the
 * controller that drives them. The settings come first because the rules page needs their button;
 * the controller comes last because it is handed the finished panels. Inside the settings, a row
 * placer lays out the switches from the top down, while the footer buttons stand at fixed
 * positions from the layout class. The label and button helpers are shared, so the same fitting
 * and skin borders hold throughout. Nothing here reacts to input: the finished widgets are only
 * stored on the panel for the controller to wire.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Panels.Settings.Extras;
using Blackjack.Game.Panels.Settings.Language;
using Blackjack.Game.Panels.Settings.Reset;
using Blackjack.Game.Panels.Settings.Rules;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models.Catalogue;
using static Blackjack.Game.Panels.Settings.SettingsLayout;

namespace Blackjack.Game.Panels.Settings;

/// <summary>The settings pop-up, its second page, the language picker and the reset confirmation with their controller, hidden at start.</summary>
public static class SettingsBuilder
{
    /// <summary>
    /// Returns the controller alone; the panels are reached through its properties. The rules page
    /// is not among them: it gets the settings' button directly and listens to it itself, so the
    /// controller takes no part in opening it.
    /// </summary>
    public static SettingsPanelController Build(Node popupCanvas, IArchitecture registry)
    {
        SettingsPanel settings = buildSettings(popupCanvas, registry);
        ExtrasPanel extras = ExtrasBuilder.Build(popupCanvas, registry);
        LanguagePanel language = LanguageBuilder.Build(popupCanvas, registry);
        ResetConfirmPanel reset = ResetConfirmBuilder.Build(popupCanvas, registry);
        // Over the settings, which stay open under it.
        RulesPageBuilder.Build(popupCanvas, registry, settings.BtnRules);
        // A node of its own directly under the canvas, beside the panels and not inside one of
        // them.
        Node node = popupCanvas.Scene.CreateNode("SettingsPanelController", popupCanvas);
        SettingsPanelController controller = node.AddComponent<SettingsPanelController>();
        // The controller's Awake requires the registry and wires the panels' buttons, so these
        // properties have to be set before it runs.
        controller.Registry = registry;
        controller.SettingsPanel = settings;
        controller.ExtrasPanel = extras;
        controller.LanguagePanel = language;
        controller.ResetConfirmPanel = reset;
        return controller;
    }

    /// <summary>A localised one-line label that shrinks to its width for long translations.</summary>
    internal static Text FittedLabel(Node node, IArchitecture registry, string txtKey, float fontSize, Color color, FitGroup? group = null)
    {
        // Wrapping is off because the width fit works on a single line; a label that wrapped would
        // grow in height instead of shrinking.
        Text text = WidgetKit.LocalizedLabel(node, registry, txtKey, fontSize, color, wrap: false);
        // With a null group the label is fitted alone; labels given the same group end up lettered
        // alike.
        node.AddComponent<FitToWidth>().Group = group;
        return text;
    }

    /// <summary>A button on a stretched skin with a centred one-line localised label.</summary>
    internal static Button TextButton(Node body, string name, Vector2 position, Vector2 size, Sprite skin, IArchitecture registry, string txtKey, float fontSize)
    {
        Node node = WidgetKit.Widget(body, name, position, size);
        Button button = WidgetKit.Button(node, skin, PanelArt.ButtonBorder);
        // The label is 48 units narrower and 24 lower than its button, so the text keeps off the
        // skin's rim: a 340 x 128 button gets a 292 x 104 label.
        FittedLabel(WidgetKit.Widget(node, "Label", PanelsLayout.ButtonLabelOffset, size - new Vector2(48f, 24f)), registry, txtKey, fontSize, PanelsLayout.ButtonText);
        return button;
    }

    /// <summary>
    /// Two nodes come out of the frame: the body holds the widgets, and the root carries the panel
    /// component, which gets the body as its content. The widgets are made first and collected in
    /// locals, then handed to the panel in one block at the end.
    /// </summary>
    private static SettingsPanel buildSettings(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node body = PopUpFrame.Build(popupCanvas, "SettingsPanel", BodyPosition, BodySize, out Node root);
        FittedLabel(WidgetKit.Widget(body, "TxtTitle", TitlePosition, TitleSize), registry, SettingsTextKeys.SETTINGS_TITLE, TitleFontSize, PanelsLayout.Gold);
        Button close = WidgetKit.Button(WidgetKit.Widget(body, "BtnClose", ClosePosition, PanelsLayout.CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        // The order of the calls on the placer is the order of the rows on screen. The extras
        // button below does not move with them: its centre is at y = -462 and it is 84 high, so
        // the rows have to end above y = -420. Adding a row means checking that space.
        var rows = new RowPlacer(body, registry, resources.LoadSprite(PanelArt.ToggleOn), resources.LoadSprite(PanelArt.ToggleOff));
        rows.Section("SoundSection", SettingsTextKeys.SECTION_SOUND, first: true);
        Sprite stepSkin = resources.LoadSprite(PanelArt.Button(UiPaths.BlueButton));
        SwitchImgToggle sound = rows.VolumeToggle("SoundEffectToggle", SettingsTextKeys.SOUND_EFFECTS, stepSkin, out VolumeSteps soundVolume);
        SwitchImgToggle noise = rows.VolumeToggle("AmbientNoiseToggle", SettingsTextKeys.AMBIENT_NOISE, stepSkin, out VolumeSteps noiseVolume);
        SwitchImgToggle music = rows.VolumeToggle("MusicToggle", SettingsTextKeys.MUSIC, stepSkin, out VolumeSteps musicVolume, last: true);
        rows.Section("RulesSection", SettingsTextKeys.SECTION_RULES);
        // Find looks the header up by the node name given to Section on the line before, so the
        // two strings must stay equal and this call must come after it.
        Button rulesButton = RulesPageBuilder.OpenButton(body.Find("RulesSection")!, registry, resources.LoadSprite(PanelArt.Button(UiPaths.BlueButton)));
        SwitchImgToggle soft17 = rows.Toggle("HitOnSoft17Toggle", SettingsTextKeys.HIT_SOFT_17, SettingsTextKeys.HIT_SOFT_17_NOTE);
        SwitchImgToggle insure = rows.Toggle("InsureEnabledToggle", SettingsTextKeys.INSURANCE, SettingsTextKeys.INSURANCE_NOTE, last: true);
        rows.Section("HelpSection", SettingsTextKeys.SECTION_HELP);
        SwitchImgToggle hint = rows.Toggle("AutoHintToggle", SettingsTextKeys.AUTO_HINT, SettingsTextKeys.AUTO_HINT_NOTE);
        SwitchImgToggle count = rows.Toggle("HandCountToggle", SettingsTextKeys.HAND_COUNT, SettingsTextKeys.HAND_COUNT_NOTE, last: true);

        // Built by hand and not through iconButton, since this button has its own size, icon place
        // and font. Its icon ends at x = -332 and its label starts at x = -290, so the two do not
        // touch.
        Node extrasNode = WidgetKit.Widget(body, "BtnExtras", ExtrasButtonPosition, ExtrasButtonSize);
        Button extrasButton = WidgetKit.Button(extrasNode, resources.LoadSprite(PanelArt.Button(UiPaths.PurpleButton)), PanelArt.ButtonBorder);
        WidgetKit.Picture(WidgetKit.Widget(extrasNode, "Icon", ExtrasIconPosition, ExtrasIconSize), resources.LoadSprite(IconPaths.Settings), Color.White);
        FittedLabel(WidgetKit.Widget(extrasNode, "Label", ExtrasLabelPosition, ExtrasLabelSize), registry, SettingsTextKeys.EXTRAS, ExtrasFontSize, PanelsLayout.ButtonText);

        // Each row of the footer letters its buttons alike, however long one translation runs.
        var wideRow = new FitGroup();
        // The two wide buttons are 410 across with centres at -215 and 215. That leaves 20 units
        // between them and puts their outer edges at -420 and 420, flush with the 840-wide rows
        // above.
        Button languageButton = iconButton(body, "BtnLanguage", LanguageButtonPosition, resources.LoadSprite(PanelArt.Button(UiPaths.BlueButton)), resources.LoadSprite(PanelArt.LanguageIcon), registry, SettingsTextKeys.LANGUAGE_NAME, wideRow);
        Button resetButton = iconButton(body, "BtnResetGame", ResetButtonPosition, resources.LoadSprite(PanelArt.Button(UiPaths.RedButton)), resources.LoadSprite(PanelArt.ResetIcon), registry, SettingsTextKeys.RESET_GAME, wideRow);

        Sprite linkSkin = resources.LoadSprite(PanelArt.Card);
        // A second group, so that a long link text shrinks the three links together and leaves the
        // wide buttons above at their own size.
        var linkRow = new FitGroup();
        Button contact = link(body, "BtnContactUs", ContactPosition, linkSkin, registry, SettingsTextKeys.CONTACT_US, linkRow);
        Button privacy = link(body, "BtnPrivacyPolicy", PrivacyPosition, linkSkin, registry, SettingsTextKeys.PRIVACY_POLICY, linkRow);
        Button faq = link(body, "BtnFAQ", FaqPosition, linkSkin, registry, SettingsTextKeys.FAQ, linkRow);

        // A property left unset here raises no error later: the controller skips a null button or
        // switch, and the widget would be drawn but do nothing. A new widget therefore needs both
        // its line here and its wiring in the controller.
        SettingsPanel panel = root.AddComponent<SettingsPanel>();
        panel.Content = body;
        panel.BtnClose = close;
        panel.BtnExtras = extrasButton;
        panel.BtnRules = rulesButton;
        panel.BtnLanguage = languageButton;
        panel.BtnResetGame = resetButton;
        panel.SoundEffectToggle = sound;
        panel.AmbientNoiseToggle = noise;
        panel.MusicToggle = music;
        panel.SoundVolume = soundVolume;
        panel.AmbientNoiseVolume = noiseVolume;
        panel.MusicVolume = musicVolume;
        panel.HitOnSoft17Toggle = soft17;
        panel.InsureEnabledToggle = insure;
        panel.AutoHintToggle = hint;
        panel.HandCountToggle = count;
        panel.BtnContactUs = contact;
        panel.BtnPrivacyPolicy = privacy;
        panel.BtnFAQ = faq;
        return panel;
    }

    /// <summary>
    /// The caller passes one group for the whole row, which is what ties the label sizes of
    /// separate buttons together. The icon ends at x = -114 and the label runs from -104 to 188,
    /// inside the button's edge at 205.
    /// </summary>
    private static Button iconButton(Node body, string name, Vector2 position, Sprite skin, Sprite icon, IArchitecture registry, string txtKey, FitGroup row)
    {
        Node node = WidgetKit.Widget(body, name, position, WideButtonSize);
        Button button = WidgetKit.Button(node, skin, PanelArt.ButtonBorder);
        WidgetKit.Picture(WidgetKit.Widget(node, "Icon", WideButtonIconPosition, WideButtonIconSize), icon, Color.White);
        FittedLabel(WidgetKit.Widget(node, "Label", WideButtonLabelPosition, WideButtonLabelSize), registry, txtKey, WideButtonFontSize, PanelsLayout.ButtonText, row);
        return button;
    }

    private static Button link(Node body, string name, Vector2 position, Sprite skin, IArchitecture registry, string txtKey, FitGroup row)
    {
        Node node = WidgetKit.Widget(body, name, position, LinkSize);
        Button button = WidgetKit.Button(node, skin, PanelArt.ButtonBorder);
        // The tint goes on the button's own graphic and makes the card skin translucent, at 0.35
        // alpha; a target graphic that is not an Image keeps its colour.
        if (button.TargetGraphic is Image image)
        {
            image.Color = LinkCard;
        }
        // The label is 244 wide on a 270-wide link, which leaves 13 units free on either side.
        FittedLabel(WidgetKit.Widget(node, "Label", Vector2.Zero, LinkLabelSize), registry, txtKey, LinkFontSize, PanelsLayout.Ivory, row);
        return button;
    }
}
