namespace Blackjack.Logic.Flow;

/// <summary>The dealer's natural has been checked.</summary>
public readonly record struct CheckDealerBJEndEvt(
    bool IsDealerBJ,
    bool DealerNeedToPeek,
    bool NeedToVerifyInsure);
