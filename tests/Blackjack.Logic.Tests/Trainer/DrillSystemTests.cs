/*
 * Exercises the drill from choosing a cell, through dealing a hand, to scoring the answer and
 * saving the totals. Most tests send DealDrillCmd and AnswerDrillCmd to a game and watch the
 * events or the drill's Current hand, while the scoring tests call DrillDeck.Deal and
 * DrillSystem.Score directly. What the drill deals depends on the mistakes the coach has recorded,
 * which misplay puts there before the first deal.
 */
using Blackjack.Framework;
using Blackjack.Logic.Coach;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;
using Blackjack.Logic.Tests.Core;
using Blackjack.Logic.Tests.Rules;
using Blackjack.Logic.Trainer;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Trainer;

public class DrillSystemTests
{
    [Fact]
    public void WithoutARecordTheDrillDealsTheHardHandsOfTheChart()
    {
        var f = new HandFixture();
        IDrillSystem drill = f.Game.GetSystem<IDrillSystem>();
        var dealt = new List<DrillHand>();
        f.Game.RegisterEvent<DrillDealtEvt>(e => dealt.Add(e.Hand));

        for (int i = 0; i < 100; i++)
        {
            f.Game.SendCommand(new DealDrillCmd());
        }

        Assert.Equal(100, dealt.Count);
        // With no mistakes on record the drill falls back on hard totals 8 to 17.
        Assert.All(dealt, h => Assert.Equal(HandKind.HARD, h.Cell.Kind));
        Assert.All(dealt, h => Assert.InRange(h.Cell.Row, 8, 17));
        Assert.Same(dealt[^1], drill.Current);
        Assert.True(dealt.Select(h => h.Cell).Distinct().Count() > 30);
        // Neighbours are compared because a cell may return later, just not on the very next deal.
        for (int i = 1; i < dealt.Count; i++)
        {
            Assert.NotEqual(dealt[i - 1].Cell, dealt[i].Cell);
        }
    }

    [Fact]
    public void TheDrillDealsWhatThePlayerGotWrongAtTheTable()
    {
        var f = new HandFixture();
        // The mistakes are recorded three to one, yet the ban on repeats leaves one cell to choose
        // each time. Over 400 deals that gives 200 each, whatever the weights.
        misplay(f, [10, 6], 10, times: 3);   // hard 16 against a ten
        misplay(f, [1, 7], 9, times: 1);     // soft 18 against a 9
        var counts = new Dictionary<ChartCell, int>();
        f.Game.RegisterEvent<DrillDealtEvt>(e => counts[e.Hand.Cell] = counts.GetValueOrDefault(e.Hand.Cell) + 1);

        for (int i = 0; i < 400; i++)
        {
            f.Game.SendCommand(new DealDrillCmd());
        }

        // Never the same cell twice running, so the two alternate.
        Assert.Equal(2, counts.Count);
        Assert.Equal(200, counts[new ChartCell(HandKind.HARD, 16, 10)]);
        Assert.Equal(200, counts[new ChartCell(HandKind.SOFT, 7, 9)]);
    }

    [Fact]
    public void ASituationMissedComesBackUntilItIsAnsweredRight()
    {
        var f = new HandFixture();
        misplay(f, [1, 7], 9, times: 1);
        IDrillSystem drill = f.Game.GetSystem<IDrillSystem>();
        var soft18 = new ChartCell(HandKind.SOFT, 7, 9);
        var dealt = new List<ChartCell>();

        // This first deal must be the soft 18, as it is the one mistake on record, and it lies
        // outside the list that the loop fills.
        f.Game.SendCommand(new DealDrillCmd());
        Assert.Equal(soft18, drill.Current!.Cell);
        f.Game.SendCommand(new AnswerDrillCmd(PlayerOpsType.STAND));   // wrong: the chart hits

        // Weighed 1 + 2 now: it comes back on every other hand (a hard hand between) until answered right three times.
        for (int i = 0; i < 40; i++)
        {
            f.Game.SendCommand(new DealDrillCmd());
            DrillHand hand = drill.Current!;
            dealt.Add(hand.Cell);
            // Score is called here just to read ChartPlay, which does not depend on the answer
            // passed in, so the drill then receives the right play for whatever hand it dealt.
            f.Game.SendCommand(new AnswerDrillCmd(DrillSystem.Score(hand, PlayerOpsType.STAND, TableRules.Default).ChartPlay));
        }

        // The weight of 3 drops by one with each right answer. Index 0 is a hard hand because soft
        // 18 was just dealt; soft 18 follows at 1, 3 and 5, reaches zero, and the other 34 hands
        // are all hard.
        Assert.Equal([1, 3, 5], dealt.Select((c, i) => (c, i)).Where(p => p.c == soft18).Select(p => p.i).ToArray());
        Assert.All(dealt, c => Assert.True(c == soft18 || c.Kind == HandKind.HARD));
    }

    /// <summary>
    /// Several cells appear twice with one rule changed, which shows that the chart follows the
    /// rules in force: 11 against an ace doubles when the dealer hits soft 17 and hits otherwise. A
    /// pair of fives is played as a hard 10, so against a 6 the chart doubles it rather than
    /// splitting.
    /// </summary>
    public static TheoryData<ChartCell, bool, bool, PlayerOpsType, PlayerOpsType> Answers() => new()
    {
        // cell, hits soft 17, late surrender, answer, the chart's play
        { new ChartCell(HandKind.HARD, 16, 10), false, false, PlayerOpsType.STAND, PlayerOpsType.HIT },
        { new ChartCell(HandKind.HARD, 16, 10), false, true, PlayerOpsType.HIT, PlayerOpsType.SURRENDER },
        { new ChartCell(HandKind.HARD, 11, 1), true, false, PlayerOpsType.DOUBLE, PlayerOpsType.DOUBLE },
        { new ChartCell(HandKind.HARD, 11, 1), false, false, PlayerOpsType.DOUBLE, PlayerOpsType.HIT },
        { new ChartCell(HandKind.SOFT, 7, 2), true, false, PlayerOpsType.STAND, PlayerOpsType.DOUBLE },
        { new ChartCell(HandKind.SOFT, 7, 2), false, false, PlayerOpsType.STAND, PlayerOpsType.STAND },
        { new ChartCell(HandKind.PAIR, 8, 1), false, false, PlayerOpsType.SPLIT, PlayerOpsType.SPLIT },
        { new ChartCell(HandKind.PAIR, 5, 6), false, false, PlayerOpsType.SPLIT, PlayerOpsType.DOUBLE },
        { new ChartCell(HandKind.PAIR, 10, 6), false, false, PlayerOpsType.STAND, PlayerOpsType.STAND },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void AnAnswerIsScoredAgainstTheChartOfTheRules(ChartCell cell, bool hitsSoft17, bool surrender, PlayerOpsType answer, PlayerOpsType chartPlay)
    {
        var rules = TableRules.Default with { HitsSoft17 = hitsSoft17, LateSurrender = surrender };
        // The surrender rule is passed to the deal as well as to the scoring, because the hand
        // itself carries whether it may be surrendered.
        DrillHand hand = DrillDeck.Deal(cell, new SystemRandom(3), surrender)!;

        DrillVerdict verdict = DrillSystem.Score(hand, answer, rules);

        Assert.Equal(chartPlay, verdict.ChartPlay);
        Assert.Equal(answer == chartPlay, verdict.IsRight);
        // The value of standing must match the engine built for the same rules, which ties the
        // verdict to the right chart row and up card.
        Assert.Equal(StrategyEngine.For(rules).Values(cell.Kind, cell.Row, cell.Up).Stand, verdict.Values.Stand);
        // NaN marks a play that is not open to the hand, so it has to be tested with IsNaN; an
        // equality check with == would always be false.
        Assert.Equal(cell.Kind == HandKind.PAIR, !double.IsNaN(verdict.Values.Split));
        Assert.Equal(surrender, !double.IsNaN(verdict.Values.Surrender));
    }

    [Fact]
    public void AThreeCardHandIsScoredWithoutTheDouble()
    {
        // Two cards cannot make a hard 20 that is not a pair: 10 + 10 is the pair of tens and ace
        // + 9 is soft. The deal therefore needs three cards, which rules out surrender too,
        // although the rule is on.
        DrillHand hand = DrillDeck.Deal(new ChartCell(HandKind.HARD, 20, 6), new SystemRandom(1), lateSurrender: true)!;

        DrillVerdict verdict = DrillSystem.Score(hand, PlayerOpsType.STAND, TableRules.Default with { LateSurrender = true });

        Assert.Equal(3, hand.Cards.Count);
        Assert.True(verdict.IsRight);
        Assert.True(double.IsNaN(verdict.Values.Double));
        Assert.True(double.IsNaN(verdict.Values.Surrender));
    }

    [Fact]
    public void APlayTheHandDoesNotAllowIsNoAnswer()
    {
        var f = new HandFixture();
        IDrillSystem drill = f.Game.GetSystem<IDrillSystem>();
        var answered = new List<DrillAnsweredEvt>();
        f.Game.RegisterEvent<DrillAnsweredEvt>(answered.Add);
        using LogCapture log = Log.Capture();

        // Three refusals in turn: no hand has been dealt yet, the hard hand is no pair, and
        // surrender is not open to it. Each one logs a warning and raises no answered event, and
        // the hand stays current, so the player can still answer it.
        f.Game.SendCommand(new AnswerDrillCmd(PlayerOpsType.STAND));
        f.Game.SendCommand(new DealDrillCmd());
        f.Game.SendCommand(new AnswerDrillCmd(PlayerOpsType.SPLIT));
        f.Game.SendCommand(new AnswerDrillCmd(PlayerOpsType.SURRENDER));

        Assert.Empty(answered);
        Assert.NotNull(drill.Current);
        Assert.Equal(3, log.Lines(LogLevel.Warning).Count(l => l.Contains("[DrillSystem] Answer:", StringComparison.Ordinal)));
        Assert.Equal(0, drill.SessionAnswered);
    }

    [Fact]
    public void TheScoreIsSavedAndAGameResetClearsIt()
    {
        using var folder = new TempFolder();
        GameRoot first = TestGame.Create(folder.Path);
        IDrillSystem drill = first.GetSystem<IDrillSystem>();
        var answers = new List<DrillAnsweredEvt>();
        first.RegisterEvent<DrillAnsweredEvt>(answers.Add);
        for (int i = 0; i < 3; i++)
        {
            first.SendCommand(new DealDrillCmd());
            first.SendCommand(new AnswerDrillCmd(i == 0 ? PlayerOpsType.STAND : PlayerOpsType.HIT));
        }
        // The number of right answers is taken from the events, since it depends on which hands
        // came up. The last event must carry the same running score.
        int right = answers.Count(a => a.Verdict.IsRight);
        Assert.Equal((right, 3), (answers[^1].SessionRight, answers[^1].SessionAnswered));

        // A second game over the same folder acts as a restart: the lifetime totals come back from
        // disk, while the session score starts from zero.
        GameRoot second = TestGame.Create(folder.Path);
        IDrillSystem reloaded = second.GetSystem<IDrillSystem>();
        Assert.Equal((right, 3), (reloaded.Right, reloaded.Answered));
        Assert.Equal((0, 0), (reloaded.SessionRight, reloaded.SessionAnswered));

        second.SendEvent(new PostResetGameEvt(1, 0, 0, Const.MONTE_CARLO));
        // The reset is checked through a third game, which proves that the cleared totals reached
        // the save and not just memory.
        IDrillSystem afterReset = TestGame.Create(folder.Path).GetSystem<IDrillSystem>();
        Assert.Equal((0, 0), (afterReset.Right, afterReset.Answered));
    }

    // Stands on a hand basic strategy hits, so the coach records it.
    private static void misplay(HandFixture f, int[] cards, int dealerUp, int times)
    {
        for (int i = 0; i < times; i++)
        {
            // Clearing the hands first keeps a repeated misplay from adding cards to the previous
            // one.
            f.Hands.ResetDatas();
            f.Deal(HandType.DEALER, dealerUp, 10);
            f.Deal(HandType.PLAYER_MAIN, cards);
            // The options are shown before the stand is reported, the order a real decision takes.
            // The stand goes out as its end event, so no dealer play follows from a stand command.
            f.Game.SendCommand(ShowPlayerOpsCmd.Rent(f.Game, HandType.PLAYER_MAIN));
            f.Game.SendEvent(new PlayerStandEndEvt(HandType.PLAYER_MAIN, "", null));
        }
    }
}
