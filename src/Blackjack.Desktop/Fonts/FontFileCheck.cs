namespace Blackjack.Desktop.Fonts;

/// <summary>Tells a font file whose table directory is whole from a damaged one, reading only its start.</summary>
internal static class FontFileCheck
{
    // Table directories sit at the front; a collection's come one after another there.
    private const int headSize = 256 * 1024;

    /// <summary>Null for a whole font file; otherwise what is wrong with it.</summary>
    public static string? Problem(string file)
    {
        byte[] head;
        long length;
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            length = stream.Length;
            head = new byte[(int)Math.Min(length, headSize)];
            stream.ReadExactly(head);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "it can not be read (" + e.Message + ")";
        }
        ReadOnlySpan<byte> s = head;
        long font = 0;
        if (TrueTypeCollection.IsCollection(s))
        {
            font = SfntDirectory.FontOffset(s, length, 0);
        }
        else if (!(s.StartsWith((ReadOnlySpan<byte>)[0, 1, 0, 0]) || s.StartsWith("OTTO"u8) || s.StartsWith("true"u8)))
        {
            return "it is not a TrueType or OpenType font";
        }
        return SfntDirectory.Measure(s, length, font) < 0 ? "its table directory is damaged" : null;
    }
}
