using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Renews the shoe when its tag card came out; otherwise starts the next round at once.</summary>
public sealed class CheckReshuffleCmd : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static CheckReshuffleCmd Rent(IArchitecture registry) => Recycled(registry, static () => new CheckReshuffleCmd());

    protected override void OnExecute()
    {
        var uiState = GetModel<IUIStateModel>();
        if (!uiState.ShouldReshuffle)
        {
            SendCommand(RestartGameCmd.Rent(Architecture));
            return;
        }
        GetSystem<IDeckSystem>().Reshuffle();
        uiState.ShouldReshuffle = false;
        SendEvent(new ReshuffleEndEvt());
    }
}
