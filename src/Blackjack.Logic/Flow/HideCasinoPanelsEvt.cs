namespace Blackjack.Logic.Flow;

/// <summary>The casino map is to close.</summary>
public readonly record struct HideCasinoPanelsEvt;
