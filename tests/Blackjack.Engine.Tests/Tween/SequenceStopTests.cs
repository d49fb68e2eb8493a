/*
 * Crosses the moments of a sequence's life with the ways to stop it, in a nested and a flat
 * layout. Each case builds a probe whose callbacks write to a shared log, stops it from outside or
 * from one of its own callbacks, and runs on for some frames. The log must then equal the full
 * callback order or a prefix of it followed by the kill. The fields hold the tweened values and
 * the frame count, so frames have to go through the step helper for the bystander check to hold.
 */
using Blackjack.Engine.Host;
using Blackjack.Engine.Tween;
using Blackjack.Framework;

namespace Blackjack.Engine.Tests.Tween;

/// <summary>
/// Stops a sequence at every moment of its life by every stop method, with nested tweens and without,
/// then checks the engine: frames run, a bystander keeps its speed, callbacks ran as the stop says, and
/// the tweens handed out next (the recycled ones) behave as new.
/// </summary>
public class SequenceStopTests
{
    public enum Moment
    {
        JustBuilt,
        InBuildingCallback,
        InOwnStartCallback,
        AfterOneStep,
        MidWay,
        InStepCallback,
        InLastFrame,
        AfterCompletion,
    }

    public enum StopMethod
    {
        Kill,
        KillAndComplete,
        Complete,
        CompleteSilently,
        KillById,
        CompleteById,
        KillAll,
        KillAllExceptIds,
    }

    /// <summary>
    /// A power of two, so sums of frame times are exact and the frame in which a step falls is
    /// certain: 0.2 s is crossed in frame 4 (0.25 s) and 0.3 s in frame 5 (0.3125 s).
    /// </summary>
    private const float dt = 0.0625f;

    // The callbacks of the probed sequence in the order a full run gives them.
    private static readonly string[] fullRun = ["start", "child start", "child complete", "step", "inner start", "inner complete", "end", "complete", "kill"];
    /// <summary>
    /// Without nested tweens the child and inner entries drop out; the rest keeps its order.
    /// </summary>
    private static readonly string[] fullRunFlat = ["start", "step", "end", "complete", "kill"];

    /// <summary>
    /// The largest case just fits: bystander, building tween, child and inner make four tweens, the
    /// outer and nested sequences two. Growing past a capacity logs a warning, and the tests expect
    /// none.
    /// </summary>
    private readonly GameHost host = new(new HostOptions { TweenCapacity = 4, SequenceCapacity = 2 });
    private readonly List<string> log = new();
    private float child;
    private float inner;
    private float bystander;
    /// <summary>
    /// The values as the stop left them. After a plain kill they must still be the same at the end
    /// of the test, which shows that no setter ran later.
    /// </summary>
    private (float Child, float Inner) atStop;
    /// <summary>
    /// The bystander climbs one unit per second, so its value must equal this count times dt.
    /// </summary>
    private int frames;

    private TweenEngine tweens => host.Tweens;

    /// <summary>
    /// Eight moments, eight stop methods and two layouts give 128 cases.
    /// </summary>
    public static TheoryData<Moment, StopMethod, bool> Cases()
    {
        var data = new TheoryData<Moment, StopMethod, bool>();
        foreach (Moment moment in Enum.GetValues<Moment>())
        {
            foreach (StopMethod method in Enum.GetValues<StopMethod>())
            {
                data.Add(moment, method, true);
                data.Add(moment, method, false);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Stopping_a_sequence_leaves_the_engine_sound(Moment moment, StopMethod method, bool nested)
    {
        using LogCapture capture = Log.Capture();
        // Going to 100 in 100 s makes the value equal the seconds played. The id keeps this tween
        // out of the stop that spares listed ids.
        tweens.To(() => bystander, v => bystander = v, 100f, 100f).SetEase(Ease.Linear).SetId("Keep");
        Sequence probe;
        switch (moment)
        {
            case Moment.JustBuilt:
                probe = build(nested, method, null);
                stop(probe, method);
                break;
            case Moment.InBuildingCallback:
                // This helper tween lasts one frame, so the probe is built and stopped while the
                // engine is in the middle of its update.
                tweens.To(() => 0f, _ => { }, 1f, dt).OnComplete(() => stop(build(nested, method, null), method));
                break;
            case Moment.InOwnStartCallback:
                // Nothing is stopped here: the callback named by the third argument does it during
                // the frames run after the switch. The step and end cases work the same way.
                build(nested, method, "start");
                break;
            case Moment.AfterOneStep:
                probe = build(nested, method, null);
                step(1);
                stop(probe, method);
                break;
            case Moment.MidWay:
                probe = build(nested, method, null);
                // Four frames reach 0.25 s: the child is done, the step callback has run and the
                // inner sequence has started but not ended.
                step(4);
                Assert.Contains("step", log);
                stop(probe, method);
                break;
            case Moment.InStepCallback:
                build(nested, method, "step");
                break;
            case Moment.InLastFrame:
                build(nested, method, "end");
                break;
            case Moment.AfterCompletion:
                probe = build(nested, method, null);
                // Eight frames reach 0.5 s, well past the 0.3 s length, so the stop meets a
                // sequence that is already finished.
                step(8);
                Assert.Contains("complete", log);
                stop(probe, method);
                break;
        }
        // Eleven frames are 0.6875 s, long enough for a probe that was not really stopped to play
        // to its end and spoil the log.
        step(11);

        // KillAllExceptIds belongs here because the stop helper passes complete: true with it,
        // while KillAll is called without it.
        bool jumpsToEnd = method is StopMethod.KillAndComplete or StopMethod.Complete or StopMethod.CompleteSilently or StopMethod.CompleteById or StopMethod.KillAllExceptIds;
        bool withCallbacks = jumpsToEnd && method != StopMethod.CompleteSilently;
        string[] order = nested ? fullRun : fullRunFlat;
        // A late stop adds nothing to a finished log. A silent completion moves the values to
        // their ends yet logs like a kill: the earlier callbacks, then "kill".
        string[] expected = moment == Moment.AfterCompletion || withCallbacks ? order : before(moment, order);
        Assert.Equal(expected, log);
        if (nested)
        {
            if (jumpsToEnd || moment == Moment.AfterCompletion)
            {
                Assert.Equal((1f, 1f), (child, inner));
            }
            else
            {
                Assert.Equal(atStop, (child, inner));
            }
        }
        // KillAll takes the bystander too, so its speed says nothing in that case.
        if (method != StopMethod.KillAll)
        {
            Assert.Equal(frames * dt, bystander, 3);
        }
        Assert.Empty(capture.Lines(LogLevel.Warning));
        assertFreshTweensRunAsNew();
    }

    [Fact]
    public void Stopping_a_tween_that_went_back_to_the_pool_does_nothing()
    {
        using LogCapture capture = Log.Capture();
        float value = 0f;
        // The tween lasts exactly one frame. The second frame leaves a reference to a tween that
        // is no longer active, and the calls below must not disturb the engine through it.
        Tweener stale = tweens.To(() => value, v => value = v, 1f, dt);
        step(2);
        Assert.False(stale.IsActive);

        stale.Complete();
        stale.Kill(complete: true);
        stale.Pause();
        Assert.Equal(0, tweens.KillAll(complete: true));
        Assert.Empty(capture.Lines(LogLevel.Warning));
        assertFreshTweensRunAsNew();
    }

    /// <summary>The callbacks that ran before the stop, then the kill.</summary>
    private static string[] before(Moment moment, string[] order)
    {
        // Names the last callback expected before the stop. After one frame (0.0625 s) the nested
        // layout has also started its child; after four it has reached the inner sequence.
        string last = moment switch
        {
            Moment.InOwnStartCallback => "start",
            Moment.AfterOneStep => order.Length == fullRun.Length ? "child start" : "start",
            Moment.MidWay => order.Length == fullRun.Length ? "inner start" : "step",
            Moment.InStepCallback => "step",
            Moment.InLastFrame => "end",
            _ => "",
        };
        // A moment with no entry above gives an empty name, which is not found: -1 + 1 = 0, so
        // only "kill" is expected. For InStepCallback in the flat order the index is 1, giving
        // "start", "step", "kill".
        int count = Array.IndexOf(order, last) + 1;
        return [.. order[..count], "kill"];
    }

    /// <summary>
    /// A 0.3 s sequence: nested, a 0.2 s tween, a callback, a nested 0.1 s sequence holding a tween, a
    /// callback at the end; flat, the same times made of intervals and callbacks. The callback named by
    /// stopIn ("start", "step" or "end") stops the sequence after logging.
    /// </summary>
    private Sequence build(bool nested, StopMethod method, string? stopIn)
    {
        Sequence s = tweens.Sequence().SetId("Round");
        // The name is logged before the stop because completing with callbacks logs the remaining
        // names from inside that call; the other way round the order would be wrong.
        Action mark(string name) => () =>
        {
            log.Add(name);
            if (name == stopIn)
            {
                stop(s, method);
            }
        };
        if (nested)
        {
            s.Append(tweens.To(() => child, v => child = v, 1f, 0.2f).SetEase(Ease.Linear)
                .OnStart(() => log.Add("child start"))
                .OnComplete(() => log.Add("child complete")));
            s.AppendCallback(mark("step"));
            s.Append(tweens.Sequence()
                .Append(tweens.To(() => inner, v => inner = v, 1f, 0.1f).SetEase(Ease.Linear))
                .OnStart(() => log.Add("inner start"))
                .OnComplete(() => log.Add("inner complete")));
        }
        else
        {
            s.AppendInterval(0.2f).AppendCallback(mark("step")).AppendInterval(0.1f);
        }
        return s.AppendCallback(mark("end"))
            .OnStart(mark("start"))
            .OnComplete(() => log.Add("complete"))
            .OnKill(() => log.Add("kill"));
    }

    private void stop(Sequence s, StopMethod method)
    {
        switch (method)
        {
            case StopMethod.Kill:
                s.Kill();
                break;
            case StopMethod.KillAndComplete:
                s.Kill(complete: true);
                break;
            case StopMethod.Complete:
                s.Complete();
                break;
            case StopMethod.CompleteSilently:
                s.Complete(withCallbacks: false);
                break;
            case StopMethod.KillById:
                tweens.Kill("Round");
                break;
            case StopMethod.CompleteById:
                tweens.Complete("Round");
                break;
            case StopMethod.KillAll:
                tweens.KillAll();
                break;
            case StopMethod.KillAllExceptIds:
                // No tween in these tests has the id "Hint"; it shows that a listed id without a
                // match does no harm.
                tweens.KillAll(complete: true, "Keep", "Hint");
                break;
        }
        atStop = (child, inner);
    }

    private void step(int count)
    {
        for (int i = 0; i < count; i++)
        {
            host.RunFrame(dt);
            frames++;
        }
    }

    /// <summary>Takes every recycled tween back out of the pools and runs them as new ones.</summary>
    private void assertFreshTweensRunAsNew()
    {
        float a = 0f;
        float b = 0f;
        float lone = 0f;
        var fresh = new List<string>();
        // One if the bystander is still running, zero after KillAll, so the counts below are taken
        // relative to it.
        int before = tweens.ActiveCount;
        Sequence s = tweens.Sequence()
            .Append(tweens.To(() => a, v => a = v, 1f, 0.5f).SetEase(Ease.Linear).OnComplete(() => fresh.Add("a")))
            .Append(tweens.Sequence().Append(tweens.To(() => b, v => b = v, 1f, 0.5f).SetEase(Ease.Linear)))
            .OnComplete(() => fresh.Add("done"));
        Tweener t = tweens.To(() => lone, v => lone = v, 1f, 1f).SetEase(Ease.Linear);
        // Nothing may remain from an earlier use, such as the id "Round", the nested flag or
        // elapsed time.
        Assert.All(new Blackjack.Engine.Tween.Tween[] { s, t }, x => Assert.True(x.IsActive && x.IsPlaying && !x.IsNested && x.Id == null && x.Elapsed == 0f));
        // Only the outer sequence and the lone tween count; tweens inside a sequence are not
        // counted on their own.
        Assert.Equal(before + 2, tweens.ActiveCount);

        step(8);
        // Half a second: one speed, not two.
        Assert.Equal((1f, 0f, 0.5f), (a, b, lone));
        Assert.Equal(["a"], fresh);
        step(8);
        Assert.Equal((1f, 1f, 1f), (a, b, lone));
        Assert.Equal(["a", "done"], fresh);
        Assert.Equal(before, tweens.ActiveCount);
    }
}
