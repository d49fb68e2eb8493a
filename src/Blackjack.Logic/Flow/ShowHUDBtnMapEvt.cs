namespace Blackjack.Logic.Flow;

/// <summary>A new round starts with the previous stake placed again by hand.</summary>
public readonly record struct ShowHUDBtnMapEvt;
