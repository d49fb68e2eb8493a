/*
 * Maps each card image path to a painter when constructed, and paints only when TryPaint is asked
 * for that path. Nothing is cached, so each request runs the painter again.
 */
namespace Blackjack.Content.Cards;

/// <summary>Paints the card faces, the five casino backs with their shoe covers, and the plastic cut card.</summary>
public sealed class CardArtGenerator : IImageGenerator
{
    private readonly Dictionary<string, Func<GeneratedImage>> painters = new(StringComparer.Ordinal);
    private readonly List<string> paths = [];

    public CardArtGenerator()
    {
        foreach (var suit in Enum.GetValues<CardSuit>())
        {
            for (var point = 1; point <= 13; point++)
            {
                // Copies for the lambda: point is one variable shared by the whole loop, so
                // uncopied it would reach the painter as 14.
                var (s, p) = (suit, point);
                add(CardArtPaths.Face(CardArtPaths.DefaultFrontStyle, CardArtPaths.SuitPoint(suit, point)), () => CardFacePainter.Paint(s, p));
            }
        }

        foreach (var name in CardArtPaths.BackNames)
        {
            var style = CardBackStyle.For(name);
            add(CardArtPaths.Back(name), () => CardBackPainter.Paint(style));
            add(CardArtPaths.Cover(name), () => DeckCoverPainter.Paint(style));
        }

        add(CardArtPaths.TagCard, TagCardPainter.Paint);
    }

    public IReadOnlyList<string> Paths => paths;

    public bool TryPaint(string path, out GeneratedImage image)
    {
        if (painters.TryGetValue(path, out var paint))
        {
            image = paint();
            return true;
        }

        // On false the image is null despite its type, so callers must check the result first.
        image = null!;
        return false;
    }

    private void add(string path, Func<GeneratedImage> paint)
    {
        // Throws on a duplicate path before the list is touched, which keeps both collections in
        // step.
        painters.Add(path, paint);
        paths.Add(path);
    }
}
