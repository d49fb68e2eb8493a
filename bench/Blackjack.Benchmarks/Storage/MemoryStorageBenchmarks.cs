/*
 * Times integer saves and loads by key over a memory-backed store, both on the RoundCount entry
 * that Setup creates.
 */
using BenchmarkDotNet.Attributes;
using Blackjack.Logic.Services;

namespace Blackjack.Benchmarks.Storage;

/// <summary>One save and one load through the in-memory store the simulator plays on.</summary>
[ShortRunJob]
[MemoryDiagnoser]
public class MemoryStorageBenchmarks
{
    private const string file = "Statistics.es3";
    private EasySaveStorage memory = null!;
    private int value;

    [GlobalSetup]
    public void Setup()
    {
        memory = new EasySaveStorage(new MemorySaveStore(), new Blackjack.Logic.Services.Standins.EmptyTextResources());
        // Seeds the key so that MemoryLoad finds a stored entry instead of falling back to its
        // default of 0.
        memory.SaveIntToFile("RoundCount", 1, file);
        memory.SaveLongToFile("Money", 2000, "PlayerInfo.es3");
    }

    /// <summary>
    /// Incrementing first gives successive saves different numbers: 1, 2, 3.
    /// </summary>
    [Benchmark]
    public void MemorySave() => memory.SaveIntToFile("RoundCount", ++value, file);

    [Benchmark]
    public int MemoryLoad() => memory.LoadIntFromFile("RoundCount", file, 0);
}
