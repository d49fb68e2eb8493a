namespace Blackjack.Game.Panels.Betting;

/// <summary>The betting controls of a table, as the scene controller and the chip tray reach them.</summary>
public sealed record BettingControls(
    MainBetOpsPanel MainBetOpsPanel,
    MainBetPanelController MainBetPanelController,
    PlaceBetHintPanel PlaceBetHintPanel,
    StopAutoDealPanel StopAutoDealPanel);
