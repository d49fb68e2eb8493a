namespace Blackjack.Logic.Flow;

/// <summary>A new round begins.</summary>
public readonly record struct RestartGameEvt;
