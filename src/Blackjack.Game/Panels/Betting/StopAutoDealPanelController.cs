/*
 * Ties the stop button to the auto-deal flag in the UI state model: a click or a cleared bet only
 * writes false to the flag, and the flag's change handler then hides the panel.
 */
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Betting;

/// <summary>Shows the stop button while automatic dealing is on; the button, or a cleared bet, switches it off.</summary>
public sealed class StopAutoDealPanelController : Component
{
    private IUIStateModel uiStateModel = null!;
    private IAudioSystem audioSystem = null!;

    public required IArchitecture Registry { get; init; }

    public required StopAutoDealPanel StopAutoDealPanel { get; init; }

    protected override void Awake()
    {
        uiStateModel = Registry.GetModel<IUIStateModel>();
        audioSystem = Registry.GetSystem<IAudioSystem>();
        // Sets the starting state by hand, since the handler registered below answers changes of
        // the flag.
        StopAutoDealPanel.HidePanel();
        AddUnRegister(StopAutoDealPanel.BtnStop.OnClick.AddListener(onBtnStopClick));
        AddUnRegister(uiStateModel.IsAutoDeal.Register(onAutoDealChanged));
        AddUnRegister(Registry.RegisterEvent<ClearBetEvt>(onClearBet));
    }

    private void onBtnStopClick()
    {
        audioSystem.Play(Sound.MenuButton);
        // The panel is not hidden here; that is left to onAutoDealChanged, so button and flag stay
        // in step.
        uiStateModel.IsAutoDeal.Value = false;
    }

    private void onAutoDealChanged(bool isAutoDeal)
    {
        if (isAutoDeal)
        {
            StopAutoDealPanel.ShowPanel();
        }
        else
        {
            StopAutoDealPanel.HidePanel();
        }
    }

    /// <summary>
    /// Takes the same route as a click, but without the button sound.
    /// </summary>
    private void onClearBet(ClearBetEvt e) => uiStateModel.IsAutoDeal.Value = false;
}
