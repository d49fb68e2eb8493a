using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Game.Composition;
using Blackjack.Game.Table;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Table.Shoe;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Game.Tests.Shoe;

/// <summary>The whole table scene, headless with stand-in art, past its first frame (the shoe is built).</summary>
internal sealed class ShoeFixture
{
    public ShoeFixture(int decks = 4)
    {
        Host = new HeadlessHost();
        Host.Host.Resources.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(1, 1, [255, 255, 255, 255]));
        TableResources.Register(Host.Host.Resources);
        Registry = new GameRoot(HeadlessPlatform.Create(new SystemRandom(7)));
        Registry.InitArchitecture();
        Settings.Rules.Value = Settings.Rules.Value with { Decks = decks };
        Host.Scene.Build(scene => TableScene.Build(scene, Registry));
        Host.Step();
        Deck = Host.Scene.FindComponent<MainDeck>()!;
        Discard = Host.Scene.FindComponent<DiscardPile>()!;
        Shuffle = Host.Scene.FindComponent<ShufflePile>()!;
    }

    public HeadlessHost Host { get; }

    public GameRoot Registry { get; }

    public ISettingsModel Settings => Registry.GetModel<ISettingsModel>();

    public IDeckSystem DeckSystem => Registry.GetSystem<IDeckSystem>();

    public MainDeck Deck { get; }

    public DiscardPile Discard { get; }

    public ShufflePile Shuffle { get; }

    /// <summary>Every card object alive in the scene, wherever it lies.</summary>
    public List<Card> LiveCards()
    {
        var cards = new List<Card>();
        for (int i = 0; i < Host.Scene.RootCount; i++)
        {
            Host.Scene.GetRoot(i).GetComponentsInChildren(cards, includeInactive: true);
        }
        cards.RemoveAll(c => c.Node.IsDestroyed);
        return cards;
    }

    /// <summary>The back the casino's cards should show.</summary>
    public Texture BackOf(string casino) =>
        Host.Host.Resources.LoadTexture("Textures/Cards/cardbacks/" + Registry.GetModel<ICasinoModel>().CasinoDataMap[casino].CardbackName);

    /// <summary>Takes the next card from the shoe and clears it into the discard pile, resting where it lands.</summary>
    public Card DiscardOne(string cardID)
    {
        Card card = Deck.DrawCard(cardID)!;
        card.Node.LocalPosition = Discard.AddCardAndGetLocalPos(card);
        card.Node.LocalRotation = Quaternion.Identity;
        return card;
    }
}
