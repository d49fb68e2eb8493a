using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Announcements;
using Blackjack.Game.Hud;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Panels.CasinoMap;
using Blackjack.Game.Panels.Curtain;
using Blackjack.Game.Panels.Decision;
using Blackjack.Game.Panels.FreeChips;
using Blackjack.Game.Panels.LevelUp;
using Blackjack.Game.Panels.Shop;
using Blackjack.Game.Table;
using Blackjack.Game.Table.BetSpots;
using Blackjack.Game.Table.CameraRig;
using Blackjack.Game.Table.Chips;
using Blackjack.Game.Table.ChipTray;
using Blackjack.Game.Table.Dressing;
using Blackjack.Game.Table.Hands;
using Blackjack.Game.Table.Shoe;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Controller;

/// <summary>
/// The table's conductor: turns each round event into one timed animation of the table and, when it
/// has played, sends the command that <see cref="RoundChain"/> names for that event (the chain table
/// subscribes it to the round's events). A round on screen is a strict alternation of command, event,
/// animation and the next command; this part holds the set-up, the first-frame steps and the focus
/// reports, the other parts the building blocks and the handlers by group.
/// </summary>
public sealed partial class GameController : Component, IRoundPresenter
{
    private const float nearRowFactor = 0.5f;
    private const float farRowFactor = 1.5f;

    private IArchitecture registry = null!;
    private IUIStateModel uiStateModel = null!;
    private ILogStatisModel logStatisModel = null!;
    private IChipSystem chipSystem = null!;
    private IAudioSystem audioSystem = null!;
    private IFlurrySystem flurrySystem = null!;
    private IPlayerInfoModel playerInfoModel = null!;
    private ISettingsModel settingsModel = null!;
    private ILocalizationSystem localizationSystem = null!;
    private IWallClock clock = null!;
    private IEscapePanelSystem escapePanelSystem = null!;
    private bool isHotStart = true;

    /// <summary>The scene's context: the registry the controller listens to and sends through.</summary>
    public required TableContext Context { get; init; }

    /// <summary>The felt, its rule text and the board, redressed on a casino change.</summary>
    public required CardTable CardTable { get; init; }

    public required MainDeck MainDeck { get; init; }

    public required DiscardPile DiscardPile { get; init; }

    public required ShufflePile ShufflePile { get; init; }

    public required BonusChips BonusChips { get; init; }

    public required Hand PlayerHand { get; init; }

    public required Hand LeftHand { get; init; }

    public required Hand RightHand { get; init; }

    public required Hand DealerHand { get; init; }

    public required AnnouncePanel AnnouncePanel { get; init; }

    /// <summary>The main stake, also the left hand's after a split.</summary>
    public required BetPanel MainBetPanel { get; init; }

    public required MainBetOpsPanel MainBetOpsPanel { get; init; }

    /// <summary>Marker of the left split spot; only the layout adjustment moves it.</summary>
    public required Node LeftBetPanelPos { get; init; }

    public required BetPanel RightBetPanel { get; init; }

    public required BetPanel InsureBetPanel { get; init; }

    public required AskInsurePanel AskInsurePanel { get; init; }

    public required HUDPanel HudPanel { get; init; }

    public required PlayerOpsPanel PlayerOpsPanel { get; init; }

    public required CameraPosManager CameraPosManager { get; init; }

    /// <summary>The casino map; its controller sits on the same node.</summary>
    public required CasinoSelectPanel CasinoSelectPanel { get; init; }

    public required LevelUpPanel LevelUpPanel { get; init; }

    /// <summary>The shop; its controller sits on the same node.</summary>
    public required ShopPanel ShopPanel { get; init; }

    /// <summary>The free-chips offer; its controller sits on the same node.</summary>
    public required WantFreeChipPanel WantFreeChipPanel { get; init; }

    /// <summary>The full-screen fade the table is rebuilt behind.</summary>
    public required CurtainPanel CurtainPanel { get; init; }

    public required ChipContainer ChipContainer { get; init; }

    public required PlaceBetHintPanel PlaceBetHintPanel { get; init; }

    protected override void Awake()
    {
        registry = Context.Registry;
        uiStateModel = registry.GetModel<IUIStateModel>();
        logStatisModel = registry.GetModel<ILogStatisModel>();
        chipSystem = registry.GetSystem<IChipSystem>();
        audioSystem = registry.GetSystem<IAudioSystem>();
        flurrySystem = registry.GetSystem<IFlurrySystem>();
        playerInfoModel = registry.GetModel<IPlayerInfoModel>();
        settingsModel = registry.GetModel<ISettingsModel>();
        localizationSystem = registry.GetSystem<ILocalizationSystem>();
        clock = registry.GetUtility<IWallClock>();
        escapePanelSystem = registry.GetSystem<IEscapePanelSystem>();
        findPanelControllers();
        createCallbacks();
        new RoundChain(registry, uiStateModel, localizationSystem).Subscribe(this, this);
    }

    protected override void Start()
    {
        localizationSystem.ChangeLanguageTo(settingsModel.CurrentLanguage.Value);
        if (logStatisModel.HaveLaunchedBefore.Value)
        {
            flurrySystem.LogLaunch(playerInfoModel.Level, playerInfoModel.Money);
        }
        else
        {
            flurrySystem.LogFirstLaunch();
            logStatisModel.HaveLaunchedBefore.Value = true;
        }
        adjustLayout(CameraPosManager.AdjustPosY);
        // After the adjustment, so the homes the stakes return to include it.
        MainBetPanel.BetPanelOriPos = MainBetPanel.Node.LocalPosition;
        RightBetPanel.BetPanelOriPos = RightBetPanel.Node.LocalPosition;
        InsureBetPanel.BetPanelOriPos = InsureBetPanel.Node.LocalPosition;
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            logStatisModel.LastExitTime.Value = clock.Now;
            flurrySystem.LogExitGame(logStatisModel.CurrentStatus);
            return;
        }
        flurrySystem.LogComeBack(logStatisModel.CurrentStatus, isHotStart);
        isHotStart = false;
    }

    // Wider screens show less of the table's height: the camera moves down by the offset, the player's
    // row by half of it and the far row (dealer, shoe, discard pile) by one and a half times it.
    private void adjustLayout(float adjustPosY)
    {
        if (adjustPosY == 0f)
        {
            return;
        }
        moveUp(PlayerHand.Node, adjustPosY * nearRowFactor);
        moveUp(LeftHand.Node, adjustPosY * nearRowFactor);
        moveUp(RightHand.Node, adjustPosY * nearRowFactor);
        moveUp(ShufflePile.Node, adjustPosY * nearRowFactor);
        moveUp(BonusChips.Node, adjustPosY * nearRowFactor);
        moveUp(MainBetPanel.Node, adjustPosY * nearRowFactor);
        moveUp(LeftBetPanelPos, adjustPosY * nearRowFactor);
        moveUp(RightBetPanel.Node, adjustPosY * nearRowFactor);
        moveUp(InsureBetPanel.Node, adjustPosY * nearRowFactor);
        moveUp(DealerHand.Node, adjustPosY * farRowFactor);
        moveUp(MainDeck.Node, adjustPosY * farRowFactor);
        moveUp(DiscardPile.Node, adjustPosY * farRowFactor);
    }

    private static void moveUp(Node node, float distance) =>
        node.LocalPosition += Vector3.Transform(Vector3.UnitY, node.LocalRotation) * distance;
}
