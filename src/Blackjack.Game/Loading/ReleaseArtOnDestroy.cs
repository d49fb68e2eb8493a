using Blackjack.Engine.Scene;

namespace Blackjack.Game.Loading;

/// <summary>Frees the pictures of a scene that goes for good (the loading screen's, once the table is up).</summary>
public sealed class ReleaseArtOnDestroy : Component
{
    public IReadOnlyList<string> Paths { get; set; } = [];

    protected override void OnDestroy()
    {
        for (int i = 0; i < Paths.Count; i++)
        {
            Resources.Release(Paths[i]);
        }
    }
}
