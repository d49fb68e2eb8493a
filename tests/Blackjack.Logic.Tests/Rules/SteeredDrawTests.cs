using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Rules;

/// <summary>
/// The shoe is left in build order (ace to king of diamonds, then clubs), so the card each search must find is known.
/// </summary>
public class SteeredDrawTests
{
    private readonly GameRoot game = RulesTestGame.Create(new ScriptedRandom());

    private IDeckSystem deck => game.GetSystem<IDeckSystem>();

    [Fact]
    public void LuckyHitOnHard16SkipsTheHighCardsForTheFirstCardWorthFiveOrLess()
    {
        buildShoe(4, drawnFirst: 9); // the ten of diamonds is on top, then jack, queen, king, ace of clubs

        bool tagCameOut = deck.DrawUnderPoint(22 - 16, out CardData card, out CardData? tagCard);

        Assert.False(tagCameOut);
        Assert.Null(tagCard);
        Assert.Equal("0c1", card.ID);
        Assert.Equal(new[] { "0d10", "0d11", "0d12", "0d13", "0c2" }, topIds(5));
    }

    [Theory]
    [InlineData(0, 11, "0d2")] // a ten-valued face-up card: the face-down card is no ace
    [InlineData(0, 1, "0d2")]
    [InlineData(9, 10, "0c1")] // a face-up ace: no ten-valued card, but an ace will do
    [InlineData(0, 10, "0d1")]
    [InlineData(9, 7, "0d10")] // nothing to avoid
    public void FaceDownCardNeverCompletesADealerNatural(int drawnFirst, int excluded, string expected)
    {
        buildShoe(4, drawnFirst);

        bool tagCameOut = deck.DrawPointNot(excluded, out CardData card, out _);

        Assert.False(tagCameOut);
        Assert.Equal(expected, card.ID);
    }

    [Fact]
    public void SteeredDrawPassesOverTheTagCardWithoutMarkingTheShoe()
    {
        buildShoe(1, drawnFirst: 0); // one deck: the tag card is on top

        deck.DrawUnderPoint(6, out CardData card, out CardData? tagCard);

        Assert.Equal("0d2", card.ID);
        Assert.Null(tagCard);
        Assert.Equal(-1, deck.CardDatas[0].Point);
        Assert.False(game.GetModel<IUIStateModel>().ShouldReshuffle);
    }

    [Fact]
    public void NoCardUnderTheLimitLogsAndDrawsAsUsual()
    {
        buildShoe(4, drawnFirst: 0);
        using LogCapture log = Log.Capture();

        deck.DrawUnderPoint(1, out CardData card, out _);

        Assert.Equal("0d1", card.ID);
        Assert.True(log.Contains(LogLevel.Warning,
            "[DeckSystem] DrawUnderPoint: Can not find a card point under 1, just draw as usual."));
    }

    [Theory]
    [InlineData(13, "0d13")]
    [InlineData(-1, "0d2")] // never the tag card: falls back to the first card that can be dealt
    [InlineData(20, "0d2")]
    public void SpecificPointTakesTheFirstMatchOrTheTopCard(int point, string expected)
    {
        buildShoe(1, drawnFirst: 0);

        Assert.Equal(expected, deck.DrawSpecificPoint(point)?.ID);
        Assert.Equal(-1, deck.CardDatas[0].Point);
    }

    private void buildShoe(int decks, int drawnFirst)
    {
        game.GetModel<ISettingsModel>().Rules.Value = game.GetModel<ISettingsModel>().Rules.Value with { Decks = decks };
        deck.ResetCardDatas();
        for (int i = 0; i < drawnFirst; i++)
        {
            deck.Draw(out _, out _);
        }
    }

    private string[] topIds(int count) => deck.CardDatas.Take(count).Select(c => c.ID).ToArray();
}
