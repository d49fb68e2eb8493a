/*
 * Puts the player, UI state, settings, statistics and hands back to their starting values, then
 * sends PostResetGameEvt. The event is built last so that it carries the reset values, and
 * RoundChain answers it with a ChangeCasinoCmd.
 */
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Second half of a game reset: everything back to a new game.</summary>
public sealed class PostResetGameCmd : AbstractCommand
{
    protected override void OnExecute()
    {
        var player = GetModel<IPlayerInfoModel>();
        var settings = GetModel<ISettingsModel>();
        player.ResetDatas();
        GetModel<IUIStateModel>().ResetDatas();
        settings.ResetDatas();
        GetSystem<IStatisticSystem>().ResetDatas();
        GetSystem<IHandSystem>().ResetDatas();
        SendEvent(new PostResetGameEvt(player.Level, player.Exp, player.Money, settings.CasinoName.Value));
    }
}
