/*
 * Plays thousands of random rounds against the deck system and checks after each that shoe and
 * discard pile together still hold every card once. A round draws a hand by mixed methods,
 * discards it, and then may rebuild or reshuffle the shoe. The check comes last, when the hand is
 * empty and no card is outside the deck system.
 */
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Tests.Rules;

public class ShoeRandomizedTests
{
    [Theory]
    [InlineData(1UL)]
    [InlineData(77UL)]
    [InlineData(4242UL)]
    public void ShoeAndDiscardPileAlwaysHoldEveryCardOnce(ulong seed)
    {
        // The test's choices and the game's shuffles use separate seeded generators, so a failing
        // seed replays the same run.
        var steps = new SystemRandom(seed);
        var game = RulesTestGame.Create(new SystemRandom(seed + 1));
        ISettingsModel settings = game.GetModel<ISettingsModel>();
        IUIStateModel uiState = game.GetModel<IUIStateModel>();
        IDeckSystem deck = game.GetSystem<IDeckSystem>();
        int decks = 4;
        settings.Rules.Value = settings.Rules.Value with { Decks = decks };
        deck.ResetCardDatas();
        var hand = new List<CardData>();

        for (int round = 0; round < 4000; round++)
        {
            int cards = steps.Range(1, 16);
            for (int c = 0; c < cards; c++)
            {
                hand.Add(drawOne(deck, steps));
            }
            // Both ways of discarding, the whole list and card by card, must keep the same
            // invariant.
            if (steps.Range(0, 2) == 0)
            {
                deck.Discard(hand);
            }
            else
            {
                foreach (CardData card in hand)
                {
                    deck.Discard(card);
                }
            }
            // Without this the next round would discard these cards a second time.
            hand.Clear();

            if (steps.Range(0, 100) == 0)
            {
                // A casino change rebuilds the shoe, sometimes from a different saved deck count.
                decks = TableRules.DeckCounts[steps.Range(0, TableRules.DeckCounts.Count)];
                settings.Rules.Value = settings.Rules.Value with { Decks = decks };
                deck.ResetCardDatas();
                uiState.ShouldReshuffle = false;
            }
            else if (uiState.ShouldReshuffle)
            {
                deck.Reshuffle();
                uiState.ShouldReshuffle = false;
                int count = deck.CardDatas.Count;
                // With a count of 209 the tag card must lie from 141 to 170. With 53 the lower
                // bound would be -15, so it is raised to 0 and the range is 0 to 14.
                Assert.InRange(ShoeAssert.TagPosition(deck), Math.Max(0, count - 68), count - 39);
            }

            ShoeAssert.HoldsEveryCardOnce(deck, decks);
        }
    }

    private static CardData drawOne(IDeckSystem deck, IRandom steps)
    {
        CardData card;
        // Half of the draws are plain and a quarter go to each steered search. The tag card has
        // point -1, so the range check below also catches it being dealt as a card.
        switch (steps.Range(0, 4))
        {
            case 0:
                deck.DrawUnderPoint(steps.Range(1, 12), out card, out _);
                break;
            case 1:
                deck.DrawPointNot(steps.Range(1, 12), out card, out _);
                break;
            default:
                deck.Draw(out card, out _);
                break;
        }
        Assert.InRange(card.Point, 1, 13);
        return card;
    }
}
