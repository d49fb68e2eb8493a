using Blackjack.Framework;

namespace Blackjack.Logic.Rules;

/// <summary>The shoe, the discard pile and the tag card that marks the shoe for a reshuffle.</summary>
public interface IDeckSystem : ISystem
{
    /// <summary>The shoe; index 0 is the next card to deal.</summary>
    IReadOnlyList<CardData> CardDatas { get; }

    /// <summary>How many decks the shoe was built of; 0 before it is built.</summary>
    int Decks { get; }

    /// <summary>The discard pile in the order the cards were discarded.</summary>
    IReadOnlyList<CardData> DiscardCardDatas { get; }

    /// <summary>Returns the discard pile to the shoe, shuffles and places the tag card anew.</summary>
    void Reshuffle();

    /// <summary>
    /// Deals the top card. When the tag card comes up first it goes to the discard pile, is reported in
    /// <paramref name="tagCard"/>, the shoe is marked for a reshuffle, the next card is dealt and the result is true.
    /// </summary>
    bool Draw(out CardData card, out CardData? tagCard);

    /// <summary>The first card from the top with this point, else the top card; never the tag card.
    /// Null only when the shoe holds no card to deal.</summary>
    CardData? DrawSpecificPoint(int point);

    /// <summary>The first card from the top worth less than <paramref name="pointValue"/> (aces 1, faces 10),
    /// passing over the tag card; an ordinary draw when there is none.</summary>
    bool DrawUnderPoint(int pointValue, out CardData card, out CardData? tagCard);

    /// <summary>The first card from the top that is not an ace (1 or 11) or not ten-valued (10),
    /// passing over the tag card; an ordinary draw when there is none.</summary>
    bool DrawPointNot(int pointValue, out CardData card, out CardData? tagCard);

    /// <summary>Builds a fresh shoe of the configured number of decks with the tag card placed.</summary>
    void ResetCardDatas();

    /// <summary>Appends the cards, in order, to the discard pile.</summary>
    void Discard(IReadOnlyList<CardData> cards);

    void Discard(CardData card);
}
