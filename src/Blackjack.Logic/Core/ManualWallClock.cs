namespace Blackjack.Logic.Core;

/// <summary>A clock that only moves when told to, for tests and the simulator.</summary>
public sealed class ManualWallClock : IWallClock
{
    public ManualWallClock(DateTime start) => Now = start;

    public DateTime Now { get; set; }

    public void Advance(TimeSpan by) => Now += by;
}
