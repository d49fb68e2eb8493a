using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Input;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Game.Audio;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.Purchase;
using Blackjack.Game.Table;
using Blackjack.Game.Tests.Panels;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using GameRoot = Blackjack.Logic.Core.Blackjack;

namespace Blackjack.Game.Tests.Shop;

/// <summary>
/// The pop-ups with the desktop's advert client and offline store behind them, as the window builds
/// them, plus the game controller's part around the shop (<see cref="ShopControllerSide"/>) and the
/// table's sound players, in a headless host at the 1080 x 1920 design size with the real language files.
/// </summary>
public sealed class ShopTable
{
    public ShopTable(DesktopAdOptions? ads = null, OfflineStoreOptions? store = null)
    {
        Host = new HeadlessHost(1080, 1920, 5);
        Host.Host.Resources.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(1, 1, [255, 255, 255, 255]));
        Host.Host.Resources.RegisterGenerator<AudioData>("Audios/", _ => new AudioData(new float[441], 1, 44100));
        Ads = new DesktopAdClient(ads ?? new DesktopAdOptions());
        GamePlatform headless = HeadlessPlatform.Create(new SystemRandom(5), PanelTable.ContentFolder, new EngineAudioPort { Resources = Host.Host.Resources });
        Registry = new GameRoot(new GamePlatform
        {
            Random = headless.Random,
            Clock = headless.Clock,
            TextResources = headless.TextResources,
            Device = headless.Device,
            Analytics = headless.Analytics,
            Ads = Ads,
            Store = new OfflineStoreClient(store ?? new OfflineStoreOptions(), Purchases),
            Audio = headless.Audio,
            Build = headless.Build,
        });
        Registry.InitArchitecture();
        Registry.RegisterEvent<PlayAudioEvt>(e => Sounds.Add(e.AudioClip.Name));
        Registry.RegisterEvent<ShowToastEndEvt>(e => Toasts.Add(e.Text));
        PanelObjects panels = null!;
        Host.Scene.Build(scene =>
        {
            AudioBuilder.Build(new TableContext(scene, Registry));
            panels = PanelsBuilder.Build(scene, Registry, new PlatformScreens(Ads, Purchases));
        });
        Panels = panels;
        Controller = new ShopControllerSide(this);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public GameRoot Registry { get; }

    public DesktopAdClient Ads { get; }

    public WindowPurchaseConfirmation Purchases { get; } = new();

    public PanelObjects Panels { get; }

    public ShopControllerSide Controller { get; }

    /// <summary>Names of the sound effects asked for, in order.</summary>
    public List<string> Sounds { get; } = [];

    public List<string> Toasts { get; } = [];

    public IUIStateModel UIState => Registry.GetModel<IUIStateModel>();

    public IPlayerInfoModel Player => Registry.GetModel<IPlayerInfoModel>();

    public ILogStatisModel UsageLog => Registry.GetModel<ILogStatisModel>();

    public IEscapePanelSystem BackKeyStack => Registry.GetSystem<IEscapePanelSystem>();

    public ProductItem Product(string productID) => Registry.GetModel<IIAPProductModel>().ProductItemMap[productID];

    /// <summary>Events of one type as they arrive.</summary>
    public List<T> Record<T>()
    {
        var seen = new List<T>();
        Registry.RegisterEvent<T>(seen.Add);
        return seen;
    }

    /// <summary>The shop opens as the HUD's button opens it, and has finished growing in.</summary>
    public void OpenShop()
    {
        Registry.SendCommand(new ShowShopPanelCmd());
        Seconds(0.3f);
    }

    /// <summary>Presses and releases the back key (two frames).</summary>
    public void Escape() => Host.PressKey(Key.Escape);

    /// <summary>Taps the middle of a widget (two frames).</summary>
    public void Tap(Node widget)
    {
        Vector4 r = widget.Rect!.CanvasRect;
        Vector2 centre = new((r.X + r.Z) / 2f, (r.Y + r.W) / 2f);
        Host.Tap(widget.Rect.Canvas!.CanvasToScreen(centre));
    }

    public void Seconds(float seconds) => Host.StepSeconds(seconds);
}
