/*
 * Builds the sheet rules from the casino catalogue and a map of felt colours, each rule being a
 * set of functions over a picture's path. Several tests overlap, so position in the list decides:
 * a narrow test has to stand before a broad one that also matches. The rules look up chip,
 * watermark and announcement colours only when called, so the map must outlive the call to All.
 */
using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Tools.ContactSheet;

/// <summary>
/// The sheets, in the order they are filled: a path goes on the first sheet that takes it. Display
/// scales were measured on screenshots of a 720 x 1280 window: a card is about 90 pixels wide, the felt
/// spans the window, the interface canvas (1080 wide) is shown at two thirds.
/// </summary>
internal static class SheetGroups
{
    private const float card = 90f / 320f;
    private const float felt = 0.7f;
    private const float chip = 110f / 256f;
    private const float canvas = 720f / 1080f;

    /// <summary>
    /// Needs at least one casino in the catalogue, as the first one's felt lies under cards, backs
    /// and table pieces. Colours are keyed by casino name; an absent name gets the neutral ground.
    /// </summary>
    public static List<SheetGroup> All(IReadOnlyDictionary<string, SKColor> felts)
    {
        SKColor feltOf(string casino) => felts.TryGetValue(casino, out SKColor c) ? c : Ground.Neutral;
        SKColor defaultFelt = feltOf(CasinoCatalogue.All[0].Casino.Name);
        // Each path the cards test accepts also passes the backs test, so swapping the two would
        // leave cards empty.
        var groups = new List<SheetGroup>
        {
            new("cards", p => p.StartsWith(CardPaths.Root + "/cardfront_", StringComparison.Ordinal), _ => card, _ => defaultFelt),
            new("backs", p => p.StartsWith(CardPaths.Root + "/", StringComparison.Ordinal), _ => card, _ => defaultFelt),
        };
        foreach (CasinoEntry entry in CasinoCatalogue.All)
        {
            string casino = entry.Casino.Name;
            string prefix = ChipPaths.Root + "/" + casino + "/";
            groups.Add(new("chips-" + slug(casino), p => p.StartsWith(prefix, StringComparison.Ordinal), _ => chip, _ => feltOf(casino)));
        }

        // Boards and holders are refused here so that they fall through to the table sheet, which
        // accepts the whole root.
        groups.Add(new("felts", p => p.StartsWith(TablePaths.Root + "/", StringComparison.Ordinal) && !p.Contains("/boards/", StringComparison.Ordinal) && !p.Contains("/Holders/", StringComparison.Ordinal),
            _ => felt, p => p.Contains("/watermarks/", StringComparison.Ordinal) ? feltOf(casinoOf(p)) : Ground.Dark));
        groups.Add(new("table", p => p.StartsWith(TablePaths.Root + "/", StringComparison.Ordinal) || p.StartsWith(TablePaths.ArrowsFolder, StringComparison.Ordinal) || p == ChipPaths.Shadow,
            p => p.Contains("/boards/", StringComparison.Ordinal) ? felt : p.Contains("/Holders/", StringComparison.Ordinal) ? 0.41f : p == ChipPaths.Shadow ? chip : 0.35f,
            _ => defaultFelt));
        // 96 / 128 * 2 / 3 = 0.5, so a picture 128 pixels wide is shown 64 wide.
        groups.Add(new("icons", p => p.StartsWith(IconPaths.Folder + "/", StringComparison.Ordinal), _ => 96f / 128f * canvas, _ => new SKColor(0x2E, 0x7A, 0xC8)));
        groups.Add(new("loading", p => p.StartsWith(UiPaths.Root + "/Loading/", StringComparison.Ordinal), _ => canvas, _ => Ground.Dark));
        groups.Add(new("ui", p => p.StartsWith(UiPaths.Root + "/", StringComparison.Ordinal), _ => canvas, p => p.Contains("/Announcement/", StringComparison.Ordinal) ? feltOf(lastPart(p)) : Ground.Neutral));
        return groups;
    }

    /// <summary>"Textures/CardTables/Lost City/watermarks/hit" is Lost City's.</summary>
    private static string casinoOf(string path) => path.Split('/')[2];

    /// <summary>
    /// Without a slash LastIndexOf gives -1, the slice starts at 0 and the whole path comes back.
    /// </summary>
    private static string lastPart(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static string slug(string name) => name.Replace(' ', '-').ToLowerInvariant();
}
