using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>
/// Renews the shoe when its tag card came out; otherwise starts the next round at once. A shoe of
/// another number of decks than the rules' is built afresh first, so a new deck count deals from the
/// next round.
/// </summary>
public sealed class CheckReshuffleCmd : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static CheckReshuffleCmd Rent(IArchitecture registry) => Recycled(registry, static () => new CheckReshuffleCmd());

    protected override void OnExecute()
    {
        var uiState = GetModel<IUIStateModel>();
        var deck = GetSystem<IDeckSystem>();
        if (deck.Decks != 0 && deck.Decks != GetModel<ISettingsModel>().Rules.Value.Decks)
        {
            uiState.ShouldReshuffle = false;
            SendEvent(new ResetMainDeckEvt());
            SendCommand(RestartGameCmd.Rent(Architecture));
            return;
        }
        if (!uiState.ShouldReshuffle)
        {
            SendCommand(RestartGameCmd.Rent(Architecture));
            return;
        }
        deck.Reshuffle();
        uiState.ShouldReshuffle = false;
        SendEvent(new ReshuffleEndEvt());
    }
}
