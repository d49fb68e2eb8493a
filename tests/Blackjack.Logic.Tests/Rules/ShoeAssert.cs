/*
 * Holds the shoe checks shared by the deck tests. Both know the tag card by its negative point;
 * one reads shoe and discard pile together, the other the shoe alone.
 */
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Tests.Rules;

internal static class ShoeAssert
{
    /// <summary>Shoe and discard pile together hold every card of the decks once and the tag card once.</summary>
    public static void HoldsEveryCardOnce(IDeckSystem deck, int decks)
    {
        var ids = new HashSet<string>();
        int tags = 0;
        foreach (CardData card in deck.CardDatas.Concat(deck.DiscardCardDatas))
        {
            Assert.True(ids.Add(card.ID), $"{card.ID} twice");
            if (card.Point < 0)
            {
                tags++;
            }
            else
            {
                Assert.InRange(card.DeckIndex, 0, decks - 1);
                Assert.InRange(card.Point, 1, 13);
            }
        }
        Assert.Equal(1, tags);
        // Drawn cards must be discarded before this check, or the count falls short.
        Assert.Equal(decks * 52 + 1, ids.Count);
    }

    /// <summary>
    /// Gives -1 when the tag card has left the shoe.
    /// </summary>
    public static int TagPosition(IDeckSystem deck)
    {
        for (int i = 0; i < deck.CardDatas.Count; i++)
        {
            if (deck.CardDatas[i].Point < 0)
            {
                return i;
            }
        }
        return -1;
    }
}
