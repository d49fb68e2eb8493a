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

    /// <summary>The file lives in memory only: its name is not a plain file name, or the file on disk must be left as it is.</summary>
    public bool MemoryOnly { get; set; }

    /// <summary>Set inside a commit that has not reached the disk yet.</summary>
    public bool Pending { get; set; }

    /// <summary>The bytes loaded, so a copy can still be kept when a value in them proves unusable.</summary>
    public byte[]? Original { get; set; }

    /// <summary>The name of the copy kept of the loaded file, once there is one.</summary>
    public string? Copy { get; set; }
}
