using Blackjack.Content;
using Blackjack.Engine.Resources;

namespace Blackjack.Desktop;

/// <summary>
/// Puts the table's pictures on the GPU a few at a time while the loading screen plays, in their order,
/// each as soon as it is painted, so that building and showing the table finds them ready instead of
/// uploading them at once. Pictures of the pop-ups only get their sprite here; they go on the GPU when
/// first drawn. Taking each picture as it comes, and collecting what the uploaded ones leave, keeps the
/// start from holding all of the table's pixels at one moment.
/// </summary>
internal sealed class TextureWarmUp
{
    private readonly ResourceLoader resources;
    private readonly IReadOnlyList<string> paths;
    private readonly ContentWarmUp painted;
    private readonly HashSet<string> onFirstDraw;
    private readonly Func<string, bool> isPainted;
    private long uploadedSinceCollection;
    private int next;

    /// <summary>Bytes of pixels uploaded between two collections of the arrays they came in.</summary>
    private const long collectEvery = 32L * 1024 * 1024;

    /// <param name="onFirstDraw">Paths whose pictures wait for their first draw to go on the GPU (the pop-ups').</param>
    /// <param name="isPainted">Whether one picture is painted already; without it the uploads wait for all.</param>
    public TextureWarmUp(ResourceLoader resources, IReadOnlyList<string> paths, ContentWarmUp painted, IEnumerable<string>? onFirstDraw = null,
        Func<string, bool>? isPainted = null)
    {
        this.resources = resources;
        this.paths = paths;
        this.painted = painted;
        this.onFirstDraw = new HashSet<string>(onFirstDraw ?? [], StringComparer.Ordinal);
        this.isPainted = isPainted ?? (static _ => false);
    }

    /// <summary>0 to 1; 1 when every picture is uploaded.</summary>
    public float Progress => paths.Count == 0 ? 1f : (float)next / paths.Count;

    public bool IsComplete => next >= paths.Count;

    /// <summary>
    /// Uploads the next pictures that are painted while <paramref name="timeLeft"/> says the frame has
    /// time for another, at least one. The loop, which owns the clock, answers it.
    /// </summary>
    public void Step(Func<bool> timeLeft)
    {
        while (!IsComplete && (painted.IsComplete || isPainted(paths[next])))
        {
            // A sprite caches its texture too, so the table finds both.
            string path = paths[next++];
            Sprite sprite = resources.LoadSprite(path, onFirstDraw.Contains(path));
            uploadedSinceCollection += sprite.Texture.GpuBytes;
            if (uploadedSinceCollection >= collectEvery)
            {
                // The painted pixels are large arrays only a full collection frees.
                uploadedSinceCollection = 0;
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            }
            if (!timeLeft())
            {
                return;
            }
        }
    }
}
