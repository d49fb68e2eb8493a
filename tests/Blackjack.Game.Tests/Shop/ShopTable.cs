using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Input;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Game.Audio;
using Blackjack.Game.Controller;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.AdBreak;
using Blackjack.Game.Panels.CasinoMap;
using Blackjack.Game.Panels.Curtain;
using Blackjack.Game.Panels.FreeChips;
using Blackjack.Game.Panels.LevelUp;
using Blackjack.Game.Panels.Purchase;
using Blackjack.Game.Panels.Quit;
using Blackjack.Game.Panels.Shop;
using Blackjack.Game.Panels.Toast;
using Blackjack.Game.Tests.Controller;
using Blackjack.Game.Tests.Panels;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Game.Tests.Shop;

/// <summary>
/// The whole table with its game controller and the pop-ups, with the desktop's advert client and
/// offline store behind them as the window builds them, in a headless host at the 1080 x 1920 design
/// size with the real language files.
/// </summary>
internal sealed class ShopTable : IDisposable
{
    /// <summary>Long enough for the HUD's money count, its slide back and the bonus chips of any outcome.</summary>
    public const float CountSeconds = 2.2f;

    private readonly RoundTable table;

    public ShopTable(DesktopAdOptions? ads = null, OfflineStoreOptions? store = null, long money = 10_000, Action<GameRoot>? prepare = null)
    {
        Ads = new DesktopAdClient(ads ?? new DesktopAdOptions());
        var host = new HeadlessHost(1080, 1920, 5);
        host.Host.Resources.RegisterGenerator<AudioData>("Audios/", _ => new AudioData(new float[441], 1, 44100));
        GamePlatform headless = HeadlessPlatform.Create(new SystemRandom(5), PanelTable.ContentFolder, new EngineClipLoader { Resources = host.Host.Resources });
        var platform = new GamePlatform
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
        };
        table = new RoundTable(money: money, platform: platform, prepare: prepare, screens: new PlatformScreens(Ads, Purchases), host: host);
        Registry.RegisterEvent<PlayAudioEvt>(e => Sounds.Add(e.AudioClip.Name));
        Registry.RegisterEvent<ShowToastEndEvt>(e => Toasts.Add(e.Text));
        Scene scene = Host.Scene;
        Panels = new PanelObjects(
            scene.FindComponent<CurtainPanel>()!,
            scene.FindComponent<ToastPanel>()!,
            scene.FindComponent<QuitGamePanel>()!,
            scene.FindComponent<LevelUpPanel>()!,
            scene.FindComponent<ShopPanel>()!,
            scene.FindComponent<WantFreeChipPanel>()!,
            scene.FindComponent<PurchaseDialog>()!,
            scene.FindComponent<AdBreakPanel>(),
            scene.FindComponent<CasinoSelectPanel>()!);
        // The table's first frames settle before a test starts.
        Seconds(0.5f);
    }

    public HeadlessHost Host => table.Host;

    public GameRoot Registry => table.Registry;

    /// <summary>The round-playing table underneath, for tests that play rounds.</summary>
    public RoundTable Table => table;

    public GameController Controller => table.Controller;

    public DesktopAdClient Ads { get; }

    public WindowPurchaseConfirmation Purchases { get; } = new();

    public PanelObjects Panels { get; }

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

    /// <summary>The shop opens as the HUD's button (or a shortage) opens it, and has finished growing in; the sounds heard so far are forgotten.</summary>
    public void OpenShop()
    {
        Registry.SendCommand(new ShowShopPanelCmd());
        Seconds(0.6f);
        Sounds.Clear();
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

    public void Dispose() => table.Dispose();
}
