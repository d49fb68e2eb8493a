/*
 * Recomputes the player's money from round events alone and compares it with the model. The
 * constructor takes the current money and bet as the opening balance and subscribes; bet events
 * keep trackedBet, the deal copies it into handStakes, and doubles, splits and surrenders rewrite
 * those entries until settle turns each into a change of expectedMoney and of the round's tally.
 * RestartGameEvt then runs the table checks and passes the tally to RoundFinished. A mismatch is
 * recorded by fail and play goes on. Construct the auditor before the driver builds its first
 * shoe, since shoeTotal is set only by ShoeBuilt.
 */
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Sim.Driver;

/// <summary>
/// Keeps its own books from the round events (stakes, payouts, credits) and checks the table after
/// every round: empty hands, no stake left, the whole shoe with one tag card, and the money equal to
/// the starting money plus every settlement and credit.
/// </summary>
public sealed class TableAuditor : IDisposable
{
    private const int maxMessages = 20;

    private readonly IArchitecture architecture;
    private readonly IPlayerInfoModel player;
    private readonly IHandSystem hands;
    private readonly IDeckSystem deck;
    private readonly IManipulateSystem lucky;
    private readonly IStorage storage;
    private readonly List<IUnRegister> handles = new();
    private readonly List<string> messages = new();
    private const int maxDecks = 8;
    private const int cardsPerDeck = 52;

    // Cards of a well-formed shoe are told apart by deck, suit and point without building their ids;
    // anything else falls back to the id.
    private readonly bool[] seen = new bool[maxDecks * cardsPerDeck];
    /// <summary>
    /// Holds only the cards that have no slot in the seen array.
    /// </summary>
    private readonly HashSet<string> ids = new();
    /// <summary>
    /// Unsettled stake of each hand, indexed by the HandType value, so those values must stay
    /// within 0 to 3.
    /// </summary>
    private readonly long[] handStakes = new long[4];
    /// <summary>
    /// Moves at settlements and credits, not when chips are laid down, because the player's money
    /// still includes the stake while a round runs.
    /// </summary>
    private long expectedMoney;
    private long trackedBet;
    private long insureBet;
    private int shoeTotal;
    private long roundsChecked;
    private RoundTally round;
    private bool inRound;

    public TableAuditor(TableDriver driver)
    {
        architecture = driver.Architecture;
        player = architecture.GetModel<IPlayerInfoModel>();
        hands = architecture.GetSystem<IHandSystem>();
        deck = architecture.GetSystem<IDeckSystem>();
        lucky = architecture.GetSystem<IManipulateSystem>();
        storage = architecture.GetUtility<IStorage>();
        expectedMoney = player.Money;
        trackedBet = player.Bet;
        // The driver adds this top-up to the money itself. With a bonus of 100 and an advert bonus
        // of 300, the panel event credits 100 and this one the other 200.
        driver.LevelUpExtraCredited += credit;
        driver.ShoeBuilt += shoeBuilt;
        register();
    }

    /// <summary>Every how many rounds the shoe is scanned card by card and the save is compared; 1 = always.</summary>
    public int FullCheckInterval { get; set; } = 1;

    /// <summary>Called with each finished round's record.</summary>
    public Action<RoundTally>? RoundFinished { get; set; }

    public long Violations { get; private set; }

    /// <summary>The first violations found, for the report.</summary>
    public IReadOnlyList<string> Messages => messages;

    /// <summary>Takes the current money as the starting money, after it was set from outside the game.</summary>
    public void Rebase() => expectedMoney = player.Money;

    public void Dispose()
    {
        foreach (IUnRegister handle in handles)
        {
            handle.UnRegister();
        }
        // Emptying the list makes a second Dispose do nothing.
        handles.Clear();
    }

    // A new shoe's size is what every later round must find.
    private void shoeBuilt()
    {
        // Whole decks plus one tag card leave a remainder of 1: six decks give 313 = 6 * 52 + 1.
        // An empty shoe leaves 0 and is reported.
        shoeTotal = deck.CardDatas.Count + deck.DiscardCardDatas.Count;
        if (shoeTotal % 52 != 1)
        {
            fail($"a new shoe holds {shoeTotal} cards, not whole decks and the tag card");
        }
        checkShoeCards();
    }

    /// <summary>
    /// Never throws. Violations keeps counting after the message list is full, and the round number
    /// is the one in progress, as roundsChecked rises only after a round's checks.
    /// </summary>
    private void fail(string message)
    {
        Violations++;
        if (messages.Count < maxMessages)
        {
            messages.Add($"round {roundsChecked + 1}: {message}");
        }
    }

    /// <summary>
    /// Touches the books but not round.Net, which keeps bonuses and advert money out of the tally;
    /// callers that settle a bet add to Net themselves.
    /// </summary>
    private void credit(long amount) => expectedMoney = MoneyMath.AddSaturating(expectedMoney, amount);

    private void on<T>(Action<T> handler) => handles.Add(architecture.RegisterEvent(handler));

    private void register()
    {
        on<AddBetEndEvt>(e => trackedBet = e.TotalBet);
        on<AutoDealEndEvt>(e => trackedBet = e.TotalBet);
        on<ClearBetEvt>(_ => trackedBet = 0);
        on<ChangeCasinoEndEvt>(_ => trackedBet = 0);
        on<PostResetGameEvt>(e =>
        {
            trackedBet = 0;
            // A reset replaces the balance, so the books restart from the event's figure.
            expectedMoney = e.Money;
        });
        on<DecideBetEndEvt>(onDecideBet);
        on<BuyInsureEndEvt>(e =>
        {
            if (e.InsureBet != trackedBet / 2)
            {
                fail($"insurance of {e.InsureBet} on a stake of {trackedBet}");
            }
            insureBet = e.InsureBet;
            round.Insured = true;
        });
        on<VerifyInsureEndEvt>(onVerifyInsure);
        on<PlayerDoubleEndEvt>(e =>
        {
            int hand = (int)e.HandType;
            if (e.Bet != handStakes[hand] * 2)
            {
                fail($"doubling {handStakes[hand]} on {e.HandType} gave {e.Bet}");
            }
            handStakes[hand] = e.Bet;
            round.Doubles++;
        });
        on<PlayerSurrenderEndEvt>(e =>
        {
            long stake = handStakes[(int)HandType.PLAYER_MAIN];
            // The odd unit stays with the table: surrendering 25 returns 12 and leaves 13. The 13
            // is written back so that a losing settlement charges only that part.
            if (e.Bet != stake - stake / 2 || e.ReturnedMoney != stake / 2)
            {
                fail($"surrendering {stake} left {e.Bet} and returned {e.ReturnedMoney}");
            }
            handStakes[(int)HandType.PLAYER_MAIN] = e.Bet;
            round.Surrendered = true;
        });
        on<PlayerSplitEndEvt>(_ =>
        {
            // Each split hand carries the full main stake, so 100 becomes 100 and 100, and the
            // main hand has nothing left to settle.
            handStakes[(int)HandType.PLAYER_LEFT] = handStakes[(int)HandType.PLAYER_MAIN];
            handStakes[(int)HandType.PLAYER_RIGHT] = handStakes[(int)HandType.PLAYER_MAIN];
            handStakes[(int)HandType.PLAYER_MAIN] = 0;
            round.Split = true;
        });
        on<GameOverEndEvt>(e => settle(HandType.PLAYER_MAIN, e.GameResult, e.WinMoney));
        on<SplitedGameOverEndEvt>(e => settle(e.HandType, e.GameResult, e.WinMoney));
        on<ShowLvlUpPanelEndEvt>(e => credit(e.Bonus));
        on<WatchFreeADEndEvt>(e =>
        {
            if (e.IsSuccess)
            {
                credit(Const.WATCH_AD_BONUS);
            }
        });
        on<RestartGameEvt>(_ => onRoundEnd());
    }

    private void onDecideBet(DecideBetEndEvt e)
    {
        // The stake is not yet taken from the money: with 1000 and a bet of 100, the event must
        // say 900 while the model still says 1000.
        if (e.RemainMoney != player.Money - trackedBet)
        {
            fail($"remaining money {e.RemainMoney} at the deal, expected {player.Money - trackedBet}");
        }
        Array.Clear(handStakes);
        handStakes[(int)HandType.PLAYER_MAIN] = trackedBet;
        insureBet = 0;
        round = new RoundTally { InitialStake = trackedBet };
        inRound = true;
    }

    private void onVerifyInsure(VerifyInsureEndEvt e)
    {
        long delta;
        if (e.IsDealerBJ)
        {
            // Insurance pays 2 to 1, and its stake was never deducted, so the whole win is profit.
            // On a stake of 100 insured for 50, a dealer natural brings 100, which offsets a main
            // loss of 100. With nothing insured, both branches come to 0.
            long won = MoneyMath.AddSaturating(insureBet, insureBet);
            if (e.WinInsureBet != won)
            {
                fail($"insurance of {insureBet} won {e.WinInsureBet}");
            }
            credit(won);
            delta = won;
        }
        else
        {
            expectedMoney -= insureBet;
            delta = -insureBet;
        }
        round.Net += delta;
        insureBet = 0;
    }

    private void settle(HandType hand, GameResult result, long winMoney)
    {
        long stake = handStakes[(int)hand];
        // Clearing the entry means a second settlement of the same hand is judged against a stake
        // of 0.
        handStakes[(int)hand] = 0;
        // Wins are profit without the stake. A blackjack pays 3 to 2 rounded down: 25 gives 25 +
        // 12 = 37.
        long expectedWin = result switch
        {
            GameResult.WIN => stake,
            GameResult.BJ_WIN => MoneyMath.AddSaturating(stake, stake / 2),
            _ => 0,
        };
        if (winMoney != expectedWin)
        {
            fail($"{result} on a stake of {stake} paid {winMoney}, expected {expectedWin}");
        }
        round.Hands++;
        switch (result)
        {
            case GameResult.WIN:
            case GameResult.BJ_WIN:
                // Books the amount really paid, not the expected one, so a wrong payout is
                // reported above and not again by the money check.
                credit(winMoney);
                round.Net += winMoney;
                round.Wins++;
                round.PlayerBlackjack |= result == GameResult.BJ_WIN;
                break;
            case GameResult.PUSH:
                round.Pushes++;
                break;
            default:
                // Charges the stake as it now stands: 200 after doubling 100.
                expectedMoney -= stake;
                round.Net -= stake;
                round.Losses++;
                break;
        }
    }

    private void onRoundEnd()
    {
        if (!inRound)
        {
            fail("a new round began without a dealt round before it");
        }
        inRound = false;
        round.Lucky = lucky.IsLuckyGame;
        checkTable();
        roundsChecked++;
        // Comes after the checks, so the callback sees Violations up to date; the tally is a
        // struct, so it receives its own copy.
        RoundFinished?.Invoke(round);
    }

    private void checkTable()
    {
        for (int h = 0; h < 4; h++)
        {
            int count = hands.GetCardCount((HandType)h);
            if (count != 0)
            {
                fail($"{(HandType)h} still holds {count} cards");
            }
        }
        if (player.Bet != 0 || player.LeftBet != 0 || player.RightBet != 0 || player.InsureBet != 0)
        {
            fail($"stakes left: bet {player.Bet}, left {player.LeftBet}, right {player.RightBet}, insurance {player.InsureBet}");
        }
        if (player.Money != expectedMoney)
        {
            fail($"money {player.Money}, but the books say {expectedMoney}");
            // Adopts the actual money so that one discrepancy is not reported again every round.
            expectedMoney = player.Money;
        }
        int total = deck.CardDatas.Count + deck.DiscardCardDatas.Count;
        if (total != shoeTotal)
        {
            fail($"the shoe and the discard pile hold {total} cards, expected {shoeTotal}");
        }
        // roundsChecked is still the count before this round, so the first round is always
        // scanned; an interval of 10 scans rounds 1, 11 and 21. The interval must not be 0, which
        // would throw here.
        if (roundsChecked % FullCheckInterval == 0)
        {
            checkShoeCards();
            long saved = storage.LoadLongFromFile("Money", Const.GAME_SAVE_PATH, long.MinValue);
            if (saved != player.Money)
            {
                fail($"saved money {saved} differs from the money {player.Money} between rounds");
            }
        }
    }

    private void checkShoeCards()
    {
        Array.Clear(seen);
        ids.Clear();
        int tags = 0;
        // Both piles share the same marks and tag count, which catches a card lying in each of
        // them.
        countCards(deck.CardDatas, ref tags);
        countCards(deck.DiscardCardDatas, ref tags);
        if (tags != 1)
        {
            fail($"the shoe holds the tag card {tags} times");
        }
    }

    private void countCards(IReadOnlyList<CardData> cards, ref int tags)
    {
        for (int i = 0; i < cards.Count; i++)
        {
            CardData card = cards[i];
            if (card.Point < 0)
            {
                tags++;
            }
            else if (!markSeen(card))
            {
                fail($"card {card.ID} is in the shoe twice");
            }
        }
    }

    private bool markSeen(CardData card)
    {
        int suit = (int)card.Suit;
        // The casts to uint turn negative values into huge ones, so one comparison covers both
        // ends. A card outside the ranges is not a failure in itself, only if its id repeats.
        if ((uint)card.DeckIndex >= maxDecks || (uint)suit > 3 || card.Point is < 1 or > 13)
        {
            return ids.Add(card.ID);
        }
        // Gives each card its own index from 0 to 415: deck 1, suit 2, point 5 is 52 + 26 + 4 =
        // 82.
        int slot = card.DeckIndex * cardsPerDeck + suit * 13 + card.Point - 1;
        if (seen[slot])
        {
            return false;
        }
        seen[slot] = true;
        return true;
    }
}
