namespace Blackjack.Logic.History;

/// <summary>The history and the figures were cleared by a game reset.</summary>
public readonly record struct RoundHistoryResetEvt;
