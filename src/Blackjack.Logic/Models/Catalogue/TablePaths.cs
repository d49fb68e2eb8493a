namespace Blackjack.Logic.Models.Catalogue;

/// <summary>Resource paths of the table's dressing: felt, cloth, watermarks, boards, holders and tray arrows.</summary>
public static class TablePaths
{
    public const string Root = ResourceCatalogue.TextureFolder + "/CardTables";

    /// <summary>Tray under the shoe.</summary>
    public const string ShoeHolder = Root + "/Holders/Shoe";

    /// <summary>Tray under the discard pile.</summary>
    public const string DiscardHolder = Root + "/Holders/Discard";

    public const string ArrowsFolder = ResourceCatalogue.TextureFolder + "/Sprites/Arrows";

    /// <summary>The printed felt of a casino, for example "Textures/CardTables/Macau/tableBg".</summary>
    public static string Felt(string casino) => Root + "/" + casino + "/tableBg";

    /// <summary>The printed felt of a casino's landscape table.</summary>
    public static string WideFelt(string casino) => Root + "/" + casino + "/wideTableBg";

    /// <summary>The landscape table's band that states the dealer's soft-17 rule.</summary>
    public static string WideWatermark(string casino, bool isHitOnSoft17) =>
        Root + "/" + casino + "/watermarks/wide-" + (isHitOnSoft17 ? "hit" : "stand");

    /// <summary>The plain cloth around a casino's felt.</summary>
    public static string Surround(string casino) => Root + "/" + casino + "/tableSurround";

    /// <summary>The band that states the dealer's soft-17 rule.</summary>
    public static string Watermark(string casino, bool isHitOnSoft17) =>
        Root + "/" + casino + "/watermarks/" + (isHitOnSoft17 ? "hit" : "stand");

    /// <summary>The board at the table's near edge, by its picture name (<see cref="CasinoData.BoardName"/>).</summary>
    public static string Board(string boardName) => Root + "/boards/" + boardName;

    /// <summary>The chip tray's arrows, by their picture set (<see cref="CasinoData.ArrowName"/>).</summary>
    public static string Arrow(string arrowName) => ArrowsFolder + "/" + arrowName;

    /// <summary>Every table picture of every casino.</summary>
    public static IEnumerable<string> All()
    {
        foreach (CasinoEntry entry in CasinoCatalogue.All)
        {
            string casino = entry.Casino.Name;
            yield return Felt(casino);
            yield return Surround(casino);
            yield return Watermark(casino, true);
            yield return Watermark(casino, false);
            yield return WideFelt(casino);
            yield return WideWatermark(casino, true);
            yield return WideWatermark(casino, false);
        }
        foreach (string board in CasinoCatalogue.BoardNames)
        {
            yield return Board(board);
        }
        foreach (string arrows in CasinoCatalogue.ArrowNames)
        {
            yield return Arrow(arrows);
        }
        yield return ShoeHolder;
        yield return DiscardHolder;
    }
}
