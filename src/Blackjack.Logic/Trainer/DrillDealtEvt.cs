namespace Blackjack.Logic.Trainer;

/// <summary>The drill dealt its next hand.</summary>
public readonly record struct DrillDealtEvt(DrillHand Hand);
