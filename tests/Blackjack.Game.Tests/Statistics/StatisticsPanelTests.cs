/*
 * Checks the statistics panel, with its summary, history and coach pages, and the separate coach
 * note that pops up over the table. Tests feed the game through commands and events on a
 * PanelTable, or hand data straight to the chart and the note, then read the texts and active
 * flags that result. playRound supplies settled rounds by changing the hands, bet and money in the
 * order the history and summary rely on. xUnit builds a new instance of the class for each test
 * case, so rounds from one case do not reach another.
 */
using System.Numerics;
using Blackjack.Engine.UI;
using Blackjack.Game.Panels.Coach;
using Blackjack.Game.Panels.Statistics;
using Blackjack.Game.Tests.Panels;
using Blackjack.Logic.Coach;
using Blackjack.Logic.Flow;
using Blackjack.Logic.History;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;

namespace Blackjack.Game.Tests.Statistics;

public class StatisticsPanelTests
{
    private readonly PanelTable table = new();

    /// <summary>
    /// Looked up in the scene on each use, so it needs no set-up step after the table is built.
    /// </summary>
    private StatisticsPanel panel => table.Host.Scene.FindComponent<StatisticsPanel>()!;

    [Fact]
    public void ThePanelOpensOnTheSummaryTurnsPagesAndTheBackKeyClosesIt()
    {
        // Set to true first, so that the lock on opening and the release on closing are both real
        // changes.
        table.UIState.IsChipClickable.Value = true;
        table.Registry.SendCommand(new ShowStatisticsCmd());
        Assert.False(table.UIState.IsChipClickable.Value);
        table.Seconds(0.25f);
        Assert.True(panel.IsShow);
        Assert.Equal(1, table.BackKeyStack.Count);
        // The summary is page 0, the history page 1 and the coach's report page 2. With no rounds
        // played each shows its empty state, and the history still reads 1 / 1, not 1 / 0.
        Assert.True(panel.Pages[0].ActiveSelf);
        Assert.Equal("0", panel.Summary.Values[0].Value);
        Assert.True(panel.Summary.Chart!.EmptyNote.ActiveSelf);

        table.Tap(panel.Tabs[1].Node);
        Assert.Equal(1, panel.CurrentPage);
        Assert.False(panel.Pages[0].ActiveSelf);
        Assert.True(panel.History.EmptyNote.ActiveSelf);
        Assert.Equal("1 / 1", panel.History.TxtPage.Value);

        // Before any decision the coach says there is none yet, not that they all matched.
        table.Tap(panel.Tabs[2].Node);
        Assert.True(panel.Report.NoMisplays.Node.ActiveSelf);
        Assert.Equal("No decisions yet this session.", panel.Report.NoMisplays.Value);

        // One back key closes the whole panel from any depth of paging tried here: changing tabs
        // adds nothing to the stack.
        table.Escape();
        table.Seconds(0.25f);
        Assert.False(panel.IsShow);
        Assert.Equal(0, table.BackKeyStack.Count);
        Assert.True(table.UIState.IsChipClickable.Value);
    }

    /// <summary>
    /// A page holds 8 rounds, newest first, so 20 rounds fill three pages: 20 to 13, 12 to 5 and 4
    /// to 1.
    /// </summary>
    [Fact]
    public void TheHistoryPagesFromTheNewestAndARoundSettledMeanwhileKeepsThePage()
    {
        for (int i = 0; i < 20; i++)
        {
            // Every third round from the first is lost. The last has i = 19, and 19 % 3 is 1, so
            // round 20 is a win and its row reads +10.
            playRound(i % 3 == 0 ? GameResult.LOSE : GameResult.WIN);
        }
        table.Registry.SendCommand(new ShowStatisticsCmd());
        table.Seconds(0.25f);
        Assert.Equal("20", panel.Summary.Values[0].Value);
        Assert.False(panel.Summary.Chart!.EmptyNote.ActiveSelf);

        table.Tap(panel.Tabs[1].Node);
        Assert.Equal("1 / 3", panel.History.TxtPage.Value);
        Assert.StartsWith("Round 20", panel.History.Rows[0].TxtTitle.Value);
        Assert.Equal("You: 10♥ 8♠ (18)     Dealer: 10♦ 7♣ (17)", panel.History.Rows[0].TxtCards.Value);
        Assert.Equal("Win  +10", panel.History.Rows[0].TxtResult.Value);
        table.Tap(panel.History.BtnNext.Node);
        Assert.Equal("2 / 3", panel.History.TxtPage.Value);
        Assert.StartsWith("Round 12", panel.History.Rows[0].TxtTitle.Value);

        // The new round 21 pushes each row down by one. The page number stays at 2, so its top row
        // changes from round 12 to round 13.
        playRound(GameResult.PUSH);
        Assert.Equal("2 / 3", panel.History.TxtPage.Value);
        Assert.StartsWith("Round 13", panel.History.Rows[0].TxtTitle.Value);
        table.Tap(panel.History.BtnNext.Node);
        // The second tap finds no further page and must leave the view on 3 / 3.
        table.Tap(panel.History.BtnNext.Node);
        Assert.Equal("3 / 3", panel.History.TxtPage.Value);
        // Page three now holds rounds 5 to 1, which fill rows 0 to 4, so row 5 must be hidden.
        Assert.False(panel.History.Rows[5].Node.ActiveSelf);
    }

    /// <summary>
    /// A step joins two neighbouring points, so 2 points need 1 column and 30 need 29. Longer
    /// series are squeezed into ChartColumns.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(30, 29)]
    [InlineData(500, StatisticsLayout.ChartColumns)]
    [InlineData(5000, StatisticsLayout.ChartColumns)]
    public void TheChartUsesAColumnAStepUpToItsColumnsAndSpansThePlot(int points, int columns)
    {
        BankrollChart chart = panel.Summary.Chart!;
        var series = new BankrollSeries(points);
        for (int i = 0; i < points; i++)
        {
            // A zigzag that rises overall: its low is the first point, its high the last.
            series.Add(1000 + i * 10 + (i % 2 == 0 ? 0 : 7));
        }

        chart.Show(series);

        Assert.False(chart.EmptyNote.ActiveSelf);
        Assert.Equal(columns, chart.Fills.Count(f => f.Node.ActiveSelf));
        RectTransform last = chart.Treads[columns - 1];
        // The tread's position is its centre, so half its width is added to reach the right edge,
        // which must meet the plot's. Its height must be the plot's full height because the last
        // point is the highest.
        Assert.Equal(chart.PlotSize.X, last.AnchoredPosition.X + last.SizeDelta.X / 2f, 2);
        Assert.Equal(chart.PlotSize.Y, last.AnchoredPosition.Y, 2);
        // The series starts at its lowest value, so the line marking the starting money lies on
        // the bottom edge.
        Assert.Equal(0f, chart.StartLine.AnchoredPosition.Y, 2);
        Assert.Equal(Blackjack.Logic.Models.MoneyStringUtil.GetMoneyString(1000 + (points - 1) * 10 + ((points - 1) % 2 == 0 ? 0 : 7)), chart.TxtHigh.Value);
    }

    /// <summary>
    /// Decimals are added until the two labels differ. 1,500,400,000 and 1,499,990,000 both round
    /// to 1.50B, and still to 1.500B with three places; four places give 1.5004B and 1.5000B.
    /// </summary>
    [Theory]
    [InlineData(2_000_000L, 1_000L, "2,000,000", "1,000")]
    [InlineData(3_000_000_000L, 1_000_000_000L, "3.00B", "1.00B")]
    [InlineData(1_500_400_000L, 1_499_990_000L, "1.5004B", "1.5000B")]
    [InlineData(1_500_000_001L, 1_500_000_000L, "1.500000001B", "1.500000000B")]
    public void TheChartsAxisLabelsAlwaysDiffer(long high, long low, string top, string bottom)
    {
        Assert.Equal((top, bottom), BankrollChart.AxisLabels(high, low));
    }

    /// <summary>
    /// A single point makes no step to draw, so the plot is hidden and the note takes its place.
    /// </summary>
    [Fact]
    public void TheChartWithOnePointShowsItsNoteInstead()
    {
        var series = new BankrollSeries(4);
        series.Add(2000);
        panel.Summary.Chart!.Show(series);
        Assert.True(panel.Summary.Chart.EmptyNote.ActiveSelf);
        Assert.False(panel.Summary.Chart.Plot.ActiveSelf);
    }

    /// <summary>
    /// Visibility is the node's scale: zero when hidden, one when fully shown. The note has grown
    /// in by 0.5 s and must be gone 4 s later without any input.
    /// </summary>
    [Fact]
    public void TheCoachNoteShowsTheAdviceAndGoesAwayByItself()
    {
        CoachNote note = table.Host.Scene.FindComponent<CoachNote>()!;
        Assert.Equal(Vector3.Zero, note.Node.LocalScale);

        // The event carries the advised play first and the one the player made second. The text
        // names just the advised one.
        table.Registry.SendEvent(new CoachNoteEvt(new CoachSituation(CoachHandKind.HARD, 13, 2), PlayerOpsType.STAND, PlayerOpsType.HIT));
        table.Seconds(0.5f);

        Assert.Equal(Vector3.One, note.Node.LocalScale);
        Assert.Equal("Basic strategy stands on hard 13 against a dealer 2", note.TxtNote!.Value);
        table.Seconds(4f);
        Assert.Equal(Vector3.Zero, note.Node.LocalScale);
    }

    /// <summary>
    /// Covers the wordings that vary: a dealer value of 1 reads as ace, and a pair is named by its
    /// two cards, so 8 becomes 8-8.
    /// </summary>
    [Theory]
    [InlineData(CoachHandKind.SOFT, 18, 1, PlayerOpsType.HIT, "Basic strategy hits soft 18 against a dealer ace")]
    [InlineData(CoachHandKind.PAIR, 8, 10, PlayerOpsType.SPLIT, "Basic strategy splits 8-8 against a dealer 10")]
    [InlineData(CoachHandKind.HARD, 11, 6, PlayerOpsType.DOUBLE, "Basic strategy doubles hard 11 against a dealer 6")]
    public void TheNoteNamesTheHandTheDealerCardAndThePlay(CoachHandKind kind, int total, int dealer, PlayerOpsType advised, string expected)
    {
        CoachNote note = table.Host.Scene.FindComponent<CoachNote>()!;
        note.Show(new CoachSituation(kind, total, dealer), advised);
        Assert.Equal(expected, note.TxtNote!.Value);
    }

    [Fact]
    public void TheNoteQuotesWhatTheAdvisedPlayAndTheOneMadeAreWorth()
    {
        CoachNote note = table.Host.Scene.FindComponent<CoachNote>()!;
        // NaN stands for a play that has no value. The others are in units of the bet and are
        // quoted to two places with a sign, so -0.2851 becomes -0.29 and 0.05 becomes +0.05.
        var values = new ActionValues(Stand: -0.2149, Hit: -0.2851, Double: double.NaN, Split: double.NaN, Surrender: -0.5);
        table.Registry.SendEvent(new CoachNoteEvt(new CoachSituation(CoachHandKind.HARD, 13, 2), PlayerOpsType.STAND, PlayerOpsType.HIT, values));
        Assert.Equal("Basic strategy stands on hard 13 against a dealer 2\nStand -0.21, Hit -0.29 per unit", note.TxtNote!.Value);

        // A play the chart has no value for (a double on three cards) quotes nothing.
        note.Show(new CoachSituation(CoachHandKind.HARD, 13, 2), PlayerOpsType.STAND, PlayerOpsType.DOUBLE, values);
        Assert.Equal("Basic strategy stands on hard 13 against a dealer 2", note.TxtNote.Value);
        note.Show(new CoachSituation(CoachHandKind.HARD, 16, 10), PlayerOpsType.SURRENDER, PlayerOpsType.STAND, values with { Stand = 0.05 });
        Assert.Equal("Basic strategy surrenders hard 16 against a dealer 10\nSurrender -0.50, Stand +0.05 per unit", note.TxtNote.Value);
    }

    /// <summary>A settled round of 10 as its commands report it: ten and eight against ten and seven.</summary>
    private void playRound(GameResult result)
    {
        IHandSystem hands = table.Registry.GetSystem<IHandSystem>();
        table.Player.Bet = 10;
        hands.AddCardToHand(new CardData(0, 10, PokerSuit.HEART), HandType.PLAYER_MAIN);
        hands.AddCardToHand(new CardData(0, 10, PokerSuit.DIAMOND), HandType.DEALER);
        hands.AddCardToHand(new CardData(0, 8, PokerSuit.SPADE), HandType.PLAYER_MAIN);
        hands.AddCardToHand(new CardData(0, 7, PokerSuit.CLUB), HandType.DEALER);
        // Sent once both hands are complete and while the bet is still 10. The history row shows
        // these cards although the hands are emptied before the round's end event.
        table.Registry.SendEvent(new InitialDealEndEvt([], [], -1, null));
        long won = result == GameResult.WIN ? 10 : 0;
        // A loss takes 10, a win adds 10 and a push changes nothing. The cards are 18 against 17
        // whatever the result, so the argument decides the outcome, not the hands.
        table.Player.Money += result == GameResult.LOSE ? -10 : won;
        hands.DiscardAndClearHand(HandType.PLAYER_MAIN);
        hands.DiscardAndClearHand(HandType.DEALER);
        table.Player.Bet = 0;
        // Goes last because it carries the money after settlement.
        table.Registry.SendEvent(new GameOverEndEvt(result, table.Player.Money, won, 1, 0));
    }
}
