/*
 * Checks where discarded cards come to rest. The first fifteen step outwards, later ones share the
 * top place, and a covered top card moves to the hidden back-up slot, which also takes the tag
 * card. Zooming switches the pile between a fanned and a straight layout. The helpers pick
 * ordinary cards by skipping the tag card, which is recognised by its negative point value.
 */
using System.Numerics;
using Blackjack.Engine.Tween;
using Blackjack.Game.Table;
using Blackjack.Game.Table.Cards;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Shoe;

public class DiscardPileTests
{
    /// <summary>
    /// Offset from one card to the next in the fanned layout; card 3, for example, lies at (0.04,
    /// -0.06, -0.24).
    /// </summary>
    private static readonly Vector3 zoomInStep = new(0.04f / 3f, -0.02f, -0.08f);
    /// <summary>
    /// Equal to fifteen steps, 15 * (0.04 / 3, -0.02, -0.08), so the top place continues the row
    /// and the pile stops growing there.
    /// </summary>
    private static readonly Vector3 top = new(0.2f, -0.3f, -1.2f);

    [Fact]
    public void TheSeventeenthDiscardTakesTheTopAndTheSixteenthMovesToTheBackUpSlot()
    {
        var table = new ShoeFixture(1);
        var flown = new List<Card>();
        // Eighteen cards fill the fifteen steps (0 to 14) and then take the top three times, so
        // two former top cards end up covered.
        for (int i = 0; i < 18; i++)
        {
            Card card = table.Deck.DrawCard(nonTag(table, i))!;
            // Cleared from wherever it lay in a hand, so every flight starts somewhere else.
            card.Node.Position = new Vector3(-3.07f + 0.37f * i, -1.9f + 0.013f * i, -0.02f - 0.0002f * i);
            Vector3 target = table.Discard.AddCardAndGetLocalPos(card);
            Vector3 expected = i < 15 ? zoomInStep * i : top;
            Assert.Equal(expected.X, target.X, 5);
            Assert.Equal(expected.Y, target.Y, 5);
            Assert.Equal(expected.Z, target.Z, 5);
            // The flight the game plays: the card lands on its place a fifth of a second later.
            card.Node.LocalMoveTo(target, 0.2f);
            table.Host.StepSeconds(0.25f);
            flown.Add(card);
        }

        foreach (Card under in new[] { flown[15], flown[16] })
        {
            Assert.True(under.Node.IsDescendantOf(table.Discard.BackupSlot!));
            // Hidden under the top card, and not drawn at all.
            Assert.False(under.Node.ActiveInHierarchy);
        }
        Assert.Same(table.Discard.CardSlot, flown[17].Node.Parent);
        // A card moved to the back-up slot keeps the top's local depth, although its parent has
        // changed.
        Assert.Equal(top.Z, flown[15].Node.LocalPosition.Z, 4);
        Assert.Equal(18, table.Discard.Cards.Count);
        // Fifteen steps and the top: the visible pile holds sixteen cards however many are discarded.
        Assert.Equal(16, table.Discard.CardSlot!.ChildCount);
    }

    [Fact]
    public void ThePileFansOutWhenZoomedInAndAZoomToTheLayoutItHasIsAnEmptyStep()
    {
        var table = new ShoeFixture(1);
        for (int i = 0; i < 5; i++)
        {
            table.DiscardOne(nonTag(table, i));
        }
        // Index 3, so three steps from the bottom card at index 0.
        Card third = table.Discard.Cards[3];
        Assert.False(table.Discard.IsZoomIn);
        // The pile starts zoomed out, so asking for that layout again gives a tween of no length.
        Assert.Equal(0f, table.Discard.ZoomAnimUnit(false, 0.6f).Duration);

        Tween zoomIn = table.Discard.ZoomAnimUnit(true, 0.6f);
        Assert.Equal(0.6f, zoomIn.Duration, 5);
        table.Host.StepSeconds(0.65f);
        Assert.True(table.Discard.IsZoomIn);
        assertNear(zoomInStep * 3, third.Node.LocalPosition);

        Vector3 before = third.Node.LocalPosition;
        Assert.Equal(0f, table.Discard.ZoomAnimUnit(true, 0.6f).Duration);
        table.Host.StepSeconds(0.65f);
        Assert.Equal(before, third.Node.LocalPosition);

        table.Discard.ZoomAnimUnit(false, 0.6f);
        table.Host.StepSeconds(0.65f);
        // Zoomed out, the sideways steps vanish and the depth stays: 3 * -0.08 = -0.24.
        assertNear(new Vector3(0f, 0f, -0.24f), third.Node.LocalPosition);
        Assert.False(table.Discard.IsZoomIn);
    }

    [Fact]
    public void TheTagCardIsParkedUnderThePileAndGetsThePilesSpotAsAnOffset()
    {
        var table = new ShoeFixture(1);
        Card tag = table.Deck.DrawCard(table.DeckSystem.CardDatas[tagIndex(table)].ID)!;
        Vector3 world = tag.Node.Position;
        Vector3 offset = table.Discard.AddTagCardAndGetLocalPos(tag);

        Assert.Same(table.Discard.BackupSlot, tag.Node.Parent);
        // The card changes parent without moving in the world, so its flight can start from where
        // it lay.
        assertNear(world, tag.Node.Position);
        // The target is the pile's position seen from the back-up slot, because that slot is now
        // the card's parent.
        assertNear(table.Discard.CardSlot!.Position - table.Discard.BackupSlot!.Position, offset);
        Assert.Same(tag, table.Discard.Cards[^1]);
    }

    private static string nonTag(ShoeFixture table, int i)
    {
        int t = tagIndex(table);
        // Steps over the tag card: with the tag at index 4, i = 3 gives card 3 and i = 4 gives
        // card 5, so different i never give the same card.
        return table.DeckSystem.CardDatas[i < t ? i : i + 1].ID;
    }

    private static int tagIndex(ShoeFixture table)
    {
        IReadOnlyList<CardData> shoe = table.DeckSystem.CardDatas;
        for (int i = 0; i < shoe.Count; i++)
        {
            if (shoe[i].Point < 0)
            {
                return i;
            }
        }
        return -1;
    }

    private static void assertNear(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
        Assert.Equal(expected.Z, actual.Z, 4);
    }
}
