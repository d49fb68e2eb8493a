namespace Blackjack.Logic.Models;

/// <summary>Sent after a win is counted, with the total of wins so far.</summary>
public readonly record struct GameWinEvt(int WinCount);
