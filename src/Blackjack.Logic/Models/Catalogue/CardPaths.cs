using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Models.Catalogue;

/// <summary>Resource paths of the card pictures: faces, backs, shoe covers and the cut card.</summary>
public static class CardPaths
{
    public const string Root = ResourceCatalogue.TextureFolder + "/Cards";

    /// <summary>The face style a new player starts with.</summary>
    public const string DefaultFrontStyle = "cardfront_1";
    public const string FourColourFrontStyle = "cardfront_2";

    public const string BacksFolder = Root + "/cardbacks";

    public const string CoversFolder = Root + "/DeckCovers";

    /// <summary>The texture of the plastic cut card, drawn by the tag card material.</summary>
    public const string TagCard = Root + "/TagCard";

    /// <summary>Every face style the game ships.</summary>
    public static IReadOnlyList<string> FrontStyles { get; } = [DefaultFrontStyle, FourColourFrontStyle];

    /// <summary>The face of a card, e.g. "Textures/Cards/cardfront_1/h12" for the queen of hearts.</summary>
    public static string Face(string style, string suitPoint) => Root + "/" + style + "/" + suitPoint;

    public static string Face(string style, PokerSuit suit, int point) => Face(style, new CardData(0, point, suit).SuitPoint);

    /// <summary>The 52 faces of a style.</summary>
    public static IEnumerable<string> Faces(string style)
    {
        foreach (PokerSuit suit in Enum.GetValues<PokerSuit>())
        {
            for (int point = 1; point <= 13; point++)
            {
                yield return Face(style, suit, point);
            }
        }
    }

    /// <summary>A card back by its picture name (<see cref="CasinoData.CardbackName"/>).</summary>
    public static string Back(string backName) => BacksFolder + "/" + backName;

    /// <summary>The cover on the shoe of a card back.</summary>
    public static string Cover(string backName) => CoversFolder + "/" + backName;

    /// <summary>Every face of every style, every casino's back and cover, and the cut card.</summary>
    public static IEnumerable<string> All()
    {
        foreach (string style in FrontStyles)
        {
            foreach (string face in Faces(style))
            {
                yield return face;
            }
        }
        foreach (string back in CasinoCatalogue.CardbackNames)
        {
            yield return Back(back);
            yield return Cover(back);
        }
        yield return TagCard;
    }
}
