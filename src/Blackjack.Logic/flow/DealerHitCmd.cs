/*
 * Plays the dealer's turn in one pass and reports it in a single DealerHitEndEvt. IHandSystem says
 * whether another card is due and IDeckSystem supplies it; each card is added, revealed and
 * totalled before the question is asked again. The settlement command is only built here and
 * travels in the event for the receiver to run.
 */
using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>
/// Turns the hole card and draws by the dealer's rule, then names the settlement: the main hand's,
/// or after a split the first split hand still waiting.
/// </summary>
public sealed class DealerHitCmd(HandType focusedHandType) : AbstractCommand
{
    private const int HoleCardIndex = 1;

    public HandType FocusedHandType { get; } = focusedHandType;

    protected override void OnExecute()
    {
        var hands = GetSystem<IHandSystem>();
        var deck = GetSystem<IDeckSystem>();
        hands.RevealCard(HandType.DEALER, HoleCardIndex);
        string sumStrAfterReveal = hands.GetHandSumStr(HandType.DEALER);

        IReadOnlyList<CardData> drawn = Array.Empty<CardData>();
        IReadOnlyList<string> sumStrs = Array.Empty<string>();
        List<CardData>? drawnList = null;
        List<string>? sumStrList = null;
        // Stays -1 when no draw brings up the tag card; otherwise it is the position within the
        // drawn cards, not within the hand.
        int tagCardIndex = -1;
        CardData? tagCardData = null;
        while (hands.CanDealerHit())
        {
            if (drawnList == null || sumStrList == null)
            {
                // The read-only views and the lists are the same objects, so later additions reach
                // the event; a dealer who stands keeps the shared empty arrays.
                drawn = drawnList = new List<CardData>(4);
                sumStrs = sumStrList = new List<string>(4);
            }
            if (deck.Draw(out CardData card, out CardData? tag))
            {
                tagCardIndex = drawnList.Count;
                tagCardData = tag;
            }
            drawnList.Add(card);
            hands.AddCardToHand(card, HandType.DEALER);
            // The hand already held two cards, so the first draw (Count now 1) sits at index 2.
            hands.RevealCard(HandType.DEALER, drawnList.Count + 1);
            sumStrList.Add(hands.GetHandSumStr(HandType.DEALER));
        }
        string finalSumStr = hands.GetFinalSumStr(HandType.DEALER);

        ICommand? next;
        switch (FocusedHandType)
        {
            case HandType.PLAYER_MAIN:
                next = new GameOverCmd(hands.GetGameResult(HandType.PLAYER_MAIN));
                break;
            case HandType.PLAYER_RIGHT:
                next = new SplitedGameOverCmd(hands.IsLeftHandled ? HandType.PLAYER_RIGHT : HandType.PLAYER_LEFT, false);
                break;
            default:
                Log.Warning(string.Format(
                    "[{0}] {1}: Something is wrong, FocusedHandType should not be {2} when execute the command.",
                    nameof(DealerHitCmd), "OnExecute", FocusedHandType));
                // The event still goes out, with no settlement to follow.
                next = null;
                break;
        }
        SendEvent(new DealerHitEndEvt(sumStrAfterReveal, drawn, tagCardIndex, tagCardData, sumStrs, finalSumStr, next));
    }
}
