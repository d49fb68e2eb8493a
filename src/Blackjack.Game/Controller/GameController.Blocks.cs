using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Game.Table.BetSpots;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Table.Hands;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Controller;

// The chain's hand-over and the animation building blocks the handlers nest.
public sealed partial class GameController
{
    private const float dealDuration = 0.6f;
    private const float revealPause = 0.1f;
    private const float tagCardDuration = 0.4f;
    private const float tagCardDrop = 2.9f;
    private const float sweepDuration = 0.2f;
    private const float dumpDuration = 0.2f;

    /// <summary>A card dealt lies this much nearer the viewer than its slot until it lands.</summary>
    private const float liftOnDeal = 0.01f;

    private readonly List<Card> handCards = new();
    private ICommand? next;
    private Action sendNextCommand = null!;
    private Action playRevealCard = null!;
    private Action playDumpCard = null!;
    private CallbackPool<(Card Card, Hand Hand, int Slot)> liftToSlot = null!;
    private CallbackPool<(Hand Hand, int Slot)> shadowOn = null!;
    private CallbackPool<Hand> shadowsOff = null!;
    private CallbackPool<Hand> resumeSlots = null!;
    private CallbackPool<Card> dumpCard = null!;

    /// <summary>The command the chain will send when the animation playing now has finished; null between steps.</summary>
    public ICommand? PendingCommand => next;

    /// <summary>Commands sent from the end of an animation since the table was built.</summary>
    public int StepsSent { get; private set; }

    /// <summary>Times a chain step arrived while another one's command still waited; 0 in a sound round.</summary>
    public int ChainOverlaps { get; private set; }

    private void createCallbacks()
    {
        sendNextCommand = sendNext;
        playRevealCard = () => audioSystem.Play(Sound.RevealCard);
        playDumpCard = () => audioSystem.Play(Sound.DumpCard);
        // One per card or hand in every round: pooled, so a round's steps allocate nothing.
        liftToSlot = new CallbackPool<(Card Card, Hand Hand, int Slot)>(liftOnto);
        shadowOn = new CallbackPool<(Hand Hand, int Slot)>(static target => target.Hand.SetShadowOnOff(target.Slot, true));
        shadowsOff = new CallbackPool<Hand>(static hand => hand.SetShadowOnOff(false));
        resumeSlots = new CallbackPool<Hand>(static hand => hand.ResumeCardSlotsPos());
        dumpCard = new CallbackPool<Card>(dumpCardAnim);
        createHandlerCallbacks();
        createLevelUpCallbacks();
        createTransitionCallbacks();
    }

    // An event the table does not animate goes straight on, whenever its step is due.
    void IRoundPresenter.Proceed(ChainStep step)
    {
        if (step.Command is ICommand command)
        {
            registry.SendCommand(command);
        }
    }

    /// <summary>Takes the chain's answer for the event being handled: sent now when it is due at once, else kept for <see cref="sendNext"/>.</summary>
    private void follow(ChainStep step)
    {
        if (step.Command is not ICommand command)
        {
            return;
        }
        if (step.Timing == ChainTiming.AtOnce)
        {
            registry.SendCommand(command);
            return;
        }
        if (next != null)
        {
            ChainOverlaps++;
            Log.Error("[GameController] follow: " + command.GetType().Name + " arrived while " + next.GetType().Name + " still waits for its animation.");
        }
        next = command;
    }

    // The sequence's completion callback: the command runs, and may start the next step, before it returns.
    private void sendNext()
    {
        if (next is not ICommand command)
        {
            return;
        }
        next = null;
        StepsSent++;
        registry.SendCommand(command);
    }

    /// <summary>Flies the card from where it lies to the slot of the hand, landing flat in 0.6 s; its shadow comes on as it lands.</summary>
    private Sequence dealCardAnim(Card card, Hand hand, int slotIndex)
    {
        Node node = card.Node;
        return Tweens.Sequence()
            .OnStart(liftToSlot.Rent((card, hand, slotIndex)))
            .Append(node.LocalMoveTo(Vector3.Zero, dealDuration).SetEase(Ease.OutQuad))
            .Join(node.LocalRotateTo(Quaternion.Identity, dealDuration))
            .AppendCallback(shadowOn.Rent((hand, slotIndex)));
    }

    // The deal's first moment: the card joins the slot where it lies, lifted towards the viewer.
    private void liftOnto((Card Card, Hand Hand, int Slot) deal)
    {
        audioSystem.Play(Sound.DealCard);
        Node node = deal.Card.Node;
        node.SetParent(deal.Hand.GetCardSlot(deal.Slot), keepWorld: true);
        node.LocalPosition -= Vector3.Transform(Vector3.UnitZ, node.LocalRotation) * liftOnDeal;
    }

    /// <summary>The card of the record, taken out of the shoe to its draw point; null (logged by the shoe) when the shoe lacks it.</summary>
    private Card? drawCard(CardData cardData) => MainDeck.DrawCard(cardData.ID);

    /// <summary>Deals the record's card to the slot and turns it face up; nothing when the shoe lacks it.</summary>
    private Sequence dealAndRevealAnim(CardData cardData, Hand hand, int slotIndex)
    {
        Sequence sequence = Tweens.Sequence();
        if (drawCard(cardData) is not Card card)
        {
            return sequence;
        }
        sequence.Append(dealCardAnim(card, hand, slotIndex));
        appendReveal(sequence, card);
        return sequence;
    }

    /// <summary>Pause 0.1 s, the reveal sound, the turn.</summary>
    private void appendReveal(Sequence sequence, Card card) =>
        sequence.AppendInterval(revealPause).AppendCallback(playRevealCard).Append(card.RevealAnim());

    /// <summary>Takes the tag card out of the shoe and parks it face down below the discard pile.</summary>
    private Sequence dealTagCardAnim(CardData cardData)
    {
        Sequence sequence = Tweens.Sequence();
        if (drawCard(cardData) is not Card tagCard)
        {
            return sequence;
        }
        Vector3 p = DiscardPile.AddTagCardAndGetLocalPos(tagCard);
        Node node = tagCard.Node;
        return sequence
            .Append(node.LocalMoveTo(new Vector3(p.X, p.Y - tagCardDrop, 0f), tagCardDuration))
            .Join(node.LocalRotateTo(Quaternion.Identity, tagCardDuration));
    }

    /// <summary>Sweeps the hand's cards into the discard pile in 0.2 s, whatever their number, then drops the slots it grew.</summary>
    private Sequence clearHandAnim(Hand hand)
    {
        Sequence sequence = Tweens.Sequence()
            .Append(hand.HidePointSumAnim())
            .AppendCallback(shadowsOff.Rent(hand));
        handCards.Clear();
        hand.GetCards(handCards);
        int count = handCards.Count;
        for (int i = 0; i < count; i++)
        {
            sequence.AppendCallback(dumpCard.Rent(handCards[i])).AppendInterval(sweepDuration / count);
        }
        handCards.Clear();
        return sequence.OnComplete(resumeSlots.Rent(hand));
    }

    /// <summary>One card into the discard pile, turning face down on the way; plays on its own.</summary>
    private void dumpCardAnim(Card card)
    {
        Vector3 target = DiscardPile.AddCardAndGetLocalPos(card);
        Node node = card.Node;
        Tweens.Sequence()
            .OnStart(playDumpCard)
            .Append(node.LocalMoveTo(target, dumpDuration))
            .Join(node.LocalRotateTo(Quaternion.Identity, dumpDuration))
            .Join(card.ConcealAnim(dumpDuration));
    }

    /// <summary>The hand's cards into the discard pile at once, face down, with no total and no shadows.</summary>
    private void clearHand(Hand hand)
    {
        hand.HidePointSum();
        hand.SetShadowOnOff(false);
        handCards.Clear();
        hand.GetCards(handCards);
        for (int i = 0; i < handCards.Count; i++)
        {
            Card card = handCards[i];
            card.Node.LocalPosition = DiscardPile.AddCardAndGetLocalPos(card);
            card.Node.LocalRotation = Quaternion.Identity;
            card.Conceal();
        }
        handCards.Clear();
        hand.ResumeCardSlotsPos();
    }

    private Hand? getHandByType(HandType handType)
    {
        switch (handType)
        {
            case HandType.PLAYER_MAIN:
                return PlayerHand;
            case HandType.DEALER:
                return DealerHand;
            case HandType.PLAYER_LEFT:
                return LeftHand;
            case HandType.PLAYER_RIGHT:
                return RightHand;
            default:
                Log.Warning("[GameController] getHandByType: Something is wrong, HandType " + handType + " should not be here.");
                return null;
        }
    }

    private BetPanel? getBetPanelByHand(HandType handType)
    {
        switch (handType)
        {
            case HandType.PLAYER_MAIN:
            case HandType.PLAYER_LEFT:
                return MainBetPanel;
            case HandType.PLAYER_RIGHT:
                return RightBetPanel;
            default:
                Log.Warning("[GameController] getBetPanelByHand: Something is wrong, HandType " + handType + " has no bet panel.");
                return null;
        }
    }
}
