namespace Blackjack.Desktop.Loop;

/// <summary>
/// Watches the loop's frames from outside: the run's diagnostics and drivers plug in here, so the loop
/// itself never learns about screenshots, statistics or when a run should stop.
/// </summary>
internal interface IFrameObserver
{
    /// <summary>The frame is drawn but not shown yet, so its picture can still be read; true when the observer did heavy work.</summary>
    bool OnDrawn(in FrameRecord frame);

    /// <summary>The frame is shown and timed; false ends the run.</summary>
    bool OnShown(in FrameRecord frame);
}
