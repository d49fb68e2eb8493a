using System.Buffers.Binary;

namespace Blackjack.Desktop.Fonts;

/// <summary>
/// Takes one font out of a TrueType collection (.ttc) as a standalone font file, because the font
/// rasterizer reads only plain .ttf and .otf files.
/// </summary>
internal static class TrueTypeCollection
{
    public static bool IsCollection(ReadOnlySpan<byte> file) => file.Length >= 12 && file[..4].SequenceEqual("ttcf"u8);

    /// <summary>The font at the index as a file of its own; null when the collection is damaged.</summary>
    public static byte[]? Extract(byte[] file, int index = 0)
    {
        ReadOnlySpan<byte> s = file;
        if (!IsCollection(s))
        {
            return null;
        }
        long font = SfntDirectory.FontOffset(s, s.Length, index);
        long total = SfntDirectory.Measure(s, s.Length, font);
        if (total < 0 || total > Array.MaxLength)
        {
            return null;
        }
        int tables = BinaryPrimitives.ReadUInt16BigEndian(s[(int)(font + 4)..]);
        int headerSize = 12 + 16 * tables;
        var result = new byte[total];
        Span<byte> d = result;
        s.Slice((int)font, 12).CopyTo(d);
        int at = headerSize;
        for (int t = 0; t < tables; t++)
        {
            ReadOnlySpan<byte> record = s.Slice((int)font + 12 + 16 * t, 16);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            Span<byte> outRecord = d.Slice(12 + 16 * t, 16);
            record.CopyTo(outRecord);
            BinaryPrimitives.WriteUInt32BigEndian(outRecord[8..], (uint)at);
            s.Slice(offset, length).CopyTo(d[at..]);
            at += (length + 3) & ~3;
        }
        return result;
    }
}
