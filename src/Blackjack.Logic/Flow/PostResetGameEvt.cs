namespace Blackjack.Logic.Flow;

/// <summary>Everything is back to a new game; the values after the reset.</summary>
public readonly record struct PostResetGameEvt(int Level, int Exp, long Money, string CasinoName);
