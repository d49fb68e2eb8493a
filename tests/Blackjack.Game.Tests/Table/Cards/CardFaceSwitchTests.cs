/*
 * Checks that changing the card face style in the settings reaches the cards of a round already in
 * play. One test drives a whole round through RoundTable: it deals, snapshots the card backs and
 * the tag card's face, switches the style, then compares each card's material with the snapshot.
 * The round is then played out, so the hole card is followed from face down, through its turn, to
 * the discard pile.
 */
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Tests.Controller;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Table.Cards;

public class CardFaceSwitchTests
{
    [Fact]
    public void ANewFaceStyleReachesEveryCardAtOnceMidRoundAndTheBacksStay()
    {
        using var table = new RoundTable();
        table.Next(10, 10, 9, 8);
        Assert.True(table.RunUntil(table.AtBetting));
        table.TapChip();
        table.Tap(table.Controller.MainBetOpsPanel.BtnDeal);
        Assert.True(table.RunUntil(() => table.Controller.PlayerOpsPanel.IsShow, 10f), "the decisions never showed");
        List<Card> cards = [.. table.Controller.MainDeck.CardsMap.Values];
        // The snapshot is taken before the style changes, so the Assert.Same below can show that
        // each back is still the very same texture object.
        Dictionary<Card, Texture?> backs = cards.ToDictionary(c => c, c => material(c).GetTexture("_CardBack"));
        // The tag card is known by its negative Point. Single throws unless exactly one such card
        // is in the deck.
        Card tag = cards.Single(c => c.Data.Point < 0);
        Texture? tagFace = material(tag).GetTexture("_MainTex");

        table.Registry.GetModel<ISettingsModel>().CardfrontName.Value = CardPaths.FourColourFrontStyle;

        // The count covers face-down cards too; the tag card alone is left out.
        Assert.Equal(cards.Count - 1, table.Host.Scene.FindComponent<CardFaceSwitcher>()!.LastSwapped);
        // Face-up cards change at once; face-down ones load the new face the first time it shows.
        foreach (Card card in cards.Where(c => c != tag))
        {
            // A face-down card is expected to hold no face texture, so the name read through ?.
            // must be null.
            string? expected = card.IsReveal ? CardPaths.Face(CardPaths.FourColourFrontStyle, card.Data.SuitPoint) : null;
            Assert.Equal(expected, material(card).GetTexture("_MainTex")?.Name);
            Assert.Same(backs[card], material(card).GetTexture("_CardBack"));
        }
        Card hole = table.Controller.DealerHand.GetCard(1)!;
        Assert.False(hole.IsReveal);
        Assert.Same(tagFace, material(tag).GetTexture("_MainTex"));
        // The cards on the table keep where and how they lie, and the round plays on.
        Assert.NotNull(table.Controller.PlayerHand.GetCard(1));
        Assert.True(table.Controller.PlayerHand.GetCard(0)!.IsReveal);
        // The player stands on 10 and 9, which ends the player's turn and lets the dealer's hole
        // card be turned.
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        Assert.True(table.RunUntil(() =>
        {
            table.AnswerPanels();
            return hole.IsReveal;
        }), "the hole card was never turned");
        Assert.Equal(CardPaths.Face(CardPaths.FourColourFrontStyle, hole.Data.SuitPoint), material(hole).GetTexture("_MainTex")?.Name);
        Assert.True(table.RunUntil(() =>
        {
            table.AnswerPanels();
            return table.Controller.RoundsSettled == 1 && table.AtBetting();
        }), "the round did not end");
        table.AssertRoundCleared();
        // Face down in the discard pile, the card has let its face go.
        Assert.Null(material(hole).GetTexture("_MainTex"));
    }

    private static Material material(Card card) => card.GetComponent<MeshRenderer>()!.SharedMaterial!;
}
