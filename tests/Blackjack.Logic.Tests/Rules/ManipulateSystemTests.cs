/*
 * Checks how ManipulateSystem turns level, win rate, streak and stakes into lucky odds, and how a
 * single roll against those odds decides the round. setUp writes the inputs into a real game's
 * statistics system and player model, while the scripted random source supplies the roll. xUnit
 * builds a new instance for each case, so no results carry over.
 */
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Rules;

public class ManipulateSystemTests
{
    private readonly ScriptedRandom random = new();
    private readonly GameRoot game;

    public ManipulateSystemTests() => game = RulesTestGame.Create(random);

    private ManipulateSystem manipulate => (ManipulateSystem)game.GetSystem<IManipulateSystem>();

    /// <summary>
    /// Up to level 8 the rows fit 3 x (0.55 - win rate), not below 0, plus 0.05 per loss in a row:
    /// 2 wins and 3 losses give 0.45 + 0.15 = 0.60. At level 9 an even win rate adds nothing, so
    /// four losses give 0.20. A raise takes off 0.01 per whole last stake: (350 - 100) / 100 gives
    /// q = 2 and 0.13.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 100, 100, 0.15f)]     // no recorded hands: win rate 0.5
    [InlineData(1, 0, 0, 0, 100, -1, 0.15f)]      // first round, no last stake
    [InlineData(1, 2, 3, -3, 100, 100, 0.60f)]    // win rate 0.4 and three losses in a row
    [InlineData(8, 0, 0, 0, 100, 100, 0.15f)]
    [InlineData(9, 0, 0, 0, 100, 100, 0f)]
    [InlineData(9, 0, 0, -4, 100, 100, 0.20f)]
    [InlineData(30, 3, 1, -2, 100, 100, 0.10f)]   // 75 % wins: the rate term is negative and counts as 0
    [InlineData(1, 3, 7, -10, 100, 100, 1f)]      // 1.25 is limited to 1
    [InlineData(1, 0, 0, 0, 350, 100, 0.13f)]     // raised by 2.5 times the last stake: q = 2
    [InlineData(1, 0, 0, 0, 199, 100, 0.15f)]     // q = 0
    [InlineData(1, 0, 0, 0, 100, 350, 0.15f)]     // lowering never changes the odds
    [InlineData(1, 0, 0, 0, 100, 0, 0f)]
    [InlineData(9, 0, 0, 0, 5000, 100, 0f)]       // a large raise never makes the odds negative
    [InlineData(1, 5, 0, 2, 100, 100, 0f)]
    public void OddsFollowLevelWinRateStreakAndStake(
        int level, int wins, int losses, int streak, long current, long last, float expected)
    {
        setUp(level, wins, losses, streak, current, last);

        Assert.Equal(expected, manipulate.GetLuckyOdds(), 5);
    }

    [Theory]
    [InlineData(0.1499f, true)]
    [InlineData(0.15f, false)]
    [InlineData(1f, false)]
    public void RoundIsLuckyWhenTheRollFallsBelowTheOdds(float roll, bool lucky)
    {
        setUp(level: 1, wins: 0, losses: 0, streak: 0, current: 100, last: 100);
        random.NextValue = roll;

        manipulate.CheckIsLuckyGame();

        Assert.Equal(lucky, manipulate.IsLuckyGame);
    }

    [Fact]
    public void OddsOfOneMakeEveryRoundLuckyEvenOnTheTopRoll()
    {
        setUp(level: 1, wins: 3, losses: 7, streak: -10, current: 100, last: 100);
        // A plain "roll below odds" test would reject a roll of 1 at odds of 1, so this pins the
        // top end separately.
        random.NextValue = 1f;

        manipulate.CheckIsLuckyGame();

        Assert.True(manipulate.IsLuckyGame);
    }

    [Fact]
    public void NoLuckyGameBeforeTheFirstCheck() => Assert.False(manipulate.IsLuckyGame);

    private void setUp(int level, int wins, int losses, int streak, long current, long last)
    {
        IStatisticSystem statistics = game.GetSystem<IStatisticSystem>();
        for (int i = 0; i < wins; i++)
        {
            statistics.RecordAGameResult(GameResult.WIN);
        }
        for (int i = 0; i < losses; i++)
        {
            statistics.RecordAGameResult(GameResult.LOSE);
        }
        // Written after the results are recorded, so the row's streak is what the odds read,
        // whatever recording did to it.
        statistics.Streak = streak;
        IPlayerInfoModel player = game.GetModel<IPlayerInfoModel>();
        player.Level = level;
        player.OriginalBet = current;
        player.LastBet = last;
    }
}
