using System.Buffers.Binary;

namespace Blackjack.Desktop.Fonts;

/// <summary>
/// Reads the table directory of a TrueType or OpenType font, checking every offset and length
/// against the file in 64-bit arithmetic, so a damaged file is told apart before any copy is made.
/// </summary>
internal static class SfntDirectory
{
    /// <summary>Where the font at the index of a collection starts; -1 when the header is damaged.</summary>
    public static long FontOffset(ReadOnlySpan<byte> head, long fileLength, int index)
    {
        if (head.Length < 12 || index < 0)
        {
            return -1;
        }
        uint count = BinaryPrimitives.ReadUInt32BigEndian(head[8..]);
        long entry = 12 + 4L * index;
        if (index >= count || entry + 4 > head.Length)
        {
            return -1;
        }
        long font = BinaryPrimitives.ReadUInt32BigEndian(head[(int)entry..]);
        return font + 12 <= fileLength ? font : -1;
    }

    /// <summary>
    /// The size of the font at <paramref name="font"/> as a file of its own (its directory and its
    /// tables, each padded to four bytes); -1 when a table lies outside the file or the directory is
    /// not in <paramref name="head"/>.
    /// </summary>
    public static long Measure(ReadOnlySpan<byte> head, long fileLength, long font)
    {
        if (font < 0 || font + 12 > head.Length)
        {
            return -1;
        }
        int tables = BinaryPrimitives.ReadUInt16BigEndian(head[(int)(font + 4)..]);
        long headerSize = 12 + 16L * tables;
        if (tables == 0 || font + headerSize > head.Length)
        {
            return -1;
        }
        long total = headerSize;
        for (int t = 0; t < tables; t++)
        {
            ReadOnlySpan<byte> record = head.Slice((int)(font + 12 + 16L * t), 16);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + length > fileLength)
            {
                return -1;
            }
            total += (length + 3) & ~3L;
        }
        // The tables of one font do not overlap, so together they fit in the file.
        return total <= fileLength + headerSize + 3L * tables ? total : -1;
    }
}
