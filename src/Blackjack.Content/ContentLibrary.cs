using System.Buffers;
using System.Collections.Concurrent;
using Blackjack.Content.Audio;
using Blackjack.Content.Cards;
using Blackjack.Content.Table;
using Blackjack.Content.UI;

namespace Blackjack.Content;

/// <summary>
/// Every generated picture and sound by resource path: from a warm-up done in the background, else
/// from the disk cache, else painted or synthesized now (and then written to the cache in the
/// background). Safe to call from several threads; generation is deterministic.
/// </summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<string, IImageGenerator> imageOwners = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ISoundGenerator> soundOwners = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<GeneratedImage?>> warmImages = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<GeneratedSound?>> warmSounds = new(StringComparer.Ordinal);
    private readonly ContentCache? cache;

    /// <summary>Bytes of pixels the background painting writes between two collections of the garbage they leave.</summary>
    private const long collectEvery = 24L * 1024 * 1024;

    public ContentLibrary(IEnumerable<IImageGenerator> images, IEnumerable<ISoundGenerator> sounds, ContentCache? cache)
    {
        this.cache = cache;
        foreach (IImageGenerator generator in images)
        {
            foreach (string path in generator.Paths)
            {
                imageOwners.TryAdd(path, generator);
            }
        }
        foreach (ISoundGenerator generator in sounds)
        {
            foreach (string path in generator.Paths)
            {
                soundOwners.TryAdd(path, generator);
            }
        }
        ImagePaths = imageOwners.Keys.Order(StringComparer.Ordinal).ToArray();
        SoundPaths = soundOwners.Keys.Order(StringComparer.Ordinal).ToArray();
    }

    /// <summary>The game's generators: cards, table, interface and sounds.</summary>
    public static ContentLibrary CreateDefault(ContentCache? cache) =>
        new([new CardArtGenerator(), new TableArtGenerator(), new UiArtGenerator()], [new SoundGenerator()], cache);

    public IReadOnlyList<string> ImagePaths { get; }

    public IReadOnlyList<string> SoundPaths { get; }

    public bool HasImage(string path) => imageOwners.ContainsKey(path);

    public bool HasSound(string path) => soundOwners.ContainsKey(path);

    /// <summary>False while the warm-up is still making the picture (a load now would wait for it); true once made, or when it is not being warmed.</summary>
    public bool IsWarm(string path) => !warmImages.TryGetValue(path, out Lazy<GeneratedImage?>? warm) || warm.IsValueCreated;

    /// <summary>
    /// The picture for a path; false when no generator paints it. A picture read from the disk cache
    /// has its pixels rented from <paramref name="pool"/> when one is given (see <see cref="GeneratedImage.IsRented"/>).
    /// </summary>
    public bool TryGetImage(string path, out GeneratedImage image, ArrayPool<byte>? pool = null)
    {
        // A warmed picture is handed out once; later loads read the disk cache.
        if (warmImages.TryRemove(path, out Lazy<GeneratedImage?>? warm) && warm.Value is GeneratedImage ready)
        {
            image = ready;
            return true;
        }
        GeneratedImage? made = makeImage(path, writeInBackground: true, pool);
        image = made!;
        return made != null;
    }

    /// <summary>The sound for a path; false when no generator makes it.</summary>
    public bool TryGetSound(string path, out GeneratedSound sound)
    {
        if (warmSounds.TryRemove(path, out Lazy<GeneratedSound?>? warm) && warm.Value is GeneratedSound ready)
        {
            sound = ready;
            return true;
        }
        GeneratedSound? made = makeSound(path, writeInBackground: true);
        sound = made!;
        return made != null;
    }

    /// <summary>
    /// A WAV file of the sound in the disk cache (written on first call), for streaming a long track;
    /// null without a usable cache.
    /// </summary>
    public string? WaveFile(string path, GeneratedSound sound) => cache?.WaveFile(path, sound);

    /// <summary>Starts making the given pictures and sounds on worker threads; unknown paths are skipped.</summary>
    public ContentWarmUp WarmUp(IEnumerable<string> imagePaths, IEnumerable<string> soundPaths)
    {
        var jobs = new List<Action>();
        foreach (string path in imagePaths)
        {
            if (HasImage(path))
            {
                var lazy = new Lazy<GeneratedImage?>(() => makeImage(path, writeInBackground: false), LazyThreadSafetyMode.ExecutionAndPublication);
                if (warmImages.TryAdd(path, lazy))
                {
                    jobs.Add(() => _ = lazy.Value);
                }
            }
        }
        foreach (string path in soundPaths)
        {
            if (HasSound(path))
            {
                var lazy = new Lazy<GeneratedSound?>(() => makeSound(path, writeInBackground: false), LazyThreadSafetyMode.ExecutionAndPublication);
                if (warmSounds.TryAdd(path, lazy))
                {
                    // Long tracks first, so they do not finish last on one worker.
                    jobs.Insert(0, () => _ = lazy.Value);
                }
            }
        }
        return new ContentWarmUp(jobs);
    }

    /// <summary>
    /// Makes sure the given pictures and sounds are in the disk cache, on one worker thread, keeping
    /// none of them in memory: later loads read them from the disk. Without a disk cache nothing is
    /// done (loads make them when asked).
    /// </summary>
    public Task Prepare(IEnumerable<string> imagePaths, IEnumerable<string> soundPaths)
    {
        if (cache == null)
        {
            return Task.CompletedTask;
        }
        string[] images = [.. imagePaths];
        string[] sounds = [.. soundPaths];
        // One thread: the art of the table's first frame has the other cores.
        return Task.Factory.StartNew(() => prepare(images, sounds), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private void prepare(string[] images, string[] sounds)
    {
        long painted = 0;
        foreach (string path in images)
        {
            if (!cache!.HasImage(path) && imageOwners.TryGetValue(path, out IImageGenerator? generator) && !warmImages.ContainsKey(path))
            {
                attempt(() =>
                {
                    if (generator.TryPaint(path, out GeneratedImage image))
                    {
                        cache.WriteImage(path, image);
                        painted += image.Rgba.Length;
                    }
                });
            }
            if (painted >= collectEvery)
            {
                // The pixels written are garbage in the large-object heap, which only a full collection
                // clears: without one a first start holds every picture it painted at once.
                painted = 0;
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            }
        }
        foreach (string path in sounds)
        {
            if (!cache!.HasSound(path) && soundOwners.TryGetValue(path, out ISoundGenerator? generator) && !warmSounds.ContainsKey(path))
            {
                attempt(() =>
                {
                    if (generator.TrySynthesize(path, out GeneratedSound sound))
                    {
                        cache.WriteSound(path, sound);
                    }
                });
            }
        }
    }

    private static void attempt(Action make)
    {
        try
        {
            make();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The painter is native code underneath: this one is made again, and reported, when it is loaded.
        }
    }

    private GeneratedImage? makeImage(string path, bool writeInBackground, ArrayPool<byte>? pool = null)
    {
        if (!imageOwners.TryGetValue(path, out IImageGenerator? generator))
        {
            return null;
        }
        if (cache != null && cache.TryReadImage(path, out GeneratedImage cached, pool))
        {
            return cached;
        }
        if (!generator.TryPaint(path, out GeneratedImage image))
        {
            return null;
        }
        if (cache != null)
        {
            store(() => cache.WriteImage(path, image), writeInBackground);
        }
        return image;
    }

    private GeneratedSound? makeSound(string path, bool writeInBackground)
    {
        if (!soundOwners.TryGetValue(path, out ISoundGenerator? generator))
        {
            return null;
        }
        if (cache != null && cache.TryReadSound(path, out GeneratedSound cached))
        {
            return cached;
        }
        if (!generator.TrySynthesize(path, out GeneratedSound sound))
        {
            return null;
        }
        if (cache != null)
        {
            store(() => cache.WriteSound(path, sound), writeInBackground);
        }
        return sound;
    }

    private static void store(Action write, bool inBackground)
    {
        if (inBackground)
        {
            ThreadPool.UnsafeQueueUserWorkItem(_ => write(), null);
        }
        else
        {
            write();
        }
    }
}
