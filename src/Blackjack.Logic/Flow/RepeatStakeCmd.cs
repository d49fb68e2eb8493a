using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>
/// Puts the last round's stake down again, as its chips were, on an empty betting spot (after a Clear); the
/// shop opens when it can not be paid.
/// </summary>
public sealed class RepeatStakeCmd : AbstractCommand
{
    protected override void OnExecute()
    {
        var player = GetModel<IPlayerInfoModel>();
        if (player.Bet > 0 || player.OriginalBet <= 0 || !GetModel<IUIStateModel>().IsChipClickable.Value)
        {
            return;
        }
        if (player.Money < player.OriginalBet)
        {
            Shortage.OpenShop(Architecture);
            return;
        }
        SendCommand(AddBetCmd.RentPlacedAgain(Architecture, player.OriginalBet, LastStake.Chips(Architecture)));
    }
}
