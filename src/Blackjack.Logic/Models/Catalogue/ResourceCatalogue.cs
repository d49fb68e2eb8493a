namespace Blackjack.Logic.Models.Catalogue;

/// <summary>Every generated resource the game can ask for, for the check that none is missing.</summary>
public static class ResourceCatalogue
{
    /// <summary>The folder of every picture.</summary>
    public const string TextureFolder = "Textures";

    /// <summary>Every picture: table, chips, cards and interface.</summary>
    public static IEnumerable<string> ImagePaths()
    {
        foreach (string path in TablePaths.All())
        {
            yield return path;
        }
        foreach (string path in ChipPaths.All())
        {
            yield return path;
        }
        foreach (string path in CardPaths.All())
        {
            yield return path;
        }
        foreach (string path in UiPaths.All())
        {
            yield return path;
        }
    }

    /// <summary>Every sound clip.</summary>
    public static IEnumerable<string> SoundPaths() => AudioPaths.All();
}
