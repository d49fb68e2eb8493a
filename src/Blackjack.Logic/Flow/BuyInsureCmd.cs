using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>Stakes half the bet on insurance, or opens the shop when it cannot be afforded.</summary>
public sealed class BuyInsureCmd : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static BuyInsureCmd Rent(IArchitecture registry) => Recycled(registry, static () => new BuyInsureCmd());

    protected override void OnExecute()
    {
        var player = GetModel<IPlayerInfoModel>();
        long insureBet = player.Bet / 2;
        if (player.Money - player.Bet < insureBet)
        {
            Shortage.OpenShop(Architecture);
            return;
        }
        player.InsureBet = insureBet;
        long remain = player.Money - player.Bet - player.InsureBet;
        // Like every stake on the table, the insurance is forfeited if the player leaves before it is settled.
        player.SaveMoneyHolden(remain);
        SendEvent(new BuyInsureEndEvt(insureBet, remain));
    }
}
