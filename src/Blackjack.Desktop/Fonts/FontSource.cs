using Blackjack.Framework;

namespace Blackjack.Desktop.Fonts;

/// <summary>A font file read for drawing: its bytes (a collection's first font), the wanted characters it has, sorted, and its baseline.</summary>
internal sealed record FontSource(string Name, byte[] Bytes, int[] Glyphs, float Baseline)
{
    /// <summary>Reads the file off the main thread; null, with a warning, when it can not be read or holds none of the characters.</summary>
    public static FontSource? Read(string? file, int[] wanted)
    {
        if (file == null)
        {
            return null;
        }
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("[FontSource] Read: Can not read " + file + ": " + e.Message);
            return null;
        }
        return FromBytes(file, bytes, wanted);
    }

    /// <summary>The font in the bytes; null, with a warning, when it is damaged or holds none of the characters.</summary>
    public static FontSource? FromBytes(string name, byte[] bytes, int[] wanted)
    {
        if (TrueTypeCollection.IsCollection(bytes))
        {
            byte[]? single = TrueTypeCollection.Extract(bytes);
            if (single == null)
            {
                Log.Warning("[FontSource] Read: " + name + " is a damaged font collection.");
                return null;
            }
            bytes = single;
        }
        int[] has = FontTables.Characters(bytes);
        int[] glyphs = Array.FindAll(wanted, c => Array.BinarySearch(has, c) >= 0);
        if (glyphs.Length == 0)
        {
            Log.Warning("[FontSource] Read: " + name + " has none of the characters the game shows.");
            return null;
        }
        return new FontSource(name, bytes, glyphs, FontTables.Baseline(bytes));
    }

    public bool Covers(int codepoint) => Array.BinarySearch(Glyphs, codepoint) >= 0;
}
