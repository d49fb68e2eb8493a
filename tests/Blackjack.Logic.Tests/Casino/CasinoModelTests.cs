/*
 * Pins the casino catalogue: which casinos exist, the level that opens each, their chips and the
 * picture paths. The tests read the two maps of one ICasinoModel, CasinoDataMap for the casinos
 * and ChipOptionsMap for the chips by casino name, and change nothing in them. Expected values are
 * written out in full, so a change to the catalogue has to be made here too.
 */
using Blackjack.Logic.Models;
using Blackjack.Logic.Tests.Rules;

namespace Blackjack.Logic.Tests.Casino;

public class CasinoModelTests
{
    private readonly ICasinoModel casinos = RulesTestGame.Create().GetModel<ICasinoModel>();

    [Fact]
    public void CatalogueListsTheFiveCasinosInUnlockOrder()
    {
        CasinoData[] expected =
        [
            new("Monte Carlo", -1, "wooden", "arrow_1", "cardback_1"),
            new("Macau", 8, "marble", "arrow_2", "cardback_2"),
            new("London", 20, "wooden", "arrow_1", "cardback_3"),
            new("Lost City", 32, "marble", "arrow_2", "cardback_4"),
            new("Vegas", 60, "wooden", "arrow_1", "cardback_5"),
        ];

        // Compares element by element in order, so the same casinos listed in another order fail.
        // The next check holds the keys to the casinos' own names, in that same order.
        Assert.Equal(expected, casinos.CasinoDataMap.Values);
        Assert.Equal(expected.Select(c => c.Name), casinos.CasinoDataMap.Keys);
    }

    [Theory]
    [InlineData("Monte Carlo", new[] { 5, 10, 25, 50, 100, 250, 500, 1_000, 2_500, 5_000, 10_000, 25_000, 50_000, 100_000, 250_000 })]
    [InlineData("Macau", new[] { 250, 500, 1_000, 2_500, 5_000, 10_000, 25_000, 50_000, 100_000, 250_000 })]
    [InlineData("Lost City", new[] { 5_000, 10_000, 25_000, 50_000, 100_000, 250_000, 500_000, 1_000_000, 2_500_000, 5_000_000 })]
    [InlineData("London", new[] { 25_000, 50_000, 100_000, 250_000, 500_000, 1_000_000, 2_500_000, 5_000_000, 10_000_000, 25_000_000 })]
    [InlineData("Vegas", new[] { 50_000, 100_000, 250_000, 500_000, 1_000_000, 2_500_000, 5_000_000, 10_000_000, 25_000_000, 50_000_000 })]
    public void EachCasinoHasItsChipsInAscendingOrder(string casino, int[] values)
    {
        Assert.Equal(values, casinos.ChipOptionsMap[casino].Select(c => c.Value));
    }

    /// <summary>
    /// The index is a zero-based place in the casino's ascending list: index 8 in Monte Carlo is
    /// the 2,500 chip, whose file is named 2.5K.
    /// </summary>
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
        // The bound is inclusive: London at 20 passes and Lost City at 32 does not, while Monte
        // Carlo's -1 passes at any level from zero up.
        var open = casinos.CasinoDataMap.Values.Where(c => c.UnlockLevel <= 20).Select(c => c.Name);

        Assert.Equal(new[] { "Monte Carlo", "Macau", "London" }, open);
    }
}
