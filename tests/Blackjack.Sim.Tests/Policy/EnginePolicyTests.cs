/*
 * Checks which play EnginePolicy picks for a given hand, and when the simulator uses that policy
 * in place of the advisor. The first theory passes hand-built DecisionRequest values straight to
 * Decide, so no table or cards are involved. The second reads PlayedPolicy from SimOptions without
 * running anything.
 */
using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;
using Blackjack.Sim.Driver;
using static Blackjack.Logic.Rules.PlayerOpsType;

namespace Blackjack.Sim.Tests.Policy;

public class EnginePolicyTests
{
    private static readonly TableRules surrender = TableRules.Default with { LateSurrender = true };
    private static readonly TableRules noDoubleAfterSplit = TableRules.Default with { DoubleAfterSplit = false };

    /// <summary>
    /// The first four rows share 16 against 10: it surrenders with the rule on, a main hand and the
    /// NO_SPLIT panel, and hits once any one of these changes. The number after the total is -1 for
    /// a hard hand, otherwise what stands beside an ace counted as 11: soft 18 is 11 + 7, a pair of
    /// aces 11 + 1.
    /// </summary>
    public static TheoryData<string, TableRules, DecisionRequest, PlayerOpsType> Decisions => new()
    {
        { "16 v 10 surrenders", surrender, request(HandType.PLAYER_MAIN, OpsPanelType.NO_SPLIT, 16, -1, 10), SURRENDER },
        { "a split 16 v 10 may not surrender", surrender, request(HandType.PLAYER_LEFT, OpsPanelType.NO_SPLIT, 16, -1, 10), HIT },
        { "three-card 16 v 10 may not surrender", surrender, request(HandType.PLAYER_MAIN, OpsPanelType.STAND_OR_HIT, 16, -1, 10), HIT },
        { "16 v 10 hits without surrender", TableRules.Default, request(HandType.PLAYER_MAIN, OpsPanelType.NO_SPLIT, 16, -1, 10), HIT },
        { "split 11 doubles", TableRules.Default, request(HandType.PLAYER_RIGHT, OpsPanelType.NO_SPLIT, 11, -1, 6), DOUBLE },
        { "split 11 hits without DAS", noDoubleAfterSplit, request(HandType.PLAYER_RIGHT, OpsPanelType.NO_SPLIT, 11, -1, 6), HIT },
        { "aces split", TableRules.Default, request(HandType.PLAYER_MAIN, OpsPanelType.FULL, 12, 1, 10), SPLIT },
        { "soft 18 v 6 doubles", TableRules.Default, request(HandType.PLAYER_MAIN, OpsPanelType.NO_SPLIT, 18, 7, 6), DOUBLE },
        { "eights v ace surrender when offered", surrender with { HitsSoft17 = true }, request(HandType.PLAYER_MAIN, OpsPanelType.FULL, 16, -1, 1), SURRENDER },
        { "tens stand", TableRules.Default, request(HandType.PLAYER_MAIN, OpsPanelType.FULL, 20, -1, 6), STAND },
    };

    [Theory]
    [MemberData(nameof(Decisions))]
    public void PlaysTheEnginesChartWithinTheRules(string name, TableRules rules, DecisionRequest request, PlayerOpsType play)
    {
        var policy = new EnginePolicy(100, takeInsurance: false, rules);
        // The message is built even when the check passes, so Decide runs twice per row and must
        // answer the same both times.
        Assert.True(play == policy.Decide(request), $"{name}: {policy.Decide(request)}");
    }

    /// <summary>
    /// The first row is the baseline that keeps the advisor. The others change one thing each: the
    /// decks, surrender, or doubling after a split.
    /// </summary>
    [Theory]
    [InlineData(4, false, false, "advisor")]
    [InlineData(6, false, false, "engine")]
    [InlineData(4, true, false, "engine")]
    [InlineData(4, false, true, "engine")]
    public void TheAdvisorGivesWayToTheEngineOutsideItsTables(int decks, bool surrender, bool noDas, string played)
    {
        var options = new SimOptions(1, decks, false, false, false, "advisor", 1, 1, null, surrender, noDas);
        Assert.Equal(played, options.PlayedPolicy);
    }

    /// <summary>
    /// STAND and 0 are the same for all rows, so differences between the expected plays can't come
    /// from them.
    /// </summary>
    private static DecisionRequest request(HandType hand, OpsPanelType panel, int compare, int nonAce, int up) =>
        new(hand, panel, STAND, compare, 0, nonAce, up);
}
