using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>Takes the whole main stake off the table.</summary>
public sealed class ClearBetCmd : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static ClearBetCmd Rent(IArchitecture registry) => Recycled(registry, static () => new ClearBetCmd());

    protected override void OnExecute()
    {
        var uiState = GetModel<IUIStateModel>();
        uiState.IsBetClickable.Value = false;
        uiState.StakeChips.Clear();
        GetModel<IPlayerInfoModel>().Bet = 0;
        SendEvent(new ClearBetEvt());
    }
}
