using Blackjack.Logic.Models;

namespace Blackjack.Game.Panels.AdBreak;

/// <summary>
/// Keeps the chip tray and the bet stack from taking taps while a break covers the table (they pick
/// through the camera, not through the widgets). The table goes on underneath: what it opens meanwhile
/// is noted and closed again each frame, and given back at the end unless the table has moved on.
/// </summary>
public sealed class BreakTapsHold
{
    private readonly IUIStateModel uiStateModel;
    private bool cachedIsChipClickable;
    private bool cachedIsBetClickable;

    public BreakTapsHold(IUIStateModel uiStateModel) => this.uiStateModel = uiStateModel;

    public bool IsHolding { get; private set; }

    public void Hold()
    {
        if (IsHolding)
        {
            return;
        }
        IsHolding = true;
        cachedIsChipClickable = uiStateModel.IsChipClickable.Value;
        cachedIsBetClickable = uiStateModel.IsBetClickable.Value;
        uiStateModel.IsChipClickable.Value = false;
        uiStateModel.IsBetClickable.Value = false;
    }

    /// <summary>Call once a frame after the tweens, so nothing the table opened is ever seen by a tap.</summary>
    public void Keep()
    {
        if (!IsHolding)
        {
            return;
        }
        if (uiStateModel.IsChipClickable.Value)
        {
            cachedIsChipClickable = true;
            uiStateModel.IsChipClickable.Value = false;
        }
        if (uiStateModel.IsBetClickable.Value)
        {
            cachedIsBetClickable = true;
            uiStateModel.IsBetClickable.Value = false;
        }
    }

    /// <param name="giveBack">
    /// False when the table has moved on under the break (a round was dealt, a pop-up opened): it locked
    /// the taps itself then, unseen, and unlocks them when that ends.
    /// </param>
    public void Release(bool giveBack)
    {
        if (!IsHolding)
        {
            return;
        }
        IsHolding = false;
        if (giveBack)
        {
            uiStateModel.IsChipClickable.Value = cachedIsChipClickable;
            uiStateModel.IsBetClickable.Value = cachedIsBetClickable;
        }
    }
}
