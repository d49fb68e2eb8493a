namespace Blackjack.Engine.Host;

/// <summary>Supplies each frame's elapsed seconds. The backend measures real time; tests use <see cref="ManualClock"/>.</summary>
public interface IClock
{
    /// <summary>Seconds since the previous frame (the host caps it at 0.1).</summary>
    float NextDelta();
}
