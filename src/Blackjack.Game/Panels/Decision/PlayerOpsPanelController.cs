/*
 * Each ShowPlayerOpsEndEvt stores the hand and its advice, then shows the panel with the buttons
 * that event allows. A click plays a sound, hides the panel and sends a command; double and split
 * first query whether the money suffices. FocusedHandType and hint hold the latest offer, and the
 * click handlers read them later, so they must be set before the panel can be used.
 */
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Decision;

/// <summary>
/// Offers the decision for the focused hand, sends the player's choice for it, and lights the advised
/// button on request or, with automatic hints on, 3 s after the panel appears.
/// </summary>
public sealed class PlayerOpsPanelController : Component
{
    /// <summary>How long the player may think before the automatic hint lights up.</summary>
    public const float AutoHintDelay = 3f;

    private ISettingsModel settingsModel = null!;
    private IAudioSystem audioSystem = null!;
    /// <summary>
    /// Advice from the latest offer, kept so that the hint button can show it as often as it is
    /// pressed.
    /// </summary>
    private PlayerOpsType hint;

    public required IArchitecture Registry { get; init; }

    public required PlayerOpsPanel PlayerOpsPanel { get; init; }

    /// <summary>The hand the current decision is for.</summary>
    public HandType FocusedHandType { get; private set; } = HandType.PLAYER_MAIN;

    protected override void Awake()
    {
        settingsModel = Registry.GetModel<ISettingsModel>();
        audioSystem = Registry.GetSystem<IAudioSystem>();
        PlayerOpsPanel panel = PlayerOpsPanel;
        AddUnRegister(panel.BtnStand.OnClick.AddListener(onBtnStandClick));
        AddUnRegister(panel.BtnHit.OnClick.AddListener(onBtnHitClick));
        AddUnRegister(panel.BtnDouble.OnClick.AddListener(onBtnDoubleClick));
        AddUnRegister(panel.BtnSplit.OnClick.AddListener(onBtnSplitClick));
        AddUnRegister(panel.BtnSurrender.OnClick.AddListener(onBtnSurrenderClick));
        AddUnRegister(panel.BtnOpsHint.OnClick.AddListener(onBtnOpsHintClick));
        AddUnRegister(Registry.RegisterEvent<ShowPlayerOpsEndEvt>(onShowPlayerOpsEnd));
    }

    private void onShowPlayerOpsEnd(ShowPlayerOpsEndEvt e)
    {
        FocusedHandType = e.FocusedHandType;
        hint = e.Hint;
        PlayerOpsPanel.ShowPanelAnim(e.OpsPanelType, e.CanSurrender);
        // Read anew for each offer, so a changed setting counts from the next decision. The pulse
        // lasts 6 half-pulses of 0.5 s, so with the delay it runs from 3 s to 6 s after this
        // point.
        if (settingsModel.IsAutoHint.Value)
        {
            // A choice before then hides the panel, which cuts the waiting pulse short.
            PlayerOpsPanel.ShowHintAnim(hint).SetDelay(AutoHintDelay);
        }
    }

    private void onBtnStandClick()
    {
        audioSystem.Play(Sound.GameButton);
        // Hidden before the command goes out, so that an offer raised while the command runs is
        // not hidden again afterwards. The other choices keep the same order.
        PlayerOpsPanel.HidePanel();
        Registry.SendCommand(new PlayerStandCmd(FocusedHandType));
    }

    private void onBtnHitClick()
    {
        audioSystem.Play(Sound.GameButton);
        PlayerOpsPanel.HidePanel();
        Registry.SendCommand(new PlayerHitCmd(FocusedHandType));
    }

    private void onBtnDoubleClick()
    {
        audioSystem.Play(Sound.GameButton);
        // Without enough money the panel stays open and the hand is untouched, so the player can
        // still choose something else.
        if (!Registry.SendQuery(new CheckMoneyCanDoubleQuery(FocusedHandType)))
        {
            Registry.SendCommand(new LackMoneyCmd());
            return;
        }
        PlayerOpsPanel.HidePanel();
        Registry.SendCommand(new PlayerDoubleCmd(FocusedHandType));
    }

    private void onBtnSplitClick()
    {
        audioSystem.Play(Sound.GameButton);
        // Neither this query nor the split command is given a hand, unlike those for doubling.
        if (!Registry.SendQuery(new CheckMoneyCanSplitQuery()))
        {
            Registry.SendCommand(new LackMoneyCmd());
            return;
        }
        PlayerOpsPanel.HidePanel();
        Registry.SendCommand(new PlayerSplitCmd());
    }

    private void onBtnSurrenderClick()
    {
        audioSystem.Play(Sound.GameButton);
        PlayerOpsPanel.HidePanel();
        // The command is obtained through Rent with the registry instead of being constructed, and
        // FocusedHandType is not passed.
        Registry.SendCommand(PlayerSurrenderCmd.Rent(Registry));
    }

    private void onBtnOpsHintClick()
    {
        audioSystem.Play(Sound.Hint);
        // Ends any pulse with the same id first, including an automatic one still waiting out its
        // delay, so a press during those 3 s lights the button now and not a second time later.
        PlayerOpsPanel.ShowHintAnim(hint);
    }
}
