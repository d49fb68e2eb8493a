/*
 * Follows the running card count through played rounds: when each card is counted, when a
 * reshuffle asks the player for the count, and how the answer is scored. The first tests script a
 * few cards on a FlowTable and work the count out by hand. The last plays thousands of random
 * rounds and rebuilds the count from the round records, as an independent check on the counting
 * system.
 */
using Blackjack.Logic.Flow;
using Blackjack.Logic.History;
using Blackjack.Logic.Trainer;
using Blackjack.Sim.Driver;
using static Blackjack.Logic.Rules.PlayerOpsType;

namespace Blackjack.Sim.Tests.Flow;

public class CountingTests
{
    [Fact]
    public void TheCountTakesEachCardAsItShowsAndTheHoleCardWhenItIsTurned()
    {
        using var t = new FlowTable(recordsRounds: true);
        ICountingSystem counting = t.Registry.GetSystem<ICountingSystem>();
        // The starting value is no possible count, so an event that never arrives fails the test
        // instead of passing as zero.
        int afterDeal = int.MinValue;
        int afterHit = int.MinValue;
        // The count is read inside the handlers because by the end of the round it also includes
        // the dealer's cards.
        t.Registry.RegisterEvent<InitialDealEndEvt>(_ => afterDeal = counting.RunningCount);
        t.Registry.RegisterEvent<PlayerHitEndEvt>(_ => afterHit = counting.RunningCount);
        // Player 5 and 6, dealer king up and 4 down; the player hits a 2 and stands, the dealer turns 14 and draws 9.
        t.Next(5, 13, 6, 4, 2, 9);
        t.Decide(HIT, STAND);

        t.PlayRound();

        Assert.Equal(1, afterDeal);     // 5, king, 6
        Assert.Equal(2, afterHit);      // and the 2
        Assert.Equal(3, counting.RunningCount);  // the hole card's 4, then the 9
        Assert.False(counting.IsQuestionPending);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AReshuffleAsksTheCountOnlyWithCountingOnAndStartsAgainFromNothing(bool countingOn, int questions)
    {
        using var t = new FlowTable(recordsRounds: true, configure: s => s.IsCountingOn.Value = countingOn);
        ICountingSystem counting = t.Registry.GetSystem<ICountingSystem>();
        var asked = new List<CountQuestionEvt>();
        t.Registry.RegisterEvent<CountQuestionEvt>(asked.Add);
        // Dealer natural: ace up, king down, turned at once; the tag card comes out in the deal.
        t.Next(2, 1, 3, 13);
        // Moving the tag card keeps the other cards in order, so it comes out after the 2 and the
        // ace while the scripted deal stays the same.
        t.TagCardAt(2);

        t.PlayRound();

        // The tag card appears mid-deal but the question covers the whole round, king included.
        Assert.Equal(questions, asked.Count);
        Assert.Equal(countingOn, counting.IsQuestionPending);
        if (countingOn)
        {
            Assert.Equal(0, asked[0].RunningCount);   // +2 +3, -ace -king
        }
        Assert.Equal(0, counting.RunningCount);
    }

    [Fact]
    public void AnAnswerIsScoredOnceAndKeptOverSessions()
    {
        using var t = new FlowTable(recordsRounds: true, configure: s => s.IsCountingOn.Value = true);
        ICountingSystem counting = t.Registry.GetSystem<ICountingSystem>();
        var answers = new List<CountAnsweredEvt>();
        t.Registry.RegisterEvent<CountAnsweredEvt>(answers.Add);
        t.Next(2, 4, 3, 6, 10);   // 2 and 3 against 4 up: +3; the hole card's 6 +1, the dealer's 10 -1
        t.TagCardAt(2);
        t.Decide(STAND);
        t.PlayRound();
        Assert.Equal(3, counting.AskedCount);

        // The answer 2 is wrong against a count of 3, so the event reports 0 right out of 1 asked.
        // It also settles the question, and the second answer, though correct, changes nothing.
        t.Registry.SendCommand(new AnswerCountCmd(2));
        t.Registry.SendCommand(new AnswerCountCmd(3));   // nothing pending any more

        CountAnsweredEvt answer = Assert.Single(answers);
        Assert.Equal(new CountAnsweredEvt(2, 3, false, 0, 1), answer);
        Assert.Equal((1, 0), (counting.Asked, counting.Right));
    }

    [Fact]
    public void AtEveryReshuffleTheAnswerIsTheCountOfEveryCardTheRoundsShowed()
    {
        using var table = new HeadlessTable(new RandomPolicy(new Random(11)), 11, s => s.IsCountingOn.Value = true, recordsRounds: true);
        ICountingSystem counting = table.Registry.GetSystem<ICountingSystem>();
        // The expected count is built up from finished rounds. Each round's record has to arrive
        // before the question that follows it, or that round's cards would be missing from the
        // comparison.
        int expected = 0;
        bool holeTurned = false;
        var mismatches = new List<string>();
        int questions = 0;
        int sinceReset = 0;
        table.Registry.RegisterEvent<PostResetGameEvt>(_ => sinceReset = 0);
        table.Registry.RegisterEvent<InitialDealEndEvt>(_ => holeTurned = false);
        table.Registry.RegisterEvent<DealerHitEndEvt>(_ => holeTurned = true);
        table.Registry.RegisterEvent<RevealAndGameOverEndEvt>(_ => holeTurned = true);
        table.Registry.RegisterEvent<RoundRecordedEvt>(e =>
        {
            foreach (HandRecord hand in e.Round.Hands)
            {
                expected += hand.Cards.Sum(c => HiLo.Tag(c.Point));
            }
            for (int i = 0; i < e.Round.DealerCards.Count; i++)
            {
                // Index 1 is the hole card. It counts only if the dealer drew or revealed, since
                // in a round that ends without turning it the player never saw it.
                expected += i == 1 && !holeTurned ? 0 : HiLo.Tag(e.Round.DealerCards[i].Point);
            }
        });
        table.Registry.RegisterEvent<CountQuestionEvt>(e =>
        {
            questions++;
            sinceReset++;
            if (e.RunningCount != expected)
            {
                mismatches.Add($"question {questions}: asked {e.RunningCount}, the rounds showed {expected}");
            }
            // Counting restarts with the new shoe, so the sum does too. Answering at once with the
            // asked count makes every answer right.
            expected = 0;
            table.Registry.SendCommand(new AnswerCountCmd(e.RunningCount));
        });
        // A fresh main deck also discards the count, without a question being asked.
        table.Registry.RegisterEvent<ResetMainDeckEvt>(_ => expected = 0);

        table.PlayRounds(3000);

        Assert.Empty(mismatches);
        // Without enough reshuffles the empty mismatch list would prove nothing.
        Assert.True(questions > 50, $"{questions} reshuffles");
        // A game reset clears the session's score with the other statistics.
        Assert.Equal(sinceReset, counting.SessionRight);
        Assert.Equal(sinceReset, counting.SessionAsked);
    }
}
