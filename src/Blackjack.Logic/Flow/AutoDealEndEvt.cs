namespace Blackjack.Logic.Flow;

/// <summary>Automatic dealing placed the repeated stake.</summary>
public readonly record struct AutoDealEndEvt(long TotalBet);
