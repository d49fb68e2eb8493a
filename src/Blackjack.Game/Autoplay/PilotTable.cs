/*
 * Gathers the panels, controllers, models and systems that AutoplayPilot reads to decide its next
 * tap. Find is the way in: it looks for the scene's GameController and gives null without one, so
 * the pilot stays idle on such a scene. The references are looked up once in the constructor,
 * while the state behind them is read afresh at each use. The pilot therefore needs a new instance
 * whenever the host shows another scene.
 */
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Controller;
using Blackjack.Game.Panels.AdBreak;
using Blackjack.Game.Panels.CasinoMap;
using Blackjack.Game.Panels.FreeChips;
using Blackjack.Game.Panels.LevelUp;
using Blackjack.Game.Panels.Purchase;
using Blackjack.Game.Panels.Shop;
using Blackjack.Game.Table.ChipTray;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Autoplay;

/// <summary>What the autoplay looks at on one table scene, found once when the scene shows.</summary>
internal sealed class PilotTable
{
    /// <summary>
    /// Private so that an instance exists only through Find, which guarantees a controller. Its
    /// context supplies the registry for the models and systems below.
    /// </summary>
    private PilotTable(Scene scene, GameController controller)
    {
        Scene = scene;
        Controller = controller;
        IArchitecture registry = controller.Context.Registry;
        Registry = registry;
        // Scene searches can come back empty, so these properties are nullable and a missing panel
        // counts as not up in KnownPanelUp.
        LevelUp = scene.FindComponent<LevelUpPanel>();
        LevelUpController = scene.FindComponent<LevelUpPanelController>();
        AdBreak = scene.FindComponent<AdBreakPanel>();
        Purchase = scene.FindComponent<PurchaseDialog>();
        Tray = scene.FindComponent<ChipContainer>();
        // These three controllers are looked up on the nodes of their panels, not by a scene
        // search.
        MapController = controller.CasinoSelectPanel.GetComponent<CasinoSelectPanelController>();
        ShopController = controller.ShopPanel.GetComponent<ShopPanelController>();
        FreeChipsController = controller.WantFreeChipPanel.GetComponent<WantFreeChipPanelController>();
        UIState = registry.GetModel<IUIStateModel>();
        Player = registry.GetModel<IPlayerInfoModel>();
        Products = registry.GetModel<IIAPProductModel>();
        Hands = registry.GetSystem<IHandSystem>();
        BackKeyStack = registry.GetSystem<IEscapePanelSystem>();
    }

    public Scene Scene { get; }

    public GameController Controller { get; }

    public IArchitecture Registry { get; }

    public LevelUpPanel? LevelUp { get; }

    public LevelUpPanelController? LevelUpController { get; }

    public AdBreakPanel? AdBreak { get; }

    /// <summary>
    /// A pending product id keeps KnownPanelUp true even while the dialog itself is not shown.
    /// </summary>
    public PurchaseDialog? Purchase { get; }

    /// <summary>
    /// SmallestChip takes the first chip as the smallest, and the pilot's chip choice stops at the
    /// first value above its target, so both rely on chips in ascending order.
    /// </summary>
    public ChipContainer? Tray { get; }

    public CasinoSelectPanelController? MapController { get; }

    public ShopPanelController? ShopController { get; }

    public WantFreeChipPanelController? FreeChipsController { get; }

    public IUIStateModel UIState { get; }

    public IPlayerInfoModel Player { get; }

    /// <summary>
    /// The pilot looks up each shop item's product here to find the pack with the least money.
    /// </summary>
    public IIAPProductModel Products { get; }

    /// <summary>
    /// Gives the hand total for the pilot's fallback answer: Hit below 17, otherwise Stand.
    /// </summary>
    public IHandSystem Hands { get; }

    /// <summary>
    /// A non-empty stack while KnownPanelUp is false means a pop-up the pilot does not answer;
    /// after a wait it presses the back key. The run cannot finish until the stack is empty.
    /// </summary>
    public IEscapePanelSystem BackKeyStack { get; }

    /// <summary>
    /// The panels below come straight from the controller and are not nullable, so KnownPanelUp
    /// reads Shop and FreeChips without a null check.
    /// </summary>
    public CasinoSelectPanel Map => Controller.CasinoSelectPanel;

    public ShopPanel Shop => Controller.ShopPanel;

    public WantFreeChipPanel FreeChips => Controller.WantFreeChipPanel;

    /// <summary>The table of the scene, or null when the scene has no game controller (the loading screen).</summary>
    public static PilotTable? Find(Scene scene) =>
        scene.FindComponent<GameController>() is GameController controller ? new PilotTable(scene, controller) : null;

    /// <summary>Free money: what a double, a split or insurance can be paid from.</summary>
    public long FreeMoney => Player.Money - Player.Bet - Player.LeftBet - Player.RightBet - Player.InsureBet;

    /// <summary>The smallest chip of the tray; 0 before the tray has chips.</summary>
    public int SmallestChip => Tray is { Chips.Count: > 0 } tray ? tray.Chips[0].Value : 0;

    /// <summary>One of the pop-ups the autoplay answers is up, opening or closing.</summary>
    public bool KnownPanelUp =>
        LevelUp is { IsShow: true } || LevelUpController is { IsBusy: true }
        || MapController is { IsOpen: true }
        || Shop.IsShow || ShopController is { IsBusy: true }
        || FreeChips.IsShow || FreeChipsController is { IsBusy: true }
        || Purchase is { IsShow: true } || Purchase?.PendingProductID != null
        || AdBreak is { Shown: not Logic.Services.Standins.ShownAdvert.None };
}
