/*
 * Follows the win, loss, push and blackjack counts from a recorded result to the streak, the win
 * rate, the saved keys and the win event. Tests about rules and write order use newHost, which
 * registers the system alone over a store that lists its writes. Tests about restarts use a full
 * game on a temporary folder. Each RecordAGameResult call stands for one hand, so a split round
 * makes two calls.
 */
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Tests.Core;

namespace Blackjack.Logic.Tests.Models;

public class StatisticsSystemTests
{
    /// <summary>
    /// Builds a fresh host for each caller, so counts from one test cannot reach another. The host
    /// must be initialised before the system is registered on it.
    /// </summary>
    private static (ModelHost host, StatisticsSystem stats, CountingSaveStore store) newHost()
    {
        var store = new CountingSaveStore();
        var host = new ModelHost(store);
        host.InitArchitecture();
        var stats = new StatisticsSystem();
        host.RegisterSystem<IStatisticSystem>(stats);
        return (host, stats, store);
    }

    /// <summary>
    /// Wins count upwards and losses downwards. A change of side starts again at 1 or -1 without
    /// passing through the old run, and a push sets the streak to 0.
    /// </summary>
    [Fact]
    public void StreakCountsRunsAndAPushEndsThem()
    {
        (_, StatisticsSystem stats, _) = newHost();
        GameResult[] results = [GameResult.WIN, GameResult.BJ_WIN, GameResult.WIN, GameResult.PUSH, GameResult.LOSE, GameResult.PLAYER_BUST, GameResult.WIN];
        int[] streaks = [1, 2, 3, 0, -1, -2, 1];
        for (int i = 0; i < results.Length; i++)
        {
            stats.RecordAGameResult(results[i]);
            Assert.Equal(streaks[i], stats.Streak);
        }
    }

    /// <summary>
    /// With no hands the rate is a fixed 0.5, which avoids dividing by zero. A blackjack adds to
    /// both the win and blackjack counts but is one hand, and pushes count as hands: one win, one
    /// loss and one push give 1/3.
    /// </summary>
    [Fact]
    public void WinRateIsHalfBeforeAnyHandAndCountsBlackjacksOnce()
    {
        (_, StatisticsSystem stats, _) = newHost();
        Assert.Equal(0.5f, stats.WinRate);
        stats.RecordAGameResult(GameResult.BJ_WIN);
        Assert.Equal(1f, stats.WinRate);
        stats.RecordAGameResult(GameResult.BJ_LOSE);
        stats.RecordAGameResult(GameResult.PUSH);
        Assert.Equal(1f / 3f, stats.WinRate);
    }

    /// <summary>
    /// Only the counters that changed are written, with the streak last. A blackjack win writes two
    /// counters, while the three kinds of loss share one.
    /// </summary>
    [Theory]
    [InlineData(GameResult.PUSH, new[] { "push", "Streak" })]
    [InlineData(GameResult.WIN, new[] { "win", "Streak" })]
    [InlineData(GameResult.BJ_WIN, new[] { "win", "blackjack", "Streak" })]
    [InlineData(GameResult.LOSE, new[] { "lose", "Streak" })]
    [InlineData(GameResult.BJ_LOSE, new[] { "lose", "Streak" })]
    [InlineData(GameResult.PLAYER_BUST, new[] { "lose", "Streak" })]
    public void EachResultSavesItsKeysInOrder(GameResult result, string[] keys)
    {
        (_, StatisticsSystem stats, CountingSaveStore store) = newHost();
        stats.RecordAGameResult(result);
        Assert.Equal(keys, store.Writes);
    }

    [Fact]
    public void EveryWinSendsTheTotalOfWins()
    {
        (ModelHost host, StatisticsSystem stats, _) = newHost();
        var seen = new List<int>();
        host.RegisterEvent<GameWinEvt>(e => seen.Add(e.WinCount));

        stats.RecordAGameResult(GameResult.WIN);
        stats.RecordAGameResult(GameResult.LOSE);
        stats.RecordAGameResult(GameResult.BJ_WIN);
        stats.RecordAGameResult(GameResult.PUSH);
        stats.RecordAGameResult(GameResult.WIN);

        // The event carries the running total including blackjack wins, and the loss and the push
        // between them send nothing.
        Assert.Equal([1, 2, 3], seen);
    }

    [Fact]
    public void UnknownResultWarnsAndChangesNothing()
    {
        (_, StatisticsSystem stats, CountingSaveStore store) = newHost();
        using LogCapture capture = Log.Capture();

        // C# allows a cast to an undefined enum value, so the system has to refuse it before
        // touching any count.
        stats.RecordAGameResult((GameResult)42);

        Assert.True(capture.Contains(LogLevel.Warning, "[StatisticsSystem] StatisticsSystem: Something is wrong, Game result 42 should not be here."));
        Assert.Empty(store.Writes);
        Assert.Equal(0.5f, stats.WinRate);
    }

    [Fact]
    public void SplitRoundWithOneWinAndOneLossEndsOnALosingStreak()
    {
        using var folder = new TempFolder();
        IStatisticSystem stats = TestGame.Create(folder.Path).GetSystem<IStatisticSystem>();
        // The order of the two hands decides the streak: the loss comes last, so it replaces the
        // run of 1 with -1.
        stats.RecordAGameResult(GameResult.WIN);
        stats.RecordAGameResult(GameResult.LOSE);

        IStatisticSystem again = TestGame.Create(folder.Path).GetSystem<IStatisticSystem>();
        Assert.Equal((-1, 0.5f), (again.Streak, again.WinRate));
    }

    [Fact]
    public void ResetSavesZeroesAndLeavesTheUsageCounters()
    {
        using var folder = new TempFolder();
        var game = TestGame.Create(folder.Path);
        game.GetModel<ILogStatisModel>().RoundCount.Value = 12;
        IStatisticSystem stats = game.GetSystem<IStatisticSystem>();
        stats.RecordAGameResult(GameResult.BJ_WIN);

        stats.ResetDatas();

        var again = TestGame.Create(folder.Path);
        Assert.Equal((0, 0.5f), (again.GetSystem<IStatisticSystem>().Streak, again.GetSystem<IStatisticSystem>().WinRate));
        // The round count belongs to another model and must not be cleared along with the
        // statistics.
        Assert.Equal(12, again.GetModel<ILogStatisModel>().RoundCount.Value);
        Assert.Contains("\"blackjack\"", File.ReadAllText(folder.File(Const.STATIS_SAVE_PATH)));
    }

    [Fact]
    public void ResetSavesEveryCounterInOrder()
    {
        (_, StatisticsSystem stats, CountingSaveStore store) = newHost();
        stats.ResetDatas();
        // Unlike a recorded result, a reset writes all five keys, even those that were already
        // zero.
        Assert.Equal(["win", "lose", "push", "blackjack", "Streak"], store.Writes);
    }
}
