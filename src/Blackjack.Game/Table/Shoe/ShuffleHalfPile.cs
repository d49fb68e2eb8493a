using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Game.Table.Cards;

namespace Blackjack.Game.Table.Shoe;

/// <summary>One half of the riffle: a straight stack of face-down cards that curls up and flattens card by card.</summary>
public sealed class ShuffleHalfPile : Component
{
    private const float gapZ = -0.02f;
    private const int bendUpDegree = 60;
    private const float bendDownDuration = 0.08f;

    private readonly List<Card> cards = new();

    /// <summary>Parent of the half's cards.</summary>
    public Node? CardSlot { get; set; }

    public IReadOnlyList<Card> Cards => cards;

    protected override void Awake()
    {
        if (CardSlot == null)
        {
            throw new InvalidOperationException("[ShuffleHalfPile] Awake: " + Node.Name + " was built without its card slot; build it with ShoeBuilder.");
        }
    }

    /// <summary>Lays the card on top of the half, each a little nearer the viewer than the one before.</summary>
    public void AddCard(Card card)
    {
        int k = cards.Count;
        cards.Add(card);
        card.Node.SetParent(CardSlot, keepWorld: true);
        card.Node.LocalPosition = new Vector3(0f, 0f, gapZ * k);
        card.Node.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Forgets the cards; the card objects stay where they are.</summary>
    public void ClearCards() => cards.Clear();

    /// <summary>Every card curls up together over dura seconds.</summary>
    public Tween BendUpAnim(bool isLeft, float dura)
    {
        Sequence sequence = Tweens.Sequence();
        for (int i = 0; i < cards.Count; i++)
        {
            sequence.Insert(0f, cards[i].BendAnim(0, bendUpDegree, isLeft, dura));
        }
        return sequence;
    }

    /// <summary>The cards flatten one after another, 0.08 s each, in the order they were laid.</summary>
    public Tween BendDownAnim(bool isLeft)
    {
        Sequence sequence = Tweens.Sequence();
        for (int i = 0; i < cards.Count; i++)
        {
            sequence.Append(cards[i].BendAnim(bendUpDegree, 0, isLeft, bendDownDuration));
        }
        return sequence;
    }
}
