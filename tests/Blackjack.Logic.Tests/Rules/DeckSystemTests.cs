/*
 * Tests the shoe: building it from the deck setting, shuffling, drawing, discarding and
 * reshuffling. The shoe holds 52 cards per deck and one tag card with point -1, which is never
 * dealt: when it comes up, Draw puts it on the discard pile, marks the shoe for reshuffling and
 * deals the next card. ScriptedRandom replaces chance where exact positions matter, taking the
 * lowest draws unless TakeHighest is set. Elsewhere the tests check counts and ranges that hold
 * for any shuffle.
 */
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Tests.Rules;

public class DeckSystemTests
{
    [Fact]
    public void FourDeckShoeHoldsEveryCardOnceAndTheTagCardNearTheEnd()
    {
        IDeckSystem deck = RulesTestGame.Create().GetSystem<IDeckSystem>();

        deck.ResetCardDatas();

        // Four decks of 52 make 208 cards, and the tag card is the 209th.
        Assert.Equal(209, deck.CardDatas.Count);
        Assert.Empty(deck.DiscardCardDatas);
        ShoeAssert.HoldsEveryCardOnce(deck, 4);
        // The tag card lies 39 to 68 places from the end of the 208 cards: 208 - 68 = 140 and 208
        // - 39 = 169.
        Assert.InRange(ShoeAssert.TagPosition(deck), 140, 169);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(8, 8)]
    [InlineData(0, 4)]
    [InlineData(9, 4)]
    [InlineData(-3, 4)]
    public void SavedDeckCountFromOneToEightIsUsedOthersFallBackToFour(int saved, int used)
    {
        var game = RulesTestGame.Create();
        // The deck count is read when the shoe is built, so it has to be set before
        // ResetCardDatas.
        game.GetModel<ISettingsModel>().Rules.Value = game.GetModel<ISettingsModel>().Rules.Value with { Decks = saved };
        IDeckSystem deck = game.GetSystem<IDeckSystem>();
        using LogCapture log = Log.Capture();

        deck.ResetCardDatas();

        Assert.Equal(used * 52 + 1, deck.CardDatas.Count);
        ShoeAssert.HoldsEveryCardOnce(deck, used);
        // A single deck is shorter than 68 cards, so the lower end stops at 0 instead of -16 and
        // the tag card lies between 0 and 13. Eight decks give 348 to 377.
        Assert.InRange(ShoeAssert.TagPosition(deck), Math.Max(0, used * 52 - 68), used * 52 - 39);
        // A warning appears exactly when the saved count was replaced; a valid count must pass
        // silently.
        Assert.Equal(saved != used, log.Lines(LogLevel.Warning).Any());
    }

    [Fact]
    public void UnshuffledShoeKeepsBuildOrderWithTheDisplacedCardAtTheEnd()
    {
        IDeckSystem deck = RulesTestGame.Create(new ScriptedRandom()).GetSystem<IDeckSystem>();

        deck.ResetCardDatas();

        // An ID is the deck index from 0, the suit letter and the point, so "0d1" is the ace of
        // diamonds from the first deck.
        Assert.Equal("0d1", deck.CardDatas[0].ID);
        Assert.Equal("0s13", deck.CardDatas[51].ID);
        Assert.Equal(-1, deck.CardDatas[140].Point);
        // The tag card takes index 140 and the card that lay there goes to the end. Index 140 is
        // 36 cards into deck 2, past two suits of 13 and ten more cards, which is the jack of the
        // third suit: "2h11".
        Assert.Equal("2h11", deck.CardDatas[208].ID);
    }

    // Both ends of every range can come up: with the highest draws each shuffle step swaps with the last
    // card, which turns the shoe by one, and the tag card lands 39 cards from the end.
    [Theory]
    [InlineData(false, 140, 141, "0d1")]
    [InlineData(true, 169, 170, "3s13")]
    public void ShuffleAndTagPositionReachBothEndsOfTheirRanges(bool highest, int tagAfterReset, int tagAfterReshuffle, string top)
    {
        IDeckSystem deck = RulesTestGame.Create(new ScriptedRandom { TakeHighest = highest }).GetSystem<IDeckSystem>();

        deck.ResetCardDatas();

        Assert.Equal(tagAfterReset, ShoeAssert.TagPosition(deck));
        Assert.Equal(top, deck.CardDatas[0].ID);

        deck.Reshuffle();

        // A reshuffle measures from all 209 cards with the tag card counted in, where the first
        // build measured from 208. Both ends therefore lie one place further: 141 and 170.
        Assert.Equal(tagAfterReshuffle, ShoeAssert.TagPosition(deck));
        ShoeAssert.HoldsEveryCardOnce(deck, 4);
    }

    [Fact]
    public void DrawingTheTagCardDealsTheNextCardAndMarksTheShoe()
    {
        // One deck with the earliest tag position puts the tag card on top.
        var game = RulesTestGame.Create(new ScriptedRandom());
        game.GetModel<ISettingsModel>().Rules.Value = game.GetModel<ISettingsModel>().Rules.Value with { Decks = 1 };
        IDeckSystem deck = game.GetSystem<IDeckSystem>();
        deck.ResetCardDatas();
        Assert.Equal(-1, deck.CardDatas[0].Point);

        bool tagCameOut = deck.Draw(out CardData card, out CardData? tagCard);

        Assert.True(tagCameOut);
        // The tag card pushed "0d1" from the top to the end of the shoe, so the next card in line
        // is "0d2".
        Assert.Equal("0d2", card.ID);
        Assert.Equal("-1s-1", tagCard?.ID);
        // Draw discards the tag card itself, so the caller must not do it again. From the pile it
        // gets back into the shoe at the next reshuffle.
        Assert.Same(tagCard, deck.DiscardCardDatas[^1]);
        Assert.True(game.GetModel<IUIStateModel>().ShouldReshuffle);
        // Of 53 cards both the tag card and the dealt card have left.
        Assert.Equal(51, deck.CardDatas.Count);
    }

    [Fact]
    public void OrdinaryDrawTakesTheTopCard()
    {
        // With four decks the tag card lies at index 140 or deeper, so the first draw cannot meet
        // it.
        var game = RulesTestGame.Create();
        IDeckSystem deck = game.GetSystem<IDeckSystem>();
        deck.ResetCardDatas();
        CardData top = deck.CardDatas[0];

        bool tagCameOut = deck.Draw(out CardData card, out CardData? tagCard);

        Assert.False(tagCameOut);
        Assert.Same(top, card);
        Assert.Null(tagCard);
        Assert.Equal(208, deck.CardDatas.Count);
        Assert.False(game.GetModel<IUIStateModel>().ShouldReshuffle);
    }

    [Fact]
    public void ReshuffleReturnsTheDiscardPileAndPlacesTheTagCardAnew()
    {
        IDeckSystem deck = RulesTestGame.Create().GetSystem<IDeckSystem>();
        deck.ResetCardDatas();
        // The tag card lies at index 169 at the latest, so 180 draws are sure to pass it. It is
        // then on the discard pile, and the reshuffle has to bring back all 209 cards from both
        // piles.
        for (int i = 0; i < 180; i++)
        {
            deck.Draw(out CardData card, out _);
            deck.Discard(card);
        }

        deck.Reshuffle();

        Assert.Empty(deck.DiscardCardDatas);
        Assert.Equal(209, deck.CardDatas.Count);
        ShoeAssert.HoldsEveryCardOnce(deck, 4);
        Assert.InRange(ShoeAssert.TagPosition(deck), 209 - 68, 209 - 39);
    }

    [Fact]
    public void DiscardKeepsListOrder()
    {
        IDeckSystem deck = RulesTestGame.Create().GetSystem<IDeckSystem>();
        var cards = new List<CardData> { new(0, 3, PokerSuit.CLUB), new(1, 9, PokerSuit.HEART) };
        var single = new CardData(2, 13, PokerSuit.SPADE);

        deck.Discard(cards);
        deck.Discard(single);

        // A list is added front to back, and the single card follows behind what is already there.
        Assert.Equal(new[] { "0c3", "1h9", "2s13" }, deck.DiscardCardDatas.Select(c => c.ID));
    }

    [Fact]
    public void DrawFromAnEmptyShoeShufflesTheDiscardPileBackIn()
    {
        IDeckSystem deck = RulesTestGame.Create().GetSystem<IDeckSystem>();
        deck.ResetCardDatas();
        // Draining the shoe leaves every card on the discard pile, including the tag card, which
        // Draw put there on the way.
        while (deck.CardDatas.Count > 0)
        {
            deck.Draw(out CardData drawn, out _);
            deck.Discard(drawn);
        }
        using LogCapture log = Log.Capture();

        deck.Draw(out CardData card, out _);

        // The tag card has point -1, so a point of 1 or more shows that a real card was dealt.
        Assert.True(card.Point >= 1);
        Assert.Single(log.Lines(LogLevel.Warning));
        // All 209 cards are back in play except the one just drawn, which is in neither pile.
        Assert.Equal(208, deck.CardDatas.Count + deck.DiscardCardDatas.Count);
    }

    [Fact]
    public void DrawBeforeTheShoeIsBuiltBuildsIt()
    {
        IDeckSystem deck = RulesTestGame.Create().GetSystem<IDeckSystem>();
        using LogCapture log = Log.Capture();

        deck.Draw(out CardData card, out _);

        Assert.True(card.Point >= 1);
        // With both piles empty there is nothing to shuffle back, so the shoe is built on the spot
        // and an error is logged. A shoe that has merely run out gives a warning instead.
        Assert.Single(log.Lines(LogLevel.Error));
        Assert.Equal(208, deck.CardDatas.Count + deck.DiscardCardDatas.Count);
    }
}
