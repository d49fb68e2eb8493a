using Blackjack.Engine.Host;

namespace Blackjack.Desktop.Loop;

/// <summary>One frame of the game as the loop saw it, handed to the <see cref="IFrameObserver"/>.</summary>
internal readonly struct FrameRecord
{
    /// <summary>The host that ran the frame, for observers that look at the table or feed its input; null for a made-up frame.</summary>
    public GameHost? Host { get; init; }

    /// <summary>The scene that played this frame ("Scenes/LoadingScene", "Scenes/MainScene").</summary>
    public string Scene { get; init; }

    /// <summary>Game time after this frame's update, in seconds.</summary>
    public double GameSeconds { get; init; }

    /// <summary>Real time from the process start to the end of this frame's update, in seconds.</summary>
    public double SecondsSinceStart { get; init; }

    /// <summary>Input, update, drawing and the buffer swap, without the wait for the next frame; 0 until the frame is shown.</summary>
    public double FrameMs { get; init; }

    /// <summary>The game's update alone (input to draw list); 0 until the frame is shown.</summary>
    public double UpdateMs { get; init; }

    /// <summary>Managed bytes this frame allocated; 0 until the frame is shown.</summary>
    public long AllocatedBytes { get; init; }

    /// <summary>An observer did heavy work in this frame (a screen capture), so its timing is not a steady frame's.</summary>
    public bool Disturbed { get; init; }
}
