/*
 * Holds the fixed data of the casinos as one list of rows, from which the lookup and the lists of
 * distinct picture names are derived. CasinoModel walks the rows at initialisation, parses each
 * chip name such as "2.5K" into its value and keys its maps by the casino's name, so names must be
 * unique and chip names must be numbers with an optional K or M. Each row lists as many chip
 * colours as chips, 15 for the first casino and 10 for the others. Static initialisers run from
 * top to bottom, so the rows must stay declared above the lists built from them.
 */
using Blackjack.Logic.Core;

namespace Blackjack.Logic.Models.Catalogue;

/// <summary>
/// The five casinos, written out once: the casino model, the art generators and the table all read
/// their names, chips, limits and looks from here.
/// </summary>
public static class CasinoCatalogue
{
    /// <summary>
    /// Boards are shared between rows: the first, third and fifth casinos use the wooden one, the
    /// second and fourth the marble one. A changed value therefore affects several casinos at once.
    /// </summary>
    public const string WoodenBoard = "wooden";
    public const string MarbleBoard = "marble";
    /// <summary>
    /// The arrow sets follow the same split as the boards in the present rows, gold with wooden and
    /// silver with marble, but each row names both, so they can be combined freely.
    /// </summary>
    public const string GoldArrows = "arrow_1";
    public const string SilverArrows = "arrow_2";
    /// <summary>
    /// Each back belongs to one casino. CardPaths uses the name twice, under the folder of backs
    /// and under the folder of shoe covers, so a new back needs a picture of the same name in both.
    /// </summary>
    public const string MonteCarloBack = "cardback_1";
    public const string MacauBack = "cardback_2";
    public const string LondonBack = "cardback_3";
    public const string LostCityBack = "cardback_4";
    public const string VegasBack = "cardback_5";

    /// <summary>
    /// In catalogue order, which is also ascending order of unlock level. A casino is one row: its chips,
    /// its table maximum and its look; a new row with the styles that exist needs nothing else but its name's
    /// texts.
    /// </summary>
    public static IReadOnlyList<CasinoEntry> All { get; } =
    [
        new(
            new CasinoData(Const.MONTE_CARLO, -1, WoodenBoard, GoldArrows, MonteCarloBack),
            ["5", "10", "25", "50", "100", "250", "500", "1K", "2.5K", "5K", "10K", "25K", "50K", "100K", "250K"],
            TableMaximum: 1_000_000,
            new CasinoLook(
                Seed: 11, FeltOrnament.BelleEpoque, RailSeam.Line, PrintFace.Serif, CasinoSkyline.Palace,
                FeltLight: 0x1B7A4A, FeltDark: 0x05331E, Print: 0xE9C96A, Accent: 0xF6DE8E, Glow: 0xFFE9A8,
                ChipColors:
                [
                    0xC62828, 0x1E5BC6, 0x3AB048, 0xE87A12, 0x222226, 0xD84C9A, 0x6A2CB0, 0xE8C220,
                    0x2BA8C8, 0x7A3B1C, 0x8E96A2, 0x0F7C78, 0x8C1430, 0xB49CE0, 0xEEEAE0,
                ],
                ChipInlay: 0xF7F0DC, ChipInk: 0x1E1A14, ChipInsert: 0xFFFFF6,
                Motto: "RIVIERA SALON MONTE CARLO", Rail: 0x5A2416,
                new CardBackLook(0x162A66, 0x081233, 0xD9B24C, 0xF5DC8E, CardBackPattern.BelleEpoqueLattice))),
        new(
            new CasinoData(Const.MACAU, 8, MarbleBoard, SilverArrows, MacauBack),
            ["250", "500", "1K", "2.5K", "5K", "10K", "25K", "50K", "100K", "250K"],
            TableMaximum: 2_500_000,
            new CasinoLook(
                Seed: 23, FeltOrnament.Oriental, RailSeam.Dots, PrintFace.Sans, CasinoSkyline.LotusTower,
                FeltLight: 0xB01E24, FeltDark: 0x4A050A, Print: 0xF2C24E, Accent: 0xFFD86A, Glow: 0xFFE28A,
                ChipColors: [0xE0B02C, 0x131316, 0x1C7E52, 0x234EB4, 0x5AB4E8, 0x6C248E, 0xE0661E, 0x12868A, 0xB82E72, 0xF0E4C8],
                ChipInlay: 0xFBE7B0, ChipInk: 0x8E0E12, ChipInsert: 0xFFDD6E,
                Motto: "JADE PAVILION MACAU", Rail: 0x1C1210,
                new CardBackLook(0xB3121E, 0x6E050E, 0xF1C45A, 0xFFE398, CardBackPattern.CloudLattice))),
        new(
            new CasinoData(Const.LONDON, 20, WoodenBoard, GoldArrows, LondonBack),
            ["25K", "50K", "100K", "250K", "500K", "1M", "2.5M", "5M", "10M", "25M"],
            TableMaximum: 100_000_000,
            new CasinoLook(
                Seed: 37, FeltOrnament.Regency, RailSeam.DoubleLine, PrintFace.Serif, CasinoSkyline.ClockTower,
                FeltLight: 0xA082A0, FeltDark: 0x302730, Print: 0xEFE6C8, Accent: 0xC99A4B, Glow: 0xF8F0D8,
                ChipColors: [0x1D2F6E, 0x7E1622, 0x2E2E32, 0xC4582A, 0x9A2A7A, 0xB88A2C, 0x8F97A6, 0x6A3A1E, 0x0E5E6E, 0xE8E2D2],
                ChipInlay: 0xF3ECD8, ChipInk: 0x1A241E, ChipInsert: 0xE8D8A8,
                Motto: "KENSINGTON CARD ROOM LONDON", Rail: 0x5C181E,
                new CardBackLook(0x114A34, 0x06261A, 0xF3E8CE, 0xFFF8E6, CardBackPattern.Guilloche))),
        new(
            new CasinoData(Const.LOST_CITY, 32, MarbleBoard, SilverArrows, LostCityBack),
            ["5K", "10K", "25K", "50K", "100K", "250K", "500K", "1M", "2.5M", "5M"],
            TableMaximum: 25_000_000,
            new CasinoLook(
                Seed: 41, FeltOrnament.StoneCarving, RailSeam.Blocks, PrintFace.Serif, CasinoSkyline.SteppedTemple,
                FeltLight: 0x0A82A0, FeltDark: 0x032730, Print: 0xE6C05C, Accent: 0xD8A848, Glow: 0xFFE090,
                ChipColors: [0xE4D4AE, 0xD8622C, 0xC28A22, 0x3B4A9C, 0x9E2A22, 0x2E6A2A, 0x6E2E78, 0x5EC89A, 0x22222A, 0x86E6EE],
                ChipInlay: 0xE9DCB8, ChipInk: 0x2A1E10, ChipInsert: 0xF2D786,
                Motto: "TEMPLE OF THE LOST CITY", Rail: 0x867458,
                new CardBackLook(0x17A6A3, 0x085E62, 0xE8B83A, 0xFFE28A, CardBackPattern.AztecStep))),
        new(
            new CasinoData(Const.VEGAS, 60, WoodenBoard, GoldArrows, VegasBack),
            ["50K", "100K", "250K", "500K", "1M", "2.5M", "5M", "10M", "25M", "50M"],
            TableMaximum: 250_000_000,
            new CasinoLook(
                Seed: 59, FeltOrnament.Neon, RailSeam.Line, PrintFace.Sans, CasinoSkyline.Strip,
                FeltLight: 0x4A1E7A, FeltDark: 0x0C041A, Print: 0xFF5CD0, Accent: 0x3CF0FF, Glow: 0xFF8CE8,
                ChipColors: [0xE01E8C, 0x169CE8, 0x18181E, 0x8A2CE0, 0x18B86A, 0xF28C12, 0xD81830, 0xF0D020, 0x22D8C8, 0xF4F4F8],
                ChipInlay: 0x161222, ChipInk: 0xFFFFFF, ChipInsert: 0x6CF4FF,
                Motto: "LAS VEGAS STRIP", Rail: 0x262630,
                new CardBackLook(0x1A0B26, 0x040208, 0xFF2E9A, 0xB34DFF, CardBackPattern.Starburst))),
    ];

    /// <summary>The catalogue's row for a casino, or null for a name it does not hold.</summary>
    public static CasinoEntry? Find(string name)
    {
        // A plain walk through the rows is enough for so short a list, and it reads the same rows
        // as everything else, so there is no second index to keep in step.
        foreach (CasinoEntry entry in All)
        {
            // The comparison is exact, including upper and lower case, so a name must be spelled
            // as in its Const value to be found.
            if (entry.Casino.Name == name)
            {
                return entry;
            }
        }
        // An unknown name is an ordinary result and not an error, so a caller has to handle null
        // before it reads the row.
        return null;
    }

    /// <summary>Every board picture name a casino uses, once each.</summary>
    public static IReadOnlyList<string> BoardNames { get; } = distinct(casino => casino.BoardName);

    /// <summary>Every arrow picture set a casino uses, once each.</summary>
    public static IReadOnlyList<string> ArrowNames { get; } = distinct(casino => casino.ArrowName);

    /// <summary>Every card back a casino uses, once each.</summary>
    public static IReadOnlyList<string> CardbackNames { get; } = distinct(casino => casino.CardbackName);

    /// <summary>
    /// Collects one text per casino, picked by the given function, without repeats. It runs once
    /// for each list, while the class is initialised, and reads All; if All were declared below
    /// those lists it would still be null here and the whole class would fail to initialise.
    /// </summary>
    private static string[] distinct(Func<CasinoData, string> name)
    {
        // A list and not a set, because the result keeps the order in which the catalogue first
        // uses each name.
        var names = new List<string>();
        foreach (CasinoEntry entry in All)
        {
            string value = name(entry.Casino);
            // For the boards the rows give wooden, marble, wooden, marble, wooden; the first two
            // are added and the other three skipped, which leaves two names. The card backs all
            // differ, so all five stay.
            if (!names.Contains(value))
            {
                names.Add(value);
            }
        }
        // Copied into an array of its own, so the growing list is not what the public properties
        // hold.
        return [.. names];
    }
}
