using Blackjack.Content;
using Blackjack.Desktop.Diagnostics;
using Blackjack.Desktop.Fonts;
using Blackjack.Desktop.Loop;
using Blackjack.Desktop.Raylib;
using Blackjack.Desktop.Screen;
using Blackjack.Engine.Host;
using Blackjack.Engine.Randomness;
using Blackjack.Engine.Resources;
using Blackjack.Framework;
using Blackjack.Game.Audio;
using Blackjack.Game.Composition;
using Blackjack.Game.Loading;
using Blackjack.Game.Panels;
using Blackjack.Game.Table;

namespace Blackjack.Desktop.Composition;

/// <summary>
/// Puts the game together on the main thread as the start-up work delivers, without waiting for it:
/// the fonts, renderer and engine host once the font files are found, the content library's resources,
/// the scenes once the registry is up, and the loading scene once its art is painted. Owns the window's
/// GPU and audio resources until <see cref="Dispose"/>.
/// </summary>
internal sealed class GameComposer : IDisposable
{
    private readonly StartupWork work;
    private readonly string contentFolder;
    private readonly EngineClipLoader clipLoader;
    private readonly float timeScale;
    private readonly PlatformScreens screens;
    private readonly RaylibAudio audio;
    private readonly SoundTimeline? soundTimeline;
    private readonly IFrameClock? clock;
    private readonly RandomSource? random;
    private readonly RaylibTextureFactory textures = new();
    private RaylibFonts? fonts;
    private RaylibRenderer? renderer;
    private GameHost? host;
    private bool resourcesRegistered;
    private TextureWarmUp? uploads;
    private RunningGame? game;

    /// <summary>Call once the window is open: the audio device and textures belong to it.</summary>
    /// <param name="work">The start-up work under way.</param>
    /// <param name="contentFolder">Override files and the language files.</param>
    /// <param name="clipLoader">The registry's way to the host's audio.</param>
    /// <param name="screens">The stand-ins the table draws: the advert break and the purchase confirmation.</param>
    /// <param name="timeScale">Game seconds per real second for every animation (1 plays the designed timings).</param>
    /// <param name="musicFrom">Seconds into its track where the music first starts (0 from its beginning).</param>
    /// <param name="soundTimeline">Notes every sound the game plays, when asked for.</param>
    /// <param name="clock">The frames' clock; null measures real time.</param>
    /// <param name="random">The engine's random numbers; null seeds them from the system.</param>
    public GameComposer(StartupWork work, string contentFolder, EngineClipLoader clipLoader, PlatformScreens screens, float timeScale = 1f,
        float musicFrom = 0f, SoundTimeline? soundTimeline = null, IFrameClock? clock = null, RandomSource? random = null)
    {
        audio = new RaylibAudio { MusicFrom = musicFrom };
        this.soundTimeline = soundTimeline;
        this.clock = clock;
        this.random = random;
        this.screens = screens;
        this.work = work;
        this.contentFolder = contentFolder;
        this.clipLoader = clipLoader;
        this.timeScale = timeScale;
    }

    /// <summary>True once start-up work failed; the error is logged and the game will not start.</summary>
    public bool Failed { get; private set; }

    /// <summary>Takes the next steps whose work has arrived; the game once it is ready to run, else null.</summary>
    public RunningGame? Poll()
    {
        if (game != null || Failed)
        {
            return game;
        }
        if (host == null)
        {
            if (work.Fonts.Product is not FontSources sources || !work.Icon.Completion.IsCompleted)
            {
                return notYet();
            }
            showIcon();
            host = createHost(sources);
        }
        if (!resourcesRegistered)
        {
            if (work.Content.Product is not LoadedContent content)
            {
                return notYet();
            }
            ContentResources.Register(host.Resources, content.Library);
            resourcesRegistered = true;
        }
        if (uploads == null)
        {
            if (work.Table.Product is not StartedTable table)
            {
                return notYet();
            }
            uploads = registerScenes(host, table, screens, work.Content.Product!.Library);
        }
        if (work.LoadingArt.Product == null)
        {
            return notYet();
        }
        host.LoadScene(LoadingScene.Path);
        game = new RunningGame(host, renderer!, uploads);
        return game;
    }

    /// <summary>Waits at most <paramref name="timeout"/> for more start-up work to arrive; true when some did.</summary>
    public bool WaitForProgress(TimeSpan timeout) => work.WaitForProgress(timeout);

    public void Dispose()
    {
        // Every GPU and audio resource goes before the window, whose GL context and device they live in.
        host?.UnloadUnusedAssets();
        renderer?.Dispose();
        fonts?.Dispose();
        audio.Dispose();
    }

    private GameHost createHost(FontSources sources)
    {
        fonts = new RaylibFonts(sources);
        renderer = new RaylibRenderer(fonts);
        (int width, int height) = RaylibWindow.Size;
        GameArea area = GameArea.For(width, height);
        var made = new GameHost(new HostOptions
        {
            Clock = clock ?? new StopwatchClock(),
            Random = random ?? new RandomSource(),
            TimeScale = timeScale,
            Audio = soundTimeline != null ? new TimelineAudioOutput(audio, soundTimeline) : audio,
            ContentRoot = contentFolder,
            Providers = new ResourceProviders
            {
                ImageDecoder = new RaylibImageDecoder(),
                TextureFactory = textures,
                AudioClipFactory = audio,
                FontFactory = fonts,
            },
            ScreenWidth = area.Width,
            ScreenHeight = area.Height,
        });
        clipLoader.Resources = made.Resources;
        TableResources.Register(made.Resources);
        return made;
    }

    /// <summary>The loading scene waits for the table's art to be painted and uploaded before it builds the table.</summary>
    private static TextureWarmUp registerScenes(GameHost host, StartedTable table, PlatformScreens screens, ContentLibrary library)
    {
        ContentWarmUp tableArt = table.TableArt;
        // The pop-ups' art is read ahead (its size and hit mask are needed to build them) but goes on
        // the GPU when a pop-up is first shown: most sessions never open most of them.
        var uploads = new TextureWarmUp(host.Resources, table.Dressing, tableArt, PanelArt.OnFirstDraw, library.IsWarm);
        var loader = new WarmUpSceneLoader(new EngineSceneLoader(host), () => (tableArt.Progress + uploads.Progress) / 2f);
        host.RegisterScene(LoadingScene.Path, scene => LoadingScene.Build(scene, loader));
        host.RegisterScene(TableScene.Path, scene => TableScene.Build(scene, table.Registry, screens));
        return uploads;
    }

    private void showIcon()
    {
        if (work.Icon.Product is not List<GeneratedImage> icons)
        {
            Log.Warning("[GameComposer] Poll: The window has no icon: " + work.Icon.Failure?.Message);
            return;
        }
        var sizes = new ImageData[icons.Count];
        for (int i = 0; i < sizes.Length; i++)
        {
            sizes[i] = new ImageData(icons[i].Width, icons[i].Height, icons[i].Rgba);
        }
        RaylibWindow.SetIcon(sizes);
    }

    private RunningGame? notYet()
    {
        if (work.Failure is Exception failure)
        {
            Failed = true;
            // Its type and stack, so a failure seen only on a player's machine can be traced from the log.
            Log.Error("[GameComposer] Poll: The game can not start: " + failure);
        }
        return null;
    }
}
