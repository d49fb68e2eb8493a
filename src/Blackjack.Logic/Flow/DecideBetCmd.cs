using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Confirms the stake, decides whether the round is a lucky game and saves the money off the table.</summary>
public sealed class DecideBetCmd : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static DecideBetCmd Rent(IArchitecture registry) => Recycled(registry, static () => new DecideBetCmd());

    protected override void OnExecute()
    {
        var player = GetModel<IPlayerInfoModel>();
        player.OriginalBet = player.Bet;
        var uiState = GetModel<IUIStateModel>();
        uiState.IsChipClickable.Value = false;
        uiState.IsBetClickable.Value = false;
        uiState.LastStakeChips.Clear();
        uiState.LastStakeChips.AddRange(uiState.StakeChips);
        GetSystem<IManipulateSystem>().CheckIsLuckyGame();
        long remain = player.Money - player.Bet;
        player.SaveMoneyHolden(remain);
        SendEvent(new DecideBetEndEvt(remain));
    }
}
