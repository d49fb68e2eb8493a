using Blackjack.Content;
using Blackjack.Engine.Resources;

namespace Blackjack.Desktop;

/// <summary>
/// Puts the table's pictures on the GPU a few at a time while the loading screen plays, once they are
/// painted, so that building and showing the table finds them ready instead of uploading them at once.
/// Pictures of the pop-ups only get their sprite here; they go on the GPU when first drawn.
/// </summary>
internal sealed class TextureWarmUp
{
    private readonly ResourceLoader resources;
    private readonly IReadOnlyList<string> paths;
    private readonly ContentWarmUp painted;
    private readonly HashSet<string> onFirstDraw;
    private int next;

    /// <param name="onFirstDraw">Paths whose pictures wait for their first draw to go on the GPU (the pop-ups').</param>
    public TextureWarmUp(ResourceLoader resources, IReadOnlyList<string> paths, ContentWarmUp painted, IEnumerable<string>? onFirstDraw = null)
    {
        this.resources = resources;
        this.paths = paths;
        this.painted = painted;
        this.onFirstDraw = new HashSet<string>(onFirstDraw ?? [], StringComparer.Ordinal);
    }

    /// <summary>0 to 1; 1 when every picture is uploaded.</summary>
    public float Progress => paths.Count == 0 ? 1f : (float)next / paths.Count;

    public bool IsComplete => next >= paths.Count;

    /// <summary>
    /// Once all are painted, uploads pictures while <paramref name="timeLeft"/> says the frame has time
    /// for another, at least one. The loop, which owns the clock, answers it.
    /// </summary>
    public void Step(Func<bool> timeLeft)
    {
        if (IsComplete || !painted.IsComplete)
        {
            return;
        }
        do
        {
            // A sprite caches its texture too, so the table finds both.
            string path = paths[next++];
            resources.LoadSprite(path, onFirstDraw.Contains(path));
        }
        while (next < paths.Count && timeLeft());
    }
}
