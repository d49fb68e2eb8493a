using Blackjack.Framework;

namespace Blackjack.Logic.Core;

/// <summary>Local wall-clock time, injected so tests and the simulator control it.</summary>
public interface IWallClock : IUtility
{
    DateTime Now { get; }
}
