namespace Blackjack.Game.Table.Shoe;

/// <summary>The shoe with its controller, the discard pile and the riffle, as built into the scene.</summary>
public sealed record TableShoe(MainDeck MainDeck, MainDeckController Controller, DiscardPile DiscardPile, ShufflePile ShufflePile);
