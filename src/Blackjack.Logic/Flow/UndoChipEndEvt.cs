using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>The last chip came off the stake; <paramref name="ChipDatas"/> are the chips left, first at the bottom.</summary>
public readonly record struct UndoChipEndEvt(long TotalBet, ChipData[] ChipDatas);
