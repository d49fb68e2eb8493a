/*
 * Turns recorded cards into text for the history and works out a hand's blackjack total. Append
 * writes the cards into the caller's builder and closes with the value from Total, which can also
 * be called alone.
 */
using System.Globalization;
using System.Text;
using Blackjack.Logic.History;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Panels.Statistics;

/// <summary>Recorded cards as the history prints them: "A♠ 10♥ (21)".</summary>
public static class CardTexts
{
    /// <summary>
    /// Adds to what the builder already holds; an empty list adds nothing, not even a total.
    /// </summary>
    public static void Append(StringBuilder text, IReadOnlyList<RecordedCard> cards)
    {
        for (int i = 0; i < cards.Count; i++)
        {
            if (i > 0)
            {
                text.Append(' ');
            }
            RecordedCard card = cards[i];
            text.Append(rank(card.Point)).Append(suit(card.Suit));
        }
        if (cards.Count > 0)
        {
            text.Append(" (").Append(Total(cards).ToString(CultureInfo.InvariantCulture)).Append(')');
        }
    }

    /// <summary>The best total not over 21, else the hard total.</summary>
    public static int Total(IReadOnlyList<RecordedCard> cards)
    {
        int total = 0;
        bool hasAce = false;
        for (int i = 0; i < cards.Count; i++)
        {
            int point = Math.Min(10, cards[i].Point);
            total += point;
            hasAce |= point == 1;
        }
        // Aces were summed as 1, and at most one can rise to 11: A and K give 11, then 21, while
        // A, 5 and 10 stay at 16.
        return hasAce && total + 10 <= 21 ? total + 10 : total;
    }

    private static string rank(int point) => point switch
    {
        1 => "A",
        11 => "J",
        12 => "Q",
        13 => "K",
        _ => point.ToString(CultureInfo.InvariantCulture),
    };

    private static char suit(PokerSuit suit) => suit switch
    {
        PokerSuit.SPADE => '\u2660',
        PokerSuit.HEART => '\u2665',
        PokerSuit.DIAMOND => '\u2666',
        _ => '\u2663',
    };
}
