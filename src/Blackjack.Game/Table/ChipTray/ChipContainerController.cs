using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Table.Chips;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;

namespace Blackjack.Game.Table.ChipTray;

/// <summary>
/// Turns a tap on a tray chip (or its key, 1 to 5 from the left of the window) into an added bet and keeps the tray in step with the round: built on the
/// first frame, scrollable only while chips can be tapped, arrows bouncing while betting is open.
/// </summary>
public sealed class ChipContainerController : Component
{
    /// <summary>Pointer travel in pixels from which a press counts as a drag, not a tap.</summary>
    private const float thresholdDist = 5f;
    private const float rayLength = 100f;

    /// <summary>1 to 5 tap the chips of the tray's window from the left.</summary>
    private static readonly Key[] chipKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    private IPlayerInfoModel playerInfoModel = null!;
    private IUIStateModel uiStateModel = null!;
    private ICasinoModel casinoModel = null!;
    private ISettingsModel settingsModel = null!;
    private IChipSystem chipSystem = null!;
    private IEscapePanelSystem escapePanelSystem = null!;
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
        escapePanelSystem = Registry.GetSystem<IEscapePanelSystem>();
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
        keys(input);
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

    /// <summary>The tray's keys: a digit taps that chip of the window, Left and Right slide the strip a chip. A pop-up on top takes them.</summary>
    private void keys(InputState input)
    {
        if (escapePanelSystem.Count > 0 || ChipContainer.ScrollContainer is not ChipScrollContainer scroller)
        {
            return;
        }
        for (int i = 0; i < chipKeys.Length; i++)
        {
            if (!input.IsKeyPressed(chipKeys[i]))
            {
                continue;
            }
            input.ConsumeKey(chipKeys[i]);
            int slot = scroller.FirstVisibleSlot + i;
            IReadOnlyList<Chip> chips = ChipContainer.Chips;
            if (slot < chips.Count && chips[slot].Node.ActiveInHierarchy && chips[slot].Data is ChipData data)
            {
                addBet(data);
            }
            return;
        }
        if (input.IsKeyPressed(Key.Left))
        {
            scroller.Step(-1);
        }
        else if (input.IsKeyPressed(Key.Right))
        {
            scroller.Step(1);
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
        addBet(data);
    }

    private void addBet(ChipData data) => Registry.SendCommand(new AddBetCmd(data.Value, [data]));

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
