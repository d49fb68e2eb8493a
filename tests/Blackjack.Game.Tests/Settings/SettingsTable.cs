using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Input;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Game.Audio;
using Blackjack.Game.Composition;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.Settings;
using Blackjack.Game.Table;
using Blackjack.Game.Table.Dressing;
using Blackjack.Game.Tests.Panels;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Game.Tests.Settings;

/// <summary>
/// The dressed table, the pop-ups and the background tracks as the table scene builds them, over a
/// registry with the real language files and a recording device, in a headless host at the design
/// size. The scene is built but its first frame has not run until <see cref="Step"/> or a tap.
/// </summary>
public sealed class SettingsTable
{
    public SettingsTable(string? dataFolder = null)
    {
        Host = new HeadlessHost(1080, 1920, 7);
        Host.Host.Resources.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(1, 1, [255, 255, 255, 255]));
        Host.Host.Resources.RegisterGenerator<AudioData>("Audios/", _ => new AudioData(new float[441], 1, 44100));
        GamePlatform headless = HeadlessPlatform.Create(new SystemRandom(7), PanelTable.ContentFolder, new EngineClipLoader { Resources = Host.Host.Resources });
        Registry = new GameRoot(new GamePlatform
        {
            DataFolder = dataFolder,
            Random = headless.Random,
            Clock = headless.Clock,
            TextResources = headless.TextResources,
            Device = Device,
            Analytics = headless.Analytics,
            Ads = headless.Ads,
            Store = headless.Store,
            Audio = headless.Audio,
            Build = headless.Build,
        });
        Registry.InitArchitecture();
        Registry.RegisterEvent<PlayAudioEvt>(e => Sounds.Add(e.AudioClip.Name));
        PanelObjects panels = null!;
        Host.Scene.Build(scene =>
        {
            var context = new TableContext(scene, Registry);
            DressingBuilder.Build(context);
            panels = PanelsBuilder.Build(scene, Registry);
            AudioBuilder.Build(context);
        });
        Panels = panels;
        Controller = Host.Scene.FindComponent<SettingsPanelController>()!;
        Felt = Host.Scene.FindComponent<CardTable>()!;
    }

    public HeadlessHost Host { get; }

    public GameRoot Registry { get; }

    public RecordingDevice Device { get; } = new();

    public PanelObjects Panels { get; }

    public SettingsPanelController Controller { get; }

    public SettingsPanel Settings => Controller.SettingsPanel!;

    public CardTable Felt { get; }

    /// <summary>Names of the sound effects played, in order.</summary>
    public List<string> Sounds { get; } = [];

    public ISettingsModel Model => Registry.GetModel<ISettingsModel>();

    public IUIStateModel UIState => Registry.GetModel<IUIStateModel>();

    public IEscapePanelSystem BackKeyStack => Registry.GetSystem<IEscapePanelSystem>();

    public ILocalizationSystem Localization => Registry.GetSystem<ILocalizationSystem>();

    public void Step() => Host.Step();

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Presses and releases the back key (two frames).</summary>
    public void Escape() => Host.PressKey(Key.Escape);

    /// <summary>Taps the middle of a widget (two frames).</summary>
    public void Tap(Component widget)
    {
        Vector4 r = widget.Node.Rect!.CanvasRect;
        Vector2 centre = new((r.X + r.Z) / 2f, (r.Y + r.W) / 2f);
        Host.Tap(widget.Node.Rect.Canvas!.CanvasToScreen(centre));
    }

    /// <summary>Opens the settings as the HUD's button does and lets them grow in.</summary>
    public void OpenSettings()
    {
        Registry.SendCommand(new Logic.Flow.ShowSettingsCmd());
        Seconds(0.25f);
    }

    public List<T> Record<T>()
    {
        var seen = new List<T>();
        Registry.RegisterEvent<T>(seen.Add);
        return seen;
    }
}
