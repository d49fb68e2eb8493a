/*
 * Builds a shaded cell with a caption in its upper part and a value label below. The caption is
 * bound to a text key, while the value starts unset: the caller keeps the returned label and fills
 * it, as CoachReportPage does in Refresh.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using static Blackjack.Game.Panels.Statistics.StatisticsLayout;

namespace Blackjack.Game.Panels.Statistics;

/// <summary>A figure of the pop-up: its localised name over its value.</summary>
public static class FigureCell
{
    /// <summary>Places the cell and returns the label of its value.</summary>
    public static Text Build(Node parent, IArchitecture registry, string name, string txtKey, Vector2 position, Vector2 size)
    {
        Node cell = WidgetKit.Widget(parent, name, position, size);
        WidgetKit.Picture(cell, null, RowShade);
        Node label = WidgetKit.Widget(cell, "Label", new Vector2(0f, size.Y * 0.24f), new Vector2(size.X - 16f, size.Y * 0.4f));
        WidgetKit.LocalizedLabel(label, registry, txtKey, FigureLabelFontSize, Muted, wrap: false);
        label.AddComponent<FitToWidth>();
        Node value = WidgetKit.Widget(cell, "Value", new Vector2(0f, -size.Y * 0.2f), new Vector2(size.X - 16f, size.Y * 0.5f));
        Text text = WidgetKit.Label(value, FigureValueFontSize, PanelsLayout.Gold, wrap: false);
        value.AddComponent<FitToWidth>();
        return text;
    }

    /// <summary>
    /// Picks the colour by sign: above zero Gain, below zero Loss, and exactly zero the same gold
    /// that Build gives a value.
    /// </summary>
    public static Color Signed(long amount) => amount > 0 ? Gain : amount < 0 ? Loss : PanelsLayout.Gold;
}
