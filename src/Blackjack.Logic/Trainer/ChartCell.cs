using Blackjack.Logic.Coach;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;

namespace Blackjack.Logic.Trainer;

/// <summary>
/// One cell of the strategy chart: hard rows by total, soft rows by the cards beside the ace (1 to 9),
/// pairs by rank (1 = aces, 10 = ten-valued); <see cref="Up"/> is the dealer's card, 1 (ace) to 10.
/// </summary>
public readonly record struct ChartCell(HandKind Kind, int Row, int Up)
{
    /// <summary>The cell a coached decision was read from; false for a hand the chart has no row for (21, soft 21).</summary>
    public static bool TryOf(CoachSituation situation, out ChartCell cell)
    {
        int up = Math.Clamp(situation.DealerCard, 1, 10);
        cell = situation.Kind switch
        {
            CoachHandKind.PAIR => new ChartCell(HandKind.PAIR, situation.Total, up),
            CoachHandKind.SOFT => new ChartCell(HandKind.SOFT, situation.Total - 11, up),
            _ => new ChartCell(HandKind.HARD, situation.Total, up),
        };
        return cell.IsInChart && situation.DealerCard >= 1;
    }

    /// <summary>The cell of the hand awaiting a decision, read as the advisor reads it.</summary>
    public static bool TryOf(IHandSystem hands, HandType handType, out ChartCell cell) =>
        TryOf(CoachSituation.Of(hands, handType), out cell);

    public bool IsInChart => Up is >= 1 and <= 10 && Kind switch
    {
        HandKind.HARD => Row is >= 4 and <= 20,
        HandKind.SOFT => Row is >= 1 and <= 9,
        HandKind.PAIR => Row is >= 1 and <= 10,
        _ => false,
    };
}
