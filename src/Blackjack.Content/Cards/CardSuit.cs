namespace Blackjack.Content.Cards;

/// <summary>The four suits in the order and with the letters of the card faces' resource names.</summary>
internal enum CardSuit
{
    Diamond = 0,
    Club = 1,
    Heart = 2,
    Spade = 3,
}
