/*
 * Scrolls content by moving its AnchoredPosition, from drag events, from the normalized setters
 * and from a simulation step in LateUpdate. The drag handlers place the content directly while the
 * pointer moves; LateUpdate samples the velocity during the drag and, once it ends, uses that
 * velocity to glide or spring. Dragging and simulation both ask calculateOffset how far the
 * content has left the viewport, and position writes go through setContentPosition, which holds a
 * disabled axis still. OnBeginDrag has to accept a drag first, or OnDrag and OnEndDrag do nothing.
 */
using System.Numerics;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>
/// A scroll view whose <see cref="Content"/> moves inside the <see cref="Viewport"/> (the view's own
/// rectangle by default). Dragging moves the content with a rubber band past the ends; on release it
/// keeps its velocity (decaying by <see cref="DecelerationRate"/> per second) and springs back inside
/// within about <see cref="Elasticity"/> seconds. <see cref="NormalizedPosition"/> is 0 with the content's
/// left (bottom) edge at the viewport's and 1 with its right (top) edge at the viewport's.
/// Simulation runs in the late update; override <see cref="LateUpdate"/> to rest it (call the base to run).
/// </summary>
public class ScrollView : Component, IDragHandler, IPointerDownHandler
{
    private Vector2 velocity;
    private Vector2 contentStart;
    private Vector2 pointerStart;
    /// <summary>
    /// Position at the last change notice. NaN marks that there is none yet; it equals nothing, so
    /// the first simulated frame with content raises OnValueChanged.
    /// </summary>
    private Vector2 previousPosition = new(float.NaN);
    private bool dragging;

    public RectTransform? Content { get; set; }

    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; }

    public bool Elastic { get; set; } = true;

    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Content velocity in canvas units per second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool IsDragging => dragging;

    /// <summary>
    /// Raised from LateUpdate and not by the setters, so several moves within one frame give one
    /// event, with the final position.
    /// </summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public UiEvent DragStarted { get; } = new();

    public UiEvent DragEnded { get; } = new();

    public Vector2 NormalizedPosition
    {
        get => new(getNormalized(0), getNormalized(1));
        set
        {
            setNormalized(0, value.X);
            setNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => getNormalized(0);
        set => setNormalized(0, value);
    }

    /// <summary>Stops any glide at once.</summary>
    public void StopMovement() => velocity = Vector2.Zero;

    /// <summary>
    /// A touch stops the glide, but content past an end still springs back until a drag begins.
    /// </summary>
    public void OnPointerDown(PointerEventData data) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData data)
    {
        if (Content == null || !IsActiveAndEnabled)
        {
            return;
        }
        dragging = true;
        velocity = Vector2.Zero;
        // Both starting points are kept so that OnDrag can work from the whole movement since the
        // press on, not from frame steps.
        contentStart = Content.AnchoredPosition;
        pointerStart = toViewLocal(data.CanvasPosition);
        DragStarted.Invoke();
    }

    public void OnDrag(PointerEventData data)
    {
        if (!dragging || Content == null)
        {
            return;
        }
        Vector2 delta = toViewLocal(data.CanvasPosition) - pointerStart;
        Vector2 position = contentStart + delta;
        // Measures the overshoot as if the content were already at the wanted position. Adding it
        // puts the content exactly on the edge, which is the final result when Elastic is off.
        Vector2 offset = calculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (Elastic)
        {
            Vector4 view = viewRect;
            var viewSize = new Vector2(view.Z - view.X, view.W - view.Y);
            // Lets part of the overshoot back in. The offset points inwards, so subtracting its
            // damped value moves the content outwards again.
            if (offset.X != 0f)
            {
                position.X -= rubberDelta(offset.X, viewSize.X);
            }
            if (offset.Y != 0f)
            {
                position.Y -= rubberDelta(offset.Y, viewSize.Y);
            }
        }
        setContentPosition(position);
    }

    public void OnEndDrag(PointerEventData data)
    {
        if (!dragging)
        {
            return;
        }
        dragging = false;
        DragEnded.Invoke();
    }

    protected internal override void LateUpdate()
    {
        if (Content == null)
        {
            return;
        }
        float dt = Host.Time.DeltaTime;
        // A frame without elapsed time is skipped, since the velocity sampling below divides by
        // dt.
        if (dt <= 0f)
        {
            return;
        }
        Vector2 offset = calculateOffset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            Vector2 position = Content.AnchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float off = axis == 0 ? offset.X : offset.Y;
                float v = axis == 0 ? velocity.X : velocity.Y;
                float p = axis == 0 ? position.X : position.Y;
                if (Elastic && off != 0f)
                {
                    // The spring starts from the velocity of the glide or drag, so content thrown
                    // past an end slows down and returns without a jump. Zeroing a small velocity
                    // does not end the spring, because the remaining offset keeps this branch
                    // running.
                    p = smoothDamp(p, p + off, ref v, Elasticity, dt);
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }
                }
                else if (Inertia)
                {
                    // The power makes the decay independent of the frame rate: at 0.135, a
                    // velocity of 1000 falls to 135 after one second however many frames that
                    // took. Below 1 unit per second it is cut to zero, so the glide ends.
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }
                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }
                // Without elasticity the whole correction is applied in one step, so the content
                // snaps to the edge.
                if (!Elastic && off != 0f)
                {
                    p += off;
                }
                if (axis == 0)
                {
                    velocity.X = v;
                    position.X = p;
                }
                else
                {
                    velocity.Y = v;
                    position.Y = p;
                }
            }
            setContentPosition(position);
        }
        if (dragging && Inertia)
        {
            // The sampled velocity is blended in to smooth out jitter: at dt = 0.02 the new sample
            // weighs 0.2, and from dt = 0.1 it replaces the old value. A pointer held still lets
            // the velocity fade before release. This must run before previousPosition is updated
            // below.
            Vector2 fresh = (Content.AnchoredPosition - (float.IsNaN(previousPosition.X) ? Content.AnchoredPosition : previousPosition)) / dt;
            velocity = Vector2.Lerp(velocity, fresh, MathF.Min(1f, dt * 10f));
        }
        if (Content.AnchoredPosition != previousPosition)
        {
            previousPosition = Content.AnchoredPosition;
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    /// <summary>The viewport in its own local units (min x, min y, max x, max y).</summary>
    private Vector4 viewRect
    {
        get
        {
            RectTransform view = Viewport ?? Node.Rect!;
            Vector2 min = view.LocalMin;
            return new Vector4(min, min.X + view.Size.X, min.Y + view.Size.Y);
        }
    }

    /// <summary>The content's bounds in viewport units, grown to the viewport's size when smaller.</summary>
    private Vector4 contentBounds(Vector2 extraOffset)
    {
        RectTransform view = Viewport ?? Node.Rect!;
        Vector4 r = Content!.CanvasRect;
        Vector2 a = toLocal(view, new Vector2(r.X, r.Y)) + extraOffset;
        Vector2 b = toLocal(view, new Vector2(r.Z, r.W)) + extraOffset;
        var bounds = new Vector4(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        Vector4 v = viewRect;
        Vector2 pivot = Content.Pivot;
        float grow = (v.Z - v.X) - (bounds.Z - bounds.X);
        if (grow > 0f)
        {
            bounds.X -= grow * pivot.X;
            bounds.Z += grow * (1f - pivot.X);
        }
        grow = (v.W - v.Y) - (bounds.W - bounds.Y);
        if (grow > 0f)
        {
            bounds.Y -= grow * pivot.Y;
            bounds.W += grow * (1f - pivot.Y);
        }
        return bounds;
    }

    /// <summary>
    /// Returns the move that closes a gap between content and viewport, or zero. With a view of
    /// 0..400, content at 30..1030 gives -30 and content at -700..300 gives 100. The bounds are at
    /// least as large as the view, so an axis cannot have a gap at both ends.
    /// </summary>
    private Vector2 calculateOffset(Vector2 delta)
    {
        Vector4 c = contentBounds(delta);
        Vector4 v = viewRect;
        Vector2 offset = Vector2.Zero;
        if (Horizontal)
        {
            if (c.X > v.X)
            {
                offset.X = v.X - c.X;
            }
            else if (c.Z < v.Z)
            {
                offset.X = v.Z - c.Z;
            }
        }
        if (Vertical)
        {
            if (c.Y > v.Y)
            {
                offset.Y = v.Y - c.Y;
            }
            else if (c.W < v.W)
            {
                offset.Y = v.W - c.W;
            }
        }
        return offset;
    }

    private float getNormalized(int axis)
    {
        if (Content == null)
        {
            return 0f;
        }
        Vector4 c = contentBounds(Vector2.Zero);
        Vector4 v = viewRect;
        float cMin = axis == 0 ? c.X : c.Y;
        float cSize = axis == 0 ? c.Z - c.X : c.W - c.Y;
        float vMin = axis == 0 ? v.X : v.Y;
        float vSize = axis == 0 ? v.Z - v.X : v.W - v.Y;
        // Nothing is hidden, so the division below would be by zero; the answer is one end or the
        // other.
        if (cSize <= vSize)
        {
            return vMin > cMin ? 1f : 0f;
        }
        // With a view of 0..400 and content 1000 wide starting at -150, this is 150 / 600 = 0.25.
        // Past the ends it goes below 0 or above 1.
        return (vMin - cMin) / (cSize - vSize);
    }

    private void setNormalized(int axis, float value)
    {
        if (Content == null)
        {
            return;
        }
        Vector4 c = contentBounds(Vector2.Zero);
        Vector4 v = viewRect;
        float cMin = axis == 0 ? c.X : c.Y;
        float cSize = axis == 0 ? c.Z - c.X : c.W - c.Y;
        float vMin = axis == 0 ? v.X : v.Y;
        float vSize = axis == 0 ? v.Z - v.X : v.W - v.Y;
        float hidden = cSize - vSize;
        // With 600 units hidden, a value of 0.5 puts the content's low edge 300 before the view's.
        // The value is not clamped.
        float wantedMin = vMin - value * hidden;
        float move = wantedMin - cMin;
        if (MathF.Abs(move) < 0.001f)
        {
            return;
        }
        Vector2 pos = Content.AnchoredPosition;
        if (axis == 0)
        {
            pos.X += move / viewToContentScale(0);
        }
        else
        {
            pos.Y += move / viewToContentScale(1);
        }
        setContentPosition(pos);
        // Drops the glide on this axis only, so that it does not carry the content away from the
        // position just set.
        velocity = axis == 0 ? new Vector2(0f, velocity.Y) : new Vector2(velocity.X, 0f);
    }

    /// <summary>
    /// Gives viewport units per unit of the content's parent. If the parent is drawn at half the
    /// viewport's scale this is 0.5, and a move of 50 becomes 100 in AnchoredPosition. A scale near
    /// zero counts as 1 to keep the caller's division finite.
    /// </summary>
    private float viewToContentScale(int axis)
    {
        // Anchored positions are in the content parent's units; bounds are in viewport units.
        Node? parent = Content!.Node.Parent;
        RectTransform view = Viewport ?? Node.Rect!;
        if (parent?.Rect == null || parent.Rect == view)
        {
            return 1f;
        }
        Vector2 a = toLocal(view, Vector2.Transform(Vector2.Zero, parent.Rect.LocalToCanvas));
        Vector2 b = toLocal(view, Vector2.Transform(Vector2.One, parent.Rect.LocalToCanvas));
        float s = axis == 0 ? b.X - a.X : b.Y - a.Y;
        return MathF.Abs(s) < 1e-6f ? 1f : s;
    }

    private void setContentPosition(Vector2 position)
    {
        Vector2 current = Content!.AnchoredPosition;
        if (!Horizontal)
        {
            position.X = current.X;
        }
        if (!Vertical)
        {
            position.Y = current.Y;
        }
        Content.AnchoredPosition = position;
    }

    private Vector2 toViewLocal(Vector2 canvasPoint) => toLocal(Viewport ?? Node.Rect!, canvasPoint);

    /// <summary>
    /// A rectangle whose transform cannot be inverted, such as one scaled to zero, gets the canvas
    /// point back unchanged.
    /// </summary>
    private static Vector2 toLocal(RectTransform rect, Vector2 canvasPoint) =>
        rect.TryCanvasToLocal(canvasPoint, out Vector2 local) ? local : canvasPoint;

    /// <summary>
    /// The damped stretch grows ever more slowly and stays below viewSize: in a view of 400, an
    /// overshoot of 100 shows as about 48. The sign follows overStretching.
    /// </summary>
    private static float rubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    /// <summary>
    /// Damped spring step towards target that updates velocity in place; the floor on smoothTime
    /// keeps omega finite.
    /// </summary>
    private static float smoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float result = target + (change + temp) * exp;
        // True when the step reached or passed the target from the side it started on. Landing
        // exactly there makes the velocity zero, so the spring does not swing past the edge.
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            velocity = (result - target) / dt;
        }
        return result;
    }
}
