/*
 * Checks where the resource loader finds its assets, how long it keeps them and what it returns
 * when it can't load them. Most tests register small generators that count their calls or return
 * telling sizes, so the assertions can show which source was used and how often. A headless
 * texture factory counts uploads and releases in place of a GPU. Other tests cover reading ahead
 * on worker threads, and the sweep that releases textures neither the scene nor a material uses.
 */
using Blackjack.Engine.Host;
using Blackjack.Engine.Resources;
using Blackjack.Framework;

namespace Blackjack.Engine.Tests.Resources;

public sealed class ResourceLoaderTests : IDisposable
{
    /// <summary>
    /// The GUID keeps instances apart, since xUnit makes one for each test case and each deletes
    /// its own folder.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "bj-content-" + Guid.NewGuid().ToString("N"));

    public ResourceLoaderTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "Textures"));
        Directory.CreateDirectory(Path.Combine(root, "Localization"));
        // The file is only a PNG header, which is enough for the loader to report 64 x 32.
        File.WriteAllBytes(Path.Combine(root, "Textures", "felt.png"), png(64, 32));
        File.WriteAllText(Path.Combine(root, "Localization", "English.json"), "{\"announce_win\":\"Win\"}");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The sizes tell the sources apart: felt has a file and comes out at 64 x 32, while chip has
    /// none and gets the generator's 2 x 2. A second load of felt must return the cached object.
    /// </summary>
    [Fact]
    public void A_file_under_the_content_root_wins_over_a_generator()
    {
        var loader = new ResourceLoader(root);
        loader.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(2, 2, new byte[16]));
        Texture felt = loader.LoadTexture("Textures/felt");
        Texture chip = loader.LoadTexture("Textures/chip");
        Assert.Equal((64, 32), (felt.Width, felt.Height));
        Assert.Equal((2, 2), (chip.Width, chip.Height));
        Assert.Same(felt, loader.LoadTexture("Textures/felt"));
        Assert.Equal("{\"announce_win\":\"Win\"}", loader.LoadText("Localization/English")!.Text);
    }

    [Fact]
    public void Released_art_leaves_the_GPU_and_comes_back_on_the_next_load()
    {
        var factory = new HeadlessTextureFactory();
        var loader = new ResourceLoader(null, new ResourceProviders { TextureFactory = factory });
        loader.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(2, 2, new byte[16]));
        Sprite first = loader.LoadSprite("Textures/Loading/Background");

        loader.Release("Textures/Loading/Background");
        // Releasing a path that was never loaded must do nothing; the release count below stays at
        // 1.
        loader.Release("Textures/Never/Loaded");

        Assert.True(first.Texture.IsReleased);
        Assert.Equal(1, factory.Releases);
        Sprite again = loader.LoadSprite("Textures/Loading/Background");
        // Release also drops the cache entry, so the next load makes a new texture and a second
        // upload instead of reviving the released one.
        Assert.NotSame(first.Texture, again.Texture);
        Assert.False(again.Texture.IsReleased);
        Assert.Equal(2, factory.Uploads);
    }

    /// <summary>
    /// With uploadOnFirstDraw the picture is painted once at load, for its size and hit mask, and
    /// once more when it is uploaded. The counts (uploads, painted) therefore go from (0, 1) to (1,
    /// 2).
    /// </summary>
    [Fact]
    public void Art_kept_for_its_first_draw_is_read_again_and_uploaded_once_then()
    {
        var factory = new HeadlessTextureFactory();
        var loader = new ResourceLoader(null, new ResourceProviders { TextureFactory = factory });
        int painted = 0;
        // Left pixel clear, right pixel solid: the hit mask is known before any upload.
        loader.RegisterGenerator<ImageData>("Textures/", _ =>
        {
            painted++;
            return new ImageData(2, 1, [0, 0, 0, 0, 9, 9, 9, 255]);
        });
        Sprite map = loader.LoadSprite("Textures/UI/Map", uploadOnFirstDraw: true);
        Assert.True(map.Texture.IsPending);
        Assert.Equal((0, 1), (factory.Uploads, painted));
        // The alpha bytes 0 and 255 come back as 0 and 1 while nothing has been uploaded.
        Assert.Equal((0f, 1f), (map.Texture.GetAlpha(0, 0), map.Texture.GetAlpha(1, 0)));
        Assert.Same(map, loader.LoadSprite("Textures/UI/Map"));

        // Uploaded now; false only because a headless factory hands out no GPU texture.
        Assert.False(map.Texture.UploadIfPending());
        Assert.Equal((1, 2), (factory.Uploads, painted));
        Assert.False(map.Texture.IsPending);
        // A second call finds nothing pending and must not upload again.
        Assert.False(map.Texture.UploadIfPending());
        Assert.Equal(1, factory.Uploads);

        // Released before it was ever drawn: nothing goes up.
        Sprite shop = loader.LoadSprite("Textures/UI/Shop", uploadOnFirstDraw: true);
        // Release also cancels the waiting upload, so the count stays at 1.
        loader.Release("Textures/UI/Shop");
        Assert.False(shop.Texture.UploadIfPending());
        Assert.Equal(1, factory.Uploads);
    }

    [Fact]
    public void Art_that_can_not_be_read_again_is_not_drawn_and_says_so()
    {
        var loader = new ResourceLoader(null);
        int calls = 0;
        // The first call serves the load and the second, which returns null, serves the upload.
        // That makes a source that vanishes between the two.
        loader.RegisterGenerator<ImageData>("Textures/", _ => ++calls == 1 ? new ImageData(2, 2, new byte[16]) : null);
        Sprite map = loader.LoadSprite("Textures/UI/Map", uploadOnFirstDraw: true);
        using LogCapture log = Log.Capture();
        // False alone proves little, since a successful headless upload returns it too; the
        // warning below is what shows the failed read.
        Assert.False(map.Texture.UploadIfPending());
        Assert.True(log.Contains(LogLevel.Warning, "[Texture] UploadIfPending: Can not read Textures/UI/Map again; it is not drawn."));
        // The texture stops being pending after the failure, so it isn't left waiting for another
        // read.
        Assert.False(map.Texture.IsPending);
    }

    /// <summary>
    /// The H1 path matches both prefixes and must get the 3-pixel picture of the longer one. The
    /// Cloud path matches only the shorter one and gets 1 pixel. The short prefix is registered
    /// first, so a loader that took the first match would fail.
    /// </summary>
    [Fact]
    public void The_longest_prefix_generator_serves_a_path()
    {
        var loader = new ResourceLoader(null);
        loader.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(1, 1, new byte[4]));
        loader.RegisterGenerator<ImageData>("Textures/Cards/", _ => new ImageData(3, 3, new byte[36]));
        Assert.Equal(3, loader.LoadSprite("Textures/Cards/cardfront_1/H1").Texture.Width);
        Assert.Equal(1, loader.LoadSprite("Textures/UI/Cloud").Texture.Width);
    }

    /// <summary>
    /// The first value picks the load method; the two traversal cases fall through to LoadTexture.
    /// "Textures/../../etc/passwd" starts inside the content root, but its second step up leaves
    /// it.
    /// </summary>
    public static TheoryData<string, string> Missing => new()
    {
        { "texture", "Textures/none" },
        { "material", "Materials/none" },
        { "template", "Prefabs/none" },
        { "traversal", "../outside" },
        { "deep-traversal", "Textures/../../etc/passwd" },
    };

    /// <summary>
    /// Callers can use the result without a null check: a bad path gives an object and at least one
    /// warning, not an exception.
    /// </summary>
    [Theory]
    [MemberData(nameof(Missing))]
    public void A_missing_or_refused_path_gives_a_warning_and_a_placeholder(string kind, string path)
    {
        var loader = new ResourceLoader(root);
        using LogCapture capture = Log.Capture();
        object result = kind switch
        {
            "material" => loader.LoadMaterial(path),
            "template" => loader.LoadTemplate(path),
            _ => loader.LoadTexture(path),
        };
        Assert.NotNull(result);
        Assert.NotEmpty(capture.Lines(LogLevel.Warning));
        // Only textures are also checked for the placeholder mark; for the other kinds a non-null
        // result is enough.
        if (result is Texture t)
        {
            Assert.True(t.IsPlaceholder);
        }
    }

    /// <summary>
    /// Unlike textures, a missing clip has no placeholder. The second request for the same path
    /// must not repeat the warning.
    /// </summary>
    [Fact]
    public void A_missing_clip_is_null_after_one_warning()
    {
        var loader = new ResourceLoader(root);
        using LogCapture capture = Log.Capture();
        Assert.Null(loader.LoadAudioClip("Audios/none"));
        Assert.Null(loader.LoadAudioClip("Audios/none"));
        Assert.Single(capture.Lines(LogLevel.Warning));
    }

    /// <summary>
    /// 44100 samples over 2 channels make 22050 per channel, which lasts 0.5 seconds at 44100 Hz.
    /// The clip's name is the last part of the path.
    /// </summary>
    [Fact]
    public void Generated_samples_become_clips_with_their_name_and_length()
    {
        var loader = new ResourceLoader(null);
        loader.RegisterGenerator<AudioData>("Audios/", _ => new AudioData(new float[44100], 2, 44100));
        AudioClip clip = loader.LoadAudioClip("Audios/Chip 1")!;
        Assert.Equal("Chip 1", clip.Name);
        Assert.Equal(0.5f, clip.Length, 3);
    }

    /// <summary>
    /// Asking twice for tableBg queues it once, so two reads are outstanding. The painting happens
    /// on workers, but uploads wait for StepReadAhead, which does one per call: (uploads,
    /// outstanding) goes from (1, 1) to (2, 0).
    /// </summary>
    [Fact]
    public void Art_read_ahead_is_painted_once_off_the_main_thread_and_uploaded_one_picture_a_frame()
    {
        var factory = new HeadlessTextureFactory();
        var loader = new ResourceLoader(null, new ResourceProviders { TextureFactory = factory });
        int mainThread = Environment.CurrentManagedThreadId;
        // Workers may add to it at the same time, which a plain list would not allow.
        var paintedOn = new System.Collections.Concurrent.ConcurrentBag<int>();
        // Left pixel clear, right pixel solid: the hit mask worked out on the worker must match.
        loader.RegisterGenerator<ImageData>("Textures/", _ =>
        {
            paintedOn.Add(Environment.CurrentManagedThreadId);
            return new ImageData(2, 1, [0, 0, 0, 0, 9, 9, 9, 255]);
        });

        loader.ReadAheadImage("Textures/Macau/tableBg");
        loader.ReadAheadImage("Textures/Macau/tableSurround");
        loader.ReadAheadImage("Textures/Macau/tableBg");
        Assert.Equal(2, loader.ReadsAhead);
        // The test thread is blocked here, so it can't take over the painting itself. The time
        // limit turns a read that never starts into a failure instead of a hang.
        Assert.True(SpinWait.SpinUntil(() => paintedOn.Count == 2, TimeSpan.FromSeconds(10)));
        Assert.DoesNotContain(mainThread, paintedOn);

        loader.StepReadAhead();
        Assert.Equal((1, 1), (factory.Uploads, loader.ReadsAhead));
        loader.StepReadAhead();
        Assert.Equal((2, 0), (factory.Uploads, loader.ReadsAhead));

        Sprite felt = loader.LoadSprite("Textures/Macau/tableBg");
        Assert.Equal((0f, 1f), (felt.Texture.GetAlpha(0, 0), felt.Texture.GetAlpha(1, 0)));
        // The load uses the texture uploaded from the read-ahead: no third upload and no third
        // painting.
        Assert.Equal((2, 2), (factory.Uploads, paintedOn.Count));
        // Already on the GPU: nothing is read again.
        loader.ReadAheadImage("Textures/Macau/tableBg");
        Assert.Equal(0, loader.ReadsAhead);
    }

    /// <summary>
    /// A read-ahead that throws must not spoil the load that follows: the error is logged and the
    /// picture is painted again. The second half shows that a load takes over a clip still being
    /// read instead of synthesizing it twice.
    /// </summary>
    [Fact]
    public void A_load_waits_for_its_read_ahead_and_a_failed_one_is_read_again()
    {
        var loader = new ResourceLoader(null);
        using var gate = new ManualResetEventSlim();
        int painted = 0;
        loader.RegisterGenerator<ImageData>("Textures/", path =>
        {
            // Only the first painting of board throws. The second one gets past this check and
            // waits at the gate.
            if (Interlocked.Increment(ref painted) == 1 && path.EndsWith("board", StringComparison.Ordinal))
            {
                throw new InvalidOperationException("the painter fell over");
            }
            gate.Wait(TimeSpan.FromSeconds(10));
            return new ImageData(4, 2, new byte[32]);
        });
        int synthesized = 0;
        loader.RegisterGenerator<AudioData>("Audios/", _ =>
        {
            Interlocked.Increment(ref synthesized);
            return new AudioData(new float[22050], 1, 44100);
        });

        using LogCapture log = Log.Capture();
        loader.ReadAheadImage("Textures/board");
        // Waits until the read-ahead has begun painting, so the failing first call belongs to it
        // and not to the load.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref painted) == 1, TimeSpan.FromSeconds(10)));
        // The gate must open before the load, whose repeat painting would otherwise wait for up to
        // ten seconds.
        gate.Set();
        Sprite board = loader.LoadSprite("Textures/board");
        Assert.Equal((4, 2), (board.Texture.Width, board.Texture.Height));
        Assert.Equal(2, painted);
        Assert.Contains(log.Entries, e => e.Line.Contains("Reading Textures/board ahead failed", StringComparison.Ordinal));

        loader.ReadAheadClip("Audios/win");
        AudioClip win = loader.LoadAudioClip("Audios/win")!;
        Assert.Equal(0.5f, win.Length, 3);
        // One synthesis for both the read-ahead and the load; a load that ignored the running read
        // would make it 2.
        Assert.Equal(1, synthesized);
        // Stepping after the load has taken the clip must neither replace the cached one nor leave
        // a read outstanding.
        loader.StepReadAhead();
        Assert.Same(win, loader.LoadAudioClip("Audios/win"));
        Assert.Equal(0, loader.ReadsAhead);
    }

    /// <summary>
    /// The old card back is held only by a material and the table picture only by a sprite
    /// renderer, so the first sweep must find both in use. Once the material points to another
    /// texture, nothing holds the old back and the second sweep releases that one alone.
    /// </summary>
    [Fact]
    public void Unused_textures_are_released_and_materials_keep_theirs_alive()
    {
        var factory = new HeadlessTextureFactory();
        var host = new GameHost(new HostOptions { Providers = new ResourceProviders { TextureFactory = factory } });
        ResourceLoader loader = host.Resources;
        loader.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(1, 1, new byte[4]));
        var cardMat = new Material("Materials/CardMat", "Card");
        // The generator returns this one instance, so the test can change the material later
        // through its own variable.
        loader.RegisterGenerator<Material>("Materials/CardMat", _ => cardMat);
        Texture oldBack = loader.LoadTexture("Textures/Cards/cardbacks/a");
        loader.LoadMaterial("Materials/CardMat").SetTexture("_CardBack", oldBack);
        Texture shown = loader.LoadTexture("Textures/CardTables/Vegas/tableBg");
        var node = host.Scene.CreateNode("Table");
        node.AddComponent<Render.SpriteRenderer>().Sprite = new Sprite(shown, "bg");

        Assert.Equal(0, host.UnloadUnusedAssets());

        Texture newBack = loader.LoadTexture("Textures/Cards/cardbacks/b");
        cardMat.SetTexture("_CardBack", newBack);
        Assert.Equal(1, host.UnloadUnusedAssets());
        Assert.True(oldBack.IsReleased);
        Assert.False(shown.IsReleased);
        Assert.Equal(1, factory.Releases);
        // The released path has also left the cache, so loading it again makes a new texture.
        Assert.NotSame(oldBack, loader.LoadTexture("Textures/Cards/cardbacks/a"));
    }

    /// <summary>
    /// Builds the first 33 bytes of a PNG: 8 of signature, 4 of length, 4 of type, 13 of header
    /// data and 4 of checksum. There is no pixel data and the checksum stays zero, so it serves
    /// only for reading the size.
    /// </summary>
    private static byte[] png(int width, int height)
    {
        var bytes = new byte[33];
        byte[] signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        signature.CopyTo(bytes, 0);
        // The low byte of the big-endian length at 8 to 11: an IHDR chunk holds 13 bytes of data.
        bytes[11] = 13;
        "IHDR"u8.ToArray().CopyTo(bytes, 12);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }
}
