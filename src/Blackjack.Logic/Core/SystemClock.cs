namespace Blackjack.Logic.Core;

/// <summary>The operating system's local time: the one reader of the wall clock below the desktop entry point.</summary>
public sealed class SystemClock : IWallClock
{
#pragma warning disable RS0030 // the clock port itself; everything else reads time through IWallClock
    public DateTime Now => DateTime.Now;
#pragma warning restore RS0030
}
