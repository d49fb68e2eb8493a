using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Moves the table to another casino of the catalogue; the stake is taken off the table.</summary>
public sealed class ChangeCasinoCmd(string casinoName) : AbstractCommand
{
    public string CasinoName { get; } = casinoName;

    protected override void OnExecute()
    {
        var map = GetModel<ICasinoModel>().CasinoDataMap;
        string name = CasinoName;
        if (!map.TryGetValue(name, out CasinoData? casino))
        {
            // Never store a name the catalogue does not know: the chips and the table would have no casino.
            Log.Warning(string.Format(CultureInfo.InvariantCulture,
                "[{0}] {1}: Can not find casino {2}, use {3} instead.", nameof(ChangeCasinoCmd), "OnExecute", name, Const.MONTE_CARLO));
            name = Const.MONTE_CARLO;
            casino = map[name];
        }
        var settings = GetModel<ISettingsModel>();
        settings.CasinoName.Value = name;
        var player = GetModel<IPlayerInfoModel>();
        player.Bet = 0;
        var chips = GetSystem<IChipSystem>().GetChipDataList();
        SendEvent(new ChangeCasinoEndEvt(casino, player.Money, chips, GetSystem<IHandSystem>().Rules.HitsSoft17));
    }
}
