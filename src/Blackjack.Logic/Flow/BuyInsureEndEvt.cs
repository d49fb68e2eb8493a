namespace Blackjack.Logic.Flow;

/// <summary>Insurance was bought.</summary>
public readonly record struct BuyInsureEndEvt(long InsureBet, long RemainMoney);
