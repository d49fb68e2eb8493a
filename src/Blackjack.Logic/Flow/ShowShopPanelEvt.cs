namespace Blackjack.Logic.Flow;

/// <summary>The shop is to open: money was short, or the shop button was pressed.</summary>
public readonly record struct ShowShopPanelEvt;
