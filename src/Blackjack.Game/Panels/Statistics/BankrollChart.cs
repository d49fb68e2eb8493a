using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Logic.History;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Panels.Statistics;

/// <summary>
/// The bankroll as a stepped line over a shaded area, drawn with plain rectangles. Each column holds
/// one round or, past the columns there are, a stretch of rounds: a riser spans what the money did in
/// it and a tread shows where it ended, so hundreds of rounds read at a glance. A faint line marks where
/// the series started. Redrawn only when asked.
/// </summary>
public sealed class BankrollChart : Component
{
    public required Vector2 PlotSize { get; init; }

    /// <summary>Per column: the shaded area up to the money at its end, the riser across its range and the tread at its end.</summary>
    public required RectTransform[] Fills { get; init; }

    public required RectTransform[] Risers { get; init; }

    public required RectTransform[] Treads { get; init; }

    public required RectTransform StartLine { get; init; }

    public required Text TxtHigh { get; init; }

    public required Text TxtLow { get; init; }

    /// <summary>Shown instead of the chart with fewer than two points.</summary>
    public required Node EmptyNote { get; init; }

    public required Node Plot { get; init; }

    public required float LineThickness { get; init; }

    public void Show(BankrollSeries series)
    {
        int count = series.Count;
        bool empty = count < 2;
        EmptyNote.SetActive(empty);
        Plot.SetActive(!empty);
        TxtHigh.Node.SetActive(!empty);
        TxtLow.Node.SetActive(!empty);
        if (empty)
        {
            return;
        }
        long low = long.MaxValue;
        long high = long.MinValue;
        for (int i = 0; i < count; i++)
        {
            low = Math.Min(low, series[i]);
            high = Math.Max(high, series[i]);
        }
        if (high == low)
        {
            high = low + 1;
        }
        (TxtHigh.Value, TxtLow.Value) = AxisLabels(high, low);

        // One column per point up to the columns there are; more points share a column.
        int columns = Math.Min(Fills.Length, count - 1);
        float width = PlotSize.X / columns;
        for (int c = 0; c < Fills.Length; c++)
        {
            bool used = c < columns;
            Fills[c].Node.SetActive(used);
            Risers[c].Node.SetActive(used);
            Treads[c].Node.SetActive(used);
            if (!used)
            {
                continue;
            }
            // Column c covers the step from point first to point last, both included, so columns join.
            int first = (int)((long)c * (count - 1) / columns);
            int last = (int)((long)(c + 1) * (count - 1) / columns);
            long from = long.MaxValue;
            long to = long.MinValue;
            for (int i = first; i <= last; i++)
            {
                from = Math.Min(from, series[i]);
                to = Math.Max(to, series[i]);
            }
            float x = c * width;
            float top = y(series[last], low, high);
            place(Fills[c], x, width, 0f, top);
            float half = LineThickness / 2f;
            place(Risers[c], x, MathF.Min(width, LineThickness), y(from, low, high) - half, y(to, low, high) + half);
            place(Treads[c], x, width, top - half, top + half);
        }
        float start = y(series[0], low, high);
        place(StartLine, 0f, PlotSize.X, start - 1.5f, start + 1.5f);
    }

    private float y(long money, long low, long high) => (float)((double)(money - low) / (high - low) * PlotSize.Y);

    private static void place(RectTransform rect, float x, float width, float bottom, float top)
    {
        rect.AnchoredPosition = new Vector2(x + width / 2f, (bottom + top) / 2f);
        rect.SizeDelta = new Vector2(width, MathF.Max(0f, top - bottom));
    }

    /// <summary>The top and bottom of the money axis, with as many decimals on billions as it takes to tell them apart.</summary>
    public static (string High, string Low) AxisLabels(long high, long low)
    {
        int decimals = 2;
        while (decimals < 9 && MoneyStringUtil.GetMoneyString(high, decimals) == MoneyStringUtil.GetMoneyString(low, decimals))
        {
            decimals++;
        }
        return (MoneyStringUtil.GetMoneyString(high, decimals), MoneyStringUtil.GetMoneyString(low, decimals));
    }
}
