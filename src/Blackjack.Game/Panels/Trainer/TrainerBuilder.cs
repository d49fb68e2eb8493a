/*
 * Assembles the trainer's scene nodes and hands back the bar that ties them together. Build first
 * makes the chart, the drill and the reshuffle question on the caller's pop-up canvas, then a
 * separate canvas holding three shortcut buttons and the count plate. Those buttons, the two
 * panels and the plate go to a TrainerBar, whose Awake links each click to its target and each
 * button's visibility to a setting. Positions and sizes come from TrainerLayout, label texts from
 * TrainerTextKeys.
 */
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Hud;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models.Catalogue;
using static Blackjack.Game.Panels.Trainer.TrainerLayout;
using K = Blackjack.Game.Panels.Trainer.TrainerTextKeys;

namespace Blackjack.Game.Panels.Trainer;

/// <summary>Builds the trainer: its bar and the count on a canvas of their own, the chart, the drill and the reshuffle's question on the pop-up canvas.</summary>
public static class TrainerBuilder
{
    /// <summary>The bar's icons, shown from the table's first frame when the settings have them on.</summary>
    public static IReadOnlyList<string> Art { get; } = [IconPaths.StrategyChart, IconPaths.Drill, IconPaths.Count];

    public static TrainerBar Build(Scene scene, Node popupCanvas, IArchitecture registry)
    {
        InfoCardPanel chart = StrategyChartBuilder.Build(popupCanvas, registry);
        InfoCardPanel drill = DrillBuilder.Build(popupCanvas, registry);
        // The result is dropped because the bar has no button for the question; only the chart and
        // the drill are kept for it.
        CountQuestionBuilder.Build(popupCanvas, registry);

        ResourceLoader resources = scene.Host.Resources;
        Node canvas = WidgetKit.Canvas(scene, "TrainerCanvas", BarCanvasOrder);
        Sprite skin = resources.LoadSprite(TableUiArt.SquareButton(TableUiArt.Purple));
        Sprite pill = resources.LoadSprite(TableUiArt.Pill);
        Button btnChart = button(canvas, registry, resources, skin, pill, "BtnChart", ChartButtonPosition, IconPaths.StrategyChart, Key.C);
        Button btnDrill = button(canvas, registry, resources, skin, pill, "BtnDrill", DrillButtonPosition, IconPaths.Drill, Key.L);
        Button btnCount = button(canvas, registry, resources, skin, pill, "BtnCount", CountButtonPosition, IconPaths.Count, Key.K);
        CountPlate count = countPlate(canvas, registry);
        // The properties are filled before the component is attached, since Awake reads them to
        // add the click listeners. A button left null there is skipped without an error.
        var bar = new TrainerBar
        {
            Registry = registry,
            BtnChart = btnChart,
            BtnDrill = btnDrill,
            BtnCount = btnCount,
            Chart = chart,
            Drill = drill,
            Count = count,
        };
        // The bar sits on the canvas node, not on a button, so switching a button's node off in
        // the settings leaves the bar itself active.
        canvas.AddComponent(bar);
        return bar;
    }

    private static Button button(Node canvas, IArchitecture registry, ResourceLoader resources, Sprite skin, Sprite pill, string name, System.Numerics.Vector2 position, string icon, Key key)
    {
        Button button = WidgetKit.IconButton(canvas, name, BarAnchor, position, ButtonSize, skin, resources.LoadSprite(icon), IconSize);
        WidgetKit.Shortcut(button, registry, key, pill);
        return button;
    }

    private static CountPlate countPlate(Node canvas, IArchitecture registry)
    {
        Node plate = WidgetKit.Widget(canvas, "CountPlate", BarAnchor, CountPlatePosition, CountPlateSize);
        // A plain plate, as the round log's under it: a pill's round ends would cut into the lines.
        WidgetKit.Picture(plate, null, CountPlateColor);
        // The two lines sit 27 above and 27 below the plate's middle; at 50 high each, they leave
        // a gap of 4 between them.
        Text running = countLine(plate, registry, "Running", CountLineRise, K.COUNT_RUNNING);
        Text trueCount = countLine(plate, registry, "True", -CountLineRise, K.COUNT_TRUE);
        var count = new CountPlate { Registry = registry, Plate = plate, TxtRunning = running, TxtTrue = trueCount };
        canvas.AddComponent(count);
        return count;
    }

    // A label on the left, its figure on the right.
    private static Text countLine(Node plate, IArchitecture registry, string name, float y, string txtKey)
    {
        // Label and figure are laid out as one centred block: half is (108 + 80) / 2 = 94, so the
        // label's centre is -94 + 54 = -40 and the figure's is 94 - 40 = 54. They meet at x 14,
        // and the 208 wide plate keeps 10 free at either side.
        float half = (CountLabelSize.X + CountValueSize.X) / 2f;
        Node label = WidgetKit.Widget(plate, "Txt" + name + "Label", new(-half + CountLabelSize.X / 2f, y), CountLabelSize);
        InfoCardBuilder.FittedLabel(label, CountLabelFontSize, PanelsLayout.Gold, TextAlignment.MiddleLeft);
        label.AddComponent(new TextL10ner { Registry = registry, TxtKey = txtKey });
        Node value = WidgetKit.Widget(plate, "Txt" + name, new(half - CountValueSize.X / 2f, y), CountValueSize);
        // Only the figure's text is returned, for CountPlate to hold; the label gets its words
        // from its own TextL10ner.
        return WidgetKit.Label(value, CountValueFontSize, Color.White, TextAlignment.MiddleRight, wrap: false);
    }
}
