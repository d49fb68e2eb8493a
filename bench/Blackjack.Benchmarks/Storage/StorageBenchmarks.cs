using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Blackjack.Logic.Core;
using Blackjack.Logic.Services;

namespace Blackjack.Benchmarks.Storage;

/// <summary>
/// One save and one load of a key through the game's storage on real files in a temporary folder,
/// with and without forcing each write to the device.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 3, iterationCount: 5, invocationCount: 2000)]
[MemoryDiagnoser]
public class StorageBenchmarks
{
    private const string file = "Statistics.es3";
    private string folder = string.Empty;
    private EasySaveStorage json = null!;
    private int value;

    [Params(false, true)]
    public bool FlushToDisk { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("blackjack-bench-").FullName;
        var texts = new ContentTextResourceLoader(folder);
        json = new EasySaveStorage(new JsonFileSaveStore(folder, new SystemClock(), FlushToDisk), texts);
        // A file the size of a real statistics save.
        string[] keys = ["win", "lose", "push", "blackjack", "Streak", "RoundCount", "InterADCount", "RewardADPlayCount",
            "RewardADFailCount", "RewardADSuccessCount", "BankruptCount", "ResetGameCount"];
        foreach (string key in keys)
        {
            json.SaveIntToFile(key, 12345, file);
        }
        json.SaveToFile("LastExitTime", DateTime.Now, file);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, true);

    [Benchmark]
    public void JsonSave() => json.SaveIntToFile("RoundCount", ++value, file);

    [Benchmark]
    public int JsonLoad() => json.LoadIntFromFile("RoundCount", file, 0);
}
