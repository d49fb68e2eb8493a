/*
 * Pairs image paths with the functions that paint them; the drawing itself is left to the painter
 * classes. The constructor does all the registering through the inherited Add, and its lambdas
 * capture the size, colour, casino, tier or language a painter needs. Families of pictures come
 * from loops over the casino catalogue, the two button tables, the shop pack count and the ribbon
 * keys, so a new entry in one of those gets its picture without another Add call. The fixed icons
 * are registered by addIcons, which the constructor calls once.
 */
using Blackjack.Content.Table;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>
/// Paints the interface: announcement clouds and halo, panel and button skins, icons, HUD pieces,
/// toggles and sliders, the loading screen, casino cards, shop packs and the title ribbon.
/// </summary>
public sealed class UiArtGenerator : PathImageGenerator
{
    /// <summary>
    /// Each colour here yields four pictures: one for each row of buttonStates and a square one.
    /// Five colours therefore make 15 + 5 = 20 button images.
    /// </summary>
    private static readonly (string Name, SKColor Color)[] buttonColors =
    [
        (UiPaths.GreenButton, new SKColor(0x2E, 0xB0, 0x3E)),
        (UiPaths.RedButton, new SKColor(0xD0, 0x26, 0x2E)),
        (UiPaths.BlueButton, new SKColor(0x22, 0x6E, 0xD8)),
        (UiPaths.GoldButton, new SKColor(0xE8, 0xA8, 0x1C)),
        (UiPaths.PurpleButton, new SKColor(0x7A, 0x3A, 0xC8)),
    ];

    /// <summary>
    /// Ties the state part of a button's path to the state the painter draws, so the two can't
    /// drift apart in the loop that crosses this table with buttonColors.
    /// </summary>
    private static readonly (string Name, ButtonState State)[] buttonStates =
    [
        (UiPaths.ButtonNormal, ButtonState.Normal),
        (UiPaths.ButtonPressed, ButtonState.Pressed),
        (UiPaths.ButtonDisabled, ButtonState.Disabled),
    ];

    public UiArtGenerator()
    {
        // The theme half of each pair is dropped: the casino's name alone picks both the path and
        // the look of its cloud.
        foreach (var (entry, _) in CasinoThemes.OfCatalogue())
        {
            string name = entry.Casino.Name;
            Add(UiPaths.Cloud(name), () => AnnouncementPainter.Cloud(name));
        }

        Add(UiPaths.AnnouncementHalo, AnnouncementPainter.Halo);

        Add(UiPaths.Panel, () => PanelPainter.Panel());
        // The fourth colour number is the alpha. This gold at 200 of 255 is about 78% opaque,
        // while the hand sum uses the same gold at 230, about 90%.
        Add(UiPaths.Toast, () => PanelPainter.Pill(512, 112, new SKColor(0xF2, 0xC9, 0x4C, 200)));
        Add(UiPaths.HintBubble, () => PanelPainter.Pill(512, 112, new SKColor(0xFF, 0xFF, 0xFF, 150)));
        Add(UiPaths.HandSum, () => PanelPainter.Pill(252, 120, new SKColor(0xF2, 0xC9, 0x4C, 230)));
        // A foreach gives each pass its own variables, so a lambda that captures the colour keeps
        // its own one even if it runs after the loop has moved on.
        foreach (var (colorName, color) in buttonColors)
        {
            foreach (var (stateName, state) in buttonStates)
            {
                var s = state;
                Add(UiPaths.Button(colorName, stateName), () => ButtonPainter.Paint(color, s));
            }

            // The square shape takes the state's place in the path, so it exists in the normal
            // state only. Its size is passed explicitly, where the calls above rely on the
            // painter's defaults.
            Add(UiPaths.Button(colorName, UiPaths.ButtonSquare), () => ButtonPainter.Paint(color, ButtonState.Normal, ButtonPainter.SquareSize, ButtonPainter.SquareSize));
        }

        addIcons();

        Add(UiPaths.HudTopBar, () => HudPainter.TopBar(1080, 180));
        Add(UiPaths.HudSideBar, () => HudPainter.SideBar(180, 720));
        Add(UiPaths.HudMoneyFrame, () => HudPainter.MoneyFrame(480, 96));
        Add(UiPaths.SphereBack, HudPainter.SphereBack);
        Add(UiPaths.SphereFrame, HudPainter.SphereFrame);
        Add(UiPaths.SphereMask, HudPainter.SphereMask);
        Add(UiPaths.SphereWater, HudPainter.SphereWater);
        Add(UiPaths.SphereWaterDisc, HudPainter.SphereWaterDisc);
        Add(UiPaths.SphereWave, () => HudPainter.SphereWave(256, 40));
        Add(UiPaths.SphereGlow, HudPainter.SphereGlow);
        // Track and fill are painted at the same size by the same method and differ only in the
        // flag; change the size of one and the pair no longer matches. The slider, loading and
        // advert bars below follow the same rule.
        Add(UiPaths.ExpBarTrack, () => HudPainter.Bar(420, 40, fill: false));
        Add(UiPaths.ExpBarFill, () => HudPainter.Bar(420, 40, fill: true));

        Add(UiPaths.ToggleOn, () => ControlPainter.Toggle(on: true));
        Add(UiPaths.ToggleOff, () => ControlPainter.Toggle(on: false));
        Add(UiPaths.SliderTrack, () => HudPainter.Bar(480, 36, fill: false));
        Add(UiPaths.SliderFill, () => HudPainter.Bar(480, 36, fill: true));
        Add(UiPaths.SliderKnob, () => ControlPainter.Knob(72));

        // One painter serves both orientations with the sides swapped: 1080 by 1920 for upright
        // screens, 1920 by 1080 for wide ones.
        Add(UiPaths.LoadingBackground, () => ScenePainter.LoadingBackground(1080, 1920));
        Add(UiPaths.LoadingBackgroundWide, () => ScenePainter.LoadingBackground(1920, 1080));
        Add(UiPaths.LoadingLogo, () => ScenePainter.Logo(860, 440));
        Add(UiPaths.LoadingBarTrack, () => HudPainter.Bar(820, 56, fill: false));
        Add(UiPaths.LoadingBarFill, () => HudPainter.Bar(820, 56, fill: true));
        // Same size and painter as the loading bar, so a change to HudPainter.Bar shows in both,
        // but under its own path.
        Add(UiPaths.AdBarTrack, () => HudPainter.Bar(820, 56, fill: false));
        Add(UiPaths.AdBarFill, () => HudPainter.Bar(820, 56, fill: true));

        foreach (var (entry, _) in CasinoThemes.OfCatalogue())
        {
            string name = entry.Casino.Name;
            Add(UiPaths.CasinoCard(name), () => ScenePainter.CasinoCard(name));
        }

        // The mask takes its size from the card painter's constants, so it keeps matching the
        // casino cards when their size changes.
        Add(UiPaths.CasinoLockMask, () => PanelPainter.LockMask(ScenePainter.CardWidth, ScenePainter.CardHeight));
        Add(UiPaths.CasinoLampOn, () => ControlPainter.Lamp(on: true));
        Add(UiPaths.CasinoLampOff, () => ControlPainter.Lamp(on: false));
        Add(UiPaths.CasinoDotOn, () => ControlPainter.Dot(on: true));
        Add(UiPaths.CasinoDotOff, () => ControlPainter.Dot(on: false));
        Add(UiPaths.CasinoMapBackground, () => MapPainter.Background(540, 960));

        // Tiers count from 1 up to and including ShopPackCount; there is no pack 0.
        for (int tier = 1; tier <= UiPaths.ShopPackCount; tier++)
        {
            // A for loop shares one variable among its passes, unlike foreach. Without this copy,
            // a lambda run after the loop would see ShopPackCount + 1 for each pack.
            int t = tier;
            Add(UiPaths.ShopPack(tier), () => ShopPainter.Pack(t));
        }

        Add(UiPaths.ShopNoAds, ShopPainter.NoAdsBadge);
        foreach (string key in UiPaths.RibbonTitleKeys)
        {
            // Titles hold words, so each key is painted once per ribbon language: 3 keys in 4
            // languages would give 12 pictures.
            foreach (LanguageEnum language in UiPaths.RibbonLanguages())
            {
                Add(UiPaths.RibbonTitle(key, language), () => RibbonPainter.Title(key, language));
            }
        }

        Add(UiPaths.LevelUpRays, () => ScenePainter.Rays(768));
    }

    /// <summary>
    /// Symbol and Golden take a function that supplies the shape, not the shape itself, so
    /// registering an icon builds no shape here. Coin and Star need no shape from outside and are
    /// handed over directly.
    /// </summary>
    private void addIcons()
    {
        Add(IconPaths.Settings, () => IconPainter.Symbol(IconShapes.Gear));
        Add(IconPaths.Shop, () => IconPainter.Symbol(IconShapes.Cart));
        Add(IconPaths.Map, () => IconPainter.Symbol(IconShapes.Map));
        Add(IconPaths.Close, () => IconPainter.Symbol(IconShapes.Close));
        Add(IconPaths.Hint, () => IconPainter.Symbol(IconShapes.Bulb));
        // Speaker needs an argument, so it is wrapped in a second lambda to fit the parameterless
        // function Symbol expects; the music icons do the same.
        Add(IconPaths.SoundOn, () => IconPainter.Symbol(() => IconShapes.Speaker(on: true)));
        Add(IconPaths.SoundOff, () => IconPainter.Symbol(() => IconShapes.Speaker(on: false)));
        Add(IconPaths.MusicOn, () => IconPainter.Symbol(() => IconShapes.Note(on: true)));
        Add(IconPaths.MusicOff, () => IconPainter.Symbol(() => IconShapes.Note(on: false)));
        Add(IconPaths.Back, () => IconPainter.Symbol(IconShapes.Back));
        Add(IconPaths.Video, () => IconPainter.Symbol(IconShapes.Play));
        Add(IconPaths.Language, () => IconPainter.Symbol(IconShapes.Globe));
        Add(IconPaths.Reset, () => IconPainter.Symbol(IconShapes.Reset));
        Add(IconPaths.Mail, () => IconPainter.Symbol(IconShapes.Mail));
        Add(IconPaths.Stand, () => IconPainter.Symbol(IconShapes.Hand));
        Add(IconPaths.Hit, () => IconPainter.Symbol(IconShapes.Plus));
        Add(IconPaths.Split, () => IconPainter.Symbol(IconShapes.Split));
        // Drawn from text rather than from a shape, as is the "+1" icon at the end.
        Add(IconPaths.Double, () => IconPainter.Word("x2"));
        Add(IconPaths.Lock, () => IconPainter.Golden(IconShapes.Padlock));
        Add(IconPaths.Coin, IconPainter.Coin);
        Add(IconPaths.Star, IconPainter.Star);
        Add(IconPaths.Chart, () => IconPainter.Symbol(IconShapes.Chart));
        Add(IconPaths.StrategyChart, () => IconPainter.Symbol(IconShapes.Grid));
        Add(IconPaths.Drill, () => IconPainter.Symbol(IconShapes.Cards));
        Add(IconPaths.Count, () => IconPainter.Word("+1"));
    }
}
