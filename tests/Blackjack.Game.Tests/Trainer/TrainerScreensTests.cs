/*
 * Drives the trainer's three aids, the strategy chart, the drill and the counting practice,
 * through key presses and taps on a running table. The first test switches the parts on and off in
 * the settings while the table lives; the others use newTable to have one part on before the scene
 * is built. Each then reads the shown texts, the lit cell or the events sent. Opening and closing
 * a panel takes time, so the tests run half a second before looking.
 */
using Blackjack.Engine.Input;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.Trainer;
using Blackjack.Game.Tests.Controller;
using Blackjack.Game.Tests.Panels;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;
using Blackjack.Logic.Services;
using Blackjack.Logic.Trainer;

namespace Blackjack.Game.Tests.Trainer;

public class TrainerScreensTests
{
    [Fact]
    public void EachPartOpensOnlyWhileItIsSwitchedOn()
    {
        using var table = new RoundTable();
        Assert.True(table.RunUntil(table.AtBetting));
        TrainerBar bar = table.Host.Scene.FindComponent<TrainerBar>()!;
        ISettingsModel settings = table.Registry.GetModel<ISettingsModel>();

        // All three keys are pressed while their parts are off, and time is allowed to pass, so a
        // panel that opened late would be caught too.
        foreach (Key key in new[] { Key.C, Key.L, Key.K })
        {
            table.Host.PressKey(key);
        }
        table.Run(0.5f);
        Assert.False(bar.Chart!.IsShow || bar.Drill!.IsShow || bar.Count!.Plate!.ActiveSelf);
        Assert.False(bar.BtnChart!.Node.ActiveSelf || bar.BtnDrill!.Node.ActiveSelf || bar.BtnCount!.Node.ActiveSelf);

        settings.IsStrategyChartOn.Value = true;
        settings.IsDrillOn.Value = true;
        settings.IsCountingOn.Value = true;
        // No frame runs between the settings and this check: the buttons must appear as soon as
        // the values change.
        Assert.True(bar.BtnChart.Node.ActiveSelf && bar.BtnDrill.Node.ActiveSelf && bar.BtnCount.Node.ActiveSelf);

        table.Host.PressKey(Key.C);
        table.Run(0.5f);
        Assert.True(bar.Chart.IsShow);
        table.Host.PressKey(Key.L);     // one card at a time
        table.Run(0.5f);
        Assert.False(bar.Drill.IsShow);
        // The key that opened the chart also closes it, which leaves the way free for the drill.
        table.Host.PressKey(Key.C);
        table.Run(0.5f);
        Assert.False(bar.Chart.IsShow);

        table.Tap(bar.BtnDrill);
        table.Run(0.5f);
        Assert.True(bar.Drill.IsShow);
        // Opening the drill must already have dealt a hand to answer.
        Assert.NotNull(table.Registry.GetSystem<IDrillSystem>().Current);
        table.Host.PressKey(Key.Escape);
        table.Run(0.5f);
        Assert.False(bar.Drill.IsShow);

        table.Host.PressKey(Key.K);
        Assert.True(bar.Count.Plate.ActiveSelf);
        // Switching the part off must also put away the count plate that is still open, not just
        // its button.
        settings.IsCountingOn.Value = false;
        Assert.False(bar.Count.Plate.ActiveSelf);
        Assert.False(bar.BtnCount.Node.ActiveSelf);
    }

    [Fact]
    public void TheChartOpensOnTheHandAwaitingItsDecisionWithItsCellLit()
    {
        using var table = newTable(s => s.IsStrategyChartOn.Value = true);
        StrategyChartView chart = table.Host.Scene.FindComponent<StrategyChartView>()!;
        // Ten and six against a five: hard 16.
        table.Next(10, 5, 6, 10);
        Assert.True(table.RunUntil(table.AtBetting));
        table.TapChip();
        table.Tap(table.Controller.MainBetOpsPanel.BtnDeal);
        // The panel being shown is not enough; the stand button must take taps, so the hand is
        // truly awaiting its decision when the chart opens.
        Assert.True(table.RunUntil(() => table.Controller.PlayerOpsPanel.IsShow && RoundTable.TapPoint(table.Controller.PlayerOpsPanel.BtnStand) != null));

        table.Host.PressKey(Key.C);
        table.Run(0.5f);

        Assert.True(chart.Panel!.IsShow);
        Assert.True(chart.LitFrame!.ActiveSelf);
        // Rows start at a total of 4 and columns at a dealer 2, so hard 16 against a 5 is row 12,
        // column 3.
        Assert.Equal(StrategyChartView.CellPosition(16 - 4, 5 - 2), chart.LitFrame.Rect!.AnchoredPosition);
        Assert.Equal("16", chart.RowLabels[12].Value);
        // The cell texts lie row after row in one list, so the index is the row times the column
        // count, plus the column.
        Assert.Equal("S", chart.CellTexts[12 * StrategyChartView.Columns + 3].Value);
        Assert.Equal("4 decks · dealer stands on soft 17", chart.TxtRules!.Value);

        // The soft page has no cell of this hand; Left comes back round to it.
        table.Host.PressKey(Key.Right);
        // The frame must go dark on a page without the hand's cell, or it would mark an unrelated
        // play.
        Assert.False(chart.LitFrame.ActiveSelf);
        Assert.Equal("A,2", chart.RowLabels[0].Value);
        // The soft page needs fewer rows than the hard one, so its ninth row is hidden.
        Assert.False(chart.Rows[8].ActiveSelf);
        table.Host.PressKey(Key.Left);
        Assert.True(chart.LitFrame.ActiveSelf);
    }

    [Fact]
    public void TheDrillTakesThePlaysKeyAndEnterDealsTheNextHand()
    {
        using var table = newTable(s => s.IsDrillOn.Value = true);
        Assert.True(table.RunUntil(table.AtBetting));
        IDrillSystem drill = table.Registry.GetSystem<IDrillSystem>();
        DrillView view = table.Host.Scene.FindComponent<DrillView>()!;
        var answers = new List<DrillAnsweredEvt>();
        table.Registry.RegisterEvent<DrillAnsweredEvt>(answers.Add);

        table.Host.PressKey(Key.L);
        table.Run(0.5f);
        DrillHand hand = drill.Current!;
        // The dealt hand is not fixed by the test, so the right answer is worked out here. Only
        // ChartPlay is read from the result; the score given to STAND itself is not used.
        PlayerOpsType right = DrillSystem.Score(hand, PlayerOpsType.STAND, TableRules.Default).ChartPlay;
        table.Host.PressKey(keyOf(right));

        // Single shows that one key press gave exactly one answer. The same check after the second
        // press proves that no further event was sent.
        DrillAnsweredEvt answer = Assert.Single(answers);
        Assert.True(answer.Verdict.IsRight);
        Assert.StartsWith("Right: ", view.TxtVerdict!.Value, StringComparison.Ordinal);
        Assert.StartsWith("Per unit staked: ", view.TxtValues!.Value, StringComparison.Ordinal);
        Assert.Equal("This session 1 of 1 right · all sessions 100 %", view.TxtScore!.Value);
        Assert.True(view.BtnNext!.Node.ActiveSelf);
        // A second key on the answered hand scores nothing.
        table.Host.PressKey(keyOf(right));
        Assert.Single(answers);

        table.Host.PressKey(Key.Enter);
        Assert.NotNull(drill.Current);
        // Compares the objects, not the cards, so a new hand that happens to hold the same cards
        // still passes.
        Assert.NotSame(hand, drill.Current);
        Assert.False(view.BtnNext.Node.ActiveSelf);
    }

    [Fact]
    public void AReshuffleAsksTheRunningCountAndTheStepperAnswersIt()
    {
        using var table = newTable(s => s.IsCountingOn.Value = true);
        CountQuestionPanel question = table.Host.Scene.FindComponent<CountQuestionPanel>()!;
        var answers = new List<CountAnsweredEvt>();
        table.Registry.RegisterEvent<CountAnsweredEvt>(answers.Add);
        // Two and three against a four up and a six down, the tag card out in the deal; the dealer draws a ten: +3.
        table.Next(2, 4, 3, 6, 10);
        // The tag card comes out during this deal, so the reshuffle, and with it the question,
        // follows this round.
        table.TagCardAt(2);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        Assert.True(table.RunUntil(table.AtBetting));
        table.TapChip();
        table.Tap(table.Controller.MainBetOpsPanel.BtnDeal);
        // The panels that appear on the way are answered inside the condition, so the round keeps
        // moving until the question shows.
        Assert.True(table.RunUntil(() =>
        {
            table.AnswerPanels();
            return question.IsShow;
        }, 60f));

        // Two steps up, one down and two up take the guess from 0 to 2, 1 and then 3, which tries
        // the stepper in both directions.
        table.Host.PressKey(Key.Up);
        table.Host.PressKey(Key.Up);
        table.Host.PressKey(Key.Down);
        table.Host.PressKey(Key.Up);
        table.Host.PressKey(Key.Up);
        Assert.Equal("+3", question.TxtGuess!.Value);
        table.Host.PressKey(Key.Enter);

        CountAnsweredEvt answer = Assert.Single(answers);
        // The count is +1 for each of 2, 4, 3 and 6 and -1 for the ten, so 4 - 1 = 3, equal to the
        // guess. The closing pair is one right answer out of one asked.
        Assert.Equal(new CountAnsweredEvt(3, 3, true, 1, 1), answer);
        Assert.Equal("Right! The running count was +3.", question.TxtResult!.Value);
        Assert.Equal("This session: 1 of 1 right", question.TxtSession!.Value);
        // The first Enter gave the answer and left the result on show; this second one closes the
        // panel and lets the table go on to betting.
        table.Host.PressKey(Key.Enter);
        table.Run(0.5f);
        Assert.False(question.IsShow);
        Assert.True(table.RunUntil(table.AtBetting));
    }

    // A table with the language files, in English, with a part of the trainer switched on before the scene is built.
    private static RoundTable newTable(Action<ISettingsModel> switchOn) =>
        new(platform: HeadlessPlatform.Create(new SystemRandom(7), PanelTable.ContentFolder), prepare: r =>
        {
            // The language is fixed because the tests compare whole English sentences.
            r.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.English);
            switchOn(r.GetModel<ISettingsModel>());
        });

    /// <summary>
    /// The key a player would press for a play. Any play not listed falls through to R.
    /// </summary>
    private static Key keyOf(PlayerOpsType play) => play switch
    {
        PlayerOpsType.HIT => Key.H,
        PlayerOpsType.STAND => Key.S,
        PlayerOpsType.DOUBLE => Key.D,
        PlayerOpsType.SPLIT => Key.P,
        _ => Key.R,
    };
}
