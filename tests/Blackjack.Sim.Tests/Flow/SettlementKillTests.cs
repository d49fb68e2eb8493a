using System.Diagnostics;
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.History;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Blackjack.Logic.Tests.Core;

namespace Blackjack.Sim.Tests.Flow;

/// <summary>
/// Kills a process playing whole rounds over real save files at random moments, and checks after
/// each kill that the files tell one story: the statistics, the round counter, the history, the
/// bankroll, the experience and the money all stand before a round or after it, never between.
/// </summary>
public class SettlementKillTests
{
    private const long stake = 100;
    private const long startMoney = 1_000_000_000;

    [Fact]
    public void TheBooksStayConsistentWheneverTheGameIsKilled()
    {
        using var folder = new TempFolder();
        var clock = new ManualWallClock(new DateTime(2025, 1, 1, 12, 0, 0, DateTimeKind.Local));
        // Rich enough never to run short, so no purchase or advert adds money between rounds.
        new JsonFileSaveStore(folder.Path, clock).Set(Const.GAME_SAVE_PATH, "Money", SaveValue.FromLong(startMoney));
        var random = new Random(3141);
        int kills = 0;

        for (int run = 0; run < 60; run++)
        {
            using (Process probe = startProbe(folder.Path, (ulong)run))
            {
                int wanted = random.Next(1, 6);
                for (int seen = 0; seen < wanted; seen++)
                {
                    Assert.NotNull(probe.StandardOutput.ReadLine());
                }
                Thread.SpinWait(random.Next(0, 200_000));
                probe.Kill();
                probe.WaitForExit();
                kills++;
            }
            using LogCapture capture = Log.Capture();
            checkBooks(new JsonFileSaveStore(folder.Path, clock), run);
            Assert.Empty(capture.Lines(LogLevel.Error));
            Assert.DoesNotContain(folder.Names(), n => n.Contains(".corrupt-", StringComparison.Ordinal));
        }
        Assert.Equal(60, kills);
    }

    private static void checkBooks(JsonFileSaveStore store, int run)
    {
        int win = number(store, Const.STATIS_SAVE_PATH, "win");
        int lose = number(store, Const.STATIS_SAVE_PATH, "lose");
        int push = number(store, Const.STATIS_SAVE_PATH, "push");
        int handsCounted = number(store, Const.STATIS_SAVE_PATH, "RoundCount");
        Assert.True(win + lose + push == handsCounted, $"after kill {run}: {win} + {lose} + {push} hands in the statistics, {handsCounted} counted");

        var figures = new RoundFigures();
        Assert.True(figures.TryDecode(text(store, "Figures")), $"after kill {run}: the figures do not read");
        Assert.True((figures.HandsWon, figures.HandsLost, figures.HandsPushed) == (win, lose, push),
            $"after kill {run}: history {figures.HandsWon}/{figures.HandsLost}/{figures.HandsPushed}, statistics {win}/{lose}/{push}");

        List<RoundRecord>? rounds = RoundHistoryCodec.TryDecode(text(store, "History"));
        Assert.NotNull(rounds);
        for (int i = 1; i < rounds.Count; i++)
        {
            Assert.Equal(rounds[i - 1].Number + 1, rounds[i].Number);
        }
        Assert.Equal(figures.Rounds, rounds.Count == 0 ? 0 : rounds[^1].Number);
        var bankroll = new BankrollSeries(RoundHistorySystem.BankrollLength);
        Assert.True(bankroll.TryDecode(text(store, "Bankroll")));
        Assert.Equal(Math.Min(figures.Rounds, RoundHistorySystem.BankrollLength), bankroll.Count);

        // Every round stakes the same, so the experience follows from the number of rounds alone.
        (int level, int exp) = (1, 0);
        for (int r = 0; r < figures.Rounds; r++)
        {
            exp += LevelSystem.ExpForBet(stake);
            if (exp >= LevelExpCalc.GetRequiredExpToLvlUp(level))
            {
                (level, exp) = (level + 1, 0);
            }
        }
        Assert.Equal((level, exp), (number(store, Const.GAME_SAVE_PATH, "Level", 1), number(store, Const.GAME_SAVE_PATH, "Exp")));

        // Between rounds the money is what the last one left plus the bonus of a level it reached;
        // mid-round, less the stakes on the table (a split, two doubles and insurance at most).
        Assert.True(store.TryGet(Const.GAME_SAVE_PATH, "Money", out SaveValue money));
        long after = rounds.Count == 0 ? startMoney : rounds[^1].MoneyAfter;
        Assert.InRange(money.Number, after - 5 * stake, after + LevelExpCalc.GetLevelUpBonus(level));
    }

    private static int number(JsonFileSaveStore store, string file, string key, int missing = 0) =>
        store.TryGet(file, key, out SaveValue value) ? value.AsInt : missing;

    private static string text(JsonFileSaveStore store, string key) =>
        store.TryGet(Const.HISTORY_SAVE_PATH, key, out SaveValue value) ? value.Text! : string.Empty;

    private static Process startProbe(string folder, ulong seed)
    {
        string probe = Path.Combine(AppContext.BaseDirectory, "Blackjack.SaveProbe.dll");
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
        };
        info.ArgumentList.Add(probe);
        info.ArgumentList.Add("rounds");
        info.ArgumentList.Add(folder);
        info.ArgumentList.Add(seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return Process.Start(info) ?? throw new InvalidOperationException("The save probe did not start.");
    }
}
