/*
 * Checks how the map's list of five cards moves: by drag, fling, arrow key and wheel, and how the
 * page dots follow it. Input goes through MapTable to the headless host, and stepping frames lets
 * the list glide and ScrollRectAttractor snap it to a card. ListX is then compared with the
 * attractor's ScrollElemPosXs, which holds the resting position for each card. The list moves to
 * negative X as it advances, so drags to the left go to later cards.
 */
using Blackjack.Engine.Input;
using Blackjack.Game.Panels.CasinoMap;

namespace Blackjack.Game.Tests.CasinoMap;

public class CasinoMapScrollTests
{
    private readonly MapTable map = new();

    /// <summary>
    /// Each test starts from an open, settled map on the first card. Tests that need the map closed
    /// or dropping in have to close it first.
    /// </summary>
    public CasinoMapScrollTests() => map.Open();

    /// <summary>
    /// The rows fit five equal parts of the range, not the midpoints between cards: 0.19 x 5 = 0.95
    /// gives dot 0, 0.21 x 5 = 1.05 gives dot 1. Position 1 belongs to the last dot.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0.75f, 3)]
    [InlineData(1f, 4)]
    [InlineData(0.19f, 0)]
    [InlineData(0.21f, 1)]
    public void TheDotOfTheListPositionIsLit(float position, int dot)
    {
        map.Map.ScrollRect!.HorizontalNormalizedPosition = position;
        map.Table.Host.Step();
        Assert.Equal(dot, map.LitDot());
    }

    [Fact]
    public void EachCardCentredIsAQuarterFurtherAlongTheList()
    {
        for (int i = 0; i < map.Map.CasinoPanels.Count; i++)
        {
            map.Map.ScrollToPanel(map.Map.CasinoPanels[i]);
            map.Table.Host.Step();
            Assert.Equal(i * 0.25f, map.Map.ScrollRect!.HorizontalNormalizedPosition, 3);
            Assert.Equal(i, map.LitDot());
        }
    }

    [Fact]
    public void AShortSlowDragSnapsBackToTheNearestCard()
    {
        // 200 pixels over 40 frames is 5 a frame, too slow to glide on and too short to get nearer
        // to the second card. The check after it proves that the list did move.
        map.Swipe(-200f, 40);
        Assert.NotEqual(map.Attractor.ScrollElemPosXs[0], map.ListX);
        map.Table.Seconds(1.2f);
        Assert.Equal(map.Attractor.ScrollElemPosXs[0], map.ListX);
    }

    [Fact]
    public void ALongSlowDragSnapsOnToTheNextCard()
    {
        map.Swipe(-500f, 60);
        map.Table.Seconds(1.2f);
        Assert.Equal(map.Attractor.ScrollElemPosXs[1], map.ListX);
        Assert.Equal(1, map.LitDot());
    }

    [Fact]
    public void AFastSwipeGlidesOnUntilItSlowsAndThenSnapsToTheNearestCard()
    {
        // 500 pixels in 4 frames is 125 a frame, so the list is still fast when the finger leaves
        // it.
        map.Swipe(-500f, 4);
        float released = map.ListX;
        var tweens = map.Table.Host.Host.Tweens;
        int glideFrames = 0;
        // While the speed is 500 or more no snap may run, since it would cut the glide short. The
        // frames are counted so that the test can't pass with a loop that never ran.
        while (MathF.Abs(map.Map.ScrollRect!.Velocity.X) >= 500f)
        {
            Assert.False(tweens.IsTweening(ScrollRectAttractor.TweenId), "snapping at speed " + map.Map.ScrollRect.Velocity.X);
            map.Table.Host.Step();
            glideFrames++;
        }
        Assert.True(glideFrames > 10, "the list glides on after the finger leaves it");
        float slowed = map.ListX;
        Assert.True(slowed < released - 300f);
        map.Table.Host.Step(2);
        Assert.True(tweens.IsTweening(ScrollRectAttractor.TweenId));

        map.Table.Seconds(1.1f);
        // The target is worked out from where the list slowed down, not from where it was
        // released, so a fast swipe may pass several cards.
        float[] cards = map.Attractor.ScrollElemPosXs;
        int nearest = Array.IndexOf(cards, cards.MinBy(x => MathF.Abs(x - slowed)));
        Assert.Equal(cards[nearest], map.ListX);
        Assert.Equal(nearest, map.LitDot());
        Assert.Equal(0f, map.Map.ScrollRect.Velocity.X);
    }

    [Fact]
    public void TouchingTheListDuringTheSnapStopsIt()
    {
        map.Swipe(-500f, 60);
        map.Table.Seconds(0.2f);
        Assert.True(map.Table.Host.Host.Tweens.IsTweening(ScrollRectAttractor.TweenId));

        map.Table.Host.Press(new(540f, 960f));
        map.Table.Host.DragTo(new(600f, 960f), 6);
        Assert.False(map.Table.Host.Host.Tweens.IsTweening(ScrollRectAttractor.TweenId));
        float held = map.ListX;
        // Ten frames with the finger still down show that no new snap starts before the release.
        map.Table.Host.Step(10);
        Assert.Equal(held, map.ListX);
        map.Table.Host.Release(new(600f, 960f));
    }

    [Fact]
    public void TheArrowKeysMoveOneCardAndStopAtTheEnds()
    {
        map.PressKey(Key.Left);
        map.Table.Seconds(1f);
        Assert.Equal(map.Attractor.ScrollElemPosXs[0], map.ListX);

        for (int i = 1; i <= 4; i++)
        {
            map.PressKey(Key.Right);
            map.Table.Seconds(1f);
            Assert.Equal(map.Attractor.ScrollElemPosXs[i], map.ListX);
            Assert.Equal(i, map.LitDot());
        }
        map.PressKey(Key.Right);
        map.Table.Seconds(1f);
        Assert.Equal(map.Attractor.ScrollElemPosXs[4], map.ListX);

        map.PressKey(Key.Left);
        map.Table.Seconds(1f);
        Assert.Equal(map.Attractor.ScrollElemPosXs[3], map.ListX);
    }

    [Fact]
    public void QuickPressesCountFromTheCardTheListIsGoingTo()
    {
        // The presses follow one another before the list has arrived. Counted from its actual
        // position they would end on a nearer card; counted from the target they give 1, 2, 3.
        map.PressKey(Key.Right);
        map.PressKey(Key.Right);
        map.PressKey(Key.Right);
        map.Table.Seconds(1f);
        Assert.Equal(map.Attractor.ScrollElemPosXs[3], map.ListX);
    }

    [Fact]
    public void EachWheelNotchMovesOneCardTurnedTowardsThePlayerToTheNext()
    {
        map.Wheel(-1f);
        map.Table.Seconds(1.1f);
        Assert.Equal(map.Attractor.ScrollElemPosXs[1], map.ListX);

        // Half notches (a touchpad) add up before the list moves.
        map.Wheel(-0.5f);
        map.Table.Seconds(1f);
        Assert.Equal(map.Attractor.ScrollElemPosXs[1], map.ListX);
        map.Wheel(-0.5f);
        map.Table.Seconds(1.1f);
        Assert.Equal(map.Attractor.ScrollElemPosXs[2], map.ListX);

        // From card 2 two notches reach card 0 and the third has nowhere to go, so it must be
        // dropped.
        map.Wheel(1f);
        map.Wheel(1f);
        map.Wheel(1f);
        map.Table.Seconds(1.1f);
        Assert.Equal(map.Attractor.ScrollElemPosXs[0], map.ListX);
    }

    [Fact]
    public void KeysAndTheWheelLeaveTheListAloneWhileTheMapMovesOrIsClosed()
    {
        // The first key falls into the closing, the second key and the notch come when the map is
        // closed, and the last pair during the drop-in. The one-second waits show that none is
        // kept for later.
        map.Table.Escape();
        map.PressKey(Key.Right);
        map.Table.Seconds(0.3f);
        map.PressKey(Key.Right);
        map.Wheel(-1f);
        map.Table.Seconds(1f);
        Assert.Equal(map.Attractor.ScrollElemPosXs[0], map.ListX);

        map.Table.Registry.SendCommand(new Logic.Flow.ShowCasinoPanelsCmd());
        map.PressKey(Key.Right);
        map.Wheel(-1f);
        map.Table.Seconds(1f);
        Assert.Equal(map.Attractor.ScrollElemPosXs[0], map.ListX);
    }

    [Fact]
    public void TheListTakesNoDragWhileTheMapDropsIn()
    {
        // The constructor has already opened the map, so it is closed and opened again to catch it
        // dropping in.
        map.Table.Escape();
        map.Table.Seconds(0.3f);
        map.Table.Registry.SendCommand(new Logic.Flow.ShowCasinoPanelsCmd());
        // Bouncing on its place: the cards are under the pointer, the map is not yet open for input.
        map.Table.Seconds(0.3f);
        Assert.False(map.Map.IsInteractable);

        map.Swipe(-500f, 10);
        // Checked at once for the drag itself, and again a second later for a delayed glide or
        // snap.
        Assert.Equal(map.Attractor.ScrollElemPosXs[0], map.ListX);
        map.Table.Seconds(1f);
        Assert.Equal(map.Attractor.ScrollElemPosXs[0], map.ListX);
    }
}
