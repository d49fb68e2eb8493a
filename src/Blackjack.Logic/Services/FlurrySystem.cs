/*
 * Turns game moments into named events with text parameters, writes each as a log line and passes
 * it to the analytics client. OnInit starts the client and fetches the model and the statistic
 * system that later calls read. The Log methods build their parameters and end in one of the two
 * LogEvent overloads, which test IsRecording again for outside callers. Rounds reuse one parameter
 * array and one line builder, so calls must not overlap. Two pieces of state change even when
 * nothing is recorded: the bankrupt count and the current status.
 */
using System.Globalization;
using System.Text;
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Services;

/// <summary>
/// Builds the usage events and hands them to the analytics client. When the client records
/// nothing (the simulator), no parameter or log line is built at all.
/// </summary>
public sealed class FlurrySystem : AbstractSystem, IFlurrySystem
{
    private static readonly KeyValuePair<string, string>[] noParameters = [];

    // Counts, streaks and small stakes as text, made once: a round's line then builds few new strings.
    private const int smallestCached = -64;
    /// <summary>
    /// Index 0 holds "-64" and index 1023 holds "959"; whoever reads the table must subtract
    /// smallestCached first.
    /// </summary>
    private static readonly string[] smallNumbers = makeSmallNumbers(1024);

    // A round's event and its log line are written into these each time, not into new ones.
    private readonly KeyValuePair<string, string>[] roundParameters = new KeyValuePair<string, string>[10];
    /// <summary>
    /// Cleared at the start of each line, so nothing has to be reset after use.
    /// </summary>
    private readonly StringBuilder line = new();

    private readonly IAnalyticsClient client;
    private readonly string apiKey;
    private readonly IWallClock clock;
    private ILogStatisModel logStatisModel = null!;
    private IStatisticSystem statisticSystem = null!;
    /// <summary>
    /// Null until the first recorded round, which looks it up and keeps it.
    /// </summary>
    private IHandSystem? handSystem;

    public FlurrySystem(IAnalyticsClient client, string apiKey, IWallClock clock)
    {
        this.client = client;
        this.apiKey = apiKey;
        this.clock = clock;
    }

    /// <summary>
    /// The client is started before its versions and session id are read for the log.
    /// </summary>
    protected override void OnInit()
    {
        client.Start(new AnalyticsStartOptions(apiKey, CrashReporting: true, VerboseLogging: true, AllPerformanceMetrics: true));
        Log.Info("AgentVersion: " + client.AgentVersion);
        Log.Info("ReleaseVersion: " + client.ReleaseVersion);
        Log.Info("SessionId: " + client.SessionId);
        client.SetVerboseLogging();

        logStatisModel = GetModel<ILogStatisModel>();
        statisticSystem = GetSystem<IStatisticSystem>();
        RegisterEvent<DecideBetEndEvt>(onDecideBetEnd);
    }

    public void LogEvent(string eventId)
    {
        if (!client.IsRecording)
        {
            return;
        }
        Log.Info("[FlurryLog][" + eventId + "]");
        client.LogEvent(eventId, noParameters);
    }

    /// <summary>
    /// Parameters appear in list order, for example {Level=3, Account=500}. The list may be the
    /// shared round array, so it is only valid during the call.
    /// </summary>
    public void LogEvent(string eventId, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        if (!client.IsRecording)
        {
            return;
        }
        line.Clear().Append("[FlurryLog][").Append(eventId).Append("]{");
        for (int i = 0; i < parameters.Count; i++)
        {
            if (i > 0)
            {
                line.Append(", ");
            }
            line.Append(parameters[i].Key).Append('=').Append(parameters[i].Value);
        }
        Log.Info(line.Append('}').ToString());
        client.LogEvent(eventId, parameters);
    }

    public void LogLevelUp(int level, long money)
    {
        // Tested here as well as in LogEvent, because the parameters would otherwise be built
        // before LogEvent could refuse them.
        if (client.IsRecording)
        {
            LogEvent(FlurryEvents.LEVEL_UP, [p("Level", level), p("Account", money)]);
        }
    }

    public void LogFirstLaunch() => LogEvent(FlurryEvents.USER_OPEN_FIRST);

    public void LogLaunch(int level, long money)
    {
        if (client.IsRecording)
        {
            LogEvent(FlurryEvents.USER_OPEN_ALL, [p("Level", level), p("Account", money)]);
        }
    }

    /// <summary>
    /// Reads the hands and the streak as they stand at the moment of the call, so it must run
    /// before the hands are cleared for another round. Only the three player hands are accepted;
    /// another hand type gives a warning and no event.
    /// </summary>
    public void LogRoundResult(GameResult gameResult, long bet, HandType handType, string casinoName, int roundCount)
    {
        if (!client.IsRecording)
        {
            return;
        }
        string split;
        switch (handType)
        {
            case HandType.PLAYER_MAIN:
                split = "0";
                break;
            case HandType.PLAYER_LEFT:
                split = "1";
                break;
            case HandType.PLAYER_RIGHT:
                split = "2";
                break;
            default:
                Log.Warning("[FlurrySystem] LogRoundResult: Should not log round result using hand type " + handType + ".");
                return;
        }
        // Looked up here: only a recording client ever reads the hands.
        IHandSystem hands = handSystem ??= GetSystem<IHandSystem>();
        // The whole array is sent, so each of its ten slots must be filled here; a skipped slot
        // would repeat the value of an earlier round. A new parameter needs a longer array too.
        KeyValuePair<string, string>[] round = roundParameters;
        round[0] = p("Result", resultName(gameResult));
        // Player first, then dealer: sums of "20" and "18" give "P-20|D-18".
        round[1] = p("Score", "P-" + hands.GetFinalSumStr(handType) + "|D-" + hands.GetFinalSumStr(HandType.DEALER));
        round[2] = p("Bet", bet);
        round[3] = p("Double", hands.GetDoubleBetMark(handType) ? "1" : "0");
        round[4] = p("Split", split);
        round[5] = p("Dealer-Hand-Count", hands.GetCardCount(HandType.DEALER));
        round[6] = p("Player-Hand-Count", hands.GetCardCount(handType));
        round[7] = p("StreakWin", statisticSystem.Streak);
        round[8] = p("Casino", casinoName);
        round[9] = p("User-Count", roundCount);
        LogEvent(FlurryEvents.ROUND_RESULT, round);
    }

    public void LogInterADPlay(int logCount)
    {
        if (client.IsRecording)
        {
            LogEvent(FlurryEvents.AD_INTER_PLAY, [p("User-Count", logCount)]);
        }
    }

    public void LogRewardADPlay(string where, int logCount) => logWhere(FlurryEvents.AD_REWARD_PLAY, where, logCount);

    public void LogRewardADFail(string where, int logCount) => logWhere(FlurryEvents.AD_REWARD_FAILED, where, logCount);

    public void LogRewardADSuccess(string where, int logCount) => logWhere(FlurryEvents.AD_REWARD_COMPLETE, where, logCount);

    public void LogPurchase(float value)
    {
        if (client.IsRecording)
        {
            // The invariant culture keeps the decimal point a point, whatever the device's
            // language.
            LogEvent(FlurryEvents.USER_PURCHASE, [p("Value", value.ToString(CultureInfo.InvariantCulture))]);
        }
    }

    public void LogLackMoney(long money)
    {
        // Counted before the recording test, so the count is kept up in the simulator too and the
        // event below includes this occasion.
        IntMath.CountUp(logStatisModel.BankruptCount);
        if (client.IsRecording)
        {
            LogEvent(FlurryEvents.POPUP_BANKRUPT,
            [
                p("Account", money),
                p("Round-Count", logStatisModel.RoundCount.Value),
                p("User-Count", logStatisModel.BankruptCount.Value),
            ]);
        }
    }

    public void LogResetGame(long money, int count)
    {
        if (client.IsRecording)
        {
            LogEvent(FlurryEvents.RESET_GAME, [p("Account", money), p("User-Count", count)]);
        }
    }

    public void LogComeBack(int currentStatus, bool isHotStart)
    {
        if (!client.IsRecording)
        {
            return;
        }
        // Whole seconds, cut towards zero: 90.7 gives 90. An exit time later than the clock gives
        // a negative interval, which is sent as it is. 3,000,000,000 seconds do not fit an int and
        // become 2147483647.
        double seconds = Math.Truncate((clock.Now - logStatisModel.LastExitTime.Value).TotalSeconds);
        // An interval that does not fit (an exit time from a damaged save, either way) reads as "very long".
        int interval = seconds is >= int.MinValue and <= int.MaxValue ? (int)seconds : int.MaxValue;
        LogEvent(FlurryEvents.LAUNCH,
        [
            p("Interval", interval),
            p("Game-State", currentStatus),
            p("Hot", isHotStart ? "1" : "0"),
        ]);
    }

    public void LogExitGame(int when)
    {
        if (client.IsRecording)
        {
            LogEvent(FlurryEvents.EXIT_GAME, [p("Game-State", when)]);
        }
    }

    /// <summary>
    /// Runs whether or not the client records, since the status lives in the model and not in an
    /// event.
    /// </summary>
    private void onDecideBetEnd(DecideBetEndEvt e) => logStatisModel.CurrentStatus = 2;

    /// <summary>
    /// The three reward advert events differ only in their id, so they share this body and its
    /// parameter names.
    /// </summary>
    private void logWhere(string eventId, string where, int logCount)
    {
        if (client.IsRecording)
        {
            LogEvent(eventId, [p("Where", where), p("User-Count", logCount)]);
        }
    }

    /// <summary>
    /// The names are spelt out, so renaming an enum member leaves the recorded text unchanged. A
    /// result without a case is sent as its number.
    /// </summary>
    private static string resultName(GameResult result) => result switch
    {
        GameResult.PUSH => "PUSH",
        GameResult.WIN => "WIN",
        GameResult.LOSE => "LOSE",
        GameResult.BJ_WIN => "BJ_WIN",
        GameResult.BJ_LOSE => "BJ_LOSE",
        GameResult.PLAYER_BUST => "PLAYER_BUST",
        _ => ((int)result).ToString(CultureInfo.InvariantCulture),
    };

    private static KeyValuePair<string, string> p(string key, string value) => new(key, value);

    /// <summary>
    /// Int arguments widen to this overload. With the offset of -64, a value of 5 reads index 69
    /// and 959 reads the last entry, 1023; 960 or -65 falls outside the table and is formatted
    /// anew.
    /// </summary>
    private static KeyValuePair<string, string> p(string key, long value) =>
        new(key, value >= smallestCached && value < smallestCached + smallNumbers.Length
            ? smallNumbers[value - smallestCached]
            : value.ToString(CultureInfo.InvariantCulture));

    private static string[] makeSmallNumbers(int count)
    {
        var numbers = new string[count];
        for (int i = 0; i < count; i++)
        {
            // Must use the same offset as the lookup in p, or cached numbers would be sent as
            // other numbers.
            numbers[i] = (smallestCached + i).ToString(CultureInfo.InvariantCulture);
        }
        return numbers;
    }
}
