using System.Globalization;
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;
using Blackjack.Logic.Services;
using Blackjack.Logic.Trainer;
using static Blackjack.Game.Panels.Trainer.TrainerLayout;
using K = Blackjack.Game.Panels.Trainer.TrainerTextKeys;

namespace Blackjack.Game.Panels.Trainer;

/// <summary>
/// Fills the chart for the rules in force as it opens, on the page of the hand awaiting a decision with
/// that hand's cell lit. The tabs, or Left and Right, turn the pages.
/// </summary>
public sealed class StrategyChartView : Component
{
    /// <summary>The most rows a page has: hard 4 to 20.</summary>
    public const int MaxRows = 17;

    public const int Columns = 10;

    private static readonly HandKind[] pages = [HandKind.HARD, HandKind.SOFT, HandKind.PAIR];

    private IArchitecture registry = null!;
    private IHandSystem hands = null!;
    private ILocalizationSystem localization = null!;
    private StrategyEngine? engine;
    private HandKind page = HandKind.HARD;
    private bool isAwaiting;
    private HandType awaitedHand;
    private ChartCell? lit;

    public IArchitecture? Registry { get; set; }

    public InfoCardPanel? Panel { get; set; }

    public Text? TxtRules { get; set; }

    /// <summary>The three tabs, in the order hard, soft, pairs.</summary>
    public IReadOnlyList<Button> Tabs { get; set; } = [];

    public Sprite? TabSkin { get; set; }

    public Sprite? ChosenTabSkin { get; set; }

    public IReadOnlyList<Node> Rows { get; set; } = [];

    public IReadOnlyList<Text> RowLabels { get; set; } = [];

    public IReadOnlyList<Text> Headers { get; set; } = [];

    /// <summary>Row by row, <see cref="Columns"/> a row.</summary>
    public IReadOnlyList<Image> Cells { get; set; } = [];

    public IReadOnlyList<Text> CellTexts { get; set; } = [];

    /// <summary>The gold frame under the lit cell.</summary>
    public Node? LitFrame { get; set; }

    /// <summary>A legend entry per code of <see cref="ChartCodes.Legend"/>; those of surrender show only when the rules allow it.</summary>
    public IReadOnlyList<Node> LegendItems { get; set; } = [];

    /// <summary>The up card of a column: 2 to 10, then the ace.</summary>
    public static int UpOfColumn(int column) => column == Columns - 1 ? 1 : column + 2;

    /// <summary>The rows of a page, top to bottom: hard 4 to 20, soft A,2 to A,9, pairs 2,2 to 10,10 then A,A.</summary>
    public static int RowOf(HandKind kind, int index) => kind switch
    {
        HandKind.SOFT => index + 2,
        HandKind.PAIR => index == 9 ? 1 : index + 2,
        _ => index + 4,
    };

    public static int RowCount(HandKind kind) => kind switch
    {
        HandKind.SOFT => 8,
        HandKind.PAIR => 10,
        _ => MaxRows,
    };

    /// <summary>Reads the rules and the hand in play; the panel calls it just before it opens.</summary>
    public void Refresh()
    {
        TableRules rules = hands.Rules;
        engine = StrategyEngine.For(rules);
        if (TxtRules != null)
        {
            TxtRules.Value = localization.GetLocalizedFormat(rules.HitsSoft17 ? K.CHART_RULES_H17 : K.CHART_RULES_S17, rules.Decks);
        }
        placeLegend(rules.LateSurrender);
        lit = null;
        if (isAwaiting && ChartCell.TryOf(hands, awaitedHand, out ChartCell cell) && indexOfRow(cell.Kind, cell.Row) >= 0)
        {
            lit = cell;
            page = cell.Kind;
        }
        fill();
    }

    protected override void Awake()
    {
        registry = RegistryGuard.Require(Registry, this);
        hands = registry.GetSystem<IHandSystem>();
        localization = registry.GetSystem<ILocalizationSystem>();
        AddUnRegister(registry.RegisterEvent<ShowPlayerOpsEndEvt>(e =>
        {
            isAwaiting = true;
            awaitedHand = e.FocusedHandType;
        }));
        AddUnRegister(registry.RegisterEvent<PlayerStandEndEvt>(_ => isAwaiting = false));
        AddUnRegister(registry.RegisterEvent<PlayerHitEndEvt>(_ => isAwaiting = false));
        AddUnRegister(registry.RegisterEvent<PlayerDoubleEndEvt>(_ => isAwaiting = false));
        AddUnRegister(registry.RegisterEvent<PlayerSplitEndEvt>(_ => isAwaiting = false));
        AddUnRegister(registry.RegisterEvent<PlayerSurrenderEndEvt>(_ => isAwaiting = false));
        AddUnRegister(registry.RegisterEvent<RestartGameEvt>(_ => isAwaiting = false));
        for (int i = 0; i < Tabs.Count && i < pages.Length; i++)
        {
            HandKind kind = pages[i];
            Tabs[i].OnClick.AddListener(() => turnTo(kind));
        }
    }

    protected override void Update()
    {
        if (!IsOnTop(Panel))
        {
            return;
        }
        InputState input = Input;
        if (input.IsKeyPressed(Key.Left) || input.IsKeyPressed(Key.Right))
        {
            int step = input.IsKeyPressed(Key.Right) ? 1 : pages.Length - 1;
            input.ConsumeKey(Key.Left);
            input.ConsumeKey(Key.Right);
            turnTo(pages[((int)page + step) % pages.Length]);
        }
    }

    private void turnTo(HandKind kind)
    {
        page = kind;
        fill();
    }

    private void fill()
    {
        for (int t = 0; t < Tabs.Count; t++)
        {
            if (Tabs[t].TargetGraphic is Image skin)
            {
                skin.Sprite = t == (int)page ? ChosenTabSkin : TabSkin;
            }
        }
        int rows = RowCount(page);
        bool litHere = lit is ChartCell cell && cell.Kind == page;
        int litRow = litHere ? indexOfRow(page, lit!.Value.Row) : -1;
        int litColumn = litHere ? columnOfUp(lit!.Value.Up) : -1;
        for (int r = 0; r < Rows.Count; r++)
        {
            bool used = r < rows;
            Rows[r].SetActive(used);
            if (!used)
            {
                continue;
            }
            RowLabels[r].Value = rowLabel(page, RowOf(page, r));
            RowLabels[r].Color = r == litRow ? LitColor : PanelsLayout.Ivory;
            for (int c = 0; c < Columns; c++)
            {
                PlayerOpsType code = engine?.Code(page, RowOf(page, r), UpOfColumn(c)) ?? PlayerOpsType.STAND;
                int i = r * Columns + c;
                Color color = ChartCodes.ColorOf(code);
                // With a hand lit, its row and column stay bright and the rest steps back.
                bool bright = !litHere || r == litRow || c == litColumn;
                Cells[i].Color = bright ? color : color * DimCell;
                CellTexts[i].Value = ChartCodes.Letters(code);
            }
        }
        for (int c = 0; c < Headers.Count; c++)
        {
            Headers[c].Color = c == litColumn ? LitColor : PanelsLayout.Gold;
        }
        if (LitFrame != null)
        {
            LitFrame.SetActive(litHere);
            if (litHere && LitFrame.Rect != null)
            {
                LitFrame.Rect.AnchoredPosition = CellPosition(litRow, litColumn);
            }
        }
    }

    /// <summary>The position of the <paramref name="index"/>th legend entry shown.</summary>
    public static Vector2 LegendPosition(int index) =>
        new(LegendPitch * (index % LegendColumns - (LegendColumns - 1) / 2f), LegendTopY - LegendRowHeight * (index / LegendColumns));

    private void placeLegend(bool surrender)
    {
        int shown = 0;
        for (int i = 0; i < LegendItems.Count && i < ChartCodes.Legend.Count; i++)
        {
            bool show = surrender || (int)ChartCodes.Legend[i] / 10 != (int)PlayerOpsType.SURRENDER;
            LegendItems[i].SetActive(show);
            if (show && LegendItems[i].Rect != null)
            {
                LegendItems[i].Rect!.AnchoredPosition = LegendPosition(shown++);
            }
        }
    }

    /// <summary>Whether the card is open and nothing covers it, so its keys are its own.</summary>
    public static bool IsOnTop(InfoCardPanel? panel) =>
        panel is { IsShow: true, BtnClose: Button close } && TapTarget.TryGetCentre(close, out _);

    /// <summary>A cell's centre in the body.</summary>
    public static Vector2 CellPosition(int row, int column) =>
        new(GridLeft + RowLabelWidth + CellWidth * (column + 0.5f), FirstRowY - RowHeight * row);

    private static int indexOfRow(HandKind kind, int row)
    {
        int count = RowCount(kind);
        for (int i = 0; i < count; i++)
        {
            if (RowOf(kind, i) == row)
            {
                return i;
            }
        }
        return -1;
    }

    private static int columnOfUp(int up) => up == 1 ? Columns - 1 : up - 2;

    private static string rowLabel(HandKind kind, int row) => kind switch
    {
        HandKind.SOFT => "A," + row.ToString(CultureInfo.InvariantCulture),
        HandKind.PAIR => row == 1 ? "A,A" : row.ToString(CultureInfo.InvariantCulture) + "," + row.ToString(CultureInfo.InvariantCulture),
        _ => row.ToString(CultureInfo.InvariantCulture),
    };
}
