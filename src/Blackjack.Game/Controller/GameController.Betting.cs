/*
 * Turns the round's events from the confirmed stake up to an early finish into animations. The
 * handlers that receive a chain step hand it to follow first, which sends its command at once or
 * parks it, then build one sequence whose completion calls sendNext to release the parked command.
 * ClearBetEvt and ClickBetZoomOutEndEvt carry no step, so their sequences end without sending
 * anything. Event values go into the tweens while the sequence is built, because an in parameter
 * cannot be captured by a lambda that runs later.
 */
using Blackjack.Engine.Tween;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Table.Hands;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Controller;

// From the confirmed stake to the decisions: the zooms, the automatic re-stake, the opening deal,
// insurance, the dealer's peek and the rounds that naturals end.
public sealed partial class GameController
{
    /// <summary>
    /// Shared by the camera, the discard pile and the stake, so tweens joined in one zoom finish
    /// together.
    /// </summary>
    private const float zoomDuration = 0.6f;

    /// <summary>
    /// Built once and reused by the handlers, so playing a step does not create a new delegate.
    /// </summary>
    private Action setZoomedIn = null!;
    private Action setZoomedOut = null!;
    private Action zoomMainBetOut = null!;
    private Action showBetButtons = null!;
    private Action playAddChip = null!;

    private void createHandlerCallbacks()
    {
        setZoomedIn = () => uiStateModel.IsZoomIn.Value = true;
        setZoomedOut = () => uiStateModel.IsZoomIn.Value = false;
        zoomMainBetOut = () =>
        {
            MainBetPanel.ZoomOut();
            uiStateModel.IsZoomIn.Value = false;
        };
        // A method group binds to the panel held at this moment, so MainBetOpsPanel must be set
        // before this runs; the lambdas around it read their fields when they are called.
        showBetButtons = MainBetOpsPanel.ShowButtons;
        playAddChip = () => audioSystem.Play(Sound.AddChip);
        createRoundEndCallbacks();
    }

    /// <summary>
    /// IsZoomIn turns true in the last callback, before completion sends the command, so a parked
    /// next step already finds the table marked as zoomed in.
    /// </summary>
    void IRoundPresenter.Present(in DecideBetEndEvt e, ChainStep step)
    {
        follow(step);
        HudPanel.SetBtnMapVisible(false);
        Tweens.Sequence()
            .Append(CameraPosManager.ZoomInAnim(zoomDuration))
            .Join(DiscardPile.ZoomAnimUnit(true, zoomDuration))
            .Join(MainBetPanel.ZoomInAnim(zoomDuration))
            .Join(HudPanel.RefreshMoneyTextAnim(e.RemainMoney))
            .AppendCallback(setZoomedIn)
            .OnComplete(sendNextCommand);
    }

    /// <summary>
    /// Here the stake does not move with the camera: zoomMainBetOut switches it, together with the
    /// flag, once the zoom has ended.
    /// </summary>
    void IRoundPresenter.Present(in ClearBetEvt e)
    {
        HudPanel.SetBtnMapVisible(true);
        Tweens.Sequence()
            .Append(CameraPosManager.ZoomOutAnim(zoomDuration))
            .Join(DiscardPile.ZoomAnimUnit(false, zoomDuration))
            .AppendCallback(zoomMainBetOut);
    }

    /// <summary>
    /// The buttons finish hiding before the camera moves; they are shown again when the zoom is
    /// over, and the flag falls last.
    /// </summary>
    void IRoundPresenter.Present(in ClickBetZoomOutEndEvt e)
    {
        HudPanel.SetBtnMapVisible(true);
        Tweens.Sequence()
            .Append(MainBetOpsPanel.HideButtonsAnim())
            .Append(CameraPosManager.ZoomOutAnim(zoomDuration))
            .Join(DiscardPile.ZoomAnimUnit(false, zoomDuration))
            .Join(MainBetPanel.ZoomOutAnim(zoomDuration))
            .AppendCallback(showBetButtons)
            .OnComplete(setZoomedOut);
    }

    void IRoundPresenter.Present(in AutoDealEndEvt e, ChainStep step)
    {
        // Whether the deal follows is decided now, from the switch as it stands when the stake is placed.
        follow(step);
        Tweens.Sequence()
            .OnStart(playAddChip)
            .Append(MainBetPanel.RefreshBetTextAnim(e.TotalBet))
            .Join(MainBetPanel.AddBetAnim(chipSystem.GetChipDatasByMoney(e.TotalBet), uiStateModel.IsZoomIn.Value))
            .OnComplete(sendNextCommand);
    }

    void IRoundPresenter.Present(in InitialDealEndEvt e, ChainStep step)
    {
        follow(step);
        // The records are the deal command's own: everything is read from them here, while building.
        Sequence sequence = Tweens.Sequence().AppendInterval(0f);
        for (int i = 0; i < e.CardDatas.Length; i++)
        {
            // Building the clip already draws its card, so the cards of the opening deal have left
            // the shoe before the first one flies.
            sequence.Append(openingDealClip(i, e.CardDatas[i], e.HandSumStrs[i]));
            if (i == e.TagCardIndex && e.TagCardData is CardData tag)
            {
                // Joined straight after its clip, so the tag card flies alongside the deal it came
                // out with and not after it.
                sequence.Join(dealTagCardAnim(tag));
            }
        }
        sequence.OnComplete(sendNextCommand);
    }

    // Player, dealer, player face up with their totals; the dealer's second card is the hole card, left face down.
    private Sequence openingDealClip(int index, CardData cardData, string handSumStr)
    {
        // Even indices go to the player and odd ones to the dealer, two to a slot number: 0 is
        // player slot 0, 1 dealer slot 0, 2 player slot 1, 3 dealer slot 1.
        Hand hand = index % 2 == 0 ? PlayerHand : DealerHand;
        int slot = index / 2;
        Sequence clip = Tweens.Sequence();
        if (drawCard(cardData) is not Card card)
        {
            // A card missing from the shoe gives an empty clip, so the other deals and the chain
            // still go on.
            return clip;
        }
        clip.Append(dealCardAnim(card, hand, slot));
        if (index < 3)
        {
            appendReveal(clip, card);
            clip.Append(hand.RefreshSumStrAnim(handSumStr));
        }
        return clip;
    }

    void IRoundPresenter.Present(in BuyInsureEndEvt e, ChainStep step)
    {
        follow(step);
        Tweens.Sequence()
            .Append(InsureBetPanel.RefreshBetTextAnim(e.InsureBet))
            .Join(InsureBetPanel.GiveInsureBetAnim(chipSystem.GetChipDatasByMoney(e.InsureBet)))
            .Join(HudPanel.RefreshMoneyTextAnim(e.RemainMoney))
            .Join(AskInsurePanel.HidePanelAnim())
            .OnComplete(sendNextCommand);
    }

    void IRoundPresenter.Present(in CheckDealerBJEndEvt e, ChainStep step)
    {
        follow(step);
        Sequence sequence = Tweens.Sequence();
        // Without a peek the sequence stays empty, and its completion alone passes the command on.
        if (e.DealerNeedToPeek)
        {
            sequence.Append(DealerHand.PeekAnim());
        }
        sequence.OnComplete(sendNextCommand);
    }

    void IRoundPresenter.Present(in VerifyInsureEndEvt e, ChainStep step)
    {
        follow(step);
        Tweens.Sequence()
            .Append(AnnouncePanel.ShowInsureAnnounceAnim(e.IsDealerBJ, e.WinInsureBet))
            .Join(HudPanel.RefreshMoneyTextAnim(e.RemainMoney))
            .Join(e.IsDealerBJ
                ? InsureBetPanel.WinInsureBetAnim(chipSystem.GetChipDatasByMoney(e.WinInsureBet))
                : InsureBetPanel.LoseInsureBetAnim())
            .OnComplete(sendNextCommand);
    }

    // Rounds decided without dealer play: a natural on either side, or the player's single hand bust.
    void IRoundPresenter.Present(in RevealAndGameOverEndEvt e, ChainStep step)
    {
        follow(step);
        Sequence sequence = Tweens.Sequence().AppendCallback(playRevealCard);
        // Slot 1 is where the opening deal laid the hole card (index 3, 3 / 2 = 1). If no card is
        // there, the total is still refreshed and the chain continues.
        if (DealerHand.GetCard(1) is Card holeCard)
        {
            sequence.Append(holeCard.RevealAnim());
        }
        sequence.Append(DealerHand.RefreshSumStrAnim(e.DealerHandSumStr))
            .OnComplete(sendNextCommand);
    }
}
