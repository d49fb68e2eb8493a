using Blackjack.Game.Hud;
using Blackjack.Logic.Models;

namespace Blackjack.Desktop;

/// <summary>The pictures the table scene needs for a casino, made in the background while the loading screen plays.</summary>
internal static class TableContent
{
    /// <summary>What the table shows from its first frame: painted, then put on the GPU during the loading screen.</summary>
    public static List<string> Dressing(CasinoData casino) =>
    [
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
        .. TableUiArt.All,
    ];

    /// <summary>The card faces: painted ahead, uploaded as cards are dealt (all of them would hold the loading screen up).</summary>
    public static List<string> CardFaces(string cardfrontName)
    {
        var paths = new List<string>();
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
