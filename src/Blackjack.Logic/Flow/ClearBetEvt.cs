namespace Blackjack.Logic.Flow;

/// <summary>The stake was removed from the table.</summary>
public readonly record struct ClearBetEvt;
