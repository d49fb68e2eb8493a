using System.Diagnostics;
using Blackjack.Desktop.Composition;
using Blackjack.Desktop.Platform;
using Blackjack.Desktop.Raylib;
using Blackjack.Desktop.Screen;
using Blackjack.Engine.Host;
using Blackjack.Game.Loading;

namespace Blackjack.Desktop.Loop;

/// <summary>
/// The main thread's loop: window input, the table's uploads while the loading screen plays, the host's
/// frame, drawing, and pacing. It is the one place that reads the real clock; what each frame took is
/// handed to an <see cref="IFrameObserver"/>. Until the game is put together it shows empty frames, so
/// the window stays responsive while the start-up work runs.
/// </summary>
internal sealed class FrameLoop
{
    private const double frameBudgetSeconds = 1.0 / 60.0;

    /// <summary>Time per loading-screen frame spent putting the table's pictures on the GPU.</summary>
    private static readonly TimeSpan uploadBudget = TimeSpan.FromMilliseconds(6);

    private readonly IFrameObserver observer;
    private readonly StopSignals? stop;
    private readonly bool windowPointer;
    private readonly bool windowKeys;
    private readonly bool paced;
    private readonly Func<bool> uploadTimeLeft;
    private long uploadStart;
    private long loopStart;
    private double secondsBeforeLoop;
    private bool focused = true;

    /// <param name="observer">Watches every frame.</param>
    /// <param name="windowPointer">False when an observer drives the pointer (the autoplay): the mouse is then left out.</param>
    /// <param name="windowKeys">False when an observer drives the keys (the monkey): the keyboard is then left out.</param>
    /// <param name="paced">False runs frames as fast as they draw, for a host on a fixed step that needs no real time.</param>
    /// <param name="stop">Ends the run as the window's close button does; none when null.</param>
    public FrameLoop(IFrameObserver observer, bool windowPointer = true, bool windowKeys = true, bool paced = true, StopSignals? stop = null)
    {
        this.stop = stop;
        this.observer = observer;
        this.windowPointer = windowPointer;
        this.windowKeys = windowKeys;
        this.paced = paced;
        uploadTimeLeft = () => Stopwatch.GetElapsedTime(uploadStart) < uploadBudget;
    }

    /// <summary>Runs until the window is closed, a stop signal comes, the game quits, the observer ends the run or the game can not start.</summary>
    public void Run(GameComposer composer)
    {
        using (Process self = Process.GetCurrentProcess())
        {
            // Read once: from here on the time since the process start is counted on the stopwatch.
            secondsBeforeLoop = (DateTime.Now - self.StartTime).TotalSeconds;
        }
        loopStart = Stopwatch.GetTimestamp();
        long last = loopStart;
        RunningGame? game = null;
        while (!RaylibWindow.CloseRequested && !(stop?.Requested ?? false))
        {
            long t0 = Stopwatch.GetTimestamp();
            long a0 = GC.GetAllocatedBytesForCurrentThread();
            if (RaylibInput.FullscreenPressed)
            {
                RaylibWindow.ToggleFullscreen();
            }
            game ??= composer.Poll();
            if (game == null)
            {
                if (composer.Failed)
                {
                    return;
                }
                RaylibWindow.ShowEmptyFrame();
                last = pace(last, composer);
                continue;
            }
            if (game.Host.QuitRequested || !runFrame(game, t0, a0))
            {
                return;
            }
            last = paced ? pace(last, null) : Stopwatch.GetTimestamp();
        }
    }

    /// <summary>One frame of the game; false when the observer ends the run.</summary>
    private bool runFrame(RunningGame game, long t0, long a0)
    {
        GameHost host = game.Host;
        bool nowFocused = RaylibWindow.Focused;
        if (nowFocused != focused)
        {
            focused = nowFocused;
            host.NotifyFocus(focused);
        }
        if (host.Scene.Name == LoadingScene.Path)
        {
            uploadStart = Stopwatch.GetTimestamp();
            game.Uploads.Step(uploadTimeLeft);
        }
        // The game only knows its portrait area; a wider window is bars around it.
        (int windowWidth, int windowHeight) = RaylibWindow.Size;
        GameArea area = GameArea.For(windowWidth, windowHeight);
        RaylibInput.Feed(host.Input, area, windowPointer, windowKeys);
        host.SetScreenSize(area.Width, area.Height);
        host.RunFrame();
        long t1 = Stopwatch.GetTimestamp();
        var frame = new FrameRecord
        {
            Host = host,
            Scene = host.Scene.Name,
            GameSeconds = host.Time.Time,
            SecondsSinceStart = secondsBeforeLoop + Stopwatch.GetElapsedTime(loopStart, t1).TotalSeconds,
        };

        RaylibWindow.BeginFrame();
        game.Renderer.Draw(host.DrawList, area, windowWidth, windowHeight);
        bool disturbed = observer.OnDrawn(in frame);
        RaylibWindow.EndFrame();
        long t2 = Stopwatch.GetTimestamp();
        long a1 = GC.GetAllocatedBytesForCurrentThread();
        return observer.OnShown(frame with
        {
            FrameMs = Stopwatch.GetElapsedTime(t0, t2).TotalMilliseconds,
            UpdateMs = Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds,
            AllocatedBytes = a1 - a0,
            Disturbed = disturbed,
        });
    }

    /// <summary>
    /// Holds the loop to 60 frames a second when vsync does not (a virtual display). While the game is
    /// being put together, the wait ends as soon as more start-up work arrives.
    /// </summary>
    private static long pace(long previous, GameComposer? starting)
    {
        while (true)
        {
            double remaining = frameBudgetSeconds - Stopwatch.GetElapsedTime(previous).TotalSeconds;
            if (remaining <= 0)
            {
                break;
            }
            if (remaining > 0.002)
            {
                TimeSpan nap = TimeSpan.FromSeconds(remaining - 0.0015);
                if (starting == null)
                {
                    Thread.Sleep(nap);
                }
                else if (starting.WaitForProgress(nap))
                {
                    break;
                }
            }
            else
            {
                Thread.SpinWait(64);
            }
        }
        return Stopwatch.GetTimestamp();
    }
}
