using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Table.Cards;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Table.Shoe;

/// <summary>
/// Lays out a card object for every card of the logical shoe whenever it is rebuilt (on the first frame
/// and on each <see cref="ResetMainDeckEvt"/>), in the casino's card back, and shows the casino's cover
/// on the shoe. The objects of the last shoe are dealt again rather than made anew.
/// </summary>
public sealed class MainDeckController : Component
{

    private ISettingsModel settingsModel = null!;
    private ICasinoModel casinoModel = null!;
    private IDeckSystem deckSystem = null!;
    private CardUtil cardUtil = null!;
    private int unloadAfterFrame = -1;

    // The last shoe's card objects by identifier, while a rebuild hands them on.
    private readonly Dictionary<string, Card> lastShoe = new(StringComparer.Ordinal);

    public MainDeck? MainDeck { get; set; }

    public DiscardPile? DiscardPile { get; set; }

    /// <summary>Where the settings, casinos and the logical shoe are read from; handed over by the builder.</summary>
    public IArchitecture? Registry { get; set; }

    protected override void Awake()
    {
        IArchitecture registry = Registry ?? throw new InvalidOperationException("[MainDeckController] Awake: No registry was handed over; build the shoe with ShoeBuilder.");
        if (MainDeck == null || DiscardPile == null)
        {
            throw new InvalidOperationException("[MainDeckController] Awake: The shoe or the discard pile is missing; build the shoe with ShoeBuilder.");
        }
        settingsModel = registry.GetModel<ISettingsModel>();
        casinoModel = registry.GetModel<ICasinoModel>();
        deckSystem = registry.GetSystem<IDeckSystem>();
        cardUtil = new CardUtil(Scene, Resources);
        if (findCasino("Awake", "the shoe keeps its cover") is CasinoData casino)
        {
            MainDeck.ChangeOutfitByCasino(casino);
        }
        AddUnRegister(registry.RegisterEvent<ResetMainDeckEvt>(_ => resetMainDeck()));
        AddUnRegister(registry.RegisterEvent<ChangeCasinoEndEvt>(readAhead));
    }

    // The new casino's back and cover are read while the curtain closes, before the shoe is rebuilt in them.
    private void readAhead(ChangeCasinoEndEvt e)
    {
        Resources.ReadAheadImage(CardPaths.Back(e.CasinoData.CardbackName));
        Resources.ReadAheadImage(CardPaths.Cover(e.CasinoData.CardbackName));
    }

    protected override void Start() => resetMainDeck();

    protected override void LateUpdate()
    {
        // The old cards leave the scene at the end of the frame they were destroyed in (the next one when
        // the rebuild came between frames); only then are the textures that only they drew unused.
        if (unloadAfterFrame >= 0 && Host.Time.FrameCount > unloadAfterFrame)
        {
            unloadAfterFrame = -1;
            Host.UnloadUnusedAssets();
        }
    }

    private void resetMainDeck()
    {
        MainDeck mainDeck = MainDeck!;
        deckSystem.ResetCardDatas();
        mainDeck.TakeCards(lastShoe);
        DiscardPile!.ClearCards();

        // The back goes on the shared material first, so every new card's own copy carries it.
        Texture? back = null;
        if (findCasino("resetMainDeck", "the cards keep their back") is CasinoData casino)
        {
            back = Resources.LoadTexture(CardPaths.Back(casino.CardbackName));
            Resources.LoadMaterial(Card.CARD_MAT_PATH).SetTexture("_CardBack", back);
        }

        string cardfrontName = settingsModel.CardfrontName.Value;
        IReadOnlyList<CardData> records = deckSystem.CardDatas;
        for (int i = 0; i < records.Count; i++)
        {
            CardData record = records[i];
            Card card;
            if (lastShoe.Remove(record.ID, out Card? old) && !old.Node.IsDestroyed)
            {
                card = old;
                card.Recycle(record.Point < 0 ? null : back);
            }
            else
            {
                card = cardUtil.GenerateCard();
            }
            card.Node.Name = record.ID;
            card.Data = record;
            if (!mainDeck.Register(record.ID, card))
            {
                Scene.Destroy(card.Node);
                continue;
            }
            mainDeck.AddCard(card);
            if (record.Point < 0)
            {
                card.LoadTagCardMat();
            }
            else
            {
                card.LoadFront(cardfrontName);
                card.ShowCardback();
            }
        }
        foreach (Card unused in lastShoe.Values)
        {
            Scene.Destroy(unused.Node);
        }
        lastShoe.Clear();
        unloadAfterFrame = Host.Time.FrameCount + 1;
    }

    private CasinoData? findCasino(string method, string fallback)
    {
        string name = settingsModel.CasinoName.Value;
        if (casinoModel.CasinoDataMap.TryGetValue(name, out CasinoData? casino))
        {
            return casino;
        }
        Log.Warning("[MainDeckController] " + method + ": Can not find casino " + name + ", " + fallback + ".");
        return null;
    }
}
