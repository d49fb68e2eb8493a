using Blackjack.Content;
using Blackjack.Engine.Resources;

namespace Blackjack.Desktop;

/// <summary>
/// Puts the table's pictures on the GPU a few at a time while the loading screen plays, once they are
/// painted, so that building and showing the table finds them ready instead of uploading them at once.
/// </summary>
internal sealed class TextureWarmUp
{
    private readonly ResourceLoader resources;
    private readonly IReadOnlyList<string> paths;
    private readonly ContentWarmUp painted;
    private int next;

    public TextureWarmUp(ResourceLoader resources, IReadOnlyList<string> paths, ContentWarmUp painted)
    {
        this.resources = resources;
        this.paths = paths;
        this.painted = painted;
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
            resources.LoadSprite(paths[next++]);
        }
        while (next < paths.Count && timeLeft());
    }
}
