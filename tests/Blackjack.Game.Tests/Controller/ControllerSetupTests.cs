/*
 * Checks what the controller has done by the end of its first frame, which RoundTable's
 * constructor runs, and how it reports focus changes. The layout test builds a second table at the
 * design size and measures node offsets against it. The launch and focus tests swap a recording
 * client into an otherwise headless platform and read the events it collected, clearing the list
 * whenever earlier events would shift the indexes.
 */
using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Tests.Controller;

/// <summary>The controller's first frame (the layout for the screen's shape, the launch report) and its focus reports.</summary>
public class ControllerSetupTests
{
    /// <summary>
    /// The first case is taller than the design's 1080 by 1920 and is not adjusted. The other two
    /// share the ratio 3:4 and so the same adjustment: at -1.80 the near nodes move by -1.80 * 0.5
    /// = -0.90 and the far ones by -1.80 * 1.5 = -2.70.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0f)]
    [InlineData(1536, 2048, -1.80f)]
    [InlineData(1200, 1600, -1.80f)]
    public void AWiderScreenMovesTheFarRowThreeTimesAsFarAsTheNearRow(int width, int height, float adjustPosY)
    {
        // Built at RoundTable's default size, it supplies the unadjusted positions, so the test
        // holds no coordinates of its own.
        using var design = new RoundTable();
        using var table = new RoundTable(width: width, height: height);
        Assert.Equal(adjustPosY, table.Controller.CameraPosManager.AdjustPosY, 2);
        // The case gives the value to two decimals only; the unrounded one is used below, since
        // positions are checked to within 0.0001.
        float adjust = table.Controller.CameraPosManager.AdjustPosY;

        (Func<RoundTable, Node> Of, float Factor)[] moved =
        [
            (t => t.Controller.PlayerHand.Node, 0.5f),
            (t => t.Controller.LeftHand.Node, 0.5f),
            (t => t.Controller.RightHand.Node, 0.5f),
            (t => t.Controller.ShufflePile.Node, 0.5f),
            (t => t.Controller.BonusChips.Node, 0.5f),
            (t => t.Controller.MainBetPanel.Node, 0.5f),
            (t => t.Controller.LeftBetPanelPos, 0.5f),
            (t => t.Controller.RightBetPanel.Node, 0.5f),
            (t => t.Controller.InsureBetPanel.Node, 0.5f),
            (t => t.Controller.DealerHand.Node, 1.5f),
            (t => t.Controller.MainDeck.Node, 1.5f),
            (t => t.Controller.DiscardPile.Node, 1.5f),
        ];
        foreach ((Func<RoundTable, Node> of, float factor) in moved)
        {
            Node node = of(table);
            // The shift runs along the node's own up axis, not the parent's, so a tilted node also
            // moves in depth.
            Vector3 expected = of(design).LocalPosition + Vector3.Transform(Vector3.UnitY, node.LocalRotation) * adjust * factor;
            Assert.True(Vector3.Distance(expected, node.LocalPosition) < 1e-4f, node.Name + " lies at " + node.LocalPosition + ", not " + expected);
        }
        // The stakes come home to where they lie after the adjustment.
        Assert.Equal(table.Controller.MainBetPanel.Node.LocalPosition, table.Controller.MainBetPanel.BetPanelOriPos);
        Assert.Equal(table.Controller.RightBetPanel.Node.LocalPosition, table.Controller.RightBetPanel.BetPanelOriPos);
        Assert.Equal(table.Controller.InsureBetPanel.Node.LocalPosition, table.Controller.InsureBetPanel.BetPanelOriPos);
    }

    [Fact]
    public void TheFirstLaunchIsReportedOnceAndLaterOnesWithLevelAndMoney()
    {
        var analytics = new RecordingAnalytics();
        // The block disposes the first table before the second is made, while the analytics
        // recorder outlives both.
        using (var first = new RoundTable(platform: platform(analytics)))
        {
            Assert.Equal(["User-Open-First"], analytics.Ids);
            Assert.True(first.Registry.GetModel<ILogStatisModel>().HaveLaunchedBefore.Value);
        }

        // Without this the first launch's event would stay at index 0, where the second launch's
        // parameters are read.
        analytics.Events.Clear();
        using var again = new RoundTable(
            platform: platform(analytics), money: 1234, prepare: r => r.GetModel<ILogStatisModel>().HaveLaunchedBefore.Value = true);
        // The new table has a registry of its own, so the launched flag is set by hand in prepare,
        // before the first frame sends the report.
        Assert.Equal(["User-Open-All"], analytics.Ids);
        Assert.Equal([new("Level", "1"), new("Account", "1234")], analytics.Events[0].Parameters);
    }

    [Fact]
    public void OnlyTheFirstFocusAfterStartIsAHotStart()
    {
        var analytics = new RecordingAnalytics();
        using var table = new RoundTable(platform: platform(analytics));
        // Removes the launch report, so that index 0 is the first focus and index 2 the one after
        // the exit.
        analytics.Events.Clear();

        table.Host.Host.NotifyFocus(true);
        table.Host.Host.NotifyFocus(false);
        table.Host.Host.NotifyFocus(true);

        Assert.Equal(["Launch", "Exit-Game", "Launch"], analytics.Ids);
        Assert.Equal("1", analytics.Events[0].Parameters.Single(p => p.Key == "Hot").Value);
        Assert.Equal("0", analytics.Events[2].Parameters.Single(p => p.Key == "Hot").Value);
        // An exact match, which holds only while the clock stands still between the stored exit
        // and this line.
        Assert.Equal(table.Registry.GetUtility<IWallClock>().Now, table.Registry.GetModel<ILogStatisModel>().LastExitTime.Value);
    }

    /// <summary>
    /// Copies the headless platform member by member, with only the analytics replaced. A member
    /// added to GamePlatform has to be copied here as well, or it keeps its default in these tests.
    /// </summary>
    private static GamePlatform platform(RecordingAnalytics analytics)
    {
        GamePlatform headless = HeadlessPlatform.Create(new SystemRandom(7));
        return new GamePlatform
        {
            Random = headless.Random,
            Clock = headless.Clock,
            TextResources = headless.TextResources,
            Device = headless.Device,
            Analytics = analytics,
            Ads = headless.Ads,
            Store = headless.Store,
            Audio = headless.Audio,
            Build = headless.Build,
        };
    }

    /// <summary>
    /// Only LogEvent leaves a trace; start options, verbose logging and attribution tokens are
    /// ignored.
    /// </summary>
    private sealed class RecordingAnalytics : IAnalyticsClient
    {
        public List<(string Id, KeyValuePair<string, string>[] Parameters)> Events { get; } = [];

        /// <summary>
        /// Built afresh on each read, so it follows Events after a Clear.
        /// </summary>
        public List<string> Ids => Events.ConvertAll(e => e.Id);

        public bool IsRecording => true;

        public string AgentVersion => "agent";

        public string ReleaseVersion => "release";

        public string SessionId => "session";

        public void Start(AnalyticsStartOptions options)
        {
        }

        public void SetVerboseLogging()
        {
        }

        /// <summary>
        /// The spread copies the parameters into a new array, so a list the caller reuses later
        /// cannot alter the record.
        /// </summary>
        public void LogEvent(string eventId, IReadOnlyList<KeyValuePair<string, string>> parameters) => Events.Add((eventId, [.. parameters]));

        public void TrackAttribution(string eventToken)
        {
        }
    }
}
