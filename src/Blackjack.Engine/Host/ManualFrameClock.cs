namespace Blackjack.Engine.Host;

/// <summary>A clock that returns <see cref="Delta"/> every frame: deterministic tests and benchmarks.</summary>
public sealed class ManualFrameClock : IFrameClock
{
    public ManualFrameClock(float delta = 1f / 60f) => Delta = delta;

    public float Delta { get; set; }

    public float NextDelta() => Delta;
}
