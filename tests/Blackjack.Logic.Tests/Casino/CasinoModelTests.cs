/*
 * Checks the casino model against the static CasinoCatalogue it is filled from, and checks the
 * catalogue's own rules: rising unlock levels, distinct names and backs, ascending chips and table
 * limits. The model comes from a fresh test game and is only read here. Chips are looked up by
 * casino name, so the names must agree between both sides.
 */
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Tests.Rules;

namespace Blackjack.Logic.Tests.Casino;

public class CasinoModelTests
{
    private readonly ICasinoModel casinos = RulesTestGame.Create().GetModel<ICasinoModel>();

    [Fact]
    public void TheModelHoldsTheCataloguesCasinosInItsOrder()
    {
        // Both sides are compared as sequences, so a casino in the wrong place fails just as a
        // missing one does.
        Assert.Equal(CasinoCatalogue.All.Select(c => c.Casino), casinos.CasinoDataMap.Values);
        Assert.Equal(CasinoCatalogue.All.Select(c => c.Casino.Name), casinos.CasinoDataMap.Keys);
    }

    [Fact]
    public void CasinosUnlockInRisingLevelsUnderDistinctNamesAndBacks()
    {
        Assert.True(CasinoCatalogue.All[0].Casino.UnlockLevel <= 1, "the first casino is open from the start");
        for (int i = 1; i < CasinoCatalogue.All.Count; i++)
        {
            // The comparison is strict: two neighbours with the same level fail, and the message
            // names the later one.
            Assert.True(CasinoCatalogue.All[i - 1].Casino.UnlockLevel < CasinoCatalogue.All[i].Casino.UnlockLevel, CasinoCatalogue.All[i].Casino.Name);
        }

        Assert.Equal(CasinoCatalogue.All.Count, CasinoCatalogue.All.Select(c => c.Casino.Name).Distinct().Count());
        Assert.Equal(CasinoCatalogue.All.Count, CasinoCatalogue.All.Select(c => c.Casino.CardbackName).Distinct().Count());
        Assert.Equal(CasinoCatalogue.All.Count, CasinoCatalogue.All.Select(c => c.Look.Back).Distinct().Count());
    }

    [Fact]
    public void EachCasinoHasItsChipsInAscendingOrderEachWithItsColour()
    {
        foreach (CasinoEntry entry in CasinoCatalogue.All)
        {
            IReadOnlyList<ChipData> chips = casinos.ChipOptionsMap[entry.Casino.Name];
            Assert.NotEmpty(chips);
            // Zipping the list with itself shifted by one pairs neighbours: 5, 10, 25 gives (5,
            // 10) and (10, 25). Equal values fail too.
            Assert.All(chips.Zip(chips.Skip(1)), pair => Assert.True(pair.First.Value < pair.Second.Value, entry.Casino.Name + " " + pair.Second.Value));
            Assert.Equal(chips.Count, entry.Look.ChipColors.Count);
        }
    }

    [Fact]
    public void EachTableTakesAtLeastItsLargestChip()
    {
        foreach (CasinoEntry entry in CasinoCatalogue.All)
        {
            // The last chip stands for the largest, which holds only while the chips are in
            // ascending order.
            Assert.True(entry.TableMaximum >= casinos.ChipOptionsMap[entry.Casino.Name][^1].Value, entry.Casino.Name);
        }
    }

    [Theory]
    [InlineData("5", 5)]
    [InlineData("2.5K", 2_500)]
    [InlineData("250K", 250_000)]
    [InlineData("2.5M", 2_500_000)]
    [InlineData("50M", 50_000_000)]
    public void AChipsValueIsReadFromItsPictureName(string name, int value)
    {
        // The slash makes the whole file name count: without it "5" would also match a picture
        // named "25".
        Assert.Contains(casinos.ChipOptionsMap.Values.SelectMany(c => c), c => c.SpritePath.EndsWith("/" + name, StringComparison.Ordinal) && c.Value == value);
    }

    [Theory]
    [InlineData("Monte Carlo", 0, "Textures/Chips/Monte Carlo/5")]
    [InlineData("Monte Carlo", 8, "Textures/Chips/Monte Carlo/2.5K")]
    [InlineData("Macau", 0, "Textures/Chips/Macau/250")]
    [InlineData("Lost City", 8, "Textures/Chips/Lost City/2.5M")]
    [InlineData("Vegas", 9, "Textures/Chips/Vegas/50M")]
    public void ChipPicturesLiveInTheCasinosFolder(string casino, int index, string path)
    {
        Assert.Equal(path, casinos.ChipOptionsMap[casino][index].SpritePath);
    }

    [Fact]
    public void LevelTwentyOpensLondonButNotLostCity()
    {
        var open = casinos.CasinoDataMap.Values.Where(c => c.UnlockLevel <= 20).Select(c => c.Name);

        // The names come in the model's order, so this pins the order of the open casinos as well
        // as the level limit.
        Assert.Equal(new[] { "Monte Carlo", "Macau", "London" }, open);
    }
}
