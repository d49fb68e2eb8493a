namespace Blackjack.Logic.Services;

/// <summary>One save file's parsed content, kept in memory so loads never go back to the disk.</summary>
internal sealed class SaveFile
{
    public SaveFile(string name, string path)
    {
        Name = name;
        Path = path;
        TempPath = path + ".tmp";
    }

    public string Name { get; }

    public string Path { get; }

    public string TempPath { get; }

    public Dictionary<string, SaveValue> Entries { get; } = new(StringComparer.Ordinal);

    /// <summary>Memory holds values the disk does not (the last write failed).</summary>
    public bool Dirty { get; set; }

    /// <summary>A write failure was reported and no write has succeeded since.</summary>
    public bool FailureReported { get; set; }

    /// <summary>The name is not a plain file name; the file lives in memory only.</summary>
    public bool MemoryOnly { get; set; }
}
