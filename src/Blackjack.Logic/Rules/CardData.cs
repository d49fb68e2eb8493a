using System.Globalization;

namespace Blackjack.Logic.Rules;

/// <summary>
/// One card of the shoe, shared by reference between the shoe, the hands and the event records.
/// The tag card has <see cref="DeckIndex"/> -1 and <see cref="Point"/> -1.
/// </summary>
public sealed class CardData
{
    private string? suitPoint;
    private string? id;

    public CardData()
        : this(0, 1, PokerSuit.DIAMOND)
    {
    }

    public CardData(int deckIndex, int point, PokerSuit suit)
    {
        DeckIndex = deckIndex;
        Point = point;
        Suit = suit;
    }

    /// <summary>Which deck of the shoe the card belongs to; -1 for the tag card.</summary>
    public int DeckIndex { get; }

    /// <summary>1 = ace, 2 to 10, 11 = jack, 12 = queen, 13 = king; -1 for the tag card.</summary>
    public int Point { get; }

    public PokerSuit Suit { get; }

    /// <summary>Suit letter and point, for example "h12" for the queen of hearts; names the face picture.</summary>
    public string SuitPoint => suitPoint ??= buildSuitPoint();

    /// <summary>Deck index and <see cref="SuitPoint"/>, for example "2s1"; unique within a shoe.</summary>
    public string ID => id ??= string.Concat(DeckIndex.ToString(CultureInfo.InvariantCulture), SuitPoint);

    public override string ToString() => ID;

    private string buildSuitPoint()
    {
        string letter = Suit switch
        {
            PokerSuit.DIAMOND => "d",
            PokerSuit.CLUB => "c",
            PokerSuit.HEART => "h",
            PokerSuit.SPADE => "s",
            _ => string.Empty,
        };
        return letter.Length == 0
            ? "CardData Error"
            : string.Concat(letter, Point.ToString(CultureInfo.InvariantCulture));
    }
}
