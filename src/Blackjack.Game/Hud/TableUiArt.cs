namespace Blackjack.Game.Hud;

/// <summary>The pictures of the HUD, the betting controls and the decision panels, by resource path.</summary>
public static class TableUiArt
{
    public const string TopBar = "Textures/UI/HUD/TopBar";
    public const string MoneyFrame = "Textures/UI/HUD/MoneyFrame";
    public const string SphereBack = "Textures/UI/HUD/Sphere/Back";
    public const string SphereFrame = "Textures/UI/HUD/Sphere/Frame";
    public const string SphereWater = "Textures/UI/HUD/Sphere/WaterDisc";
    public const string SphereWave = "Textures/UI/HUD/Sphere/Wave";
    public const string SphereGlow = "Textures/UI/HUD/Sphere/Glow";

    public const string IconSettings = "Textures/UI/Icons/Settings";
    public const string IconMap = "Textures/UI/Icons/Map";
    public const string IconShop = "Textures/UI/Icons/Shop";
    public const string IconHint = "Textures/UI/Icons/Hint";

    /// <summary>A soft white pill: the place-bet hint's bubble and, tinted dark, key caps and label plates.</summary>
    public const string Pill = "Textures/UI/Common/HintBubble";

    /// <summary>Half the pill picture's 112-pixel height: its round ends.</summary>
    public const float PillBorder = 56f;

    public const string Panel = "Textures/UI/Common/Panel";

    /// <summary>Slice border of the candy button skins, in pixels of their 320 x 128 pictures.</summary>
    public const float ButtonBorder = 48f;

    public const string Green = "Green";
    public const string Red = "Red";
    public const string Blue = "Blue";
    public const string Gold = "Gold";
    public const string Purple = "Purple";

    /// <summary>The button skin of a colour ("Green", "Red", "Blue", "Gold", "Purple").</summary>
    public static string Button(string colour) => "Textures/UI/Buttons/" + colour + "/Normal";

    /// <summary>The square skin of icon buttons.</summary>
    public static string SquareButton(string colour) => "Textures/UI/Buttons/" + colour + "/Square";

    /// <summary>Every picture above, for warming the cache before the table opens.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        TopBar, MoneyFrame, SphereBack, SphereFrame, SphereWater, SphereWave, SphereGlow,
        IconSettings, IconMap, IconShop, IconHint, Pill, Panel,
        Button(Green), Button(Red), Button(Blue), Button(Gold), Button(Purple), SquareButton(Blue), SquareButton(Purple),
    ];
}
