namespace Blackjack.Logic.Flow;

/// <summary>A game reset was confirmed and reported.</summary>
public readonly record struct PreResetGameEndEvt;
