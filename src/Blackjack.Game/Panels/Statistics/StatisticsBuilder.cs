/*
 * Assembles the statistics pop-up's node tree from the frame inwards: title, close button, three
 * tabs with their empty page nodes, then the contents of each page. The panel component comes last
 * because it needs references to everything built before it. From then on StatisticsPanel switches
 * the pages and refreshes them.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Hud;
using Blackjack.Game.Widgets;
using static Blackjack.Game.Panels.Statistics.StatisticsLayout;

namespace Blackjack.Game.Panels.Statistics;

/// <summary>The statistics pop-up on the pop-up canvas, hidden at start.</summary>
public static class StatisticsBuilder
{
    /// <summary>
    /// The order is a contract: the index here is the tab's index, selects the page node filled
    /// below, and is the page number StatisticsPanel switches on. The keys also become part of the
    /// node names.
    /// </summary>
    private static readonly string[] tabKeys = [StatisticsTextKeys.TAB_SUMMARY, StatisticsTextKeys.TAB_HISTORY, StatisticsTextKeys.TAB_COACH];

    public static StatisticsPanel Build(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node body = PopUpFrame.Build(popupCanvas, "StatisticsPanel", BodyPosition, BodySize, out Node root);
        WidgetKit.LocalizedLabel(WidgetKit.Widget(body, "TxtTitle", TitlePosition, TitleSize), registry, StatisticsTextKeys.TITLE, TitleFontSize, PanelsLayout.Gold);
        Button close = WidgetKit.Button(WidgetKit.Widget(body, "BtnClose", ClosePosition, PanelsLayout.CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        var tabs = new Button[tabKeys.Length];
        var pages = new Node[tabKeys.Length];
        for (int i = 0; i < tabKeys.Length; i++)
        {
            // Subtracting 1 centres exactly three tabs, at x -310, 0 and 310; a different number
            // would need another offset.
            var position = new Vector2((i - 1) * TabSpacing, TabY);
            tabs[i] = WidgetKit.Button(body, "Tab" + tabKeys[i], position, TabSize, resources.LoadSprite(TableUiArt.Button(TableUiArt.Purple)));
            Node label = WidgetKit.Widget(tabs[i].Node, "Label", PanelsLayout.ButtonLabelOffset, TabSize - new Vector2(36f, 20f));
            WidgetKit.LocalizedLabel(label, registry, tabKeys[i], TabFontSize, PanelsLayout.ButtonText, wrap: false);
            label.AddComponent<FitToWidth>();
            pages[i] = WidgetKit.Widget(body, "Page" + tabKeys[i], PagePosition, PageSize);
        }
        // Index 0 must stay the summary, 1 the history and 2 the coach report, matching
        // StatisticsPanel's refresh.
        SummaryPage summary = SummaryPage.Build(pages[0], registry);
        HistoryPage history = HistoryPage.Build(pages[1], registry);
        CoachReportPage report = CoachReportPage.Build(pages[2], registry);

        var panel = new StatisticsPanel
        {
            Registry = registry,
            Content = body,
            BtnClose = close,
            Tabs = tabs,
            Pages = pages,
            Summary = summary,
            History = history,
            Report = report,
        };
        // The panel goes on the frame's root while the body is passed as its Content.
        root.AddComponent(panel);
        return panel;
    }
}
