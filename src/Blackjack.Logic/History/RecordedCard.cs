using Blackjack.Logic.Rules;

namespace Blackjack.Logic.History;

/// <summary>A card as the history keeps it: its point (1 = ace to 13 = king) and suit, without its place in the shoe.</summary>
public readonly record struct RecordedCard(int Point, PokerSuit Suit)
{
    private const string ranks = "A23456789TJQK";
    private const string suits = "DCHS";

    public static RecordedCard Of(CardData card) => new(card.Point, card.Suit);

    /// <summary>Two letters, rank then suit, for example "TH" for the ten of hearts.</summary>
    public void Write(System.Text.StringBuilder text) => text.Append(ranks[Point - 1]).Append(suits[(int)Suit]);

    /// <summary>Reads what <see cref="Write"/> wrote; false for anything else.</summary>
    public static bool TryRead(ReadOnlySpan<char> code, out RecordedCard card)
    {
        card = default;
        if (code.Length != 2)
        {
            return false;
        }
        int point = ranks.IndexOf(code[0]) + 1;
        int suit = suits.IndexOf(code[1]);
        if (point == 0 || suit < 0)
        {
            return false;
        }
        card = new RecordedCard(point, (PokerSuit)suit);
        return true;
    }
}
