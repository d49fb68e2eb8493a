using Blackjack.Content.Table;
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>
/// Paints the interface: announcement clouds and halo, panel and button skins, icons, HUD pieces,
/// toggles and sliders, the loading screen, casino cards, shop packs and the level-up banner.
/// </summary>
public sealed class UiArtGenerator : PathImageGenerator
{
    /// <summary>Folder of the per-casino announcement clouds.</summary>
    public const string CloudFolder = "Textures/UI/Announcement/Cloud";

    private static readonly (string Name, SKColor Color)[] buttonColors =
    [
        ("Green", new SKColor(0x2E, 0xB0, 0x3E)),
        ("Red", new SKColor(0xD0, 0x26, 0x2E)),
        ("Blue", new SKColor(0x22, 0x6E, 0xD8)),
        ("Gold", new SKColor(0xE8, 0xA8, 0x1C)),
        ("Purple", new SKColor(0x7A, 0x3A, 0xC8)),
    ];

    public UiArtGenerator()
    {
        foreach (var theme in CasinoThemes.All)
        {
            string name = theme.Name;
            Add(CloudFolder + "/" + name, () => AnnouncementPainter.Cloud(name));
        }

        Add("Textures/UI/Announcement/Halo", AnnouncementPainter.Halo);

        Add("Textures/UI/Common/Panel", () => PanelPainter.Panel());
        Add("Textures/UI/Common/Toast", () => PanelPainter.Pill(512, 112, new SKColor(0xF2, 0xC9, 0x4C, 200)));
        Add("Textures/UI/Common/HintBubble", () => PanelPainter.Pill(512, 112, new SKColor(0xFF, 0xFF, 0xFF, 150)));
        foreach (var (colorName, color) in buttonColors)
        {
            foreach (var state in new[] { ButtonState.Normal, ButtonState.Pressed, ButtonState.Disabled })
            {
                var s = state;
                Add("Textures/UI/Buttons/" + colorName + "/" + state, () => ButtonPainter.Paint(color, s));
            }

            Add("Textures/UI/Buttons/" + colorName + "/Square", () => ButtonPainter.Paint(color, ButtonState.Normal, ButtonPainter.SquareSize, ButtonPainter.SquareSize));
        }

        addIcons();

        Add("Textures/UI/HUD/TopBar", () => HudPainter.TopBar(1080, 180));
        Add("Textures/UI/HUD/SideBar", () => HudPainter.SideBar(180, 720));
        Add("Textures/UI/HUD/MoneyFrame", () => HudPainter.MoneyFrame(480, 96));
        Add("Textures/UI/HUD/Sphere/Back", HudPainter.SphereBack);
        Add("Textures/UI/HUD/Sphere/Frame", HudPainter.SphereFrame);
        Add("Textures/UI/HUD/Sphere/Mask", HudPainter.SphereMask);
        Add("Textures/UI/HUD/Sphere/Water", HudPainter.SphereWater);
        Add("Textures/UI/HUD/Sphere/WaterDisc", HudPainter.SphereWaterDisc);
        Add("Textures/UI/HUD/Sphere/Wave", () => HudPainter.SphereWave(256, 40));
        Add("Textures/UI/HUD/Sphere/Glow", HudPainter.SphereGlow);
        Add("Textures/UI/HUD/ExpBar/Track", () => HudPainter.Bar(420, 40, fill: false));
        Add("Textures/UI/HUD/ExpBar/Fill", () => HudPainter.Bar(420, 40, fill: true));

        Add("Textures/UI/Controls/ToggleOn", () => ControlPainter.Toggle(on: true));
        Add("Textures/UI/Controls/ToggleOff", () => ControlPainter.Toggle(on: false));
        Add("Textures/UI/Controls/SliderTrack", () => HudPainter.Bar(480, 36, fill: false));
        Add("Textures/UI/Controls/SliderFill", () => HudPainter.Bar(480, 36, fill: true));
        Add("Textures/UI/Controls/SliderKnob", () => ControlPainter.Knob(72));

        Add("Textures/UI/Loading/Background", () => ScenePainter.LoadingBackground(1080, 1920));
        Add("Textures/UI/Loading/Logo", () => ScenePainter.Logo(860, 440));
        Add("Textures/UI/Loading/BarTrack", () => HudPainter.Bar(820, 56, fill: false));
        Add("Textures/UI/Loading/BarFill", () => HudPainter.Bar(820, 56, fill: true));

        foreach (var theme in CasinoThemes.All)
        {
            string name = theme.Name;
            Add("Textures/UI/Casino/" + name, () => ScenePainter.CasinoCard(name));
        }

        Add("Textures/UI/Casino/LockMask", () => PanelPainter.LockMask(ScenePainter.CardWidth, ScenePainter.CardHeight));
        Add("Textures/UI/Casino/LampOn", () => ControlPainter.Lamp(on: true));
        Add("Textures/UI/Casino/LampOff", () => ControlPainter.Lamp(on: false));
        Add("Textures/UI/Casino/DotOn", () => ControlPainter.Dot(on: true));
        Add("Textures/UI/Casino/DotOff", () => ControlPainter.Dot(on: false));

        for (int tier = 1; tier <= 6; tier++)
        {
            int t = tier;
            Add("Textures/UI/Shop/Pack" + tier, () => ShopPainter.Pack(t));
        }

        Add("Textures/UI/Shop/NoAds", ShopPainter.NoAdsBadge);
        Add("Textures/UI/LevelUp/Banner", () => ScenePainter.Banner(900, 260, "LEVEL UP!"));
        Add("Textures/UI/LevelUp/Rays", () => ScenePainter.Rays(768));
    }

    private void addIcons()
    {
        const string icons = "Textures/UI/Icons/";
        Add(icons + "Settings", () => IconPainter.Symbol(IconShapes.Gear));
        Add(icons + "Shop", () => IconPainter.Symbol(IconShapes.Cart));
        Add(icons + "Map", () => IconPainter.Symbol(IconShapes.Map));
        Add(icons + "Close", () => IconPainter.Symbol(IconShapes.Close));
        Add(icons + "Hint", () => IconPainter.Symbol(IconShapes.Bulb));
        Add(icons + "SoundOn", () => IconPainter.Symbol(() => IconShapes.Speaker(on: true)));
        Add(icons + "SoundOff", () => IconPainter.Symbol(() => IconShapes.Speaker(on: false)));
        Add(icons + "MusicOn", () => IconPainter.Symbol(() => IconShapes.Note(on: true)));
        Add(icons + "MusicOff", () => IconPainter.Symbol(() => IconShapes.Note(on: false)));
        Add(icons + "Back", () => IconPainter.Symbol(IconShapes.Back));
        Add(icons + "Video", () => IconPainter.Symbol(IconShapes.Play));
        Add(icons + "Language", () => IconPainter.Symbol(IconShapes.Globe));
        Add(icons + "Reset", () => IconPainter.Symbol(IconShapes.Reset));
        Add(icons + "Mail", () => IconPainter.Symbol(IconShapes.Mail));
        Add(icons + "Stand", () => IconPainter.Symbol(IconShapes.Hand));
        Add(icons + "Hit", () => IconPainter.Symbol(IconShapes.Plus));
        Add(icons + "Split", () => IconPainter.Symbol(IconShapes.Split));
        Add(icons + "Double", () => IconPainter.Word("x2"));
        Add(icons + "Lock", () => IconPainter.Golden(IconShapes.Padlock));
        Add(icons + "Coin", IconPainter.Coin);
        Add(icons + "Star", IconPainter.Star);
    }
}
