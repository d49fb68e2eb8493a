/*
 * Holds the player's money, level, experience and stakes in memory, where other code changes them
 * through plain properties. Changing a property stores nothing: a caller must follow it with the
 * matching save method. OnInit loads the level before the experience and the paid level, because
 * their permitted ranges depend on it, and then settles any level bonus still owed.
 */
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Models;

/// <summary>The player's account. Only money, level and experience are saved, and only when asked.</summary>
public sealed class PlayerInfoModel : AbstractModel, IPlayerInfoModel
{
    private const string saveFile = Const.GAME_SAVE_PATH;
    private const long defaultFunds = 2000;
    private const int defaultLevel = 1;
    private const string paidLevelKey = "CachedLevel";

    private IStorage storage = null!;

    /// <summary>
    /// The level up to which bonuses have been paid. While it is below Level, the difference is
    /// owed.
    /// </summary>
    public int CachedLevel { get; set; }

    public int Level { get; set; }

    public int Exp { get; set; }

    public long Money { get; set; }

    public long Bet { get; set; }

    public long InsureBet { get; set; }

    public long LeftBet { get; set; }

    public long RightBet { get; set; }

    public long OriginalBet { get; set; }

    public long LastBet { get; set; } = -1;

    protected override void OnInit()
    {
        storage = GetUtility<IStorage>();
        // Zero is a valid balance and is kept; only a negative one is replaced by the starting
        // funds.
        Money = SavedRange.AtLeast(storage.LoadLongFromFile("Money", saveFile, defaultFunds), 0, defaultFunds, nameof(PlayerInfoModel), "Money");
        // Play stops gaining levels one past the top level, and experience never reaches what the level needs.
        Level = SavedRange.Within(storage.LoadIntFromFile("Level", saveFile, defaultLevel), 1, LevelSystem.MAX_LEVEL + 1, defaultLevel, nameof(PlayerInfoModel), "Level");
        // At level 1 the need is 500 * 1 + 1500 = 2000, so 0 to 1999 is accepted and a saved 2000
        // becomes 0.
        Exp = SavedRange.Within(storage.LoadIntFromFile("Exp", saveFile, 0), 0, LevelExpCalc.GetRequiredExpToLvlUp(Level) - 1, 0, nameof(PlayerInfoModel), "Exp");
        // Saves from before the level paid for was kept owe nothing.
        CachedLevel = SavedRange.Within(storage.LoadIntFromFile(paidLevelKey, saveFile, Level), 1, Level, Level, nameof(PlayerInfoModel), paidLevelKey);
        payOwedBonus();
    }

    /// <summary>A level reached in a round whose bonus the game ended before paying is paid now.</summary>
    private void payOwedBonus()
    {
        if (CachedLevel == Level)
        {
            return;
        }
        long owed = 0;
        // With a paid level of 3 and a level of 5, levels 4 and 5 pay 75 + 100 = 175.
        for (int level = CachedLevel + 1; level <= Level; level++)
        {
            owed += LevelExpCalc.GetLevelUpBonus(level);
        }
        Log.Info($"[PlayerInfoModel] OnInit: The bonus of level {Level} was not paid before the game ended; paying {owed} now.");
        // Must precede the save, which stores this value; otherwise the next start would pay the
        // same bonus again.
        CachedLevel = Level;
        AddMoney(owed);
        SaveMoneyAndPaidLevel();
    }

    public void ResetDatas()
    {
        RightBet = 0;
        OriginalBet = 0;
        InsureBet = 0;
        LeftBet = 0;
        Bet = 0;
        Level = defaultLevel;
        // Set together with Level so that the reset account owes no bonus.
        CachedLevel = defaultLevel;
        Exp = 0;
        Money = defaultFunds;
        LastBet = -1;
        SaveMoney();
        SaveLevelExp();
    }

    public void SaveMoney() => storage.SaveLongToFile("Money", Money, saveFile);

    /// <summary>
    /// Stores the given amount but leaves Money as it is, so a later SaveMoney overwrites it.
    /// </summary>
    public void SaveMoneyHolden(long remainMoney) => storage.SaveLongToFile("Money", remainMoney, saveFile);

    /// <summary>
    /// The paid level is stored too, so a level gained but not yet paid for is still recognised as
    /// owed at the next start.
    /// </summary>
    public void SaveLevelExp()
    {
        storage.BeginCommit();
        storage.SaveIntToFile("Level", Level, saveFile);
        storage.SaveIntToFile("Exp", Exp, saveFile);
        storage.SaveIntToFile(paidLevelKey, CachedLevel, saveFile);
        storage.EndCommit();
    }

    /// <summary>
    /// The credited money and the mark that it was paid belong in one commit; stored apart, an
    /// interruption between them could pay a bonus twice or lose it.
    /// </summary>
    public void SaveMoneyAndPaidLevel()
    {
        storage.BeginCommit();
        SaveMoney();
        storage.SaveIntToFile(paidLevelKey, CachedLevel, saveFile);
        storage.EndCommit();
    }

    /// <summary>
    /// Changes memory only; the caller has to save.
    /// </summary>
    public void AddMoney(long addedMoney) => Money = MoneyMath.AddSaturating(Money, addedMoney);
}
