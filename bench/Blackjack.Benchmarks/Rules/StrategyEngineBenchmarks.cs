using BenchmarkDotNet.Attributes;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;

namespace Blackjack.Benchmarks.Rules;

/// <summary>The strategy engine: a rule set's first computation, and one chart look-up as the simulator makes per decision.</summary>
[MemoryDiagnoser]
public class StrategyEngineBenchmarks
{
    private StrategyEngine engine = null!;

    [Params(1, 4, 8)]
    public int Decks { get; set; }

    [GlobalSetup]
    public void Setup() => engine = StrategyEngine.For(TableRules.Default with { Decks = Decks });

    [Benchmark]
    public StrategyEngine ComputeRuleSet() => StrategyEngine.Compute(TableRules.Default with { Decks = Decks, LateSurrender = true });

    [Benchmark]
    public PlayerOpsType Play() => engine.Play(HandKind.SOFT, 7, 6, mayDouble: true, maySurrender: false);
}
