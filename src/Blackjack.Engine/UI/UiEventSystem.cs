/*
 * Turns one pointer's state into widget callbacks, once per Process call. Each call lets the
 * keyboard focus act, raycasts the scene, refreshes the one PointerEventData that the handlers
 * share, updates hover, and then handles press, drag and release in that order. A press stores two
 * targets, one for down, up and click and one for dragging, which are kept across frames until a
 * drag or the release clears them. Targets are found by walking from the hit graphic's node
 * towards the root.
 */
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>
/// Routes the primary pointer to widgets once per frame: finds the top-most widget under the pointer
/// (highest canvas order first, then the last drawn), and sends enter/exit, down/up, click and drag to
/// the nearest handlers up the tree. A drag that moves <see cref="DragThreshold"/> pixels starts on the
/// nearest drag handler and cancels a pending click on another widget.
/// </summary>
public sealed class UiEventSystem
{
    private readonly PointerEventData data = new();
    private Component? pressTarget;
    private IDragHandler? dragTarget;
    private Node? hovered;
    private bool eligibleForClick;
    private Vector2 lastCanvasPosition;

    /// <summary>Pixels the pointer must travel before a drag starts.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The widget node under the pointer this frame, if any.</summary>
    public Node? HoveredNode => hovered;

    /// <summary>Whether the pointer is over a widget that catches it this frame.</summary>
    public bool IsPointerOverUi => hovered != null;

    /// <summary>The keyboard's focus ring in the pop-ups (Tab, Shift+Tab, Enter), handled before the pointer.</summary>
    public KeyboardFocus Focus { get; } = new();

    internal void Process(Scene.Scene? scene, InputState input)
    {
        // Without a scene the frame is skipped, and hover, press and drag state stay as they were.
        if (scene == null)
        {
            return;
        }
        Focus.Process(scene, input);
        Vector2 screen = input.PointerPosition;
        Graphic? hit = UiRaycaster.Raycast(scene, screen, out Canvas? canvas);
        data.ScreenPosition = screen;
        Vector2 canvasPos = canvas?.ScreenToCanvas(screen) ?? fallbackCanvasPoint(scene, screen);
        data.CanvasDelta = canvasPos - lastCanvasPosition;
        data.CanvasPosition = canvasPos;
        lastCanvasPosition = canvasPos;
        updateHover(hit?.Node);

        if (input.PointerPressed)
        {
            data.PressScreenPosition = screen;
            data.Dragging = false;
            eligibleForClick = true;
            pressTarget = findPressTarget(hit?.Node);
            // Searched separately from the press target, so with a button inside a draggable
            // parent the button gets the down and the parent gets the drag.
            dragTarget = find<IDragHandler>(hit?.Node) as IDragHandler;
            (pressTarget as IPointerDownHandler)?.OnPointerDown(data);
        }
        else if (input.PointerHeld && dragTarget != null)
        {
            // Measured in screen pixels from the press point: with the threshold at 10, an offset
            // of (6, 8) is a distance of 10 and starts the drag.
            if (!data.Dragging && Vector2.Distance(screen, data.PressScreenPosition) >= DragThreshold)
            {
                data.Dragging = true;
                dragTarget.OnBeginDrag(data);
                // A component that is both targets, such as a slider, keeps its press until the
                // release; a different press target gets its up now and no click later.
                if (pressTarget != null && !ReferenceEquals(pressTarget, dragTarget))
                {
                    (pressTarget as IPointerUpHandler)?.OnPointerUp(data);
                    pressTarget = null;
                    eligibleForClick = false;
                }
            }
            // Also runs in the frame the drag begins, so OnBeginDrag is followed at once by
            // OnDrag.
            if (data.Dragging)
            {
                dragTarget.OnDrag(data);
            }
        }

        if (input.PointerReleased)
        {
            if (pressTarget != null)
            {
                Component target = pressTarget;
                pressTarget = null;
                (target as IPointerUpHandler)?.OnPointerUp(data);
                // Searched again after OnPointerUp, so a target that the callback disabled gets no
                // click, nor does one the pointer has left.
                if (eligibleForClick && ReferenceEquals(findPressTarget(hit?.Node), target))
                {
                    (target as IPointerClickHandler)?.OnPointerClick(data);
                }
            }
            if (data.Dragging)
            {
                dragTarget?.OnEndDrag(data);
            }
            dragTarget = null;
            data.Dragging = false;
            eligibleForClick = false;
        }
    }

    private void updateHover(Node? now)
    {
        if (now == hovered)
        {
            return;
        }
        Node? old = hovered;
        hovered = now;
        for (Node? n = old; n != null; n = n.Parent)
        {
            // Skips nodes that still hold the pointer: moving from child A to its sibling B under
            // P sends exit to A and enter to B, and nothing to P.
            if (now == null || (n != now && !now.IsDescendantOf(n)))
            {
                send<IPointerExitHandler>(n);
            }
        }
        for (Node? n = now; n != null; n = n.Parent)
        {
            if (old == null || (n != old && !old.IsDescendantOf(n)))
            {
                send<IPointerEnterHandler>(n);
            }
        }
    }

    private void send<T>(Node node) where T : class
    {
        for (int i = 0; i < node.ComponentCount; i++)
        {
            Component c = node.GetComponentAt(i);
            if (c.IsDestroyed || !c.Enabled)
            {
                continue;
            }
            // The typeof test matters because a Selectable implements both interfaces: without it,
            // an enter would reach it as an exit.
            if (c is IPointerExitHandler exit && typeof(T) == typeof(IPointerExitHandler))
            {
                exit.OnPointerExit(data);
            }
            else if (c is IPointerEnterHandler enter && typeof(T) == typeof(IPointerEnterHandler))
            {
                enter.OnPointerEnter(data);
            }
        }
    }

    /// <summary>
    /// Accepts a component with only a click handler too; inactive or disabled ones are passed over
    /// and the walk goes on upwards.
    /// </summary>
    private static Component? findPressTarget(Node? start)
    {
        for (Node? n = start; n != null; n = n.Parent)
        {
            for (int i = 0; i < n.ComponentCount; i++)
            {
                Component c = n.GetComponentAt(i);
                if ((c is IPointerDownHandler || c is IPointerClickHandler) && c.IsActiveAndEnabled)
                {
                    return c;
                }
            }
        }
        return null;
    }

    private static Component? find<T>(Node? start) where T : class
    {
        for (Node? n = start; n != null; n = n.Parent)
        {
            for (int i = 0; i < n.ComponentCount; i++)
            {
                Component c = n.GetComponentAt(i);
                if (c is T && c.IsActiveAndEnabled)
                {
                    return c;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Used when no graphic was hit, so a drag that leaves the widgets still gets canvas
    /// coordinates, taken from the first canvas; with no canvas the raw screen point is returned.
    /// </summary>
    private static Vector2 fallbackCanvasPoint(Scene.Scene scene, Vector2 screen)
    {
        List<Canvas> canvases = scene.Canvases;
        return canvases.Count > 0 ? canvases[0].ScreenToCanvas(screen) : screen;
    }
}
