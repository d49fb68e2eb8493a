/*
 * Runs the shoe as a list whose index 0 is dealt next, with a discard pile and one tag card that
 * travels between the two. ResetCardDatas builds and shuffles the shoe, the draw methods take
 * cards out, Discard collects them after play, and Reshuffle brings the pile back. Ordinary draws
 * go through takeTop, which refills an empty shoe, while the steered draws search the list and
 * remove a card from the middle. OnInit must run before a shoe is built, because it prepares the
 * 52 template cards and the settings. Cards lying in hands belong to neither list, so a reshuffle
 * leaves them out.
 */
using System.Runtime.InteropServices;
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Rules;

/// <summary>The multi-deck shoe with its tag card, the discard pile and the steered draws of a lucky game.</summary>
public sealed class DeckSystem : AbstractSystem, IDeckSystem
{
    private const int defaultNumOfDecks = 4;

    /// <summary>The tag card lies with 39 to 68 cards behind it.</summary>
    public const int TagMaxCardsBehind = 68;

    public const int TagMinCardsBehind = 39;

    private const int cardsPerDeck = 52;

    private readonly ShoeCardList cardDatas = new();
    private readonly List<CardData> discardDatas = new();
    /// <summary>
    /// One instance serves every shoe; its negative point is what the draw methods test to tell it
    /// from a playing card.
    /// </summary>
    private readonly CardData tagCardData = new(-1, -1, PokerSuit.SPADE);
    /// <summary>
    /// One template for each suit and point, copied once per deck with that deck's index.
    /// </summary>
    private CardData[] deckSetInUse = Array.Empty<CardData>();
    private ISettingsModel settingsModel = null!;
    private IUIStateModel uiStateModel = null!;
    private IRandom random = null!;

    public IReadOnlyList<CardData> CardDatas => cardDatas;

    public int Decks { get; private set; }

    public IReadOnlyList<CardData> DiscardCardDatas => discardDatas;

    protected override void OnInit()
    {
        settingsModel = GetModel<ISettingsModel>();
        uiStateModel = GetModel<IUIStateModel>();
        random = GetUtility<IRandom>();
        initDeckSet();
    }

    public void ResetCardDatas()
    {
        int decks = readNumOfDecks();
        Decks = decks;
        int count = decks * cardsPerDeck;
        // The extra place is for the tag card: four decks give 208 cards and a list of 209.
        cardDatas.Reset(count + 1);
        discardDatas.Clear();
        discardDatas.EnsureCapacity(count + 1);
        for (int d = 0; d < decks; d++)
        {
            for (int i = 0; i < deckSetInUse.Length; i++)
            {
                CardData template = deckSetInUse[i];
                cardDatas.Add(new CardData(d, template.Point, template.Suit));
            }
        }
        // The shuffle runs before the tag card goes in, so the tag's place is decided by
        // pickTagPosition alone.
        shuffle();

        int t = pickTagPosition(count);
        // The card at the chosen place moves to the end and the tag takes its slot, so no card is
        // lost. With 208 cards the place is 140 to 169, which leaves 68 to 39 cards behind the
        // tag.
        cardDatas.Add(cardDatas[t]);
        cardDatas[t] = tagCardData;
    }

    public void Reshuffle()
    {
        // The tag card comes back with the pile if it was drawn, or is still in the shoe if not,
        // so the search below finds it either way once a shoe has been built.
        cardDatas.AddRange(discardDatas);
        discardDatas.Clear();
        shuffle();

        int p = findTagCard();
        if (p < 0)
        {
            Log.Warning("[DeckSystem] Reshuffle: The shoe holds no tag card, it has not been built yet.");
            return;
        }
        int t = pickTagPosition(cardDatas.Count);
        // Swaps the tag from where the shuffle left it to its chosen place; when both are the same
        // slot, nothing changes.
        cardDatas[p] = cardDatas[t];
        cardDatas[t] = tagCardData;
    }

    public bool Draw(out CardData card, out CardData? tagCard)
    {
        tagCard = null;
        card = takeTop();
        // A loop rather than a single test, because a refill inside takeTop can put the tag card
        // on top again. It ends because refill leaves at least one playing card in the shoe.
        while (card.Point < 0)
        {
            tagCard = card;
            // Nothing in this class clears the flag, not even Reshuffle, so the code that acts on
            // it has to.
            uiStateModel.ShouldReshuffle = true;
            discardDatas.Add(card);
            card = takeTop();
        }
        return tagCard != null;
    }

    /// <summary>
    /// One pass looks for an exact point and remembers the first playing card as the fallback.
    /// Points are not grouped by value: asking for 10 does not match a jack (11). It does not
    /// refill an empty shoe.
    /// </summary>
    public CardData? DrawSpecificPoint(int point)
    {
        int fallback = -1;
        for (int i = 0; i < cardDatas.Count; i++)
        {
            int p = cardDatas[i].Point;
            // The second test keeps a request for -1 from pulling out the tag card.
            if (p == point && p >= 0)
            {
                return cardDatas.RemoveAt(i);
            }
            if (fallback < 0 && p >= 0)
            {
                fallback = i;
            }
        }
        return fallback < 0 ? null : cardDatas.RemoveAt(fallback);
    }

    public bool DrawUnderPoint(int pointValue, out CardData card, out CardData? tagCard)
    {
        for (int i = 0; i < cardDatas.Count; i++)
        {
            int p = cardDatas[i].Point;
            // Faces count as 10, so a limit of 10 accepts ace to 9, a limit of 11 accepts any
            // playing card, and a limit of 1 accepts none and ends in the ordinary draw.
            if (p >= 0 && Math.Min(p, 10) < pointValue)
            {
                card = cardDatas.RemoveAt(i);
                tagCard = null;
                // False means that no tag card came up; the search passes over it and leaves it in
                // the shoe.
                return false;
            }
        }
        Log.Warning($"[DeckSystem] DrawUnderPoint: Can not find a card point under {pointValue}, just draw as usual.");
        return Draw(out card, out tagCard);
    }

    public bool DrawPointNot(int pointValue, out CardData card, out CardData? tagCard)
    {
        for (int i = 0; i < cardDatas.Count; i++)
        {
            int p = cardDatas[i].Point;
            // An excluded value other than 1, 10 or 11 allows every card, so the first playing
            // card is taken.
            if (p >= 0 && isPointAllowed(p, pointValue))
            {
                card = cardDatas.RemoveAt(i);
                tagCard = null;
                return false;
            }
        }
        Log.Warning($"[DeckSystem] DrawPointNot: Can not find a card point under {pointValue}, just draw as usual.");
        return Draw(out card, out tagCard);
    }

    public void Discard(IReadOnlyList<CardData> cards)
    {
        // Hands are lists: copied in one go rather than card by card through the interface.
        if (cards is List<CardData> list)
        {
            // The references are copied into the pile, so the caller may clear its own list
            // afterwards, as the hand system does.
            discardDatas.AddRange(CollectionsMarshal.AsSpan(list));
            return;
        }
        for (int i = 0; i < cards.Count; i++)
        {
            discardDatas.Add(cards[i]);
        }
    }

    public void Discard(CardData card) => discardDatas.Add(card);

    private static bool isPointAllowed(int point, int excluded) => excluded switch
    {
        1 or 11 => point != 1,
        10 => point < 10,
        _ => true,
    };

    private void initDeckSet()
    {
        PokerSuit[] suits = Enum.GetValues<PokerSuit>();
        deckSetInUse = new CardData[suits.Length * 13];
        for (int s = 0; s < suits.Length; s++)
        {
            for (int point = 1; point <= 13; point++)
            {
                deckSetInUse[s * 13 + point - 1] = new CardData(0, point, suits[s]);
            }
        }
    }

    private int readNumOfDecks()
    {
        int decks = settingsModel.Rules.Value.Decks;
        if (TableRules.IsDeckCount(decks))
        {
            return decks;
        }
        Log.Warning($"[DeckSystem] ResetCardDatas: Unsupported number of decks {decks}, using {defaultNumOfDecks}.");
        return defaultNumOfDecks;
    }

    // Fisher-Yates over the whole shoe; j runs from i to the last card, both included.
    private void shuffle()
    {
        // The span looks straight into the list's storage, so no card may be added or removed
        // while it is in use.
        Span<CardData> cards = cardDatas.AsSpan();
        for (int i = 0; i < cards.Length; i++)
        {
            int j = random.Range(i, cards.Length);
            (cards[i], cards[j]) = (cards[j], cards[i]);
        }
    }

    // A shoe smaller than 68 cards (one deck) keeps the range but clamps it into the shoe.
    private int pickTagPosition(int count)
    {
        // Range excludes its upper bound, hence the + 1 on return. For one deck of 52 the lower
        // bound is clamped from -16 to 0 and the upper is 13, so the tag may even lie on top.
        int min = Math.Max(0, count - TagMaxCardsBehind);
        int max = Math.Max(min, count - TagMinCardsBehind);
        return random.Range(min, max + 1);
    }

    private int findTagCard()
    {
        for (int i = 0; i < cardDatas.Count; i++)
        {
            if (cardDatas[i].Point == tagCardData.Point)
            {
                return i;
            }
        }
        return -1;
    }

    // The tag card keeps 39 cards behind it, so a round never empties the shoe; if it somehow does,
    // the discard pile is shuffled back in rather than dealing nothing.
    private CardData takeTop()
    {
        if (cardDatas.Count == 0)
        {
            refill();
        }
        return cardDatas.RemoveAt(0);
    }

    /// <summary>
    /// Tries the discard pile first, then a new shoe. The second check is separate because the pile
    /// may have held nothing but the tag card, which cannot be dealt. A shoe that was not built
    /// before the first draw is also built this way.
    /// </summary>
    private void refill()
    {
        if (discardDatas.Count > 0)
        {
            Log.Warning("[DeckSystem] Draw: The shoe is empty, shuffling the discard pile back in.");
            Reshuffle();
        }
        if (!hasCardToDeal())
        {
            Log.Error("[DeckSystem] Draw: No card left to deal, building a fresh shoe.");
            ResetCardDatas();
        }
    }

    private bool hasCardToDeal()
    {
        for (int i = 0; i < cardDatas.Count; i++)
        {
            if (cardDatas[i].Point >= 0)
            {
                return true;
            }
        }
        return false;
    }
}
