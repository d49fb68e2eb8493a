/*
 * Pins down when a lucky game steers the draw and when it leaves the shoe alone. The tests rig the
 * shoe through a FlowTable, send the commands themselves and read the outcome from the events on
 * the tape. An ordinary round with the same cards usually stands beside the lucky one, so that a
 * difference can come only from the lucky flag.
 */
using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;

namespace Blackjack.Sim.Tests.Flow;

public class LuckyGameTests
{
    // The player holds nine, nine; the dealer shows upCard and the shoe then holds the given cards.
    [Theory]
    [InlineData("ten-valued up card: no ace", 13, true, new[] { 1, 5 }, 5)]
    [InlineData("a ten up card too", 10, true, new[] { 1, 5 }, 5)]
    [InlineData("ace up: no ten-valued card", 1, true, new[] { 12, 4 }, 4)]
    [InlineData("ace up: an ace will do", 1, true, new[] { 1, 4 }, 1)]
    [InlineData("nothing to avoid", 7, true, new[] { 1, 5 }, 1)]
    [InlineData("ordinary round", 13, false, new[] { 1, 5 }, 1)]
    public void ALuckyGameNeverDealsTheDealerANatural(string name, int upCard, bool lucky, int[] next, int holeCard)
    {
        using var t = new FlowTable();

        // The rigged cards start with the hole card, so an ordinary round deals next[0]. With 13
        // up and 1, 5 to come, a lucky round passes over the ace and deals the 5.
        t.Deal(100, lucky, [9, upCard, 9, .. next]);

        InitialDealEndEvt deal = t.Tape.Single<InitialDealEndEvt>();
        Assert.True(holeCard == deal.CardDatas[3].Point, name);
        Assert.Equal(upCard, deal.CardDatas[1].Point);
        // The dealer's total after the hole card must still read as it did for the up card alone,
        // or the text would give the hidden card away.
        Assert.Equal(deal.HandSumStrs[1], deal.HandSumStrs[3]);
        Assert.Same(deal.CardDatas[3], t.Hands.GetHandCardData(HandType.DEALER, 1));
    }

    // The dealer holds seven, ten throughout.
    public static TheoryData<string, int[], int, bool, int, Type> Hits => new()
    {
        // case, player's two cards then the shoe, hits, lucky, last card drawn, what follows
        { "hard 15: the first card worth 6 or less, an ace counting 1", [10, 5, 10, 9, 7, 1, 6], 1, true, 1, typeof(ShowPlayerOpsCmd) },
        { "hard 15 in an ordinary round", [10, 5, 10, 9, 7, 1, 6], 1, false, 10, typeof(PlayerHandBustCmd) },
        { "the fifth card is no longer protected", [2, 2, 3, 5, 10, 2], 3, true, 10, typeof(PlayerHandBustCmd) },
        { "a protected hit to 21 stands", [10, 5, 9, 6], 1, true, 6, typeof(PlayerStandCmd) },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void ALuckyGameProtectsTheFirstHits(string name, int[] cards, int hits, bool lucky, int lastCard, Type next)
    {
        using var t = new FlowTable();
        // The slice puts the player's two cards around the dealer's 7, with 10 in the hole;
        // whatever is left is drawn by the hits.
        t.Deal(100, lucky, [cards[0], 7, cards[1], 10, .. cards[2..]]);

        for (int i = 0; i < hits; i++)
        {
            t.Registry.SendCommand(new PlayerHitCmd(HandType.PLAYER_MAIN));
        }

        PlayerHitEndEvt hit = t.Tape.All<PlayerHitEndEvt>().Last();
        Assert.True(lastCard == hit.CardData.Point, name);
        // Card indexes count from 0 and the opening deal fills 0 and 1, so the first hit is card
        // 2.
        Assert.Equal(1 + hits, hit.CardIndex);
        Assert.IsType(next, hit.AfterAnimCommand);
    }

    [Theory]
    [InlineData(true, 3, "21")]
    [InlineData(false, 10, "18")]
    public void ALuckyDoubleDrawsACardThatCannotBust(bool lucky, int drawn, string finalSum)
    {
        using var t = new FlowTable();
        // Ace and 7 make a soft 18. The lucky draw passes over 10 and 5 and takes the 3 for 21,
        // while the ordinary draw takes the 10 and ends on a hard 18.
        t.Deal(100, lucky, 1, 7, 7, 10, 10, 5, 3);

        t.Registry.SendCommand(new PlayerDoubleCmd(HandType.PLAYER_MAIN));

        PlayerDoubleEndEvt doubled = t.Tape.Single<PlayerDoubleEndEvt>();
        Assert.Equal(drawn, doubled.CardData.Point);
        Assert.Equal(finalSum, doubled.FinalSumStr);
        Assert.IsType<PlayerStandCmd>(doubled.AfterAnimCommand);
    }

    [Fact]
    public void TheSplitCardIsAnOrdinaryDrawEvenInALuckyGame()
    {
        using var t = new FlowTable();
        // The tag must be placed before Deal, which deals at once. As draw 4 it comes out right
        // after the opening four, so the split meets it before the 13.
        t.TagCardAt(4);
        t.Deal(100, true, 8, 6, 8, 10, 13);

        t.Registry.SendCommand(new PlayerSplitCmd());

        PlayerSplitEndEvt split = t.Tape.Single<PlayerSplitEndEvt>();
        Assert.Equal(-1, split.TagCardData!.Point);
        Assert.Equal(13, split.LeftCardData.Point);
        Assert.True(t.UIState.ShouldReshuffle);
    }
}
