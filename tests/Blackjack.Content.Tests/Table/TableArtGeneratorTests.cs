/*
 * Checks the table art generator against the casino catalogue: the paths it lists, each picture's
 * size, its refusal of unknown paths, repeatable output, and how certain pictures compare. The
 * chip and dressing tables feed the painting theories and also give the listing test its expected
 * total, so a new picture needs a row in one of them. The pixel checks read Rgba directly, row by
 * row, four bytes to a pixel with alpha last.
 */
using Blackjack.Content.Table;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Content.Tests.Table;

public sealed class TableArtGeneratorTests
{
    private static readonly TableArtGenerator generator = new();

    /// <summary>
    /// These names go straight into the paths as folder names, spaces included, as in "Lost City".
    /// </summary>
    private static readonly string[] casinos = [.. CasinoCatalogue.All.Select(c => c.Casino.Name)];

    public static TheoryData<string> ChipPaths()
    {
        var data = new TheoryData<string>();
        foreach (CasinoEntry entry in CasinoCatalogue.All)
        {
            foreach (string chip in entry.ChipNames)
            {
                data.Add("Textures/Chips/" + entry.Casino.Name + "/" + chip);
            }
        }

        return data;
    }

    /// <summary>
    /// Seven fixed rows plus seven for each casino, so five casinos give 7 + 35 = 42.
    /// </summary>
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
        foreach (string casino in casinos)
        {
            data.Add("Textures/CardTables/" + casino + "/tableBg", 1024, 1536);
            data.Add("Textures/CardTables/" + casino + "/tableSurround", 576, 768);
            data.Add("Textures/CardTables/" + casino + "/watermarks/hit", 1024, 200);
            data.Add("Textures/CardTables/" + casino + "/watermarks/stand", 1024, 200);
            data.Add("Textures/CardTables/" + casino + "/wideTableBg", 2560, 1280);
            data.Add("Textures/CardTables/" + casino + "/watermarks/wide-hit", 2560, 136);
            data.Add("Textures/CardTables/" + casino + "/watermarks/wide-stand", 2560, 136);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ChipPaths))]
    public void EveryCatalogueChipPaints(string path)
    {
        // Listing and painting are checked separately, since a generator could paint a path it
        // does not list.
        Assert.Contains(path, generator.Paths);
        Assert.Equal((256, 256), PictureChecks.Size(generator, path));
        PictureChecks.AssertPainted(generator, path);
    }

    [Theory]
    [MemberData(nameof(DressingPaths))]
    public void TableDressingPaintsAtItsSize(string path, int width, int height)
    {
        Assert.Contains(path, generator.Paths);
        Assert.Equal((width, height), PictureChecks.Size(generator, path));
        PictureChecks.AssertPainted(generator, path);
    }

    [Fact]
    public void ListsNothingBeyondTheTableArt()
    {
        // The theories above show that each expected path is listed; an equal count with no
        // duplicates then leaves no room for an extra one.
        int expected = ChipPaths().Count + DressingPaths().Count;
        Assert.Equal(expected, generator.Paths.Count);
        Assert.Equal(generator.Paths.Count, generator.Paths.Distinct().Count());
    }

    /// <summary>
    /// Covers values the casino has no chip for, an unknown casino, paths that differ from real
    /// ones only in letter case, and the empty path.
    /// </summary>
    [Theory]
    [InlineData("Textures/Chips/Monte Carlo/1")]
    [InlineData("Textures/Chips/Macau/5")]
    [InlineData("Textures/CardTables/Atlantis/tableBg")]
    [InlineData("Textures/CardTables/Vegas/watermarks/Hit")]
    [InlineData("textures/chips/vegas/50K")]
    [InlineData("")]
    public void UnknownPathsAreRefused(string path)
    {
        Assert.False(generator.TryPaint(path, out _));
    }

    [Theory]
    [InlineData("Textures/CardTables/Lost City/tableBg")]
    [InlineData("Textures/CardTables/London/watermarks/stand")]
    [InlineData("Textures/Chips/Vegas/2.5M")]
    [InlineData("Textures/CardTables/boards/marble")]
    public void PaintingIsDeterministic(string path)
    {
        Assert.True(generator.TryPaint(path, out var first));
        // A fresh generator paints the second copy, so nothing the first one kept can make the two
        // agree.
        Assert.True(new TableArtGenerator().TryPaint(path, out var second));
        Assert.Equal(first.Rgba, second.Rgba);
    }

    [Fact]
    public void TheTwoRulesAndTheSameValueInTwoCasinosLookDifferent()
    {
        Assert.True(generator.TryPaint("Textures/CardTables/Macau/watermarks/hit", out var hit));
        Assert.True(generator.TryPaint("Textures/CardTables/Macau/watermarks/stand", out var stand));
        Assert.NotEqual(hit.Rgba, stand.Rgba);
        // Both casinos have a 250 chip, so the casino's styling has to make the difference, not
        // the printed value.
        Assert.True(generator.TryPaint("Textures/Chips/Monte Carlo/250", out var monteCarlo));
        Assert.True(generator.TryPaint("Textures/Chips/Macau/250", out var macau));
        Assert.NotEqual(monteCarlo.Rgba, macau.Rgba);
    }

    [Theory]
    [MemberData(nameof(CasinoNames))]
    public void TheClothAroundTheFeltMeetsItWithoutASeam(string casino)
    {
        // The surround shows the felt's plane from a quarter of its width outside it, at 3/8 scale.
        Assert.True(generator.TryPaint("Textures/CardTables/" + casino + "/tableBg", out var felt));
        Assert.True(generator.TryPaint("Textures/CardTables/" + casino + "/tableSurround", out var cloth));
        const float scale = 3f / 8f;
        // A quarter of the felt's 1024 pixels. It fits the surround's size: (1024 + 2 × 256) × 3/8
        // = 576 wide and (1536 + 2 × 256) × 3/8 = 768 high.
        const float margin = 256;
        // Mean colour of a strip along the felt's far edge and along the cloth just past it: the
        // printing stays inside the felt's border, so both are bare cloth and must match.
        (double R, double G, double B) Mean(GeneratedImage image, int x0, int x1, int y0, int y1)
        {
            double r = 0, g = 0, b = 0;
            int n = 0;
            // The upper bounds are exclusive, and the strip must hold at least one pixel or the
            // division below yields NaN.
            for (int y = y0; y < y1; y++)
            {
                for (int x = x0; x < x1; x++)
                {
                    int i = (y * image.Width + x) * 4;
                    r += image.Rgba[i];
                    g += image.Rgba[i + 1];
                    b += image.Rgba[i + 2];
                    n++;
                }
            }
            return (r / n, g / n, b / n);
        }
        // Columns 400 to 623, centred on the felt's middle at 512, in its top six rows.
        var inside = Mean(felt, 400, 624, 0, 6);
        // The same stretch in the surround's pixels: columns 656 × 3/8 = 246 up to 880 × 3/8 =
        // 330. The felt's edge falls at row 256 × 3/8 = 96, so rows 93 and 94 are read, just
        // outside it and one row short of the edge.
        var outside = Mean(cloth, (int)((margin + 400) * scale), (int)((margin + 624) * scale), (int)(margin * scale) - 3, (int)(margin * scale) - 1);
        // Summed over the three channels, so the limit of 9 allows about three levels of 255 in
        // each.
        double difference = Math.Abs(inside.R - outside.R) + Math.Abs(inside.G - outside.G) + Math.Abs(inside.B - outside.B);
        Assert.True(difference < 9, $"felt edge {inside} against the cloth beyond it {outside}");
    }

    public static TheoryData<string> CasinoNames() => new(casinos);

    [Fact]
    public void WatermarkIsTransparentAroundItsText()
    {
        Assert.True(generator.TryPaint("Textures/CardTables/Monte Carlo/watermarks/stand", out var image));
        int clear = 0;
        // Starts at 3 and steps by 4 to visit alpha bytes only; a faintly tinted pixel does not
        // count as clear.
        for (int i = 3; i < image.Rgba.Length; i += 4)
        {
            clear += image.Rgba[i] == 0 ? 1 : 0;
        }

        // At 1024 by 200, more than 102,400 pixels must be fully transparent.
        Assert.True(clear > image.Width * image.Height / 2, "a watermark overlays the felt and must leave it showing");
    }
}
