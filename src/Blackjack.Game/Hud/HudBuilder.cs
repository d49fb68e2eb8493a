/*
 * Builds the HUD's node tree in code and wires its components together. The top bar comes first,
 * then the level badge with its sphere, because HUDPanel needs the finished buttons, texts and
 * bars. The controllers, the experience tip and the recent results log follow, all added to the
 * canvas node with the registry passed in. Build returns the HUDPanel, through which the caller
 * drives the animations.
 */
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;

namespace Blackjack.Game.Hud;

/// <summary>Creates the HUD on its own canvas: the top bar with the money and the buttons (M map, B shop, O settings), and the level badge.</summary>
public static class HudBuilder
{
    private static readonly Vector2 centre = new(0.5f, 0.5f);

    public static HUDPanel Build(Scene scene, IArchitecture registry)
    {
        HUDPanel hud = null!;
        // The callback must have run by the time scene.Build returns, as hud is read right after
        // it.
        scene.Build(_ => hud = build(scene, registry));
        return hud;
    }

    private static HUDPanel build(Scene scene, IArchitecture registry)
    {
        ResourceLoader resources = scene.Host.Resources;
        Node canvas = WidgetKit.Canvas(scene, "HudCanvas", HudLayout.CanvasOrder);

        Node topBar = scene.CreateNode("TopBar", canvas);
        RectTransform top = topBar.AddComponent<RectTransform>();
        top.AnchorMin = new Vector2(0f, 1f);
        top.AnchorMax = Vector2.One;
        top.SizeDelta = new Vector2(0f, HudLayout.TopBarHeight);
        // The anchors span the full width at the top edge, so a width delta of 0 fills it. A
        // centre at -104 / 2 = -52 puts the bar's upper side on the edge; HUDPanel slides it to
        // +52 to hide it.
        top.AnchoredPosition = new Vector2(0f, -HudLayout.TopBarHeight / 2f);
        // Catching the pointer makes the bar count as UI, which TablePace checks before it takes a
        // press as a click on the felt.
        WidgetKit.Picture(topBar, resources.LoadSprite(TableUiArt.TopBar), Color.White, catchesPointer: true);

        Node frame = WidgetKit.Widget(topBar, "MoneyFrame", new Vector2(0f, 0.5f), HudLayout.MoneyFramePosition, HudLayout.MoneyFrameSize);
        WidgetKit.Picture(frame, resources.LoadSprite(TableUiArt.MoneyFrame), Color.White);
        Text money = WidgetKit.ShadowedLabel(frame, "TxtMoney", HudLayout.MoneyTextPosition, HudLayout.MoneyTextSize, HudLayout.MoneyFontSize, HudLayout.MoneyColor);
        // One line only: HUDPanel shrinks the font to the text's width for long amounts.
        money.Wrap = false;

        Button map = iconButton(topBar, resources, "BtnMap", HudLayout.MapPosition, TableUiArt.IconMap);
        Button shop = iconButton(topBar, resources, "BtnShop", HudLayout.ShopPosition, TableUiArt.IconShop);
        Button setting = iconButton(topBar, resources, "BtnSetting", HudLayout.SettingsPosition, TableUiArt.IconSettings);
        Button statistics = iconButton(topBar, resources, "BtnStatistics", HudLayout.StatisticsPosition, TableUiArt.IconStatistics);
        // This button's click is handled here and not in HUDPanelController, which listens to the
        // other three.
        topBar.AddComponent(new StatisticsButtonController { Registry = registry, Button = statistics });
        Sprite pill = resources.LoadSprite(TableUiArt.Pill);
        WidgetKit.Shortcut(map, registry, Key.M, pill, capBelow: true);
        WidgetKit.Shortcut(shop, registry, Key.B, pill, capBelow: true);
        WidgetKit.Shortcut(setting, registry, Key.O, pill, capBelow: true);
        WidgetKit.Shortcut(statistics, registry, Key.G, pill, capBelow: true);

        Vector2 badgeSize = HudLayout.LeftBarSize;
        // Half the 160 x 150 size gives a centre of (80, -75), flush with the top-left corner.
        // HUDPanel slides it to x = -80 to hide it.
        Node leftBar = WidgetKit.Widget(canvas, "LeftBar", new Vector2(0f, 1f), new Vector2(badgeSize.X / 2f, -badgeSize.Y / 2f), badgeSize);
        (WaterSphereDiagram sphere, Node sphereNode) = buildSphere(leftBar, resources);
        // The level stays inside the round sphere: four digits shrink to the width of its inner square.
        Text level = WidgetKit.ShadowedLabel(sphereNode, "TxtLevel", Vector2.Zero, new Vector2(HudLayout.SphereSize * HudLayout.LevelWidthShare, HudLayout.SphereSize), HudLayout.LevelFontSize, HudLayout.LevelColor, fitsWidth: true);

        var hud = new HUDPanel
        {
            BtnSetting = setting,
            BtnMap = map,
            BtnShop = shop,
            BtnStatistics = statistics,
            MoveUpRT = top,
            MoveLeftRT = leftBar.Rect!,
            WaterSphereDiagram = sphere,
            TxtMoney = money,
            TxtLevel = level,
        };
        // The bars must be in place by now: HUDPanel.Awake records their positions and sizes as
        // the ones to slide back to.
        canvas.AddComponent(hud);
        canvas.AddComponent(new HUDPanelController { Registry = registry, HudPanel = hud });
        // As a child of the left bar the tip slides away with it. Its left side is at 260 - 380 /
        // 2 = 70, just clear of the sphere's 68.
        Node tip = WidgetKit.Widget(leftBar, "ExperienceTip", HudLayout.TipPosition, HudLayout.TipSize);
        WidgetKit.Pill(tip, pill, HudLayout.TipColor);
        Text tipText = WidgetKit.Label(WidgetKit.Widget(tip, "TxtTip", Vector2.Zero, HudLayout.TipSize - new Vector2(28f, 8f)), HudLayout.TipFontSize, HudLayout.LevelColor, wrap: false);
        tipText.Node.AddComponent<FitToWidth>();
        // Sits on the canvas and not on the tip, because it switches the tip off and must go on
        // testing the pointer while that is hidden.
        canvas.AddComponent(new ExperienceTip { Registry = registry, Hud = hud, Tip = tip, TxtTip = tipText });
        canvas.AddComponent(recentResults(canvas, registry));
        return hud;
    }

    /// <summary>
    /// Creates the plate, its title and one empty text per line; the returned component fills them,
    /// and the caller adds it to the canvas because it hides the plate itself.
    /// </summary>
    private static RecentResults recentResults(Node canvas, IArchitecture registry)
    {
        // A plain plate: a pill's round ends would cut into the title and the last line.
        Node plate = WidgetKit.Widget(canvas, "RecentResults", new Vector2(0f, 0.5f), HudLayout.RecentPosition, HudLayout.RecentSize);
        WidgetKit.Picture(plate, null, HudLayout.RecentColor);
        // The title's centre is at (280 - 44) / 2 - 6 = 112, which leaves 6 units above it.
        Node title = WidgetKit.Widget(plate, "TxtTitle", new Vector2(0f, (HudLayout.RecentSize.Y - HudLayout.RecentLineHeight) / 2f - 6f), new Vector2(HudLayout.RecentSize.X - 20f, HudLayout.RecentLineHeight));
        WidgetKit.LocalizedLabel(title, registry, HudLayout.RecentTitleKey, HudLayout.RecentTitleFontSize, HudLayout.MoneyColor, wrap: false);
        title.AddComponent<FitToWidth>();
        var lines = new Text[HudLayout.RecentLines];
        for (int i = 0; i < lines.Length; i++)
        {
            // Each line sits one line height below the one before: the first at 112 - 44 = 68, the
            // fifth at 112 - 220 = -108. Its lower side at -130 stays inside the plate's -140, so
            // more or taller lines need a larger RecentSize.
            float y = (HudLayout.RecentSize.Y - HudLayout.RecentLineHeight) / 2f - 6f - (i + 1) * HudLayout.RecentLineHeight;
            Node line = WidgetKit.Widget(plate, "TxtRound" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0f, y), new Vector2(HudLayout.RecentSize.X - 20f, HudLayout.RecentLineHeight));
            lines[i] = WidgetKit.Label(line, HudLayout.RecentFontSize, Color.White, wrap: false);
            line.AddComponent<FitToWidth>();
        }
        // RecentResults shows as many rounds as this array has lines, index 0 being the newest.
        return new RecentResults { Registry = registry, Plate = plate, Lines = lines };
    }

    /// <summary>
    /// Layers the sphere from back to front: the back, the water with its wave, then the frame over
    /// the water's rim. The node is returned too, as the level label becomes its child.
    /// </summary>
    private static (WaterSphereDiagram Sphere, Node Node) buildSphere(Node parent, ResourceLoader resources)
    {
        var size = new Vector2(HudLayout.SphereSize, HudLayout.SphereSize);
        Node sphere = WidgetKit.Widget(parent, "WaterSphereDiagram", Vector2.Zero, size);
        WidgetKit.Picture(WidgetKit.Stretched(sphere, "Back"), resources.LoadSprite(TableUiArt.SphereBack), Color.White);

        var waterSize = new Vector2(HudLayout.WaterSize, HudLayout.WaterSize);
        Node area = WidgetKit.Widget(sphere, "Water", Vector2.Zero, waterSize);
        Image water = filled(WidgetKit.Stretched(area, "ImgWater"), resources.LoadSprite(TableUiArt.SphereWater));
        Image waterGlow = filled(WidgetKit.Stretched(area, "ImgWaterGlow"), resources.LoadSprite(TableUiArt.SphereGlow));
        Sprite waveSprite = resources.LoadSprite(TableUiArt.SphereWave);
        // Anchored to the middle of the water area's bottom edge, so its height is measured from
        // the empty level.
        Node waveNode = WidgetKit.Widget(area, "ImgWave", new Vector2(0.5f, 0f), Vector2.Zero, HudLayout.WaveSize);
        Image wave = WidgetKit.Picture(waveNode, waveSprite, Color.White);
        // The glow is a child stretched over the wave, so it moves with it, and it starts fully
        // transparent.
        Image waveGlow = WidgetKit.Picture(WidgetKit.Stretched(waveNode, "ImgWaveGlow"), waveSprite, Color.TransparentWhite);

        WidgetKit.Picture(WidgetKit.Stretched(sphere, "Frame"), resources.LoadSprite(TableUiArt.SphereFrame), Color.White);
        var diagram = new WaterSphereDiagram { ImgWater = water, ImgWave = wave, ImgWaterGlow = waterGlow, ImgWaveGlow = waveGlow, WaveDriftX = HudLayout.WaveDriftX };
        sphere.AddComponent(diagram);
        return (diagram, sphere);
    }

    /// <summary>
    /// Sets a picture up to be shown in part along its height. The water and its glow both come
    /// through here, so their fills run the same way.
    /// </summary>
    private static Image filled(Node node, Sprite sprite)
    {
        Image image = WidgetKit.Picture(node, sprite, Color.White);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Vertical;
        image.FillOrigin = 0;
        return image;
    }

    /// <summary>
    /// Positions count from the bar's right edge, so they are negative. At a spacing of 108 and a
    /// width of 92, neighbours are 16 apart.
    /// </summary>
    private static Button iconButton(Node bar, ResourceLoader resources, string name, Vector2 position, string icon) =>
        WidgetKit.IconButton(bar, name, new Vector2(1f, 0.5f), position, HudLayout.ButtonSize,
            resources.LoadSprite(TableUiArt.SquareButton(TableUiArt.Purple)), resources.LoadSprite(icon), HudLayout.IconSize);
}
