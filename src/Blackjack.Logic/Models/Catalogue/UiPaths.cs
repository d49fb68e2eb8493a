using System.Globalization;

namespace Blackjack.Logic.Models.Catalogue;

/// <summary>
/// Resource paths of the interface pictures: announcements, panel and button skins, HUD pieces,
/// controls, the loading screen, casino cards, shop packs and the pop-ups' lettered title ribbons. Icons are in
/// <see cref="IconPaths"/>.
/// </summary>
public static class UiPaths
{
    public const string Root = ResourceCatalogue.TextureFolder + "/UI";

    public const string AnnouncementHalo = Root + "/Announcement/Halo";
    public const string CloudFolder = Root + "/Announcement/Cloud";

    public const string Panel = Root + "/Common/Panel";
    public const string Toast = Root + "/Common/Toast";
    public const string HintBubble = Root + "/Common/HintBubble";

    /// <summary>The bubble behind a hand's running total.</summary>
    public const string HandSum = Root + "/Table/HandSum";

    public const string ButtonsFolder = Root + "/Buttons";
    public const string GreenButton = "Green";
    public const string RedButton = "Red";
    public const string BlueButton = "Blue";
    public const string GoldButton = "Gold";
    public const string PurpleButton = "Purple";
    public const string ButtonNormal = "Normal";
    public const string ButtonPressed = "Pressed";
    public const string ButtonDisabled = "Disabled";

    /// <summary>The square skin of icon buttons (a wide skin squeezed square smears).</summary>
    public const string ButtonSquare = "Square";

    public const string HudTopBar = Root + "/HUD/TopBar";
    public const string HudSideBar = Root + "/HUD/SideBar";
    public const string HudMoneyFrame = Root + "/HUD/MoneyFrame";
    public const string SphereBack = Root + "/HUD/Sphere/Back";
    public const string SphereFrame = Root + "/HUD/Sphere/Frame";
    public const string SphereMask = Root + "/HUD/Sphere/Mask";
    public const string SphereWater = Root + "/HUD/Sphere/Water";

    /// <summary>The water as a disc filled from the bottom: the canvas clips only rectangles.</summary>
    public const string SphereWaterDisc = Root + "/HUD/Sphere/WaterDisc";
    public const string SphereWave = Root + "/HUD/Sphere/Wave";
    public const string SphereGlow = Root + "/HUD/Sphere/Glow";
    public const string ExpBarTrack = Root + "/HUD/ExpBar/Track";
    public const string ExpBarFill = Root + "/HUD/ExpBar/Fill";

    public const string ToggleOn = Root + "/Controls/ToggleOn";
    public const string ToggleOff = Root + "/Controls/ToggleOff";
    public const string SliderTrack = Root + "/Controls/SliderTrack";
    public const string SliderFill = Root + "/Controls/SliderFill";
    public const string SliderKnob = Root + "/Controls/SliderKnob";

    public const string LoadingBackground = Root + "/Loading/Background";
    /// <summary>The loading screen's backdrop for a landscape window.</summary>
    public const string LoadingBackgroundWide = Root + "/Loading/BackgroundWide";

    public const string LoadingLogo = Root + "/Loading/Logo";
    public const string LoadingBarTrack = Root + "/Loading/BarTrack";
    public const string LoadingBarFill = Root + "/Loading/BarFill";

    /// <summary>The advert break's countdown bar: its own pictures, as the loading screen's are freed once the table is up.</summary>
    public const string AdBarTrack = Root + "/AdBreak/BarTrack";
    public const string AdBarFill = Root + "/AdBreak/BarFill";

    public const string CasinoFolder = Root + "/Casino";
    public const string CasinoLockMask = CasinoFolder + "/LockMask";
    public const string CasinoLampOn = CasinoFolder + "/LampOn";
    public const string CasinoLampOff = CasinoFolder + "/LampOff";
    public const string CasinoDotOn = CasinoFolder + "/DotOn";
    public const string CasinoDotOff = CasinoFolder + "/DotOff";

    /// <summary>The backdrop of the casino map, stretched over the whole screen.</summary>
    public const string CasinoMapBackground = CasinoFolder + "/MapBackground";

    /// <summary>Coin packs of the shop, numbered from 1.</summary>
    public const int ShopPackCount = 6;
    public const string ShopNoAds = Root + "/Shop/NoAds";

    public const string LevelUpRays = Root + "/LevelUp/Rays";

    public const string RibbonFolder = Root + "/Ribbon";

    /// <summary>The text keys of the titles painted on a ribbon, one picture per language.</summary>
    public static IReadOnlyList<string> RibbonTitleKeys { get; } = ["level_up_title", "shop_title", "free_chips_title", "casino_map_title"];

    /// <summary>A pop-up's title ribbon, lettered with its key's text in one language.</summary>
    public static string RibbonTitle(string txtKey, LanguageEnum language) => RibbonFolder + "/" + txtKey + "/" + language;

    /// <summary>The languages the ribbons are lettered in: every language file.</summary>
    public static IEnumerable<LanguageEnum> RibbonLanguages() => Enum.GetValues<LanguageEnum>().Where(l => l != LanguageEnum.Unset);

    public static IReadOnlyList<string> ButtonColours { get; } = [GreenButton, RedButton, BlueButton, GoldButton, PurpleButton];

    public static IReadOnlyList<string> ButtonStates { get; } = [ButtonNormal, ButtonPressed, ButtonDisabled, ButtonSquare];

    /// <summary>The cloud behind a casino's result announcements.</summary>
    public static string Cloud(string casino) => CloudFolder + "/" + casino;

    /// <summary>A button skin, for example "Textures/UI/Buttons/Green/Pressed".</summary>
    public static string Button(string colour, string state) => ButtonsFolder + "/" + colour + "/" + state;

    /// <summary>A casino's card on the casino selection.</summary>
    public static string CasinoCard(string casino) => CasinoFolder + "/" + casino;

    /// <summary>A coin pack of the shop, 1 to <see cref="ShopPackCount"/>.</summary>
    public static string ShopPack(int tier) => Root + "/Shop/Pack" + tier.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every interface picture, icons included.</summary>
    public static IEnumerable<string> All()
    {
        string[] fixedPaths =
        [
            AnnouncementHalo, Panel, Toast, HintBubble, HandSum,
            HudTopBar, HudSideBar, HudMoneyFrame,
            SphereBack, SphereFrame, SphereMask, SphereWater, SphereWaterDisc, SphereWave, SphereGlow, ExpBarTrack, ExpBarFill,
            ToggleOn, ToggleOff, SliderTrack, SliderFill, SliderKnob,
            LoadingBackground, LoadingBackgroundWide, LoadingLogo, LoadingBarTrack, LoadingBarFill, AdBarTrack, AdBarFill,
            CasinoLockMask, CasinoLampOn, CasinoLampOff, CasinoDotOn, CasinoDotOff, CasinoMapBackground,
            ShopNoAds, LevelUpRays,
        ];
        foreach (string path in fixedPaths)
        {
            yield return path;
        }
        foreach (CasinoEntry entry in CasinoCatalogue.All)
        {
            yield return Cloud(entry.Casino.Name);
            yield return CasinoCard(entry.Casino.Name);
        }
        foreach (string colour in ButtonColours)
        {
            foreach (string state in ButtonStates)
            {
                yield return Button(colour, state);
            }
        }
        for (int tier = 1; tier <= ShopPackCount; tier++)
        {
            yield return ShopPack(tier);
        }
        foreach (string key in RibbonTitleKeys)
        {
            foreach (LanguageEnum language in RibbonLanguages())
            {
                yield return RibbonTitle(key, language);
            }
        }
        foreach (string icon in IconPaths.All)
        {
            yield return icon;
        }
    }
}
