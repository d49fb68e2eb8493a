using System.Numerics;
using Blackjack.Engine.Audio;
using Blackjack.Engine.Randomness;
using Blackjack.Engine.Render;

namespace Blackjack.Engine.Host;

/// <summary>
/// A <see cref="GameHost"/> without a window for tests: a manual clock, recorded audio, and helpers
/// to step frames and to press, drag and release the pointer at screen points (pixels, y down).
/// </summary>
public sealed class HeadlessHost
{
    private readonly ManualFrameClock clock;

    public HeadlessHost(int width = 1080, int height = 1920, int seed = 1234, string? contentRoot = null)
    {
        clock = new ManualFrameClock(1f / 60f);
        AudioLog = new HeadlessAudio();
        Host = new GameHost(new HostOptions
        {
            Clock = clock,
            Audio = AudioLog,
            ScreenWidth = width,
            ScreenHeight = height,
            Random = new RandomSource(unchecked((ulong)seed)),
            ContentRoot = contentRoot,
        });
    }

    public GameHost Host { get; }

    public HeadlessAudio AudioLog { get; }

    public Scene.Scene Scene => Host.Scene;

    /// <summary>What the last frame would draw.</summary>
    public DrawList Drawn => Host.DrawList;

    /// <summary>Runs n frames of dt seconds each (default 1/60).</summary>
    public void Step(int frames = 1, float dt = 1f / 60f)
    {
        clock.Delta = dt;
        for (int i = 0; i < frames; i++)
        {
            Host.RunFrame();
        }
    }

    /// <summary>Runs frames of dt until at least the given seconds have passed.</summary>
    public void StepSeconds(float seconds, float dt = 1f / 60f)
    {
        int frames = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        Step(Math.Max(1, frames), dt);
    }

    /// <summary>Moves the pointer and presses it; the press is seen by the next frame, which is run.</summary>
    public void Press(Vector2 screenPoint)
    {
        Host.Input.FeedPointerPosition(screenPoint);
        Host.Input.FeedPointerButton(true);
        Step();
    }

    /// <summary>Moves the held pointer over frames (one frame per step).</summary>
    public void DragTo(Vector2 screenPoint, int frames = 1)
    {
        Vector2 from = Host.Input.PointerPosition;
        for (int i = 1; i <= frames; i++)
        {
            Host.Input.FeedPointerPosition(Vector2.Lerp(from, screenPoint, (float)i / frames));
            Step();
        }
    }

    public void Release(Vector2 screenPoint)
    {
        Host.Input.FeedPointerPosition(screenPoint);
        Host.Input.FeedPointerButton(false);
        Step();
    }

    /// <summary>Press and release at the same point (two frames).</summary>
    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release(screenPoint);
    }

    public void PressKey(Input.Key key)
    {
        Host.Input.FeedKey(key, true);
        Step();
        Host.Input.FeedKey(key, false);
        Step();
    }
}
