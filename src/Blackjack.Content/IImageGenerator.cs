namespace Blackjack.Content;

/// <summary>Paints the pictures of one area of the game, looked up by resource path.</summary>
public interface IImageGenerator
{
    /// <summary>Every path this generator can paint, for cache warming and tests.</summary>
    IReadOnlyList<string> Paths { get; }

    /// <summary>Paints the picture for a path; false when the path is not one of this generator's.</summary>
    bool TryPaint(string path, out GeneratedImage image);
}
