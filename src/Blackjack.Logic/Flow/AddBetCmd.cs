using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>Adds chips to the main stake; refuses them past the table's maximum, and opens the shop when they cannot be afforded.</summary>
public sealed class AddBetCmd(long addedBet, ChipData[] chipDatas) : AbstractCommand
{
    /// <summary>
    /// A spare instance of the registry's, sent once and not kept after it has run, that places the last stake
    /// again: that stake is taken as it was, even above the maximum of a table it was not put down at.
    /// </summary>
    public static AddBetCmd RentPlacedAgain(IArchitecture registry, long addedBet, ChipData[] chipDatas)
    {
        AddBetCmd command = Recycled(registry, static () => new AddBetCmd(default, default!));
        command.AddedBet = addedBet;
        command.ChipDatas = chipDatas;
        command.IsPlacedAgain = true;
        return command;
    }

    public long AddedBet { get; private set; } = addedBet;

    /// <summary>The chips that make up <see cref="AddedBet"/>, for the stacking animation.</summary>
    public ChipData[] ChipDatas { get; private set; } = chipDatas;

    /// <summary>The last stake placed again, which the table's maximum does not refuse.</summary>
    public bool IsPlacedAgain { get; private set; }

    protected override void OnExecute()
    {
        var player = GetModel<IPlayerInfoModel>();
        if (!IsPlacedAgain && OverTableMaximum.Refuses(Architecture, player.Bet + AddedBet))
        {
            return;
        }
        if (player.Money - player.Bet < AddedBet)
        {
            Shortage.OpenShop(Architecture);
            return;
        }
        player.Bet += AddedBet;
        GetModel<IUIStateModel>().StakeChips.AddRange(ChipDatas);
        SendEvent(new AddBetEndEvt(player.Bet, ChipDatas));
    }
}
