using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>Adds chips to the main stake, or opens the shop when they cannot be afforded.</summary>
public sealed class AddBetCmd(long addedBet, ChipData[] chipDatas) : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static AddBetCmd Rent(IArchitecture registry, long addedBet, ChipData[] chipDatas)
    {
        AddBetCmd command = Recycled(registry, static () => new AddBetCmd(default, default!));
        command.AddedBet = addedBet;
        command.ChipDatas = chipDatas;
        return command;
    }

    public long AddedBet { get; private set; } = addedBet;

    /// <summary>The chips that make up <see cref="AddedBet"/>, for the stacking animation.</summary>
    public ChipData[] ChipDatas { get; private set; } = chipDatas;

    protected override void OnExecute()
    {
        var player = GetModel<IPlayerInfoModel>();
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
