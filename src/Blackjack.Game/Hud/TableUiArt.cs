using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Hud;

/// <summary>The pictures of the HUD, the betting controls and the decision panels.</summary>
public static class TableUiArt
{
    public const string TopBar = UiPaths.HudTopBar;
    public const string MoneyFrame = UiPaths.HudMoneyFrame;
    public const string SphereBack = UiPaths.SphereBack;
    public const string SphereFrame = UiPaths.SphereFrame;
    public const string SphereWater = UiPaths.SphereWaterDisc;
    public const string SphereWave = UiPaths.SphereWave;
    public const string SphereGlow = UiPaths.SphereGlow;

    public const string IconSettings = IconPaths.Settings;
    public const string IconMap = IconPaths.Map;
    public const string IconShop = IconPaths.Shop;
    public const string IconHint = IconPaths.Hint;
    public const string IconStatistics = IconPaths.Chart;

    /// <summary>A soft white pill: the place-bet hint's bubble and, tinted dark, key caps and label plates.</summary>
    public const string Pill = UiPaths.HintBubble;

    /// <summary>Half the pill picture's 112-pixel height: its round ends.</summary>
    public const float PillBorder = 56f;

    public const string Panel = UiPaths.Panel;

    /// <summary>Slice border of the candy button skins, in pixels of their 320 x 128 pictures.</summary>
    public const float ButtonBorder = 48f;

    public const string Green = UiPaths.GreenButton;
    public const string Red = UiPaths.RedButton;
    public const string Blue = UiPaths.BlueButton;
    public const string Gold = UiPaths.GoldButton;
    public const string Purple = UiPaths.PurpleButton;

    /// <summary>The button skin of a colour ("Green", "Red", "Blue", "Gold", "Purple").</summary>
    public static string Button(string colour) => UiPaths.Button(colour, UiPaths.ButtonNormal);

    /// <summary>The square skin of icon buttons.</summary>
    public static string SquareButton(string colour) => UiPaths.Button(colour, UiPaths.ButtonSquare);

    /// <summary>Every picture above, for warming the cache before the table opens.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        TopBar, MoneyFrame, SphereBack, SphereFrame, SphereWater, SphereWave, SphereGlow,
        IconSettings, IconMap, IconShop, IconHint, IconStatistics, Pill, Panel,
        Button(Green), Button(Red), Button(Blue), Button(Gold), Button(Purple), SquareButton(Blue), SquareButton(Purple),
    ];
}
