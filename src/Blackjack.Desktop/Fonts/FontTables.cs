using System.Buffers.Binary;

namespace Blackjack.Desktop.Fonts;

/// <summary>
/// Reads what the text drawing needs to know of a font file without rasterizing it: which characters
/// it maps (the cmap's Unicode subtable, format 4 or 12) and where its baseline sits. Every offset is
/// checked against the file, so a damaged font gives an empty answer rather than an exception.
/// </summary>
internal static class FontTables
{
    /// <summary>The characters the font (the first of a collection) has a glyph for, sorted; empty when its cmap is unreadable.</summary>
    public static int[] Characters(ReadOnlySpan<byte> file)
    {
        int cmap = table(file, "cmap"u8, out int length);
        if (cmap < 0 || length < 4)
        {
            return [];
        }
        ReadOnlySpan<byte> map = file.Slice(cmap, length);
        int best = -1;
        int bestRank = 0;
        int count = BinaryPrimitives.ReadUInt16BigEndian(map[2..]);
        for (int i = 0; i < count && 4 + 8 * i + 8 <= map.Length; i++)
        {
            ReadOnlySpan<byte> record = map.Slice(4 + 8 * i, 8);
            int rank = rankOf(BinaryPrimitives.ReadUInt16BigEndian(record), BinaryPrimitives.ReadUInt16BigEndian(record[2..]));
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            if (rank > bestRank && offset + 4 <= map.Length)
            {
                best = (int)offset;
                bestRank = rank;
            }
        }
        if (best < 0)
        {
            return [];
        }
        var found = new SortedSet<int>();
        ReadOnlySpan<byte> sub = map[best..];
        int format = BinaryPrimitives.ReadUInt16BigEndian(sub);
        if (format == 4)
        {
            readFormat4(sub, found);
        }
        else if (format == 12)
        {
            readFormat12(sub, found);
        }
        return [.. found];
    }

    /// <summary>Where the baseline sits, as a share of the line height raylib sizes the font by (ascent minus descent); 0.8 when unreadable.</summary>
    public static float Baseline(ReadOnlySpan<byte> file)
    {
        int hhea = table(file, "hhea"u8, out int length);
        if (hhea < 0 || length < 8)
        {
            return 0.8f;
        }
        short ascent = BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 4)..]);
        short descent = BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 6)..]);
        int height = ascent - descent;
        return height > 0 ? (float)ascent / height : 0.8f;
    }

    // Full-repertoire Unicode maps first, then the BMP ones.
    private static int rankOf(int platform, int encoding) => (platform, encoding) switch
    {
        (3, 10) or (0, 4) or (0, 6) => 3,
        (3, 1) or (0, 3) => 2,
        (0, _) => 1,
        _ => 0,
    };

    private static void readFormat4(ReadOnlySpan<byte> sub, SortedSet<int> found)
    {
        if (sub.Length < 14)
        {
            return;
        }
        int segments = BinaryPrimitives.ReadUInt16BigEndian(sub[6..]) / 2;
        int ends = 14;
        int starts = ends + 2 * segments + 2;
        int deltas = starts + 2 * segments;
        int rangeOffsets = deltas + 2 * segments;
        if (rangeOffsets + 2 * segments > sub.Length)
        {
            return;
        }
        for (int s = 0; s < segments; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(sub[(ends + 2 * s)..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(sub[(starts + 2 * s)..]);
            int delta = BinaryPrimitives.ReadInt16BigEndian(sub[(deltas + 2 * s)..]);
            int rangeAt = rangeOffsets + 2 * s;
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(sub[rangeAt..]);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    int at = rangeAt + rangeOffset + 2 * (c - start);
                    if (at + 2 > sub.Length)
                    {
                        break;
                    }
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(sub[at..]);
                    glyph = glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0)
                {
                    found.Add(c);
                }
            }
        }
    }

    private static void readFormat12(ReadOnlySpan<byte> sub, SortedSet<int> found)
    {
        if (sub.Length < 16)
        {
            return;
        }
        long groups = BinaryPrimitives.ReadUInt32BigEndian(sub[12..]);
        for (long g = 0; g < groups && 16 + 12 * g + 12 <= sub.Length; g++)
        {
            ReadOnlySpan<byte> group = sub.Slice((int)(16 + 12 * g), 12);
            uint start = BinaryPrimitives.ReadUInt32BigEndian(group);
            uint end = Math.Min(BinaryPrimitives.ReadUInt32BigEndian(group[4..]), 0x10FFFF);
            uint glyph = BinaryPrimitives.ReadUInt32BigEndian(group[8..]);
            for (uint c = start; c <= end; c++)
            {
                if (glyph + (c - start) != 0)
                {
                    found.Add((int)c);
                }
            }
        }
    }

    /// <summary>Offset of the table in the file (of its first font, for a collection), or -1.</summary>
    private static int table(ReadOnlySpan<byte> file, ReadOnlySpan<byte> tag, out int length)
    {
        length = 0;
        long font = TrueTypeCollection.IsCollection(file) ? SfntDirectory.FontOffset(file, file.Length, 0) : 0;
        if (font < 0 || SfntDirectory.Measure(file, file.Length, font) < 0)
        {
            return -1;
        }
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file[(int)(font + 4)..]);
        for (int t = 0; t < tables; t++)
        {
            ReadOnlySpan<byte> record = file.Slice((int)(font + 12 + 16L * t), 16);
            if (record[..4].SequenceEqual(tag))
            {
                length = (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
                return (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            }
        }
        return -1;
    }
}
