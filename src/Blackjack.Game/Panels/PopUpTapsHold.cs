using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Panels;

/// <summary>
/// Keeps the chip tray and the bet stack from taking taps while a pop-up is open over the table, and
/// gives them back on closing what the table last set meanwhile: the round may go on underneath
/// (automatic dealing), so a round dealt under the pop-up leaves them closed.
/// </summary>
public sealed class PopUpTapsHold
{
    private readonly Action<bool> onChipClickableChanged;
    private readonly Action<bool> onBetClickableChanged;
    private readonly Action<DecideBetEndEvt> onDecideBetEnd;
    private IUIStateModel? uiStateModel;
    private IUnRegister? chipWatch;
    private IUnRegister? betWatch;
    private IUnRegister? dealWatch;
    private bool cachedIsChipClickable;
    private bool cachedIsBetClickable;
    private bool isLocking;

    public PopUpTapsHold()
    {
        onChipClickableChanged = value =>
        {
            if (!isLocking)
            {
                cachedIsChipClickable = value;
            }
        };
        onBetClickableChanged = value =>
        {
            if (!isLocking)
            {
                cachedIsBetClickable = value;
            }
        };
        // The table closes its taps as it deals, unseen while they are held closed already.
        onDecideBetEnd = _ =>
        {
            cachedIsChipClickable = false;
            cachedIsBetClickable = false;
        };
    }

    public bool IsHeld => chipWatch != null;

    /// <summary>Closes the taps and remembers what they were.</summary>
    public void Hold(IArchitecture registry)
    {
        if (IsHeld)
        {
            return;
        }
        IUIStateModel ui = registry.GetModel<IUIStateModel>();
        uiStateModel = ui;
        cachedIsChipClickable = ui.IsChipClickable.Value;
        cachedIsBetClickable = ui.IsBetClickable.Value;
        lockTaps(ui);
        chipWatch = ui.IsChipClickable.Register(onChipClickableChanged);
        betWatch = ui.IsBetClickable.Register(onBetClickableChanged);
        dealWatch = registry.RegisterEvent(onDecideBetEnd);
    }

    /// <summary>Closes again what the table opened this frame; call it after the tweens, so no tap sees it.</summary>
    public void Relock()
    {
        if (IsHeld && uiStateModel != null)
        {
            lockTaps(uiStateModel);
        }
    }

    /// <summary>Gives the taps back what the table last set.</summary>
    public void Release()
    {
        if (!IsHeld || uiStateModel == null)
        {
            return;
        }
        Forget();
        uiStateModel.IsChipClickable.Value = cachedIsChipClickable;
        uiStateModel.IsBetClickable.Value = cachedIsBetClickable;
    }

    /// <summary>Stops watching the table without giving anything back (the pop-up is destroyed).</summary>
    public void Forget()
    {
        chipWatch?.UnRegister();
        betWatch?.UnRegister();
        dealWatch?.UnRegister();
        chipWatch = null;
        betWatch = null;
        dealWatch = null;
    }

    private void lockTaps(IUIStateModel ui)
    {
        isLocking = true;
        ui.IsChipClickable.Value = false;
        ui.IsBetClickable.Value = false;
        isLocking = false;
    }
}
