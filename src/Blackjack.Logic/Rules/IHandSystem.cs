using Blackjack.Framework;

namespace Blackjack.Logic.Rules;

/// <summary>
/// The four hands on the table: their cards and totals, the texts beside them, results, the dealer's
/// drawing rule, the split and the doubling marks.
/// </summary>
public interface IHandSystem : ISystem
{
    void AddCardToHand(CardData card, HandType handType);

    /// <summary>Counts a dealer card in the face-up totals; player cards are always face up.</summary>
    void RevealCard(HandType handType, int cardIndex);

    int GetCardCount(HandType handType);

    /// <summary>The total of a finished hand: the compare value (a natural shows 21), or the hard total when bust.</summary>
    string GetFinalSumStr(HandType handType);

    /// <summary>The running total while the hand is played, such as "7/17" for a soft hand; the dealer's face-up cards only.</summary>
    string GetHandSumStr(HandType handType);

    CardData? GetHandCardData(HandType handType, int cardIndex);

    /// <summary>0 when bust, <c>BLACKJACK_POINT</c> (100) for a natural, otherwise the best total not over 21.</summary>
    int GetHandCompareSum(HandType handType);

    /// <summary>Moves the hand's cards to the discard pile and zeroes its totals.</summary>
    void DiscardAndClearHand(HandType handType);

    /// <summary>The result of a player hand against the dealer's full hand.</summary>
    GameResult GetGameResult(HandType handType);

    /// <summary>For a soft hand the total of the cards beside the ace counted 11; -1 for a hard hand.</summary>
    int GetHandNonAceCardPoint(HandType handType);

    /// <summary>Whether the dealer draws, with the table's rule on soft 17.</summary>
    bool CanDealerHit();

    /// <summary>True when the main hand holds two cards of equal point or two ten-valued cards.</summary>
    bool CanSplitPlayerHand();

    /// <summary>Moves the main hand's two cards into the left and right hands.</summary>
    void SplitPlayerHand();

    /// <summary>Discards every hand and clears the handled flags and doubling marks.</summary>
    void ResetDatas();

    /// <summary>A round is dealt and not yet over: the table rules hold as they stood at its deal.</summary>
    bool IsRoundInPlay { get; }

    /// <summary>The rules in force: those of the round in play as they stood at its deal, else the settings'.</summary>
    TableRules Rules { get; }

    /// <summary>The round is dealt: the settings' table rules hold for it until <see cref="EndRound"/>, whatever the settings do meanwhile.</summary>
    void StartRound();

    /// <summary>The round is over: the settings' rules apply again.</summary>
    void EndRound();

    bool IsLeftHandled { get; set; }

    bool IsRightHandled { get; set; }

    void SetDoubleBetMark(HandType handType);

    bool GetDoubleBetMark(HandType handType);

    void ClearDoubleBetMark();
}
