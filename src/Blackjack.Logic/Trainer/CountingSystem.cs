/*
 * Keeps a running count from the round's events and quizzes the player on it at a reshuffle.
 * OnInit loads the saved totals and subscribes the handlers, which pass shown cards to see, where
 * the HiLo tag is added to RunningCount. onReshuffle freezes the count in AskedCount and sends
 * CountQuestionEvt; Answer compares the guess with that frozen value, saves and sends
 * CountAnsweredEvt. OnInit must run before anything that reads the deck, hands, settings or
 * storage, as it fills those fields.
 */
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Trainer;

/// <summary>
/// Counts each card as the round shows it face up: the opening cards but the hole card, every card
/// drawn, the hole card when it is turned. It only listens, so the round plays the same without it.
/// </summary>
public sealed class CountingSystem : AbstractSystem, ICountingSystem
{
    private const string saveFile = Const.STATIS_SAVE_PATH;
    /// <summary>
    /// The hole card has two positions: index 1 in the dealer's hand, but index 3 in the deal order
    /// that InitialDealEndEvt carries.
    /// </summary>
    private const int holeCardIndex = 1;
    private const int holeCardStep = 3;
    private const float cardsPerDeck = 52f;

    private IStorage storage = null!;
    private IDeckSystem deck = null!;
    private IHandSystem hands = null!;
    private ISettingsModel settings = null!;
    /// <summary>
    /// Both DealerHitEndEvt and RevealAndGameOverEndEvt lead to seeHoleCard; this flag, cleared by
    /// the next initial deal, keeps the card from counting twice.
    /// </summary>
    private bool isHoleSeen;

    /// <param name="isRecording">False for a registry nobody looks at (the simulator): nothing is listened to.</param>
    public CountingSystem(bool isRecording = true) => IsRecording = isRecording;

    public bool IsRecording { get; }

    public int RunningCount { get; private set; }

    public float TrueCount => HiLo.TrueCount(RunningCount, DecksLeft);

    public float DecksLeft
    {
        get
        {
            IReadOnlyList<CardData> shoe = deck.CardDatas;
            int left = 0;
            for (int i = 0; i < shoe.Count; i++)
            {
                // Entries with a point below 1 are no real cards. With 26 real ones left the
                // result is 26 / 52 = 0.5 decks, so a running count of 3 gives a true count of 6.
                if (shoe[i].Point >= 1)
                {
                    left++;
                }
            }
            return left / cardsPerDeck;
        }
    }

    public bool IsQuestionPending { get; private set; }

    public int AskedCount { get; private set; }

    public int SessionAsked { get; private set; }

    public int SessionRight { get; private set; }

    public int Asked { get; private set; }

    public int Right { get; private set; }

    protected override void OnInit()
    {
        storage = GetUtility<IStorage>();
        deck = GetSystem<IDeckSystem>();
        hands = GetSystem<IHandSystem>();
        settings = GetModel<ISettingsModel>();
        Asked = SavedRange.AtLeast(storage.LoadIntFromFile("CountAskCount", saveFile, 0), 0, 0, nameof(CountingSystem), "CountAskCount");
        // Asked has to be loaded first, as it is the upper bound for Right.
        Right = SavedRange.Within(storage.LoadIntFromFile("CountRightCount", saveFile, 0), 0, Asked, 0, nameof(CountingSystem), "CountRightCount");
        // Without recording the saved totals can still be read, but no event moves the count or
        // raises a question.
        if (!IsRecording)
        {
            return;
        }
        RegisterEvent<InitialDealEndEvt>(onInitialDeal);
        RegisterEvent<PlayerHitEndEvt>(e => see(e.CardData));
        RegisterEvent<PlayerDoubleEndEvt>(e => see(e.CardData));
        RegisterEvent<PlayerSplitEndEvt>(e => see(e.LeftCardData));
        RegisterEvent<AmendRightHandEndEvt>(e => see(e.RightCardData));
        RegisterEvent<DealerHitEndEvt>(onDealerHit);
        RegisterEvent<RevealAndGameOverEndEvt>(_ => seeHoleCard());
        RegisterEvent<ReshuffleEndEvt>(_ => onReshuffle());
        // A reset deck restarts the count without asking for it, unlike a reshuffle.
        RegisterEvent<ResetMainDeckEvt>(_ => RunningCount = 0);
        RegisterEvent<PostResetGameEvt>(_ => clear());
    }

    public void Answer(int guess)
    {
        if (!IsQuestionPending)
        {
            Log.Warning($"[CountingSystem] Answer: Something is wrong, no count was asked for; the answer {guess} is ignored.");
            return;
        }
        // Cleared before the event goes out, so a second answer, even one given by a listener, is
        // refused.
        IsQuestionPending = false;
        bool isRight = guess == AskedCount;
        SessionAsked = IntMath.AddSaturating(SessionAsked, 1);
        Asked = IntMath.AddSaturating(Asked, 1);
        if (isRight)
        {
            SessionRight = IntMath.AddSaturating(SessionRight, 1);
            Right = IntMath.AddSaturating(Right, 1);
        }
        save();
        SendEvent(new CountAnsweredEvt(guess, AskedCount, isRight, SessionRight, SessionAsked));
    }

    private void onInitialDeal(InitialDealEndEvt e)
    {
        isHoleSeen = false;
        CardData[]? cards = e.CardDatas;
        // Player, dealer, player face up; the dealer's second card lies face down.
        for (int i = 0; cards != null && i < cards.Length; i++)
        {
            // For 5, 10, 6 and a hidden king the count moves +1, -1, +1 and stands at 1; the
            // king's -1 waits for seeHoleCard.
            if (i != holeCardStep)
            {
                see(cards[i]);
            }
        }
    }

    private void onDealerHit(DealerHitEndEvt e)
    {
        seeHoleCard();
        IReadOnlyList<CardData>? drawn = e.CardDatas;
        for (int i = 0; drawn != null && i < drawn.Count; i++)
        {
            see(drawn[i]);
        }
    }

    private void seeHoleCard()
    {
        if (isHoleSeen)
        {
            return;
        }
        isHoleSeen = true;
        if (hands.GetHandCardData(HandType.DEALER, holeCardIndex) is CardData hole)
        {
            see(hole);
        }
    }

    // An event without its card (a record made by hand) counts nothing.
    private void see(CardData? card) => RunningCount += card == null ? 0 : HiLo.Tag(card.Point);

    private void onReshuffle()
    {
        if (settings.IsCountingOn.Value)
        {
            // Copied before the reset below, so cards of the new shoe do not change the right
            // answer. A question still unanswered is replaced and never enters the totals, which
            // grow in Answer.
            AskedCount = RunningCount;
            IsQuestionPending = true;
            SendEvent(new CountQuestionEvt(AskedCount));
        }
        RunningCount = 0;
    }

    private void clear()
    {
        RunningCount = 0;
        IsQuestionPending = false;
        SessionAsked = 0;
        SessionRight = 0;
        Asked = 0;
        Right = 0;
        save();
    }

    private void save()
    {
        storage.SaveIntToFile("CountAskCount", Asked, saveFile);
        storage.SaveIntToFile("CountRightCount", Right, saveFile);
    }
}
