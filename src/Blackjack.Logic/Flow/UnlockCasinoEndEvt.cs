namespace Blackjack.Logic.Flow;

/// <summary>A casino opened at the level just reached.</summary>
public readonly record struct UnlockCasinoEndEvt(string CasinoName);
