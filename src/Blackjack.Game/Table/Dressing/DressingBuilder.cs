using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;

namespace Blackjack.Game.Table.Dressing;

/// <summary>Lays the felt with the cloth around it, the soft-17 watermark and the board, dressed by <see cref="CardTable"/>.</summary>
public static class DressingBuilder
{
    public static CardTable Build(TableContext context)
    {
        Scene scene = context.Scene;
        Node table = scene.CreateNode("CardTable");
        table.LocalPosition = TableLayout.FeltCentre;
        // The zoomed-out camera looks up past the felt's far edge: the cloth carries on behind it.
        Node cloth = scene.CreateNode("TableSurround", table);
        cloth.LocalPosition = TableLayout.SurroundOffset;
        FeltSurround surround = FeltSurround.Build(scene, cloth, TableLayout.FeltSize, TableLayout.SurroundMargin, TableLayout.SurroundWingWidth, TableLayout.SurroundOrder);
        SpriteRenderer felt = AddSprite(scene, table, "TableBg", Vector3.Zero, TableLayout.FeltSize, TableLayout.FeltOrder);
        SpriteRenderer watermark = AddSprite(scene, table, "Watermark", TableLayout.WatermarkPosition, TableLayout.WatermarkSize, TableLayout.WatermarkOrder);
        SpriteRenderer plank = AddSprite(scene, table, "Plank", TableLayout.PlankPosition, TableLayout.PlankSize, TableLayout.PlankOrder);
        var dressing = table.AddComponent<CardTable>();
        dressing.TableSurround = surround;
        dressing.TableBg = felt;
        dressing.Watermark = watermark;
        dressing.Plank = plank;
        dressing.Context = context;
        return dressing;
    }

    /// <summary>A flat picture of the given size lying on the table under <paramref name="parent"/>.</summary>
    internal static SpriteRenderer AddSprite(Scene scene, Node parent, string name, Vector3 position, Vector2 size, int order)
    {
        Node node = scene.CreateNode(name, parent);
        node.LocalPosition = position;
        var sprite = node.AddComponent<SpriteRenderer>();
        sprite.Size = size;
        sprite.SortingOrder = order;
        return sprite;
    }
}
