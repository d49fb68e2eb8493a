/*
 * Builds a game for the rules tests and fills its hands with chosen cards, so that a test can name
 * a hand by its points alone. Cards go straight to the hand system and do not come from the shoe.
 */
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Rules;

/// <summary>A registry whose hands are filled card by card from points (1 = ace, 11 to 13 = faces).</summary>
internal sealed class HandFixture
{
    /// <summary>
    /// Counts the dealt cards over all hands; modulo 8 it gives the deck index, which stays in 0 to
    /// 7. Equal points dealt close together so still get different IDs, although the suit is the
    /// same throughout.
    /// </summary>
    private int nextDeck;

    public HandFixture(bool hitOnSoft17 = false)
    {
        Game = RulesTestGame.Create();
        Settings.Rules.Value = Settings.Rules.Value with { HitsSoft17 = hitOnSoft17 };
    }

    public GameRoot Game { get; }

    public IHandSystem Hands => Game.GetSystem<IHandSystem>();

    public ISettingsModel Settings => Game.GetModel<ISettingsModel>();

    /// <summary>
    /// Adds to what the hand already holds and leaves the cards as dealt, without turning them up.
    /// DealDealer does that in a second step.
    /// </summary>
    public void Deal(HandType hand, params int[] points)
    {
        foreach (int point in points)
        {
            Hands.AddCardToHand(new CardData(nextDeck++ % 8, point, PokerSuit.CLUB), hand);
        }
    }

    /// <summary>The dealer's hand with every card turned face up.</summary>
    public void DealDealer(params int[] points)
    {
        // Taken before dealing, so only the new cards are turned up. With one card already in the
        // hand and two dealt, indexes 1 and 2 are revealed and index 0 keeps its state.
        int first = Hands.GetCardCount(HandType.DEALER);
        Deal(HandType.DEALER, points);
        for (int i = first; i < Hands.GetCardCount(HandType.DEALER); i++)
        {
            Hands.RevealCard(HandType.DEALER, i);
        }
    }
}
