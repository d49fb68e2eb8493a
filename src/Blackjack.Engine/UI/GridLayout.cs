using System.Numerics;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>
/// Children in cells of one size, row by row from the top left, <see cref="Columns"/> to a row. Each
/// child keeps its own size, centred in its cell; the block of cells sits in the container by the
/// alignment.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>The space between two columns (x) and two rows (y).</summary>
    public Vector2 Spacing { get; set; }

    protected override Vector2 ContentSize()
    {
        int count = 0;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            if (Takes(Node.GetChild(i)))
            {
                count++;
            }
        }
        int columns = Math.Max(1, Columns);
        int usedColumns = Math.Min(count, columns);
        int rows = (count + columns - 1) / columns;
        return new Vector2(
            usedColumns * CellSize.X + Spacing.X * Math.Max(0, usedColumns - 1),
            rows * CellSize.Y + Spacing.Y * Math.Max(0, rows - 1));
    }

    protected override void Place(Vector4 inner)
    {
        Vector2 block = ContentSize();
        float left = BlockStart(AlignX, inner.X, inner.Z, block.X, startIsHigh: false);
        float top = BlockStart(AlignY, inner.Y, inner.W, block.Y, startIsHigh: true) + block.Y;
        int columns = Math.Max(1, Columns);
        int index = 0;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            Node child = Node.GetChild(i);
            if (!Takes(child))
            {
                continue;
            }
            RectTransform rect = child.Rect!;
            Vector2 cellMin = new(left + (index % columns) * (CellSize.X + Spacing.X), top - (index / columns + 1) * CellSize.Y - (index / columns) * Spacing.Y);
            PlaceAt(rect, cellMin + (CellSize - rect.SizeDelta) / 2f);
            index++;
        }
    }
}
