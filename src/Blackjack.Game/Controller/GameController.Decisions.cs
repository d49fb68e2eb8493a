/*
 * Animates a round from the player's first decision to the cleared table, and the reshuffle. The
 * handlers pass their chain step to follow, then build a sequence that ends, directly or through a
 * callback, in sendNext, which releases the parked command. Settlements take one of two paths:
 * normally the chips move and the cards are swept in the same sequence, while at Instant the
 * outcome is laid out at once, kept in the held fields, and cleared by clearHeldHands after a
 * pause. Values a later callback needs, such as the split cards, the surrendered stake and the
 * riffle's cards, wait in fields between the handler and that callback.
 */
using System.Globalization;
using System.Numerics;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Game.Table.BetSpots;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Table.Hands;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Controller;

// The player's decisions and the split, the dealer's draws, the settlement of a hand and of each split
// hand, and the reshuffle with its riffle.
public sealed partial class GameController
{
    private const float splitSlideDuration = 0.2f;
    /// <summary>
    /// Seconds into the clearing at which the player's cards start to go, counted from the start of
    /// the dealer's sweep.
    /// </summary>
    private const float clearPlayerAt = 0.3f;
    /// <summary>
    /// This and mergeSoundAt are seconds from the start of the riffle's sequence, not gaps between
    /// steps, so they must be retimed if ShuffleAnim changes its pace.
    /// </summary>
    private const float shuffleSoundAt = 0.8f;
    private const float mergeSoundAt = 2.54f;
    private const float shoeSlideDuration = 0.2f;
    private const int shuffleShowCards = 40;
    private const float instantResultHold = 1.5f;

    /// <summary>
    /// Where the main hand stood before a split slid it aside; finishSplit puts it back there.
    /// </summary>
    private Vector3 playerHandHome;
    private Action finishSplit = null!;
    private Action finishRound = null!;
    private Action holdThenClear = null!;
    private Action clearHeldHands = null!;
    /// <summary>
    /// The hand settled last at Instant, swept together with the dealer's when the held moment
    /// ends.
    /// </summary>
    private Hand? heldHand;
    /// <summary>
    /// The split hand that settled first at Instant, still on the table; null when there is none to
    /// sweep.
    /// </summary>
    private Hand? heldOtherHand;
    /// <summary>
    /// True when the held settlement ends a split, so the main stake's position must be restored
    /// after the sweep.
    /// </summary>
    private bool heldSplit;
    // What a surrender gave back, for the settlement that follows it; -1 when the hand was not surrendered.
    private long surrenderReturned = -1;
    /// <summary>
    /// The stake still on the table after a surrender, kept here for laySurrenderedStake, which
    /// runs after the handler has returned.
    /// </summary>
    private long surrenderLeft;
    /// <summary>
    /// Panels whose outcome is standing still at Instant; clearHeldHands empties them and the list.
    /// </summary>
    private readonly List<BetPanel> heldBets = new(2);
    private Action shuffle = null!;
    private Action finishShuffle = null!;
    private Action resumeMainBetPosition = null!;
    private Action playPush = null!;
    private Action playWin = null!;
    private Action playBlackjack = null!;
    private Action playLose = null!;
    private Action playSplitCard = null!;
    private Action playShuffleCard = null!;
    private Action playMergeCard = null!;
    private Card? shuffleTagCard;
    /// <summary>
    /// Cards picked for the riffle, held from startShuffle until endShuffle returns them to the
    /// shoe.
    /// </summary>
    private Card[] shuffleShown = [];
    private Card? splitLeftCard;
    private Card? splitRightCard;
    private Action moveSplitCards = null!;
    private Action shadeRightCard = null!;
    private Action hideOpsPanel = null!;
    private Action laySurrenderedStake = null!;

    private void createRoundEndCallbacks()
    {
        // By now both cards hang under the left and right hands, so the empty main hand can jump
        // home without dragging them along.
        finishSplit = () =>
        {
            PlayerHand.Node.LocalPosition = playerHandHome;
            sendNext();
        };
        // Counts the round before sending, so whatever the command sets off already sees the new
        // total.
        finishRound = () =>
        {
            RoundsSettled++;
            sendNext();
        };
        holdThenClear = () => holdResult(clearHeldHands);
        // Ends the held moment: the announcement and the stakes go at once, then the cards are
        // swept. The list and heldOtherHand are reset here so that nothing of this round is
        // cleared again in the next one.
        clearHeldHands = () =>
        {
            AnnouncePanel.HideAnnounce();
            for (int i = 0; i < heldBets.Count; i++)
            {
                heldBets[i].ClearBet();
                heldBets[i].ResumPosition();
            }
            heldBets.Clear();
            Sequence clearing = clearHands(heldHand);
            if (heldOtherHand != null)
            {
                clearing.Join(clearHandAnim(heldOtherHand));
                heldOtherHand = null;
            }
            if (heldSplit)
            {
                clearing.AppendCallback(resumeMainBetPosition);
            }
            clearing.OnComplete(finishRound);
        };
        shuffle = startShuffle;
        finishShuffle = endShuffle;
        resumeMainBetPosition = MainBetPanel.ResumPosition;
        playPush = () => audioSystem.Play(Sound.Push);
        playWin = () => audioSystem.Play(Sound.Win);
        playBlackjack = () => audioSystem.Play(Sound.Blackjack);
        playLose = () => audioSystem.Play(Sound.Lose);
        playSplitCard = () => audioSystem.Play(Sound.SplitCard);
        playShuffleCard = () => audioSystem.Play(Sound.ShuffleCard);
        playMergeCard = () => audioSystem.Play(Sound.MergeCard);
        moveSplitCards = moveCardsToSplitHands;
        shadeRightCard = () => RightHand.SetShadowOnOff(0, true);
        hideOpsPanel = PlayerOpsPanel.HidePanel;
        // Replaces the pile rather than moving it: the old chips must go first, or the remaining
        // half would be added on top of the full stake.
        laySurrenderedStake = () =>
        {
            playPush();
            MainBetPanel.ClearBet();
            MainBetPanel.AddBet(chipSystem.GetChipDatasByMoney(surrenderLeft), isZoomIn: true);
            MainBetPanel.SetBetText(surrenderLeft);
        };
    }

    /// <summary>Rounds whose settlement has been shown in full since the table was built.</summary>
    public int RoundsSettled { get; private set; }

    void IRoundPresenter.Present(in PlayerHitEndEvt e, ChainStep step)
    {
        follow(step);
        Sequence sequence = Tweens.Sequence();
        // With no hand for the type, the sequence stays empty but still completes, so the chain
        // does not stall.
        if (getHandByType(e.HandType) is Hand hand)
        {
            appendDeal(sequence, e.CardData, e.TagCardData, hand, e.CardIndex, e.HandSumStr);
        }
        sequence.OnComplete(sendNextCommand);
    }

    void IRoundPresenter.Present(in PlayerDoubleEndEvt e, ChainStep step)
    {
        follow(step);
        // Money and stake are grouped so that they count together while the panel hides.
        Sequence money = Tweens.Sequence().Append(HudPanel.RefreshMoneyTextAnim(e.RemainMoney));
        if (getBetPanelByHand(e.HandType) is BetPanel panel)
        {
            money.Join(panel.DoubleBetAnim());
        }
        Sequence sequence = Tweens.Sequence()
            .AppendCallback(hideOpsPanel)
            .Join(money);
        if (getHandByType(e.HandType) is Hand hand)
        {
            // A hand is doubled on its first two cards, in slots 0 and 1, so the new card goes to
            // slot 2.
            appendDeal(sequence, e.CardData, e.TagCardData, hand, 2, e.FinalSumStr);
        }
        sequence.OnComplete(sendNextCommand);
    }

    // Half the stake goes back at once and the pile shows the half left to lose; the settlement then
    // announces the surrender with what came back.
    void IRoundPresenter.Present(in PlayerSurrenderEndEvt e, ChainStep step)
    {
        follow(step);
        // GameOverEndEvt reads and resets this value; any figure from 0 up marks the coming
        // settlement as a surrender.
        surrenderReturned = e.ReturnedMoney;
        surrenderLeft = e.Bet;
        Tweens.Sequence()
            .AppendCallback(hideOpsPanel)
            .AppendCallback(laySurrenderedStake)
            .Append(HudPanel.RefreshMoneyTextAnim(e.RemainMoney))
            .OnComplete(sendNextCommand);
    }

    void IRoundPresenter.Present(in PlayerStandEndEvt e, ChainStep step)
    {
        follow(step);
        Sequence sequence = Tweens.Sequence();
        if (getHandByType(e.HandType) is Hand hand)
        {
            sequence.Append(hand.RefreshSumStrAnim(e.FinalHandSumStr));
        }
        sequence.OnComplete(sendNextCommand);
    }

    // The main hand's two cards become the first cards of the left and right hands.
    void IRoundPresenter.Present(in PlayerSplitEndEvt e, ChainStep step)
    {
        follow(step);
        PlayerOpsPanel.HidePanel();
        splitLeftCard = PlayerHand.GetCard(0);
        Card? cardRight = PlayerHand.GetCard(1);
        splitRightCard = cardRight;
        // Must be read before the slide below starts, since finishSplit restores this position.
        playerHandHome = PlayerHand.Node.LocalPosition;

        // The order matters: the main hand slides onto the left hand's place, moveSplitCards hands
        // the cards over, and after that the right card flies to its own hand.
        Sequence sequence = Tweens.Sequence()
            .Append(PlayerHand.Node.LocalMoveXTo(LeftHand.Node.LocalPosition.X, splitSlideDuration))
            .Join(MainBetPanel.SplitBetAnim(RightBetPanel, splitSlideDuration))
            .AppendCallback(moveSplitCards)
            .AppendCallback(playSplitCard);
        Sequence counting = Tweens.Sequence().Append(HudPanel.RefreshMoneyTextAnim(e.RemainMoney));
        if (cardRight != null)
        {
            // Zero is meant relative to the right hand's slot 0, the card's parent once
            // moveSplitCards has run; before that it would point at the main hand's slot. The
            // shadow waits for the landing.
            counting.Join(cardRight.Node.LocalMoveTo(Vector3.Zero, splitSlideDuration).OnComplete(shadeRightCard));
        }
        counting.Join(PlayerHand.HidePointSumAnim());
        sequence.Append(counting)
            .Append(LeftHand.RefreshSumStrAnim(e.HandSumStrB4Deal))
            .Join(RightHand.RefreshSumStrAnim(e.HandSumStrB4Deal));
        // The left hand alone gets its second card here; the right hand's comes with
        // AmendRightHandEndEvt.
        appendDeal(sequence, e.LeftCardData, e.TagCardData, LeftHand, 1, e.LeftHandSumStr);
        sequence.OnComplete(finishSplit);
    }

    /// <summary>
    /// Runs in mid-sequence on the cards saved by the split handler. The left card's shadow comes
    /// on at once because it does not move again, while the right one's waits until it has landed.
    /// </summary>
    private void moveCardsToSplitHands()
    {
        PlayerHand.SetShadowOnOff(false);
        LeftHand.SetShadowOnOff(0, true);
        // After the slide the main hand's slot 0 lies where the left hand's does: the left card stays put.
        splitLeftCard?.Node.SetParent(LeftHand.GetCardSlot(0), keepWorld: true);
        // Keeping the world position leaves the card where it is seen, so the following move
        // starts from there without a jump.
        splitRightCard?.Node.SetParent(RightHand.GetCardSlot(0), keepWorld: true);
        splitLeftCard = null;
        splitRightCard = null;
    }

    void IRoundPresenter.Present(in AmendRightHandEndEvt e, ChainStep step)
    {
        follow(step);
        Sequence sequence = Tweens.Sequence();
        appendDeal(sequence, e.RightCardData, e.TagCardData, RightHand, 1, e.RightHandSumStr);
        sequence.OnComplete(sendNextCommand);
    }

    void IRoundPresenter.Present(in DealerHitEndEvt e, ChainStep step)
    {
        follow(step);
        Sequence sequence = Tweens.Sequence().AppendCallback(playRevealCard);
        if (DealerHand.GetCard(1) is Card holeCard)
        {
            sequence.Append(holeCard.RevealAnim());
        }
        sequence.Append(DealerHand.RefreshSumStrAnim(e.SumStrAfterReveal));
        // The lists are the dealer command's own: read while building.
        int drawn = e.CardDatas.Count;
        // With no draw, no deal below would put up the final total, so it is set here after the
        // one shown at the reveal.
        if (drawn == 0)
        {
            sequence.Append(DealerHand.RefreshSumStrAnim(e.FinalSumStr));
        }
        for (int i = 0; i < drawn; i++)
        {
            // The last draw shows the final text instead of its running total. With two draws, i =
            // 0 lands in slot 2 with HandSumStrs[0], and i = 1 lands in slot 3 with FinalSumStr.
            string label = i == drawn - 1 ? e.FinalSumStr : e.HandSumStrs[i];
            // The tag card accompanies just the draw it came out with; the others pass null.
            CardData? tag = i == e.TagCardIndex ? e.TagCardData : null;
            Sequence clip = Tweens.Sequence();
            appendDeal(clip, e.CardDatas[i], tag, DealerHand, i + 2, label);
            sequence.Append(clip);
        }
        sequence.OnComplete(sendNextCommand);
    }

    void IRoundPresenter.Present(in GameOverEndEvt e, ChainStep step)
    {
        follow(step);
        Sequence sequence = Tweens.Sequence();
        // Taken and reset in one go, so the next round's settlement is not announced as a
        // surrender.
        long returned = surrenderReturned;
        surrenderReturned = -1;
        // At Instant the outcome is applied right here, while the sequence is still empty;
        // otherwise the announcement is appended first and the chip movement after it.
        bool known = Tweens.IsInstant
            ? showHeldSettlement(MainBetPanel, e.GameResult, e.WinMoney)
            : appendSettlement(sequence.Append(returned >= 0 ? AnnouncePanel.ShowSurrenderAnnounceAnim(returned) : AnnouncePanel.ShowAnnounceAnim(e.GameResult, e.WinMoney)), MainBetPanel, e.GameResult, e.WinMoney);
        if (Tweens.IsInstant && returned >= 0)
        {
            // Comes after showHeldSettlement, which has just put up the plain result, so the
            // surrender text is the one left standing.
            AnnouncePanel.ShowSurrenderAnnounce(returned);
        }
        // An unknown result is logged, but the sequence is still finished, so the round moves on.
        if (!known)
        {
            Log.Warning(string.Format(
                CultureInfo.InvariantCulture,
                "[{0}] {1}: Something is wrong, can not handle the game result {2}", "GameController", "OnGameOverEnd", e.GameResult));
        }
        // Nested as one step, so the sweep joined below starts with the money count and not after
        // it.
        sequence.Append(Tweens.Sequence()
            .Append(HudPanel.RefreshMoneyTextAnim(e.RemainMoney))
            .Join(HudPanel.RefreshLvlAndExpAnim(e.Level, e.Exp)));
        if (Tweens.IsInstant)
        {
            heldHand = PlayerHand;
            heldSplit = false;
            sequence.OnComplete(holdThenClear);
            return;
        }
        sequence.Join(clearHands(PlayerHand)).OnComplete(finishRound);
    }

    /// <summary>
    /// The dealer's sweep starts at 0 and the player's is inserted at 0.3 s, so the two may
    /// overlap; with a null player the dealer's cards go alone.
    /// </summary>
    private Sequence clearHands(Hand? player)
    {
        Sequence clearing = Tweens.Sequence().Append(clearHandAnim(DealerHand));
        if (player != null)
        {
            clearing.Insert(clearPlayerAt, clearHandAnim(player));
        }
        return clearing;
    }

    // At Instant the settled table would vanish in the frame it settles: it stays in view a moment
    // (a click or Space cuts it short) before the cards are cleared.
    private void holdResult(Action then) => Tweens.Sequence().AppendInterval(instantResultHold).SetHold().OnComplete(then);

    /// <summary>
    /// Runs once for each split hand. The earlier one clears at most its own cards and sends the
    /// next command; the last one also refreshes level and experience, clears the dealer's cards
    /// and ends the round through finishRound.
    /// </summary>
    void IRoundPresenter.Present(in SplitedGameOverEndEvt e, ChainStep step)
    {
        // The hand that settles last hands the round on to the level-up check.
        bool lastHand = e.AfterAnimCommand is CheckLevelUpCmd;
        follow(step);
        Sequence sequence = Tweens.Sequence();
        BetPanel? panel = getBetPanelByHand(e.HandType);
        Hand? hand = getHandByType(e.HandType);
        if (Tweens.IsInstant)
        {
            if (panel != null)
            {
                showHeldSettlement(panel, e.GameResult, e.WinMoney);
            }
            sequence.Append(HudPanel.RefreshMoneyTextAnim(e.RemainMoney));
            if (!lastHand)
            {
                // The first hand's cards and stake stay beside the other's until the held moment ends.
                heldOtherHand = hand;
                sequence.OnComplete(sendNextCommand);
                return;
            }
            // The last hand completes the held set: heldOtherHand already has the first one, and
            // heldBets the stakes of both when their results were known.
            heldHand = hand;
            heldSplit = true;
            sequence.Join(HudPanel.RefreshLvlAndExpAnim(e.Level, e.Exp)).OnComplete(holdThenClear);
            return;
        }
        sequence.Append(AnnouncePanel.ShowAnnounceAnim(e.GameResult, e.WinMoney));
        if (panel != null)
        {
            appendSettlement(sequence, panel, e.GameResult, e.WinMoney);
        }
        sequence.Append(HudPanel.RefreshMoneyTextAnim(e.RemainMoney));
        if (lastHand)
        {
            // The stake's position is reset after the sweeps joined here have ended, not during
            // them.
            sequence.Join(HudPanel.RefreshLvlAndExpAnim(e.Level, e.Exp))
                .Join(clearHands(hand))
                .AppendCallback(resumeMainBetPosition);
        }
        else if (hand != null)
        {
            // The dealer's cards stay for the other hand.
            sequence.Join(clearHandAnim(hand));
        }
        sequence.OnComplete(lastHand ? finishRound : sendNextCommand);
    }

    /// <summary>
    /// At Instant the settled outcome stands still instead of moving: the announcement and the stake
    /// paid (the payout beside it), pushed (left in place) or taken (gone), until the held moment ends.
    /// False for a result it does not know.
    /// </summary>
    private bool showHeldSettlement(BetPanel panel, GameResult result, long winMoney)
    {
        switch (result)
        {
            case GameResult.PUSH:
                playPush();
                break;
            case GameResult.WIN:
                playWin();
                // A plain win pays the same amount as the stake on show: a pile of 50 gets chips
                // worth 50 beside it. A blackjack takes its payout from winMoney instead.
                panel.ShowPaid(chipSystem.GetChipDatasByMoney(panel.GetShowedBet()));
                break;
            case GameResult.BJ_WIN:
                playBlackjack();
                panel.ShowPaid(chipSystem.GetChipDatasByMoney(winMoney));
                break;
            case GameResult.LOSE:
            case GameResult.BJ_LOSE:
            case GameResult.PLAYER_BUST:
                playLose();
                panel.ClearBet();
                break;
            default:
                return false;
        }
        // Reached just for known results. The panel is remembered even when its stake is already
        // gone, because clearHeldHands also restores its position.
        AnnouncePanel.ShowAnnounce(result, winMoney);
        heldBets.Add(panel);
        return true;
    }

    /// <summary>The result's sound as the sequence starts and its chip movement next; false for a result it does not know.</summary>
    private bool appendSettlement(Sequence sequence, BetPanel panel, GameResult result, long winMoney)
    {
        switch (result)
        {
            case GameResult.PUSH:
                // OnStart belongs to the whole sequence, so the sound comes with the announcement
                // although the chips move after it.
                sequence.OnStart(playPush).Append(panel.PushBetAnim());
                return true;
            case GameResult.WIN:
                sequence.OnStart(playWin).Append(panel.WinBetAnim(chipSystem.GetChipDatasByMoney(panel.GetShowedBet())));
                return true;
            case GameResult.BJ_WIN:
                sequence.OnStart(playBlackjack).Append(panel.WinBetAnim(chipSystem.GetChipDatasByMoney(winMoney)));
                return true;
            case GameResult.LOSE:
            case GameResult.BJ_LOSE:
            case GameResult.PLAYER_BUST:
                sequence.OnStart(playLose).Append(panel.LoseBetAnim());
                return true;
            default:
                return false;
        }
    }

    void IRoundPresenter.Present(in ReshuffleEndEvt e, ChainStep step)
    {
        // Sent when the riffle has been shown, not when the trays have slid away.
        follow(step);
        // No command is sent from this sequence: shuffle starts a second one once both trays are
        // out of view, and that one's completion sends it.
        Tweens.Sequence()
            .Append(MainDeck.HideAnim(shoeSlideDuration))
            .Join(DiscardPile.HideAnim(shoeSlideDuration))
            .AppendCallback(shuffle);
    }

    private void startShuffle()
    {
        shuffleTagCard = null;
        IReadOnlyList<Card> discarded = DiscardPile.Cards;
        for (int i = 0; i < discarded.Count; i++)
        {
            Card card = discarded[i];
            // A point value of 0 or less marks the tag card. It is kept out of the shoe, so it
            // cannot be among the random picks, and goes to the riffle separately.
            if (card.Data.Point <= 0)
            {
                shuffleTagCard = card;
            }
            else
            {
                MainDeck.AddCard(card);
            }
        }
        // Emptied after the loop has read the pile, and before the trays come back into view.
        DiscardPile.ClearCards();
        // Picked after the discards have joined the shoe, so they can appear in the riffle too.
        shuffleShown = MainDeck.GetRandomCards(shuffleShowCards);
        ShufflePile.SetPileCards(shuffleShown, shuffleTagCard);
        Tweens.Sequence()
            .Append(ShufflePile.ShuffleAnim())
            .InsertCallback(shuffleSoundAt, playShuffleCard)
            .InsertCallback(mergeSoundAt, playMergeCard)
            .Append(MainDeck.ShowAnim(shoeSlideDuration))
            .Join(DiscardPile.ShowAnim(shoeSlideDuration))
            .OnComplete(finishShuffle);
    }

    // Every card shown in the riffle, and the tag card, back in the shoe face down before the next round.
    private void endShuffle()
    {
        if (shuffleTagCard != null)
        {
            MainDeck.AddCard(shuffleTagCard);
            shuffleTagCard = null;
        }
        for (int i = 0; i < shuffleShown.Length; i++)
        {
            MainDeck.AddCard(shuffleShown[i]);
        }
        // The array is dropped before the command goes out, and the command goes last: it may
        // start the next step straight away, which needs the shoe complete.
        shuffleShown = [];
        sendNext();
    }

    /// <summary>Deal to (hand, slot) with the tag card flying alongside when it came out, reveal, and the hand's new total.</summary>
    private void appendDeal(Sequence sequence, CardData cardData, CardData? tagCardData, Hand hand, int slotIndex, string sumStr)
    {
        // When the shoe lacks the card, the flight, the tag card and the reveal are left out, yet
        // the total below is still updated.
        if (drawCard(cardData) is Card card)
        {
            sequence.Append(dealCardAnim(card, hand, slotIndex));
            if (tagCardData != null)
            {
                // Has to follow the deal directly: joined after appendReveal, it would fly with
                // the turn of the card instead.
                sequence.Join(dealTagCardAnim(tagCardData));
            }
            appendReveal(sequence, card);
        }
        sequence.Append(hand.RefreshSumStrAnim(sumStr));
    }
}
