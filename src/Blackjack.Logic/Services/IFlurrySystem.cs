using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Services;

/// <summary>Usage events: launches, rounds, adverts, purchases, lack of money, resets and focus changes.</summary>
public interface IFlurrySystem : ISystem
{
    void LogEvent(string eventId);

    /// <summary>Sends the event with its parameters in the given order.</summary>
    void LogEvent(string eventId, IReadOnlyList<KeyValuePair<string, string>> parameters);

    void LogLevelUp(int level, long money);

    void LogFirstLaunch();

    void LogLaunch(int level, long money);

    /// <summary>One settled hand; reads the hands, so call it before they are cleared.</summary>
    void LogRoundResult(GameResult gameResult, long bet, HandType handType, string casinoName, int roundCount);

    void LogInterADPlay(int logCount);

    /// <param name="where">"Shop", "Free-Chips" or "Level-Up".</param>
    void LogRewardADPlay(string where, int logCount);

    void LogRewardADFail(string where, int logCount);

    void LogRewardADSuccess(string where, int logCount);

    /// <param name="value">The product's price in US dollars.</param>
    void LogPurchase(float value);

    /// <summary>Counts the shortage in <c>BankruptCount</c>, then reports it.</summary>
    void LogLackMoney(long money);

    void LogResetGame(long money, int count);

    /// <param name="isHotStart">True on the first focus gain after the scene starts.</param>
    void LogComeBack(int currentStatus, bool isHotStart);

    /// <param name="when">The round phase (<c>CurrentStatus</c>) at the moment focus is lost.</param>
    void LogExitGame(int when);
}
