/*
 * Checks that the card objects in the scene stay in step with the deck system's cards when the
 * shoe is rebuilt. Each test builds a ShoeFixture, sends ResetMainDeckCmd and runs two frames
 * before looking at the result. Between them they cover reuse of the card objects, the change of
 * card back with the casino, the emptying of the discard pile and the release of the former
 * casino's texture.
 */
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Game.Table;
using Blackjack.Game.Table.Cards;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Shoe;

public class ShoeRebuildTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(8)]
    public void EveryRebuildLeavesOneCardObjectPerCardOfTheShoeInTheCasinosBack(int decks)
    {
        var table = new ShoeFixture(decks);
        assertOneObjectPerCard(table, decks, table.BackOf(table.Settings.CasinoName.Value));
        // Kept to compare with the cards after the rebuild: the same objects must come back, with
        // none added or lost.
        List<Card> first = table.LiveCards();
        // One card left face up and dimmed, as a round leaves them: the next shoe deals it face down.
        Card shown = first.Find(c => c.Data.Point > 0)!;
        shown.ShowCardfront();
        shown.SetMaskOnOff(true);

        table.Settings.CasinoName.Value = Const.MACAU;
        table.Registry.SendCommand(new ResetMainDeckCmd());
        table.Host.Step(2);

        // The same objects are dealt again, none made anew.
        Assert.True(first.ToHashSet().SetEquals(table.LiveCards()), "the rebuild made new card objects");
        Texture macau = table.BackOf(Const.MACAU);
        assertOneObjectPerCard(table, decks, macau);
        Material shownMaterial = shown.GetComponent<MeshRenderer>()!.Material!;
        // A face-down card holds no front texture, and a mask alpha of 0 means the dimming set
        // above is gone.
        Assert.Null(shownMaterial.GetTexture("_MainTex"));
        Assert.Equal(0f, shownMaterial.GetFloat("_MaskAlpha"));
        // A card dealt after the change shows the new casino's back.
        string next = table.DeckSystem.CardDatas[0].Point > 0 ? table.DeckSystem.CardDatas[0].ID : table.DeckSystem.CardDatas[1].ID;
        Card drawn = table.Deck.DrawCard(next)!;
        Assert.Same(macau, drawn.GetComponent<MeshRenderer>()!.Material!.GetTexture("_CardBack"));
        Assert.False(drawn.IsReveal);
        Assert.True(drawn.Node.ActiveInHierarchy);
    }

    [Fact]
    public void ARebuildInTheMiddleOfAShoeAlsoSweepsTheDiscardPile()
    {
        var table = new ShoeFixture(1);
        // Each pass moves a card in both places, the scene's pile and the deck system's discards,
        // as the two are separate records that must agree.
        for (int i = 0; i < 20; i++)
        {
            table.DeckSystem.Draw(out CardData card, out _);
            table.DiscardOne(card.ID);
            table.DeckSystem.Discard(card);
        }
        Assert.Equal(20, table.Discard.Cards.Count);

        table.Registry.SendCommand(new ResetMainDeckCmd());
        table.Host.Step(2);

        Assert.Empty(table.Discard.Cards);
        Assert.Equal(0, table.Discard.CardSlot!.ChildCount);
        assertOneObjectPerCard(table, 1, table.BackOf(table.Settings.CasinoName.Value));
    }

    [Fact]
    public void TheOldCasinosBackIsLetGoOnceItsCardsAreGone()
    {
        var table = new ShoeFixture(1);
        Texture monteCarlo = table.BackOf(Const.MONTE_CARLO);
        table.Settings.CasinoName.Value = Const.VEGAS;
        table.Registry.SendCommand(new ResetMainDeckCmd());
        // The command alone must not release the old texture, as cards may still be showing it;
        // the release is expected only after the two frames.
        Assert.False(monteCarlo.IsReleased);
        table.Host.Step(2);
        Assert.True(monteCarlo.IsReleased);
        Assert.False(table.BackOf(Const.VEGAS).IsReleased);
    }

    private static void assertOneObjectPerCard(ShoeFixture table, int decks, Texture back)
    {
        List<Card> live = table.LiveCards();
        // 52 cards per deck plus the one with a negative Point: 53 objects for one deck, 209 for
        // four, 417 for eight.
        Assert.Equal(decks * 52 + 1, live.Count);
        var ids = new HashSet<string>();
        foreach (Card card in live)
        {
            Assert.True(ids.Add(card.Data.ID), $"card {card.Data.ID} is on the table twice");
            Assert.Same(card, table.Deck.CardsMap[card.Data.ID]);
            MeshRenderer renderer = card.GetComponent<MeshRenderer>()!;
            if (card.Data.Point < 0)
            {
                Assert.Equal(Card.TAG_CARD_MAT_PATH, renderer.SharedMaterial!.Name);
            }
            else
            {
                Assert.Same(back, renderer.Material!.GetTexture("_CardBack"));
                Assert.False(card.IsReveal);
            }
        }
        // Cards still to be drawn and cards already discarded together make up the whole shoe, so
        // their joined IDs must match the objects in the scene exactly.
        var logical = new HashSet<string>();
        foreach (CardData data in table.DeckSystem.CardDatas)
        {
            logical.Add(data.ID);
        }
        foreach (CardData data in table.DeckSystem.DiscardCardDatas)
        {
            logical.Add(data.ID);
        }
        Assert.True(logical.SetEquals(ids));
        Assert.Equal(live.Count, table.Deck.CardsMap.Count);
    }
}
