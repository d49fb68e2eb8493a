/*
 * Tests how a hand lays out its card slots: growing, squeezing, clearing, shadows and the dealer's
 * peek. A row keeps its full width, so adding slots narrows the spacing instead: the new spacing
 * is known at once, while the slots slide to it over the following frames. Asking for a slot
 * beyond the end is what makes a hand grow, which means that GetCardSlot is not a plain read.
 * Tests deal cards through HandsFixture and step its host to let tweens run, and those on unusual
 * input also capture the log to check the warnings.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Table;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Table.Hands;

namespace Blackjack.Game.Tests.Hands;

public class HandRowTests
{
    [Fact]
    public void ASixthCardSqueezesTheRowToItsWidthOverAFifthOfASecondAndASeventhSqueezesItAgain()
    {
        var table = new HandsFixture();
        Hand hand = table.Hands.MainHand;
        Assert.Equal(5, hand.SlotCount);
        Assert.Equal(2.0f, hand.CardSlotWidth, 5);
        Card fifth = table.Deal(hand, 4);
        // Taken before the row grows, to measure later how far the card was carried.
        Vector3 fifthWorld = fifth.Node.Position;

        // The hand has slots 0 to 4, so asking for slot 5 adds it and starts the squeeze.
        Node sixth = hand.GetCardSlot(5);
        Assert.Equal(6, hand.SlotCount);
        Assert.Equal("CardSlot5", sixth.Name);
        // The new slot starts at the old spacing; the caller's flight is not held up by the squeeze.
        Assert.Equal(2.5f, sixth.LocalPosition.X, 5);
        // The row is 2.0 wide and six slots leave five gaps, so the spacing is 2.0 / 5 = 0.4. This
        // is the target and is set before the slots have moved.
        Assert.Equal(0.4f, hand.XOffset, 5);
        table.Host.Step();
        table.Host.StepSeconds(0.1f);
        // Slot 4 slides from 4 * 0.5 = 2.0 to 4 * 0.4 = 1.6. Halfway through it must lie strictly
        // between the two, which rules out a jump.
        Assert.InRange(HandsFixture.SlotX(hand, 4), 1.6f + 0.01f, 2.0f - 0.01f);
        table.Host.StepSeconds(0.12f);
        for (int i = 0; i < 6; i++)
        {
            Assert.Equal(0.4f * i, HandsFixture.SlotX(hand, i), 4);
            // Later slots sit slightly nearer the camera, so a card is drawn over the one before
            // it.
            Assert.Equal(-0.0002f * i, hand.GetCardSlot(i).LocalPosition.Z, 6);
        }
        // The card already in slot 4 moved with its slot.
        Assert.Equal(fifthWorld.X - 0.4f, fifth.Node.Position.X, 4);

        // A seventh slot leaves six gaps: 2.0 / 6 is about 0.333, and slot 6 again ends at 2.0.
        hand.GetCardSlot(6);
        table.Host.StepSeconds(0.25f);
        Assert.Equal(2.0f / 6f, hand.XOffset, 5);
        Assert.Equal(2.0f, HandsFixture.SlotX(hand, 6), 4);
    }

    [Fact]
    public void ClearingAGrownHandRebuildsItsInitialSlotsAndAnUngrownHandKeepsItsOwn()
    {
        var table = new HandsFixture();
        Hand dealer = table.Hands.DealerHand;
        Node firstSlot = dealer.GetCardSlot(0);
        // This hand never grew, so clearing it must leave the same slot nodes in place.
        dealer.ResumeCardSlotsPos();
        Assert.Same(firstSlot, dealer.GetCardSlot(0));

        Hand hand = table.Hands.MainHand;
        // Index 6 on a hand of five adds two slots in one call.
        hand.GetCardSlot(6);
        // Stops in the middle of the 0.2 s squeeze, so the hand is cleared while its slots are
        // still moving. The 0.3 s after clearing would reveal a leftover tween that shifts the new
        // slots.
        table.Host.StepSeconds(0.1f);
        Node grownSlot = hand.GetCardSlot(0);
        hand.ResumeCardSlotsPos();
        table.Host.StepSeconds(0.3f);

        Assert.Equal(5, hand.SlotCount);
        Assert.True(grownSlot.IsDestroyed);
        Assert.Equal(0.5f, hand.XOffset, 5);
        for (int i = 0; i < 5; i++)
        {
            Assert.Equal(0.5f * i, HandsFixture.SlotX(hand, i), 5);
        }
        Assert.Equal(5, hand.SlotGroup!.ChildCount);
    }

    [Fact]
    public void ACardStillLyingInADroppedSlotIsKeptNotDestroyed()
    {
        var table = new HandsFixture();
        Hand hand = table.Hands.MainHand;
        // Dealing to slot 6 grows the hand first, so this card lies in a slot that clearing
        // removes.
        Card late = table.Deal(hand, 6);
        table.Host.StepSeconds(0.3f);
        Vector3 world = late.Node.Position;

        using LogCapture log = Log.Capture();
        hand.ResumeCardSlotsPos();
        table.Host.Step();

        Assert.False(late.Node.IsDestroyed);
        // Clearing leaves slots 0 to 4, and the stray card moves to the last of them. Its world
        // position is kept, so it does not jump on screen.
        Assert.Equal("CardSlot4", late.Node.Parent!.Name);
        Assert.Equal(world, late.Node.Position);
        Assert.True(log.Contains(LogLevel.Warning, "[Hand] ResumeCardSlotsPos: A card still lay in CardSlot6 of PlayerHand, it moves to CardSlot4."));
    }

    /// <summary>
    /// The ratio decides: 3300 / 1080 is about 3.06 and gives five slots, while 2400 / 1080 is
    /// about 2.22 and still gives three.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 3)]
    [InlineData(1080, 1920, 3)]
    [InlineData(2400, 1080, 3)]
    [InlineData(3300, 1080, 5)]
    public void TheRightHandHasThreeSlotsUnlessTheScreenIsAtLeastThreeTimesAsWideAsHigh(int width, int height, int slots)
    {
        var table = new HandsFixture(width, height);
        Hand right = table.Hands.RightHand;
        Assert.Equal(slots, right.SlotCount);
        // The spacing is 0.5 for either count, so three slots span 1.0 and five span 2.0.
        Assert.Equal(0.5f * (slots - 1), right.CardSlotWidth, 5);
        Assert.Equal(5, table.Hands.MainHand.SlotCount);
    }

    [Fact]
    public void AFannedCardsShadowLiesOverTheCardBeforeItAndUnderItsOwnCard()
    {
        var table = new HandsFixture();
        Hand hand = table.Hands.MainHand;
        Card[] cards = [table.Deal(hand, 0), table.Deal(hand, 1), table.Deal(hand, 2)];
        hand.SetShadowOnOff(true);
        table.Host.Step();
        // Starts at 1 because the first card has no card before it to cast a shadow on.
        for (int i = 1; i < cards.Length; i++)
        {
            SpriteRenderer shadow = hand.GetCardSlot(i).GetComponent<CardSlot>()!.ImgShadow!;
            Vector3 at = shadow.Node.Position;
            // The camera looks along +z: nearer is smaller z.
            Assert.InRange(at.Z, cards[i].Node.Position.Z + 1e-6f, cards[i - 1].Node.Position.Z - 1e-6f);
            // It reaches past the card's left edge, onto the card it overlaps.
            Assert.True(at.X - (shadow.LocalSize.X / 2f) < cards[i].Node.Position.X - (ArcRotate.PlaneWidth / 2f), $"slot {i}'s shadow stops under its card");
        }
    }

    [Fact]
    public void TheDealerPeeksUnderTheHoleCardWithoutTurningIt()
    {
        var table = new HandsFixture();
        Hand dealer = table.Hands.DealerHand;
        table.Deal(dealer, 0);
        Card hole = table.Deal(dealer, 1);
        // The shadow is switched on first, otherwise its hiding during the peek could not be told
        // from never having been shown.
        dealer.SetShadowOnOff(1, true);
        Node shadow = dealer.GetCardSlot(1).GetComponent<CardSlot>()!.ImgShadow!.Node;

        Assert.Equal(0.9f, dealer.PeekAnim().Duration, 4);
        // At 0.35 s of the 0.9 s peek the card is fully raised and its shadow is scaled away. The
        // next wait brings the total to 0.95 s, past the end.
        table.Host.StepSeconds(0.35f);
        Assert.Equal(0.3f, hole.Node.LocalPosition.Y, 4);
        Assert.Equal(Vector3.Zero, shadow.LocalScale);
        table.Host.StepSeconds(0.6f);
        Assert.Equal(0f, hole.Node.LocalPosition.Y, 4);
        Assert.NotEqual(Vector3.Zero, shadow.LocalScale);
        Assert.False(hole.IsReveal);
    }

    [Fact]
    public void AskingForAMissingCardOrSlotWarnsAndTheHandGoesOn()
    {
        var table = new HandsFixture();
        Hand hand = table.Hands.LeftHand;
        using LogCapture log = Log.Capture();

        Assert.Null(hand.GetCard(1));
        // The peek needs the card in slot 1. Without one it returns an empty tween, so a caller
        // can still chain it.
        Assert.Equal(0f, hand.PeekAnim().Duration);
        hand.SetShadowOnOff(9, true);
        // A negative index falls back to slot 0 and does not grow the hand.
        Assert.Same(hand.GetCardSlot(0), hand.GetCardSlot(-1));
        table.Host.Step(2);

        Assert.True(log.Contains(LogLevel.Warning, "[Hand] GetCard: LeftHand holds no card in slot 1."));
        Assert.True(log.Contains(LogLevel.Warning, "[Hand] SetShadowOnOff: LeftHand has no slot 9."));
        Assert.True(log.Contains(LogLevel.Warning, "[Hand] GetCardSlot: Slot -1 does not exist, using slot 0."));
        // Asking for the shadow of slot 9 added no slots, unlike asking GetCardSlot for an index
        // past the end.
        Assert.Equal(5, hand.SlotCount);
    }
}
