using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>Places the repeated stake of automatic dealing, or opens the shop when it cannot be afforded.</summary>
public sealed class AutoDealCmd(long bet) : AbstractCommand
{
    public long Bet { get; } = bet;

    protected override void OnExecute()
    {
        var player = GetModel<IPlayerInfoModel>();
        if (player.Money - player.Bet < Bet)
        {
            Shortage.OpenShop(Architecture);
            return;
        }
        player.Bet += Bet;
        SendEvent(new AutoDealEndEvt(player.Bet));
    }
}
