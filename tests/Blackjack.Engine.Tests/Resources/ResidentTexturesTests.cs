/*
 * Checks how textures share a limited amount of GPU memory: which ones are dropped, when they are
 * read again and how their pixel buffers go back to the pool. A generator that counts its calls
 * supplies the pictures, and a headless factory counts uploads and releases. The frame helper
 * trims and then draws, so each Trim judges by what the frame before it drew.
 */
using System.Buffers;
using Blackjack.Engine.Resources;

namespace Blackjack.Engine.Tests.Resources;

public class ResidentTexturesTests
{
    // 16 x 16 RGBA: 1 KB a picture, so a budget of 2 KB holds two.
    private const int side = 16;
    private const long bytes = side * side * 4;

    private readonly HeadlessTextureFactory factory = new();
    private readonly ResourceLoader loader;
    /// <summary>
    /// A pool of its own rather than the shared one, so other tests can't rent or return arrays in
    /// between.
    /// </summary>
    private readonly ArrayPool<byte> pool = ArrayPool<byte>.Create();
    private int reads;

    public ResidentTexturesTests()
    {
        // With no content root, the pictures come from the generator registered below.
        loader = new ResourceLoader(null, new ResourceProviders { TextureFactory = factory });
        loader.RegisterGenerator<ImageData>("Textures/", _ =>
        {
            reads++;
            return new ImageData(side, side, pool.Rent((int)bytes)) { Pool = pool };
        });
        loader.Residents.BudgetBytes = 2 * bytes;
    }

    [Fact]
    public void Pictures_out_of_view_leave_the_GPU_oldest_first_once_over_the_budget_and_come_back_when_drawn()
    {
        Texture a = face("a");
        Texture b = face("b");
        frame(a, b);
        Texture c = face("c");
        // The trim inside this frame comes before its draws, when a and b are the pictures drawn
        // last. So 3072 bytes stay resident although the budget is 2048.
        frame(b, c);
        Assert.Equal(3 * bytes, loader.Residents.Bytes);

        // a was not drawn last frame and is the oldest: it goes, b and c stay.
        loader.Residents.Trim();
        Assert.Equal((2 * bytes, 1), (loader.Residents.Bytes, factory.Releases));
        // Pending and released differ: a pending texture has left the GPU but can be read again,
        // while a released one is finished.
        Assert.True(a.IsPending);
        Assert.False(b.IsPending || c.IsPending);
        Assert.False(a.IsReleased);

        // Its next draw reads it again; the cache keeps handing out the same texture.
        Assert.Same(a, loader.LoadTexture("Textures/a", reloadable: true));
        // Counted after the cached load, so the extra read can only come from the upload.
        int before = reads;
        a.MarkDrawn();
        a.UploadIfPending();
        Assert.Equal((before + 1, 1), (reads, loader.Residents.Reloads));
        Assert.False(a.IsPending);
    }

    /// <summary>
    /// All three were drawn in the last frame, so Trim may not drop any, even at 3072 bytes against
    /// a budget of 2048.
    /// </summary>
    [Fact]
    public void Pictures_in_view_stay_whatever_the_budget()
    {
        Texture a = face("a");
        Texture b = face("b");
        Texture c = face("c");
        frame(a, b, c);
        loader.Residents.Trim();
        Assert.Equal((3 * bytes, 0), (loader.Residents.Bytes, factory.Releases));
    }

    [Fact]
    public void A_frame_reads_up_to_its_budget_and_always_one_picture()
    {
        // The budget equals one picture, so the first upload uses up the frame's allowance.
        loader.Residents.ReadBudgetBytes = bytes;
        Texture a = pending("a");
        Texture b = pending("b");
        loader.Residents.Trim();

        a.UploadIfPending();
        Assert.False(a.IsPending);
        b.UploadIfPending();
        Assert.True(b.IsPending);

        // Trim starts a new frame and renews the read allowance; without it b would stay pending.
        loader.Residents.Trim();
        b.UploadIfPending();
        Assert.False(b.IsPending);
    }

    [Fact]
    public void Released_pictures_leave_the_resident_set_and_rented_pixels_go_back_once()
    {
        Texture a = face("a");
        Assert.Equal(1, loader.Residents.Count);
        loader.Release("Textures/a");
        Assert.Equal((0, 0L), (loader.Residents.Count, loader.Residents.Bytes));

        var image = new ImageData(side, side, pool.Rent((int)bytes)) { Pool = pool };
        image.ReturnPixels();
        image.ReturnPixels();
        // A second give-back would hand one array to two renters: the pool hands out distinct arrays.
        Assert.NotSame(pool.Rent((int)bytes), pool.Rent((int)bytes));
        Assert.True(a.IsReleased);
    }

    /// <summary>
    /// The empty list says that nothing is in use. Both textures count as unloaded, but the
    /// reloadable one only turns pending and keeps its object, while the plain one is released.
    /// </summary>
    [Fact]
    public void Unused_faces_only_leave_the_GPU_and_the_next_sight_makes_nothing_new()
    {
        Texture a = face("a");
        Texture plain = loader.LoadTexture("Textures/plain");

        Assert.Equal(2, loader.UnloadUnused([]));
        Assert.True(plain.IsReleased);
        Assert.False(a.IsReleased);
        Assert.True(a.IsPending);
        Assert.Equal(0, loader.Residents.Count);
        Assert.Same(a, face("a"));
        // Already off: a second sweep leaves it alone.
        Assert.Equal(0, loader.UnloadUnused([]));
    }

    /// <summary>
    /// Loads a texture that may leave the GPU and be read again later, which the trimming tests
    /// depend on.
    /// </summary>
    private Texture face(string name) => loader.LoadTexture("Textures/" + name, reloadable: true);

    /// <summary>
    /// Gives a texture that has not been uploaded yet, so the test decides when its first read for
    /// the GPU happens.
    /// </summary>
    private Texture pending(string name) => loader.LoadSprite("Textures/" + name, uploadOnFirstDraw: true).Texture;

    /// <summary>One frame as the host and renderer run it: trim, then draw these.</summary>
    private void frame(params Texture[] drawn)
    {
        // Trimming has to come before the marks: it goes by the frame just finished and opens the
        // read allowance for the uploads below.
        loader.Residents.Trim();
        foreach (Texture t in drawn)
        {
            t.MarkDrawn();
            t.UploadIfPending();
        }
    }
}
