using System.Diagnostics;
using Blackjack.Engine.Host;

namespace Blackjack.Desktop.Loop;

/// <summary>Real time between frames, measured by the backend's loop.</summary>
internal sealed class StopwatchClock : IFrameClock
{
    private long last = Stopwatch.GetTimestamp();

    public float NextDelta()
    {
        long now = Stopwatch.GetTimestamp();
        float dt = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
        last = now;
        return dt;
    }
}
