using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Table.Cards;

namespace Blackjack.Game.Table.Hands;

/// <summary>
/// One place on the table where a hand's cards lie: a row of card slots of fixed total width that grows
/// and squeezes as cards arrive, and the total in a bubble above it. Slot i holds the hand's card i.
/// </summary>
public sealed class Hand : Component
{
    private const float initialXOffset = 0.5f;
    private const float zOffset = -0.0002f;
    private const float relayDuration = 0.2f;
    private const float popDuration = 0.1f;
    private const float peekLift = 0.3f;
    private const float peekStep = 0.3f;
    private const int minCapacity = 2;

    private readonly List<CardSlot> cardSlots = new();
    private readonly List<CardSlot> droppedSlots = new();
    private readonly List<Card> cardBuffer = new();
    private Template cardSlotPrefab = null!;
    private Vector3 oriCanvasScale = Vector3.One;
    private float xOffset = initialXOffset;
    private float cardSlotWidth;
    private bool isPointSumShow;
    private bool slotsBuilt;
    private string relayId = "";

    /// <summary>Parent of the slots; slot i lies at (spacing x i, 0, -0.0002 x i) in its frame.</summary>
    public Node? SlotGroup { get; set; }

    /// <summary>The label's own canvas: scaled to zero while the player keeps totals off.</summary>
    public RectTransform? PointSumCanvas { get; set; }

    /// <summary>The bubble: scaled 0 (hidden) or 1 (shown) within a round.</summary>
    public RectTransform? PointSum { get; set; }

    public Text? PointSumText { get; set; }

    /// <summary>Slots made at start and kept when the hand is cleared; at least 2.</summary>
    public int InitCapacity { get; set; } = 5;

    public int SlotCount
    {
        get
        {
            ensureSlots();
            return cardSlots.Count;
        }
    }

    /// <summary>Distance between neighbouring slots now.</summary>
    public float XOffset => xOffset;

    /// <summary>The row's fixed width from the first slot to the last.</summary>
    public float CardSlotWidth
    {
        get
        {
            ensureSlots();
            return cardSlotWidth;
        }
    }

    public bool IsPointSumShow => isPointSumShow;

    protected override void Awake()
    {
        if (SlotGroup == null || PointSumCanvas == null || PointSum == null || PointSumText == null)
        {
            throw new InvalidOperationException("[Hand] Awake: " + Node.Name + " was built without its slot group or label; build hands with HandsBuilder.");
        }
        oriCanvasScale = PointSumCanvas.Node.LocalScale;
        cardSlotPrefab = Resources.LoadTemplate(CardResources.CardSlotPrefabPath);
        relayId = "Hand.Relay/" + Node.Name;
    }

    // The slots are made on the first frame, after every creation step has set the capacity.
    protected override void Start() => ensureSlots();

    /// <summary>The card lying in the slot, or null (with a warning) when there is none.</summary>
    public Card? GetCard(int slotIndex)
    {
        ensureSlots();
        if (slotIndex >= 0 && slotIndex < cardSlots.Count)
        {
            Node slot = cardSlots[slotIndex].Node;
            for (int i = 0; i < slot.ChildCount; i++)
            {
                Node child = slot.GetChild(i);
                if (!child.IsDestroyed && child.GetComponent<Card>() is Card card)
                {
                    return card;
                }
            }
        }
        Log.Warning("[Hand] GetCard: " + Node.Name + " holds no card in slot " + slotIndex + ".");
        return null;
    }

    /// <summary>Every card lying in the hand, in slot order, appended to results.</summary>
    public void GetCards(List<Card> results)
    {
        ensureSlots();
        for (int i = 0; i < cardSlots.Count; i++)
        {
            Node slot = cardSlots[i].Node;
            for (int c = 0; c < slot.ChildCount; c++)
            {
                if (!slot.GetChild(c).IsDestroyed && slot.GetChild(c).GetComponent<Card>() is Card card)
                {
                    results.Add(card);
                }
            }
        }
    }

    /// <summary>
    /// The slot for a card; a slot beyond the row adds the missing slots and squeezes the row to its
    /// width over 0.2 s, on its own (the caller's sequence is not held up).
    /// </summary>
    public Node GetCardSlot(int slotIndex)
    {
        ensureSlots();
        if (slotIndex < 0)
        {
            Log.Warning("[Hand] GetCardSlot: Slot " + slotIndex + " does not exist, using slot 0.");
            slotIndex = 0;
        }
        int count = cardSlots.Count;
        if (slotIndex >= count)
        {
            for (int i = count; i <= slotIndex; i++)
            {
                addCardSlot(i);
            }
            relayAnim();
        }
        return cardSlots[slotIndex].Node;
    }

    public void SetShadowOnOff(int slotIndex, bool isShadowOn)
    {
        ensureSlots();
        if (slotIndex < 0 || slotIndex >= cardSlots.Count)
        {
            Log.Warning("[Hand] SetShadowOnOff: " + Node.Name + " has no slot " + slotIndex + ".");
            return;
        }
        cardSlots[slotIndex].SetShadowOnOff(isShadowOn);
    }

    public void SetShadowOnOff(bool isShadowOn)
    {
        ensureSlots();
        for (int i = 0; i < cardSlots.Count; i++)
        {
            cardSlots[i].SetShadowOnOff(isShadowOn);
        }
    }

    /// <summary>Back to the initial slots at the initial spacing; a hand that did not grow keeps its slots.</summary>
    public void ResumeCardSlotsPos()
    {
        ensureSlots();
        if (cardSlots.Count == InitCapacity)
        {
            return;
        }
        Tweens.Kill(relayId);
        droppedSlots.Clear();
        droppedSlots.AddRange(cardSlots);
        cardSlots.Clear();
        for (int i = 0; i < InitCapacity; i++)
        {
            addCardSlot(i);
        }
        for (int i = 0; i < droppedSlots.Count; i++)
        {
            Node old = droppedSlots[i].Node;
            rescueCards(old, i);
            Scene.Destroy(old);
        }
        droppedSlots.Clear();
    }

    /// <summary>Shows the total: the text changes when the step starts; a hidden bubble pops in over 0.1 s.</summary>
    public Tween RefreshSumStrAnim(string sumStr)
    {
        Text text = PointSumText!;
        Sequence sequence = Tweens.Sequence().OnStart(() => text.Value = sumStr);
        if (!isPointSumShow)
        {
            sequence.Append(PointSum!.Node.ScaleTo(1f, popDuration));
        }
        return sequence.OnComplete(() => isPointSumShow = true);
    }

    /// <summary>Hides a shown bubble over 0.1 s; an empty step when it is hidden.</summary>
    public Tween HidePointSumAnim()
    {
        if (!isPointSumShow)
        {
            return Tweens.Sequence();
        }
        return PointSum!.Node.ScaleTo(0f, popDuration).OnComplete(() => isPointSumShow = false);
    }

    public void HidePointSum()
    {
        if (isPointSumShow)
        {
            PointSum!.Node.LocalScale = Vector3.Zero;
            isPointSumShow = false;
        }
    }

    /// <summary>The dealer's peek at the card in slot 1: lifted 0.3 and put back, 0.9 s, never turned.</summary>
    public Tween PeekAnim()
    {
        Card? card = GetCard(1);
        if (card == null)
        {
            return Tweens.Sequence();
        }
        Node node = card.Node;
        float y = node.LocalPosition.Y;
        return Tweens.Sequence()
            .AppendCallback(() => SetShadowOnOff(1, false))
            .Append(node.LocalMoveYTo(y + peekLift, peekStep))
            .AppendInterval(peekStep)
            .Append(node.LocalMoveYTo(y, peekStep))
            .AppendCallback(() => SetShadowOnOff(1, true));
    }

    /// <summary>Darkens (or clears) every card lying in the hand now; cards keep the setting when they leave.</summary>
    public void SetMaskOnOff(bool isMaskOn)
    {
        cardBuffer.Clear();
        GetCards(cardBuffer);
        for (int i = 0; i < cardBuffer.Count; i++)
        {
            cardBuffer[i].SetMaskOnOff(isMaskOn);
        }
        cardBuffer.Clear();
    }

    /// <summary>Shows or hides the label's canvas, whatever the bubble's own state.</summary>
    public void SetPointSumOnOff(bool isOn) => PointSumCanvas!.Node.LocalScale = isOn ? oriCanvasScale : Vector3.Zero;

    private void ensureSlots()
    {
        if (slotsBuilt)
        {
            return;
        }
        slotsBuilt = true;
        if (InitCapacity < minCapacity)
        {
            Log.Warning("[Hand] Start: " + Node.Name + " has a capacity of " + InitCapacity + ", using " + minCapacity + ".");
            InitCapacity = minCapacity;
        }
        cardSlotWidth = xOffset * (InitCapacity - 1);
        for (int i = 0; i < InitCapacity; i++)
        {
            addCardSlot(i);
        }
    }

    private void addCardSlot(int index)
    {
        Node slot = Scene.Instantiate(cardSlotPrefab, SlotGroup);
        xOffset = cardSlotWidth / (InitCapacity - 1);
        slot.Name = "CardSlot" + index;
        slot.LocalPosition = slotPosition(index, xOffset);
        cardSlots.Add(slot.GetComponent<CardSlot>() ?? slot.AddComponent<CardSlot>());
    }

    private void relayAnim()
    {
        int count = cardSlots.Count;
        xOffset = cardSlotWidth / (count - 1);
        Tweens.Kill(relayId);
        Sequence sequence = Tweens.Sequence().SetId(relayId);
        for (int i = 0; i < count; i++)
        {
            sequence.Insert(0f, cardSlots[i].Node.LocalMoveTo(slotPosition(i, xOffset), relayDuration));
        }
    }

    // A card still lying in a dropped slot would be destroyed with it; it moves to a kept slot instead.
    private void rescueCards(Node oldSlot, int index)
    {
        Node keep = cardSlots[Math.Min(index, cardSlots.Count - 1)].Node;
        for (int c = oldSlot.ChildCount - 1; c >= 0; c--)
        {
            Node child = oldSlot.GetChild(c);
            if (child.GetComponent<Card>() != null)
            {
                Log.Warning("[Hand] ResumeCardSlotsPos: A card still lay in " + oldSlot.Name + " of " + Node.Name + ", it moves to " + keep.Name + ".");
                child.SetParent(keep, keepWorld: true);
            }
        }
    }

    private static Vector3 slotPosition(int index, float spacing) => new(spacing * index, 0f, zOffset * index);
}
