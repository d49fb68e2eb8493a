using System.Globalization;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;

namespace Blackjack.Logic.Tests.Rules.Strategy;

/// <summary>The engine's chart at the game's rules, cell by cell, against the advisor's tables.</summary>
public class ChartAgainstAdvisorTests
{
    // Cells where the documented tables and the engine part, as advisor/engine. Soft 12 is only met
    // as two aces on a split hand; the tables give it the soft 13 and 14 row, where the engine finds
    // a hit worth about 0.016 of a stake more than the double.
    private static readonly Dictionary<string, string> known = new()
    {
        ["S17 SOFT 1 v 5 (2 cards)"] = "DOUBLE/HIT",
        ["H17 SOFT 1 v 5 (2 cards)"] = "DOUBLE/HIT",
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryCellAgreesWithTheAdvisor(bool hitsSoft17)
    {
        StrategyEngine engine = StrategyEngine.For(TableRules.Default with { HitsSoft17 = hitsSoft17 });
        var found = new List<string>();
        foreach ((HandKind kind, int row, int[] two, int[]? three) in cells())
        {
            for (int up = 1; up <= 10; up++)
            {
                HandType hand = kind == HandKind.PAIR ? HandType.PLAYER_MAIN : HandType.PLAYER_LEFT;
                compare(found, engine, kind, row, up, hitsSoft17, hand, two, mayDouble: true);
                if (three != null)
                {
                    compare(found, engine, kind, row, up, hitsSoft17, hand, three, mayDouble: false);
                }
            }
        }
        Assert.True(found.Count == 0, string.Join(Environment.NewLine, found));
    }

    // The advisor's tables carry surrender codes for a table that offers it: these cells, and only these.
    [Theory]
    [InlineData(false, "HARD 15 v 10 SURRENDER_HIT", "HARD 16 v 1 SURRENDER_HIT", "HARD 16 v 9 SURRENDER_HIT", "HARD 16 v 10 SURRENDER_HIT")]
    [InlineData(true, "HARD 15 v 1 SURRENDER_HIT", "HARD 15 v 10 SURRENDER_HIT", "HARD 16 v 1 SURRENDER_HIT", "HARD 16 v 9 SURRENDER_HIT",
        "HARD 16 v 10 SURRENDER_HIT", "HARD 17 v 1 SURRENDER_STAND", "PAIR 8 v 1 SURRENDER_SPLIT")]
    public void SurrenderIsChartedWhereTheAdvisorsTablesHaveIt(bool hitsSoft17, params string[] documented)
    {
        StrategyEngine engine = StrategyEngine.For(TableRules.Default with { HitsSoft17 = hitsSoft17, LateSurrender = true });
        var charted = new List<string>();
        foreach ((HandKind kind, int row, _, _) in cells())
        {
            for (int up = 1; up <= 10; up++)
            {
                PlayerOpsType code = engine.Code(kind, row, up);
                if (code is PlayerOpsType.SURRENDER_HIT or PlayerOpsType.SURRENDER_STAND or PlayerOpsType.SURRENDER_SPLIT)
                {
                    charted.Add($"{kind} {row} v {up} {code}");
                }
            }
        }
        Assert.Equal(documented, charted);
    }

    private static void compare(
        List<string> found, StrategyEngine engine, HandKind kind, int row, int up, bool hitsSoft17, HandType hand, int[] cards, bool mayDouble)
    {
        var f = new HandFixture(hitsSoft17);
        f.Deal(HandType.DEALER, up, 10);
        f.Deal(hand, cards);
        PlayerOpsType advisor = f.Game.GetSystem<IBasicStrategySystem>().GetHint(hand);
        PlayerOpsType chart = engine.Play(kind, row, up, mayDouble, maySurrender: false);
        if (advisor == chart)
        {
            return;
        }
        ActionValues v = engine.Values(kind, row, up);
        string cell = $"{(hitsSoft17 ? "H17" : "S17")} {kind} {row} v {up} ({cards.Length} cards)";
        string margin = string.Create(CultureInfo.InvariantCulture, $"{advisor} {v.Of(advisor):F4}, {chart} {v.Of(chart):F4}");
        if (!known.TryGetValue(cell, out string? expected) || expected != $"{advisor}/{chart}")
        {
            found.Add($"{cell}: advisor {margin}");
        }
    }

    // Each cell with a two-card hand that reads as it, and a three-card one where there is one.
    private static IEnumerable<(HandKind Kind, int Row, int[] Two, int[]? Three)> cells()
    {
        for (int total = 4; total <= 20; total++)
        {
            int[] two = total <= 11 ? [2, total - 2] : [10, total - 10];
            int[]? three = total switch
            {
                < 7 => null,
                <= 15 => [2, 3, total - 5],
                _ => [10, 2, total - 12],
            };
            yield return (HandKind.HARD, total, two, three);
        }
        for (int n = 1; n <= 9; n++)
        {
            int[]? three = n switch
            {
                1 => null,
                2 => [1, 1, 1],
                3 => [1, 1, 2],
                _ => [1, 2, n - 2],
            };
            yield return (HandKind.SOFT, n, [1, n], three);
        }
        for (int p = 1; p <= 10; p++)
        {
            yield return (HandKind.PAIR, p, [p, p], null);
        }
    }
}
