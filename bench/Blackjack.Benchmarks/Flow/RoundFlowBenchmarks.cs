using BenchmarkDotNet.Attributes;
using Blackjack.Sim.Driver;

namespace Blackjack.Benchmarks.Flow;

/// <summary>
/// Whole rounds through the registry, the commands, the events and the systems, as the simulator plays
/// them: flat stakes and the advisor's decisions, audited after every round. Divide by
/// <see cref="roundsPerInvoke"/> for the cost of one round.
/// </summary>
[MemoryDiagnoser]
public class RoundFlowBenchmarks
{
    private const int roundsPerInvoke = 1000;
    private const long stake = 100;
    private const long bankroll = 1_000_000_000_000;

    private HeadlessTable table = null!;

    [GlobalSetup]
    public void Setup()
    {
        table = new HeadlessTable(new AdvisorPolicy(stake, takeInsurance: false), seed: 5);
        table.Driver.LuckyGames = false;
        table.Auditor.FullCheckInterval = 64;
        table.Player.Money = bankroll;
        table.Player.SaveMoney();
        table.Auditor.Rebase();
    }

    [GlobalCleanup]
    public void Cleanup() => table.Dispose();

    [Benchmark(Description = "1000 rounds, advisor policy", OperationsPerInvoke = roundsPerInvoke)]
    public long AdvisorRounds()
    {
        table.PlayRounds(roundsPerInvoke);
        return table.Driver.RoundsPlayed;
    }
}
