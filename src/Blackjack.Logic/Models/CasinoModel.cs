using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Logic.Models;

/// <summary>The five casinos and their chips, built once at initialisation from <see cref="CasinoCatalogue"/>.</summary>
public sealed class CasinoModel : AbstractModel, ICasinoModel
{
    // Ordered, because the level-up check walks the casinos in catalogue order.
    private readonly OrderedDictionary<string, CasinoData> casinoDataMap = new();
    private readonly Dictionary<string, IReadOnlyList<ChipData>> chipOptionsMap = new();

    public IReadOnlyDictionary<string, CasinoData> CasinoDataMap => casinoDataMap;

    public IReadOnlyDictionary<string, IReadOnlyList<ChipData>> ChipOptionsMap => chipOptionsMap;

    /// <summary>True for the name of a casino of the catalogue; lets a saved name be checked before the catalogue is built.</summary>
    public static bool IsCasinoName(string name)
    {
        foreach (CasinoEntry entry in CasinoCatalogue.All)
        {
            if (entry.Casino.Name == name)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>True for a casino of the catalogue that a player at <paramref name="level"/> has unlocked.</summary>
    public static bool IsUnlockedAt(string name, int level)
    {
        foreach (CasinoEntry entry in CasinoCatalogue.All)
        {
            if (entry.Casino.Name == name)
            {
                return entry.Casino.UnlockLevel <= level;
            }
        }
        return false;
    }

    protected override void OnInit()
    {
        casinoDataMap.Clear();
        chipOptionsMap.Clear();
        foreach (CasinoEntry entry in CasinoCatalogue.All)
        {
            addCasino(entry.Casino, entry.ChipNames);
        }
    }

    private void addCasino(CasinoData casino, IReadOnlyList<string> chipNames)
    {
        var chips = new ChipData[chipNames.Count];
        for (int i = 0; i < chips.Length; i++)
        {
            string name = chipNames[i];
            chips[i] = new ChipData(valueOf(name), ChipPaths.Chip(casino.Name, name));
        }
        casinoDataMap.Add(casino.Name, casino);
        chipOptionsMap.Add(casino.Name, chips);
    }

    // The picture name is the chip's value with a K or M suffix, for example "2.5K" is 2,500.
    private static int valueOf(string chipName)
    {
        char suffix = chipName[^1];
        int scale = suffix switch
        {
            'K' => 1_000,
            'M' => 1_000_000,
            _ => 1,
        };
        string digits = scale == 1 ? chipName : chipName[..^1];
        decimal number = decimal.Parse(digits, CultureInfo.InvariantCulture);
        return (int)(number * scale);
    }
}
