using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Flow;

/// <summary>What a command that would grow the stake past the table's maximum does instead: tell the player, change nothing.</summary>
internal static class OverTableMaximum
{
    /// <summary>True, with the toast sent, when a stake of <paramref name="stake"/> is more than the table takes.</summary>
    public static bool Refuses(IArchitecture architecture, long stake)
    {
        long maximum = TableLimits.AtTable(architecture.GetModel<ICasinoModel>(), architecture.GetModel<ISettingsModel>()).Maximum;
        if (stake <= maximum)
        {
            return false;
        }
        string text = architecture.GetSystem<ILocalizationSystem>().GetLocalizedString(LocalizationKeys.TABLE_MAXIMUM);
        architecture.SendCommand(new ShowToastCmd(string.Format(System.Globalization.CultureInfo.InvariantCulture, text, MoneyStringUtil.GetMoneyString(maximum))));
        return true;
    }
}
