/*
 * Tests the advice of the basic strategy system in three ways: a table of known hands, a sweep
 * over all playable hands, and a rule change in the middle of a hand. Hands are dealt through
 * HandFixture, with the dealer's up card first and a ten behind it. The table fixes which action
 * is right; the sweep checks only that the advice is one the player can carry out. The soft-17
 * rule is the only table rule varied here.
 */
using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Tests.Rules;

public class BasicStrategySystemTests
{
    /// <summary>
    /// These are constants because attribute arguments must be known at compile time. The four
    /// together are the only answers the tests accept.
    /// </summary>
    private const PlayerOpsType s = PlayerOpsType.STAND;
    private const PlayerOpsType d = PlayerOpsType.DOUBLE;
    private const PlayerOpsType p = PlayerOpsType.SPLIT;
    private const PlayerOpsType h = PlayerOpsType.HIT;

    // Well-known four-deck basic strategy without surrender; the last two columns are the advice when the
    // dealer stands on soft 17 and when it hits soft 17.
    [Theory]
    [InlineData(HandType.PLAYER_MAIN, new[] { 6, 5 }, 1, h, d)]         // 11 v A doubles only against a soft-17 hitter
    [InlineData(HandType.PLAYER_MAIN, new[] { 2, 4, 5 }, 1, h, h)]      // three-card 11 cannot double
    [InlineData(HandType.PLAYER_MAIN, new[] { 7, 4 }, 10, d, d)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 10, 6 }, 10, h, h)]       // surrender falls back to hit
    [InlineData(HandType.PLAYER_MAIN, new[] { 10, 6 }, 6, s, s)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 10, 7 }, 1, s, s)]        // surrender falls back to stand
    [InlineData(HandType.PLAYER_MAIN, new[] { 10, 5 }, 1, h, h)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 10, 2 }, 2, h, h)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 10, 2 }, 4, s, s)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 9, 4 }, 2, s, s)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 6, 4 }, 13, h, h)]        // 10 v ten-valued
    [InlineData(HandType.PLAYER_MAIN, new[] { 5, 4 }, 3, d, d)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 5, 4 }, 2, h, h)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 3, 5 }, 6, h, h)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 10, 9 }, 1, s, s)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 7 }, 2, s, d)]         // soft 18 v 2
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 7 }, 6, d, d)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 7 }, 9, h, h)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 7 }, 8, s, s)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 3, 4 }, 4, s, s)]      // three-card soft 18: double falls back to stand
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 8 }, 6, s, d)]         // soft 19 v 6
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 6 }, 3, d, d)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 6 }, 2, h, h)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 2 }, 5, d, d)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 2 }, 4, h, h)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 4 }, 4, d, d)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 2, 2 }, 5, h, h)]      // three-card soft 15
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 9 }, 1, s, s)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 13 }, 1, s, s)]        // a natural stands
    [InlineData(HandType.PLAYER_MAIN, new[] { 8, 8 }, 1, p, p)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 8, 8 }, 10, p, p)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 11, 12 }, 6, s, s)]       // jack and queen stand
    [InlineData(HandType.PLAYER_MAIN, new[] { 5, 5 }, 6, d, d)]         // fives play as hard 10
    [InlineData(HandType.PLAYER_MAIN, new[] { 5, 5 }, 10, h, h)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 1 }, 1, p, p)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 9, 9 }, 7, s, s)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 9, 9 }, 8, p, p)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 9, 9 }, 1, s, s)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 4, 4 }, 5, p, p)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 4, 4 }, 4, h, h)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 2, 2 }, 7, p, p)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 3, 3 }, 8, h, h)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 7, 7 }, 7, p, p)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 6, 6 }, 7, h, h)]
    [InlineData(HandType.PLAYER_LEFT, new[] { 8, 8 }, 10, h, h)]        // a split hand is hard 16, not a pair
    [InlineData(HandType.PLAYER_RIGHT, new[] { 8, 8 }, 6, s, s)]
    [InlineData(HandType.PLAYER_LEFT, new[] { 1, 1 }, 5, d, d)]         // split aces read as soft 12
    [InlineData(HandType.PLAYER_RIGHT, new[] { 1, 13 }, 6, s, s)]
    public void AdviceMatchesBasicStrategyUnderBothSoft17Rules(
        HandType hand, int[] player, int dealerUp, PlayerOpsType standsSoft17, PlayerOpsType hitsSoft17)
    {
        // Each row is played twice on separate fixtures, once per soft-17 rule. The two columns
        // differ in three rows only: 11 against an ace, soft 18 against 2 and soft 19 against 6,
        // where a dealer who hits soft 17 makes doubling the better play.
        Assert.Equal(standsSoft17, hint(hitOnSoft17: false, hand, player, dealerUp));
        Assert.Equal(hitsSoft17, hint(hitOnSoft17: true, hand, player, dealerUp));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AdviceIsAlwaysAPlayableActionForEveryHand(bool hitOnSoft17)
    {
        // One fixture serves the whole sweep, so the system is asked again and again with
        // different hands and has to answer from the current one.
        var f = new HandFixture(hitOnSoft17);
        IBasicStrategySystem strategy = f.Game.GetSystem<IBasicStrategySystem>();
        using LogCapture log = Log.Capture();

        // Points 11 to 13 are included although they count as ten, so that the faces are checked
        // as up cards in their own right.
        for (int up = 1; up <= 13; up++)
        {
            foreach (int[] cards in playableHands())
            {
                // The left hand stands for both hands after a split; it may hold the same cards
                // but has fewer choices than the main hand.
                foreach (HandType hand in new[] { HandType.PLAYER_MAIN, HandType.PLAYER_LEFT })
                {
                    // Without this the new cards would join those of the previous round, and the
                    // totals would soon pass 21.
                    f.Hands.ResetDatas();
                    // The up card goes in first and the hole card is a fixed ten. With an ace up
                    // the dealer holds a natural, and advice is still expected.
                    f.Deal(HandType.DEALER, up, 10);
                    f.Deal(hand, cards);

                    PlayerOpsType hint = strategy.GetHint(hand);

                    Assert.True(hint is s or d or p or h, $"{hint} for {string.Join(",", cards)} v {up}");
                    // Doubling needs exactly two cards, so a chart entry that says double has to
                    // fall back to hit or stand on a three-card hand.
                    Assert.False(cards.Length > 2 && hint == d, $"double on {string.Join(",", cards)} v {up}");
                    // A split hand cannot be split again, even when its two cards form a pair: 8
                    // and 8 on the left hand has to be played as hard 16.
                    Assert.False(hand != HandType.PLAYER_MAIN && hint == p, $"split hand split {string.Join(",", cards)}");
                    Assert.False(cards.Length > 2 && hint == p, $"split of three cards {string.Join(",", cards)}");
                }
            }
        }
        // No combination may leave a log entry of any level, so a lookup that only works by way of
        // a warning and a fallback fails here too.
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void AdviceFollowsTheRuleChangeAtOnce()
    {
        var f = new HandFixture(hitOnSoft17: false);
        f.Deal(HandType.DEALER, 1, 10);
        f.Deal(HandType.PLAYER_MAIN, 6, 5);
        IBasicStrategySystem strategy = f.Game.GetSystem<IBasicStrategySystem>();

        // Hard 11 against an ace is one of the hands whose advice depends on the rule: hit while
        // the dealer stands on soft 17, double once it hits.
        Assert.Equal(h, strategy.GetHint(HandType.PLAYER_MAIN));
        // No round has been started with StartRound, so the hand system still reads its rules from
        // the settings. The same cards and the same strategy object must give new advice without a
        // new deal.
        f.Settings.Rules.Value = f.Settings.Rules.Value with { HitsSoft17 = true };
        Assert.Equal(d, strategy.GetHint(HandType.PLAYER_MAIN));
    }

    /// <summary>
    /// A new fixture per call keeps cards and rules of one question out of the next. The dealer's
    /// up card is dealt before the ten.
    /// </summary>
    private static PlayerOpsType hint(bool hitOnSoft17, HandType hand, int[] player, int dealerUp)
    {
        var f = new HandFixture(hitOnSoft17);
        f.Deal(HandType.DEALER, dealerUp, 10);
        f.Deal(hand, player);
        return f.Game.GetSystem<IBasicStrategySystem>().GetHint(hand);
    }

    // Every two-card hand, and every three-card hand the player could still be playing (hard total below 21).
    private static IEnumerable<int[]> playableHands()
    {
        // The loops run over ordered picks, so 1, 7 and 7, 1 both appear; the advice must be
        // playable whichever card came first.
        for (int a = 1; a <= 13; a++)
        {
            for (int b = 1; b <= 13; b++)
            {
                yield return [a, b];
                for (int c = 1; c <= 13; c++)
                {
                    // Aces count 1 and faces 10, which gives the hard total. So 10, 10, 1 is left
                    // out at 21, 1, 13, 9 is kept at 20, and the soft 21 of 1, 5, 5 is kept
                    // because its hard total is only 11.
                    if (Math.Min(a, 10) + Math.Min(b, 10) + Math.Min(c, 10) < 21)
                    {
                        yield return [a, b, c];
                    }
                }
            }
        }
    }
}
