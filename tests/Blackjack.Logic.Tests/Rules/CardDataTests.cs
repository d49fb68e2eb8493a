/*
 * Checks the texts of a card: SuitPoint joins suit letter and point, and ID puts the deck index in
 * front.
 */
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Tests.Rules;

public class CardDataTests
{
    /// <summary>
    /// A suit outside the enum must give an error text instead of throwing, and the deck index
    /// still precedes it.
    /// </summary>
    [Theory]
    [InlineData(0, 12, PokerSuit.HEART, "h12", "0h12")]
    [InlineData(2, 1, PokerSuit.SPADE, "s1", "2s1")]
    [InlineData(3, 10, PokerSuit.DIAMOND, "d10", "3d10")]
    [InlineData(1, 13, PokerSuit.CLUB, "c13", "1c13")]
    [InlineData(-1, -1, PokerSuit.SPADE, "s-1", "-1s-1")]
    [InlineData(0, 5, (PokerSuit)7, "CardData Error", "0CardData Error")]
    public void TextsNameSuitPointAndDeck(int deck, int point, PokerSuit suit, string suitPoint, string id)
    {
        var card = new CardData(deck, point, suit);

        Assert.Equal(suitPoint, card.SuitPoint);
        Assert.Equal(id, card.ID);
    }

    [Fact]
    public void DefaultIsTheAceOfDiamondsOfTheFirstDeck() => Assert.Equal("0d1", new CardData().ID);
}
