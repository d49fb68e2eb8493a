namespace Blackjack.Logic.Flow;

/// <summary>A rewarded advert for free chips ended. <paramref name="Bonus"/> is the advert bonus even when it failed.</summary>
public readonly record struct WatchFreeADEndEvt(bool IsSuccess, long Bonus, long RemainMoney);
