using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Renews the shoe when its tag card came out; otherwise starts the next round at once.</summary>
public sealed class CheckReshuffleCmd : AbstractCommand
{
    protected override void OnExecute()
    {
        var uiState = GetModel<IUIStateModel>();
        if (!uiState.ShouldReshuffle)
        {
            SendCommand(new RestartGameCmd());
            return;
        }
        GetSystem<IDeckSystem>().Reshuffle();
        uiState.ShouldReshuffle = false;
        SendEvent(new ReshuffleEndEvt());
    }
}
