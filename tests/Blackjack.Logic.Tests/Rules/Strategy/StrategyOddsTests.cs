using Blackjack.Framework;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;

namespace Blackjack.Logic.Tests.Rules.Strategy;

/// <summary>Dealer outcomes and player values on small shoes worked out by hand, and the engine's figures at real shoes.</summary>
public class StrategyOddsTests
{
    private const int ace = 0;
    private const int six = 5;
    private const int ten = 9;

    // Half fives, half tens. Up 6: a 10 under it makes 16, which busts on a 10 and makes 21 on a 5;
    // a 5 makes 11, 21 on a 10, 16 on a 5 and then bust or 21. Bust 1/4 + 1/8, 21 the rest.
    private static double[] fivesAndTens() => shoe((4, 0.5), (ten, 0.5));

    [Fact]
    public void DealerOutcomesOfAHandWorkedShoe()
    {
        double[] up6 = DealerOdds.Of(fivesAndTens(), six, hitsSoft17: false);
        Assert.Equal([0, 0, 0, 0, 0.625, 0.375], up6, precision);

        // Ace up: the peek rules the 10 out, so the hole card is a 5 (soft 16): a 5 makes soft 21, a 10
        // makes hard 16, which draws once more.
        double[] upAce = DealerOdds.Of(fivesAndTens(), ace, hitsSoft17: false);
        Assert.Equal([0, 0, 0, 0, 0.75, 0.25], upAce, precision);
    }

    [Theory]
    [InlineData(false, 0)]     // ace and 6 stand on soft 17
    [InlineData(true, 2)]      // or draw 6, 6 to a hard 19
    public void SoftSeventeenFollowsTheRule(bool hitsSoft17, int outcome)
    {
        double[] odds = DealerOdds.Of(shoe((six, 1)), ace, hitsSoft17);
        Assert.Equal(1, odds[outcome], precision);
    }

    [Fact]
    public void PlayerValuesOfAHandWorkedShoe()
    {
        double[] cards = fivesAndTens();
        var player = new PlayerOdds(cards, DealerOdds.Of(cards, six, hitsSoft17: false));

        Assert.Equal(-0.25, player.Stand(20, ace: false), precision);       // wins on a bust, loses to 21
        Assert.Equal(0.375, player.Stand(21, ace: false), precision);       // 21 pushes with 21
        Assert.Equal(0.5 * 0.375 - 0.5, player.Hit(16, ace: false), precision);
        Assert.Equal(2 * (0.5 * -0.25 + 0.5 * 0.375), player.Double(11, ace: false), precision);
        // Two 5s split: each hand makes 10 or 15, at best worth a stand's -0.25 (a double only loses more).
        Assert.Equal(-0.5, player.Split(4, doubleAfterSplit: true), precision);
    }

    [Fact]
    public void RealShoesGiveTheKnownFigures()
    {
        StrategyEngine engine = StrategyEngine.For(TableRules.Default);

        // The dealer busts most with a 5 or 6 up, about 42 %, and least behind an ace.
        Assert.InRange(engine.DealerOutcome(6, DealerOdds.Bust), 0.41, 0.43);
        Assert.InRange(engine.DealerOutcome(1, DealerOdds.Bust), 0.16, 0.18);
        // Stand on 20 against a 6: about +0.70 a stake.
        Assert.InRange(engine.Values(HandKind.HARD, 20, 6).Stand, 0.69, 0.71);
        Assert.InRange(engine.HouseEdgePercent, 0.1, 0.5);
    }

    [Fact]
    public void SurrenderIsChartedOnlyWhenOffered()
    {
        StrategyEngine off = StrategyEngine.For(TableRules.Default);
        StrategyEngine on = StrategyEngine.For(TableRules.Default with { LateSurrender = true });

        Assert.True(double.IsNaN(off.Values(HandKind.HARD, 16, 10).Surrender));
        Assert.Equal(PlayerOpsType.SURRENDER_HIT, on.Code(HandKind.HARD, 16, 10));
        Assert.Equal(PlayerOpsType.SURRENDER, on.Play(HandKind.HARD, 16, 10, mayDouble: true, maySurrender: true));
        Assert.Equal(PlayerOpsType.HIT, on.Play(HandKind.HARD, 16, 10, mayDouble: true, maySurrender: false));
        Assert.True(on.HouseEdgePercent < off.HouseEdgePercent);
    }

    [Fact]
    public void TheRuleSetsMoveTheEdgeTheKnownWay()
    {
        double four = StrategyEngine.For(TableRules.Default).HouseEdgePercent;

        Assert.InRange(StrategyEngine.For(TableRules.Default with { HitsSoft17 = true }).HouseEdgePercent - four, 0.15, 0.25);
        Assert.InRange(StrategyEngine.For(TableRules.Default with { DoubleAfterSplit = false }).HouseEdgePercent - four, 0.08, 0.2);
        Assert.InRange(StrategyEngine.For(TableRules.Default with { Decks = 1 }).HouseEdgePercent - four, -0.7, -0.35);
    }

    [Fact]
    public void AnOutOfChartCellLogsAndIsEmpty()
    {
        using LogCapture log = Log.Capture();
        Assert.True(double.IsNaN(StrategyEngine.For(TableRules.Default).Values(HandKind.SOFT, 10, 5).Stand));
        Assert.Single(log.Entries);
    }

    private static readonly Comparer precision = new();

    private static double[] shoe(params (int Value, double Chance)[] cards)
    {
        var chances = new double[10];
        foreach ((int value, double chance) in cards)
        {
            chances[value] = chance;
        }
        return chances;
    }

    private sealed class Comparer : IEqualityComparer<double>
    {
        public bool Equals(double x, double y) => Math.Abs(x - y) < 1e-12;

        public int GetHashCode(double obj) => 0;
    }
}
