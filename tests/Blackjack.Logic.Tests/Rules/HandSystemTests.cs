/*
 * Tests the hand system: totals and their texts, the dealer's drawing rule, results, splitting,
 * reset and double marks. Hands are set up through HandFixture, mostly without a started round, so
 * the table rules come straight from the settings; after StartRound they are held fixed until
 * EndRound. Results rest on a compare value in which a natural is 100 and a bust is 0, with the
 * best total in between. Wrong use, such as an unknown hand or index, is expected to log a warning
 * and return a neutral value, not to throw.
 */
using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Tests.Rules;

public class HandSystemTests
{
    /// <summary>
    /// The last column is what a soft hand below 21 holds besides the ace counted as 11: 1, 2, 1, 1
    /// gives 2 + 1 + 1 = 4, and a pair of aces gives 1. It is -1 for a hard hand, a bust or a total
    /// of 21.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 6 }, "7/17", 17, "17", 6)]
    [InlineData(new[] { 1, 6, 10 }, "17", 17, "17", -1)]
    [InlineData(new[] { 1, 1 }, "2/12", 12, "12", 1)]
    [InlineData(new[] { 1, 13 }, "21", 100, "21", -1)]
    [InlineData(new[] { 1, 5, 5 }, "21", 21, "21", -1)]
    [InlineData(new[] { 10, 6, 9 }, "25", 0, "25", -1)]
    [InlineData(new[] { 12, 13 }, "20", 20, "20", -1)]
    [InlineData(new[] { 1, 1, 9 }, "21", 21, "21", -1)]
    [InlineData(new[] { 1, 2, 1, 1 }, "5/15", 15, "15", 4)]
    [InlineData(new[] { 1, 9, 1, 10 }, "21", 21, "21", -1)]
    public void MainHandTotalsTextsAndCompareValues(int[] points, string sumText, int compare, string finalText, int nonAce)
    {
        var f = new HandFixture();

        f.Deal(HandType.PLAYER_MAIN, points);

        // The running text shows both totals only while an ace can still count either way below
        // 21, as in "7/17". The final text shows the better one alone.
        Assert.Equal(sumText, f.Hands.GetHandSumStr(HandType.PLAYER_MAIN));
        // The compare value sets a natural above any other 21 and puts a bust below every standing
        // hand: 1 and 13 give 100, 1, 5, 5 gives 21, and 10, 6, 9 gives 0.
        Assert.Equal(compare, f.Hands.GetHandCompareSum(HandType.PLAYER_MAIN));
        Assert.Equal(finalText, f.Hands.GetFinalSumStr(HandType.PLAYER_MAIN));
        Assert.Equal(nonAce, f.Hands.GetHandNonAceCardPoint(HandType.PLAYER_MAIN));
        Assert.Equal(points.Length, f.Hands.GetCardCount(HandType.PLAYER_MAIN));
    }

    [Theory]
    [InlineData(HandType.PLAYER_LEFT)]
    [InlineData(HandType.PLAYER_RIGHT)]
    public void TwoCardTwentyOneOnASplitHandIsNoNatural(HandType hand)
    {
        var f = new HandFixture();

        f.Deal(hand, 1, 13);

        // The value 100 is kept for the main hand. An ace and a king after a split are an ordinary
        // 21, which ties with a dealer's 21 and earns no blackjack payout.
        Assert.Equal(21, f.Hands.GetHandCompareSum(hand));
    }

    [Theory]
    [InlineData(new[] { 1, 6 }, false, false)]    // soft 17 stands by default
    [InlineData(new[] { 1, 6 }, true, true)]      // soft 17 draws when the table hits it
    [InlineData(new[] { 1, 6, 10 }, true, false)] // hard 17 with an ace never draws
    [InlineData(new[] { 10, 7 }, true, false)]
    [InlineData(new[] { 10, 6 }, false, true)]
    [InlineData(new[] { 1, 2, 4 }, false, false)] // soft 17 of three cards
    [InlineData(new[] { 1, 2, 4 }, true, true)]
    [InlineData(new[] { 1, 7 }, true, false)]
    [InlineData(new[] { 1, 13 }, true, false)]
    [InlineData(new[] { 10, 6, 10 }, true, false)]
    public void DealerDrawsBelowSeventeenAndOnSoft17OnlyWhenTheTableSaysSo(int[] points, bool hitSoft17, bool draws)
    {
        var f = new HandFixture(hitSoft17);

        f.Deal(HandType.DEALER, points);

        // Only a total of 17 with an ace counted as 11 depends on the rule. With 1, 6, 10 the ace
        // counts 1, so the dealer stands even when it hits soft 17; a bust hand does not draw
        // either.
        Assert.Equal(draws, f.Hands.CanDealerHit());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRulesOfADealtRoundHoldUntilItEndsWhateverTheSettingsDo(bool atDeal)
    {
        // Running it with both values shows that the rules are held in either direction, and not
        // just that one fixed answer comes back.
        var f = new HandFixture(atDeal);
        f.Settings.Rules.Value = f.Settings.Rules.Value with { InsuranceOffered = atDeal };
        // The rules are taken over at this call, so the settings above must be in place before it
        // and the changes below must come after it.
        f.Hands.StartRound();
        // An ace and a six make soft 17, the one total at which CanDealerHit reveals which soft-17
        // rule is in force.
        f.Deal(HandType.DEALER, 1, 6);

        f.Settings.Rules.Value = f.Settings.Rules.Value with { HitsSoft17 = !atDeal };
        f.Settings.Rules.Value = f.Settings.Rules.Value with { InsuranceOffered = !atDeal };
        Assert.True(f.Hands.IsRoundInPlay);
        Assert.Equal(atDeal, f.Hands.CanDealerHit());
        Assert.Equal(atDeal, f.Hands.Rules.HitsSoft17);
        Assert.Equal(atDeal, f.Hands.Rules.InsuranceOffered);

        // The dealer still holds the same two cards, so the changed answer below comes from the
        // settings being followed again.
        f.Hands.EndRound();
        Assert.False(f.Hands.IsRoundInPlay);
        Assert.Equal(!atDeal, f.Hands.CanDealerHit());
        Assert.Equal(!atDeal, f.Hands.Rules.InsuranceOffered);
    }

    [Fact]
    public void DealerShowsOnlyItsFaceUpCards()
    {
        var f = new HandFixture();
        f.Deal(HandType.DEALER, 1, 10);
        f.Hands.RevealCard(HandType.DEALER, 0);

        // The text counts only the ace that is face up, while the compare value already uses the
        // hidden ten and reports the natural. Anything shown to the player has to use the text, or
        // it would give the hole card away.
        Assert.Equal("1/11", f.Hands.GetHandSumStr(HandType.DEALER));
        Assert.Equal(100, f.Hands.GetHandCompareSum(HandType.DEALER));

        f.Hands.RevealCard(HandType.DEALER, 1);

        Assert.Equal("21", f.Hands.GetHandSumStr(HandType.DEALER));
        Assert.Equal("21", f.Hands.GetFinalSumStr(HandType.DEALER));
    }

    /// <summary>
    /// A natural beats a 21 of three cards, and two naturals tie. When both sides bust the player
    /// still loses: the two compare values would be equal at 0, so the bust has to be decided
    /// before the comparison.
    /// </summary>
    [Theory]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 5, 5 }, new[] { 1, 13 }, GameResult.LOSE)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 5, 5 }, new[] { 7, 7, 7 }, GameResult.PUSH)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 13 }, new[] { 7, 7, 7 }, GameResult.BJ_WIN)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 13 }, new[] { 12, 1 }, GameResult.PUSH)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 10, 2 }, new[] { 10, 6, 10 }, GameResult.WIN)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 10, 8 }, new[] { 10, 7 }, GameResult.WIN)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 10, 7 }, new[] { 10, 8 }, GameResult.LOSE)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 10, 6, 10 }, new[] { 10, 6, 10 }, GameResult.PLAYER_BUST)]
    [InlineData(HandType.PLAYER_LEFT, new[] { 1, 13 }, new[] { 10, 5, 6 }, GameResult.PUSH)]
    [InlineData(HandType.PLAYER_RIGHT, new[] { 1, 13 }, new[] { 10, 10 }, GameResult.WIN)]
    public void ResultsCompareTheHandWithTheDealersFullHand(HandType hand, int[] player, int[] dealer, GameResult expected)
    {
        var f = new HandFixture();
        f.Deal(hand, player);
        f.Deal(HandType.DEALER, dealer);

        // The dealer's cards have not been turned up here; the result counts the full hand
        // whatever is visible.
        Assert.Equal(expected, f.Hands.GetGameResult(hand));
    }

    [Fact]
    public void ResultForTheDealerWarnsAndIsAPush()
    {
        var f = new HandFixture();
        using LogCapture log = Log.Capture();

        // The dealer has no result of its own, so a push comes back as the neutral answer.
        Assert.Equal(GameResult.PUSH, f.Hands.GetGameResult(HandType.DEALER));
        Assert.True(log.Contains(LogLevel.Warning,
            "[IHandSystem] GetGameResult: Should not get game result using dealer's handtype"));
    }

    /// <summary>
    /// Cards split by value and not by rank, so a queen with a king or a ten with a jack is
    /// allowed. An ace and a ten are refused.
    /// </summary>
    [Theory]
    [InlineData(12, 13, true)]
    [InlineData(10, 11, true)]
    [InlineData(8, 8, true)]
    [InlineData(1, 1, true)]
    [InlineData(10, 9, false)]
    [InlineData(1, 10, false)]
    public void SplitMovesTheCardsIntoTheLeftAndRightHands(int first, int second, bool allowed)
    {
        var f = new HandFixture();
        f.Deal(HandType.PLAYER_MAIN, first, second);
        // Kept to show below that the split moves the same card object and does not make a new
        // one.
        CardData firstCard = f.Hands.GetHandCardData(HandType.PLAYER_MAIN, 0)!;
        using LogCapture log = Log.Capture();

        f.Hands.SplitPlayerHand();

        if (allowed)
        {
            Assert.Equal(0, f.Hands.GetCardCount(HandType.PLAYER_MAIN));
            // The total has to go with the cards; a main hand that kept its old value could still
            // be settled after the split.
            Assert.Equal(0, f.Hands.GetHandCompareSum(HandType.PLAYER_MAIN));
            Assert.Same(firstCard, f.Hands.GetHandCardData(HandType.PLAYER_LEFT, 0));
            Assert.Equal(second, f.Hands.GetHandCardData(HandType.PLAYER_RIGHT, 0)?.Point);
            // A lone ace already reads as soft, "1/11". Faces count ten, so a queen reads "10",
            // while an eight stays "8".
            Assert.Equal(first == 1 ? "1/11" : Math.Min(first, 10).ToString(CultureInfo.InvariantCulture), f.Hands.GetHandSumStr(HandType.PLAYER_LEFT));
            // Splitting moves cards between hands, so none may land on the discard pile and come
            // back into the shoe twice.
            Assert.Empty(f.Game.GetSystem<IDeckSystem>().DiscardCardDatas);
        }
        else
        {
            // A refused split leaves both cards where they were.
            Assert.Equal(2, f.Hands.GetCardCount(HandType.PLAYER_MAIN));
            Assert.Equal(0, f.Hands.GetCardCount(HandType.PLAYER_LEFT));
            Assert.True(log.Contains(LogLevel.Warning,
                "[IHandSystem] SplitPlayerHand: Try to split player's hand while condition not allowed."));
        }
    }

    [Fact]
    public void ResetDiscardsDealerMainLeftRightInThatOrderAndClearsTheFlags()
    {
        var f = new HandFixture();
        // The main hand is dealt before the dealer, so the order on the discard pile cannot simply
        // be the order of dealing. The reset has to produce 3, 4 from the dealer, then 2, 5 and 6.
        f.Deal(HandType.PLAYER_MAIN, 2);
        f.Deal(HandType.DEALER, 3, 4);
        f.Deal(HandType.PLAYER_LEFT, 5);
        f.Deal(HandType.PLAYER_RIGHT, 6);
        f.Hands.RevealCard(HandType.DEALER, 0);
        f.Hands.IsLeftHandled = true;
        f.Hands.IsRightHandled = true;
        f.Hands.SetDoubleBetMark(HandType.PLAYER_LEFT);

        f.Hands.ResetDatas();

        IDeckSystem deck = f.Game.GetSystem<IDeckSystem>();
        Assert.Equal(new[] { 3, 4, 2, 5, 6 }, deck.DiscardCardDatas.Select(c => c.Point));
        // Going through the enum includes the dealer and takes in any hand type added later. An
        // empty hand reads "0".
        foreach (HandType hand in Enum.GetValues<HandType>())
        {
            Assert.Equal(0, f.Hands.GetCardCount(hand));
            Assert.Equal("0", f.Hands.GetHandSumStr(hand));
        }
        Assert.False(f.Hands.IsLeftHandled);
        Assert.False(f.Hands.IsRightHandled);
        Assert.False(f.Hands.GetDoubleBetMark(HandType.PLAYER_LEFT));
    }

    [Fact]
    public void DoubleMarksAreKeptPerHandAndTheDealerHasNone()
    {
        var f = new HandFixture();

        f.Hands.SetDoubleBetMark(HandType.PLAYER_MAIN);
        f.Hands.SetDoubleBetMark(HandType.PLAYER_RIGHT);
        // Marking the dealer has no effect, and reading the mark back gives false. The marks of
        // the player's hands are independent: main and right are set while left stays clear.
        f.Hands.SetDoubleBetMark(HandType.DEALER);

        Assert.True(f.Hands.GetDoubleBetMark(HandType.PLAYER_MAIN));
        Assert.True(f.Hands.GetDoubleBetMark(HandType.PLAYER_RIGHT));
        Assert.False(f.Hands.GetDoubleBetMark(HandType.PLAYER_LEFT));
        Assert.False(f.Hands.GetDoubleBetMark(HandType.DEALER));

        f.Hands.ClearDoubleBetMark();

        Assert.False(f.Hands.GetDoubleBetMark(HandType.PLAYER_MAIN));
    }

    /// <summary>
    /// The two values lie just outside a hand of two cards, one on each side of the valid indexes 0
    /// and 1.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void CardIndexOutsideTheHandWarnsAndGivesNone(int index)
    {
        var f = new HandFixture();
        f.Deal(HandType.PLAYER_MAIN, 4, 5);
        using LogCapture log = Log.Capture();

        Assert.Null(f.Hands.GetHandCardData(HandType.PLAYER_MAIN, index));
        Assert.True(log.Contains(LogLevel.Warning, $"[HandSystem] GetHandCardData: Can not get card data at index {index}."));
    }

    [Fact]
    public void UnknownHandTypeWarnsAndChangesNothing()
    {
        var f = new HandFixture();
        using LogCapture log = Log.Capture();

        // The cast makes a value that names no hand. The card is dropped with a warning, and
        // counting that hand gives 0 without an exception.
        f.Hands.AddCardToHand(new CardData(), (HandType)9);

        Assert.Equal(0, f.Hands.GetCardCount((HandType)9));
        Assert.True(log.Contains(LogLevel.Warning, "[HandSystem] AddCardToHand: Can not find HandType 9."));
    }
}
