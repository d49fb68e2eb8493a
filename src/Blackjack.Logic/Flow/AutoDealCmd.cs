using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>Places the repeated stake of automatic dealing, or opens the shop when it cannot be afforded.</summary>
public sealed class AutoDealCmd(long bet) : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static AutoDealCmd Rent(IArchitecture registry, long bet)
    {
        AutoDealCmd command = Recycled(registry, static () => new AutoDealCmd(default));
        command.Bet = bet;
        return command;
    }

    public long Bet { get; private set; } = bet;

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
