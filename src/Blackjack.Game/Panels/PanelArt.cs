using Blackjack.Game.Widgets;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Panels;

/// <summary>The pictures the pop-ups, the curtain and the toast are drawn with.</summary>
public static class PanelArt
{
    public const string Panel = UiPaths.Panel;
    public const string Toast = UiPaths.Toast;
    public const string Card = UiPaths.HintBubble;
    public const string Rays = UiPaths.LevelUpRays;
    public const string CloseIcon = IconPaths.Close;
    public const string CoinIcon = IconPaths.Coin;
    public const string VideoIcon = IconPaths.Video;
    public const string StarIcon = IconPaths.Star;
    public const string LockIcon = IconPaths.Lock;
    public const string MapBackground = UiPaths.CasinoMapBackground;
    public const string LockMask = UiPaths.CasinoLockMask;
    public const string LampOn = UiPaths.CasinoLampOn;
    public const string LampOff = UiPaths.CasinoLampOff;
    public const string DotOn = UiPaths.CasinoDotOn;
    public const string DotOff = UiPaths.CasinoDotOff;
    public const string LanguageIcon = IconPaths.Language;
    public const string ResetIcon = IconPaths.Reset;
    public const string MailIcon = IconPaths.Mail;
    public const string ToggleOn = UiPaths.ToggleOn;
    public const string ToggleOff = UiPaths.ToggleOff;

    /// <summary>Slice border of the panel skin, in its pixels.</summary>
    public const float PanelBorder = 64f;

    /// <summary>Slice border of the buttons, the toast and the reward cards, in their pixels.</summary>
    public const float ButtonBorder = 48f;

    public const string NoAdsBadge = UiPaths.ShopNoAds;
    public const string BarTrack = UiPaths.AdBarTrack;
    public const string BarFill = UiPaths.AdBarFill;

    /// <summary>The picture of the coin pack at a place of the store's catalogue (0 = the smallest).</summary>
    public static string ShopPack(int index) => UiPaths.ShopPack(Math.Clamp(index + 1, 1, UiPaths.ShopPackCount));

    public static string Button(string colour) => UiPaths.Button(colour, UiPaths.ButtonNormal);

    /// <summary>A casino's card on the casino map.</summary>
    public static string CasinoCard(string casino) => UiPaths.CasinoCard(casino);

    /// <summary>The pop-ups' title ribbons lettered in a language.</summary>
    public static IEnumerable<string> Ribbons(LanguageEnum language) =>
        UiPaths.RibbonTitleKeys.Select(key => UiPaths.RibbonTitle(key, LocalizedPicture.LetteredIn(language)));

    /// <summary>Every picture above, for the loading screen's warm-up.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        NoAdsBadge, BarTrack, BarFill, Button(UiPaths.BlueButton), ShopPack(0), ShopPack(1), ShopPack(2), ShopPack(3), ShopPack(4), ShopPack(5),
        Panel, Toast, Card, Rays, CloseIcon, CoinIcon, VideoIcon, StarIcon,
        LanguageIcon, ResetIcon, MailIcon, ToggleOn, ToggleOff,
        Button(UiPaths.GreenButton), Button(UiPaths.RedButton), Button(UiPaths.PurpleButton),
        LockIcon, MapBackground, LockMask, LampOn, LampOff, DotOn, DotOff,
        .. casinoCards(),
        Button(UiPaths.BlueButton), Button(UiPaths.GoldButton),
    ];

    /// <summary>Every picture of the pop-ups, whatever the language: they go on the GPU when first drawn.</summary>
    public static IReadOnlyList<string> OnFirstDraw { get; } =
        [.. All, .. UiPaths.RibbonLanguages().SelectMany(Ribbons)];

    private static IEnumerable<string> casinoCards()
    {
        foreach (CasinoEntry entry in CasinoCatalogue.All)
        {
            yield return CasinoCard(entry.Casino.Name);
        }
    }
}
