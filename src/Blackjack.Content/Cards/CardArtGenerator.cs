namespace Blackjack.Content.Cards;

/// <summary>Paints the card faces, the five casino backs with their shoe covers, and the plastic cut card.</summary>
public sealed class CardArtGenerator : PathImageGenerator
{

    public CardArtGenerator()
    {
        foreach (var suit in Enum.GetValues<CardSuit>())
        {
            for (var point = 1; point <= 13; point++)
            {
                var (s, p) = (suit, point);
                Add(CardArtPaths.Face(CardArtPaths.DefaultFrontStyle, CardArtPaths.SuitPoint(suit, point)), () => CardFacePainter.Paint(s, p));
            }
        }

        foreach (var name in CardArtPaths.BackNames)
        {
            var style = CardBackStyle.For(name);
            Add(CardArtPaths.Back(name), () => CardBackPainter.Paint(style));
            Add(CardArtPaths.Cover(name), () => DeckCoverPainter.Paint(style));
        }

        Add(CardArtPaths.TagCard, TagCardPainter.Paint);
    }
}
