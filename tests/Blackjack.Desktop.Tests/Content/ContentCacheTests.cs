using Blackjack.Content;

namespace Blackjack.Desktop.Tests.Content;

public sealed class ContentCacheTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "bj-cache-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void PicturesAndSoundsComeBackAsTheyWereStored()
    {
        var cache = new ContentCache(root, "0123456789abcdef");
        var image = new GeneratedImage(3, 2, Enumerable.Range(0, 24).Select(i => (byte)(i * 7)).ToArray());
        var sound = new GeneratedSound(22050, 2, [1, -2, 300, -32768, 32767, 0], loops: true);
        cache.WriteImage("Textures/Cards/cardfront_1/h12", image);
        cache.WriteSound("Audios/music", sound);

        Assert.True(cache.TryReadImage("Textures/Cards/cardfront_1/h12", out GeneratedImage back));
        Assert.Equal((3, 2), (back.Width, back.Height));
        Assert.Equal(image.Rgba, back.Rgba);
        Assert.True(cache.TryReadSound("Audios/music", out GeneratedSound heard));
        Assert.Equal((22050, 2, true), (heard.SampleRate, heard.Channels, heard.Loops));
        Assert.Equal(sound.Samples, heard.Samples);
    }

    [Fact]
    public void DamagedEntriesAndPathsOutsideTheFolderAreMisses()
    {
        var lines = new List<string>();
        var cache = new ContentCache(root, "0123456789abcdef", lines.Add);
        cache.WriteImage("Textures/A", new GeneratedImage(1, 1, [1, 2, 3, 4]));
        string file = Directory.GetFiles(cache.Folder, "*", SearchOption.AllDirectories).Single();
        byte[] bytes = File.ReadAllBytes(file);
        File.WriteAllBytes(file, bytes[..26]);

        Assert.False(cache.TryReadImage("Textures/A", out _));
        Assert.False(cache.TryReadImage("../../etc/passwd", out _));
        cache.WriteImage("../escape", new GeneratedImage(1, 1, [1, 2, 3, 4]));
        Assert.False(File.Exists(Path.Combine(root, "escape.img")));
    }

    [Fact]
    public void AnotherBuildStartsEmptyAndRemovesTheOldOne()
    {
        var old = new ContentCache(root, "0123456789abcdef");
        old.WriteImage("Textures/A", new GeneratedImage(1, 1, [1, 2, 3, 4]));
        var next = new ContentCache(root, "fedcba9876543210");

        Assert.False(next.TryReadImage("Textures/A", out _));
        next.RemoveOtherVersions();
        Assert.False(Directory.Exists(old.Folder));
    }

    [Fact]
    public async Task TheLibraryPaintsOnceAndThenReadsTheCache()
    {
        var painter = new CountingPainter();
        var cache = new ContentCache(root, "0123456789abcdef");
        var first = new ContentLibrary([painter], [], cache);
        await first.WarmUp(["Textures/Dot", "Textures/Unknown"], []).Completion;
        Assert.True(first.TryGetImage("Textures/Dot", out GeneratedImage dot));
        Assert.Equal(1, painter.Count);
        Assert.False(first.TryGetImage("Textures/Unknown", out _));

        var second = new ContentLibrary([painter], [], cache);
        Assert.True(second.TryGetImage("Textures/Dot", out GeneratedImage again));
        Assert.Equal(1, painter.Count);
        Assert.Equal(dot.Rgba, again.Rgba);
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
