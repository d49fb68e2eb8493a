using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Deals player, dealer, player, dealer; the last card face down.</summary>
public sealed class InitialDealCmd : AbstractCommand
{
    private const int steps = 4;
    private const int holeCardStep = 3;

    // Refilled on every run: an event's arrays stay as they are until this instance deals again, in a later round.
    private readonly CardData[] cards = new CardData[steps];
    private readonly string[] sumStrs = new string[steps];

    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static InitialDealCmd Rent(IArchitecture registry) => Recycled(registry, static () => new InitialDealCmd());

    protected override void OnExecute()
    {
        var deck = GetSystem<IDeckSystem>();
        var hands = GetSystem<IHandSystem>();
        hands.StartRound();
        bool isLucky = GetSystem<IManipulateSystem>().IsLuckyGame;
        int tagCardIndex = -1;
        CardData? tagCardData = null;
        for (int i = 0; i < steps; i++)
        {
            HandType hand = i % 2 == 0 ? HandType.PLAYER_MAIN : HandType.DEALER;
            CardData card;
            CardData? tag;
            bool tagOut = i == holeCardStep && isLucky
                ? drawHoleCard(deck, cards[1], out card, out tag)
                : deck.Draw(out card, out tag);
            if (tagOut)
            {
                tagCardIndex = i;
                tagCardData = tag;
            }
            hands.AddCardToHand(card, hand);
            if (i != holeCardStep)
            {
                hands.RevealCard(hand, i / 2);
            }
            cards[i] = card;
            sumStrs[i] = hands.GetHandSumStr(hand);
        }
        SendEvent(new InitialDealEndEvt(cards, sumStrs, tagCardIndex, tagCardData));
    }

    // A lucky game never gives the dealer a natural under a ten or an ace.
    private static bool drawHoleCard(IDeckSystem deck, CardData upCard, out CardData card, out CardData? tag)
    {
        if (upCard.Point >= 10)
        {
            return deck.DrawPointNot(11, out card, out tag);
        }
        if (upCard.Point == 1)
        {
            return deck.DrawPointNot(10, out card, out tag);
        }
        return deck.Draw(out card, out tag);
    }
}
