using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>Takes the whole main stake off the table.</summary>
public sealed class ClearBetCmd : AbstractCommand
{
    protected override void OnExecute()
    {
        GetModel<IUIStateModel>().IsBetClickable.Value = false;
        GetModel<IPlayerInfoModel>().Bet = 0;
        SendEvent(new ClearBetEvt());
    }
}
