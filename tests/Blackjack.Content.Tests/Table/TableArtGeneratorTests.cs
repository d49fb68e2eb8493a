using Blackjack.Content.Table;

namespace Blackjack.Content.Tests.Table;

public sealed class TableArtGeneratorTests
{
    private static readonly TableArtGenerator Generator = new();

    // Chip picture names of each casino, ascending, as the casino catalogue lists them.
    private static readonly (string Casino, string[] Chips)[] CatalogueChips =
    [
        ("Monte Carlo", ["5", "10", "25", "50", "100", "250", "500", "1K", "2.5K", "5K", "10K", "25K", "50K", "100K", "250K"]),
        ("Macau", ["250", "500", "1K", "2.5K", "5K", "10K", "25K", "50K", "100K", "250K"]),
        ("Lost City", ["5K", "10K", "25K", "50K", "100K", "250K", "500K", "1M", "2.5M", "5M"]),
        ("London", ["25K", "50K", "100K", "250K", "500K", "1M", "2.5M", "5M", "10M", "25M"]),
        ("Vegas", ["50K", "100K", "250K", "500K", "1M", "2.5M", "5M", "10M", "25M", "50M"]),
    ];

    private static readonly string[] Casinos = ["Monte Carlo", "Macau", "London", "Lost City", "Vegas"];

    public static TheoryData<string> ChipPaths()
    {
        var data = new TheoryData<string>();
        foreach (var (casino, chips) in CatalogueChips)
        {
            foreach (string chip in chips)
            {
                data.Add("Textures/Chips/" + casino + "/" + chip);
            }
        }

        return data;
    }

    public static TheoryData<string, int, int> DressingPaths()
    {
        var data = new TheoryData<string, int, int>
        {
            { "Textures/CardTables/boards/wooden", 1024, 192 },
            { "Textures/CardTables/boards/marble", 1024, 192 },
            { "Textures/Sprites/Arrows/arrow_1", 128, 160 },
            { "Textures/Sprites/Arrows/arrow_2", 128, 160 },
            { "Textures/Chips/Shadow", 256, 256 },
            { "Textures/CardTables/Holders/Shoe", 320, 400 },
            { "Textures/CardTables/Holders/Discard", 320, 400 },
        };
        foreach (string casino in Casinos)
        {
            data.Add("Textures/CardTables/" + casino + "/tableBg", 1024, 1536);
            data.Add("Textures/CardTables/" + casino + "/watermarks/hit", 1024, 200);
            data.Add("Textures/CardTables/" + casino + "/watermarks/stand", 1024, 200);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ChipPaths))]
    public void EveryCatalogueChipPaints(string path)
    {
        Assert.Contains(path, Generator.Paths);
        Assert.Equal((256, 256), PictureChecks.Size(Generator, path));
        PictureChecks.AssertPainted(Generator, path);
    }

    [Theory]
    [MemberData(nameof(DressingPaths))]
    public void TableDressingPaintsAtItsSize(string path, int width, int height)
    {
        Assert.Contains(path, Generator.Paths);
        Assert.Equal((width, height), PictureChecks.Size(Generator, path));
        PictureChecks.AssertPainted(Generator, path);
    }

    [Fact]
    public void ListsNothingBeyondTheTableArt()
    {
        int expected = ChipPaths().Count + DressingPaths().Count;
        Assert.Equal(expected, Generator.Paths.Count);
        Assert.Equal(Generator.Paths.Count, Generator.Paths.Distinct().Count());
    }

    [Theory]
    [InlineData("Textures/Chips/Monte Carlo/1")]
    [InlineData("Textures/Chips/Macau/5")]
    [InlineData("Textures/CardTables/Atlantis/tableBg")]
    [InlineData("Textures/CardTables/Vegas/watermarks/Hit")]
    [InlineData("textures/chips/vegas/50K")]
    [InlineData("")]
    public void UnknownPathsAreRefused(string path)
    {
        Assert.False(Generator.TryPaint(path, out _));
    }

    [Theory]
    [InlineData("Textures/CardTables/Lost City/tableBg")]
    [InlineData("Textures/CardTables/London/watermarks/stand")]
    [InlineData("Textures/Chips/Vegas/2.5M")]
    [InlineData("Textures/CardTables/boards/marble")]
    public void PaintingIsDeterministic(string path)
    {
        Assert.True(Generator.TryPaint(path, out var first));
        Assert.True(new TableArtGenerator().TryPaint(path, out var second));
        Assert.Equal(first.Rgba, second.Rgba);
    }

    [Fact]
    public void TheTwoRulesAndTheSameValueInTwoCasinosLookDifferent()
    {
        Assert.True(Generator.TryPaint("Textures/CardTables/Macau/watermarks/hit", out var hit));
        Assert.True(Generator.TryPaint("Textures/CardTables/Macau/watermarks/stand", out var stand));
        Assert.NotEqual(hit.Rgba, stand.Rgba);
        Assert.True(Generator.TryPaint("Textures/Chips/Monte Carlo/250", out var monteCarlo));
        Assert.True(Generator.TryPaint("Textures/Chips/Macau/250", out var macau));
        Assert.NotEqual(monteCarlo.Rgba, macau.Rgba);
    }

    [Fact]
    public void WatermarkIsTransparentAroundItsText()
    {
        Assert.True(Generator.TryPaint("Textures/CardTables/Monte Carlo/watermarks/stand", out var image));
        int clear = 0;
        for (int i = 3; i < image.Rgba.Length; i += 4)
        {
            clear += image.Rgba[i] == 0 ? 1 : 0;
        }

        Assert.True(clear > image.Width * image.Height / 2, "a watermark overlays the felt and must leave it showing");
    }
}
