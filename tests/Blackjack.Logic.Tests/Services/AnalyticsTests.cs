/*
 * Checks what the analytics system sends to its client, what it writes to the log and what the
 * file client leaves on disk. Most tests build a game through ServicesGame.Create with a
 * RecordingAnalyticsClient, call IFlurrySystem or send a game event, and compare the recorded ids,
 * parameters, tokens or start options. Three tests at the end leave the game out and run
 * JsonLinesAnalyticsClient against a temporary folder. Order matters in the setup: model values
 * such as Streak or LastExitTime are set before the call that reports them, and a log capture is
 * opened before the lines it should see.
 */
using System.Globalization;
using System.Text.Json;
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using Blackjack.Logic.Tests.Core;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Services;

public class AnalyticsTests
{
    [Fact]
    public void NumbersAreWrittenWithoutGroupingOnAnyCulture()
    {
        CultureInfo saved = CultureInfo.CurrentCulture;
        // German formatting puts a comma before the decimals and dots between groups, so a value
        // written with the current culture would come out as "19,99" and fail below.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var client = new RecordingAnalyticsClient();
            GameRoot game = ServicesGame.Create(analytics: client);
            IFlurrySystem flurry = game.GetSystem<IFlurrySystem>();
            using LogCapture capture = Log.Capture();

            // The account is above int.MaxValue, so this also shows that the amount is carried as
            // a 64-bit number.
            flurry.LogLaunch(12, 1_234_567_890_123);
            flurry.LogPurchase(19.99f);

            // Comparing the name list checks the order of the parameters as well as their
            // presence.
            Assert.Equal(["Level", "Account"], client.Names("User-Open-All"));
            Assert.Equal("1234567890123", client.Last("User-Open-All")["Account"]);
            Assert.Equal("19.99", client.Last("User-Purchanse")["Value"]);
            Assert.True(capture.Contains(LogLevel.Info, "[FlurryLog][User-Open-All]{Level=12, Account=1234567890123}"));
        }
        finally
        {
            // Restored in finally, because a failed assertion would otherwise leave the German
            // culture in force for whatever runs next in this context.
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// Plays a split by hand so that the two results differ in score, bet, double mark and card
    /// count. Left is 8 + king = 18 with two cards, right is 8 + 3 + 8 = 19 with three, and the
    /// dealer goes over with 10 + 6 + 6 = 22.
    /// </summary>
    [Fact]
    public void EachSplitHandSendsItsOwnRoundResult()
    {
        var client = new RecordingAnalyticsClient();
        GameRoot game = ServicesGame.Create(analytics: client);
        IHandSystem hands = game.GetSystem<IHandSystem>();
        // Two eights make the pair that SplitPlayerHand divides, leaving one eight in the left
        // hand and one in the right.
        hands.AddCardToHand(new CardData(0, 8, PokerSuit.CLUB), HandType.PLAYER_MAIN);
        hands.AddCardToHand(new CardData(0, 8, PokerSuit.HEART), HandType.PLAYER_MAIN);
        hands.SplitPlayerHand();
        hands.AddCardToHand(new CardData(0, 13, PokerSuit.SPADE), HandType.PLAYER_LEFT);
        hands.AddCardToHand(new CardData(0, 3, PokerSuit.SPADE), HandType.PLAYER_RIGHT);
        hands.AddCardToHand(new CardData(0, 8, PokerSuit.DIAMOND), HandType.PLAYER_RIGHT);
        // Marks the right hand alone, which is why "Double" is expected as 0 in the first result
        // and 1 in the second.
        hands.SetDoubleBetMark(HandType.PLAYER_RIGHT);
        int[] dealerPoints = [10, 6, 6];
        for (int i = 0; i < dealerPoints.Length; i++)
        {
            hands.AddCardToHand(new CardData(0, dealerPoints[i], PokerSuit.CLUB), HandType.DEALER);
            // The card at index i is the one just added, so the full dealer hand is face up before
            // its score is reported.
            hands.RevealCard(HandType.DEALER, i);
        }
        // Set directly instead of being earned by wins. Both results expect 2, so reporting a won
        // round must not itself move the streak.
        game.GetSystem<IStatisticSystem>().Streak = 2;
        IFlurrySystem flurry = game.GetSystem<IFlurrySystem>();

        flurry.LogRoundResult(GameResult.WIN, 300, HandType.PLAYER_LEFT, "Macau", 41);
        flurry.LogRoundResult(GameResult.WIN, 600, HandType.PLAYER_RIGHT, "Macau", 42);

        var results = client.Events.Where(e => e.Id == "Round-Result").Select(e => e.Parameters).ToArray();
        Assert.Equal(2, results.Length);
        // Key order is part of the expectation, so inserting or moving a parameter in the round
        // result means updating this list and both value lists below.
        Assert.Equal(
            ["Result", "Score", "Bet", "Double", "Split", "Dealer-Hand-Count", "Player-Hand-Count", "StreakWin", "Casino", "User-Count"],
            results[0].Select(p => p.Key));
        // "Split" tells the two hands apart: 1 for the left hand here, 2 for the right hand in the
        // next line.
        Assert.Equal(["WIN", "P-18|D-22", "300", "0", "1", "3", "2", "2", "Macau", "41"], results[0].Select(p => p.Value));
        Assert.Equal(["WIN", "P-19|D-22", "600", "1", "2", "3", "3", "2", "Macau", "42"], results[1].Select(p => p.Value));
    }

    [Fact]
    public void EventsCarryTheirParametersInOrder()
    {
        var client = new RecordingAnalyticsClient();
        // The clock stays at TestGame.Start throughout the test, so the interval since the last
        // exit can be worked out exactly.
        var clock = new ManualWallClock(TestGame.Start);
        GameRoot game = ServicesGame.Create(analytics: client, clock: clock);
        IFlurrySystem flurry = game.GetSystem<IFlurrySystem>();
        ILogStatisModel log = game.GetModel<ILogStatisModel>();
        log.RoundCount.Value = 17;
        // The fraction shows how the interval is shortened: 90.9 seconds must be reported as 90,
        // cut off and not rounded to 91.
        log.LastExitTime.Value = TestGame.Start.AddSeconds(-90.9);
        using LogCapture capture = Log.Capture();

        flurry.LogFirstLaunch();
        flurry.LogLevelUp(5, 900);
        flurry.LogInterADPlay(3);
        flurry.LogRewardADPlay(FlurryEvents.WHERE_SHOP, 1);
        flurry.LogRewardADFail(FlurryEvents.WHERE_FREE_CHIPS, 2);
        flurry.LogRewardADSuccess(FlurryEvents.WHERE_LEVEL_UP, 4);
        // Just the account is passed in. The expected Round-Count=17 comes from the model value
        // set above, and User-Count=1 matches the first shortage being counted.
        flurry.LogLackMoney(40);
        flurry.LogResetGame(12, 1);
        flurry.LogComeBack(2, isHotStart: true);
        flurry.LogExitGame(1);

        // Turns an event into one comparable string, such as "Level-Up:Level=5,Account=900". An
        // event without parameters ends at the colon.
        string Flat((string Id, KeyValuePair<string, string>[] Parameters) e) =>
            e.Id + ":" + string.Join(",", e.Parameters.Select(p => p.Key + "=" + p.Value));
        // The complete recording is compared, so a missing, extra or reordered event fails as
        // surely as a wrong value.
        Assert.Equal(
        [
            "User-Open-First:",
            "Level-Up:Level=5,Account=900",
            "AD-Inter-Play:User-Count=3",
            "AD-Reward-Play:Where=Shop,User-Count=1",
            "AD-Reward-Failed:Where=Free-Chips,User-Count=2",
            "AD-Reward-Complete:Where=Level-Up,User-Count=4",
            "Popup-Bankrupt:Account=40,Round-Count=17,User-Count=1",
            "Reset-Game:Account=12,User-Count=1",
            "Launch:Interval=90,Game-State=2,Hot=1",
            "Exit-Game:Game-State=1",
        ], client.Events.Select(Flat));
        // Without parameters the log line ends after the id, with no empty braces; the next
        // assertion shows the form with them.
        Assert.True(capture.Contains(LogLevel.Info, "[FlurryLog][User-Open-First]"));
        Assert.True(capture.Contains(LogLevel.Info, "[FlurryLog][Launch]{Interval=90, Game-State=2, Hot=1}"));
    }

    /// <summary>
    /// One extreme on either side of the clock. MinValue gives a gap far beyond the roughly 68
    /// years of seconds that an int can hold, and MaxValue puts the last exit in the future, which
    /// makes the difference negative.
    /// </summary>
    public static TheoryData<DateTime> ExitTimesOutOfRange => new() { DateTime.MinValue, DateTime.MaxValue };

    [Theory]
    [MemberData(nameof(ExitTimesOutOfRange))]
    public void ComeBackAfterAnIntervalThatDoesNotFitReportsTheLargestOne(DateTime lastExit)
    {
        var client = new RecordingAnalyticsClient();
        GameRoot game = ServicesGame.Create(analytics: client);
        game.GetModel<ILogStatisModel>().LastExitTime.Value = lastExit;

        game.GetSystem<IFlurrySystem>().LogComeBack(0, isHotStart: false);

        // Both extremes expect the same ceiling, so a negative interval is reported as
        // int.MaxValue too, not as zero or a wrapped number.
        Assert.Equal(int.MaxValue.ToString(CultureInfo.InvariantCulture), client.Last("Launch")["Interval"]);
        Assert.Equal("0", client.Last("Launch")["Hot"]);
    }

    /// <summary>
    /// With no client given, ServicesGame supplies a NullAnalyticsClient. Sending may then be
    /// skipped, but the bankrupt counter is game state and must go up with each LogLackMoney call,
    /// so it can't sit behind a check for the client.
    /// </summary>
    [Fact]
    public void NullClientBuildsNothingButShortagesAreStillCounted()
    {
        GameRoot game = ServicesGame.Create();
        IFlurrySystem flurry = game.GetSystem<IFlurrySystem>();
        using LogCapture capture = Log.Capture();

        flurry.LogLackMoney(5);
        flurry.LogLackMoney(5);
        flurry.LogRoundResult(GameResult.LOSE, 10, HandType.PLAYER_MAIN, "Vegas", 1);

        Assert.Equal(2, game.GetModel<ILogStatisModel>().BankruptCount.Value);
        // Entries covers every log level, so even the usual "[FlurryLog]" lines must be absent
        // with the null client.
        Assert.Empty(capture.Entries);
    }

    [Fact]
    public void ConfirmedBetPutsTheRoundInPlay()
    {
        GameRoot game = ServicesGame.Create();

        game.SendEvent(new DecideBetEndEvt(800));

        // 2 is the status that PurchaseTests sets to simulate a purchase in the middle of a round,
        // so the two tests have to agree on it.
        Assert.Equal(2, game.GetModel<ILogStatisModel>().CurrentStatus);
    }

    /// <summary>
    /// The capture is opened before the game is created because the client is started, and the
    /// version lines are logged, while Create runs.
    /// </summary>
    [Fact]
    public void StartHandsTheKeyToTheClientButNeverToTheLog()
    {
        var client = new RecordingAnalyticsClient();
        using LogCapture capture = Log.Capture();

        ServicesGame.Create(analytics: client);

        Assert.Equal(TestGame.Build.FlurryApiKey, client.StartOptions?.ApiKey);
        Assert.True(client.StartOptions is { CrashReporting: true, VerboseLogging: true, AllPerformanceMetrics: true });
        // Dropping lines that begin with a bracket removes the tagged messages and leaves the
        // three plain session lines, whose order is checked.
        Assert.Equal(["AgentVersion: agent-9", "ReleaseVersion: release-9", "SessionId: session-9"],
            capture.Lines(LogLevel.Info).Where(l => !l.StartsWith('[')));
        Assert.DoesNotContain(capture.Entries, e => e.Line.Contains(TestGame.Build.FlurryApiKey));
        // The options' own text must omit the key as well, so that printing the object can't put
        // it into a log.
        Assert.DoesNotContain(TestGame.Build.FlurryApiKey, client.StartOptions?.ToString());
    }

    /// <summary>
    /// Milestones match exact counts, not thresholds: 10 sends a token while its neighbours 9 and
    /// 11 send none, and 501 sends none after 500.
    /// </summary>
    [Theory]
    [InlineData(9, null)]
    [InlineData(10, "win010")]
    [InlineData(11, null)]
    [InlineData(120, "win120")]
    [InlineData(500, "win500")]
    [InlineData(501, null)]
    public void WinMilestonesSendTheirToken(int winCount, string? token)
    {
        var client = new RecordingAnalyticsClient();
        GameRoot game = ServicesGame.Create(analytics: client);

        game.SendEvent(new GameWinEvt(winCount));

        // A null token in the data stands for an empty list, so the test also fails if a token is
        // sent for a count that isn't a milestone.
        Assert.Equal(token == null ? [] : [token], client.Tokens);
    }

    [Fact]
    public void FileClientWritesOneJsonLinePerEventWithoutKeyOrToken()
    {
        using var folder = new TempFolder();
        // The inner using closes the client before the file is read, so buffered lines are on disk
        // and the file is no longer held open.
        using (var client = new JsonLinesAnalyticsClient(folder.Path, new ManualWallClock(TestGame.Start)))
        {
            client.Start(new AnalyticsStartOptions("SECRETKEY00000000000", true, true, true));
            client.LogEvent("Level-Up", [new("Level", "3"), new("Account", "50")]);
            client.TrackAttribution("tok123");
        }

        string[] lines = File.ReadAllLines(folder.File(JsonLinesAnalyticsClient.FILE_NAME));
        // Start, LogEvent and TrackAttribution write one line apiece, which puts the Level-Up
        // event at index 1.
        Assert.Equal(3, lines.Length);
        using JsonDocument levelUp = JsonDocument.Parse(lines[1]);
        Assert.Equal("Level-Up", levelUp.RootElement.GetProperty("event").GetString());
        Assert.Equal(["Level", "Account"], levelUp.RootElement.GetProperty("params").EnumerateObject().Select(p => p.Name));
        string all = string.Join("\n", lines);
        // Searching for the start of the key, over the whole file, would also catch a shortened
        // copy of it.
        Assert.DoesNotContain("SECRETKEY", all);
        Assert.DoesNotContain("tok123", all);
    }

    [Fact]
    public void FileClientStartsAgainAtItsLimitKeepingOnePreviousFile()
    {
        using var folder = new TempFolder();
        using (var client = new JsonLinesAnalyticsClient(folder.Path, new ManualWallClock(TestGame.Start), limit: 1000))
        {
            // Thirty events are enough to pass the limit of 1000, and the numbered names make it
            // possible to tell which file holds the last one.
            for (int i = 0; i < 30; i++)
            {
                client.LogEvent("Event-" + i, []);
            }
        }

        string path = folder.File(JsonLinesAnalyticsClient.FILE_NAME);
        // These two ranges fix when the file changes over. The previous file has reached 1000
        // bytes and may exceed it by part of a line, while the current one stays below the limit
        // and isn't empty.
        Assert.InRange(new FileInfo(path).Length, 1, 999);
        Assert.InRange(new FileInfo(path + ".1").Length, 1000, 1200);
        Assert.Contains("Event-29", File.ReadAllText(path));
        // Parsing each line of the previous file proves that the changeover falls between lines
        // and doesn't cut one in two.
        Assert.All(File.ReadAllLines(path + ".1"), line => JsonDocument.Parse(line).Dispose());
        Assert.False(File.Exists(path + ".2"));
    }

    [Fact]
    public void AFullDiskStopsTheRecordingAndNeverTheExit()
    {
        // The device exists on Linux but not on systems such as Windows, where the test is
        // reported as skipped instead of failed.
        Assert.SkipUnless(File.Exists("/dev/full"), "needs /dev/full, a device that is always full");
        using var folder = new TempFolder();
        // The link takes the place of the recording file, so opening it succeeds and the failure
        // appears when data is written, as on a disk with no space left.
        File.CreateSymbolicLink(folder.File(JsonLinesAnalyticsClient.FILE_NAME), "/dev/full");
        var client = new JsonLinesAnalyticsClient(folder.Path, new ManualWallClock(TestGame.Start));
        using LogCapture capture = Log.Capture();

        client.LogEvent("Round-Result", [new("Result", "WIN")]);
        client.LogEvent("Round-Result", []);
        // Disposed by hand instead of with using, so that an exception thrown while closing is
        // caught and can be asserted as absent.
        Exception? closing = Record.Exception(client.Dispose);

        Assert.Null(closing);
        Assert.False(client.IsRecording);
        Assert.Contains(capture.Lines(LogLevel.Warning), l => l.StartsWith("[JsonLinesAnalyticsClient] Write: Can not write", StringComparison.Ordinal));
    }
}
