namespace Blackjack.Engine.Host;

/// <summary>Supplies each frame's elapsed seconds. The backend measures real time; tests use <see cref="ManualFrameClock"/>.</summary>
public interface IFrameClock
{
    /// <summary>Seconds since the previous frame (the host caps it at 0.1).</summary>
    float NextDelta();
}
