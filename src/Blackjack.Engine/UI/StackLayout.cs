using System.Numerics;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>
/// Children one after another, top to bottom or left to right, <see cref="Spacing"/> apart. The block
/// sits in the container by the alignment of its axis; each child sits across by the other one. An
/// empty widget in the row is a gap of its own size.
/// </summary>
public abstract class StackLayout : LayoutGroup
{
    /// <summary>The space between two children.</summary>
    public float Spacing { get; set; }

    /// <summary>True when the children run across (left to right) rather than down.</summary>
    protected abstract bool Horizontal { get; }

    protected override Vector2 ContentSize()
    {
        float along = 0f;
        float across = 0f;
        int count = 0;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            Node child = Node.GetChild(i);
            if (!Takes(child))
            {
                continue;
            }
            Vector2 size = child.Rect!.SizeDelta;
            along += Horizontal ? size.X : size.Y;
            across = MathF.Max(across, Horizontal ? size.Y : size.X);
            count++;
        }
        along += Spacing * Math.Max(0, count - 1);
        return Horizontal ? new Vector2(along, across) : new Vector2(across, along);
    }

    protected override void Place(Vector4 inner)
    {
        Vector2 block = ContentSize();
        // Down a column the first child is at the top: the cursor runs from high y to low.
        float cursor = Horizontal
            ? BlockStart(AlignX, inner.X, inner.Z, block.X, startIsHigh: false)
            : BlockStart(AlignY, inner.Y, inner.W, block.Y, startIsHigh: true) + block.Y;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            Node child = Node.GetChild(i);
            if (!Takes(child))
            {
                continue;
            }
            RectTransform rect = child.Rect!;
            Vector2 size = rect.SizeDelta;
            if (Horizontal)
            {
                PlaceAt(rect, new Vector2(cursor, BlockStart(AlignY, inner.Y, inner.W, size.Y, startIsHigh: true)));
                cursor += size.X + Spacing;
            }
            else
            {
                cursor -= size.Y;
                PlaceAt(rect, new Vector2(BlockStart(AlignX, inner.X, inner.Z, size.X, startIsHigh: false), cursor));
                cursor -= Spacing;
            }
        }
    }
}
