using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Logic.Models;

/// <summary>The stakes a casino's table takes: from its smallest chip up to the maximum of its catalogue row.</summary>
public static class TableLimits
{
    public static (long Minimum, long Maximum) Of(ICasinoModel casinos, string casino)
    {
        long minimum = casinos.ChipOptionsMap.TryGetValue(casino, out IReadOnlyList<ChipData>? chips) && chips.Count > 0 ? chips[0].Value : 0;
        long maximum = CasinoCatalogue.Find(casino)?.TableMaximum ?? long.MaxValue;
        return (minimum, maximum);
    }

    /// <summary>The limits of the table the player sits at.</summary>
    public static (long Minimum, long Maximum) AtTable(ICasinoModel casinos, ISettingsModel settings) => Of(casinos, settings.CasinoName.Value);
}
