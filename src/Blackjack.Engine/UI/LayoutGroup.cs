using System.Numerics;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>
/// A widget that places its active child widgets itself, keeping their sizes: the children's anchors
/// go to the container's centre and their positions are worked out from the padding, the spacing and
/// the alignment. It places them when it wakes and whenever <see cref="Arrange"/> is called (once the
/// children are in, or after one is shown, hidden or resized); nothing is done per frame. A child that is a container fitting
/// its content is arranged first, so its size is known.
/// </summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding { get; set; }

    /// <summary>Where the block of children sits inside the padding, and each child across a stack.</summary>
    public LayoutAlign AlignX { get; set; } = LayoutAlign.Centre;

    public LayoutAlign AlignY { get; set; } = LayoutAlign.Centre;

    /// <summary>The container takes the size of what it holds plus its padding.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children now.</summary>
    public void Arrange()
    {
        RectTransform? rect = Node.Rect;
        if (rect == null)
        {
            return;
        }
        for (int i = 0; i < Node.ChildCount; i++)
        {
            Node child = Node.GetChild(i);
            if (child.ActiveSelf && child.GetComponent<LayoutGroup>() is LayoutGroup nested && nested.FitsContent)
            {
                nested.Arrange();
            }
        }
        if (FitsContent)
        {
            rect.SizeDelta = ContentSize() + new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        }
        Vector2 half = rect.Size / 2f;
        // The inner box, from the container's centre: min x, min y, max x, max y.
        Vector4 inner = new(-half.X + Padding.Left, -half.Y + Padding.Bottom, half.X - Padding.Right, half.Y - Padding.Top);
        Place(inner);
    }

    /// <summary>The size of the block of children, without the padding.</summary>
    protected abstract Vector2 ContentSize();

    /// <summary>Places the children in the inner box (min x, min y, max x, max y, from the centre).</summary>
    protected abstract void Place(Vector4 inner);

    protected internal override void Awake() => Arrange();

    /// <summary>The children that take part: active ones with a rectangle.</summary>
    protected static bool Takes(Node child) => child.ActiveSelf && child.Rect != null;

    /// <summary>Where a block of the given length starts (its low edge) in the span from low to high.</summary>
    protected static float BlockStart(LayoutAlign align, float low, float high, float length, bool startIsHigh) => align switch
    {
        LayoutAlign.Centre => (low + high - length) / 2f,
        LayoutAlign.Start => startIsHigh ? high - length : low,
        _ => startIsHigh ? low : high - length,
    };

    /// <summary>Puts a child's rectangle with its low corner at <paramref name="min"/> (from the container's centre).</summary>
    protected static void PlaceAt(RectTransform child, Vector2 min)
    {
        child.AnchorMin = new Vector2(0.5f, 0.5f);
        child.AnchorMax = new Vector2(0.5f, 0.5f);
        Vector2 size = child.SizeDelta;
        child.AnchoredPosition = min + child.Pivot * size;
    }
}
