using Blackjack.Desktop.Diagnostics.Monkey;
using Blackjack.Desktop.Loop;
using Blackjack.Game.Autoplay;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>
/// What the command line asks of a run, watching the loop's frames: the screenshot, frame statistics,
/// the frame limit, the autoplay, the monkey, the panel opener, and the start-up time in the log. With
/// --quit the run ends once the screenshot is taken, the autoplay has played its rounds and the monkey
/// has sent its inputs, whichever of them were asked for, or with none of them once the table has settled.
/// </summary>
internal sealed class RunDiagnostics : IFrameObserver, IDisposable
{
    private readonly TableWatch table = new();
    private readonly TableProbe probe = new();
    private readonly FrameObservers observers;
    private readonly ScreenshotTaker? screenshot;
    private readonly FrameStatsRecorder? stats;
    private readonly AutoplayObserver? autoplay;
    private readonly MonkeyObserver? monkey;
    private readonly PanelOpener? opener;
    private readonly bool quitWhenDone;
    private readonly bool quitOnTable;

    /// <param name="options">The run's options.</param>
    /// <param name="saveScreenshot">Writes the frame being drawn to a PNG; false when it could not.</param>
    /// <param name="monkey">The monkey asked for by the options, made by the caller, who knows the game's folders.</param>
    public RunDiagnostics(DesktopOptions options, Func<string, bool> saveScreenshot, Func<TableProbe, MonkeyObserver>? monkey = null)
    {
        var list = new List<IFrameObserver>();
        if (options.Open != null)
        {
            opener = new PanelOpener(options.Open, table, probe);
            list.Add(opener);
        }
        if (options.Screenshot != null)
        {
            screenshot = new ScreenshotTaker(options.Screenshot, options.ScreenshotAt, table, saveScreenshot, opener);
            list.Add(screenshot);
        }
        if (options.FrameStats != null)
        {
            stats = new FrameStatsRecorder(options.FrameStats, table, probe);
            list.Add(stats);
        }
        if (options.Autoplay > 0)
        {
            autoplay = new AutoplayObserver(options.Autoplay, new AutoplayOptions { Adverts = !options.NoAds }, probe);
            list.Add(autoplay);
        }
        if (options.Monkey > 0 && monkey != null)
        {
            this.monkey = monkey(probe);
            list.Add(this.monkey);
        }
        quitWhenDone = options.Quit;
        quitOnTable = screenshot == null && autoplay == null && this.monkey == null;
        if (options.Frames > 0)
        {
            list.Add(new FrameLimit(options.Frames, table));
        }
        observers = new FrameObservers([.. list]);
    }

    public bool OnDrawn(in FrameRecord frame)
    {
        table.Observe(frame);
        return observers.OnDrawn(frame);
    }

    public bool OnShown(in FrameRecord frame)
    {
        bool goOn = observers.OnShown(frame);
        bool done = (screenshot?.Taken ?? true) && (autoplay?.Finished ?? true) && (monkey?.Finished ?? true)
            && (opener?.Opened ?? true) && (!quitOnTable || table.HasSettled(frame));
        return goOn && !(quitWhenDone && done);
    }

    /// <summary>True when the autoplay, the monkey or the panel opener drives the pointer, so the window's mouse is left out.</summary>
    public bool DrivesPointer => autoplay != null || monkey != null || opener != null;

    /// <summary>True when the monkey drives the keys too, so the window's keyboard is left out and frames come on a fixed step.</summary>
    public bool DrivesKeys => monkey != null;

    /// <summary>Writes what was asked for; false when a requested output could not be written.</summary>
    public bool Finish()
    {
        bool shot = screenshot?.Finish() ?? true;
        bool monkeyed = monkey?.Finish() ?? true;
        if (monkey != null)
        {
            stats?.AddMonkey(monkey);
        }
        bool written = stats?.Finish() ?? true;
        bool played = autoplay?.Finish() ?? true;
        return shot && written && played && monkeyed;
    }

    public void Dispose()
    {
        autoplay?.Dispose();
        stats?.Dispose();
        monkey?.Dispose();
    }
}
