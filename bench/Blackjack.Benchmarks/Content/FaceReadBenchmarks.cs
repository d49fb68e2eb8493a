using System.Buffers;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Blackjack.Content;

namespace Blackjack.Benchmarks.Content;

/// <summary>
/// One card face (320 x 448) read back from the disk cache, as a card that turns over during play
/// reads it: into an array of its own, or into one lent by a pool and given back.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 3, iterationCount: 5, invocationCount: 200)]
[MemoryDiagnoser]
public class FaceReadBenchmarks
{
    private const string path = "Textures/Cards/cardfront_1/h12";
    private readonly ArrayPool<byte> pool = ArrayPool<byte>.Create(4 * 1024 * 1024, 1);
    private string folder = string.Empty;
    private ContentCache cache = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("blackjack-bench-").FullName;
        cache = new ContentCache(folder, "0123456789abcdef");
        // A face-like picture: mostly white paper with some ink, which is what the deflate stream sees.
        var rgba = new byte[320 * 448 * 4];
        for (int i = 0; i < rgba.Length; i += 4)
        {
            byte v = (byte)((i / 4 % 320) * (i / 4 / 320) % 97 < 8 ? 30 : 250);
            rgba[i] = rgba[i + 1] = rgba[i + 2] = v;
            rgba[i + 3] = 255;
        }
        cache.WriteImage(path, new GeneratedImage(320, 448, rgba));
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark(Baseline = true)]
    public int OwnArray() => cache.TryReadImage(path, out GeneratedImage image) ? image.Width : 0;

    [Benchmark]
    public int Pooled()
    {
        if (!cache.TryReadImage(path, out GeneratedImage image, pool))
        {
            return 0;
        }
        pool.Return(image.Rgba);
        return image.Width;
    }
}
