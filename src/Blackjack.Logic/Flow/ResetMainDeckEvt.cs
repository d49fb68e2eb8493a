namespace Blackjack.Logic.Flow;

/// <summary>The shoe must be rebuilt.</summary>
public readonly record struct ResetMainDeckEvt;
