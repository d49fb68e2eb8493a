using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Confirms the stake, decides whether the round is a lucky game and saves the money off the table.</summary>
public sealed class DecideBetCmd : AbstractCommand
{
    protected override void OnExecute()
    {
        var player = GetModel<IPlayerInfoModel>();
        player.OriginalBet = player.Bet;
        var uiState = GetModel<IUIStateModel>();
        uiState.IsChipClickable.Value = false;
        uiState.IsBetClickable.Value = false;
        GetSystem<IManipulateSystem>().CheckIsLuckyGame();
        long remain = player.Money - player.Bet;
        player.SaveMoneyHolden(remain);
        SendEvent(new DecideBetEndEvt(remain));
    }
}
