/*
 * Checks how a coached situation (kind, total, dealer card) becomes a strategy chart cell. A hard
 * hand's row is its total and a pair's is the paired point, while a soft hand's row is the total
 * less the 11 of its ace.
 */
using Blackjack.Logic.Coach;
using Blackjack.Logic.Rules.Strategy;
using Blackjack.Logic.Trainer;

namespace Blackjack.Logic.Tests.Trainer;

public class ChartCellTests
{
    /// <summary>
    /// Kind and row are filled in even when the result is false: soft 21 still gives row 21 - 11 =
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(CoachHandKind.HARD, 16, 10, true, HandKind.HARD, 16)]
    [InlineData(CoachHandKind.HARD, 4, 2, true, HandKind.HARD, 4)]
    [InlineData(CoachHandKind.HARD, 21, 2, false, HandKind.HARD, 21)]
    [InlineData(CoachHandKind.SOFT, 18, 9, true, HandKind.SOFT, 7)]
    [InlineData(CoachHandKind.SOFT, 12, 5, true, HandKind.SOFT, 1)]
    [InlineData(CoachHandKind.SOFT, 21, 5, false, HandKind.SOFT, 10)]
    [InlineData(CoachHandKind.PAIR, 1, 1, true, HandKind.PAIR, 1)]
    [InlineData(CoachHandKind.PAIR, 10, 6, true, HandKind.PAIR, 10)]
    [InlineData(CoachHandKind.HARD, 12, 0, false, HandKind.HARD, 12)]
    public void ACoachedSituationIsReadAsItsCell(CoachHandKind kind, int total, int dealer, bool inChart, HandKind cellKind, int row)
    {
        bool found = ChartCell.TryOf(new CoachSituation(kind, total, dealer), out ChartCell cell);

        Assert.Equal(inChart, found);
        Assert.Equal(cellKind, cell.Kind);
        Assert.Equal(row, cell.Row);
    }
}
