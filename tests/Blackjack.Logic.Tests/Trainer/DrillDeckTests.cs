/*
 * Deals practice hands for chart cells and reads them back through the table's own hand system, so
 * a dealt hand must land in the cell it was asked for. A second test fixes one cell and checks how
 * far its cards vary and that surrender stays off when the rule is off. Both use seeded random
 * sources, so a failure repeats.
 */
using Blackjack.Logic.Core;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;
using Blackjack.Logic.Tests.Rules;
using Blackjack.Logic.Trainer;

namespace Blackjack.Logic.Tests.Trainer;

public class DrillDeckTests
{
    /// <summary>
    /// Soft rows name the card beside the ace, so 1 to 9 stand for soft 12 to 20. Together that
    /// makes 17 + 9 + 10 = 36 rows.
    /// </summary>
    public static TheoryData<HandKind, int> EveryRow()
    {
        var rows = new TheoryData<HandKind, int>();
        for (int row = 4; row <= 20; row++)
        {
            rows.Add(HandKind.HARD, row);
        }
        for (int row = 1; row <= 9; row++)
        {
            rows.Add(HandKind.SOFT, row);
        }
        for (int row = 1; row <= 10; row++)
        {
            rows.Add(HandKind.PAIR, row);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(EveryRow))]
    public void EveryDealtHandReadsAtTheTableAsItsOwnCell(HandKind kind, int row)
    {
        var random = new SystemRandom(31);
        for (int up = 1; up <= 10; up++)
        {
            var cell = new ChartCell(kind, row, up);
            for (int deal = 0; deal < 20; deal++)
            {
                DrillHand? hand = DrillDeck.Deal(cell, random, lateSurrender: true);
                // Hard 4 and soft 12 are two cards only after a split.
                if ((kind == HandKind.HARD && row == 4) || (kind == HandKind.SOFT && row == 1))
                {
                    Assert.Null(hand);
                    continue;
                }
                Assert.NotNull(hand);
                var f = new HandFixture();
                // The up card goes first and the 10 behind it is filler, since the cell depends on
                // the up card alone.
                f.Deal(HandType.DEALER, hand.UpCard.Point, 10);
                f.Deal(HandType.PLAYER_MAIN, points(hand.Cards));

                Assert.True(ChartCell.TryOf(f.Hands, HandType.PLAYER_MAIN, out ChartCell read));
                Assert.Equal(cell, read);
                // Some totals take three cards, and such a hand may be neither doubled nor
                // surrendered even with late surrender on.
                bool twoCards = hand.Cards.Count == 2;
                Assert.Equal(twoCards, hand.MayDouble);
                Assert.Equal(twoCards, hand.MaySurrender);
                Assert.Equal(kind == HandKind.PAIR, hand.MaySplit);
            }
        }
    }

    [Fact]
    public void TheCardsOfAHandVaryAndSurrenderFollowsTheRule()
    {
        var random = new SystemRandom(5);
        var seen = new HashSet<string>();
        for (int i = 0; i < 200; i++)
        {
            DrillHand hand = DrillDeck.Deal(new ChartCell(HandKind.HARD, 12, 10), random, lateSurrender: false)!;
            // Tens and faces fold into 10, so 2 + king and 2 + 10 count as one combination.
            seen.Add(string.Join(",", points(hand.Cards).Select(p => Math.Min(p, 10))));
            Assert.False(hand.MaySurrender);
            Assert.InRange(hand.UpCard.Point, 10, 13);
        }
        // 12 without a pair or an ace: 2+10, 3+9, 4+8, 5+7, either way round.
        Assert.Equal(8, seen.Count);
    }

    private static int[] points(IReadOnlyList<CardData> cards) => cards.Select(c => c.Point).ToArray();
}
