using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Table.Chips;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Table.ChipTray;

/// <summary>
/// Turns a tap on a tray chip into an added bet and keeps the tray in step with the round: built on the
/// first frame, scrollable only while chips can be tapped, arrows bouncing while betting is open.
/// </summary>
public sealed class ChipContainerController : Component
{
    /// <summary>Pointer travel in pixels from which a press counts as a drag, not a tap.</summary>
    private const float thresholdDist = 5f;
    private const float rayLength = 100f;

    private IPlayerInfoModel playerInfoModel = null!;
    private IUIStateModel uiStateModel = null!;
    private ICasinoModel casinoModel = null!;
    private ISettingsModel settingsModel = null!;
    private IChipSystem chipSystem = null!;
    private bool isChipClickable;
    private Vector2 mousePosOnLastFrame;
    private float accumulateDist;

    public required IArchitecture Registry { get; init; }

    public required ChipContainer ChipContainer { get; init; }

    /// <summary>The floating "place your bet" hint, shown while the tray waits for a stake.</summary>
    public required PlaceBetHintPanel PlaceBetHintPanel { get; init; }

    protected override void Awake()
    {
        playerInfoModel = Registry.GetModel<IPlayerInfoModel>();
        uiStateModel = Registry.GetModel<IUIStateModel>();
        casinoModel = Registry.GetModel<ICasinoModel>();
        settingsModel = Registry.GetModel<ISettingsModel>();
        chipSystem = Registry.GetSystem<IChipSystem>();
        AddUnRegister(uiStateModel.IsChipClickable.RegisterWithInitValue(onChipClickableChanged));
        AddUnRegister(Registry.RegisterEvent<RestartGameEvt>(onRestartGame));
        AddUnRegister(Registry.RegisterEvent<DecideBetEndEvt>(onDecideBetEnd));
        AddUnRegister(Registry.RegisterEvent<AddBetEndEvt>(onAddBetEnd));
        AddUnRegister(Registry.RegisterEvent<ClearBetEvt>(onClearBet));
    }

    protected override void Start()
    {
        ChipContainer.InitSlotPosAndChips(chipSystem.GetChipDataList(), playerInfoModel.Money);
        if (casinoModel.CasinoDataMap.TryGetValue(settingsModel.CasinoName.Value, out CasinoData? casino))
        {
            ChipContainer.SetArrowSprites(casino.ArrowName);
        }
        else
        {
            Log.Warning("[ChipContainerController] Start: Can not find casino " + settingsModel.CasinoName.Value + ", the arrows keep no picture.");
        }
        ChipContainer.SetArrowAnimsOnOff(true);
        PlaceBetHintPanel.PlayTextFloatAnim();
    }

    protected override void Update()
    {
        if (!isChipClickable)
        {
            return;
        }
        InputState input = Input;
        Vector2 pointer = input.PointerPosition;
        if (input.PointerPressed)
        {
            mousePosOnLastFrame = pointer;
            accumulateDist = 0f;
        }
        if (input.PointerHeld)
        {
            accumulateDist += Vector2.Distance(mousePosOnLastFrame, pointer);
            mousePosOnLastFrame = pointer;
        }
        if (input.PointerReleased && accumulateDist < thresholdDist)
        {
            tap(pointer);
        }
    }

    private void tap(Vector2 pointer)
    {
        Camera? camera = Scene.MainCamera;
        if (camera == null
            || !Scene.Physics.Raycast(camera.ScreenPointToRay(pointer), rayLength, ChipTrayResources.ClickableChipLayer, out RaycastHit hit)
            || hit.Node.GetComponentInParent<Chip>() is not { Data: ChipData data })
        {
            return;
        }
        Registry.SendCommand(new AddBetCmd(data.Value, [data]));
    }

    private void onChipClickableChanged(bool isClickable)
    {
        ChipContainer.SetScrollEnable(isClickable);
        isChipClickable = isClickable;
    }

    private void onRestartGame(RestartGameEvt e) => ChipContainer.ShowChipsByMoney(playerInfoModel.Money);

    private void onDecideBetEnd(DecideBetEndEvt e)
    {
        ChipContainer.SetArrowAnimsOnOff(false);
        PlaceBetHintPanel.PauseTextFloatAnim();
    }

    private void onAddBetEnd(AddBetEndEvt e) => PlaceBetHintPanel.PauseTextFloatAnim();

    private void onClearBet(ClearBetEvt e)
    {
        uiStateModel.IsChipClickable.Value = true;
        ChipContainer.SetScrollEnable(true);
        ChipContainer.SetArrowAnimsOnOff(true);
        PlaceBetHintPanel.PlayTextFloatAnim();
    }
}
