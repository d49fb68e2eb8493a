using System.Text;
using Blackjack.Game.Controller;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Table.Hands;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Controller;

/// <summary>
/// The table as a player reads it, from the scene's nodes and texts: each hand's cards in slot order by
/// rank ("##" face down, "~" after a card not yet at rest in its slot) and the total its bubble shows,
/// e.g. "dealer T ## (10) | player T 5 (15)". Empty hands are left out; an empty table reads "-".
/// </summary>
internal static class TableView
{
    public static string Hands(GameController controller)
    {
        var text = new StringBuilder();
        append(text, "dealer", controller.DealerHand);
        append(text, "player", controller.PlayerHand);
        append(text, "left", controller.LeftHand);
        append(text, "right", controller.RightHand);
        return text.Length == 0 ? "-" : text.ToString();
    }

    /// <summary>
    /// The card objects lie where the rules say the cards are: the shoe's exactly in the shoe, the discard
    /// pile's exactly in the pile, all face down, and none anywhere else.
    /// </summary>
    public static void AssertCardsWhereTheDeckHasThem(GameController controller, IDeckSystem deck)
    {
        var inShoe = new SortedSet<string>(StringComparer.Ordinal);
        var discarded = new SortedSet<string>(StringComparer.Ordinal);
        foreach (Card card in controller.MainDeck.CardsMap.Values)
        {
            if (card.Node.Parent == controller.MainDeck.CardSlot)
            {
                inShoe.Add(card.Data.ID);
            }
            else if (card.Node.IsDescendantOf(controller.DiscardPile.Node))
            {
                discarded.Add(card.Data.ID);
            }
            else
            {
                Assert.Fail(card.Data.ID + " lies under " + card.Node.Parent?.Name);
            }
            Assert.False(card.IsReveal, card.Data.ID + " is face up");
        }
        Assert.Equal(new SortedSet<string>(deck.DiscardCardDatas.Select(c => c.ID), StringComparer.Ordinal), discarded);
        Assert.Equal(new SortedSet<string>(deck.CardDatas.Select(c => c.ID), StringComparer.Ordinal), inShoe);
    }

    private static void append(StringBuilder text, string name, Hand hand)
    {
        var cards = new List<Card>();
        hand.GetCards(cards);
        bool bubble = hand.IsPointSumShow && hand.PointSum!.Node.LocalScale.X > 0f;
        if (cards.Count == 0 && !bubble)
        {
            return;
        }
        if (text.Length > 0)
        {
            text.Append(" | ");
        }
        text.Append(name);
        foreach (Card card in cards)
        {
            text.Append(' ').Append(card.IsReveal ? rank(card.Data.Point) : "##");
            if (card.Node.LocalPosition.LengthSquared() > 1e-6f)
            {
                text.Append('~');
            }
        }
        if (bubble)
        {
            text.Append(" (").Append(hand.PointSumText!.Value).Append(')');
        }
    }

    private static string rank(int point) => point switch
    {
        1 => "A",
        10 => "T",
        11 => "J",
        12 => "Q",
        13 => "K",
        _ => point.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
