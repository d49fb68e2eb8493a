/*
 * Builds the language picker's popup and hands back its LanguagePanel, filled in but with no click
 * listeners added. Build makes the frame, then one button for each entry of Offered: positionOf
 * turns the entry's index into a place in the grid, ownName finds its caption and languageButton
 * puts the two together. The buttons and two skins then go into the panel, whose
 * ShowCurrentLanguage swaps the skins to mark one button.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Services;
using static Blackjack.Game.Panels.Settings.SettingsLayout;

namespace Blackjack.Game.Panels.Settings.Language;

/// <summary>The language picker, hidden at start: two columns of languages, each named in its own script.</summary>
public static class LanguageBuilder
{
    /// <summary>The languages offered, in the order shown: English, the other Latin scripts by name, then Japanese, Korean and Chinese.</summary>
    public static IReadOnlyList<LanguageEnum> Offered { get; } =
    [
        LanguageEnum.English, LanguageEnum.German, LanguageEnum.Spanish, LanguageEnum.French,
        LanguageEnum.Italian, LanguageEnum.Portuguese, LanguageEnum.Indonesian, LanguageEnum.Malay,
        LanguageEnum.Filipino, LanguageEnum.Japanese, LanguageEnum.Korean, LanguageEnum.SimplifiedChinese,
        LanguageEnum.TraditionalChinese,
    ];

    public static LanguagePanel Build(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node body = PopUpFrame.Build(popupCanvas, "LanguagePanel", LanguageBodyPosition, LanguageBodySize, out Node root);
        SettingsBuilder.FittedLabel(WidgetKit.Widget(body, "TxtTitle", LanguageTitlePosition, TitleSize), registry, SettingsTextKeys.LANGUAGE_TITLE, TitleFontSize, PanelsLayout.Gold);
        Button close = WidgetKit.Button(WidgetKit.Widget(body, "BtnClose", LanguageClosePosition, PanelsLayout.CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        Sprite other = resources.LoadSprite(PanelArt.Button(UiPaths.BlueButton));
        Sprite chosen = resources.LoadSprite(PanelArt.Button(UiPaths.GreenButton));
        Node list = WidgetKit.Widget(body, "BtnLanguageList", Vector2.Zero, LanguageBodySize);
        var buttons = new List<Button>(Offered.Count);
        ILocalizationSystem localization = registry.GetSystem<ILocalizationSystem>();
        for (int i = 0; i < Offered.Count; i++)
        {
            buttons.Add(languageButton(list, Offered[i], positionOf(i), other, ownName(localization, Offered[i])));
        }

        LanguagePanel panel = root.AddComponent<LanguagePanel>();
        panel.Content = body;
        panel.BtnClose = close;
        panel.BtnLanguageList = buttons;
        // The plain skin is read back from a built button, so a button that loses its mark returns
        // to the sprite it was built with. Indexing buttons[0] needs Offered to hold at least one
        // language.
        panel.OtherSkin = buttons[0].TargetGraphic is Image image ? image.Sprite : other;
        // The green sprite is copied with ButtonBorder on all four sides, the border the buttons
        // were built with, so the two skins stretch alike when they are swapped.
        panel.ChosenSkin = new Sprite(chosen.Texture, chosen.Name, chosen.Rect, chosen.Pivot, chosen.PixelsPerUnit, new Vector4(PanelArt.ButtonBorder));
        return panel;
    }

    /// <summary>Two to a row; a last one alone sits in the middle.</summary>
    private static Vector2 positionOf(int index)
    {
        // With 13 languages in two columns, index 3 gives row 1, column 1; index 12 gives row 6,
        // column 0 and, being the last, x = 0.
        int row = index / LanguageColumns;
        int column = index % LanguageColumns;
        bool alone = column == 0 && index == Offered.Count - 1;
        float x = alone ? 0f : LanguageFirstPosition.X + column * LanguagePitch.X;
        return new Vector2(x, LanguageFirstPosition.Y + row * LanguagePitch.Y);
    }

    private static Button languageButton(Node list, LanguageEnum language, Vector2 position, Sprite skin, string name)
    {
        // The node must keep the enum value's name: ShowCurrentLanguage compares the two to find
        // the button to mark.
        Node node = WidgetKit.Widget(list, language.ToString(), position, LanguageButtonSize);
        Button button = WidgetKit.Button(node, skin, PanelArt.ButtonBorder);
        Node label = WidgetKit.Widget(node, "Label", PanelsLayout.ButtonLabelOffset, LanguageLabelSize);
        // The caption is written once as plain text, not tied to a text key, so it keeps its own
        // script whichever language is in force.
        WidgetKit.Label(label, LanguageFontSize, PanelsLayout.ButtonText, wrap: false).Value = name;
        label.AddComponent<FitToWidth>();
        return button;
    }

    /// <summary>The name a language's own file gives itself; the value's name when the file has none.</summary>
    private static string ownName(ILocalizationSystem localization, LanguageEnum language)
    {
        // A missing table and a missing name entry both fall through to the warning, so the button
        // still gets a caption.
        if (localization.LanguageDatas.TryGetValue(language, out LanguageData? table)
            && table.localDic.TryGetValue(SettingsTextKeys.LANGUAGE_NAME, out string? name))
        {
            return name;
        }
        Log.Warning("[LanguageBuilder] Build: No " + SettingsTextKeys.LANGUAGE_NAME + " for language " + language + ".");
        return language.ToString();
    }
}
