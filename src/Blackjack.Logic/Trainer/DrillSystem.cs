/*
 * Runs the strategy drill as a loop of Deal and Answer. Deal lets pick choose a chart cell, has
 * DrillDeck turn it into cards and keeps the hand in Current until Answer scores it, adjusts the
 * cell's mark, saves the totals and sends DrillAnsweredEvt. The next pick merges those marks with
 * the coach's misplays into pool, which closes the loop. Marks and session scores live in memory
 * alone, while Answered and Right are also written to the statistics file.
 */
using Blackjack.Framework;
using Blackjack.Logic.Coach;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Trainer;

/// <summary>
/// Picks each hand by weight: a situation weighs what the coach saw played wrong at the table, twice
/// each miss in the drill, less each right answer in the drill, so a situation learnt leaves the drill
/// and one still missed keeps coming back. The same cell is not dealt twice running while another waits.
/// </summary>
public sealed class DrillSystem : AbstractSystem, IDrillSystem
{
    private const string saveFile = Const.STATIS_SAVE_PATH;
    private const int coachSituations = 12;
    private const int missWeight = 2;
    private const int firstHardRow = 8;
    private const int lastHardRow = 17;

    /// <summary>
    /// Net mark per cell, which may fall below zero and then offsets the coach's count: 3 misplays
    /// at the table, one drill miss and two right answers weigh 3 + 2 - 2 = 3.
    /// </summary>
    private readonly Dictionary<ChartCell, int> drillMarks = new();
    /// <summary>
    /// Scratch list that fillPool rebuilds for each pick; addWeight keeps it to one entry per cell.
    /// </summary>
    private readonly List<(ChartCell Cell, int Weight)> pool = new();
    private IStorage storage = null!;
    private IRandom random = null!;
    private ICoachSystem coach = null!;
    private IHandSystem hands = null!;
    private ChartCell? lastCell;

    public DrillHand? Current { get; private set; }

    public int SessionAnswered { get; private set; }

    public int SessionRight { get; private set; }

    public int Answered { get; private set; }

    public int Right { get; private set; }

    protected override void OnInit()
    {
        storage = GetUtility<IStorage>();
        random = GetUtility<IRandom>();
        coach = GetSystem<ICoachSystem>();
        hands = GetSystem<IHandSystem>();
        Answered = SavedRange.AtLeast(storage.LoadIntFromFile("DrillAnswerCount", saveFile, 0), 0, 0, nameof(DrillSystem), "DrillAnswerCount");
        Right = SavedRange.Within(storage.LoadIntFromFile("DrillRightCount", saveFile, 0), 0, Answered, 0, nameof(DrillSystem), "DrillRightCount");
        RegisterEvent<PostResetGameEvt>(_ => clear());
    }

    /// <summary>
    /// A hand still waiting for its answer is replaced and goes unscored.
    /// </summary>
    public void Deal()
    {
        TableRules rules = hands.Rules;
        ChartCell cell = pick();
        lastCell = cell;
        Current = DrillDeck.Deal(cell, random, rules.LateSurrender);
        if (Current == null)
        {
            Log.Warning($"[DrillSystem] Deal: Something is wrong, the cell {cell} can not be dealt.");
            return;
        }
        SendEvent(new DrillDealtEvt(Current));
    }

    public void Answer(PlayerOpsType play)
    {
        DrillHand? hand = Current;
        if (hand == null || !hand.Allows(play))
        {
            Log.Warning($"[DrillSystem] Answer: Something is wrong, {play} is no answer to {hand?.Cell.ToString() ?? "no hand"}.");
            return;
        }
        // Emptied before the event is sent, so the hand can not be scored twice and a listener may
        // call Deal at once without losing the new hand.
        Current = null;
        DrillVerdict verdict = Score(hand, play, hands.Rules);
        drillMarks[hand.Cell] = drillMarks.GetValueOrDefault(hand.Cell) + (verdict.IsRight ? -1 : missWeight);
        SessionAnswered = IntMath.AddSaturating(SessionAnswered, 1);
        Answered = IntMath.AddSaturating(Answered, 1);
        if (verdict.IsRight)
        {
            SessionRight = IntMath.AddSaturating(SessionRight, 1);
            Right = IntMath.AddSaturating(Right, 1);
        }
        save();
        SendEvent(new DrillAnsweredEvt(hand, verdict, SessionRight, SessionAnswered));
    }

    /// <summary>The play scored against the chart of the rules; the values of the plays the hand does not allow are NaN.</summary>
    public static DrillVerdict Score(DrillHand hand, PlayerOpsType play, TableRules rules)
    {
        StrategyEngine engine = StrategyEngine.For(rules);
        ChartCell cell = hand.Cell;
        PlayerOpsType chartPlay = engine.Play(cell.Kind, cell.Row, cell.Up, hand.MayDouble, hand.MaySurrender);
        ActionValues all = engine.Values(cell.Kind, cell.Row, cell.Up);
        // A three-card hard 20 allows neither double, split nor surrender, so just Stand and Hit
        // keep numbers. Comparisons with NaN are false, so readers should test for it with
        // double.IsNaN.
        ActionValues allowed = new(
            all.Stand,
            all.Hit,
            hand.MayDouble ? all.Double : double.NaN,
            hand.MaySplit ? all.Split : double.NaN,
            hand.MaySurrender ? all.Surrender : double.NaN);
        return new DrillVerdict(play, chartPlay, allowed);
    }

    private ChartCell pick()
    {
        fillPool();
        int total = 0;
        for (int i = 0; i < pool.Count; i++)
        {
            total += pool[i].Weight;
        }
        // A lone situation just dealt makes way for a hard hand, so the drill never deals one hand twice running.
        if (total == 0 || (pool.Count == 1 && pool[0].Cell == lastCell))
        {
            return anyHardCell();
        }
        // Each cell owns as many draws as its weight. With weights 3 and 2 the draw is 0 to 4: 2
        // becomes -1 at the first cell and picks it, while 3 becomes 0 there, then -2 at the
        // second.
        int draw = random.Range(0, total);
        for (int i = 0; i < pool.Count; i++)
        {
            draw -= pool[i].Weight;
            if (draw < 0)
            {
                return pool[i].Cell;
            }
        }
        // Not reached while the weights are positive and the draw is below their sum; the method
        // still needs a result here.
        return pool[^1].Cell;
    }

    // The weighed situations, the cell just dealt left out while another is waiting.
    private void fillPool()
    {
        pool.Clear();
        IReadOnlyList<CoachMisplay> misplays = coach.TopMisplays(coachSituations);
        for (int i = 0; i < misplays.Count; i++)
        {
            if (ChartCell.TryOf(misplays[i].Situation, out ChartCell cell) && DrillDeck.CanDeal(cell))
            {
                addWeight(cell, misplays[i].Count);
            }
        }
        // Marks join after the misplays and before the pruning below, so right answers can cancel
        // table mistakes. Pruning earlier would lose the negative marks.
        foreach (KeyValuePair<ChartCell, int> mark in drillMarks)
        {
            addWeight(mark.Key, mark.Value);
        }
        // Runs backwards so that RemoveAt does not shift entries still to be checked.
        for (int i = pool.Count - 1; i >= 0; i--)
        {
            if (pool[i].Weight <= 0)
            {
                pool.RemoveAt(i);
            }
        }
        // Tested after the pruning, so a second entry is a cell really waiting. As cells are
        // unique here, removing the last one dealt leaves at least one.
        if (pool.Count > 1)
        {
            pool.RemoveAll(p => p.Cell == lastCell);
        }
    }

    private void addWeight(ChartCell cell, int weight)
    {
        for (int i = 0; i < pool.Count; i++)
        {
            if (pool[i].Cell == cell)
            {
                pool[i] = (cell, pool[i].Weight + weight);
                return;
            }
        }
        pool.Add((cell, weight));
    }

    private ChartCell anyHardCell()
    {
        var cell = new ChartCell(HandKind.HARD, random.Range(firstHardRow, lastHardRow + 1), random.Range(1, 11));
        // Moves a repeat to the next dealer card, wrapping from 10 to 1: 3 becomes 4, and 10
        // becomes 10 % 10 + 1 = 1.
        return cell == lastCell ? cell with { Up = cell.Up % 10 + 1 } : cell;
    }

    /// <summary>
    /// Forgets the marks as well as the scores, then saves, so the stored totals become zero too.
    /// </summary>
    private void clear()
    {
        Current = null;
        lastCell = null;
        drillMarks.Clear();
        SessionAnswered = 0;
        SessionRight = 0;
        Answered = 0;
        Right = 0;
        save();
    }

    private void save()
    {
        storage.SaveIntToFile("DrillAnswerCount", Answered, saveFile);
        storage.SaveIntToFile("DrillRightCount", Right, saveFile);
    }
}
