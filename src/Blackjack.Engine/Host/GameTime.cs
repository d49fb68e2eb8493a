namespace Blackjack.Engine.Host;

/// <summary>Time as the current frame sees it.</summary>
public sealed class GameTime
{
    /// <summary>Seconds since the previous frame, capped at <see cref="GameHost.MaxDelta"/>.</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Seconds of play since the host started (sum of capped deltas).</summary>
    public double Time { get; internal set; }

    public int FrameCount { get; internal set; }
}
