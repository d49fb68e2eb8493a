using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>Whether the money off the table covers a second stake for a split.</summary>
public sealed class CheckMoneyCanSplitQuery : AbstractQuery
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has answered.</summary>
    public static CheckMoneyCanSplitQuery Rent(IArchitecture registry) => Recycled(registry, static () => new CheckMoneyCanSplitQuery());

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
