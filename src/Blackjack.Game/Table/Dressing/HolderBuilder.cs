/*
 * Creates two separate scene nodes, one for the shoe and one for the discard pile, and lays flat
 * sprites under each through DressingBuilder.AddSprite. Position and rotation are set on the
 * parent node, so the sprites below it follow when it is moved or turned.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Table.Dressing;

/// <summary>Sets the trays of the shoe, with its cover in the casino's card back, and of the discard pile.</summary>
public static class HolderBuilder
{
    public static void Build(TableContext context)
    {
        Scene scene = context.Scene;
        Node shoe = scene.CreateNode("MainDeck");
        shoe.LocalPosition = TableLayout.ShoePosition;
        shoe.LocalEulerAngles = TableLayout.ShoeRotation;
        SpriteRenderer holder = DressingBuilder.AddSprite(scene, shoe, "Holder", Vector3.Zero, TableLayout.HolderSize, TableLayout.HolderOrder);
        holder.Sprite = context.Resources.LoadSprite(TablePaths.ShoeHolder);
        SpriteRenderer cover = DressingBuilder.AddSprite(scene, shoe, "DeckCover", TableLayout.DeckCoverPosition, TableLayout.DeckCoverSize, TableLayout.DeckCoverOrder);
        // Without a casino the cover node still exists but gets no picture, because the path
        // depends on the casino's card back.
        if (context.Casino != null)
        {
            cover.Sprite = context.Resources.LoadSprite(CardPaths.Cover(context.Casino.CardbackName));
        }

        Node discard = scene.CreateNode("DiscardPile");
        discard.LocalPosition = TableLayout.DiscardPosition;
        discard.LocalEulerAngles = TableLayout.DiscardRotation;
        SpriteRenderer tray = DressingBuilder.AddSprite(scene, discard, "Holder", Vector3.Zero, TableLayout.HolderSize, TableLayout.HolderOrder);
        tray.Sprite = context.Resources.LoadSprite(TablePaths.DiscardHolder);
    }
}
