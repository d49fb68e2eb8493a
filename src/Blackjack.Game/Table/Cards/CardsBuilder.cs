/*
 * Sets the casino's back on the card material, then builds two hand nodes and fills each through
 * addCard. Each card hangs under its own slot, and the slot under its hand, so moving a hand or
 * slot carries the cards along. The slot and card templates from CardResources must be registered
 * first.
 */
using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Table.Cards;

/// <summary>Gives the cards the casino's back and deals the opening hands: the dealer's ace up and hole card down, the player's two up.</summary>
public static class CardsBuilder
{
    public static void Build(TableContext context)
    {
        // Without a casino the material keeps the back it has, and the hands are still dealt.
        if (context.Casino != null)
        {
            context.Resources.LoadMaterial(Card.CARD_MAT_PATH).SetTexture("_CardBack", context.Resources.LoadTexture(CardPaths.Back(context.Casino.CardbackName)));
        }
        string cardfrontName = context.Registry.GetModel<ISettingsModel>().CardfrontName.Value;
        Scene scene = context.Scene;

        Node dealer = scene.CreateNode("DealerHand");
        dealer.LocalPosition = TableLayout.DealerHandPosition;
        addCard(scene, dealer, new CardData(0, 1, PokerSuit.SPADE), TableLayout.DealerOpeningSlots[0], cardfrontName, faceUp: true);
        addCard(scene, dealer, new CardData(0, 7, PokerSuit.HEART), TableLayout.DealerOpeningSlots[1], cardfrontName, faceUp: false);

        Node player = scene.CreateNode("PlayerHand");
        player.LocalPosition = TableLayout.PlayerHandPosition;
        addCard(scene, player, new CardData(1, 13, PokerSuit.DIAMOND), TableLayout.PlayerOpeningSlots[0], cardfrontName, faceUp: true);
        addCard(scene, player, new CardData(2, 9, PokerSuit.CLUB), TableLayout.PlayerOpeningSlots[1], cardfrontName, faceUp: true);
    }

    private static void addCard(Scene scene, Node hand, CardData data, CardPlace place, string cardfrontName, bool faceUp)
    {
        Node slotNode = scene.Instantiate(CardResources.CardSlotPrefabPath, hand);
        slotNode.LocalPosition = place.Position;
        // The tilt goes on the slot rather than the card, so the card and its shadow turn
        // together.
        slotNode.LocalEulerAngles = new Vector3(0f, 0f, place.Tilt);
        Node cardNode = scene.Instantiate(CardResources.CardPrefabPath, slotNode);
        cardNode.LocalPosition = TableLayout.CardInSlot;
        Card card = cardNode.GetComponent<Card>()!;
        // Data has to be set before LoadFront, which builds the face path from Data.SuitPoint.
        card.Data = data;
        card.LoadFront(cardfrontName);
        if (faceUp)
        {
            // LoadFront only noted the path, as the card was not yet revealed; this call loads the
            // picture and turns the mesh to 180.
            card.ShowCardfront();
        }
        else
        {
            card.ShowCardback();
        }
        // The slot's Awake hides a shadow that was not set up before, so a filled slot must switch
        // it on.
        slotNode.GetComponent<CardSlot>()!.SetShadowOnOff(true);
    }
}
