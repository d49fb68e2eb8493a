namespace Blackjack.Logic.Core;

/// <summary>The operating system's local time.</summary>
public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}
