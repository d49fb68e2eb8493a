using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;

namespace Blackjack.Content.Cards;

/// <summary>Paints the card faces, the five casino backs with their shoe covers, and the plastic cut card.</summary>
public sealed class CardArtGenerator : PathImageGenerator
{
    public CardArtGenerator()
    {
        foreach (string style in CardPaths.FrontStyles)
        {
            var face = CardFaceStyle.For(style);
            foreach (var suit in Enum.GetValues<CardSuit>())
            {
                for (var point = 1; point <= 13; point++)
                {
                    var (s, p) = (suit, point);
                    // The painter's suits are numbered as the game's.
                    Add(CardPaths.Face(style, (PokerSuit)suit, point), () => CardFacePainter.Paint(face, s, p));
                }
            }
        }

        foreach (var name in CasinoCatalogue.CardbackNames)
        {
            var style = CardBackStyle.For(name);
            Add(CardPaths.Back(name), () => CardBackPainter.Paint(style));
            Add(CardPaths.Cover(name), () => DeckCoverPainter.Paint(style));
        }

        Add(CardPaths.TagCard, TagCardPainter.Paint);
    }
}
