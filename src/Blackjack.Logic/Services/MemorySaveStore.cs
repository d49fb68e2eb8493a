namespace Blackjack.Logic.Services;

/// <summary>Save files kept only in memory: for the simulator and for tests.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    // The game saves a small fixed set of keys, always passing the same string constants: each key
    // gets a slot the first time it is saved, and the first slots are found by reference in a short
    // scan, without hashing. Any other key, or another string with the same text, goes through the index.
    private const int scannedSlots = 32;

    private readonly Dictionary<(string FileName, string Key), int> index = new();
    private string[] fileNames = new string[scannedSlots];
    private string[] keys = new string[scannedSlots];
    private SaveValue[] values = new SaveValue[scannedSlots];
    private int count;

    public bool TryGet(string fileName, string key, out SaveValue value)
    {
        int slot = find(fileName, key);
        if (slot < 0)
        {
            value = default;
            return false;
        }
        value = values[slot];
        return true;
    }

    public void Set(string fileName, string key, SaveValue value)
    {
        int slot = find(fileName, key);
        if (slot < 0)
        {
            slot = add(fileName, key);
        }
        values[slot] = value;
    }

    private int find(string fileName, string key)
    {
        int scanned = Math.Min(count, scannedSlots);
        for (int i = 0; i < scanned; i++)
        {
            if (ReferenceEquals(keys[i], key) && ReferenceEquals(fileNames[i], fileName))
            {
                return i;
            }
        }
        return index.TryGetValue((fileName, key), out int slot) ? slot : -1;
    }

    private int add(string fileName, string key)
    {
        if (count == keys.Length)
        {
            Array.Resize(ref fileNames, count * 2);
            Array.Resize(ref keys, count * 2);
            Array.Resize(ref values, count * 2);
        }
        fileNames[count] = fileName;
        keys[count] = key;
        index.Add((fileName, key), count);
        return count++;
    }
}
