/*
 * Covers the player's money, level, experience and stakes: their defaults, what a restart
 * restores, and what a reset clears. Setting a property only changes memory, so tests call a save
 * method and then build a second registry on the same folder to see what was stored. The last
 * tests load values out of range and a level whose bonus may still be unpaid.
 */
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Tests.Core;

namespace Blackjack.Logic.Tests.Models;

public class PlayerInfoModelTests
{
    [Fact]
    public void FreshInstallStartsWithDefaults()
    {
        using var folder = new TempFolder();
        IPlayerInfoModel player = TestGame.Create(folder.Path).GetModel<IPlayerInfoModel>();

        Assert.Equal((2000L, 1, 0, 1), (player.Money, player.Level, player.Exp, player.CachedLevel));
        // LastBet starts at -1 rather than 0, unlike the other stakes.
        Assert.Equal((0L, 0L, 0L, 0L, 0L, -1L), (player.Bet, player.InsureBet, player.LeftBet, player.RightBet, player.OriginalBet, player.LastBet));
        Assert.Empty(folder.Names());
    }

    [Fact]
    public void RestartRestoresMoneyLevelAndExperienceButNoStakes()
    {
        using var folder = new TempFolder();
        IPlayerInfoModel player = TestGame.Create(folder.Path).GetModel<IPlayerInfoModel>();
        player.Money = 5000;
        player.Level = 7;
        player.CachedLevel = 7;
        player.Exp = 321;
        player.Bet = 100;
        player.LastBet = 50;
        // Money and level with experience are saved by separate calls, and both are needed for the
        // restart below.
        player.SaveMoney();
        player.SaveLevelExp();

        IPlayerInfoModel again = TestGame.Create(folder.Path).GetModel<IPlayerInfoModel>();

        Assert.Equal((5000L, 7, 7, 321), (again.Money, again.Level, again.CachedLevel, again.Exp));
        Assert.Equal((0L, -1L), (again.Bet, again.LastBet));
    }

    [Fact]
    public void SettingPropertiesSavesNothing()
    {
        using var folder = new TempFolder();
        IPlayerInfoModel player = TestGame.Create(folder.Path).GetModel<IPlayerInfoModel>();
        player.Money = 1;
        player.Level = 9;

        Assert.Empty(folder.Names());
    }

    [Fact]
    public void KilledAfterTheBetIsConfirmedRestartsWithoutTheStake()
    {
        using var folder = new TempFolder();
        IPlayerInfoModel player = TestGame.Create(folder.Path).GetModel<IPlayerInfoModel>();
        player.Bet = 300;
        // Stores the amount it is given, not the Money property: 2000 - 300 = 1700, which is what
        // a restart finds if the round never finishes.
        player.SaveMoneyHolden(player.Money - player.Bet);

        Assert.Equal(1700, TestGame.Create(folder.Path).GetModel<IPlayerInfoModel>().Money);
    }

    /// <summary>
    /// The second row would pass the top by 93 and the third by 1; both must stop at long.MaxValue
    /// instead of wrapping to a negative amount.
    /// </summary>
    [Theory]
    [InlineData(2000, 100, 2100)]
    [InlineData(long.MaxValue - 7, 100, long.MaxValue)]
    [InlineData(long.MaxValue, 1, long.MaxValue)]
    public void AddMoneySaturates(long money, long added, long expected)
    {
        IPlayerInfoModel player = TestGame.Create().GetModel<IPlayerInfoModel>();
        player.Money = money;
        player.AddMoney(added);
        Assert.Equal(expected, player.Money);
    }

    [Fact]
    public void ResetGoesBackToANewAccountAndSavesIt()
    {
        using var folder = new TempFolder();
        IPlayerInfoModel player = TestGame.Create(folder.Path).GetModel<IPlayerInfoModel>();
        (player.Money, player.Level, player.CachedLevel, player.Exp) = (90, 12, 12, 40);
        (player.Bet, player.InsureBet, player.LeftBet, player.RightBet, player.OriginalBet, player.LastBet) = (1, 2, 3, 4, 5, 6);
        // Puts the old values on disk first, so the final check can only pass if ResetDatas
        // overwrites them itself.
        player.SaveMoney();
        player.SaveLevelExp();

        player.ResetDatas();

        Assert.Equal((2000L, 1, 1, 0, -1L), (player.Money, player.Level, player.CachedLevel, player.Exp, player.LastBet));
        Assert.Equal((0L, 0L, 0L, 0L, 0L), (player.Bet, player.InsureBet, player.LeftBet, player.RightBet, player.OriginalBet));
        IPlayerInfoModel again = TestGame.Create(folder.Path).GetModel<IPlayerInfoModel>();
        Assert.Equal((2000L, 1, 0), (again.Money, again.Level, again.Exp));
    }

    [Fact]
    public void OutOfRangeSavedValuesWarnAndUseTheirDefaults()
    {
        using var folder = new TempFolder();
        // Each value sits just outside or below its range: money may not be negative, level starts
        // at 1 and experience at 0.
        File.WriteAllText(folder.File(Const.GAME_SAVE_PATH), """
            {"Money": {"type": "long", "value": -5}, "Level": {"type": "int", "value": 0}, "Exp": {"type": "int", "value": -1}}
            """);
        using LogCapture capture = Log.Capture();

        IPlayerInfoModel player = TestGame.Create(folder.Path).GetModel<IPlayerInfoModel>();

        Assert.Equal((2000L, 1, 0), (player.Money, player.Level, player.Exp));
        // One warning for each of the three values, so a bad one does not hide the next.
        Assert.Equal(3, capture.Lines(LogLevel.Warning).Count(l => l.StartsWith("[PlayerInfoModel] OnInit: Saved ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Both rows expect 2025, the starting 2000 plus a bonus of 25, whether the bonus was paid in
    /// the game or only at the next start.
    /// </summary>
    [Theory]
    [InlineData(false, 2025)]
    [InlineData(true, 2025)]
    public void ALevelReachedIsPaidOnceWhenTheGameEndsBeforeItsBonus(bool bonusPaid, long moneyAfter)
    {
        using var folder = new TempFolder();
        var game = TestGame.Create(folder.Path);
        IPlayerInfoModel player = game.GetModel<IPlayerInfoModel>();
        // Close enough to the next level that the gain below lifts the player from level 1 to 2.
        player.Exp = 1900;
        // The settlement saves the new level; the game may end before the level-up check pays it.
        game.GetSystem<ILevelSystem>().GainExp(5);
        if (bonusPaid)
        {
            game.SendCommand(new Blackjack.Logic.Flow.CheckLevelUpCmd());
        }
        using LogCapture capture = Log.Capture();

        // Loading pays a bonus still owed and brings CachedLevel up to Level. The third registry
        // shows that the payment was stored, as its money does not rise again.
        IPlayerInfoModel again = TestGame.Create(folder.Path).GetModel<IPlayerInfoModel>();
        IPlayerInfoModel third = TestGame.Create(folder.Path).GetModel<IPlayerInfoModel>();

        Assert.Equal((moneyAfter, 2, 2), (again.Money, again.Level, again.CachedLevel));
        Assert.Equal(moneyAfter, third.Money);
        // Capture starts after the in-game payment, so this counts only the two reloads: one line
        // between them if the bonus was owed, none if it was already paid.
        Assert.Equal(bonusPaid ? 0 : 1, capture.Lines(LogLevel.Info).Count(l => l.Contains("was not paid", StringComparison.Ordinal)));
    }
}
