using Blackjack.Logic.Core;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;

namespace Blackjack.Logic.Trainer;

/// <summary>
/// Deals the cards of a chart cell as a first decision: two cards where two make it, three for a hard 20
/// that is no pair. Hard 4 and soft 12 are only ever split hands, so they are not dealt.
/// </summary>
public static class DrillDeck
{
    private const int ten = 10;

    /// <summary>Whether the cell can be dealt as an unsplit hand.</summary>
    public static bool CanDeal(ChartCell cell) => cell.IsInChart && cell.Kind switch
    {
        HandKind.HARD => cell.Row >= 5,
        HandKind.SOFT => cell.Row >= 2,
        _ => true,
    };

    /// <summary>The hand of the cell; null for a cell <see cref="CanDeal"/> refuses.</summary>
    public static DrillHand? Deal(ChartCell cell, IRandom random, bool lateSurrender)
    {
        if (!CanDeal(cell))
        {
            return null;
        }
        CardData[] cards = cell.Kind switch
        {
            HandKind.PAIR => [card(cell.Row, random), card(cell.Row, random)],
            HandKind.SOFT => [card(1, random), card(cell.Row, random)],
            _ => hard(cell.Row, random),
        };
        bool twoCards = cards.Length == 2;
        return new DrillHand(cards, card(cell.Up, random), cell, twoCards, cell.Kind == HandKind.PAIR, twoCards && lateSurrender);
    }

    private static CardData[] hard(int total, IRandom random)
    {
        if (total == 20)
        {
            // A ten and two unequal small cards making ten: 2 and 8, 3 and 7, 4 and 6.
            int small = random.Range(2, 5);
            return [card(ten, random), card(small, random), card(ten - small, random)];
        }
        // Two unequal cards without an ace: the lower one runs from the least the higher allows to below half.
        int low = Math.Max(2, total - ten);
        int high = (total - 1) / 2;
        int first = random.Range(low, high + 1);
        return random.Range(0, 2) == 0
            ? [card(first, random), card(total - first, random)]
            : [card(total - first, random), card(first, random)];
    }

    // A card of the value (10 gives any ten-valued card), of a random suit.
    private static CardData card(int value, IRandom random)
    {
        int point = value == ten ? random.Range(ten, 14) : value;
        return new CardData(0, point, (PokerSuit)random.Range(0, 4));
    }
}
