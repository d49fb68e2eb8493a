/*
 * Plants one card at two places in the shoe, plays a round and expects the table's auditor to name
 * the duplicate.
 */
using Blackjack.Logic.Rules;

namespace Blackjack.Sim.Tests.Flow;

public class AuditorTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CardInTheShoeTwiceIsReported(bool asCopy)
    {
        using var t = new FlowTable();
        // Player 10 and 7 against the dealer's 9 and 8: one stand ends the round.
        t.Next(10, 9, 7, 8);
        t.Policy.Decisions.Enqueue(PlayerOpsType.STAND);
        var shoe = (ShoeCardList)t.Deck.CardDatas;
        // An entry with a negative Point is passed over for its neighbour: if shoe[60] has one,
        // index 61 is used.
        int twin = shoe[60].Point < 0 ? 61 : 60;
        int replaced = shoe[100].Point < 0 ? 101 : 100;
        CardData card = shoe[twin];
        // The copy is a different object with the same deck, point and suit, so comparing
        // references alone would miss it.
        shoe[replaced] = asCopy ? new CardData(card.DeckIndex, card.Point, card.Suit) : card;

        t.Table.PlayRounds(1);

        Assert.Contains(t.Table.Auditor.Messages, m => m.EndsWith($"card {card.ID} is in the shoe twice", StringComparison.Ordinal));
    }
}
