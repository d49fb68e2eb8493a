/*
 * Tests the disk cache of generated pictures and sounds, first alone and then beneath
 * ContentLibrary. A cache keeps its entries in a folder named by a version under the root, with a
 * marker file beside that folder, and treats what it can't trust as a miss. The library asks the
 * cache before it calls a generator, so the counting generators at the end show whether a result
 * was made anew or read back. Some tests forge entries by hand, which ties writeEntry and
 * patchLength to the cache's file layout.
 */
using System.IO.Compression;
using Blackjack.Content;

namespace Blackjack.Desktop.Tests.Content;

public sealed class ContentCacheTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a folder.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "bj-cache-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test that writes nothing never creates the root, and deleting a missing folder throws.
        if (Directory.Exists(root))
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void PicturesAndSoundsComeBackAsTheyWereStored()
    {
        var cache = new ContentCache(root, "0123456789abcdef");
        // 3 x 2 pixels of four bytes make 24. The values run from 0 to 161 without a repeat, so a
        // shifted or swapped byte shows.
        var image = new GeneratedImage(3, 2, Enumerable.Range(0, 24).Select(i => (byte)(i * 7)).ToArray());
        // Both ends of the 16-bit range are among the samples, to catch a lost sign or a clipped
        // value.
        var sound = new GeneratedSound(22050, 2, [1, -2, 300, -32768, 32767, 0], loops: true);
        cache.WriteImage("Textures/Cards/cardfront_1/h12", image);
        cache.WriteSound("Audios/music", sound);

        Assert.True(cache.TryReadImage("Textures/Cards/cardfront_1/h12", out GeneratedImage back));
        Assert.Equal((3, 2), (back.Width, back.Height));
        Assert.Equal(image.Rgba, back.Rgba);
        Assert.True(cache.TryReadSound("Audios/music", out GeneratedSound heard));
        Assert.Equal((22050, 2, true), (heard.SampleRate, heard.Channels, heard.Loops));
        Assert.Equal(sound.Samples, heard.Samples);

        // Read into a rented array (longer than the picture), and written back from one, nothing changes.
        var pool = System.Buffers.ArrayPool<byte>.Create();
        Assert.True(cache.TryReadImage("Textures/Cards/cardfront_1/h12", out GeneratedImage rented, pool));
        Assert.True(rented.IsRented && !back.IsRented);
        // Only the first 24 bytes belong to the picture; what follows in a rented array is
        // undefined.
        Assert.Equal(image.Rgba, rented.Rgba[..24]);
        cache.WriteImage("Textures/Copy", rented);
        Assert.True(cache.TryReadImage("Textures/Copy", out GeneratedImage copy));
        // This copy was read without a pool and is compared whole, so storing the rented array's
        // spare bytes would fail here.
        Assert.Equal(image.Rgba, copy.Rgba);
    }

    [Fact]
    public void DamagedEntriesAndPathsOutsideTheFolderAreMisses()
    {
        var lines = new List<string>();
        var cache = new ContentCache(root, "0123456789abcdef", lines.Add);
        cache.WriteImage("Textures/A", new GeneratedImage(1, 1, [1, 2, 3, 4]));
        string file = Directory.GetFiles(cache.Folder, "*", SearchOption.AllDirectories).Single();
        byte[] bytes = File.ReadAllBytes(file);
        // Keeps the 24-byte header and two bytes of the compressed body, so the header still reads
        // well and the damage shows only when the body is unpacked.
        File.WriteAllBytes(file, bytes[..26]);

        Assert.False(cache.TryReadImage("Textures/A", out _));
        Assert.False(cache.TryReadImage("../../etc/passwd", out _));
        cache.WriteImage("../escape", new GeneratedImage(1, 1, [1, 2, 3, 4]));
        // This is where the entry would land if the two dots were followed up out of the cache's
        // folder.
        Assert.False(File.Exists(Path.Combine(root, "escape.img")));
    }

    [Fact]
    public void AnotherBuildStartsEmptyAndRemovesTheOldOne()
    {
        var old = new ContentCache(root, "0123456789abcdef");
        old.WriteImage("Textures/A", new GeneratedImage(1, 1, [1, 2, 3, 4]));
        var next = new ContentCache(root, "fedcba9876543210");

        // The versions have separate folders under one root, so the miss comes before anything is
        // removed.
        Assert.False(next.TryReadImage("Textures/A", out _));
        next.RemoveOtherVersions();
        Assert.False(Directory.Exists(old.Folder));
    }

    /// <summary>
    /// Each row is width, height and claimed body length. A picture needs width x height x 4 bytes,
    /// and 65536 x 16385 x 4 is 4295229440, which wraps in 32 bits to exactly 262144. Likewise -4 x
    /// -4 x 4 gives a plausible 64. These two pass a plain comparison in int arithmetic, so the
    /// sides and the product must be checked as well. The 4 x 4 rows miss 64 by four bytes either
    /// way.
    /// </summary>
    public static TheoryData<string, int, int, int> DamagedHeaders => new()
    {
        { "size that wraps round to the body's length", 65536, 16385, 262144 },
        { "negative width", -4, -4, 64 },
        { "body shorter than the size", 4, 4, 60 },
        { "body longer than the size", 4, 4, 68 },
        { "body far beyond any picture", 16384, 16384, int.MaxValue },
    };

    [Theory]
    [MemberData(nameof(DamagedHeaders))]
    public async Task EntryWithADamagedHeaderIsAMissAndIsPaintedAgain(string what, int width, int height, int length)
    {
        var cache = new ContentCache(root, "0123456789abcdef");
        // A real entry lets the cache claim its folder first. A folder that already held a foreign
        // file would be refused, and the miss below would then say nothing about the header.
        cache.WriteImage("Textures/Other", new GeneratedImage(1, 1, [1, 2, 3, 4]));
        // The body is capped at 1 MiB so that the int.MaxValue row does not allocate two
        // gigabytes; the other rows are written at full length.
        writeEntry(Path.Combine(cache.Folder, "Textures", "Dot.img"), width, height, Math.Min(length, 1 << 20));
        // The header claims the length; the body may be shorter than it says.
        patchLength(Path.Combine(cache.Folder, "Textures", "Dot.img"), length);

        Assert.False(cache.TryReadImage("Textures/Dot", out _), what);
        var painter = new CountingPainter();
        var library = new ContentLibrary([painter], [], cache);
        await library.WarmUp(["Textures/Dot"], []).Completion;
        Assert.True(library.TryGetImage("Textures/Dot", out GeneratedImage dot));
        // One painting shows that the damaged entry was not used, and 2 x 2 is the size
        // CountingPainter makes.
        Assert.Equal((1, 2, 2), (painter.Count, dot.Width, dot.Height));
        // A new cache object over the same folder finds the entry, so the repainted picture
        // replaced the damaged file on disk.
        Assert.True(new ContentCache(root, "0123456789abcdef").TryReadImage("Textures/Dot", out _));
    }

    [Fact]
    public void CleaningRemovesOnlyTheCachesOwnFoldersAndFollowsNoLink()
    {
        string outside = Path.Combine(root, "outside");
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Combine(outside, "photo.jpg"), "precious");
        var old = new ContentCache(Path.Combine(root, "cache"), "0123456789abcdef");
        old.WriteImage("Textures/A", new GeneratedImage(1, 1, [1, 2, 3, 4]));
        // The link sits inside a folder that will be deleted. A recursive delete that went through
        // it would take photo.jpg along.
        Directory.CreateSymbolicLink(Path.Combine(old.Folder, "Textures", "escape"), outside);
        // Folders named like a build's that the cache did not make: the user's, and a link to a marked one.
        string mine = Path.Combine(root, "cache", "00000000deadbeef");
        Directory.CreateDirectory(mine);
        File.WriteAllText(Path.Combine(mine, "notes.txt"), "mine");
        var elsewhere = new ContentCache(Path.Combine(root, "elsewhere"), "1111111111111111");
        elsewhere.WriteImage("Textures/B", new GeneratedImage(1, 1, [1, 2, 3, 4]));
        string link = Path.Combine(root, "cache", "2222222222222222");
        Directory.CreateSymbolicLink(link, elsewhere.Folder);
        // With a marker beside it the link looks like one of the cache's own folders, which leaves
        // its being a link as the only reason to spare it.
        File.WriteAllText(link + ".blackjack-cache", "");

        new ContentCache(Path.Combine(root, "cache"), "fedcba9876543210").RemoveOtherVersions();

        Assert.False(Directory.Exists(old.Folder));
        Assert.Equal("precious", File.ReadAllText(Path.Combine(outside, "photo.jpg")));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(mine, "notes.txt")));
        // Directory.Exists follows the link, so this needs both the link and its target to be
        // there still.
        Assert.True(Directory.Exists(link));
        Assert.True(elsewhere.TryReadImage("Textures/B", out _));
    }

    [Fact]
    public void FolderOfThisBuildsNameHoldingOtherFilesIsNotUsed()
    {
        var lines = new List<string>();
        var cache = new ContentCache(root, "0123456789abcdef", lines.Add);
        // The folder is there before the first write, with a file in it and no marker, so the
        // cache may neither add to it nor mark it as its own.
        Directory.CreateDirectory(cache.Folder);
        File.WriteAllText(Path.Combine(cache.Folder, "notes.txt"), "mine");

        cache.WriteImage("Textures/A", new GeneratedImage(1, 1, [1, 2, 3, 4]));

        Assert.Equal([Path.Combine(cache.Folder, "notes.txt")], Directory.GetFileSystemEntries(cache.Folder));
        Assert.False(File.Exists(cache.Folder + ".blackjack-cache"));
        // Assert.Single also demands that the refusal is reported exactly once.
        Assert.Contains("did not write", Assert.Single(lines));
    }

    /// <summary>
    /// Forges an entry: six fields of four bytes, little-endian, then the body as a zlib stream of
    /// zeros. It must follow the layout the cache reads, or the damaged-header cases would be
    /// misses for the wrong reason.
    /// </summary>
    private static void writeEntry(string file, int width, int height, int bodyLength)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using FileStream stream = File.Create(file);
        using var writer = new BinaryWriter(stream);
        writer.Write(0x31494A42u);
        writer.Write(1);
        writer.Write(width);
        writer.Write(height);
        writer.Write(0);
        writer.Write(bodyLength);
        writer.Flush();
        // Disposal runs in reverse order, so the zlib stream writes its end while the file is
        // still open; leaveOpen leaves closing the file to the file's own using.
        using var deflate = new ZLibStream(stream, CompressionLevel.Fastest, leaveOpen: true);
        deflate.Write(new byte[bodyLength]);
    }

    private static void patchLength(string file, int length)
    {
        using FileStream stream = File.OpenWrite(file);
        // The body length is the sixth field, after five of four bytes: 5 x 4 = 20. Only those
        // four bytes are overwritten.
        stream.Position = 20;
        stream.Write(BitConverter.GetBytes(length));
    }

    [Fact]
    public async Task TheLibraryPaintsOnceAndThenReadsTheCache()
    {
        var painter = new CountingPainter();
        var cache = new ContentCache(root, "0123456789abcdef");
        var first = new ContentLibrary([painter], [], cache);
        await first.WarmUp(["Textures/Dot", "Textures/Unknown"], []).Completion;
        Assert.True(first.TryGetImage("Textures/Dot", out GeneratedImage dot));
        // CountingPainter would paint whatever path it is given, so a count of one shows that the
        // library went by its Paths and never asked it for Textures/Unknown.
        Assert.Equal(1, painter.Count);
        Assert.False(first.TryGetImage("Textures/Unknown", out _));

        // A second library has nothing in memory, so the picture can come only from the disk or
        // from the painter, and the count tells which.
        var second = new ContentLibrary([painter], [], cache);
        Assert.True(second.TryGetImage("Textures/Dot", out GeneratedImage again));
        Assert.Equal(1, painter.Count);
        Assert.Equal(dot.Rgba, again.Rgba);
    }

    [Fact]
    public async Task PreparingFillsTheDiskCacheOnceAndHoldsNothing()
    {
        var painter = new CountingPainter();
        var synth = new CountingSynth();
        var cache = new ContentCache(root, "0123456789abcdef");
        var library = new ContentLibrary([painter], [synth], cache);

        await library.Prepare(["Textures/Dot", "Textures/Unknown"], ["Audios/Loop"]);
        // Again a new library, so the counts of one below prove that Prepare looks on the disk
        // before it makes anything.
        await new ContentLibrary([painter], [synth], cache).Prepare(["Textures/Dot"], ["Audios/Loop"]);

        Assert.Equal((1, 1), (painter.Count, synth.Count));
        Assert.True(cache.HasImage("Textures/Dot") && cache.HasSound("Audios/Loop"));
        // Nothing was kept: the load reads the disk.
        Assert.True(library.TryGetImage("Textures/Dot", out _));
        Assert.Equal(1, painter.Count);
    }

    [Fact]
    public async Task WithoutADiskCachePreparingLeavesTheWorkToTheLoads()
    {
        var painter = new CountingPainter();
        // With no disk to fill, the result of preparing would have nowhere to go, so the painter
        // must not be called.
        await new ContentLibrary([painter], [], null).Prepare(["Textures/Dot"], []);
        Assert.Equal(0, painter.Count);
    }

    [Fact]
    public void ALoopingTrackGetsOneWaveFileBesideItsEntry()
    {
        var cache = new ContentCache(root, "0123456789abcdef");
        var sound = new GeneratedSound(22050, 2, [1, -2, 300, -32768], loops: true);

        string file = cache.WaveFile("Audios/music", sound)!;
        byte[] written = File.ReadAllBytes(file);
        // The old date is a marker: if the second WaveFile call wrote the file again, the year
        // would no longer be 2020.
        File.SetLastWriteTimeUtc(file, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));

        Assert.Equal(Blackjack.Content.Audio.WavEncoder.Encode(sound), written);
        Assert.StartsWith(cache.Folder, file, StringComparison.Ordinal);
        Assert.Equal(file, cache.WaveFile("Audios/music", sound));
        Assert.Equal(2020, File.GetLastWriteTimeUtc(file).Year);
        // A torn file (another length) is written again.
        File.WriteAllBytes(file, written[..10]);
        Assert.Equal(written, File.ReadAllBytes(cache.WaveFile("Audios/music", sound)!));
        // A path that leaves the folder yields no file at all, so callers must be ready for null.
        Assert.Null(cache.WaveFile("../music", sound));
    }

    private sealed class CountingSynth : ISoundGenerator
    {
        /// <summary>
        /// A field and not a property, because Interlocked needs a reference to it; the library may
        /// call the generators from other threads.
        /// </summary>
        public int Count;

        public IReadOnlyList<string> Paths => ["Audios/Loop"];

        public bool TrySynthesize(string path, out GeneratedSound sound)
        {
            Interlocked.Increment(ref Count);
            sound = new GeneratedSound(8000, 1, [1, 2, 3], loops: true);
            return true;
        }
    }

    private sealed class CountingPainter : IImageGenerator
    {
        public int Count;

        public IReadOnlyList<string> Paths => ["Textures/Dot"];

        public bool TryPaint(string path, out GeneratedImage image)
        {
            Interlocked.Increment(ref Count);
            image = new GeneratedImage(2, 2, [9, 9, 9, 255, 9, 9, 9, 255, 9, 9, 9, 255, 9, 9, 9, 255]);
            return true;
        }
    }
}
