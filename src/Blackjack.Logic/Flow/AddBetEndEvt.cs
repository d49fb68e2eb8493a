using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>A stake was added; <paramref name="TotalBet"/> is the main stake after it.</summary>
public readonly record struct AddBetEndEvt(long TotalBet, ChipData[] ChipDatas);
