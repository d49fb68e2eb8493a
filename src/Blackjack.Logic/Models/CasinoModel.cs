using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Core;

namespace Blackjack.Logic.Models;

/// <summary>The five casinos and their chips, built once at initialisation.</summary>
public sealed class CasinoModel : AbstractModel, ICasinoModel
{
    private const string chipSpritDir = "Textures/Chips";

    // Ordered, because the level-up check walks the casinos in catalogue order.
    private readonly OrderedDictionary<string, CasinoData> casinoDataMap = new();
    private readonly Dictionary<string, IReadOnlyList<ChipData>> chipOptionsMap = new();

    public IReadOnlyDictionary<string, CasinoData> CasinoDataMap => casinoDataMap;

    public IReadOnlyDictionary<string, IReadOnlyList<ChipData>> ChipOptionsMap => chipOptionsMap;

    /// <summary>True for the name of a casino of the catalogue; lets a saved name be checked before the catalogue is built.</summary>
    public static bool IsCasinoName(string name) =>
        name is Const.MONTE_CARLO or Const.MACAU or Const.LONDON or Const.LOST_CITY or Const.VEGAS;

    protected override void OnInit()
    {
        casinoDataMap.Clear();
        chipOptionsMap.Clear();
        addCasino(new CasinoData(Const.MONTE_CARLO, -1, "wooden", "arrow_1", "cardback_1"),
            "5", "10", "25", "50", "100", "250", "500", "1K", "2.5K", "5K", "10K", "25K", "50K", "100K", "250K");
        addCasino(new CasinoData(Const.MACAU, 8, "marble", "arrow_2", "cardback_2"),
            "250", "500", "1K", "2.5K", "5K", "10K", "25K", "50K", "100K", "250K");
        addCasino(new CasinoData(Const.LONDON, 20, "wooden", "arrow_1", "cardback_3"),
            "25K", "50K", "100K", "250K", "500K", "1M", "2.5M", "5M", "10M", "25M");
        addCasino(new CasinoData(Const.LOST_CITY, 32, "marble", "arrow_2", "cardback_4"),
            "5K", "10K", "25K", "50K", "100K", "250K", "500K", "1M", "2.5M", "5M");
        addCasino(new CasinoData(Const.VEGAS, 60, "wooden", "arrow_1", "cardback_5"),
            "50K", "100K", "250K", "500K", "1M", "2.5M", "5M", "10M", "25M", "50M");
    }

    private void addCasino(CasinoData casino, params string[] chipNames)
    {
        var chips = new ChipData[chipNames.Length];
        for (int i = 0; i < chipNames.Length; i++)
        {
            string name = chipNames[i];
            chips[i] = new ChipData(valueOf(name), string.Concat(chipSpritDir, "/", casino.Name, "/", name));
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
