/*
 * Builds the dealer's, main, left and right hands for the hand tests, without the rest of the
 * table. The constructor registers the resources, initialises the registry, builds the hands and
 * steps one frame, in that order, so a test starts with hands that are ready to use. Tests then
 * drive time through Host and change settings through Registry.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Game.Table;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Table.Hands;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Rules;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Game.Tests.Hands;

/// <summary>The four hands built into a headless scene with stand-in art, past their first frame.</summary>
internal sealed class HandsFixture
{
    public HandsFixture(int width = 1080, int height = 1920)
    {
        Host = new HeadlessHost(width, height);
        Host.Host.Resources.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(1, 1, [255, 255, 255, 255]));
        TableResources.Register(Host.Host.Resources);
        // The fixed seed makes the random source repeat the same sequence in every run.
        Registry = new GameRoot(HeadlessPlatform.Create(new SystemRandom(7)));
        Registry.InitArchitecture();
        Hands = HandsBuilder.Build(Host.Scene, Registry);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public GameRoot Registry { get; }

    public TableHands Hands { get; }

    /// <summary>A card lying in the slot, as the deal leaves it.</summary>
    public Card Deal(Hand hand, int slot, int point = 5)
    {
        Card card = Host.Scene.Instantiate(CardResources.CardPrefabPath).GetComponent<Card>()!;
        card.Data = new CardData(0, point, PokerSuit.CLUB);
        // A slot past the end makes the hand grow here. The card takes the slot as parent without
        // keeping its world position, and is then centred on it.
        card.Node.SetParent(hand.GetCardSlot(slot), keepWorld: false);
        card.Node.LocalPosition = Vector3.Zero;
        return card;
    }

    /// <summary>
    /// Reads through GetCardSlot, so an index past the end would add slots and change the row under
    /// test.
    /// </summary>
    public static float SlotX(Hand hand, int slot) => hand.GetCardSlot(slot).LocalPosition.X;
}
