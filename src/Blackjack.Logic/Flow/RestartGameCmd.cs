using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Starts a round: places the previous stake again, deals it automatically, or clears it when unaffordable.</summary>
public sealed class RestartGameCmd : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static RestartGameCmd Rent(IArchitecture registry) => Recycled(registry, static () => new RestartGameCmd());

    protected override void OnExecute()
    {
        var hands = GetSystem<IHandSystem>();
        hands.EndRound();
        hands.ClearDoubleBetMark();
        hands.IsLeftHandled = false;
        hands.IsRightHandled = false;
        GetModel<ILogStatisModel>().CurrentStatus = 0;
        SendEvent(new RestartGameEvt());

        var player = GetModel<IPlayerInfoModel>();
        player.LastBet = player.OriginalBet;
        if (player.Money < player.OriginalBet)
        {
            SendCommand(ClearBetCmd.Rent(Architecture));
            return;
        }
        var uiState = GetModel<IUIStateModel>();
        uiState.StakeChips.Clear();
        if (uiState.IsAutoDeal.Value)
        {
            SendCommand(AutoDealCmd.Rent(Architecture, player.OriginalBet));
            return;
        }
        uiState.IsBetClickable.Value = true;
        SendCommand(AddBetCmd.RentPlacedAgain(Architecture, player.OriginalBet, LastStake.Chips(Architecture)));
        SendEvent(new ShowHUDBtnMapEvt());
    }
}
