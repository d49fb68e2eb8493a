/*
 * Plays a reshuffle from end to end on the headless table, then a shuffle that has no tag card.
 * The long test takes the game controller's role: it empties the shoe into the discard pile, hides
 * both, hands 40 cards and the tag to the shuffle pile, steps through the animation and returns
 * everything to the shoe. The order matters, because random picks come from the shoe and the
 * discarded cards must be back in it first. Checks at chosen moments follow the animation's
 * timeline.
 */
using System.Numerics;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Game.Table;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Table.Shoe;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Shoe;

public class ShuffleTests
{
    [Fact]
    public void AReshuffleRiffles40CardsIn354SecondsAndPutsEveryCardBackInTheShoe()
    {
        var table = new ShoeFixture(4);
        // Play the shoe down to its tag card, clearing every card into the discard pile.
        while (true)
        {
            // When Draw returns true it hands out the tag card along with a playing card, so both
            // are discarded in that round before the loop ends. Only the playing card is passed to
            // the deck system's Discard.
            bool tagOut = table.DeckSystem.Draw(out CardData card, out CardData? tagData);
            if (tagOut)
            {
                Card tagCard = table.Deck.DrawCard(tagData!.ID)!;
                tagCard.Node.LocalPosition = table.Discard.AddTagCardAndGetLocalPos(tagCard);
            }
            table.DiscardOne(card.ID);
            table.DeckSystem.Discard(card);
            if (tagOut)
            {
                break;
            }
        }
        table.DeckSystem.Reshuffle();

        // What the game controller does with the shoe's parts at a reshuffle.
        table.Deck.HideAnim(0.2f);
        table.Discard.HideAnim(0.2f);
        // Slightly longer than the 0.2 second hide, so the cover has reached its resting place.
        table.Host.StepSeconds(0.25f);
        Assert.Equal(new Vector3(3.08f, 5.44f, -0.25f), table.Deck.DeckCover!.Node.LocalPosition);
        Card? tag = null;
        foreach (Card card in table.Discard.Cards)
        {
            // The tag card is held back for the shuffle pile; the playing cards return to the
            // shoe, where GetRandomCards can pick them.
            if (card.Data.Point <= 0)
            {
                tag = card;
            }
            else
            {
                table.Deck.AddCard(card);
            }
        }
        table.Discard.ClearCards();
        Card[] picked = table.Deck.GetRandomCards(40);
        table.Shuffle.SetPileCards(picked, tag);
        Assert.Equal(20, table.Shuffle.LeftPile!.Cards.Count);
        // Cards are dealt to the halves in turn: even positions go left and odd ones right, 20
        // each.
        Assert.Same(picked[0], table.Shuffle.LeftPile.Cards[0]);
        Assert.Same(picked[1], table.Shuffle.RightPile!.Cards[0]);

        // With 20 cards in each half this is 1 + 20 * 0.08 + 0.04 + 0.4 + 0.3 + 0.2 = 3.54
        // seconds, the same sum the shorter test spells out.
        Assert.Equal(3.54f, table.Shuffle.ShuffleAnim().Duration, 4);
        table.Host.StepSeconds(1.02f);
        Assert.Equal(-0.5f, table.Shuffle.LeftPile.Node.LocalPosition.X, 3);
        Assert.Equal(0f, table.Shuffle.Node.LocalPosition.Y, 3);
        // The last card of a half is still curled up; the first ones are already flattening.
        Assert.True(bentAway(table.Shuffle.LeftPile.Cards[^1]) < -1.2f, "the halves curl up as they come in");
        // Now 3.22 seconds in: the tag card has joined the pile but tweens are still running. The
        // next step reaches 3.62, past the end.
        table.Host.StepSeconds(2.2f);
        Assert.Same(table.Shuffle.Node, tag!.Node.Parent);
        Assert.True(table.Host.Host.Tweens.ActiveCount > 0);
        table.Host.StepSeconds(0.4f);
        assertNear(new Vector3(0f, 0f, 0.01f), tag.Node.LocalPosition);
        Assert.Empty(table.Shuffle.LeftPile.Cards);
        Assert.Null(table.Shuffle.TagCard);
        Assert.Equal(6.9f, table.Shuffle.Node.Position.Y, 3);

        table.Deck.ShowAnim(0.2f);
        table.Discard.ShowAnim(0.2f);
        table.Deck.AddCard(tag);
        // ShuffleAnim empties the halves but does not return their cards to the shoe; the caller
        // has to do that, which is why the picked array is kept.
        foreach (Card card in picked)
        {
            table.Deck.AddCard(card);
            Assert.Equal(0f, bentAway(card), 4);
            Assert.False(card.IsReveal);
        }
        table.Host.StepSeconds(0.25f);

        // Every card of the shoe is back in it, once.
        List<Card> live = table.LiveCards();
        Assert.Equal(4 * 52 + 1, live.Count);
        Assert.All(live, c => Assert.Same(table.Deck.CardSlot, c.Node.Parent));
        Assert.Equal(4 * 52 + 1, table.DeckSystem.CardDatas.Count);
        foreach (CardData data in table.DeckSystem.CardDatas)
        {
            // The same data instance is required, not just an equal ID, so card objects and deck
            // system keep sharing state after the reshuffle.
            Assert.Same(data, table.Deck.CardsMap[data.ID].Data);
        }
    }

    [Fact]
    public void AShuffleWithoutItsTagCardWarnsAndKeepsItsTiming()
    {
        var table = new ShoeFixture(1);
        table.Shuffle.SetPileCards(table.Deck.GetRandomCards(10), null);
        using LogCapture log = Log.Capture();
        float duration = table.Shuffle.ShuffleAnim().Duration;
        // Ten cards make five pairs, so the total is 2.34 seconds; the missing tag card does not
        // shorten it.
        Assert.Equal(1f + 5 * 0.08f + 0.04f + 0.4f + 0.3f + 0.2f, duration, 4);
        table.Host.StepSeconds(duration + 0.1f);
        Assert.True(log.Contains(LogLevel.Warning, "[ShufflePile] ShuffleAnim: There is no tag card to put back, the pile waits instead."));
        Assert.Empty(table.Shuffle.RightPile!.Cards);
    }

    /// <summary>How far toward the viewer the card's far edge is lifted (0 when the card lies flat).</summary>
    private static float bentAway(Card card)
    {
        Vector3[] vertices = card.GetComponent<ArcRotate>()!.Mesh!.Vertices;
        // Starting from zero makes the result zero or negative; vertices with a positive Z are
        // ignored.
        float lowest = 0f;
        foreach (Vector3 v in vertices)
        {
            lowest = MathF.Min(lowest, v.Z);
        }
        return lowest;
    }

    private static void assertNear(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
        Assert.Equal(expected.Z, actual.Z, 4);
    }
}
