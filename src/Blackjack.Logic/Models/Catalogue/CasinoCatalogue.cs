using Blackjack.Logic.Core;

namespace Blackjack.Logic.Models.Catalogue;

/// <summary>
/// The five casinos and their chips, written out once: the casino model, the art generators and the
/// table all read them from here.
/// </summary>
public static class CasinoCatalogue
{
    public const string WoodenBoard = "wooden";
    public const string MarbleBoard = "marble";
    public const string GoldArrows = "arrow_1";
    public const string SilverArrows = "arrow_2";
    public const string MonteCarloBack = "cardback_1";
    public const string MacauBack = "cardback_2";
    public const string LondonBack = "cardback_3";
    public const string LostCityBack = "cardback_4";
    public const string VegasBack = "cardback_5";

    /// <summary>In catalogue order, which is also ascending order of unlock level.</summary>
    public static IReadOnlyList<CasinoEntry> All { get; } =
    [
        new(new CasinoData(Const.MONTE_CARLO, -1, WoodenBoard, GoldArrows, MonteCarloBack),
            ["5", "10", "25", "50", "100", "250", "500", "1K", "2.5K", "5K", "10K", "25K", "50K", "100K", "250K"]),
        new(new CasinoData(Const.MACAU, 8, MarbleBoard, SilverArrows, MacauBack),
            ["250", "500", "1K", "2.5K", "5K", "10K", "25K", "50K", "100K", "250K"]),
        new(new CasinoData(Const.LONDON, 20, WoodenBoard, GoldArrows, LondonBack),
            ["25K", "50K", "100K", "250K", "500K", "1M", "2.5M", "5M", "10M", "25M"]),
        new(new CasinoData(Const.LOST_CITY, 32, MarbleBoard, SilverArrows, LostCityBack),
            ["5K", "10K", "25K", "50K", "100K", "250K", "500K", "1M", "2.5M", "5M"]),
        new(new CasinoData(Const.VEGAS, 60, WoodenBoard, GoldArrows, VegasBack),
            ["50K", "100K", "250K", "500K", "1M", "2.5M", "5M", "10M", "25M", "50M"]),
    ];

    /// <summary>Every board picture name a casino uses, once each.</summary>
    public static IReadOnlyList<string> BoardNames { get; } = distinct(casino => casino.BoardName);

    /// <summary>Every arrow picture set a casino uses, once each.</summary>
    public static IReadOnlyList<string> ArrowNames { get; } = distinct(casino => casino.ArrowName);

    /// <summary>Every card back a casino uses, once each.</summary>
    public static IReadOnlyList<string> CardbackNames { get; } = distinct(casino => casino.CardbackName);

    private static string[] distinct(Func<CasinoData, string> name)
    {
        var names = new List<string>();
        foreach (CasinoEntry entry in All)
        {
            string value = name(entry.Casino);
            if (!names.Contains(value))
            {
                names.Add(value);
            }
        }
        return [.. names];
    }
}
