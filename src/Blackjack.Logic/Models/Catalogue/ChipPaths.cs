namespace Blackjack.Logic.Models.Catalogue;

/// <summary>Resource paths of the chip pictures.</summary>
public static class ChipPaths
{
    public const string Root = ResourceCatalogue.TextureFolder + "/Chips";

    /// <summary>Shadow under the bottom chip of a stack.</summary>
    public const string Shadow = Root + "/Shadow";

    /// <summary>A casino's chip by its picture name, for example "Textures/Chips/Monte Carlo/5".</summary>
    public static string Chip(string casino, string chipName) => Root + "/" + casino + "/" + chipName;

    /// <summary>Every chip of one casino (none for a name not in the catalogue).</summary>
    public static IEnumerable<string> ForCasino(string casino)
    {
        foreach (CasinoEntry entry in CasinoCatalogue.All)
        {
            if (entry.Casino.Name != casino)
            {
                continue;
            }
            foreach (string chip in entry.ChipNames)
            {
                yield return Chip(casino, chip);
            }
        }
    }

    /// <summary>Every chip of every casino, and the shadow.</summary>
    public static IEnumerable<string> All()
    {
        foreach (CasinoEntry entry in CasinoCatalogue.All)
        {
            foreach (string chip in ForCasino(entry.Casino.Name))
            {
                yield return chip;
            }
        }
        yield return Shadow;
    }
}
