namespace Blackjack.Logic.Flow;

/// <summary>The player tapped the stake on the table; the camera goes back to the betting view.</summary>
public readonly record struct ClickBetZoomOutEndEvt;
