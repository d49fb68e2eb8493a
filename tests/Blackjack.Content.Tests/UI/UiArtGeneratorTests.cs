/*
 * Runs the generator of the interface pictures over its own list of paths and over hand-picked
 * ones. The list feeds the theory that paints each entry, and the other tests hold it against the
 * casino catalogue, fixed sizes and paths that must be refused. The painting itself is checked
 * through PictureChecks.
 */
using Blackjack.Content.UI;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Content.Tests.UI;

public sealed class UiArtGeneratorTests
{
    /// <summary>
    /// Static because xUnit reads the theory data from a static member, before a test instance
    /// exists. The tests of this class share it.
    /// </summary>
    private static readonly UiArtGenerator generator = new();

    public static TheoryData<string> AllPaths()
    {
        var data = new TheoryData<string>();
        foreach (string path in generator.Paths)
        {
            data.Add(path);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllPaths))]
    public void EveryListedPathPaints(string path)
    {
        PictureChecks.AssertPainted(generator, path);
    }

    [Theory]
    [InlineData("Textures/UI/Announcement/Cloud/Monte Carlo", 720, 400)]
    [InlineData("Textures/UI/Announcement/Cloud/Macau", 720, 400)]
    [InlineData("Textures/UI/Announcement/Cloud/London", 720, 400)]
    [InlineData("Textures/UI/Announcement/Cloud/Lost City", 720, 400)]
    [InlineData("Textures/UI/Announcement/Cloud/Vegas", 720, 400)]
    [InlineData("Textures/UI/Announcement/Halo", 512, 512)]
    [InlineData("Textures/UI/Common/Panel", 256, 256)]
    [InlineData("Textures/UI/Buttons/Green/Pressed", 320, 128)]
    [InlineData("Textures/UI/Icons/Settings", 128, 128)]
    [InlineData("Textures/UI/Loading/Background", 1080, 1920)]
    [InlineData("Textures/UI/Casino/Lost City", 600, 840)]
    [InlineData("Textures/UI/Shop/Pack6", 256, 256)]
    public void NamedPicturesHaveTheirSize(string path, int width, int height)
    {
        Assert.Equal((width, height), PictureChecks.Size(generator, path));
    }

    [Fact]
    public void OffersOneCardAndOneCloudPerCasinoAndSixPacks()
    {
        foreach (string casino in CasinoCatalogue.All.Select(c => c.Casino.Name))
        {
            // Both paths are built from the casino's name, so a casino added to the catalogue
            // fails here until the generator offers its card and its cloud.
            Assert.Contains("Textures/UI/Announcement/Cloud/" + casino, generator.Paths);
            Assert.Contains("Textures/UI/Casino/" + casino, generator.Paths);
        }

        Assert.Equal(6, generator.Paths.Count(p => p.StartsWith("Textures/UI/Shop/Pack", StringComparison.Ordinal)));
        // The count of six would also pass with one pack listed twice and another missing; the
        // distinct check rules that out.
        Assert.Equal(generator.Paths.Count, generator.Paths.Distinct().Count());
    }

    /// <summary>
    /// The cases are an unknown casino, a button without its state, a pack one past the sixth and a
    /// path outside Textures/UI.
    /// </summary>
    [Theory]
    [InlineData("Textures/UI/Announcement/Cloud/Atlantis")]
    [InlineData("Textures/UI/Buttons/Green")]
    [InlineData("Textures/UI/Shop/Pack7")]
    [InlineData("Textures/Chips/Vegas/50K")]
    public void UnknownPathsAreRefused(string path)
    {
        Assert.False(generator.TryPaint(path, out _));
    }

    [Theory]
    [InlineData("Textures/UI/Announcement/Cloud/Vegas")]
    [InlineData("Textures/UI/Casino/London")]
    [InlineData("Textures/UI/Loading/Background")]
    [InlineData("Textures/UI/Icons/Double")]
    public void PaintingIsDeterministic(string path)
    {
        Assert.True(generator.TryPaint(path, out var first));
        // A fresh generator paints the second picture, so nothing kept from the first painting can
        // make the two equal.
        Assert.True(new UiArtGenerator().TryPaint(path, out var second));
        Assert.Equal(first.Rgba, second.Rgba);
    }
}
