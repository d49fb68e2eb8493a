using Blackjack.Desktop.Composition;
using Blackjack.Desktop.Diagnostics;
using Blackjack.Desktop.Diagnostics.Monkey;
using Blackjack.Desktop.Loop;
using Blackjack.Desktop.Platform;
using Blackjack.Desktop.Raylib;
using Blackjack.Framework;
using Blackjack.Game.Audio;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.Purchase;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Desktop;

/// <summary>
/// Puts the game together: saves and logs, the registry over the desktop's platform, the start-up work,
/// the window, the frame loop with the run's diagnostics watching it, and the order things close in.
/// </summary>
internal sealed class DesktopGame
{
    private readonly DesktopOptions options;
    private readonly string dataFolder;
    private readonly string contentFolder = ShippedContent.Folder;
    private readonly MonkeySetup? monkey;

    public DesktopGame(DesktopOptions options, string dataFolder)
    {
        this.options = options;
        this.dataFolder = dataFolder;
        monkey = options.Monkey > 0 ? new MonkeySetup(options.Seed ?? MonkeySetup.NewSeed()) : null;
    }

    /// <summary>Plays until the window closes; the process's exit code.</summary>
    public int Run()
    {
        using var stop = new StopSignals();
        var clock = new SystemClock();
        using var analytics = new JsonLinesAnalyticsClient(dataFolder, clock);
        var clipLoader = new EngineClipLoader();
        // Adverts and purchase confirmations are drawn by the table, which is built after the registry they serve.
        var screens = new PlatformScreens(new DesktopAdClient(new DesktopAdOptions { AdsAvailable = !options.NoAds }), new WindowPurchaseConfirmation());
        // The registry (which reads the saves), the content library, the art and the fonts are made while the window opens.
        var work = new StartupWork(options.CacheDir, contentFolder, () => createRegistry(clock, analytics, clipLoader, screens));
        if (!RaylibWindow.Open(options.WindowWidth, options.WindowHeight))
        {
            return 1;
        }
        using var diagnostics = new RunDiagnostics(options, ScreenCapture.Save,
            monkey == null ? null : probe => new MonkeyObserver(options.Monkey, monkey.Seed, probe, dataFolder, contentFolder));
        SoundTimeline? sounds = options.SoundLog != null ? new SoundTimeline(options.SoundLog) : null;
        bool started;
        bool written;
        using (var composer = new GameComposer(work, contentFolder, clipLoader, screens, options.Speed, options.MusicFrom, sounds,
            monkey == null ? null : MonkeySetup.FrameClock(), monkey?.EngineRandom()))
        {
            IFrameObserver[] observers = sounds != null
                ? [diagnostics, new StartupMemoryTrim(work), new ClipWarmUp(work), sounds]
                : [diagnostics, new StartupMemoryTrim(work), new ClipWarmUp(work)];
            new FrameLoop(new FrameObservers(observers), windowPointer: !diagnostics.DrivesPointer,
                windowKeys: !diagnostics.DrivesKeys, paced: monkey == null, stop: stop).Run(composer);
            started = !composer.Failed;
            written = diagnostics.Finish() & (sounds?.Finish() ?? true);
        }
        RaylibWindow.Close();
        return started && written ? 0 : 1;
    }

    private GameRoot createRegistry(SystemClock clock, JsonLinesAnalyticsClient analytics, EngineClipLoader clipLoader, PlatformScreens screens)
    {
        GameRoot.Configure(new GamePlatform
        {
            DataFolder = dataFolder,
            Random = monkey?.GameRandom() ?? new SystemRandom(),
            Clock = clock,
            TextResources = ShippedContent.TextResources(contentFolder),
            Device = monkey == null ? new DesktopDeviceBridge() : new DesktopDeviceBridge(start: MonkeySetup.OpenNothing),
            Analytics = analytics,
            Ads = screens.Adverts,
            Store = new OfflineStoreClient(new OfflineStoreOptions(), screens.Purchases),
            Audio = clipLoader,
            Build = BuildSettingsFile.LoadShipped(contentFolder),
        });
        GameRoot registry = GameRoot.Interface;
        ISettingsModel settings = registry.GetModel<ISettingsModel>();
        if (options.Language is LanguageEnum language)
        {
            settings.CurrentLanguage.Value = language;
        }
        // Only a first start follows the desktop; from then on the speed is the player's own (and saved).
        if (!settings.IsGameSpeedSaved && ReducedMotion.IsRequested())
        {
            settings.GameSpeed.Value = GameSpeedEnum.Instant;
            Log.Info("[DesktopGame] createRegistry: The desktop asks for reduced animation, the game speed starts at Instant.");
        }
        return registry;
    }
}
