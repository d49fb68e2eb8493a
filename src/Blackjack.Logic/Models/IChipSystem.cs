using Blackjack.Framework;

namespace Blackjack.Logic.Models;

/// <summary>The chips of the current casino, and amounts broken into chips for display.</summary>
public interface IChipSystem : ISystem
{
    /// <summary>The current casino's chips in ascending order of value; "Monte Carlo"'s for an unknown casino.</summary>
    IReadOnlyList<ChipData> GetChipDataList();

    /// <summary>
    /// Chips showing a stake or payout, largest first; never under the amount. Asking again for the same
    /// amount in the same casino gives the same array, so it is only ever read.
    /// </summary>
    ChipData[] GetChipDatasByMoney(long money);

    /// <summary>Chips showing a bonus, largest first; never over the amount, topped up with "Monte Carlo" chips.</summary>
    ChipData[] GetBonusChipDatasByMoney(long money);
}
