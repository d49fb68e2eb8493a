using Blackjack.Engine.Tween;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Panels.Betting;

/// <summary>What the betting controls ask of the main bet spot on the table.</summary>
public interface IMainBetPanel
{
    /// <summary>Counts the amount beside the stack to the new bet.</summary>
    Tween RefreshBetTextAnim(long bet);

    /// <summary>Drops the chips just added onto the stack.</summary>
    Sequence AddBetAnim(IReadOnlyList<ChipData> chipDatas, bool isZoomIn);

    /// <summary>Lands the chips still falling onto the stack at once.</summary>
    void CompleteAddChipAnim();

    /// <summary>Empties the spot at once.</summary>
    void ClearBet();

    /// <summary>The round's size at once.</summary>
    void ZoomIn();

    /// <summary>The betting size at once.</summary>
    void ZoomOut();
}
