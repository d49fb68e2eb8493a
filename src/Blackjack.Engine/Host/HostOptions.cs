using Blackjack.Engine.Audio;
using Blackjack.Engine.Randomness;
using Blackjack.Engine.Resources;

namespace Blackjack.Engine.Host;

/// <summary>What the backend (or a test) plugs into a <see cref="GameHost"/>.</summary>
public sealed class HostOptions
{
    public IFrameClock Clock { get; init; } = new ManualFrameClock();

    public IAudioOutput Audio { get; init; } = new HeadlessAudio();

    /// <summary>Folder of override files ("content"); null for none.</summary>
    public string? ContentRoot { get; init; }

    public ResourceProviders Providers { get; init; } = new();

    /// <summary>Random source of shakes and particles; seed it in tests, leave it unseeded in the game.</summary>
    public RandomSource Random { get; init; } = new();

    /// <summary>Game seconds per real second; see <see cref="GameHost.TimeScale"/>.</summary>
    public float TimeScale { get; init; } = 1f;

    public int TweenCapacity { get; init; } = 200;

    public int SequenceCapacity { get; init; } = 200;

    public int ScreenWidth { get; init; } = 1080;

    public int ScreenHeight { get; init; } = 1920;
}
