using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Hud;
using Blackjack.Game.Widgets;

namespace Blackjack.Game.Panels.Coach;

/// <summary>The coach's note on a canvas of its own, over the table's controls and under the pop-ups.</summary>
public static class CoachNoteBuilder
{
    /// <summary>Over the HUD, under the pop-ups.</summary>
    public const int CanvasOrder = 17;

    /// <summary>Between the dealer's cards and the result's cloud of the zoomed-in table, clear of both and of the totals.</summary>
    public static readonly Vector2 Anchor = new(0.5f, 1f);

    public static readonly Vector2 Position = new(0f, -512f);
    public static readonly Vector2 Size = new(1000f, 136f);
    public const float FontSize = 32f;

    public static CoachNote Build(Scene scene, IArchitecture registry)
    {
        Node canvas = WidgetKit.Canvas(scene, "CoachNoteCanvas", CanvasOrder);
        // The canvas itself always draws, so the note hides by scaling a node under it.
        Node root = WidgetKit.Stretched(canvas, "CoachNote");
        Node box = WidgetKit.Widget(root, "Box", Anchor, Position, Size);
        CanvasGroup group = box.AddComponent<CanvasGroup>();
        group.Interactable = false;
        WidgetKit.Pill(box, scene.Host.Resources.LoadSprite(TableUiArt.Pill), new Color(0.07f, 0.05f, 0.12f, 0.88f));
        Node bulb = WidgetKit.Widget(box, "Bulb", new Vector2(0f, 0.5f), new Vector2(64f, 0f), new Vector2(56f, 56f));
        WidgetKit.Picture(bulb, scene.Host.Resources.LoadSprite(TableUiArt.IconHint), new Color(1f, 0.86f, 0.38f, 1f));
        Node line = WidgetKit.Widget(box, "TxtNote", new Vector2(45f, 0f), Size - new Vector2(190f, 20f));
        // The advice and its values, three lines at most: a long language wraps rather than shrinking out of reach.
        WidgetKit.Label(line, FontSize, PanelsLayout.Ivory);
        Text text = line.GetComponent<Text>()!;

        var note = new CoachNote { Registry = registry, Box = group, TxtNote = text };
        root.AddComponent(note);
        return note;
    }
}
