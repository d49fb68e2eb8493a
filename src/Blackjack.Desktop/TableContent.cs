using Blackjack.Logic.Models;

namespace Blackjack.Desktop;

/// <summary>The pictures the table scene shows at once for a casino, made in the background while the loading screen plays.</summary>
internal static class TableContent
{
    public static List<string> For(CasinoData casino, string cardfrontName)
    {
        var paths = new List<string>
        {
            "Textures/CardTables/" + casino.Name + "/tableBg",
            "Textures/CardTables/" + casino.Name + "/tableSurround",
            "Textures/CardTables/" + casino.Name + "/watermarks/hit",
            "Textures/CardTables/" + casino.Name + "/watermarks/stand",
            "Textures/CardTables/boards/" + casino.BoardName,
            "Textures/CardTables/Holders/Shoe",
            "Textures/CardTables/Holders/Discard",
            "Textures/Cards/cardbacks/" + casino.CardbackName,
            "Textures/Cards/DeckCovers/" + casino.CardbackName,
            "Textures/Cards/TagCard",
            "Textures/UI/Announcement/Halo",
        };
        foreach (char suit in "dchs")
        {
            for (int point = 1; point <= 13; point++)
            {
                paths.Add("Textures/Cards/" + cardfrontName + "/" + suit + point.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        }
        return paths;
    }

    /// <summary>What the loading screen itself shows; made before its first frame.</summary>
    public static readonly string[] LoadingScreen =
    [
        "Textures/UI/Loading/Background",
        "Textures/UI/Loading/Logo",
        "Textures/UI/Loading/BarTrack",
        "Textures/UI/Loading/BarFill",
    ];
}
