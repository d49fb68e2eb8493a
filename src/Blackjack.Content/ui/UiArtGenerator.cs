/*
 * Offers no art at present: the path list is empty and TryPaint always declines.
 */
namespace Blackjack.Content.UI;

/// <summary>Paints the interface art.</summary>
public sealed class UiArtGenerator : IImageGenerator
{
    public IReadOnlyList<string> Paths => [];

    public bool TryPaint(string path, out GeneratedImage image)
    {
        image = null!;
        return false;
    }
}
