using System.Numerics;
using Blackjack.Engine.Randomness;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Game.Table.Cards;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Table.Shoe;

/// <summary>
/// The shoe on the table: every card object of the logical shoe by card identifier, wherever it lies now,
/// the cover that shows the deck, and the draw point where a card waits to be dealt. Cards resting in the
/// shoe lie under the cover and are not drawn.
/// </summary>
public sealed class MainDeck : Component
{
    private static readonly Vector2 hiddenCoverPos = new(3.08f, 5.44f);

    private readonly Dictionary<string, Card> cardsMap = new(StringComparer.Ordinal);
    private readonly List<Card> candidates = new();
    private Vector3 coverOriPos;

    /// <summary>Where the cards in the shoe lie, all at its origin (under the cover, not drawn).</summary>
    public Node? CardSlot { get; set; }

    /// <summary>The draw point: a drawn card waits here, face down, until it is dealt.</summary>
    public Node? DrawPosRt { get; set; }

    public SpriteRenderer? DeckCover { get; set; }

    /// <summary>Every card object of the shoe, wherever it lies.</summary>
    public IReadOnlyDictionary<string, Card> CardsMap => cardsMap;

    protected override void Awake()
    {
        if (CardSlot == null || DrawPosRt == null || DeckCover == null)
        {
            throw new InvalidOperationException("[MainDeck] Awake: The shoe was built without its card slot, draw point or cover; build it with ShoeBuilder.");
        }
        coverOriPos = DeckCover.Node.LocalPosition;
    }

    /// <summary>Puts the card back in the shoe, flat at its origin.</summary>
    public void AddCard(Card card)
    {
        card.Node.SetParent(CardSlot, keepWorld: false);
        card.Node.LocalPosition = Vector3.Zero;
        card.Node.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The card with that identifier, now waiting at the draw point; null (with a warning) when the shoe has none.</summary>
    public Card? DrawCard(string cardID)
    {
        if (!cardsMap.TryGetValue(cardID, out Card? card))
        {
            Log.Warning("[MainDeck] DrawCard: Can not find card " + cardID + " in the shoe.");
            return null;
        }
        // Local values are kept: the card shows up at the draw point as it lay in the shoe.
        card.Node.SetParent(DrawPosRt, keepWorld: false);
        return card;
    }

    /// <summary>The cover shows the casino's card back.</summary>
    public void ChangeOutfitByCasino(CasinoData casinoData) =>
        DeckCover!.Sprite = Resources.LoadSprite(CardPaths.Cover(casinoData.CardbackName));

    /// <summary>Slides the cover, and the cards under it, out of view.</summary>
    public Tween HideAnim(float dura) => DeckCover!.Node.LocalMoveTo(new Vector3(hiddenCoverPos, coverOriPos.Z), dura);

    public Tween ShowAnim(float dura) => DeckCover!.Node.LocalMoveTo(coverOriPos, dura);

    /// <summary>Up to n cards of the shoe in a random order, never the tag card (fewer when fewer exist).</summary>
    public Card[] GetRandomCards(int n)
    {
        candidates.Clear();
        foreach (Card card in cardsMap.Values)
        {
            if (card.Data.Point > 0)
            {
                candidates.Add(card);
            }
        }
        int count = Math.Clamp(n, 0, candidates.Count);
        var picked = new Card[count];
        RandomSource random = Host.Random;
        // A partial shuffle: each pick is uniform among the cards not yet picked.
        for (int i = 0; i < count; i++)
        {
            int j = random.Next(i, candidates.Count);
            (candidates[i], candidates[j]) = (candidates[j], candidates[i]);
            picked[i] = candidates[i];
        }
        candidates.Clear();
        return picked;
    }

    /// <summary>Files a new card object under its identifier; false (with a warning) when the identifier is taken.</summary>
    internal bool Register(string cardID, Card card)
    {
        if (!cardsMap.TryAdd(cardID, card))
        {
            Log.Warning("[MainDeck] Register: Card " + cardID + " is in the shoe twice, the second one is left out.");
            return false;
        }
        return true;
    }

    /// <summary>Hands every card object over to <paramref name="into"/> by identifier and empties the map.</summary>
    internal void TakeCards(Dictionary<string, Card> into)
    {
        foreach (KeyValuePair<string, Card> entry in cardsMap)
        {
            into[entry.Key] = entry.Value;
        }
        cardsMap.Clear();
    }
}
