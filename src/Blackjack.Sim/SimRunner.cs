/*
 * Divides the requested rounds among background threads, each of which plays its own tables into
 * its own SimStats, and merges the parts once all threads are joined. The statistics need no lock,
 * because each has a single writer until the join. The one counter that the threads update
 * together is roundsDone, which goes through Interlocked so that a progress display can read it
 * during the run. It is not reset, so use one instance per run.
 */
using System.Diagnostics;
using Blackjack.Sim.Driver;

namespace Blackjack.Sim;

/// <summary>Plays the rounds on one headless table per thread and gathers their totals.</summary>
public sealed class SimRunner(SimOptions options)
{
    /// <summary>
    /// Rounds between two updates of the shared counter: smaller makes progress finer, larger makes
    /// the threads meet there less often.
    /// </summary>
    private const long chunk = 4096;
    // Flat stakes of 100 out of a bankroll that never runs dry, so every advised double and split is played.
    private const long stake = 100;
    private const long bankroll = 1_000_000_000_000;

    private long roundsDone;

    public long RoundsDone => Interlocked.Read(ref roundsDone);

    /// <summary>
    /// Zero until Run has joined its threads; the merge is not included.
    /// </summary>
    public TimeSpan Elapsed { get; private set; }

    public SimStats Run()
    {
        int threads = Math.Max(1, options.Threads);
        var results = new SimStats[threads];
        var workers = new Thread[threads];
        var watch = Stopwatch.StartNew();
        for (int t = 0; t < threads; t++)
        {
            // A copy for the lambda, which may run after t has moved on.
            int index = t;
            // The remainder goes to the first threads, one round each: 10 rounds on 4 threads give
            // 3, 3, 2 and 2.
            long share = options.Rounds / threads + (index < options.Rounds % threads ? 1 : 0);
            workers[t] = new Thread(() => results[index] = runThread(index, share)) { IsBackground = true };
            workers[t].Start();
        }
        foreach (Thread worker in workers)
        {
            worker.Join();
        }
        Elapsed = watch.Elapsed;
        var total = new SimStats();
        foreach (SimStats result in results)
        {
            total.Merge(result);
        }
        return total;
    }

    private SimStats runThread(int index, long rounds)
    {
        var stats = new SimStats();
        // The multiplication sets neighbouring --seed values far apart. With a plain sum, seed 1
        // on thread 1 would play the same tables as seed 2 on thread 0.
        ulong seed = options.Seed * 0x9E3779B97F4A7C15UL + (ulong)index;
        long left = rounds;
        while (left > 0)
        {
            using HeadlessTable table = createTable(seed++, stats);
            try
            {
                while (left > 0)
                {
                    long chunk = Math.Min(SimRunner.chunk, left);
                    long before = table.Driver.RoundsPlayed;
                    table.PlayRounds(chunk);
                    long played = table.Driver.RoundsPlayed - before;
                    // Goes by the driver's own count, not by the chunk that was asked for.
                    left -= played;
                    Interlocked.Add(ref roundsDone, played);
                }
            }
            catch (Exception ex)
            {
                // Counted and reported; the thread goes on at a fresh table.
                stats.Exceptions++;
                // Limits the stored texts, not the count above.
                if (stats.Messages.Count < 10)
                {
                    stats.Messages.Add(ex.ToString());
                }
            }
            // Reached after a caught exception too, so a failed table still hands over its
            // auditor's findings.
            stats.InvariantViolations += table.Auditor.Violations;
            stats.Messages.AddRange(table.Auditor.Messages);
        }
        return stats;
    }

    private HeadlessTable createTable(ulong seed, SimStats stats)
    {
        // PlayedPolicy has already replaced the advisor at rules its tables do not cover, so the
        // default arm needs no rules.
        ITablePolicy policy = options.PlayedPolicy switch
        {
            "random" => new RandomPolicy(new Random(unchecked((int)seed))),
            "engine" => new EnginePolicy(stake, options.Insurance, options.Rules),
            _ => new AdvisorPolicy(stake, options.Insurance),
        };
        var table = new HeadlessTable(policy, seed, settings => settings.Rules.Value = options.Rules);
        table.Driver.LuckyGames = options.Lucky;
        table.Auditor.FullCheckInterval = 64;
        table.Auditor.RoundFinished = stats.Add;
        // Random play keeps the table's own starting money. Rebase comes last, after the new
        // amount is set and saved.
        if (options.Policy != "random")
        {
            table.Player.Money = bankroll;
            table.Player.SaveMoney();
            table.Auditor.Rebase();
        }
        return table;
    }
}
