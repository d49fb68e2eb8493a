/*
 * Assembles the node trees of the shoe, the discard pile and the riffle, and wires their
 * components together. Build does all of it inside one scene.Build callback, because MainDeck,
 * DiscardPile and MainDeckController throw in Awake when a slot, a pile or the registry is still
 * unset. The private helpers each make one subtree and return its component, and Build then links
 * the deck and the discard pile through the controller. No cards are made here: the controller
 * creates them when it starts.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Table.Cards;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Table.Shoe;

/// <summary>Builds the shoe in its tray with its cover and draw point, the discard pile in its tray, and the riffle.</summary>
public static class ShoeBuilder
{

    /// <summary>
    /// The registry is only passed on to the controller, which reads its models and systems from it
    /// in Awake. The result is assigned inside the callback, so the return relies on scene.Build
    /// having run it by then.
    /// </summary>
    public static TableShoe Build(Scene scene, IArchitecture registry)
    {
        TableShoe? shoe = null;
        // One batch: every part is handed over before any creation step runs.
        scene.Build(s =>
        {
            ResourceLoader resources = s.Host.Resources;
            DiscardPile discard = buildDiscardPile(s, resources);
            MainDeck deck = buildMainDeck(s, resources);
            var controller = deck.Node.AddComponent<MainDeckController>();
            controller.MainDeck = deck;
            controller.DiscardPile = discard;
            controller.Registry = registry;
            shoe = new TableShoe(deck, controller, discard, buildShufflePile(s));
        });
        return shoe!;
    }

    private static MainDeck buildMainDeck(Scene scene, ResourceLoader resources)
    {
        Node root = scene.CreateNode("MainDeck");
        root.LocalPosition = ShoeLayout.ShoePosition;
        root.LocalEulerAngles = ShoeLayout.ShoeRotation;
        addSprite(scene, root, "Holder", Vector3.Zero, ShoeLayout.HolderSize, ShoeLayout.HolderOrder).Sprite = resources.LoadSprite(TablePaths.ShoeHolder);
        // The cover gets no sprite here; MainDeckController sets it in Awake from the current
        // casino's card back.
        SpriteRenderer cover = addSprite(scene, root, "DeckCover", ShoeLayout.DeckCoverPosition, ShoeLayout.DeckCoverSize, ShoeLayout.DeckCoverOrder);
        // Being a child of the cover, the slot moves with it when MainDeck.HideAnim slides the
        // cover away. Its depth adds up to -0.25 + 0.2 = -0.05 from the shoe, behind the cover.
        Node cardSlot = scene.CreateNode("CardSlot", cover.Node);
        cardSlot.LocalPosition = ShoeLayout.ShoeCardSlotPosition;
        // Resting cards lie under the opaque cover: not drawing them saves 200-odd draws a frame.
        cardSlot.SetActive(false);
        // The draw point hangs on the root, not on the cover or the inactive card slot, so a card
        // moved here is drawn again and stays put when the cover slides.
        Node drawPos = scene.CreateNode("DrawPos", root);
        drawPos.LocalPosition = ShoeLayout.DrawPosition;
        var deck = root.AddComponent<MainDeck>();
        deck.CardSlot = cardSlot;
        deck.DrawPosRt = drawPos;
        deck.DeckCover = cover;
        return deck;
    }

    private static DiscardPile buildDiscardPile(Scene scene, ResourceLoader resources)
    {
        Node root = scene.CreateNode("DiscardPile");
        root.LocalPosition = ShoeLayout.DiscardPosition;
        root.LocalEulerAngles = ShoeLayout.DiscardRotation;
        addSprite(scene, root, "Holder", Vector3.Zero, ShoeLayout.HolderSize, ShoeLayout.HolderOrder).Sprite = resources.LoadSprite(TablePaths.DiscardHolder);
        Node cardSlot = scene.CreateNode("CardSlot", root);
        cardSlot.LocalPosition = ShoeLayout.DiscardCardSlotPosition;
        // A sibling of the card slot, not its child: DiscardPile.HideAnim moves the card slot
        // alone.
        Node backup = scene.CreateNode("BackupSlot", root);
        backup.LocalPosition = ShoeLayout.BackupSlotPosition;
        var pile = root.AddComponent<DiscardPile>();
        pile.CardSlot = cardSlot;
        pile.BackupSlot = backup;
        return pile;
    }

    private static ShufflePile buildShufflePile(Scene scene)
    {
        Node root = scene.CreateNode("ShufflePile");
        root.LocalPosition = ShoeLayout.ShufflePilePosition;
        ShuffleHalfPile left = buildHalf(scene, root, "LeftPile");
        ShuffleHalfPile right = buildHalf(scene, root, "RightPile");
        var pile = root.AddComponent<ShufflePile>();
        pile.LeftPile = left;
        pile.RightPile = right;
        return pile;
    }

    private static ShuffleHalfPile buildHalf(Scene scene, Node parent, string name)
    {
        Node node = scene.CreateNode(name, parent);
        var half = node.AddComponent<ShuffleHalfPile>();
        half.CardSlot = scene.CreateNode("CardSlot", node);
        return half;
    }

    /// <summary>
    /// The position is local to the parent. The picture is left to the caller, since the cover's is
    /// not known until later.
    /// </summary>
    private static SpriteRenderer addSprite(Scene scene, Node parent, string name, Vector3 position, Vector2 size, int order)
    {
        Node node = scene.CreateNode(name, parent);
        node.LocalPosition = position;
        var sprite = node.AddComponent<SpriteRenderer>();
        sprite.Size = size;
        sprite.SortingOrder = order;
        return sprite;
    }
}
