/*
 * Covers what single tweens deliver: end values, values on the way, when the start is read, and
 * the path of shakes and rotations. Each test makes a tween on a headless host, steps the host
 * through a fixed number of frames and compares the value or the node with one worked out by hand.
 * Number tweens collect what their setter receives, so order and range can be checked as well as
 * the end. Nothing moves between steps, which lets a test change a node after making its tween and
 * before the tween starts.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;

namespace Blackjack.Engine.Tests.Tween;

public class TweenerTests
{
    private readonly HeadlessHost host = new();

    private TweenEngine tweens => host.Host.Tweens;

    /// <summary>
    /// Each pass of 0.5 seconds takes 50 frames and 5 more are to spare. Passes go 0 to 0.3 and
    /// back, so two or six end at 0 and three end at 0.3.
    /// </summary>
    [Theory]
    [InlineData(2, 0f)]
    [InlineData(6, 0f)]
    [InlineData(3, 0.3f)]
    public void Yoyo_loops_end_where_they_began_after_an_even_count(int loops, float expectedEnd)
    {
        float value = 0f;
        bool done = false;
        tweens.To(() => value, v => value = v, 0.3f, 0.5f).SetLoops(loops, LoopType.Yoyo).OnComplete(() => done = true);
        host.Step(loops * 50 + 5, 0.01f);
        Assert.True(done);
        Assert.Equal(expectedEnd, value, 4);
    }

    [Fact]
    public void An_integer_tween_delivers_whole_degrees_from_start_to_end()
    {
        var seen = new List<int>();
        int degree = 0;
        tweens.To(() => degree, v => { degree = v; seen.Add(v); }, 180, 0.3f);
        // 40 frames at a sixtieth are about 0.67 seconds, well past the tween's 0.3, so the last
        // value seen is the final one.
        host.Step(40, 1f / 60f);
        Assert.Equal(180, seen[^1]);
        Assert.All(seen, d => Assert.InRange(d, 0, 180));
        Assert.Equal(seen.OrderBy(d => d), seen);
    }

    /// <summary>
    /// Ends that floating point cannot carry exactly. Near 10^17 neighbouring doubles lie 16 apart,
    /// so a count worked out wholly in double could miss its end or step outside a range only 999
    /// wide. From long.MinValue to long.MaxValue the difference itself does not fit in a long.
    /// </summary>
    public static TheoryData<long, long, Ease> LongCounts => new()
    {
        { 0, 99_999_999_999_999_999, Ease.OutQuad },
        { 99_999_999_999_999_000, 99_999_999_999_999_999, Ease.OutQuad },
        { 99_999_999_999_999_999, 99_999_999_999_999_000, Ease.OutQuad },
        { long.MaxValue - 1000, long.MaxValue, Ease.Linear },
        { long.MaxValue, long.MaxValue - 1000, Ease.InOutSine },
        { long.MinValue, long.MaxValue, Ease.OutQuad },
        { long.MaxValue, long.MinValue, Ease.Linear },
        // Overshooting curves are held inside the range.
        { 99_999_999_999_999_000, 99_999_999_999_999_999, Ease.OutBack },
        { long.MaxValue, long.MaxValue - 1000, Ease.OutElastic },
    };

    [Theory]
    [MemberData(nameof(LongCounts))]
    public void A_long_count_stays_between_its_start_and_end_and_lands_on_the_end(long start, long end, Ease ease)
    {
        var seen = new List<long>();
        long money = start;
        tweens.To(() => money, v => { money = v; seen.Add(v); }, end, 0.6f).SetEase(ease);
        // 60 frames of 0.02 are 1.2 seconds, twice the duration. The tween itself spans about 30
        // frames, so more than 20 values must be seen, which rules out a jump straight to the end.
        host.Step(60, 0.02f);
        Assert.Equal(end, seen[^1]);
        Assert.All(seen, v => Assert.InRange(v, Math.Min(start, end), Math.Max(start, end)));
        Assert.True(seen.Count > 20);
        if (ease is Ease.Linear or Ease.OutQuad or Ease.InOutSine)
        {
            // A monotone curve gives a monotone count.
            IEnumerable<long> sorted = start < end ? seen.Order() : seen.OrderDescending();
            Assert.Equal(sorted, seen);
        }
    }

    /// <summary>
    /// The card stands at 0 when the tween is made and at 6 when it first runs. After 0.3 of 0.6
    /// seconds it is halfway from 6 to 0, at 3; a start read at creation would have kept it at 0.
    /// </summary>
    [Fact]
    public void A_tween_reads_its_start_value_when_it_starts_not_when_it_is_made()
    {
        Node card = host.Scene.CreateNode("Card");
        card.LocalMoveTo(Vector3.Zero, 0.6f).SetEase(Ease.Linear);
        card.LocalPosition = new Vector3(6, 0, 0);
        host.Step(1, 0.3f / 3f);
        host.Step(2, 0.1f);
        TestVectors.Near(new Vector3(3, 0, 0), card.LocalPosition);
    }

    [Fact]
    public void Single_axis_moves_keep_the_other_axes()
    {
        Node node = host.Scene.CreateNode("N");
        node.LocalPosition = new Vector3(1, 2, 3);
        node.LocalMoveYTo(10f, 0.1f);
        // Moved after the tween is made: a tween that had stored the whole vector by then would
        // bring back x 1 and z 3.
        node.LocalPosition = new Vector3(5, 2, 7);
        host.Step(20, 0.01f);
        TestVectors.Near(new Vector3(5, 10, 7), node.LocalPosition);
    }

    [Fact]
    public void A_shake_moves_about_the_start_and_ends_on_it_with_a_seeded_random_source()
    {
        Node lockNode = host.Scene.CreateNode("Lock");
        lockNode.LocalPosition = new Vector3(1, 1, 0);
        lockNode.ShakeLocalPosition(0.8f, new Vector3(15, 15, 0), vibrato: 10, randomness: 90, fadeOut: true);
        float maxOffset = 0f;
        for (int i = 0; i < 80; i++)
        {
            host.Step(1, 0.01f);
            maxOffset = MathF.Max(maxOffset, Vector3.Distance(lockNode.LocalPosition, new Vector3(1, 1, 0)));
        }
        // The lower bound proves that the node moved at all. The upper one, 22.5, leaves room for
        // both axes at full strength together, which is 15 * √2, about 21.2.
        Assert.InRange(maxOffset, 1f, 15f * 1.5f);
        TestVectors.Near(new Vector3(1, 1, 0), lockNode.LocalPosition);
    }

    [Fact]
    public void A_shake_repeats_with_the_same_seed_and_changes_with_another()
    {
        // Builds a host of its own for each call, so no random numbers drawn by an earlier run can
        // shift the path; only the seed differs.
        static List<Vector3> shake(int seed)
        {
            var seeded = new HeadlessHost(seed: seed);
            Node node = seeded.Scene.CreateNode("Lock");
            node.ShakeLocalPosition(0.5f, new Vector3(10, 10, 0));
            var path = new List<Vector3>();
            for (int i = 0; i < 20; i++)
            {
                seeded.Step(1, 0.01f);
                path.Add(node.LocalPosition);
            }
            return path;
        }

        Assert.Equal(shake(7), shake(7));
        Assert.NotEqual(shake(7), shake(8));
    }

    /// <summary>
    /// From 350 to 10 degrees the short way is 20 degrees through 0, so halfway is 0. The long way
    /// back would be at 180 by then.
    /// </summary>
    [Fact]
    public void Rotation_tweens_take_the_short_way_to_the_target()
    {
        Node node = host.Scene.CreateNode("N");
        node.LocalEulerAngles = new Vector3(0, 350, 0);
        node.LocalRotateTo(new Vector3(0, 10, 0), 1f).SetEase(Ease.Linear);
        host.Step(50, 0.01f);
        TestVectors.SameRotation(Euler.ToQuaternion(0, 0, 0), node.LocalRotation);
    }
}
