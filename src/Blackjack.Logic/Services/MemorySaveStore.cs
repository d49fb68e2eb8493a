namespace Blackjack.Logic.Services;

/// <summary>Save files kept only in memory: for the simulator and for tests.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    private readonly Dictionary<string, Dictionary<string, SaveValue>> files = new(StringComparer.Ordinal);

    // The same few file-name constants come in again and again; remembering the last one skips a lookup.
    private string? lastName;
    private Dictionary<string, SaveValue>? lastFile;

    public bool TryGet(string fileName, string key, out SaveValue value)
    {
        Dictionary<string, SaveValue>? file = find(fileName);
        if (file == null)
        {
            value = default;
            return false;
        }
        return file.TryGetValue(key, out value);
    }

    public void Set(string fileName, string key, SaveValue value)
    {
        Dictionary<string, SaveValue>? file = find(fileName);
        if (file == null)
        {
            file = new Dictionary<string, SaveValue>(StringComparer.Ordinal);
            files.Add(fileName, file);
            lastName = fileName;
            lastFile = file;
        }
        file[key] = value;
    }

    private Dictionary<string, SaveValue>? find(string fileName)
    {
        if (ReferenceEquals(fileName, lastName))
        {
            return lastFile;
        }
        if (files.TryGetValue(fileName, out Dictionary<string, SaveValue>? file))
        {
            lastName = fileName;
            lastFile = file;
        }
        return file;
    }
}
