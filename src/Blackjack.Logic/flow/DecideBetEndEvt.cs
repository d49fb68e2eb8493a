namespace Blackjack.Logic.Flow;

/// <summary>The stake is confirmed and the deal may start; carries the money off the table.</summary>
public readonly record struct DecideBetEndEvt(long RemainMoney);
