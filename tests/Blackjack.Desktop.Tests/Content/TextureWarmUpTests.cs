/*
 * Tests how painted pictures become textures bit by bit during loading. The library paints on
 * other threads, TextureWarmUp.Step uploads what is ready, and the callback passed to Step says
 * whether there is time for more. GatedPainter holds paintings back until Open is called, which
 * lets the tests look at the state in between without depending on speed.
 */
using Blackjack.Content;
using Blackjack.Engine.Resources;

namespace Blackjack.Desktop.Tests.Content;

public sealed class TextureWarmUpTests
{
    /// <summary>
    /// The order matters: the second test waits for the first two and holds back the last.
    /// </summary>
    private static readonly string[] dressing = ["Textures/Felt", "Textures/Board", "Textures/Halo"];

    [Fact]
    public async Task UploadsOnlyOncePaintedThenWithinTheBudgetAndTheTableFindsThemReady()
    {
        var painter = new GatedPainter(dressing);
        var library = new ContentLibrary([painter], [], cache: null);
        var resources = new ResourceLoader(contentRoot: null);
        ContentResources.Register(resources, library);
        ContentWarmUp painted = library.WarmUp(dressing, []);
        var uploads = new TextureWarmUp(resources, dressing, painted);

        // Loading a picture still being painted would stall the loading screen's frame.
        uploads.Step(() => true);
        Assert.Equal(0f, uploads.Progress);

        painter.Open();
        await painted.Completion;
        // The budget is spent from the start, yet one picture goes up. A step that uploaded
        // nothing here could leave a slow machine loading forever.
        uploads.Step(() => false);
        Assert.Equal(1f / 3f, uploads.Progress, 3);
        uploads.Step(() => true);
        Assert.True(uploads.IsComplete);

        Texture felt = resources.LoadSprite("Textures/Felt").Texture;
        Assert.Same(felt, resources.LoadTexture("Textures/Felt"));
        resources.LoadTexture("Textures/Halo");
        // Still one painting per picture: the loads above used the uploaded textures.
        Assert.Equal(3, painter.Painted);
    }

    [Fact]
    public async Task APicturePaintedGoesUpWhileTheOnesAfterItAreStillBeingPainted()
    {
        // Only the last picture is held back: the first two need not wait for it.
        var painter = new GatedPainter(dressing, gated: "Textures/Halo");
        var library = new ContentLibrary([painter], [], cache: null);
        var resources = new ResourceLoader(contentRoot: null);
        ContentResources.Register(resources, library);
        ContentWarmUp painted = library.WarmUp(dressing, []);
        // With isPainted the uploads ask about single pictures; without it, as in the test above,
        // they wait for the whole warm-up.
        var uploads = new TextureWarmUp(resources, dressing, painted, isPainted: library.IsWarm);

        // The paintings finish at their own pace on other threads, so the test waits for both, for
        // ten seconds at most.
        Assert.True(SpinWait.SpinUntil(() => library.IsWarm(dressing[0]) && library.IsWarm(dressing[1]), TimeSpan.FromSeconds(10)));
        uploads.Step(() => true);
        Assert.Equal(2f / 3f, uploads.Progress, 3);
        Assert.False(library.IsWarm("Textures/Halo"));

        painter.Open();
        await painted.Completion;
        uploads.Step(() => true);
        Assert.True(uploads.IsComplete);
        Assert.Equal(3, painter.Painted);
    }

    private sealed class GatedPainter(string[] paths, string? gated = null) : IImageGenerator
    {
        /// <summary>
        /// Once set, the event stays set, so a single Open releases the waiting paintings and those
        /// that start later.
        /// </summary>
        private readonly ManualResetEventSlim gate = new();
        private int painted;

        public IReadOnlyList<string> Paths => paths;

        public int Painted => Volatile.Read(ref painted);

        public void Open() => gate.Set();

        public bool TryPaint(string path, out GeneratedImage image)
        {
            // Without a gated path each painting waits; with one, only that picture does.
            if (gated == null || path == gated)
            {
                gate.Wait();
            }
            Interlocked.Increment(ref painted);
            image = new GeneratedImage(2, 2, new byte[16]);
            return true;
        }
    }
}
