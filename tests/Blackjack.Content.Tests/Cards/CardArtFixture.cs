/*
 * Paints all the generator's card pictures up front and keeps them by path, failing at once if a
 * listed path is refused, so tests can share the results.
 */
using Blackjack.Content.Cards;

namespace Blackjack.Content.Tests.Cards;

/// <summary>Paints every card picture once for the whole test class.</summary>
public sealed class CardArtFixture
{
    public CardArtFixture()
    {
        foreach (var path in Generator.Paths)
        {
            Assert.True(Generator.TryPaint(path, out var image), path);
            Images[path] = image;
        }
    }

    public CardArtGenerator Generator { get; } = new();

    public Dictionary<string, GeneratedImage> Images { get; } = new(StringComparer.Ordinal);
}
