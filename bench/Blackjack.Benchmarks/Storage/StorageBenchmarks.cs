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
    private const string player = "PlayerInfo.es3";
    private const string historyFile = "History.es3";
    private string history = string.Empty;
    private string bankroll = string.Empty;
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
        json.SaveLongToFile("Money", 2000, player);
        json.SaveIntToFile("Level", 12, player);
        json.SaveIntToFile("Exp", 3400, player);
        // A history the size of a long session's: 50 rounds card by card and 500 bankroll points.
        history = new string('7', 4000);
        bankroll = new string('9', 5500);
        settle();
    }

    /// <summary>What one settled round saves: experience, statistics, money, the round count and the history.</summary>
    private void settle()
    {
        value++;
        json.SaveIntToFile("Level", 12, player);
        json.SaveIntToFile("Exp", value, player);
        json.SaveIntToFile("win", value, file);
        json.SaveIntToFile("Streak", value, file);
        json.SaveLongToFile("Money", value, player);
        json.SaveIntToFile("RoundCount", value, file);
        json.SaveStringToFile("Figures", "figures " + value, historyFile);
        json.SaveStringToFile("History", history + value, historyFile);
        json.SaveStringToFile("Bankroll", bankroll + value, historyFile);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, true);

    [Benchmark]
    public void JsonSave() => json.SaveIntToFile("RoundCount", ++value, file);

    [Benchmark]
    public int JsonLoad() => json.LoadIntFromFile("RoundCount", file, 0);

    /// <summary>A settlement as one commit across its three files.</summary>
    [Benchmark]
    public void JsonSettlementCommit()
    {
        json.BeginCommit();
        settle();
        json.EndCommit();
    }

    /// <summary>The same settlement saved key by key, each save replacing its file.</summary>
    [Benchmark]
    public void JsonSettlementKeyByKey() => settle();
}
