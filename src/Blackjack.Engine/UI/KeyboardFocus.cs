using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>
/// The keyboard's focus in the pop-ups: Tab moves it to the next widget of the pop-up on top (reading
/// order: rows from the top, left to right in a row), Shift+Tab to the previous one, both wrapping
/// round; Enter presses the focused widget as a tap would (without a focus, the one answer of the pop-up
/// on top, <see cref="FocusScope.EnterPresses"/>) and takes the key from the rest of the frame.
/// The focus is dropped when the pointer goes down or the widget can no longer be tapped.
/// </summary>
public sealed class KeyboardFocus
{
    private readonly PointerEventData data = new();
    private readonly List<Canvas> canvases = new();
    private readonly List<FocusScope> scopes = new();
    private readonly List<Selectable> found = new();
    private readonly List<Target> targets = new();

    /// <summary>The focused widget, or null when the keyboard has none.</summary>
    public Selectable? Focused { get; private set; }

    /// <summary>The focused widget's rectangle now, in screen pixels (min x, min y, max x, max y; y down); zero without a focus.</summary>
    public Vector4 FocusedScreenRect => Focused == null ? default : screenRect(Focused);

    /// <summary>The widgets Tab visits now, in order (for tests and tools; gathered afresh).</summary>
    public IReadOnlyList<Selectable> CollectTargets(Scene.Scene scene)
    {
        gather(scene);
        var list = new Selectable[targets.Count];
        for (int i = 0; i < targets.Count; i++)
        {
            list[i] = targets[i].Widget;
        }
        return list;
    }

    /// <summary>Puts the focus on a widget (a pop-up whose keys bring another widget into view moves it along).</summary>
    public void Set(Selectable widget) => Focused = widget;

    /// <summary>Drops the focus.</summary>
    public void Clear() => Focused = null;

    internal void Process(Scene.Scene scene, InputState input)
    {
        if (input.PointerPressed)
        {
            Focused = null;
        }
        if (Focused != null && !TapTarget.TryGetCentre(Focused, out _))
        {
            Focused = null;
        }
        if (input.IsKeyPressed(Key.Tab))
        {
            move(scene, input.IsKeyHeld(Key.Shift) ? -1 : 1);
            input.ConsumeKey(Key.Tab);
        }
        else if (input.IsKeyPressed(Key.Enter))
        {
            Selectable? pressed = Focused ?? answerInView(scene);
            if (pressed != null)
            {
                input.ConsumeKey(Key.Enter);
                data.ScreenPosition = data.PressScreenPosition = centre(screenRect(pressed));
                (pressed as IPointerClickHandler)?.OnPointerClick(data);
            }
        }
    }

    /// <summary>The one answer of a pop-up that a tap would reach now (so only the pop-up on top's).</summary>
    private Selectable? answerInView(Scene.Scene scene)
    {
        canvases.Clear();
        canvases.AddRange(scene.Canvases);
        for (int c = 0; c < canvases.Count; c++)
        {
            scopes.Clear();
            canvases[c].Node.GetComponentsInChildren(scopes);
            for (int s = 0; s < scopes.Count; s++)
            {
                if (scopes[s].EnterPresses is Selectable answer && TapTarget.TryGetCentre(answer, out _))
                {
                    return answer;
                }
            }
        }
        return null;
    }

    private void move(Scene.Scene scene, int step)
    {
        gather(scene);
        if (targets.Count == 0)
        {
            Focused = null;
            return;
        }
        int at = -1;
        for (int i = 0; i < targets.Count; i++)
        {
            if (ReferenceEquals(targets[i].Widget, Focused))
            {
                at = i;
                break;
            }
        }
        int next = at < 0 ? (step > 0 ? 0 : targets.Count - 1) : (at + step + targets.Count) % targets.Count;
        Focused = targets[next].Widget;
    }

    /// <summary>Every widget under a focus scope that a tap would reach, in reading order.</summary>
    private void gather(Scene.Scene scene)
    {
        targets.Clear();
        canvases.Clear();
        canvases.AddRange(scene.Canvases);
        for (int c = 0; c < canvases.Count; c++)
        {
            scopes.Clear();
            canvases[c].Node.GetComponentsInChildren(scopes);
            for (int s = 0; s < scopes.Count; s++)
            {
                found.Clear();
                scopes[s].Node.GetComponentsInChildren(found);
                for (int i = 0; i < found.Count; i++)
                {
                    Selectable widget = found[i];
                    if (widget is IPointerClickHandler && !contains(widget) && TapTarget.TryGetCentre(widget, out Vector2 at))
                    {
                        Vector4 r = screenRect(widget);
                        targets.Add(new Target(widget, at, r.W - r.Y));
                    }
                }
            }
        }
        readingOrder();
    }

    private bool contains(Selectable widget)
    {
        for (int i = 0; i < targets.Count; i++)
        {
            if (ReferenceEquals(targets[i].Widget, widget))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Top to bottom; widgets whose centres lie within half a height of a row's first are in that row, left to right.</summary>
    private void readingOrder()
    {
        targets.Sort(static (a, b) => a.Centre.Y.CompareTo(b.Centre.Y));
        int rowStart = 0;
        int row = 0;
        for (int i = 0; i < targets.Count; i++)
        {
            Target first = targets[rowStart];
            if (targets[i].Centre.Y - first.Centre.Y > MathF.Min(first.Height, targets[i].Height) / 2f)
            {
                rowStart = i;
                row++;
            }
            targets[i] = targets[i] with { Row = row };
        }
        targets.Sort(static (a, b) => a.Row != b.Row ? a.Row.CompareTo(b.Row) : a.Centre.X.CompareTo(b.Centre.X));
    }

    private static Vector4 screenRect(Selectable widget)
    {
        if (widget.Node.Rect is not RectTransform rect || rect.Canvas is not Canvas canvas)
        {
            return default;
        }
        Vector4 r = rect.CanvasRect;
        Vector2 a = canvas.CanvasToScreen(new Vector2(r.X, r.Y));
        Vector2 b = canvas.CanvasToScreen(new Vector2(r.Z, r.W));
        return new Vector4(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    private static Vector2 centre(Vector4 r) => new((r.X + r.Z) / 2f, (r.Y + r.W) / 2f);

    private readonly record struct Target(Selectable Widget, Vector2 Centre, float Height, int Row = 0);
}
