namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>
/// One art cache for the window tests of a run, in its own temporary folder, so only the first test
/// paints the art and no run reads what another checkout left behind.
/// </summary>
public sealed class ArtCache : IDisposable
{
    /// <summary>The cache folder; gone when the run ends.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("blackjack-render-").FullName;

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
