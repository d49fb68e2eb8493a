namespace Blackjack.Content.Cards;

/// <summary>Resource paths of the card pictures: faces, backs, shoe covers and the cut card.</summary>
public static class CardArtPaths
{
    public const string Root = "Textures/Cards";

    /// <summary>The one face style the game ships.</summary>
    public const string DefaultFrontStyle = "cardfront_1";

    public const string BacksFolder = Root + "/cardbacks";

    public const string CoversFolder = Root + "/DeckCovers";

    /// <summary>The texture of the plastic cut card, drawn by the tag card material.</summary>
    public const string TagCard = Root + "/TagCard";

    /// <summary>Card back names of the five casinos, in catalogue order.</summary>
    public static readonly IReadOnlyList<string> BackNames =
        ["cardback_1", "cardback_2", "cardback_3", "cardback_4", "cardback_5"];

    /// <summary>The face of a card, e.g. "Textures/Cards/cardfront_1/h12" for the queen of hearts.</summary>
    public static string Face(string style, string suitPoint) => Root + "/" + style + "/" + suitPoint;

    public static string Back(string backName) => BacksFolder + "/" + backName;

    public static string Cover(string backName) => CoversFolder + "/" + backName;

    /// <summary>The suit letter and point text of a face's name, e.g. "s1" for the ace of spades.</summary>
    internal static string SuitPoint(CardSuit suit, int point) => suit switch
    {
        CardSuit.Diamond => "d",
        CardSuit.Club => "c",
        CardSuit.Heart => "h",
        _ => "s",
    } + point.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
