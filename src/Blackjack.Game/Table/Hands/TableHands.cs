namespace Blackjack.Game.Table.Hands;

/// <summary>The four hands of the table and their controller, as built into the scene.</summary>
public sealed record TableHands(Hand MainHand, Hand LeftHand, Hand RightHand, Hand DealerHand, HandsController Controller);
