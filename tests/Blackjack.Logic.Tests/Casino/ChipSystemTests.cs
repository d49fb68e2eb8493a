/*
 * Checks how the chip system breaks an amount into chips of the current casino. Stakes round up to
 * the smallest chip, while bonuses round down and may fall back on Monte Carlo's smaller chips.
 * The casino is not an argument but a setting, which the helper at the end writes before handing
 * out the system.
 */
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Tests.Rules;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Casino;

public class ChipSystemTests
{
    private readonly GameRoot game = RulesTestGame.Create();

    [Theory]
    [InlineData("Monte Carlo", 1_234L, new[] { 1_000, 100, 100, 25, 5, 5 })]
    [InlineData("Monte Carlo", 3L, new[] { 5 })]
    [InlineData("Monte Carlo", 0L, new int[0])]
    [InlineData("Monte Carlo", -50L, new int[0])]
    [InlineData("Macau", 249L, new[] { 250 })]
    [InlineData("Macau", 750L, new[] { 500, 250 })]
    [InlineData("Vegas", 175_000L, new[] { 100_000, 50_000, 50_000 })]
    public void StakeChipsNeverShowLessThanTheAmount(string casino, long money, int[] chips)
    {
        // Monte Carlo's 1,234 takes 1,000 + 100 + 100 + 25 + 5 = 1,230, and the 4 left over
        // becomes one more 5, so 1,235 is shown. Zero and negative amounts give no chips.
        Assert.Equal(chips, @in(casino).GetChipDatasByMoney(money).Select(c => c.Value));
    }

    [Theory]
    [InlineData("Macau", 175L, new[] { 100, 50, 25 })]
    [InlineData("Vegas", 2_000L, new[] { 1_000, 1_000 })]
    [InlineData("Vegas", 4L, new int[0])]
    [InlineData("Monte Carlo", 4L, new int[0])]
    [InlineData("Macau", 1_260L, new[] { 1_000, 250, 10 })]
    public void BonusChipsNeverShowMoreThanTheAmount(string casino, long money, int[] chips)
    {
        // A remainder below 5 is dropped, so 4 gives no chips. Macau's own chips start at 250, so
        // 175 is made of smaller ones: 100 + 50 + 25.
        Assert.Equal(chips, @in(casino).GetBonusChipDatasByMoney(money).Select(c => c.Value));
    }

    [Fact]
    public void BonusTopUpTakesMonteCarloPictures()
    {
        ChipData[] chips = @in("Vegas").GetBonusChipDatasByMoney(50_025);

        Assert.Equal("Textures/Chips/Vegas/50K", chips[0].SpritePath);
        Assert.Equal("Textures/Chips/Monte Carlo/25", chips[1].SpritePath);
    }

    [Fact]
    public void UnknownCasinoWarnsAndUsesMonteCarloChips()
    {
        IChipSystem chips = @in("Atlantis");
        using LogCapture log = Log.Capture();

        IReadOnlyList<ChipData> list = chips.GetChipDataList();

        // Same demands the model's own list, not an equal copy.
        Assert.Same(game.GetModel<ICasinoModel>().ChipOptionsMap["Monte Carlo"], list);
        Assert.True(log.Contains(LogLevel.Warning,
            "[IChipSystem] GetChipDataList: Something is wrong, can not find casino name Atlantis"));
    }

    [Fact]
    public void HugeAmountsKeepTheSmallChipsAtTheEndWithoutBuildingEveryChip()
    {
        ChipData[] chips = @in("Monte Carlo").GetChipDatasByMoney(long.MaxValue);

        // Dividing long.MaxValue by 250,000 gives about 37 trillion chips, so a bounded length
        // proves that the run of largest chips is cut short.
        Assert.InRange(chips.Length, 30, 200);
        Assert.Equal(250_000, chips[0].Value);
        // The remainder 25,807 below the largest chip: 25,000 + 500 + 250 + 50, then 7 shown as two chips of 5.
        Assert.Equal(new[] { 25_000, 500, 250, 50, 5, 5 }, chips[^6..].Select(c => c.Value));
    }

    [Fact]
    public void RepeatedStakeReusesItsBreakdownOnlyForTheSameCasinoAndAmount()
    {
        ChipData[] first = @in("Monte Carlo").GetChipDatasByMoney(1_234);

        // The same array instance shows that the breakdown was reused and not worked out again.
        Assert.Same(first, @in("Monte Carlo").GetChipDatasByMoney(1_234));
        Assert.Equal(new[] { 1_000, 250 }, @in("Monte Carlo").GetChipDatasByMoney(1_250).Select(c => c.Value));
        Assert.Equal(new[] { 1_000, 250 }, @in("Macau").GetChipDatasByMoney(1_234).Select(c => c.Value));
        // Going back to the first casino and amount after others must still give the first result.
        Assert.Equal(new[] { 1_000, 100, 100, 25, 5, 5 }, @in("Monte Carlo").GetChipDatasByMoney(1_234).Select(c => c.Value));
    }

    /// <summary>
    /// The casino is shared state of the one game, so each call changes it for systems handed out
    /// earlier as well. Ask for the chips before calling this again.
    /// </summary>
    private IChipSystem @in(string casino)
    {
        game.GetModel<ISettingsModel>().CasinoName.Value = casino;
        return game.GetSystem<IChipSystem>();
    }
}
