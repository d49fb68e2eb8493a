using System.Numerics;

namespace Blackjack.Game.Table.Cards;

/// <summary>Where a card's slot lies in its hand: an offset and a tilt in degrees about the table's normal.</summary>
public readonly record struct CardPlace(Vector3 Position, float Tilt);
