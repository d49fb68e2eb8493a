namespace Blackjack.Logic.Flow;

/// <summary>The level-up panel was closed; the bonus chips are shown.</summary>
public readonly record struct ShowLvlUpBonusEndEvt(int Bonus, long Money, string UnlockedCasino);
