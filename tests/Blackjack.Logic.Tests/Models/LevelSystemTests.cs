/*
 * Pins down how bets turn into experience and experience into levels. The two formula theories
 * call static methods directly, while the other tests drive GainExp on a game built over a
 * temporary folder. A second game on the same folder acts as a restart and shows what was saved.
 */
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Tests.Core;

namespace Blackjack.Logic.Tests.Models;

public class LevelSystemTests
{
    /// <summary>
    /// A tenfold bet doubles the gain, starting from 100 at a bet of 1, and fractions are cut off:
    /// 25 gives about 263.5, expected as 263.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-10, 0)]
    [InlineData(1, 100)]
    [InlineData(5, 162)]
    [InlineData(10, 200)]
    [InlineData(25, 263)]
    [InlineData(100, 400)]
    [InlineData(1_000, 800)]
    [InlineData(5_000, 1_298)]
    [InlineData(1_000_000, 6_400)]
    public void ExperienceFollowsTheSinglePrecisionCurve(long bet, int expected) =>
        Assert.Equal(expected, LevelSystem.ExpForBet(bet));

    /// <summary>
    /// The cost grows by 500 per level up to 15 and by 1,000 after that, so level 100 needs 10,000
    /// + 84 * 1,000 = 94,000.
    /// </summary>
    [Theory]
    [InlineData(1, 2_000)]
    [InlineData(2, 2_500)]
    [InlineData(10, 6_500)]
    [InlineData(15, 9_000)]
    [InlineData(16, 10_000)]
    [InlineData(17, 11_000)]
    [InlineData(100, 94_000)]
    [InlineData(999, 993_000)]
    public void RequiredExperienceSteepensFromLevelSixteen(int level, int expected) =>
        Assert.Equal(expected, LevelExpCalc.GetRequiredExpToLvlUp(level));

    /// <summary>
    /// A bet of 5 earns 162, so 1,837 stops at 1,999 while 1,838 reaches the required 2,000. The
    /// huge bet could pay for many levels but still lifts the player just one.
    /// </summary>
    [Theory]
    [InlineData(1, 1_900, 5, 2, 0)]
    [InlineData(1, 1_837, 5, 1, 1_999)]
    [InlineData(1, 1_838, 5, 2, 0)]
    [InlineData(1, 0, 1_000_000_000_000, 2, 0)]
    [InlineData(999, 992_999, 1, 1_000, 0)]
    public void LevelRisesOnceAndDropsTheSurplus(int level, int exp, long bet, int newLevel, int newExp)
    {
        using var folder = new TempFolder();
        var game = TestGame.Create(folder.Path);
        IPlayerInfoModel player = game.GetModel<IPlayerInfoModel>();
        (player.Level, player.CachedLevel, player.Exp) = (level, level, exp);

        game.GetSystem<ILevelSystem>().GainExp(bet);

        Assert.Equal((newLevel, newExp, level), (player.Level, player.Exp, player.CachedLevel));
        IPlayerInfoModel saved = TestGame.Create(folder.Path).GetModel<IPlayerInfoModel>();
        Assert.Equal((newLevel, newExp), (saved.Level, saved.Exp));
    }

    [Fact]
    public void AboveTheTopLevelNothingChanges()
    {
        using var folder = new TempFolder();
        var game = TestGame.Create(folder.Path);
        IPlayerInfoModel player = game.GetModel<IPlayerInfoModel>();
        (player.Level, player.Exp) = (1_000, 5);
        using LogCapture capture = Log.Capture();

        game.GetSystem<ILevelSystem>().GainExp(1_000);

        Assert.Equal((1_000, 5), (player.Level, player.Exp));
        Assert.True(capture.Contains(LogLevel.Info, "[ILevelSystem] GainExp: Already reach the max level."));
        Assert.Empty(folder.Names());
    }
}
