/*
 * Creates the strategy chart's widgets once, at their full number, and returns the info card's
 * panel that holds them. Build makes the tabs, header, grid and legend, and passes them as
 * index-ordered arrays to a StrategyChartView on the card's body. The view then colours, relabels,
 * hides and moves them for the rules, page and hand, and nothing is created again when a page
 * turns. Both sides take positions and row and column numbers from the view's static helpers, so
 * the grid and the lit frame stay aligned.
 */
using System.Globalization;
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;
using static Blackjack.Game.Panels.Trainer.TrainerLayout;
using K = Blackjack.Game.Panels.Trainer.TrainerTextKeys;

namespace Blackjack.Game.Panels.Trainer;

/// <summary>The strategy chart (C) on the pop-up canvas, hidden at start: tabs, the up cards across, one page of rows, the legend.</summary>
public static class StrategyChartBuilder
{
    /// <summary>
    /// Same order as the pages in StrategyChartView, which matches tabs to pages by index.
    /// </summary>
    private static readonly string[] tabKeys = [K.CHART_HARD, K.CHART_SOFT, K.CHART_PAIRS];

    public static InfoCardPanel Build(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        // The chart's parts stand at fixed places on the body, not in the card's column of rows.
        InfoCardPanel panel = InfoCardBuilder.Build(popupCanvas, registry, "StrategyChartPanel", K.CHART_TITLE, Key.C, out _);
        Node body = panel.Content!;
        ISettingsModel settings = registry.GetModel<ISettingsModel>();
        // Read at each call, so the setting takes effect without a rebuild.
        panel.CanOpen = () => settings.IsStrategyChartOn.Value;

        Text rules = InfoCardBuilder.FittedLabel(WidgetKit.Widget(body, "TxtRules", RulesLinePosition, RulesLineSize), RulesLineFontSize, PanelsLayout.Ivory, TextAlignment.MiddleCenter);
        Sprite tabSkin = resources.LoadSprite(PanelArt.Button(UiPaths.BlueButton));
        Sprite chosen = resources.LoadSprite(PanelArt.Button(UiPaths.GreenButton));
        var tabs = new Button[tabKeys.Length];
        for (int i = 0; i < tabs.Length; i++)
        {
            // Subtracting 1 centres three tabs, at -TabPitch, 0 and +TabPitch; a different number
            // of tabs would need another offset.
            tabs[i] = TrainerWidgets.TextButton(body, registry, "BtnTab" + i.ToString(CultureInfo.InvariantCulture), new Vector2(TabPitch * (i - 1), TabsY), TabSize, TabLabelSize, TabFontSize, tabSkin, tabKeys[i]);
        }

        // The grid runs from GridLeft to its mirror image on the right, so its width is -2 *
        // GridLeft, which needs GridLeft to be negative.
        Node header = WidgetKit.Widget(body, "Header", new Vector2(0f, HeaderY), new Vector2(-2f * GridLeft, RowHeight));
        Node upCaption = WidgetKit.Widget(header, "TxtUp", new Vector2(GridLeft + RowLabelWidth / 2f, 0f), new Vector2(RowLabelWidth - CellGap, RowHeight));
        InfoCardBuilder.FittedLabel(upCaption, LabelFontSize, PanelsLayout.Gold, TextAlignment.MiddleCenter);
        upCaption.AddComponent(new TextL10ner { Registry = registry, TxtKey = K.CHART_UP });
        var headers = new Text[StrategyChartView.Columns];
        for (int c = 0; c < headers.Length; c++)
        {
            int up = StrategyChartView.UpOfColumn(c);
            // Only X is taken from CellPosition, because the node hangs under the header, which
            // already stands at HeaderY. Row 0 is arbitrary, as X depends on the column alone.
            Node node = WidgetKit.Widget(header, "TxtUp" + c.ToString(CultureInfo.InvariantCulture), new Vector2(StrategyChartView.CellPosition(0, c).X, 0f), new Vector2(CellWidth, RowHeight));
            headers[c] = WidgetKit.Label(node, LabelFontSize, PanelsLayout.Gold, wrap: false);
            // Columns run 2 to 10 and then the ace, which UpOfColumn gives as 1: column 0 prints 2
            // and column 9 prints A.
            headers[c].Value = up == 1 ? "A" : up.ToString(CultureInfo.InvariantCulture);
        }

        // The frame comes before the cells, so a cell is drawn over it and only its rim shows.
        Node litFrame = WidgetKit.Widget(body, "LitFrame", Vector2.Zero, new Vector2(CellWidth + 2f * LitBorder, RowHeight + 2f * LitBorder));
        WidgetKit.Picture(litFrame, null, LitColor);
        // Built for the longest page, hard with 17 rows. The view hides the surplus on the others:
        // soft uses 8 rows and pairs 10.
        var rows = new Node[StrategyChartView.MaxRows];
        var labels = new Text[rows.Length];
        var cells = new Image[rows.Length * StrategyChartView.Columns];
        var texts = new Text[cells.Length];
        for (int r = 0; r < rows.Length; r++)
        {
            // The row node carries the Y and its children only an X, so hiding this one node hides
            // the label and the ten cells together.
            rows[r] = WidgetKit.Widget(body, "Row" + r.ToString(CultureInfo.InvariantCulture), new Vector2(0f, StrategyChartView.CellPosition(r, 0).Y), new Vector2(-2f * GridLeft, RowHeight));
            Node label = WidgetKit.Widget(rows[r], "TxtRow", new Vector2(GridLeft + RowLabelWidth / 2f, 0f), new Vector2(RowLabelWidth - CellGap, RowHeight));
            labels[r] = WidgetKit.Label(label, LabelFontSize, PanelsLayout.Ivory, wrap: false);
            for (int c = 0; c < StrategyChartView.Columns; c++)
            {
                // Cells lie row by row in one flat array, so row 2, column 3 is index 23. The
                // view's fill uses the same formula, and the two must change together.
                int i = r * StrategyChartView.Columns + c;
                // Made smaller than the grid step by CellGap, which leaves the space between
                // neighbouring cells.
                Node cell = WidgetKit.Widget(rows[r], "Cell" + c.ToString(CultureInfo.InvariantCulture), new Vector2(StrategyChartView.CellPosition(r, c).X, 0f), new Vector2(CellWidth - CellGap, RowHeight - CellGap));
                // No sprite and plain white for now; the view sets the colour from the play's
                // code, dimmed when another hand's row and column are lit.
                cells[i] = WidgetKit.Picture(cell, null, Color.White);
                texts[i] = WidgetKit.Label(cell, CellFontSize, CellText, wrap: false);
            }
        }
        Node[] legendItems = legend(body, registry);

        var view = new StrategyChartView
        {
            Registry = registry,
            Panel = panel,
            TxtRules = rules,
            Tabs = tabs,
            TabSkin = tabSkin,
            ChosenTabSkin = chosen,
            Rows = rows,
            RowLabels = labels,
            Headers = headers,
            Cells = cells,
            CellTexts = texts,
            LitFrame = litFrame,
            LegendItems = legendItems,
        };
        body.AddComponent(view);
        // Runs before each opening, so the chart follows the current rules and hand. The view must
        // have been through Awake by then, as Refresh uses the systems fetched there.
        panel.BeforeShow = view.Refresh;
        return panel;
    }

    // Every code the chart prints, its letters on its colour beside what it means; the view places them.
    private static Node[] legend(Node body, IArchitecture registry)
    {
        IReadOnlyList<PlayerOpsType> codes = ChartCodes.Legend;
        var items = new Node[codes.Count];
        // An entry is as wide as its swatch, a gap of 8 and its text together.
        var size = new Vector2(LegendSwatchSize.X + 8f + LegendTextSize.X, LegendRowHeight);
        for (int i = 0; i < codes.Count; i++)
        {
            // Placed as if each entry were shown; the view closes the gaps when the rules leave
            // surrender out. Items keep the order of ChartCodes.Legend, which the view relies on
            // to pair them by index.
            items[i] = WidgetKit.Widget(body, "Legend" + i.ToString(CultureInfo.InvariantCulture), StrategyChartView.LegendPosition(i), size);
            // Positions are centres, so this sets the swatch flush with the entry's left edge.
            // With a swatch 40 wide and text 100 wide the entry is 148: the swatch is centred at
            // -54 and the text, below, at 24, which leaves the gap of 8 between them.
            Node swatch = WidgetKit.Widget(items[i], "Swatch", new Vector2((LegendSwatchSize.X - size.X) / 2f, 0f), LegendSwatchSize);
            WidgetKit.Picture(swatch, null, ChartCodes.ColorOf(codes[i]));
            WidgetKit.Label(swatch, CellFontSize, CellText, wrap: false).Value = ChartCodes.Letters(codes[i]);
            Node text = WidgetKit.Widget(items[i], "TxtLegend", new Vector2((size.X - LegendTextSize.X) / 2f, 0f), LegendTextSize);
            InfoCardBuilder.FittedLabel(text, LegendFontSize, PanelsLayout.Ivory, TextAlignment.MiddleLeft);
            text.AddComponent(new TextL10ner { Registry = registry, TxtKey = ChartCodes.LegendKey(codes[i]) });
        }
        return items;
    }
}
