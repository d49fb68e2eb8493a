/*
 * Exercises the shoe inside a headless table scene: random picks, drawing a card and putting it
 * back, and the warnings for bad input. Most tests build a ShoeFixture, whose constructor steps
 * one frame so the shoe exists before the first check. The last test uses a bare host instead,
 * because it needs a controller that was given no registry.
 */
using Blackjack.Engine.Host;
using Blackjack.Framework;
using Blackjack.Game.Table;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Table.Shoe;
using Blackjack.Logic.Flow;

namespace Blackjack.Game.Tests.Shoe;

public class MainDeckTests
{
    /// <summary>
    /// The request is clamped at both ends: one deck holds 52 playing cards, so asking for 60
    /// yields 52, and asking for -3 yields an empty array.
    /// </summary>
    [Theory]
    [InlineData(4, 40, 40)]
    [InlineData(1, 60, 52)]
    [InlineData(1, 0, 0)]
    [InlineData(1, -3, 0)]
    public void RandomCardsForTheShowAreDistinctNeverTheTagCardAndNoMoreThanTheShoeHolds(int decks, int asked, int expected)
    {
        var table = new ShoeFixture(decks);
        Card[] cards = table.Deck.GetRandomCards(asked);
        Assert.Equal(expected, cards.Length);
        Assert.Equal(expected, new HashSet<Card>(cards).Count);
        Assert.All(cards, c => Assert.True(c.Data.Point > 0));
    }

    [Fact]
    public void ADrawnCardWaitsFaceDownAtTheDrawPointAndStaysInTheMap()
    {
        var table = new ShoeFixture(1);
        // The tag card may lie first, and its Point is not positive; the shoe has one tag card, so
        // the second entry is then a playing card.
        string id = table.DeckSystem.CardDatas[0].Point > 0 ? table.DeckSystem.CardDatas[0].ID : table.DeckSystem.CardDatas[1].ID;
        Card card = table.Deck.DrawCard(id)!;
        Assert.Same(table.Deck.DrawPosRt, card.Node.Parent);
        Assert.Equal(table.Deck.DrawPosRt!.Position, card.Node.Position);
        Assert.True(card.Node.ActiveInHierarchy);
        Assert.Same(card, table.Deck.CardsMap[id]);

        table.Deck.AddCard(card);
        Assert.False(card.Node.ActiveInHierarchy);
    }

    [Fact]
    public void BadIdentifiersAndAnUnknownCasinoWarnAndTheTableGoesOn()
    {
        var table = new ShoeFixture(1);
        using LogCapture log = Log.Capture();

        Assert.Null(table.Deck.DrawCard("7x99"));
        table.Settings.CasinoName.Value = "Atlantis";
        table.Registry.SendCommand(new ResetMainDeckCmd());
        // The rebuild needs frames to finish, so the count of 53 (52 cards and the tag) is taken
        // only after stepping.
        table.Host.Step(3);

        Assert.True(log.Contains(LogLevel.Warning, "[MainDeck] DrawCard: Can not find card 7x99 in the shoe."));
        Assert.True(log.Contains(LogLevel.Warning, "[MainDeckController] resetMainDeck: Can not find casino Atlantis, the cards keep their back."));
        Assert.Equal(53, table.LiveCards().Count);
    }

    [Fact]
    public void AShoeControllerBuiltWithoutItsRegistryFailsAtOnce()
    {
        var host = new HeadlessHost();
        var error = Assert.Throws<InvalidOperationException>(() => host.Scene.CreateNode("Loose").AddComponent<MainDeckController>());
        Assert.Contains("ShoeBuilder", error.Message);
    }
}
