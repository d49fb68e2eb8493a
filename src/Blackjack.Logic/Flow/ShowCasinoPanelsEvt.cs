namespace Blackjack.Logic.Flow;

/// <summary>The casino map is to open.</summary>
public readonly record struct ShowCasinoPanelsEvt;
