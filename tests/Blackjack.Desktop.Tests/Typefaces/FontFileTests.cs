/*
 * Checks how font files are unpacked, validated and chosen, using tiny fonts assembled byte by
 * byte. The collection helper builds a sound file, and a test either uses it as it is or
 * overwrites one header field to damage it. The results of TrueTypeCollection.Extract,
 * FontFileCheck.Problem and FontFiles.Shipped are then compared with the known layout.
 */
using System.Buffers.Binary;
using Blackjack.Desktop.Fonts;
using Blackjack.Framework;

namespace Blackjack.Desktop.Tests.Typefaces;

public sealed class FontFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("bj-fonts-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Each case overwrites one big-endian field of the 72-byte collection: the font count at 8,
    /// the font offset at 12, the table count at 20, or the offset (+8) or length (+12) in a table
    /// record. Values near 2^31 and 2^32 also catch bounds checks that overflow when offset and
    /// length are added.
    /// </summary>
    public static TheoryData<string, Action<byte[]>> Damage => new()
    {
        { "table length near 2^31", f => BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(tableRecord(1) + 12), 0x7FFF_FFF0) },
        { "table length of 2^32 - 1", f => BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(tableRecord(0) + 12), uint.MaxValue) },
        { "table offset past the end", f => BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(tableRecord(0) + 8), 0xFFFF_FFF0) },
        { "font offset past the end", f => BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(12), 0x8000_0000) },
        { "no fonts in the collection", f => BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(8), 0) },
        { "more tables than the file holds", f => BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(16 + 4), 0xFFFF) },
    };

    /// <summary>
    /// Both readers must turn the damage into a result, null from Extract and a message from
    /// Problem; an exception from either fails the test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void DamagedCollectionIsRefusedWithoutAnException(string what, Action<byte[]> damage)
    {
        byte[] file = collection();
        damage(file);

        Assert.Null(TrueTypeCollection.Extract(file));
        File.WriteAllBytes(Path.Combine(folder, "font.ttc"), file);
        Assert.NotNull(FontFileCheck.Problem(Path.Combine(folder, "font.ttc")));
        Assert.NotEmpty(what);
    }

    [Fact]
    public void WholeCollectionGivesItsFontWithTablesMovedToTheirNewPlaces()
    {
        byte[] file = collection();

        byte[] font = TrueTypeCollection.Extract(file)!;

        // A 12-byte header, two 16-byte records and 8 + 4 bytes of data make 56.
        Assert.Equal(12 + 16 * 2 + 8 + 4, font.Length);
        // The first table lay at 60 in the collection. Without the 16 bytes of collection header
        // it starts at 44, and its record must say so.
        Assert.Equal(44u, BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(12 + 8)));
        Assert.Equal("ABCDEFGH"u8.ToArray(), font[44..52]);
        Assert.Equal("WXYZ"u8.ToArray(), font[52..56]);
        File.WriteAllBytes(Path.Combine(folder, "font.ttc"), file);
        Assert.Null(FontFileCheck.Problem(Path.Combine(folder, "font.ttc")));
    }

    /// <summary>
    /// The damaged file's name sorts before the whole one, so the search meets it first if it goes
    /// by name. It must be skipped with one warning that names it.
    /// </summary>
    [Fact]
    public void DamagedFontIsPassedOverForTheNextOne()
    {
        string fonts = Path.Combine(folder, "Fonts");
        Directory.CreateDirectory(fonts);
        byte[] broken = collection();
        BinaryPrimitives.WriteUInt32BigEndian(broken.AsSpan(tableRecord(1) + 12), 0x7FFF_FFF0);
        File.WriteAllBytes(Path.Combine(fonts, "a-broken.ttc"), broken);
        File.WriteAllBytes(Path.Combine(fonts, "b-whole.ttf"), collection(alone: true));
        using LogCapture capture = Log.Capture();

        Assert.Equal(Path.Combine(fonts, "b-whole.ttf"), FontFiles.Shipped(folder, cjk: false));
        Assert.Contains("a-broken.ttc is a damaged font", Assert.Single(capture.Lines(LogLevel.Warning)));
    }

    /// <summary>
    /// Valid only for the collection form, where the font starts at 16: record 0 is at 28 and
    /// record 1 at 44. In a lone font they are 16 bytes earlier.
    /// </summary>
    private static int tableRecord(int table) => 16 + 12 + 16 * table;

    /// <summary>A font with two tables, "ABCDEFGH" and "WXYZ": alone, or as a collection of one.</summary>
    private static byte[] collection(bool alone = false)
    {
        int start = alone ? 0 : 16;
        // Font header, two records and 12 bytes of table data: 56 bytes alone, 72 as a collection.
        // Header fields not written below stay zero.
        var file = new byte[start + 12 + 32 + 12];
        Span<byte> s = file;
        if (!alone)
        {
            "ttcf"u8.CopyTo(s);
            BinaryPrimitives.WriteUInt32BigEndian(s[4..], 0x0001_0000);
            BinaryPrimitives.WriteUInt32BigEndian(s[8..], 1);
            BinaryPrimitives.WriteUInt32BigEndian(s[12..], (uint)start);
        }
        BinaryPrimitives.WriteUInt32BigEndian(s[start..], 0x0001_0000);
        BinaryPrimitives.WriteUInt16BigEndian(s[(start + 4)..], 2);
        // Table offsets count from the start of the file.
        writeRecord(s[(start + 12)..], "cmap"u8, (uint)start + 44, 8);
        writeRecord(s[(start + 28)..], "glyf"u8, (uint)start + 52, 4);
        "ABCDEFGH"u8.CopyTo(s[(start + 44)..]);
        "WXYZ"u8.CopyTo(s[(start + 52)..]);
        return file;
    }

    /// <summary>
    /// Fills one 16-byte table record. Bytes 4 to 7, the checksum, are not written and stay zero.
    /// </summary>
    private static void writeRecord(Span<byte> record, ReadOnlySpan<byte> tag, uint offset, uint length)
    {
        tag.CopyTo(record);
        BinaryPrimitives.WriteUInt32BigEndian(record[8..], offset);
        BinaryPrimitives.WriteUInt32BigEndian(record[12..], length);
    }
}
