/*
 * Keeps the cards and running totals of four hands, indexed by HandType, and answers questions
 * about them: display texts, compare values, results, the dealer's draw and the split.
 * AddCardToHand updates a hand's list and its total together, and most answers come from the
 * totals instead of recounting cards. GetHandCompareSum is the common scale on which results and
 * the dealer's rule rest. StartRound freezes the table rules until EndRound, and ResetDatas ends
 * the round and sends all cards to the deck system's discard pile.
 */
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Rules;

/// <summary>The cards and totals of the main, dealer, left and right hands, and the rules that read them.</summary>
public sealed class HandSystem : AbstractSystem, IHandSystem
{
    /// <summary>
    /// The marks are separate bits, so one integer can hold any combination of doubled hands.
    /// </summary>
    public const int RIGHT_DOUBLE_BET_MARK = 1;
    public const int MAIN_DOUBLE_BET_MARK = 2;
    public const int LEFT_DOUBLE_BET_MARK = 4;

    private const int handCount = 4;
    private const int typicalHandSize = 12;

    // Indexed by HandType; the dealer's slot totals all its cards, the face-down one included.
    private readonly List<CardData>[] handCards = new List<CardData>[handCount];
    /// <summary>
    /// HandTotal is a mutable struct, so it must be changed in place through the array; calling Add
    /// on a local copy would leave the stored total as it was.
    /// </summary>
    private readonly HandTotal[] totals = new HandTotal[handCount];
    /// <summary>
    /// Covers the dealer cards passed to RevealCard so far, so the shown text does not give away
    /// the face-down card.
    /// </summary>
    private HandTotal dealerSeen;
    private int doubleBetMark;
    private IDeckSystem deckSystem = null!;
    private ISettingsModel settingsModel = null!;

    public HandSystem()
    {
        for (int i = 0; i < handCount; i++)
        {
            handCards[i] = new List<CardData>(typicalHandSize);
        }
    }

    /// <summary>
    /// Meaningful while IsRoundInPlay is true; outside a round, Rules reads the settings instead.
    /// </summary>
    private TableRules roundRules;

    public bool IsRoundInPlay { get; private set; }

    public TableRules Rules => IsRoundInPlay ? roundRules : settingsModel.Rules.Value;

    public void StartRound()
    {
        // Captured before the flag is raised, so that Rules does not switch to a stale value from
        // the round before.
        roundRules = settingsModel.Rules.Value;
        IsRoundInPlay = true;
    }

    public void EndRound() => IsRoundInPlay = false;

    public bool IsLeftHandled { get; set; }

    public bool IsRightHandled { get; set; }

    protected override void OnInit()
    {
        deckSystem = GetSystem<IDeckSystem>();
        settingsModel = GetModel<ISettingsModel>();
    }

    public void AddCardToHand(CardData card, HandType handType)
    {
        if (!isKnown(handType, nameof(AddCardToHand)))
        {
            return;
        }
        // The list and the total have to change together, since nothing recounts the cards later.
        totals[(int)handType].Add(card.Point);
        handCards[(int)handType].Add(card);
    }

    /// <summary>
    /// Does nothing for player hands. Each dealer card should be revealed once: a second call with
    /// the same index would add its points again.
    /// </summary>
    public void RevealCard(HandType handType, int cardIndex)
    {
        if (handType != HandType.DEALER)
        {
            return;
        }
        CardData? card = GetHandCardData(handType, cardIndex);
        if (card != null)
        {
            dealerSeen.Add(card.Point);
        }
    }

    public int GetCardCount(HandType handType) =>
        isKnown(handType, nameof(GetCardCount)) ? handCards[(int)handType].Count : 0;

    public string GetHandSumStr(HandType handType)
    {
        if (!isKnown(handType, nameof(GetHandSumStr)))
        {
            return string.Empty;
        }
        // For the dealer the text follows the revealed cards, while GetHandCompareSum uses the
        // full hand.
        HandTotal total = handType == HandType.DEALER ? dealerSeen : totals[(int)handType];
        // Ace and 6 hold 7 and 17 and show both. A 4 added makes 11 and 21, shown as 21 alone; a 9
        // instead makes 16 and 26, where the high reading is over and 16 is shown.
        if (total.Big == 21 || total.Big == total.Small)
        {
            return TotalTexts.Number(total.Big);
        }
        return total.Big < 22 ? TotalTexts.Soft(total.Small, total.Big) : TotalTexts.Number(total.Small);
    }

    public string GetFinalSumStr(HandType handType)
    {
        if (!isKnown(handType, nameof(GetFinalSumStr)))
        {
            return string.Empty;
        }
        int compare = GetHandCompareSum(handType);
        // Zero means a bust or an empty hand, and the low total is shown. For a bust dealer that
        // is the sum of the revealed cards, so all must be revealed before this gives the full
        // total.
        if (compare != 0)
        {
            return TotalTexts.Number(compare == Const.BLACKJACK_POINT ? 21 : compare);
        }
        HandTotal shown = handType == HandType.DEALER ? dealerSeen : totals[(int)handType];
        return TotalTexts.Number(shown.Small);
    }

    public CardData? GetHandCardData(HandType handType, int cardIndex)
    {
        if (!isKnown(handType, nameof(GetHandCardData)))
        {
            return null;
        }
        List<CardData> cards = handCards[(int)handType];
        // The unsigned comparison rejects negative indexes along with those past the end.
        if ((uint)cardIndex >= (uint)cards.Count)
        {
            Log.Warning($"[HandSystem] GetHandCardData: Can not get card data at index {cardIndex}.");
            return null;
        }
        return cards[cardIndex];
    }

    /// <summary>
    /// Puts every hand on one scale that plain integer comparison can rank: 0 for bust, then the
    /// total, then 100 for a natural. An empty hand also gives 0.
    /// </summary>
    public int GetHandCompareSum(HandType handType)
    {
        if (!isKnown(handType, nameof(GetHandCompareSum)))
        {
            return 0;
        }
        HandTotal total = totals[(int)handType];
        // The low total decides a bust, because it is the smallest value the hand can have.
        if (total.Small > 21)
        {
            return 0;
        }
        // Catches totals such as 7-7-7, and hands with an ace where the high total is 31; neither
        // can be a natural.
        if (total.Small == 21)
        {
            return 21;
        }
        if (total.Big <= 20)
        {
            return total.Big;
        }
        if (total.Big > 21)
        {
            return total.Small;
        }
        // What remains has a high total of 21 and a low one of 11. Ace and king is a natural in
        // the main or dealer hand, but counts as plain 21 in a split hand, as does ace, 4 and 6 in
        // any hand.
        bool canBeNatural = handType is HandType.PLAYER_MAIN or HandType.DEALER;
        return canBeNatural && handCards[(int)handType].Count == 2 ? Const.BLACKJACK_POINT : 21;
    }

    public void DiscardAndClearHand(HandType handType)
    {
        if (!isKnown(handType, nameof(DiscardAndClearHand)))
        {
            return;
        }
        List<CardData> cards = handCards[(int)handType];
        // The cards must reach the discard pile before the list is cleared, or they would drop out
        // of the shoe's circulation.
        deckSystem.Discard(cards);
        cards.Clear();
        totals[(int)handType].Clear();
        if (handType == HandType.DEALER)
        {
            dealerSeen.Clear();
        }
    }

    public GameResult GetGameResult(HandType handType)
    {
        if (handType == HandType.DEALER)
        {
            Log.Warning("[IHandSystem] GetGameResult: Should not get game result using dealer's handtype");
            return GameResult.PUSH;
        }
        if (!isKnown(handType, nameof(GetGameResult)))
        {
            return GameResult.PUSH;
        }
        int player = GetHandCompareSum(handType);
        if (player == 0)
        {
            // A bust hand loses even to a bust dealer.
            return GameResult.PLAYER_BUST;
        }
        int dealer = GetHandCompareSum(HandType.DEALER);
        // A bust dealer counts as 0, so any hand still standing beats it without a case of its
        // own. A natural (100) beats a 21 of three cards, and two naturals push.
        if (player < dealer)
        {
            return GameResult.LOSE;
        }
        if (player == dealer)
        {
            return GameResult.PUSH;
        }
        return player == Const.BLACKJACK_POINT ? GameResult.BJ_WIN : GameResult.WIN;
    }

    public int GetHandNonAceCardPoint(HandType handType)
    {
        if (!isKnown(handType, nameof(GetHandNonAceCardPoint)))
        {
            return -1;
        }
        HandTotal total = totals[(int)handType];
        // A hard hand has equal totals. In a soft hand, removing the high ace leaves the low total
        // less 1: ace, ace and 5 have a low total of 7 and give 6. A high total above 20 gives -1,
        // since the ace no longer leaves a choice.
        return total.Big == total.Small || total.Big > 20 ? -1 : total.Small - 1;
    }

    public bool CanDealerHit()
    {
        int dealer = GetHandCompareSum(HandType.DEALER);
        // Zero covers a bust dealer, who must not draw again; a natural (100) stops here as well.
        if (dealer == 0 || dealer > 17)
        {
            return false;
        }
        if (dealer < 17)
        {
            return true;
        }
        // At 17, ace and 6 have a low total of 7 and are soft; ace, 6 and king have a low total of
        // 17 and are hard, so the dealer stands under either rule.
        bool isSoft17 = totals[(int)HandType.DEALER].Small <= 16;
        return isSoft17 && Rules.HitsSoft17;
    }

    public bool CanSplitPlayerHand()
    {
        List<CardData> cards = handCards[(int)HandType.PLAYER_MAIN];
        if (cards.Count != 2)
        {
            return false;
        }
        int first = cards[0].Point;
        int second = cards[1].Point;
        // Ten-valued cards pair with each other even when their points differ, such as 10 and king
        // (13). The method reads the main hand, which is empty after a split, so split hands
        // cannot be split again.
        return first == second || (first >= 10 && second >= 10);
    }

    public void SplitPlayerHand()
    {
        if (!CanSplitPlayerHand())
        {
            Log.Warning("[IHandSystem] SplitPlayerHand: Try to split player's hand while condition not allowed.");
            return;
        }
        List<CardData> main = handCards[(int)HandType.PLAYER_MAIN];
        // Adding through AddCardToHand builds the totals of the new hands. The main list is then
        // cleared directly, not through DiscardAndClearHand, because the cards are still in play
        // and would end up in the discard pile as well.
        AddCardToHand(main[0], HandType.PLAYER_LEFT);
        AddCardToHand(main[1], HandType.PLAYER_RIGHT);
        main.Clear();
        totals[(int)HandType.PLAYER_MAIN].Clear();
    }

    /// <summary>
    /// Returns the table to its state between rounds. The order of the calls sets the order in the
    /// discard pile: dealer, main, left, right.
    /// </summary>
    public void ResetDatas()
    {
        DiscardAndClearHand(HandType.DEALER);
        DiscardAndClearHand(HandType.PLAYER_MAIN);
        DiscardAndClearHand(HandType.PLAYER_LEFT);
        DiscardAndClearHand(HandType.PLAYER_RIGHT);
        ClearDoubleBetMark();
        IsLeftHandled = false;
        IsRightHandled = false;
        EndRound();
    }

    public void SetDoubleBetMark(HandType handType) => doubleBetMark |= markOf(handType);

    public bool GetDoubleBetMark(HandType handType)
    {
        int mark = markOf(handType);
        // The dealer has no mark (0): setting it changes nothing and reading it gives false.
        return mark != 0 && (doubleBetMark & mark) != 0;
    }

    public void ClearDoubleBetMark() => doubleBetMark = 0;

    private static int markOf(HandType handType) => handType switch
    {
        HandType.PLAYER_MAIN => MAIN_DOUBLE_BET_MARK,
        HandType.PLAYER_LEFT => LEFT_DOUBLE_BET_MARK,
        HandType.PLAYER_RIGHT => RIGHT_DOUBLE_BET_MARK,
        _ => 0,
    };

    private static bool isKnown(HandType handType, string method)
    {
        // The unsigned cast rejects negative values too, so this guard keeps later array indexing
        // in range. The caller's name goes into the warning to show where the bad value arrived.
        if ((uint)handType < handCount)
        {
            return true;
        }
        Log.Warning($"[HandSystem] {method}: Can not find HandType {handType}.");
        return false;
    }
}
