/*
 * Checks how sequences place, start, nest, end and grow. Most tests build a sequence on a headless
 * host's engine, step the host by fixed frames and compare a log, a flag or a tweened value with
 * what the timeline should give. Building runs no callbacks; they come with the stepped frames or
 * with a call that completes the sequence. The capacity test drives an engine of its own by hand.
 */
using Blackjack.Engine.Host;
using Blackjack.Engine.Tween;
using Blackjack.Framework;

namespace Blackjack.Engine.Tests.Tween;

public class SequenceTests
{
    private const float frame = 0.01f;

    private readonly HeadlessHost host = new();

    private TweenEngine tweens => host.Host.Tweens;

    /// <summary>
    /// The first step lasts 0.5 s and the probe 0.3 s. A join starts with the step before it, and
    /// an interval or a callback counts as that step: after a 0.3 s interval the joined probe
    /// starts at 0.5 and ends at 0.8, together with the interval.
    /// </summary>
    public static TheoryData<string, float, float> Timings => new()
    {
        // layout, expected start of the probed step, expected total length
        { "append", 0.5f, 0.8f },
        { "join", 0f, 0.5f },
        { "insert", 0.2f, 0.5f },
        { "append-after-interval", 0.8f, 1.1f },
        { "join-after-interval", 0.5f, 0.8f },
        { "join-after-callback", 0.5f, 0.8f },
    };

    [Theory]
    [MemberData(nameof(Timings))]
    public void Steps_are_placed_by_append_join_and_insert(string layout, float expectedStart, float expectedLength)
    {
        float value = 0f;
        // Minus one means not started. If the probe never starts, the value stays there and fails
        // the range check.
        float started = -1f;
        float clock = 0f;
        Sequence s = tweens.Sequence();
        s.Append(tweens.To(() => value, v => value = v, 1f, 0.5f));
        // The probe notes the test's own clock in its start callback, so its place is measured
        // from outside the sequence.
        Tweener probe = tweens.To(() => 0f, _ => { }, 1f, 0.3f).OnStart(() => started = clock);
        switch (layout)
        {
            case "append":
                s.Append(probe);
                break;
            case "join":
                s.Join(probe);
                break;
            case "insert":
                s.Insert(0.2f, probe);
                break;
            case "append-after-interval":
                s.AppendInterval(0.3f).Append(probe);
                break;
            case "join-after-interval":
                s.AppendInterval(0.3f).Join(probe);
                break;
            case "join-after-callback":
                s.AppendCallback(() => { }).Join(probe);
                break;
        }
        // The length is known as soon as the steps are added, before any frame has run.
        Assert.Equal(expectedLength, s.Duration, 3);
        for (int i = 0; i < 200; i++)
        {
            // The clock moves before the step, so the callback reads the time at the end of the
            // frame that starts the probe.
            clock += frame;
            host.Step(1, frame);
            if (started >= 0f)
            {
                break;
            }
        }
        // The frame that crosses the step's start time starts it.
        Assert.InRange(started, expectedStart - 1e-4f, expectedStart + frame * 1.5f);
    }

    [Fact]
    public void A_sequence_built_in_a_frame_starts_on_the_next_frame()
    {
        int started = 0;
        tweens.Sequence().AppendInterval(1f).OnStart(() => started++);
        Assert.Equal(0, started);
        host.Step();
        Assert.Equal(1, started);
    }

    [Fact]
    public void An_empty_sequence_completes_on_the_next_frame_and_runs_its_callback()
    {
        int completed = 0;
        tweens.Sequence().OnComplete(() => completed++);
        Assert.Equal(0, completed);
        host.Step();
        Assert.Equal(1, completed);
        // A second frame shows that the completion callback does not run again.
        host.Step();
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Nested_steps_run_their_own_callbacks_when_the_outer_sequence_begins_and_ends_them()
    {
        var log = new List<string>();
        Sequence inner = tweens.Sequence()
            .AppendInterval(0.2f)
            .OnStart(() => log.Add("inner start"))
            .OnComplete(() => log.Add("inner complete"));
        // An empty sequence has no length, so it starts and completes at the instant the inner one
        // ends.
        Sequence emptyInner = tweens.Sequence().OnComplete(() => log.Add("empty inner complete"));
        tweens.Sequence()
            .AppendCallback(() => log.Add("outer call"))
            .AppendInterval(0.1f)
            .Append(inner)
            .Append(emptyInner)
            .AppendCallback(() => log.Add("after inner"))
            .OnStart(() => log.Add("outer start"))
            .OnComplete(() => log.Add("outer complete"));

        // At 0.05 s the callback at time zero has run, after the sequence's own start callback.
        host.Step(1, 0.05f);
        Assert.Equal(["outer start", "outer call"], log);
        // At 0.15 s the 0.1 s interval is over and the inner sequence, which runs from 0.1 to 0.3
        // s, is under way.
        host.Step(2, 0.05f);
        Assert.Equal(["outer start", "outer call", "inner start"], log);
        // At 0.4 s the inner sequence and everything after it have ended, and their callbacks must
        // appear in timeline order.
        host.Step(5, 0.05f);
        Assert.Equal(["outer start", "outer call", "inner start", "inner complete", "empty inner complete", "after inner", "outer complete"], log);
    }

    [Theory]
    [InlineData(0.6f, 0.1f, 0.3f)]
    [InlineData(0.1f, 0.2f, 0.3f)]
    [InlineData(0.7f, 0.3f, 0.1f)]
    public void A_nested_sequence_plays_its_last_step_whatever_the_rounding_of_its_times(float a, float b, float c)
    {
        // A deal clip nested after other steps: its times are float sums that need not add up exactly.
        var log = new List<string>();
        float x = 0f;
        // The clip ends with a step of no length, placed exactly at the clip's end. Were its start
        // rounded to just after that end, the step would be left out and "last step" would be
        // missing.
        Sequence clip = tweens.Sequence()
            .Append(tweens.Sequence().Append(tweens.To(() => x, v => x = v, 1f, a)))
            .AppendInterval(b)
            .Append(tweens.To(() => x, v => x = v, 2f, c))
            .Append(tweens.Sequence().OnStart(() => log.Add("last step")))
            .OnComplete(() => log.Add("clip complete"));
        tweens.Sequence()
            .Append(tweens.To(() => x, v => x = v, 3f, c))
            .Append(tweens.Sequence().OnStart(() => log.Add("first step")))
            .Append(clip)
            .OnComplete(() => log.Add("outer complete"));

        // Two seconds cover the longest case, 0.3 + 0.6 + 0.1 + 0.3 = 1.3 s.
        host.Step(120, 1f / 60f);

        Assert.Equal(["first step", "last step", "clip complete", "outer complete"], log);
    }

    /// <summary>
    /// A kill leaves the value at 0.5, where it was. Completing moves it to 10, the end of the last
    /// step, and the flag for callbacks decides whether the nested and the completion callback run.
    /// </summary>
    public static TheoryData<string, bool, bool, float> Endings => new()
    {
        // operation, completion callback ran, nested callback ran, value at the end
        { "kill", false, false, 0.5f },
        { "kill-complete", true, true, 10f },
        { "complete-callbacks", true, true, 10f },
        { "complete-silent", false, false, 10f },
        { "kill-by-id", false, false, 0.5f },
        { "complete-by-id-silent", false, false, 10f },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Kill_and_complete_differ_in_end_value_and_callbacks(string operation, bool completeRan, bool nestedRan, float expected)
    {
        float value = 0f;
        bool completed = false;
        bool nested = false;
        Sequence s = tweens.Sequence()
            .Append(tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => nested = true)
            .Append(tweens.To(() => value, v => value = v, 10f, 1f))
            .SetId("round")
            .OnComplete(() => completed = true);
        // Half a second into the first 1 s step, so the callback between the steps and the second
        // tween are still ahead.
        host.Step(50, frame);
        Assert.Equal(0.5f, value, 2);

        switch (operation)
        {
            case "kill":
                s.Kill();
                break;
            case "kill-complete":
                s.Kill(complete: true);
                break;
            case "complete-callbacks":
                s.Complete(withCallbacks: true);
                break;
            case "complete-silent":
                s.Complete(withCallbacks: false);
                break;
            case "kill-by-id":
                tweens.Kill("round");
                break;
            case "complete-by-id-silent":
                tweens.Complete("round", withCallbacks: false);
                break;
        }
        // Three seconds are more than the 1.5 s that were left, so a sequence that kept playing
        // would change the results.
        host.Step(300, frame);
        Assert.Equal(completeRan, completed);
        Assert.Equal(nestedRan, nested);
        Assert.Equal(expected, value, 2);
    }

    [Fact]
    public void Kill_all_except_ids_spares_the_listed_tweens_and_completes_the_others()
    {
        float a = 0f;
        float b = 0f;
        float c = 0f;
        // An endless loop has no last value to jump to, yet it is spared here because of its id.
        tweens.To(() => a, v => a = v, 1f, 1f).SetId("ArrowOnChip").SetLoops(-1, LoopType.Yoyo);
        tweens.To(() => b, v => b = v, 1f, 1f).SetId("Other");
        tweens.To(() => c, v => c = v, 1f, 1f);
        host.Step(10, frame);
        // The count covers "Other" and the tween without an id. The second listed id matches no
        // tween in this test.
        int killed = tweens.KillAll(complete: true, "ArrowOnChip", "PlaceBetHintPanel");
        host.Step(1, frame);
        Assert.Equal(2, killed);
        Assert.Equal(1f, b);
        Assert.Equal(1f, c);
        Assert.True(tweens.IsTweening("ArrowOnChip"));
    }

    [Fact]
    public void Pause_and_play_by_id_stop_and_resume_time()
    {
        float value = 0f;
        tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetId("hint");
        host.Step(25, frame);
        tweens.Pause("hint");
        float paused = value;
        // These 25 frames must not count: 0.25 s before the pause and 0.25 s after it give 0.5.
        host.Step(25, frame);
        Assert.Equal(paused, value);
        tweens.Play("hint");
        host.Step(25, frame);
        Assert.Equal(0.5f, value, 2);
    }

    [Fact]
    public void Growing_past_the_capacity_warns_once_and_keeps_working()
    {
        // An engine outside any host, so the test itself calls BeginFrame and Update for its one
        // frame.
        var small = new TweenEngine(tweenCapacity: 2, sequenceCapacity: 1);
        using LogCapture capture = Log.Capture();
        float sum = 0f;
        for (int i = 0; i < 3; i++)
        {
            // The third tween exceeds the capacity of two, which grows to four with one warning.
            // With zero duration each tween delivers its end value 1 once, so the sum is 3.
            small.To(() => 0f, v => sum += v, 1f, 0f);
        }
        small.BeginFrame();
        small.Update(0.1f);
        Assert.Equal(4, small.TweenCapacity);
        Assert.Single(capture.Lines(LogLevel.Warning));
        Assert.Equal(3f, sum);
    }
}
