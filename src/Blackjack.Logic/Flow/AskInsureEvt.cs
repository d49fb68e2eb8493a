namespace Blackjack.Logic.Flow;

/// <summary>Insurance is to be offered.</summary>
public readonly record struct AskInsureEvt;
