using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>Adds chips to the main stake, or opens the shop when they cannot be afforded.</summary>
public sealed class AddBetCmd(long addedBet, ChipData[] chipDatas) : AbstractCommand
{
    public long AddedBet { get; } = addedBet;

    /// <summary>The chips that make up <see cref="AddedBet"/>, for the stacking animation.</summary>
    public ChipData[] ChipDatas { get; } = chipDatas;

    protected override void OnExecute()
    {
        var player = GetModel<IPlayerInfoModel>();
        if (player.Money - player.Bet < AddedBet)
        {
            Shortage.OpenShop(Architecture);
            return;
        }
        player.Bet += AddedBet;
        SendEvent(new AddBetEndEvt(player.Bet, ChipDatas));
    }
}
