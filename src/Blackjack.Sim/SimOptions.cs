using Blackjack.Logic.Rules;

namespace Blackjack.Sim;

/// <summary>One simulator run as the command line asked for it.</summary>
public sealed record SimOptions(
    long Rounds,
    int Decks,
    bool HitSoft17,
    bool Insurance,
    bool Lucky,
    string Policy,
    int Threads,
    ulong Seed,
    string? JsonFile,
    bool Surrender = false,
    bool NoDoubleAfterSplit = false,
    bool EvenMoney = false)
{
    /// <summary>The table's rules the run deals by.</summary>
    public TableRules Rules => new(Decks, HitSoft17, InsuranceOffered: true, Surrender, !NoDoubleAfterSplit, EvenMoney);

    /// <summary>
    /// The policy that plays: the advisor's tables are a four-deck chart with doubling after a split
    /// and no surrender, so at other rules the advisor's place is taken by the engine's chart.
    /// </summary>
    public string PlayedPolicy => Policy == "advisor" && !BasicStrategySystem.TablesCover(Rules) ? "engine" : Policy;

    /// <summary>More tables than this only share the cores more thinly, each with its own registry in memory.</summary>
    public static int MaxThreads => 4 * Environment.ProcessorCount;

    /// <summary>
    /// The first option that can not work, as one line for the user, or null. It is asked before the
    /// run, so a long run never ends on a report that can not be written.
    /// </summary>
    public string? Problem()
    {
        if (Rounds < 1)
        {
            return "--rounds must be at least 1.";
        }
        if (!TableRules.IsDeckCount(Decks))
        {
            return "--decks must be 1, 2, 4, 6 or 8.";
        }
        if (Threads < 1 || Threads > MaxThreads)
        {
            return $"--threads must be from 1 to {MaxThreads} (four per core).";
        }
        return JsonFile == null ? null : jsonProblem(JsonFile);
    }

    private static string? jsonProblem(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"--json: \"{path}\" is not a file path.";
        }
        if (Directory.Exists(full))
        {
            return $"--json: {full} is a folder, not a file.";
        }
        string? folder = Path.GetDirectoryName(full);
        if (folder != null && !Directory.Exists(folder))
        {
            return $"--json: the folder {folder} does not exist.";
        }
        bool existed = File.Exists(full);
        try
        {
            // Opened for writing as the report will be, and left as it was found.
            using (new FileStream(full, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete))
            {
            }
            if (!existed)
            {
                File.Delete(full);
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"--json: can not write {full}: {e.Message}";
        }
    }
}
