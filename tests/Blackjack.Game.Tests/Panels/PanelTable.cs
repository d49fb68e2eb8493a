using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Input;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Announcements;
using Blackjack.Game.Composition;
using Blackjack.Game.Panels;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Game.Tests.Panels;

/// <summary>
/// The pop-ups and announcements built as the table builds them, over a registry with the real
/// language files and a scripted advert client, in a headless host at the 1080 x 1920 design size.
/// </summary>
public sealed class PanelTable
{
    public PanelTable(int seed = 7)
    {
        Host = new HeadlessHost(1080, 1920, seed);
        Host.Host.Resources.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(1, 1, [255, 255, 255, 255]));
        GamePlatform headless = HeadlessPlatform.Create(new SystemRandom((ulong)seed), ContentFolder);
        Registry = new GameRoot(new GamePlatform
        {
            Random = headless.Random,
            Clock = headless.Clock,
            TextResources = headless.TextResources,
            Device = headless.Device,
            Analytics = headless.Analytics,
            Ads = Ads,
            Store = headless.Store,
            Audio = headless.Audio,
            Build = headless.Build,
        });
        Registry.InitArchitecture();
        Registry.RegisterEvent<PlayAudioEvt>(e => Sounds.Add(e.AudioClip.Name));
        PanelObjects panels = null!;
        AnnouncePanel announce = null!;
        Host.Scene.Build(scene =>
        {
            announce = AnnouncementsBuilder.Build(scene, Registry);
            panels = PanelsBuilder.Build(scene, Registry);
        });
        Panels = panels;
        Announce = announce;
        Host.Step();
    }

    /// <summary>The repository's content folder (the language files).</summary>
    public static string ContentFolder { get; } = findContent();

    public HeadlessHost Host { get; }

    public GameRoot Registry { get; }

    public ScriptedAdClient Ads { get; } = new();

    public PanelObjects Panels { get; }

    public AnnouncePanel Announce { get; }

    /// <summary>Names of the sound effects played, in order.</summary>
    public List<string> Sounds { get; } = [];

    public IUIStateModel UIState => Registry.GetModel<IUIStateModel>();

    public IPlayerInfoModel Player => Registry.GetModel<IPlayerInfoModel>();

    public IEscapePanelSystem BackKeyStack => Registry.GetSystem<IEscapePanelSystem>();

    /// <summary>Events of one type as they arrive.</summary>
    public List<T> Record<T>()
    {
        var seen = new List<T>();
        Registry.RegisterEvent<T>(seen.Add);
        return seen;
    }

    /// <summary>Presses and releases the back key (two frames).</summary>
    public void Escape() => Host.PressKey(Key.Escape);

    /// <summary>Taps the middle of a widget (two frames).</summary>
    public void Tap(Node widget)
    {
        Vector4 r = widget.Rect!.CanvasRect;
        Vector2 centre = new((r.X + r.Z) / 2f, (r.Y + r.W) / 2f);
        var canvas = widget.Rect.Canvas!;
        Host.Tap(canvas.CanvasToScreen(centre));
    }

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    private static string findContent()
    {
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
