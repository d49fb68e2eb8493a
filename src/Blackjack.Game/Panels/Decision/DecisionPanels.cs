namespace Blackjack.Game.Panels.Decision;

/// <summary>The decision and insurance panels of a table, as the scene controller reaches them.</summary>
public sealed record DecisionPanels(PlayerOpsPanel PlayerOpsPanel, PlayerOpsPanelController PlayerOpsPanelController, AskInsurePanel AskInsurePanel);
