/*
 * Shows the overall figures in a grid and, below it, a bankroll chart with two views to choose
 * from. Build creates the labels, chart tabs and chart pieces, then attaches the component, whose
 * Awake fetches the history and wires the tabs. Refresh is the single redraw path: the panel calls
 * it when the page is shown or the history changes, and a chart tab calls it after switching the
 * view. SignedMoney also serves the history page.
 */
using System.Globalization;
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Hud;
using Blackjack.Game.Widgets;
using Blackjack.Logic.History;
using Blackjack.Logic.Models;
using static Blackjack.Game.Panels.Statistics.StatisticsLayout;

namespace Blackjack.Game.Panels.Statistics;

/// <summary>The figures of every round recorded and the bankroll chart, of this session or of the last 500 rounds.</summary>
public sealed class SummaryPage : Component
{
    /// <summary>
    /// The order fixes both the place in the grid, filled row by row, and the index that Refresh
    /// passes to set. Moving a key without its set call would put a value under the wrong caption.
    /// </summary>
    private static readonly string[] figureKeys =
    [
        StatisticsTextKeys.ROUNDS, StatisticsTextKeys.WIN_RATE, StatisticsTextKeys.NET,
        StatisticsTextKeys.WON, StatisticsTextKeys.LOST, StatisticsTextKeys.PUSHED,
        StatisticsTextKeys.BLACKJACKS, StatisticsTextKeys.BEST_STREAK, StatisticsTextKeys.BIGGEST_WIN,
    ];

    /// <summary>
    /// Assigned in Awake, which must run before Refresh reads it.
    /// </summary>
    private IRoundHistorySystem history = null!;

    public IArchitecture? Registry { get; set; }

    /// <summary>The value labels, in the order of the keys above.</summary>
    public Text[] Values { get; private set; } = [];

    public BankrollChart? Chart { get; private set; }

    public Button? BtnSession { get; private set; }

    public Button? BtnRecent { get; private set; }

    /// <summary>True while the chart shows this session; the last 500 rounds otherwise.</summary>
    public bool ShowsSession { get; private set; } = true;

    public static SummaryPage Build(Node page, IArchitecture registry)
    {
        ResourceLoader resources = page.Scene.Host.Resources;
        var values = new Text[figureKeys.Length];
        // Column width plus a gap of 15: 290 + 15 = 305.
        float columnStep = FigureSize.X + 15f;
        for (int i = 0; i < figureKeys.Length; i++)
        {
            int row = i / FigureColumns;
            int column = i % FigureColumns;
            // The middle column sits at x = 0. Figure 5, for example, is row 1, column 2: x = 305,
            // y = 540 - 140 = 400.
            var position = new Vector2((column - 1) * columnStep, FigureTop - row * FigureRowStep);
            values[i] = FigureCell.Build(page, registry, "Figure" + i.ToString(CultureInfo.InvariantCulture), figureKeys[i], position, FigureSize);
        }

        // Half a tab's width plus 10 on either side puts the centres at -220 and 220, leaving a
        // gap of 20 between the two tabs.
        Button session = tab(page, resources, registry, "BtnSession", -ChartTabSize.X / 2f - 10f, StatisticsTextKeys.CHART_SESSION);
        Button recent = tab(page, resources, registry, "BtnRecent", ChartTabSize.X / 2f + 10f, StatisticsTextKeys.CHART_RECENT);
        BankrollChart chart = buildChart(page, registry);

        var summary = new SummaryPage { Registry = registry, Values = values, Chart = chart, BtnSession = session, BtnRecent = recent };
        page.AddComponent(summary);
        return summary;
    }

    /// <summary>Reads the figures and redraws the chart.</summary>
    public void Refresh()
    {
        // Chart and Values are not required members, so a component made without them does nothing
        // here instead of failing. The length check also protects the fixed indexes 0 to 8 below.
        if (Chart == null || Values.Length != figureKeys.Length)
        {
            return;
        }
        // One reading of the figures serves all nine labels. The win rate is a fraction, so 0.425
        // shows as "42.5%"; with no rounds a dash stands in for a rate that would mean nothing.
        // Only the net result is coloured by its sign.
        RoundFigures f = history.Figures;
        set(0, f.Rounds.ToString("N0", CultureInfo.InvariantCulture), PanelsLayout.Gold);
        set(1, f.Rounds == 0 ? "-" : (f.WinRate * 100f).ToString("0.0", CultureInfo.InvariantCulture) + "%", PanelsLayout.Gold);
        set(2, SignedMoney(f.NetResult), FigureCell.Signed(f.NetResult));
        set(3, f.HandsWon.ToString("N0", CultureInfo.InvariantCulture), PanelsLayout.Gold);
        set(4, f.HandsLost.ToString("N0", CultureInfo.InvariantCulture), PanelsLayout.Gold);
        set(5, f.HandsPushed.ToString("N0", CultureInfo.InvariantCulture), PanelsLayout.Gold);
        set(6, f.Blackjacks.ToString("N0", CultureInfo.InvariantCulture), PanelsLayout.Gold);
        set(7, f.BestStreak.ToString("N0", CultureInfo.InvariantCulture), PanelsLayout.Gold);
        set(8, MoneyStringUtil.GetMoneyString(f.BiggestWin), PanelsLayout.Gold);
        // The view changes only the chart; the figures above stay the same for both tabs.
        Chart.Show(ShowsSession ? history.SessionBankroll : history.Bankroll);
        tint(BtnSession, ShowsSession);
        tint(BtnRecent, !ShowsSession);
    }

    /// <summary>"+1.2K", "-300", "0": a money amount with its sign.</summary>
    public static string SignedMoney(long amount) =>
        amount > 0 ? "+" + MoneyStringUtil.GetMoneyString(amount)
        : amount < 0 ? "-" + MoneyStringUtil.GetMoneyString(amount == long.MinValue ? long.MaxValue : -amount)
        : "0";

    protected override void Awake()
    {
        // Build sets Registry in the initializer, before adding the component, so that it is there
        // when this runs.
        IArchitecture registry = RegistryGuard.Require(Registry, this);
        history = registry.GetSystem<IRoundHistorySystem>();
        BtnSession?.OnClick.AddListener(() => choose(session: true));
        BtnRecent?.OnClick.AddListener(() => choose(session: false));
    }

    private void choose(bool session)
    {
        // Set before the redraw, because Refresh reads it to pick the series and to tint the tabs.
        // The choice stays on the component, so reopening the page keeps the last view.
        ShowsSession = session;
        Refresh();
    }

    private void set(int index, string value, Color color)
    {
        Values[index].Value = value;
        Values[index].Color = color;
    }

    private static void tint(Button? button, bool chosen)
    {
        // The pattern fails on a missing button as well as on one without a graphic, so both are
        // skipped quietly.
        if (button?.TargetGraphic is Graphic graphic)
        {
            graphic.Color = chosen ? Color.White : new Color(0.55f, 0.55f, 0.6f, 1f);
        }
    }

    private static Button tab(Node page, ResourceLoader resources, IArchitecture registry, string name, float x, string txtKey)
    {
        Button button = WidgetKit.Button(page, name, new Vector2(x, ChartTabY), ChartTabSize, resources.LoadSprite(TableUiArt.Button(TableUiArt.Blue)));
        // The label is 40 narrower and 16 lower than the tab, giving 380 by 68, which keeps the
        // caption off the button's edges.
        Node label = WidgetKit.Widget(button.Node, "Label", PanelsLayout.ButtonLabelOffset, ChartTabSize - new Vector2(40f, 16f));
        WidgetKit.LocalizedLabel(label, registry, txtKey, ChartTabFontSize, PanelsLayout.ButtonText, wrap: false);
        label.AddComponent<FitToWidth>();
        return button;
    }

    /// <summary>
    /// Creates a fixed pool of chart pieces with no size yet; BankrollChart receives them and is
    /// the one to show a series with them.
    /// </summary>
    private static BankrollChart buildChart(Node page, IArchitecture registry)
    {
        Node chart = WidgetKit.Widget(page, "Chart", ChartPosition, ChartSize);
        WidgetKit.Picture(chart, null, ChartBack);
        Node plot = WidgetKit.Widget(chart, "Plot", PlotPosition, PlotSize);
        var origin = Vector2.Zero;
        // The start line and the column pieces begin at zero size at the plot's origin, so nothing
        // of them has an extent until the chart is shown.
        RectTransform start = WidgetKit.Widget(plot, "StartLine", origin, origin, Vector2.Zero).Rect!;
        WidgetKit.Picture(start.Node, null, ChartStartColor);
        var fills = new RectTransform[ChartColumns];
        var risers = new RectTransform[ChartColumns];
        var treads = new RectTransform[ChartColumns];
        // The fills get a loop of their own so that they are all created before any riser or
        // tread; merging the loops would interleave fills with line pieces under the plot.
        for (int i = 0; i < ChartColumns; i++)
        {
            fills[i] = WidgetKit.Widget(plot, "Fill", origin, origin, Vector2.Zero).Rect!;
            WidgetKit.Picture(fills[i].Node, null, ChartFillColor);
        }
        for (int i = 0; i < ChartColumns; i++)
        {
            risers[i] = WidgetKit.Widget(plot, "Riser", origin, origin, Vector2.Zero).Rect!;
            WidgetKit.Picture(risers[i].Node, null, ChartLineColor);
            treads[i] = WidgetKit.Widget(plot, "Tread", origin, origin, Vector2.Zero).Rect!;
            WidgetKit.Picture(treads[i].Node, null, ChartLineColor);
        }
        // Left of the plot: 70 - 350 - 75 = -355. A label 140 wide then ends at -285, 5 short of
        // the plot's left edge at -280.
        float labelX = PlotPosition.X - PlotSize.X / 2f - 75f;
        var labelSize = new Vector2(140f, 40f);
        // The two value labels are centred on the plot's top and bottom edges, at y = -10 + 290 =
        // 280 and -10 - 290 = -300.
        Text high = WidgetKit.Label(WidgetKit.Widget(chart, "TxtHigh", new Vector2(labelX, PlotPosition.Y + PlotSize.Y / 2f), labelSize), ChartLabelFontSize, Muted, TextAlignment.MiddleRight, wrap: false);
        Text low = WidgetKit.Label(WidgetKit.Widget(chart, "TxtLow", new Vector2(labelX, PlotPosition.Y - PlotSize.Y / 2f), labelSize), ChartLabelFontSize, Muted, TextAlignment.MiddleRight, wrap: false);
        Node empty = WidgetKit.Widget(chart, "TxtEmpty", Vector2.Zero, ChartSize - new Vector2(80f, 80f));
        WidgetKit.LocalizedLabel(empty, registry, StatisticsTextKeys.CHART_EMPTY, 38f, Muted);

        // Fills, risers and treads have equal lengths, so one index means the same column in all
        // three arrays.
        var view = new BankrollChart
        {
            PlotSize = PlotSize,
            Fills = fills,
            Risers = risers,
            Treads = treads,
            StartLine = start,
            TxtHigh = high,
            TxtLow = low,
            EmptyNote = empty,
            Plot = plot,
            LineThickness = ChartLine,
        };
        chart.AddComponent(view);
        return view;
    }
}
