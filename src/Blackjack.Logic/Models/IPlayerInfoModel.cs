using Blackjack.Framework;

namespace Blackjack.Logic.Models;

/// <summary>
/// The player's account: money (stakes included while a round is in play), stakes, level and experience.
/// Setting a property never saves; only the three save operations do.
/// </summary>
public interface IPlayerInfoModel : IModel
{
    /// <summary>The level whose level-up has already been paid and shown.</summary>
    int CachedLevel { get; set; }

    int Level { get; set; }

    int Exp { get; set; }

    long Money { get; set; }

    long Bet { get; set; }

    long InsureBet { get; set; }

    long LeftBet { get; set; }

    long RightBet { get; set; }

    /// <summary>The main stake as confirmed when the deal starts; experience is earned on it.</summary>
    long OriginalBet { get; set; }

    /// <summary>The previous round's confirmed stake; -1 means none.</summary>
    long LastBet { get; set; }

    void ResetDatas();

    void SaveMoney();

    /// <summary>Saves the given amount as the money (the money off the table).</summary>
    void SaveMoneyHolden(long remainMoney);

    /// <summary>Saves the level and experience, and with them the level last paid for, so a level-up's bonus is owed until it is paid.</summary>
    void SaveLevelExp();

    /// <summary>Saves the money with <see cref="CachedLevel"/> as the level paid for, in one step.</summary>
    void SaveMoneyAndPaidLevel();

    /// <summary>Credits money, saturating at <see cref="long.MaxValue"/>.</summary>
    void AddMoney(long addedMoney);
}
