namespace Blackjack.Logic.History;

/// <summary>A round was settled and added to the history.</summary>
public readonly record struct RoundRecordedEvt(RoundRecord Round);
