using System.Numerics;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>
/// Places a widget inside its parent's rectangle, in canvas units with y up. The anchors (0..1 of the
/// parent rect) give a reference box; the pivot (0..1 of this rect) sits at the box's pivot point plus
/// <see cref="AnchoredPosition"/>; the size is the box's size plus <see cref="SizeDelta"/>. The node's
/// local scale (x, y) scales the widget about its pivot; node rotation is not used by widgets.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The canvas this widget belongs to (the nearest one up the tree).</summary>
    public Canvas? Canvas => Node.GetComponentInParent<Canvas>();

    /// <summary>The rectangle's size in its own (unscaled) units.</summary>
    public Vector2 Size
    {
        get
        {
            if (Node.GetComponent<Canvas>() is Canvas canvas)
            {
                return canvas.Size;
            }
            Vector2 parent = parentRect?.Size ?? Vector2.Zero;
            return parent * (AnchorMax - AnchorMin) + SizeDelta;
        }
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>Bottom-left corner relative to the pivot, in own units.</summary>
    public Vector2 LocalMin => -Pivot * Size;

    /// <summary>Own units (origin at the pivot) to canvas units.</summary>
    public Matrix3x2 LocalToCanvas
    {
        get
        {
            if (Node.GetComponent<Canvas>() != null)
            {
                return Matrix3x2.Identity;
            }
            RectTransform? parent = parentRect;
            Vector2 scale = new(Node.LocalScale.X, Node.LocalScale.Y);
            if (parent == null)
            {
                return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(AnchoredPosition);
            }
            Vector2 parentSize = parent.Size;
            Vector2 parentMin = -parent.Pivot * parentSize;
            Vector2 anchorRef = parentMin + parentSize * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
            Matrix3x2 local = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(anchorRef + AnchoredPosition);
            return local * parent.LocalToCanvas;
        }
    }

    /// <summary>The pivot's position in canvas units; setting it moves the anchored position.</summary>
    public Vector2 CanvasPosition
    {
        get => LocalToCanvas.Translation;
        set
        {
            Vector2 delta = value - CanvasPosition;
            if (parentRect is RectTransform parent && Matrix3x2.Invert(parent.LocalToCanvas, out Matrix3x2 inv))
            {
                delta = Vector2.TransformNormal(delta, inv);
            }
            AnchoredPosition += delta;
        }
    }

    /// <summary>The rectangle in canvas units: min x, min y, max x, max y.</summary>
    public Vector4 CanvasRect
    {
        get
        {
            Matrix3x2 m = LocalToCanvas;
            Vector2 min = LocalMin;
            Vector2 a = Vector2.Transform(min, m);
            Vector2 b = Vector2.Transform(min + Size, m);
            return new Vector4(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        }
    }

    public bool ContainsCanvasPoint(Vector2 point)
    {
        Vector4 r = CanvasRect;
        return r.Z > r.X && r.W > r.Y && point.X >= r.X && point.X <= r.Z && point.Y >= r.Y && point.Y <= r.W;
    }

    /// <summary>A canvas point in own units (origin at the pivot); false when the widget has zero scale.</summary>
    public bool TryCanvasToLocal(Vector2 canvasPoint, out Vector2 local)
    {
        if (Matrix3x2.Invert(LocalToCanvas, out Matrix3x2 inv))
        {
            local = Vector2.Transform(canvasPoint, inv);
            return true;
        }
        local = default;
        return false;
    }

    /// <summary>Sets the width (axis 0) or height (axis 1) while keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        Vector2 parent = parentRect?.Size ?? Vector2.Zero;
        Vector2 delta = SizeDelta;
        if (axis == 0)
        {
            delta.X = size - parent.X * (AnchorMax.X - AnchorMin.X);
        }
        else
        {
            delta.Y = size - parent.Y * (AnchorMax.Y - AnchorMin.Y);
        }
        SizeDelta = delta;
    }

    /// <summary>Anchors at all four corners of the parent: the widget fills it (plus SizeDelta).</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    private RectTransform? parentRect => Node.Parent?.Rect;
}
