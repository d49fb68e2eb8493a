using Blackjack.Engine.Scene;

namespace Blackjack.Game.Table.BetSpots;

/// <summary>The three bet spots of the table and the marker of the left split spot.</summary>
/// <param name="Main">The main bet, also the left hand's after a split.</param>
/// <param name="Right">The right hand's bet after a split.</param>
/// <param name="Insurance">The insurance bet.</param>
/// <param name="LeftBetPanelPos">Where the main spot stands while the hand is split.</param>
public sealed record BetSpotPanels(BetPanel Main, BetPanel Right, BetPanel Insurance, Node LeftBetPanelPos);
