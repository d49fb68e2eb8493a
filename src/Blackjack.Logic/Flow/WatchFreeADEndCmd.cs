using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>A rewarded advert for free chips ended; a completed one credits the advert bonus.</summary>
public sealed class WatchFreeADEndCmd(bool isSuccess) : AbstractCommand
{
    private const int roundInPlay = 2;

    /// <summary>The advert was watched to the end.</summary>
    public bool IsSuccess { get; } = isSuccess;

    protected override void OnExecute()
    {
        var player = GetModel<IPlayerInfoModel>();
        if (IsSuccess)
        {
            player.AddMoney(Const.WATCH_AD_BONUS);
        }
        long remain;
        if (GetModel<ILogStatisModel>().CurrentStatus == roundInPlay)
        {
            remain = Stakes.FreeMoney(player) - player.InsureBet;
            player.SaveMoneyHolden(remain);
        }
        else
        {
            remain = player.Money;
            player.SaveMoney();
        }
        SendEvent(new WatchFreeADEndEvt(IsSuccess, Const.WATCH_AD_BONUS, remain));
    }
}
