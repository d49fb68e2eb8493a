namespace Blackjack.Engine.Host;

/// <summary>Time as the current frame sees it.</summary>
public sealed class GameTime
{
    /// <summary>Game seconds since the previous frame: the real delta capped at <see cref="GameHost.MaxDelta"/>, times the host's time scale.</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Game seconds of play since the host started (sum of the frames' deltas).</summary>
    public double Time { get; internal set; }

    public int FrameCount { get; internal set; }
}
