using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>Whether the money off the table covers a second stake for a split.</summary>
public sealed class CheckMoneyCanSplitQuery : AbstractQuery
{
    protected override bool OnDo()
    {
        var player = GetModel<IPlayerInfoModel>();
        if (player.Money - player.Bet >= player.Bet)
        {
            return true;
        }
        Log.Info("[CheckMoneyCanSplitQuery] OnDo: Insufficient fund, can not split.");
        return false;
    }
}
