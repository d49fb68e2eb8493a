/*
 * Checks that a tween which fails while running is removed with a single warning and does not hold
 * up the others. Each case breaks one tween in its own way, beside a healthy bystander, and then
 * runs 30 frames. The bystander's value shows that no frame was lost, and the active count shows
 * that only the broken tween went.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;

namespace Blackjack.Engine.Tests.Tween;

public class TweenGuardTests
{
    private const float dt = 0.0625f;

    private readonly HeadlessHost host = new();

    private TweenEngine tweens => host.Host.Tweens;

    /// <summary>
    /// The prefix tells where the failure was caught: in the engine's update, or in a Complete call
    /// made by the game itself.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        // fault, start of the one warning line
        { "setter throws", "[TweenEngine] Update: " },
        { "getter throws", "[TweenEngine] Update: " },
        { "no getter", "[TweenEngine] Update: " },
        { "callback throws", "[TweenEngine] Update: " },
        { "nested setter throws", "[TweenEngine] Update: " },
        { "node destroyed", "[TweenEngine] Update: " },
        { "widget destroyed", "[TweenEngine] Update: " },
        { "completed by the game, setter throws", "[Tween] Complete: " },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_tween_is_killed_with_one_warning_and_the_frames_go_on(string fault, string prefix)
    {
        using LogCapture capture = Log.Capture();
        float bystander = 0f;
        // One unit per second, so the value equals the time played.
        tweens.To(() => bystander, v => bystander = v, 100f, 100f).SetEase(Ease.Linear);
        Action<float> throwing = _ => throw new InvalidOperationException("the label is gone");
        Blackjack.Engine.Tween.Tween broken;
        switch (fault)
        {
            case "setter throws":
                broken = tweens.To(() => 0f, throwing, 1f, 1f);
                break;
            case "getter throws":
                broken = tweens.To(() => throw new InvalidOperationException("the label is gone"), _ => { }, 1f, 1f);
                break;
            case "no getter":
                broken = tweens.To(null!, _ => { }, 1f, 1f);
                break;
            case "callback throws":
                broken = tweens.To(() => 0f, _ => { }, 1f, 0.2f).OnComplete(() => throw new InvalidOperationException("the panel is gone"));
                break;
            case "nested setter throws":
                // The setter first fails in frame 2 (0.125 s), after the 0.1 s interval. The
                // variable holds the outer sequence, so the test requires a nested failure to end
                // the whole sequence.
                broken = tweens.Sequence().AppendInterval(0.1f).Append(tweens.To(() => 0f, throwing, 1f, 1f));
                break;
            case "node destroyed":
                Node card = host.Scene.CreateNode("Card");
                broken = card.LocalMoveTo(Vector3.One, 1f);
                // Two frames get the tween going before its target disappears.
                host.Step(2, dt);
                host.Scene.Destroy(card);
                break;
            case "widget destroyed":
                Node panel = host.Scene.CreateNode("Panel");
                broken = panel.AddComponent<CanvasGroup>().FadeTo(0f, 1f);
                host.Step(2, dt);
                host.Scene.Destroy(panel);
                break;
            default:
                broken = tweens.To(() => 0f, throwing, 1f, 1f);
                // The setter throws inside this call, before any frame runs. The exception must
                // not reach the caller.
                broken.Complete();
                break;
        }

        host.Step(30, dt);
        Assert.False(broken.IsActive);
        // Thirty frames and still one line: the tween is not tried again after its failure.
        string line = Assert.Single(capture.Lines(LogLevel.Warning));
        Assert.StartsWith(prefix, line);
        // Thirty frames are 1.875 s; the cases that destroy a target ran two frames earlier, which
        // makes 2 s.
        Assert.Equal(30 * dt + (fault.EndsWith("destroyed", StringComparison.Ordinal) ? 2 * dt : 0f), bystander, 3);
        Assert.Equal(1, tweens.ActiveCount);
    }
}
