using System.Diagnostics;
using Blackjack.Content;
using Blackjack.Desktop.Fonts;
using Blackjack.Desktop.Platform;
using Blackjack.Desktop.Raylib;
using Blackjack.Desktop.Screen;
using Blackjack.Engine.Host;
using Blackjack.Engine.Resources;
using Blackjack.Framework;
using Blackjack.Game.Audio;
using Blackjack.Game.Loading;
using Blackjack.Game.Table;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using GameRoot = Blackjack.Logic.Core.Blackjack;

namespace Blackjack.Desktop;

/// <summary>
/// Puts the game together: saves and logs, the registry, the generated content, the window with its
/// renderer, audio and fonts, the engine host with the loading and table scenes, and the frame loop.
/// </summary>
internal sealed class DesktopGame
{
    /// <summary>Frames of the table skipped before frame statistics count (uploads, first layouts).</summary>
    private const int warmFrames = 60;

    /// <summary>Seconds of the table before a screenshot without --at is taken.</summary>
    private const double settleSeconds = 1.0;

    private const double frameBudgetSeconds = 1.0 / 60.0;

    /// <summary>Frame of the table at which start-up's memory goes back: the driver has let go of the loading screen by then.</summary>
    private const int trimFrame = 30;

    /// <summary>Time per loading-screen frame spent putting the table's pictures on the GPU.</summary>
    private static readonly TimeSpan uploadBudget = TimeSpan.FromMilliseconds(6);

    private readonly DesktopOptions options;
    private readonly string dataFolder;
    private readonly string contentFolder = Path.Combine(AppContext.BaseDirectory, "content");

    public DesktopGame(DesktopOptions options, string dataFolder)
    {
        this.options = options;
        this.dataFolder = dataFolder;
    }

    public int Run()
    {
        // The registry (which reads the saves), the content library and the art warm-up start while the window opens.
        var clock = new SystemClock();
        using var analytics = new JsonLinesAnalyticsClient(dataFolder, clock);
        var audioPort = new EngineAudioPort();
        Task<(ContentLibrary Library, ContentCache Cache, ContentWarmUp LoadingArt)> content = Task.Run(() =>
        {
            var cache = new ContentCache(CacheFolder.Resolve(options.CacheDir, Environment.GetEnvironmentVariable), ContentCache.CurrentVersion, Log.Warning);
            ContentLibrary library = ContentLibrary.CreateDefault(cache);
            return (library, cache, library.WarmUp(LoadingScene.Art, []));
        });
        Task<(GameRoot Registry, List<string> Dressing, ContentWarmUp TableArt, Task Prepared)> starting = Task.Run(async () =>
        {
            GameRoot registry = createRegistry(clock, analytics, audioPort);
            (List<string> dressing, List<string> faces) = TableArt.For(registry);
            (ContentLibrary library, ContentCache cache, _) = await content;
            ContentWarmUp tableArt = library.WarmUp(dressing, TableArt.Tracks);
            Task prepared = library.Prepare(faces, library.SoundPaths);
            cache.RemoveOtherVersions();
            return (registry, dressing, tableArt, prepared);
        });
        Task<FontSources> fontFiles = Task.Run(() => FontSources.Find(contentFolder));

        if (!RaylibWindow.Open(options.WindowWidth, options.WindowHeight))
        {
            return 1;
        }
        var audio = new RaylibAudio();
        var fonts = new RaylibFonts(fontFiles.Result);
        var renderer = new RaylibRenderer(fonts);
        var textures = new RaylibTextureFactory();
        (int startWidth, int startHeight) = RaylibWindow.Size;
        GameArea startArea = GameArea.For(startWidth, startHeight);
        var host = new GameHost(new HostOptions
        {
            Clock = new StopwatchClock(),
            Audio = audio,
            ContentRoot = contentFolder,
            Providers = new ResourceProviders
            {
                ImageDecoder = new RaylibImageDecoder(),
                TextureFactory = textures,
                AudioClipFactory = audio,
                FontFactory = fonts,
            },
            ScreenWidth = startArea.Width,
            ScreenHeight = startArea.Height,
        });
        audioPort.Resources = host.Resources;
        (ContentLibrary library, _, ContentWarmUp loadingArt) = content.Result;
        ContentResources.Register(host.Resources, library);
        TableResources.Register(host.Resources);
        (GameRoot registry, List<string> dressing, ContentWarmUp tableArt, Task prepared) = starting.Result;
        var uploads = new TextureWarmUp(host.Resources, dressing, tableArt);
        var loader = new WarmUpSceneLoader(new EngineSceneLoader(host), () => (tableArt.Progress + uploads.Progress) / 2f);
        host.RegisterScene(LoadingScene.Path, scene => LoadingScene.Build(scene, loader));
        host.RegisterScene(TableScene.Path, scene => TableScene.Build(scene, registry));

        loadingArt.Completion.Wait();
        host.LoadScene(LoadingScene.Path);
        loop(host, renderer, uploads, prepared);

        // Every GPU and audio resource goes before the window, whose GL context and device they live in.
        host.UnloadUnusedAssets();
        renderer.Dispose();
        fonts.Dispose();
        audio.Dispose();
        RaylibWindow.Close();
        return 0;
    }

    private GameRoot createRegistry(SystemClock clock, JsonLinesAnalyticsClient analytics, EngineAudioPort audioPort)
    {
        GameRoot.Configure(new GamePlatform
        {
            DataFolder = dataFolder,
            Random = new SystemRandom(),
            Clock = clock,
            TextResources = new ContentTextResourceLoader(contentFolder),
            Device = new DesktopDeviceBridge(),
            Analytics = analytics,
            Ads = new DesktopAdClient(new DesktopAdOptions { AdsAvailable = !options.NoAds }),
            // Until the confirmation dialog is drawn, purchases of virtual chips are confirmed at once.
            Store = new OfflineStoreClient(new OfflineStoreOptions(), new AutoPurchaseConfirmation()),
            Audio = audioPort,
            Build = BuildSettingsFile.Load(Path.Combine(contentFolder, BuildSettingsFile.FileName)),
        });
        GameRoot registry = GameRoot.Interface;
        if (options.Language is LanguageEnum language)
        {
            registry.GetModel<ISettingsModel>().CurrentLanguage.Value = language;
        }
        return registry;
    }

    private void loop(GameHost host, RaylibRenderer renderer, TextureWarmUp uploads, Task prepared)
    {
        var stats = new FrameStats();
        var processStart = Process.GetCurrentProcess().StartTime;
        long runStart = Stopwatch.GetTimestamp();
        bool onTable = false;
        double tableStart = 0;
        int tableFrames = 0;
        bool shotTaken = options.Screenshot == null;
        bool focused = true;
        long last = Stopwatch.GetTimestamp();
        while (!RaylibWindow.CloseRequested && !host.QuitRequested)
        {
            long t0 = Stopwatch.GetTimestamp();
            long a0 = GC.GetAllocatedBytesForCurrentThread();
            if (RaylibInput.FullscreenPressed)
            {
                RaylibWindow.ToggleFullscreen();
            }
            bool nowFocused = RaylibWindow.Focused;
            if (nowFocused != focused)
            {
                focused = nowFocused;
                host.NotifyFocus(focused);
            }
            if (host.Scene.Name == LoadingScene.Path)
            {
                uploads.Step(uploadBudget);
            }
            // The game only knows its portrait area; a wider window is bars around it.
            (int windowWidth, int windowHeight) = RaylibWindow.Size;
            GameArea area = GameArea.For(windowWidth, windowHeight);
            RaylibInput.Feed(host.Input, area);
            host.SetScreenSize(area.Width, area.Height);
            host.RunFrame();
            long t1 = Stopwatch.GetTimestamp();

            if (!onTable && host.Scene.Name == TableScene.Path)
            {
                onTable = true;
                tableStart = host.Time.Time;
                stats.StartupMs = (DateTime.Now - processStart).TotalMilliseconds;
                Log.Info($"[DesktopGame] Loop: The table is up {stats.StartupMs:F0} ms after start.");
            }

            RaylibWindow.BeginFrame();
            renderer.Draw(host.DrawList, area, windowWidth, windowHeight);
            bool shotNow = false;
            if (!shotTaken && screenshotDue(onTable, host.Time.Time - tableStart, Stopwatch.GetElapsedTime(runStart).TotalSeconds))
            {
                ScreenCapture.Save(options.Screenshot!);
                shotTaken = true;
                shotNow = true;
            }
            RaylibWindow.EndFrame();
            long t2 = Stopwatch.GetTimestamp();
            long a1 = GC.GetAllocatedBytesForCurrentThread();

            if (onTable)
            {
                tableFrames++;
                if (tableFrames == trimFrame)
                {
                    MemoryTrim.RunOnceDone(prepared);
                }
                if (tableFrames > warmFrames && !shotNow)
                {
                    stats.Add(Stopwatch.GetElapsedTime(t0, t2).TotalMilliseconds, Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds, a1 - a0);
                }
            }
            if ((shotNow && options.Quit) || (options.Frames > 0 && tableFrames >= options.Frames))
            {
                break;
            }
            last = pace(last);
        }
        if (options.FrameStats != null)
        {
            writeStats(stats);
        }
    }

    private bool screenshotDue(bool onTable, double secondsOnTable, double secondsSinceStart) =>
        options.ScreenshotAt is double at ? secondsSinceStart >= at : onTable && secondsOnTable >= settleSeconds;

    /// <summary>Holds the loop to 60 frames a second when vsync does not (a virtual display).</summary>
    private static long pace(long previous)
    {
        while (true)
        {
            double elapsed = Stopwatch.GetElapsedTime(previous).TotalSeconds;
            double remaining = frameBudgetSeconds - elapsed;
            if (remaining <= 0)
            {
                break;
            }
            if (remaining > 0.002)
            {
                Thread.Sleep(TimeSpan.FromSeconds(remaining - 0.0015));
            }
            else
            {
                Thread.SpinWait(64);
            }
        }
        return Stopwatch.GetTimestamp();
    }

    private void writeStats(FrameStats stats)
    {
        try
        {
            string? folder = Path.GetDirectoryName(options.FrameStats!);
            if (folder != null)
            {
                Directory.CreateDirectory(folder);
            }
            File.WriteAllText(options.FrameStats!, stats.ToJson() + Environment.NewLine);
            Log.Info("[DesktopGame] WriteStats: " + stats.ToJson());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("[DesktopGame] WriteStats: Can not write " + options.FrameStats + ": " + e.Message);
        }
    }
}
