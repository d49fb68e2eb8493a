using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Betting;

/// <summary>
/// Turns the Clear, Deal and Auto-deal buttons and a tap on the bet stack into the betting commands,
/// and plays each added stake: the drop of the chips, the amount counting up, the buttons growing in.
/// It sits on the buttons' rectangle, which moves down with the bet while the table is zoomed in.
/// </summary>
public sealed class MainBetPanelController : Component
{
    /// <summary>The picking layer of the stake on the table.</summary>
    public const string ClickableBetLayer = "ClickableBet";

    /// <summary>The id of each added stake's sequence; a cleared bet cuts it short.</summary>
    public const string AddBetEndTweenId = "AddBetEndEvt";

    private const float rayLength = 100f;

    private Action decideBet = null!;
    private IUIStateModel uiStateModel = null!;
    private ILogStatisModel logStatisModel = null!;
    private IAudioSystem audioSystem = null!;
    private RectTransform rect = null!;
    private Vector2 oriAnchPos;
    private Vector2 zoomInAnchPos = BettingLayout.ZoomInAnchPos;
    private bool isBetClickable;
    private bool isChipClickable;

    // The stake is confirmed until the next round starts: buttons shown again meanwhile (a zoom-out
    // asked for in the frame Deal was pressed) must not deal a second time.
    private bool stakeDecided;

    public required IArchitecture Registry { get; init; }

    public required MainBetOpsPanel MainBetOpsPanel { get; init; }

    /// <summary>The main bet spot; none on a table without its bet spots.</summary>
    public IMainBetPanel? MainBetPanel { get; init; }

    protected override void Awake()
    {
        uiStateModel = Registry.GetModel<IUIStateModel>();
        logStatisModel = Registry.GetModel<ILogStatisModel>();
        audioSystem = Registry.GetSystem<IAudioSystem>();
        decideBet = () =>
        {
            if (!stakeDecided)
            {
                Registry.SendCommand(new DecideBetCmd());
            }
        };
        rect = Node.Rect!;
        oriAnchPos = rect.AnchoredPosition;
        AddUnRegister(MainBetOpsPanel.BtnClear.OnClick.AddListener(onBtnClearClick));
        AddUnRegister(MainBetOpsPanel.BtnDeal.OnClick.AddListener(onBtnDealClick));
        AddUnRegister(MainBetOpsPanel.BtnAutoDeal.OnClick.AddListener(onBtnAutoDealClick));
        AddUnRegister(MainBetOpsPanel.BtnUndo.OnClick.AddListener(onBtnUndoClick));
        AddUnRegister(MainBetOpsPanel.BtnDoubleStake.OnClick.AddListener(onBtnDoubleStakeClick));
        AddUnRegister(uiStateModel.IsZoomIn.Register(onZoomInChanged));
        AddUnRegister(uiStateModel.IsBetClickable.RegisterWithInitValue(v => isBetClickable = v));
        AddUnRegister(uiStateModel.IsChipClickable.RegisterWithInitValue(v => isChipClickable = v));
        AddUnRegister(Registry.RegisterEvent<AddBetEndEvt>(onAddBetEnd));
        AddUnRegister(Registry.RegisterEvent<ClearBetEvt>(onClearBet));
        AddUnRegister(Registry.RegisterEvent<UndoChipEndEvt>(onUndoChipEnd));
        AddUnRegister(Registry.RegisterEvent<PostResetGameEvt>(onPostResetGame));
        AddUnRegister(Registry.RegisterEvent<DecideBetEndEvt>(_ => stakeDecided = true));
        AddUnRegister(Registry.RegisterEvent<RestartGameEvt>(_ => stakeDecided = false));
    }

    protected override void Update()
    {
        // One tap, one request: the flags drop at once, so a second release sends nothing.
        if (!isBetClickable || !isChipClickable || !Input.PointerReleased)
        {
            return;
        }
        Camera? camera = Scene.MainCamera;
        if (camera != null && Scene.Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), rayLength, ClickableBetLayer, out _))
        {
            Registry.SendCommand(new ClickBetZoomOutCmd());
            isBetClickable = false;
            uiStateModel.IsBetClickable.Value = false;
        }
    }

    private void onBtnClearClick()
    {
        audioSystem.Play(Sound.GameButton);
        MainBetPanel?.CompleteAddChipAnim();
        MainBetOpsPanel.HideButtons();
        Registry.SendCommand(new ClearBetCmd());
    }

    private void onBtnUndoClick()
    {
        audioSystem.Play(Sound.GameButton);
        MainBetPanel?.CompleteAddChipAnim();
        Registry.SendCommand(new UndoChipCmd());
    }

    private void onBtnDoubleStakeClick()
    {
        MainBetPanel?.CompleteAddChipAnim();
        Registry.SendCommand(new DoubleStakeCmd());
    }

    private void onBtnDealClick()
    {
        if (stakeDecided)
        {
            MainBetOpsPanel.HideButtons();
            return;
        }
        audioSystem.Play(Sound.GameButton);
        MainBetPanel?.CompleteAddChipAnim();
        MainBetOpsPanel.HideButtons();
        Registry.SendCommand(new DecideBetCmd());
    }

    private void onBtnAutoDealClick()
    {
        if (stakeDecided)
        {
            MainBetOpsPanel.HideButtons();
            return;
        }
        audioSystem.Play(Sound.GameButton);
        MainBetPanel?.CompleteAddChipAnim();
        MainBetOpsPanel.HideButtons();
        uiStateModel.IsAutoDeal.Value = true;
        Registry.SendCommand(new DecideBetCmd());
    }

    private void onZoomInChanged(bool isZoomIn)
    {
        rect.AnchoredPosition = isZoomIn ? zoomInAnchPos : oriAnchPos;
        if (isZoomIn)
        {
            MainBetPanel?.ZoomIn();
        }
        else
        {
            MainBetPanel?.ZoomOut();
        }
    }

    /// <summary>Moves the buttons' places (zoomed out, zoomed in) to another layout of the table, and the buttons with them.</summary>
    public void SetPlaces(Vector2 zoomedOut, Vector2 zoomedIn)
    {
        oriAnchPos = zoomedOut;
        zoomInAnchPos = zoomedIn;
        rect.AnchoredPosition = uiStateModel.IsZoomIn.Value ? zoomedIn : zoomedOut;
    }

    private void onAddBetEnd(AddBetEndEvt e)
    {
        logStatisModel.CurrentStatus = 1;
        Sequence sequence = Tweens.Sequence()
            .SetId(AddBetEndTweenId)
            .OnStart(() => audioSystem.Play(Sound.AddChip))
            .Append(MainBetOpsPanel.ShowButtonsAnim());
        if (MainBetPanel != null)
        {
            sequence.Join(MainBetPanel.RefreshBetTextAnim(e.TotalBet))
                .Join(MainBetPanel.AddBetAnim(e.ChipDatas, uiStateModel.IsZoomIn.Value));
        }
        if (uiStateModel.IsAutoDeal.Value)
        {
            sequence.OnComplete(decideBet);
        }
    }

    // The stack is laid again from the chips that are left, so it shows exactly what was put down.
    private void onUndoChipEnd(UndoChipEndEvt e)
    {
        if (MainBetPanel == null)
        {
            return;
        }
        MainBetPanel.ClearBet();
        Tweens.Sequence()
            .Append(MainBetPanel.RefreshBetTextAnim(e.TotalBet))
            .Join(MainBetPanel.AddBetAnim(e.ChipDatas, uiStateModel.IsZoomIn.Value));
    }

    private void onClearBet(ClearBetEvt e)
    {
        // Completing without callbacks drops an automatic deal that was still to come.
        Tweens.Complete(AddBetEndTweenId, withCallbacks: false);
        MainBetPanel?.ClearBet();
        MainBetOpsPanel.HideButtons();
    }

    private void onPostResetGame(PostResetGameEvt e)
    {
        stakeDecided = false;
        rect.AnchoredPosition = oriAnchPos;
        MainBetPanel?.ZoomOut();
    }
}
