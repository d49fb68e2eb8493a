using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>Takes the chip put down last off the main stake; the only chip left clears the stake.</summary>
public sealed class UndoChipCmd : AbstractCommand
{
    protected override void OnExecute()
    {
        var uiState = GetModel<IUIStateModel>();
        List<ChipData> chips = uiState.StakeChips;
        if (chips.Count == 0)
        {
            return;
        }
        if (chips.Count == 1)
        {
            SendCommand(ClearBetCmd.Rent(Architecture));
            return;
        }
        ChipData last = chips[^1];
        chips.RemoveAt(chips.Count - 1);
        var player = GetModel<IPlayerInfoModel>();
        player.Bet = Math.Max(0, player.Bet - last.Value);
        SendEvent(new UndoChipEndEvt(player.Bet, [.. chips]));
    }
}
