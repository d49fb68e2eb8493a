/*
 * Checks which launch and usage statistics outlive the registry that held them. A registry is
 * created over a temporary folder, its log model is filled, and a second registry on the same
 * folder shows what was stored. A manual clock keeps the default exit time predictable.
 */
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Tests.Core;

namespace Blackjack.Logic.Tests.Models;

public class LogStatisModelTests
{
    [Fact]
    public void FreshStartHasZeroCountersAndTheCurrentTime()
    {
        using var folder = new TempFolder();
        ILogStatisModel log = TestGame.Create(folder.Path).GetModel<ILogStatisModel>();

        Assert.False(log.HaveLaunchedBefore.Value);
        Assert.Equal(0, log.RoundCount.Value + log.InterADCount.Value + log.RewardADPlayCount.Value + log.RewardADFailCount.Value
            + log.RewardADSuccessCount.Value + log.BankruptCount.Value + log.ResetGameCount.Value);
        Assert.Equal(TestGame.Start, log.LastExitTime.Value);
        // Creating the registry and reading defaults must not write a save file.
        Assert.Empty(folder.Names());
    }

    [Fact]
    public void CountersAndExitTimeSurviveARestartButTheRoundPhaseDoesNot()
    {
        using var folder = new TempFolder();
        var clock = new ManualWallClock(TestGame.Start);
        var game = TestGame.Create(folder.Path, clock: clock);
        ILogStatisModel log = game.GetModel<ILogStatisModel>();
        log.HaveLaunchedBefore.Value = true;
        // Each counter gets a different number, so two counters stored under each other's key
        // would show up. No save call follows: assigning Value is enough to store it.
        log.RoundCount.Value = 1;
        log.InterADCount.Value = 2;
        log.RewardADPlayCount.Value = 3;
        log.RewardADFailCount.Value = 4;
        log.RewardADSuccessCount.Value = 5;
        log.BankruptCount.Value = 6;
        log.ResetGameCount.Value = 7;
        // The extra 1234 ticks are under a millisecond, so an exit time stored with less precision
        // would not compare equal.
        DateTime exit = TestGame.Start.AddMinutes(3).AddTicks(1234);
        log.LastExitTime.Value = exit;
        log.CurrentStatus = 2;
        log.RndCntSinceLastInterAD = 4;
        game.GetSystem<IStatisticSystem>().RecordAGameResult(GameResult.WIN);

        // Moves the clock away from the saved time, so falling back to the current time cannot
        // pass for a restored exit time.
        clock.Advance(TimeSpan.FromHours(1));
        var again = TestGame.Create(folder.Path, clock: clock);
        ILogStatisModel r = again.GetModel<ILogStatisModel>();

        Assert.True(r.HaveLaunchedBefore.Value);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7],
            [r.RoundCount.Value, r.InterADCount.Value, r.RewardADPlayCount.Value, r.RewardADFailCount.Value,
             r.RewardADSuccessCount.Value, r.BankruptCount.Value, r.ResetGameCount.Value]);
        Assert.Equal(exit, r.LastExitTime.Value);
        Assert.Equal((0, 0), (r.CurrentStatus, r.RndCntSinceLastInterAD));
        Assert.Equal(1, again.GetSystem<IStatisticSystem>().Streak);
    }
}
