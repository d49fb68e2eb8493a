namespace Blackjack.Logic.Flow;

/// <summary>The stake is confirmed and the deal may start.</summary>
public readonly record struct DecideBetEndEvt(long RemainMoney);
