using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;
using Blackjack.Sim.Driver;

namespace Blackjack.Game.Tests.Controller;

/// <summary>
/// Whole rounds on the real table scene and controller, played through the pointer on a stacked shoe.
/// Each is played again by the headless driver on the same seed and shoe: the screen must send the
/// same events in the same order (the chain table's) and end with the same money.
/// </summary>
public class WholeRoundTests
{
    private const ulong seed = 11;

    public static TheoryData<RoundCase> Rounds =>
    [
        new RoundCase("plain", [10, 10, 9, 8], [PlayerOpsType.STAND], results: [GameResult.WIN]),
        new RoundCase("push", [10, 10, 8, 8], [PlayerOpsType.STAND], results: [GameResult.PUSH]),
        new RoundCase("bust", [10, 7, 6, 10, 10], [PlayerOpsType.HIT], results: [GameResult.PLAYER_BUST]),
        new RoundCase("double, dealer busts", [6, 6, 5, 10, 9, 10], [PlayerOpsType.DOUBLE], results: [GameResult.WIN]),
        new RoundCase("split", [8, 6, 8, 10, 10, 9, 10], [PlayerOpsType.SPLIT, PlayerOpsType.STAND, PlayerOpsType.STAND],
            results: [GameResult.WIN, GameResult.WIN]),
        new RoundCase("split, a bust and a double", [8, 6, 8, 10, 10, 10, 3, 9, 10],
            [PlayerOpsType.SPLIT, PlayerOpsType.HIT, PlayerOpsType.DOUBLE],
            results: [GameResult.PLAYER_BUST, GameResult.WIN]),
        new RoundCase("insurance bought and won", [10, 1, 9, 13], [], insurance: [true], results: [GameResult.BJ_LOSE]),
        new RoundCase("insurance declined, the dealer peeks", [10, 1, 9, 7], [PlayerOpsType.STAND], insurance: [false],
            results: [GameResult.WIN]),
        new RoundCase("player natural", [1, 9, 13, 7], [], results: [GameResult.BJ_WIN]),
        new RoundCase("dealer natural", [10, 13, 9, 1], [], results: [GameResult.BJ_LOSE]),
        new RoundCase("tag card and reshuffle", [10, 10, 9, 8], [PlayerOpsType.STAND], tagCardAt: 1, results: [GameResult.WIN]),
    ];

    [Theory]
    [MemberData(nameof(Rounds))]
    public void ARoundPlaysTheChainInOrderAndLeavesTheTableClear(RoundCase round)
    {
        using var table = new RoundTable(seed);
        round.Stack(table.Deck);
        foreach (PlayerOpsType decision in round.Decisions)
        {
            table.Decisions.Enqueue(decision);
        }
        foreach (bool answer in round.Insurance)
        {
            table.Insurance.Enqueue(answer);
        }

        // What the dealer's label shows when the settlement begins: the round's final dealer total.
        var dealerShown = new List<string>();
        table.Registry.RegisterEvent<GameOverEndEvt>(_ => dealerShown.Add(table.Controller.DealerHand.PointSumText!.Value));
        table.Registry.RegisterEvent<SplitedGameOverEndEvt>(_ => dealerShown.Add(table.Controller.DealerHand.PointSumText!.Value));

        table.PlayRound();

        table.AssertRoundCleared();
        string dealerFinal = table.Tape.All<DealerHitEndEvt>().Select(e => e.FinalSumStr)
            .Concat(table.Tape.All<RevealAndGameOverEndEvt>().Select(e => e.DealerHandSumStr)).LastOrDefault() ?? string.Empty;
        // A split hand that busts is settled before the dealer plays.
        Assert.Equal(dealerFinal, dealerShown[^1]);
        Assert.Empty(table.Decisions);
        GameResult[] results =
        [
            .. table.Tape.All<GameOverEndEvt>().Select(e => e.GameResult),
            .. table.Tape.All<SplitedGameOverEndEvt>().Select(e => e.GameResult),
        ];
        Assert.Equal(round.Results, results);
        // One announcement per settled hand (each split hand has its own), and one for the insurance.
        int insurance = table.Tape.Names.Contains(nameof(VerifyInsureEndEvt)) ? 1 : 0;
        Assert.Equal(round.Results.Length + insurance, table.Announcements);
        Assert.Equal(round.TagCardAt >= 0, table.Tape.Names.Contains(nameof(ReshuffleEndEvt)));

        (List<string> events, long money) = playHeadless(round);
        Assert.Equal(events, table.Tape.Names);
        Assert.Equal(money, table.Player.Money);
    }

    private static (List<string> Events, long Money) playHeadless(RoundCase round)
    {
        var policy = new ScriptedPolicy { Stake = 5 };
        foreach (PlayerOpsType decision in round.Decisions)
        {
            policy.Decisions.Enqueue(decision);
        }
        foreach (bool answer in round.Insurance)
        {
            policy.Insurance.Enqueue(answer);
        }
        using var headless = new HeadlessTable(policy, seed);
        headless.Player.Money = 10_000;
        headless.Player.SaveMoney();
        using var tape = new ChainTape(headless.Registry, () => null);
        round.Stack(headless.Registry.GetSystem<IDeckSystem>());
        headless.PlayRounds(1);
        Assert.Equal(0, headless.Driver.ChainOverlaps);
        return (tape.Names, headless.Player.Money);
    }

    /// <summary>One scripted round: the shoe's next cards (points, in dealing order), the decisions and insurance answers, the results.</summary>
    public sealed class RoundCase(string name, int[] cards, PlayerOpsType[] decisions, bool[]? insurance = null, int tagCardAt = -1, GameResult[]? results = null)
    {
        public int[] Cards { get; } = cards;

        public PlayerOpsType[] Decisions { get; } = decisions;

        public bool[] Insurance { get; } = insurance ?? [];

        /// <summary>The draw that brings out the tag card, or -1.</summary>
        public int TagCardAt { get; } = tagCardAt;

        public GameResult[] Results { get; } = results ?? [];

        public void Stack(IDeckSystem deck)
        {
            ShoeStack.Next(deck, Cards);
            if (TagCardAt >= 0)
            {
                ShoeStack.TagCardAt(deck, TagCardAt);
            }
        }

        public override string ToString() => name;
    }
}
