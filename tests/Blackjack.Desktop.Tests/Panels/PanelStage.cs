using Blackjack.Content;
using Blackjack.Desktop.Fonts;
using Blackjack.Desktop.Raylib;
using Blackjack.Desktop.Screen;
using Blackjack.Desktop.Tests.Rendering;
using Blackjack.Engine.Host;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Game.Announcements;
using Blackjack.Game.Composition;
using Blackjack.Game.Panels;
using Blackjack.Game.Table;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using Raylib_cs;
using GameRoot = Blackjack.Logic.Composition.Blackjack;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Tests.Panels;

/// <summary>
/// The table scene in a host drawn by the real renderer into an offscreen picture. With screens, the
/// table draws the advert break and the purchase confirmation of the desktop's stand-ins, over a
/// registry that uses them.
/// </summary>
internal sealed unsafe class PanelStage : IDisposable
{
    public const int Width = 720;
    public const int Height = 1280;
    /// <summary>
    /// The fixed step of every frame, so a picture depends on game time and not on the speed of the
    /// machine.
    /// </summary>
    private const float dt = 1f / 60f;

    private readonly RaylibFonts fonts;
    private readonly RaylibRenderer renderer;
    private readonly RenderTexture2D target;
    /// <summary>
    /// The size of this stage, which may differ from the Width and Height constants; pixel offsets
    /// and drawing must use these.
    /// </summary>
    private readonly int width;
    private readonly int height;

    /// <summary>
    /// Opens a hidden window and stages the table in it; without a display (run the tests under
    /// xvfb-run) the test is skipped with the reason.
    /// </summary>
    /// <param name="width">The window's size; 720 x 1280 unless given.</param>
    public static void InWindow(string title, Action<PanelStage> stage, PlatformScreens? screens = null, int width = Width, int height = Height)
    {
        TestWindow.SkipWithoutDisplay();
        TestWindow.Open(width, height, title);
        try
        {
            // Disposed at the end of the try block, before the finally closes the window, because
            // textures and fonts can only be released while the graphics context exists.
            using var table = new PanelStage(screens, width, height);
            stage(table);
        }
        finally
        {
            RL.CloseWindow();
        }
    }

    /// <summary>The folder pictures are saved in to be looked at (BLACKJACK_SHOT_DIR), or null.</summary>
    public static string? ShotFolder => Environment.GetEnvironmentVariable("BLACKJACK_SHOT_DIR");

    /// <summary>
    /// Needs an open window, since the renderer and the render texture live in its graphics
    /// context.
    /// </summary>
    public PanelStage(PlatformScreens? screens = null, int width = Width, int height = Height)
    {
        this.width = width;
        this.height = height;
        string content = findContent();
        // One font object serves both the renderer and the resources, so text is drawn with the
        // same fonts it was loaded from.
        fonts = new RaylibFonts(FontSources.Find(content));
        renderer = new RaylibRenderer(fonts);
        Host = new GameHost(new HostOptions
        {
            ContentRoot = content,
            Providers = new ResourceProviders
            {
                ImageDecoder = new RaylibImageDecoder(),
                TextureFactory = new RaylibTextureFactory(),
                FontFactory = fonts,
            },
            ScreenWidth = width,
            ScreenHeight = height,
        });
        ContentResources.Register(Host.Resources, ContentLibrary.CreateDefault(cache: null));
        TableResources.Register(Host.Resources);
        // The fixed seed deals the same cards in each run, so pictures can be compared.
        GamePlatform headless = HeadlessPlatform.Create(new SystemRandom(11), content);
        // Without screens the headless platform is used whole; with them only the adverts and the
        // store are replaced, and the rest is passed on.
        Registry = new GameRoot(screens == null ? headless : new GamePlatform
        {
            Random = headless.Random,
            Clock = headless.Clock,
            TextResources = headless.TextResources,
            Device = headless.Device,
            Analytics = headless.Analytics,
            Ads = screens.Adverts,
            Store = new OfflineStoreClient(new OfflineStoreOptions(), screens.Purchases),
            Audio = headless.Audio,
            Build = headless.Build,
        });
        // The systems must be set up before the language can be changed, and the registry must be
        // ready before the scene is built over it.
        Registry.InitArchitecture();
        Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.English);
        Host.RegisterScene(TableScene.Path, scene => TableScene.Build(scene, Registry, screens));
        Host.LoadScene(TableScene.Path);
        Announce = Host.Scene.FindComponent<AnnouncePanel>()!;
        // Made before the first Run, which draws into it.
        target = RL.LoadRenderTexture(width, height);
        Run(0.5f);
    }

    public GameHost Host { get; }

    public GameRoot Registry { get; }

    public AnnouncePanel Announce { get; }

    public void Run(float seconds)
    {
        // Steps the game for at least the time given, in whole frames: 0.5 s is about 30.
        for (float t = 0f; t < seconds; t += dt)
        {
            Host.RunFrame(dt);
        }
        // One picture is drawn at the end, however many frames ran; Run(0) redraws without
        // advancing the game.
        draw();
    }

    public Color32 Pixel(int x, int y)
    {
        // Copies the whole picture from the graphics card for one pixel, so it is slow; x and y
        // count from the top left and must lie inside the picture.
        Image image = RL.LoadImageFromTexture(target.Texture);
        try
        {
            // Forces four bytes a pixel, which the offset below relies on. At 720 x 1280 the top
            // row, y = 0, is row 1279 in memory and starts at byte 3683520.
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            // Render textures are stored bottom row first.
            byte* p = (byte*)image.Data + ((height - 1 - y) * width + x) * 4;
            return new Color32(p[0], p[1], p[2]);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>The whole picture, top row first, four bytes a pixel.</summary>
    public byte[] Picture()
    {
        Image image = RL.LoadImageFromTexture(target.Texture);
        try
        {
            RL.ImageFlipVertical(ref image);
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new byte[width * height * 4];
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            return pixels;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>What <paramref name="node"/> draws now: this frame drawn again with the node hidden, compared with it shown.</summary>
    public PictureDiff DrawnBy(Node node)
    {
        byte[] with = Picture();
        node.SetActive(false);
        Host.RunFrame(0f);
        draw();
        byte[] without = Picture();
        node.SetActive(true);
        Host.RunFrame(0f);
        draw();
        return PictureDiff.Of(with, without, width, height);
    }

    /// <summary>
    /// The node really drew a pop-up: over at least <paramref name="minShare"/> of the picture, with the
    /// edges of its text and outlines, in front of whatever else is on screen.
    /// </summary>
    public void AssertDrew(Node node, string what, double minShare = 0.02, int minEdges = 400)
    {
        PictureDiff drawn = DrawnBy(node);
        Assert.True(drawn.ChangedShare >= minShare && drawn.NewEdges >= minEdges, what + " hardly drew: " + drawn);
    }

    public void AssertChanged(Color32 before, int x, int y, string what)
    {
        Color32 now = Pixel(x, y);
        // The distance adds up the differences of red, green and blue. Ten steps in each make 30
        // and still count as unchanged; 31 is a change.
        Assert.True(now.Distance(before) > 30, what + " left the picture unchanged at (" + x + ", " + y + ")");
    }

    public void AssertUnchanged(Color32 before, int x, int y, string what)
    {
        Color32 now = Pixel(x, y);
        Assert.True(now.Distance(before) <= 30, what + " still changes the picture at (" + x + ", " + y + ")");
    }

    public void Save(string? folder, string name)
    {
        // Without a folder nothing is read or written, so tests can call this at every step.
        if (folder == null)
        {
            return;
        }
        Directory.CreateDirectory(folder);
        Image image = RL.LoadImageFromTexture(target.Texture);
        try
        {
            // The texture is stored bottom row first, so the file would be upside down.
            RL.ImageFlipVertical(ref image);
            // The blending leaves the picture's alpha below one where panels are translucent; the window shows it opaque.
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            RL.ExportImage(image, Path.Combine(folder, name + ".png"));
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        // The renderer was built on the fonts, so it goes before them.
        RL.UnloadRenderTexture(target);
        Host.UnloadUnusedAssets();
        renderer.Dispose();
        fonts.Dispose();
    }

    private void draw()
    {
        RL.BeginDrawing();
        RL.BeginTextureMode(target);
        // The game area fills the whole target, so game coordinates and picture pixels are the
        // same.
        renderer.Draw(Host.DrawList, new GameArea(0, 0, width, height), width, height);
        RL.EndTextureMode();
        RL.EndDrawing();
    }

    private static string findContent()
    {
        // Climbs from the test's output folder to the one with the solution, so the content is
        // read from the source tree.
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Blackjack.sln")))
            {
                return Path.Combine(dir.FullName, "content");
            }
        }
        throw new DirectoryNotFoundException("No Blackjack.sln above " + AppContext.BaseDirectory);
    }
}
