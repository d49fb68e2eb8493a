namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>
/// Every test that opens raylib's one window: they run one at a time, after the parallel ones; two
/// windows at once in one process end it with an X error.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DisplayCollection : ICollectionFixture<ArtCache>
{
    public const string Name = "Display";
}
