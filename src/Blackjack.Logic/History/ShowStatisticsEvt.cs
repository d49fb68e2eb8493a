namespace Blackjack.Logic.History;

/// <summary>The statistics pop-up is asked to open.</summary>
public readonly record struct ShowStatisticsEvt;
