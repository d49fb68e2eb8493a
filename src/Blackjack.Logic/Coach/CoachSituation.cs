using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;

namespace Blackjack.Logic.Coach;

/// <summary>
/// A hand as basic strategy reads it, against the dealer's face-up card: hard or soft total, or a pair
/// by its rank (1 = aces, 10 = ten-valued cards). <see cref="DealerCard"/> is 1 for an ace, else 2 to 10.
/// </summary>
public readonly record struct CoachSituation(CoachHandKind Kind, int Total, int DealerCard)
{
    /// <summary>The strategy engine's values of the hand against the up card by these rules; NaN where the chart has no cell (a 21).</summary>
    public ActionValues ValuesBy(TableRules rules)
    {
        StrategyEngine engine = StrategyEngine.For(rules);
        return Kind switch
        {
            CoachHandKind.PAIR => engine.Values(HandKind.PAIR, Total, DealerCard),
            CoachHandKind.SOFT => engine.Values(HandKind.SOFT, Total - 11, DealerCard),
            _ => engine.Values(HandKind.HARD, Math.Max(4, Total), DealerCard),
        };
    }

    /// <summary>The hand awaiting a decision, read the way the advisor reads it.</summary>
    public static CoachSituation Of(IHandSystem hands, HandType handType)
    {
        int dealer = Math.Min(10, hands.GetHandCardData(HandType.DEALER, 0)?.Point ?? 0);
        CardData? first = hands.GetHandCardData(handType, 0);
        CardData? second = hands.GetHandCardData(handType, 1);
        if (handType == HandType.PLAYER_MAIN && hands.GetCardCount(handType) == 2 && first != null && second != null
            && (first.Point == second.Point || (first.Point >= 10 && second.Point >= 10)))
        {
            return new CoachSituation(CoachHandKind.PAIR, Math.Min(10, first.Point), dealer);
        }
        int nonAce = hands.GetHandNonAceCardPoint(handType);
        return nonAce == -1
            ? new CoachSituation(CoachHandKind.HARD, hands.GetHandCompareSum(handType), dealer)
            : new CoachSituation(CoachHandKind.SOFT, nonAce + 11, dealer);
    }
}
