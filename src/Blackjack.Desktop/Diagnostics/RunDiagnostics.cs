using Blackjack.Desktop.Loop;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>
/// What the command line asks of a run, watching the loop's frames: the screenshot, frame statistics,
/// the frame limit, and the start-up time in the log.
/// </summary>
internal sealed class RunDiagnostics : IFrameObserver
{
    private readonly TableWatch table = new();
    private readonly IFrameObserver[] observers;
    private readonly ScreenshotTaker? screenshot;
    private readonly FrameStatsRecorder? stats;

    /// <param name="options">The run's options.</param>
    /// <param name="saveScreenshot">Writes the frame being drawn to a PNG; false when it could not.</param>
    public RunDiagnostics(DesktopOptions options, Func<string, bool> saveScreenshot)
    {
        var list = new List<IFrameObserver>();
        if (options.Screenshot != null)
        {
            screenshot = new ScreenshotTaker(options.Screenshot, options.ScreenshotAt, options.Quit, table, saveScreenshot);
            list.Add(screenshot);
        }
        if (options.FrameStats != null)
        {
            stats = new FrameStatsRecorder(options.FrameStats, table);
            list.Add(stats);
        }
        if (options.Frames > 0)
        {
            list.Add(new FrameLimit(options.Frames, table));
        }
        observers = [.. list];
    }

    public bool OnDrawn(in FrameRecord frame)
    {
        table.Observe(frame);
        bool heavy = false;
        for (int i = 0; i < observers.Length; i++)
        {
            heavy |= observers[i].OnDrawn(frame);
        }
        return heavy;
    }

    public bool OnShown(in FrameRecord frame)
    {
        bool goOn = true;
        for (int i = 0; i < observers.Length; i++)
        {
            goOn &= observers[i].OnShown(frame);
        }
        return goOn;
    }

    /// <summary>Writes what was asked for; false when a requested output could not be written.</summary>
    public bool Finish()
    {
        bool shot = screenshot?.Finish() ?? true;
        bool written = stats?.Finish() ?? true;
        return shot && written;
    }
}
