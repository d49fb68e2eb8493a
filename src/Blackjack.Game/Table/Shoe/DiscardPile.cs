using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Game.Table.Cards;

namespace Blackjack.Game.Table.Shoe;

/// <summary>
/// The cleared cards: a pile that rises toward the viewer, straight while the camera is zoomed out and
/// fanned a little down and to the right while it is zoomed in. Past 16 resting places the card on top
/// moves to the back-up slot, under the new one and no longer drawn; the tag card is parked in that slot below the pile.
/// </summary>
public sealed class DiscardPile : Component
{
    private const int oriCapacity = 15;
    private const float hideRise = 5.33f;

    // A card's z after a flight is the tween's end value up to rounding, so "resting on top" allows for it.
    private const float restTolerance = 1e-4f;

    private static readonly Vector3 zoomInMaxOffset = new(0.2f, -0.3f, -1.2f);
    private static readonly Vector3 zoomOutMaxOffset = new(0f, 0f, -1.2f);

    private readonly List<Card> cards = new();
    private readonly List<Card> pileBuffer = new();
    private Vector3 zoomInGapOffset;
    private Vector3 zoomOutGapOffset;
    private Node overflow = null!;
    private Vector3 slotOriPos;
    private bool isZoomIn;

    /// <summary>Parent of the visible pile.</summary>
    public Node? CardSlot { get; set; }

    /// <summary>Parent of the tag card and of cards moved off the top of a full pile.</summary>
    public Node? BackupSlot { get; set; }

    /// <summary>Every card discarded since the shoe was last rebuilt or reshuffled, tag card included, in order.</summary>
    public IReadOnlyList<Card> Cards => cards;

    public bool IsZoomIn => isZoomIn;

    protected override void Awake()
    {
        if (CardSlot == null || BackupSlot == null)
        {
            throw new InvalidOperationException("[DiscardPile] Awake: The pile was built without its slots; build it with ShoeBuilder.");
        }
        slotOriPos = CardSlot.LocalPosition;
        // Cards moved off the top lie under the new top card, where nobody sees them; late in a shoe they
        // are a hundred and more, so they are kept in a part of the back-up slot that is not drawn.
        overflow = Scene.CreateNode("Overflow", BackupSlot);
        overflow.SetActive(false);
        zoomInGapOffset = zoomInMaxOffset / oriCapacity;
        zoomOutGapOffset = zoomOutMaxOffset / oriCapacity;
    }

    /// <summary>
    /// Takes the card at once (keeping where it is on screen) and returns the place in the pile it should
    /// fly to; on a full pile the card resting on top makes room by moving to the back-up slot.
    /// </summary>
    public Vector3 AddCardAndGetLocalPos(Card card)
    {
        int k = pileCards();
        card.Node.SetParent(CardSlot, keepWorld: true);
        cards.Add(card);
        if (k <= oriCapacity)
        {
            return pilePosition(k, zoomInGapOffset, zoomInMaxOffset);
        }
        // The card just added is still where it came from; only the ones before it can rest on top.
        for (int i = 0; i < cards.Count - 1; i++)
        {
            Node node = cards[i].Node;
            if (node.Parent == CardSlot && MathF.Abs(node.LocalPosition.Z - zoomInMaxOffset.Z) < restTolerance)
            {
                // Same local values under the back-up slot: it stays just under the new top card.
                Vector3 position = node.LocalPosition;
                Quaternion rotation = node.LocalRotation;
                node.SetParent(overflow, keepWorld: false);
                node.LocalPosition = position;
                node.LocalRotation = rotation;
            }
        }
        return zoomInMaxOffset;
    }

    /// <summary>Parks the tag card in the back-up slot (keeping where it is) and returns the pile's spot as an offset from that slot.</summary>
    public Vector3 AddTagCardAndGetLocalPos(Card tagCard)
    {
        tagCard.Node.SetParent(BackupSlot, keepWorld: true);
        cards.Add(tagCard);
        return CardSlot!.Position - BackupSlot!.Position;
    }

    /// <summary>Empties the list of discarded cards (the card objects are not touched).</summary>
    public void ClearCards() => cards.Clear();

    /// <summary>Re-lays the visible pile for the camera's pose; an empty step when it already lies so.</summary>
    public Tween ZoomAnimUnit(bool isZoomIn, float dura)
    {
        if (this.isZoomIn == isZoomIn)
        {
            return Tweens.Sequence();
        }
        Vector3 step = isZoomIn ? zoomInGapOffset : zoomOutGapOffset;
        Vector3 max = isZoomIn ? zoomInMaxOffset : zoomOutMaxOffset;
        Sequence sequence = Tweens.Sequence();
        pileBuffer.Clear();
        collectPile(pileBuffer);
        for (int i = 0; i < pileBuffer.Count; i++)
        {
            sequence.Insert(0f, pileBuffer[i].Node.LocalMoveTo(pilePosition(i, step, max), dura));
        }
        pileBuffer.Clear();
        return sequence.OnComplete(() => this.isZoomIn = isZoomIn);
    }

    /// <summary>Slides the visible pile up out of view.</summary>
    public Tween HideAnim(float dura) => CardSlot!.LocalMoveYTo(slotOriPos.Y + hideRise, dura);

    public Tween ShowAnim(float dura) => CardSlot!.LocalMoveTo(slotOriPos, dura);

    // The top place is the max offset itself, so a card resting there compares equal to it.
    private static Vector3 pilePosition(int index, Vector3 step, Vector3 max) => index >= oriCapacity ? max : step * index;

    private int pileCards()
    {
        int count = 0;
        Node slot = CardSlot!;
        for (int i = 0; i < slot.ChildCount; i++)
        {
            Node child = slot.GetChild(i);
            if (!child.IsDestroyed && child.GetComponent<Card>() != null)
            {
                count++;
            }
        }
        return count;
    }

    private void collectPile(List<Card> results)
    {
        Node slot = CardSlot!;
        for (int i = 0; i < slot.ChildCount; i++)
        {
            Node child = slot.GetChild(i);
            if (!child.IsDestroyed && child.GetComponent<Card>() is Card card)
            {
                results.Add(card);
            }
        }
    }
}
