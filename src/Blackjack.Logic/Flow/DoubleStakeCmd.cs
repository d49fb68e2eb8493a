using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>Puts the same chips down again beside the stake, doubling it; refuses past the table's maximum, and opens the shop when that cannot be afforded.</summary>
public sealed class DoubleStakeCmd : AbstractCommand
{
    protected override void OnExecute()
    {
        var player = GetModel<IPlayerInfoModel>();
        List<ChipData> chips = GetModel<IUIStateModel>().StakeChips;
        if (player.Bet <= 0 || chips.Count == 0)
        {
            return;
        }
        if (OverTableMaximum.Refuses(Architecture, player.Bet * 2))
        {
            return;
        }
        if (player.Money - player.Bet < player.Bet)
        {
            Shortage.OpenShop(Architecture);
            return;
        }
        player.Bet *= 2;
        int count = chips.Count;
        for (int i = 0; i < count; i++)
        {
            chips.Add(chips[i]);
        }
        SendEvent(new AddBetEndEvt(player.Bet, [.. chips]));
    }
}
