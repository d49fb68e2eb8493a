using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>The stake of the last round, as the chips that are put down again.</summary>
internal static class LastStake
{
    // The chips the player put down last, as they were; a stake they no longer make up (a reset) is counted out afresh.
    public static ChipData[] Chips(IArchitecture architecture)
    {
        List<ChipData> last = architecture.GetModel<IUIStateModel>().LastStakeChips;
        long stake = architecture.GetModel<IPlayerInfoModel>().OriginalBet;
        long sum = 0;
        for (int i = 0; i < last.Count; i++)
        {
            sum += last[i].Value;
        }
        return sum == stake && last.Count > 0 ? [.. last] : architecture.GetSystem<IChipSystem>().GetChipDatasByMoney(stake);
    }
}
