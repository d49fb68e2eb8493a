using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Content.Table;

/// <summary>The looks of the catalogue's casinos, converted once, in catalogue order.</summary>
internal static class CasinoThemes
{
    private static readonly (CasinoEntry Entry, CasinoTheme Theme)[] all = convert();

    public static IReadOnlyList<(CasinoEntry Entry, CasinoTheme Theme)> OfCatalogue() => all;

    /// <summary>The look of the first casino of the catalogue whose chip tray shows this arrow set.</summary>
    public static CasinoTheme? FirstWithArrows(string arrowName)
    {
        foreach (var (entry, theme) in all)
        {
            if (entry.Casino.ArrowName == arrowName)
            {
                return theme;
            }
        }

        return null;
    }

    public static CasinoTheme? Find(string name)
    {
        foreach (var (entry, theme) in all)
        {
            if (entry.Casino.Name == name)
            {
                return theme;
            }
        }

        return null;
    }

    private static (CasinoEntry, CasinoTheme)[] convert()
    {
        var themes = new (CasinoEntry, CasinoTheme)[CasinoCatalogue.All.Count];
        for (int i = 0; i < themes.Length; i++)
        {
            themes[i] = (CasinoCatalogue.All[i], CasinoTheme.Of(CasinoCatalogue.All[i]));
        }
        return themes;
    }
}
