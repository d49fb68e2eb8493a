/*
 * Times the shoe, hand scoring and hint lookup against one headless game built in Setup. Setup
 * resolves the systems and the UI state model once and deals a fixed position, which ScoreHand and
 * GetHint only query. The shoe benchmarks share one deck and change it as they run, so each call
 * starts from the state the previous one left. Every benchmark returns a value derived from its
 * work, so the work cannot be discarded as unused.
 */
using BenchmarkDotNet.Attributes;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Benchmarks.Rules;

/// <summary>The rule operations in the simulator's inner loop: the shoe, scoring and the advisor.</summary>
[MemoryDiagnoser]
public class RulesBenchmarks
{
    /// <summary>
    /// Doubles as loop count and OperationsPerInvoke, so the reported figure is per draw, with
    /// reshuffle time spread over the 1000 draws.
    /// </summary>
    private const int drawsPerInvoke = 1000;

    private IDeckSystem deck = null!;
    private IHandSystem hands = null!;
    private IBasicStrategySystem strategy = null!;
    private IUIStateModel uiState = null!;

    [GlobalSetup]
    public void Setup()
    {
        var game = new GameRoot(HeadlessPlatform.Create(new SystemRandom(7)));
        // Must run before the lookups below, which ask the initialised game for its parts.
        game.InitArchitecture();
        deck = game.GetSystem<IDeckSystem>();
        hands = game.GetSystem<IHandSystem>();
        strategy = game.GetSystem<IBasicStrategySystem>();
        uiState = game.GetModel<IUIStateModel>();
        deck.ResetCardDatas();

        // A soft 18 against a dealer 9: the soft table, the soft-17 translation and a two-card double check.
        hands.AddCardToHand(new CardData(0, 1, PokerSuit.HEART), HandType.PLAYER_MAIN);
        hands.AddCardToHand(new CardData(0, 7, PokerSuit.CLUB), HandType.PLAYER_MAIN);
        hands.AddCardToHand(new CardData(0, 9, PokerSuit.SPADE), HandType.DEALER);
        hands.AddCardToHand(new CardData(0, 12, PokerSuit.DIAMOND), HandType.DEALER);
        // Turns up the 9, added first; the 12 is not revealed here.
        hands.RevealCard(HandType.DEALER, 0);
    }

    [Benchmark(Description = "build and shuffle a 4-deck shoe")]
    public int BuildAndShuffleShoe()
    {
        deck.ResetCardDatas();
        return deck.CardDatas.Count;
    }

    [Benchmark(Description = "reshuffle a 4-deck shoe")]
    public int Reshuffle()
    {
        deck.Reshuffle();
        return deck.CardDatas.Count;
    }

    /// <summary>Draw and discard, reshuffling whenever the tag card comes out, as the game does between rounds.</summary>
    [Benchmark(Description = "draw (reshuffles amortised)", OperationsPerInvoke = drawsPerInvoke)]
    public int Draw()
    {
        int sum = 0;
        for (int i = 0; i < drawsPerInvoke; i++)
        {
            deck.Draw(out CardData card, out _);
            deck.Discard(card);
            sum += card.Point;
            // The flag is cleared in this loop, so one signal leads to one reshuffle.
            if (uiState.ShouldReshuffle)
            {
                deck.Reshuffle();
                uiState.ShouldReshuffle = false;
            }
        }
        return sum;
    }

    [Benchmark(Description = "score a hand: compare, result, dealer rule, texts")]
    public int ScoreHand()
    {
        int compare = hands.GetHandCompareSum(HandType.PLAYER_MAIN);
        GameResult result = hands.GetGameResult(HandType.PLAYER_MAIN);
        bool hit = hands.CanDealerHit();
        string text = hands.GetHandSumStr(HandType.PLAYER_MAIN);
        // Folds all four results into one number, so none of the calls is left unused.
        return compare + (int)result + (hit ? 1 : 0) + text.Length;
    }

    [Benchmark(Description = "GetHint")]
    public PlayerOpsType GetHint() => strategy.GetHint(HandType.PLAYER_MAIN);
}
