/*
 * Holds the nodes and texts of one line of the history list, and builds them under the page. The
 * private constructor leaves Build as the way to get a row; HistoryPage then fills the texts and
 * shows or hides the node.
 */
using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Game.Widgets;
using static Blackjack.Game.Panels.Statistics.StatisticsLayout;

namespace Blackjack.Game.Panels.Statistics;

/// <summary>One round of the history: the round and its stake, the result and the net, and the cards.</summary>
public sealed class HistoryRow
{
    private HistoryRow(Node node, Text title, Text result, Text cards)
    {
        Node = node;
        TxtTitle = title;
        TxtResult = result;
        TxtCards = cards;
    }

    public Node Node { get; }

    public Text TxtTitle { get; }

    public Text TxtResult { get; }

    public Text TxtCards { get; }

    public static HistoryRow Build(Node page, string name, Vector2 position)
    {
        Node row = WidgetKit.Widget(page, name, position, HistoryRowSize);
        WidgetKit.Picture(row, null, RowShade);
        // A quarter of the height is the offset of each text line's centre: 130 / 4 = 32.5 up or
        // down, so two lines of 65 fill the row exactly.
        float half = HistoryRowSize.Y / 4f;
        var lineSize = new Vector2(HistoryRowSize.X - 40f, HistoryRowSize.Y / 2f);
        Text title = WidgetKit.Label(WidgetKit.Widget(row, "TxtTitle", new Vector2(0f, half), lineSize), HistoryTitleFontSize, PanelsLayout.Gold, TextAlignment.MiddleLeft, wrap: false);
        // Shares the title's box and is told apart only by its right alignment, so a long title
        // and a long result can meet in the middle.
        Text result = WidgetKit.Label(WidgetKit.Widget(row, "TxtResult", new Vector2(0f, half), lineSize), HistoryTitleFontSize, PanelsLayout.Ivory, TextAlignment.MiddleRight, wrap: false);
        Node cardsNode = WidgetKit.Widget(row, "TxtCards", new Vector2(0f, -half), lineSize);
        Text cards = WidgetKit.Label(cardsNode, HistoryCardsFontSize, PanelsLayout.Ivory, TextAlignment.MiddleLeft, wrap: false);
        cardsNode.AddComponent<FitToWidth>();
        return new HistoryRow(row, title, result, cards);
    }
}
