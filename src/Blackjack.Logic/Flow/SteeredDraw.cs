using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>A player's draw: in a lucky game it skips to a card that does not bust the hand.</summary>
internal static class SteeredDraw
{
    public static void Draw(IDeckSystem deck, IHandSystem hands, HandType handType, bool steer, out CardData card, out CardData? tag)
    {
        if (steer)
        {
            deck.DrawUnderPoint(22 - hands.GetHandCompareSum(handType), out card, out tag);
        }
        else
        {
            deck.Draw(out card, out tag);
        }
    }
}
