namespace Blackjack.Logic.Flow;

/// <summary>The shop has closed.</summary>
public readonly record struct HideShopPanelEvt;
