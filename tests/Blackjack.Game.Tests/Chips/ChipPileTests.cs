/*
 * Checks how a pile of chips stacks, drops, caps itself at thirty and zooms. Each test builds its
 * own host and pile, adds records whose values tell the chips apart, steps the host and reads the
 * order and local positions back through GetChips. Index 0 is the bottom chip, and chip k rests k
 * + 1 steps up. Heights are compared within a tolerance where a chip may lie askew, and exactly
 * where it may not.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Game.Table.Chips;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Tests.Chips;

public class ChipPileTests
{
    /// <summary>
    /// Depth of one step in the stack. It is negative because the camera of ChipFixture stands at
    /// negative z, so higher chips lie nearer to it.
    /// </summary>
    private const float zGap = -0.04f;
    /// <summary>
    /// The furthest a chip may lie from its exact place in x and y; z has no such play, which is
    /// why the depth checks are exact.
    /// </summary>
    private const float shake = 0.06f;

    [Theory]
    [InlineData(false, 0.05f)]
    [InlineData(true, 0.016f)]
    public void AFortyChipDropKeepsTheLastThirtyTheFirstOfThemSquareAtTheBottom(bool isZoomIn, float gap)
    {
        HeadlessHost host = ChipFixture.NewHost();
        ChipPile pile = ChipFixture.NewPile(host);

        // Of the values 1 to 40 the pile keeps the last thirty, 11 to 40, so the first ten records
        // leave no chip behind.
        pile.AddChipAnim(ChipFixture.Records(40), isZoomIn);

        // The whole stack starts six steps up and lands in 0.2 s.
        assertNear(new Vector3(0f, gap * 6, zGap * 6), pile.Node.LocalPosition);
        host.StepSeconds(0.1f);
        Assert.NotEqual(Vector3.Zero, pile.Node.LocalPosition);
        // 0.1 + 0.12 = 0.22 s, just past the landing at 0.2 s, so the position must be exactly
        // zero and not merely close.
        host.StepSeconds(0.12f);
        Assert.Equal(Vector3.Zero, pile.Node.LocalPosition);

        List<Chip> chips = pile.GetChips();
        Assert.Equal(Enumerable.Range(11, 30), ChipFixture.Values(chips));
        Assert.Equal(new Vector3(0f, gap, zGap), chips[0].Node.LocalPosition);
        for (int k = 0; k < chips.Count; k++)
        {
            Vector3 p = chips[k].Node.LocalPosition;
            Assert.InRange(p.X, -shake, shake);
            // Taking off the ideal height leaves the sideways play alone: with a gap of 0.05 the
            // top chip, k = 29, belongs at 1.5.
            Assert.InRange(p.Y - gap * (k + 1), -shake, shake);
            Assert.Equal(zGap * (k + 1), p.Z, 5);
            Assert.Equal(k == 0, chips[k].IsShadowOn);
        }
    }

    [Fact]
    public void SingleChipsDroppedOnAFullStackPushOutTheBottomChipOnceEachHasLanded()
    {
        HeadlessHost host = ChipFixture.NewHost();
        ChipPile pile = ChipFixture.NewPile(host);
        pile.AddChip(ChipFixture.Records(30), isZoomIn: false);
        // A model of the pile as a queue: each drop takes the front value and appends the new one,
        // so after the first drop it reads 2 to 30, then 100.
        var expected = Enumerable.Range(1, 30).ToList();

        for (int drop = 0; drop < 4; drop++)
        {
            List<Chip> before = pile.GetChips();
            var record = new ChipData(100 + drop, "Textures/Chips/Test/drop");
            pile.AddChipAnim([record], isZoomIn: false);
            host.Step(2);
            // The 31st chip is in the air on top of the 30.
            Assert.Equal(31, pile.ChipCount);
            host.StepSeconds(0.25f);

            expected.RemoveAt(0);
            expected.Add(record.Value);
            List<Chip> after = pile.GetChips();
            Assert.Equal(expected, ChipFixture.Values(after));
            // Values alone would not show one chip object listed twice, so the objects themselves
            // are counted.
            Assert.Equal(30, after.Distinct().Count());
            Assert.True(before[0].Node.IsDestroyed);
            Assert.True(after[0].IsShadowOn);
            // Every chip that stayed settled exactly one step.
            for (int k = 0; k < 29; k++)
            {
                // The same object must move from index k + 1 to k; a pile that rebuilt its chips
                // with equal values would fail here.
                Assert.Same(before[k + 1], after[k]);
            }
            Assert.Equal(zGap, after[0].Node.LocalPosition.Z, 5);
            Assert.InRange(after[29].Node.LocalPosition.Y - 0.05f * 30, -shake, shake);
        }
    }

    [Fact]
    public void ASecondSingleDropLandsTheFirstAtOnce()
    {
        HeadlessHost host = ChipFixture.NewHost();
        ChipPile pile = ChipFixture.NewPile(host);
        pile.AddChipAnim([new ChipData(5, "Textures/Chips/Test/5")], isZoomIn: false);
        host.Step();
        Chip first = pile.GetChips()[0];
        // At rest the first chip lies at -0.04; below -0.2 means it is still more than five steps
        // up.
        Assert.True(first.Node.LocalPosition.Z < zGap * 5, "the first chip should still be high in the air");
        Assert.True(first.IsShadowOn);

        // The second drop comes while the first chip is in the air, which forces the pile to
        // finish the first landing before the next fall.
        pile.AddChipAnim([new ChipData(10, "Textures/Chips/Test/10")], isZoomIn: false);
        host.Step();

        Assert.Equal(zGap, first.Node.LocalPosition.Z, 5);
        Chip second = pile.GetChips()[1];
        Assert.True(second.Node.LocalPosition.Z < zGap * 6, "the second chip has only begun to fall");
        Assert.False(second.IsShadowOn);
    }

    [Fact]
    public void ZoomingMovesEachChipByItsShareOfTheStepChange()
    {
        HeadlessHost host = ChipFixture.NewHost();
        ChipPile pile = ChipFixture.NewPile(host);
        pile.AddChip(ChipFixture.Records(5), isZoomIn: false);
        float[] before = pile.GetChips().Select(c => c.Node.LocalPosition.Y).ToArray();

        pile.ZoomInAnim(0.6f);
        // 0.65 s outlasts the 0.6 s animation, so the heights are read after it has ended.
        host.StepSeconds(0.65f);
        float[] zoomed = pile.GetChips().Select(c => c.Node.LocalPosition.Y).ToArray();
        pile.ZoomOutAnim(0.6f);
        host.StepSeconds(0.65f);
        float[] back = pile.GetChips().Select(c => c.Node.LocalPosition.Y).ToArray();

        for (int k = 0; k < before.Length; k++)
        {
            // The step shrinks from 0.05 to 0.016, a change of 0.034. The bottom chip, k = 0,
            // stays where it is and the fifth, k = 4, sinks by 0.136.
            Assert.Equal(before[k] - 0.034f * k, zoomed[k], 4);
            Assert.Equal(before[k], back[k], 4);
        }
    }

    [Fact]
    public void BadRecordsAndEmptyDropsLeaveAWarningAndTheStackAsItWas()
    {
        HeadlessHost host = ChipFixture.NewHost();
        ChipPile pile = ChipFixture.NewPile(host);
        using LogCapture log = Log.Capture();

        // An empty drop still returns a sequence, one of zero length, so a caller can chain it
        // without a check.
        Sequence none = pile.AddChipAnim([], isZoomIn: false);
        pile.AddChip([new ChipData(25, ""), new ChipData(50, "Textures/Chips/Test/50")], isZoomIn: false);
        host.Step(3);

        Assert.Equal(0f, none.Duration);
        Assert.True(log.Contains(LogLevel.Warning, "[ChipPile] AddChipAnim: No chips to drop on ChipPile, nothing changes."));
        Assert.True(log.Contains(LogLevel.Warning, "[Chip] Data: The chip of value 25 has no picture, it shows a blank face."));
        List<Chip> chips = pile.GetChips();
        // The record without a picture keeps its place and value in the pile; its face alone stays
        // empty.
        Assert.Equal([25, 50], ChipFixture.Values(chips));
        Assert.Null(chips[0].Face.Sprite);
        Assert.NotNull(chips[1].Face.Sprite);
    }

    private static void assertNear(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
        Assert.Equal(expected.Z, actual.Z, 4);
    }
}
