/*
 * Checks where the game's texts come from: a file in the content folder first, then the copy built
 * in, and null for a name that neither has.
 */
using Blackjack.Desktop.Platform;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Desktop.Tests.Platform;

public class ShippedContentTests
{
    [Fact]
    public void EveryLanguageFileIsBuiltIn()
    {
        // The folder is empty, so whatever is loaded must be built in.
        ITextResourceLoader texts = ShippedContent.TextResources(Directory.CreateTempSubdirectory().FullName);

        foreach (LanguageEnum language in LanguageEnumUtil.Languages)
        {
            // A missing text becomes an empty string, so the assertion fails on its content.
            Assert.Contains("bet_place_hint", texts.LoadText("Localization/" + language) ?? string.Empty);
        }
    }

    [Fact]
    public void AFileInTheContentFolderWinsAndNothingLeavesIt()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        Directory.CreateDirectory(Path.Combine(folder, "Localization"));
        File.WriteAllText(Path.Combine(folder, "Localization", "English.json"), "{}");
        ITextResourceLoader texts = ShippedContent.TextResources(folder);

        Assert.Equal("{}", texts.LoadText("Localization/English"));
        // A name that climbs out of the folder gives null, even with a matching file name at its
        // end.
        Assert.Null(texts.LoadText("../content/Localization/English"));
        Assert.Null(texts.LoadText("Localization/Klingon"));
    }
}
