using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;

namespace Blackjack.Game.Loading;

/// <summary>
/// Loads the main scene in the background, shows the progress on the bar, and keeps the loading
/// screen up for at least <see cref="MinWaitTime"/> seconds so that it never merely flashes.
/// </summary>
public sealed class LoadingScreenController : Component
{
    public const string MainScenePath = "Scenes/MainScene";
    public const float MinWaitTime = 1.3f;
    public const float ProgressFactor = 0.6f;
    public const float MinFakeProgressTime = 0.2f;

    private const string loopLine = "[LoadingScreenController] LoadGameSceneAsync: Inside the loop";

    private ISceneLoadOperation? operation;
    private double startTime;
    private double waitUntil;
    private bool waiting;
    private int lastFrame = -1;

    public Slider? ProgressBar { get; set; }

    /// <summary>How the main scene is loaded; the engine's scene loader when not set.</summary>
    public ISceneLoader? Loader { get; set; }

    protected override void Start()
    {
        startTime = Host.Time.Time;
        operation = (Loader ?? new EngineSceneLoader(Host)).LoadSceneAsync(MainScenePath);
        operation.AllowSceneActivation = false;
        step();
    }

    protected override void Update() => step();

    /// <summary>One pass of the routine; a pass that waits for a frame resumes on the next one.</summary>
    private void step()
    {
        if (operation == null || operation.IsDone || Host.Time.FrameCount == lastFrame)
        {
            return;
        }
        lastFrame = Host.Time.FrameCount;
        double now = Host.Time.Time;
        if (waiting)
        {
            if (now + 1e-6 < waitUntil)
            {
                return;
            }
            waiting = false;
            operation.AllowSceneActivation = true;
            Log.Info(loopLine);
            return;
        }
        float progress = operation.Progress;
        setBar(progress * ProgressFactor);
        if (progress < 0.9f)
        {
            Log.Info(loopLine);
            return;
        }
        float d = MathF.Max(MinWaitTime - (float)(now - startTime), MinFakeProgressTime);
        Tweens.To(() => d, r => setBar(1f - (1f - ProgressFactor) * r / d), 0f, d);
        waitUntil = now + d;
        waiting = true;
    }

    private void setBar(float value)
    {
        if (ProgressBar != null)
        {
            ProgressBar.Value = value;
        }
    }
}
