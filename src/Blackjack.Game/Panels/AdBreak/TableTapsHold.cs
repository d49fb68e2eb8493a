using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Panels.AdBreak;

/// <summary>
/// Keeps the chip tray and the bet stack from taking taps while something covers the table (the tray
/// picks through the camera, not through the widgets). What the table sets meanwhile is what it gets back.
/// </summary>
public sealed class TableTapsHold
{
    private readonly IUIStateModel uiStateModel;
    private readonly Action<bool> onChipClickableChanged;
    private readonly Action<bool> onBetClickableChanged;
    private bool cachedIsChipClickable;
    private bool cachedIsBetClickable;
    private IUnRegister? chipWatch;
    private IUnRegister? betWatch;

    public TableTapsHold(IUIStateModel uiStateModel)
    {
        this.uiStateModel = uiStateModel;
        onChipClickableChanged = value => cachedIsChipClickable = value;
        onBetClickableChanged = value => cachedIsBetClickable = value;
    }

    public bool IsHolding => chipWatch != null;

    public void Hold()
    {
        if (IsHolding)
        {
            return;
        }
        cachedIsChipClickable = uiStateModel.IsChipClickable.Value;
        cachedIsBetClickable = uiStateModel.IsBetClickable.Value;
        uiStateModel.IsChipClickable.Value = false;
        uiStateModel.IsBetClickable.Value = false;
        chipWatch = uiStateModel.IsChipClickable.Register(onChipClickableChanged);
        betWatch = uiStateModel.IsBetClickable.Register(onBetClickableChanged);
    }

    public void Release()
    {
        if (!IsHolding)
        {
            return;
        }
        stopWatching();
        uiStateModel.IsChipClickable.Value = cachedIsChipClickable;
        uiStateModel.IsBetClickable.Value = cachedIsBetClickable;
    }

    /// <summary>Stops listening without giving anything back (the scene is going).</summary>
    public void Drop() => stopWatching();

    private void stopWatching()
    {
        chipWatch?.UnRegister();
        betWatch?.UnRegister();
        chipWatch = null;
        betWatch = null;
    }
}
