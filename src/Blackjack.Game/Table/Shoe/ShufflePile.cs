using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Game.Table.Cards;

namespace Blackjack.Game.Table.Shoe;

/// <summary>
/// The riffle shown at a reshuffle: two half piles come in from the sides, curl up, flatten into each other
/// card by card, close up, and the tag card slides in behind them. Putting the cards back in the shoe is
/// the caller's part.
/// </summary>
public sealed class ShufflePile : Component
{
    private const float oriHalfPileDistX = 4.4f;
    private const float halfPileDist = 0.5f;
    private const float destPosY = 0f;
    private const float gatherDuration = 1f;
    private const float rightHalfDelay = 0.04f;
    private const float closeDuration = 0.4f;
    private const float tagCardDuration = 0.3f;
    private const float returnDuration = 0.2f;

    private static readonly Vector3 tagCardPos = new(0f, 0f, 0.01f);

    private Vector3 oriPos;
    private Card? tagCard;

    public ShuffleHalfPile? LeftPile { get; set; }

    public ShuffleHalfPile? RightPile { get; set; }

    /// <summary>The tag card of the shuffle under way, if any.</summary>
    public Card? TagCard => tagCard;

    protected override void Awake()
    {
        if (LeftPile == null || RightPile == null)
        {
            throw new InvalidOperationException("[ShufflePile] Awake: The shuffle pile was built without its halves; build it with ShoeBuilder.");
        }
        oriPos = Node.LocalPosition;
    }

    /// <summary>Deals the cards alternately to the left and right half, the first to the left, and keeps the tag card for the end.</summary>
    public void SetPileCards(IReadOnlyList<Card> cards, Card? tagCard)
    {
        LeftPile!.ClearCards();
        RightPile!.ClearCards();
        for (int i = 0; i < cards.Count; i++)
        {
            (i % 2 == 0 ? LeftPile : RightPile).AddCard(cards[i]);
        }
        this.tagCard = tagCard;
    }

    /// <summary>The whole riffle: 1 s in, 0.08 s per card of the larger half plus 0.04 s, 0.4 s closing, 0.3 s tag card, 0.2 s back (3.54 s with 40 cards).</summary>
    public Tween ShuffleAnim()
    {
        ShuffleHalfPile left = LeftPile!;
        ShuffleHalfPile right = RightPile!;
        Node.LocalPosition = oriPos;
        left.Node.LocalPosition = new Vector3(-oriHalfPileDistX, 0f, 0f);
        right.Node.LocalPosition = new Vector3(oriHalfPileDistX, 0f, 0f);

        Sequence sequence = Tweens.Sequence()
            .Append(Node.LocalMoveYTo(destPosY, gatherDuration))
            .Join(left.Node.LocalMoveXTo(-halfPileDist, gatherDuration))
            .Join(right.Node.LocalMoveXTo(halfPileDist, gatherDuration))
            .Join(left.BendUpAnim(true, gatherDuration))
            .Join(right.BendUpAnim(false, gatherDuration));
        Sequence riffle = Tweens.Sequence()
            .Append(left.BendDownAnim(true))
            .Insert(rightHalfDelay, right.BendDownAnim(false));
        sequence.Append(riffle)
            .Append(left.Node.LocalMoveXTo(0f, closeDuration))
            .Join(right.Node.LocalMoveXTo(0f, closeDuration));

        Card? tag = tagCard;
        if (tag != null)
        {
            sequence.AppendCallback(() => tag.Node.SetParent(Node, keepWorld: true))
                .Append(tag.Node.LocalMoveTo(tagCardPos, tagCardDuration));
        }
        else
        {
            Log.Warning("[ShufflePile] ShuffleAnim: There is no tag card to put back, the pile waits instead.");
            sequence.AppendInterval(tagCardDuration);
        }
        return sequence.Append(Node.LocalMoveYTo(oriPos.Y, returnDuration))
            .OnComplete(forgetCards);
    }

    private void forgetCards()
    {
        LeftPile!.ClearCards();
        RightPile!.ClearCards();
        tagCard = null;
    }
}
