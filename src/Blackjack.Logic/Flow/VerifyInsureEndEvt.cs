namespace Blackjack.Logic.Flow;

/// <summary>The insurance is settled; <paramref name="WinInsureBet"/> is 0 when it was lost.</summary>
public readonly record struct VerifyInsureEndEvt(bool IsDealerBJ, long WinInsureBet, long RemainMoney);
