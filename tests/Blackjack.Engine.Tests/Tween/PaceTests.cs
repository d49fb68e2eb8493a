/*
 * Checks how the tween engine's Pace shortens what plays, and which tweens it leaves alone. Each
 * test sets the pace on one shared headless host and steps that host by hand, so time passes only
 * through Step and a frame count stands for exact seconds. Finite tweens and sequences follow the
 * pace, while unpaced tweens and endless loops stay at the frames' rate. An infinite pace finishes
 * a step in its first frame, and CompletePaced does the same on demand.
 */
using Blackjack.Engine.Host;
using Blackjack.Engine.Tween;

namespace Blackjack.Engine.Tests.Tween;

public class PaceTests
{
    private const float frame = 0.01f;

    private readonly HeadlessHost host = new();

    private TweenEngine tweens => host.Host.Tweens;

    /// <summary>
    /// The frame counts are 100 / (pace * timeScale) for a one second tween at 0.01 a frame: pace 2
    /// with time scale 2 gives 25. The test looks one frame before and one after that count, so
    /// rounding in the summed frame times cannot tip it.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 100)]
    [InlineData(2f, 1f, 50)]
    [InlineData(0.5f, 1f, 200)]
    [InlineData(2f, 2f, 25)]
    public void APacedTweenTakesItsDurationOverThePaceAndTheHostsTimeScale(float pace, float timeScale, int frames)
    {
        tweens.Pace = pace;
        host.Host.TimeScale = timeScale;
        bool done = false;
        tweens.To(() => 0f, _ => { }, 1f, 1f).OnComplete(() => done = true);
        host.Step(frames - 1, frame);
        Assert.False(done);
        host.Step(2, frame);
        Assert.True(done);
    }

    /// <summary>
    /// An infinite pace would end both at once if it reached them. After 130 frames the yoyo is 0.3
    /// into its way down, so 0.7; after 230 it is 0.3 into its third pass, so 0.3.
    /// </summary>
    [Fact]
    public void UnpacedTweensAndEndlessLoopsKeepTheFramesRate()
    {
        tweens.Pace = float.PositiveInfinity;
        float held = 0f;
        float loop = 0f;
        tweens.To(() => held, v => held = v, 1f, 1f).SetEase(Ease.Linear).SetUnpaced();
        tweens.To(() => loop, v => loop = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        host.Step(50, frame);
        Assert.Equal(0.5f, held, 3);
        Assert.Equal(0.5f, loop, 3);
        // On past the first loop: the yoyo comes back down, then goes up again, still at the frames' rate.
        host.Step(80, frame);
        Assert.Equal(1f, held, 3);
        Assert.Equal(0.7f, loop, 3);
        host.Step(100, frame);
        Assert.Equal(0.3f, loop, 3);
    }

    [Fact]
    public void InstantCompletesEachStepAtItsFirstFrameWithEveryCallbackOnce()
    {
        tweens.Pace = float.PositiveInfinity;
        var calls = new List<string>();
        float value = 0f;
        tweens.Sequence()
            .OnStart(() => calls.Add("start"))
            .Append(tweens.To(() => value, v => value = v, 1f, 0.6f))
            .AppendInterval(2f)
            .AppendCallback(() => calls.Add("middle"))
            .Append(tweens.To(() => value, v => value = v, 3f, 0.6f))
            .OnComplete(() =>
            {
                calls.Add("first done");
                // The next step starts from the completion callback, as the round's chain does.
                tweens.Sequence().AppendInterval(5f).OnComplete(() => calls.Add("second done"));
            });

        host.Step(1, frame);
        Assert.Equal(["start", "middle", "first done"], calls);
        Assert.Equal(3f, value);
        // The sequence made inside the callback was not run in the frame that made it, so a chain
        // of instant steps moves on one step a frame. The ten frames further down show that no
        // callback fires again.
        host.Step(1, frame);
        Assert.Equal(["start", "middle", "first done", "second done"], calls);
        host.Step(10, frame);
        Assert.Equal(4, calls.Count);
        Assert.Equal(0, tweens.ActiveCount);
    }

    [Fact]
    public void CompletePacedFinishesWhatPlaysAndLeavesWhatItsCallbacksStart()
    {
        var calls = new List<string>();
        float held = 0f;
        tweens.To(() => held, v => held = v, 1f, 1f).SetUnpaced();
        tweens.To(() => 0f, _ => { }, 1f, 1f).SetLoops(-1);
        tweens.To(() => 0f, _ => { }, 1f, 1f).Paused();
        tweens.Sequence().AppendInterval(1f).OnComplete(() =>
        {
            calls.Add("first");
            tweens.Sequence().AppendInterval(1f).OnComplete(() => calls.Add("second"));
        });
        host.Step(10, frame);

        // Only the first sequence counts as completed: the unpaced, the endless and the paused
        // tween are passed over. Those three and the sequence just started by the callback make
        // the four still active.
        Assert.Equal(1, tweens.CompletePaced());
        Assert.Equal(["first"], calls);
        Assert.Equal(4, tweens.ActiveCount);
        Assert.True(held < 1f);
        host.Step(10, frame);
        Assert.Equal(["first"], calls);
        Assert.Equal(1, tweens.CompletePaced());
        Assert.Equal(["first", "second"], calls);
        Assert.Equal(0, tweens.CompletePaced());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    [InlineData(float.NaN)]
    public void APaceThatMeansNothingCountsAsOne(float pace)
    {
        // Starting from 3 shows that a meaningless value resets the pace to one; were it merely
        // ignored, 3 would remain.
        tweens.Pace = 3f;
        tweens.Pace = pace;
        Assert.Equal(1f, tweens.Pace);
    }
}
