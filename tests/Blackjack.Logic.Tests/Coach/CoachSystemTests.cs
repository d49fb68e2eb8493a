/*
 * Checks the coach, which compares each decision of the player with the advised play, counts it
 * for the session report and, when switched on, sends a note about a misplay. A test deals cards
 * through HandFixture, sends ShowPlayerOpsCmd so that a decision is awaited, then sends the end
 * event of the play. The helpers play and decide at the end wrap these steps. Results are read
 * from the captured CoachNoteEvt events and from the counters of ICoachSystem.
 */
using Blackjack.Logic.Coach;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;
using Blackjack.Logic.Tests.Rules;

namespace Blackjack.Logic.Tests.Coach;

public class CoachSystemTests
{
    private const CoachHandKind hard = CoachHandKind.HARD;
    private const CoachHandKind soft = CoachHandKind.SOFT;
    private const CoachHandKind pair = CoachHandKind.PAIR;

    /// <summary>
    /// The rows give card ranks, not points: 11, 12 and 13 count 10, so a jack and a queen form a
    /// pair of 10. A pair is named by one card's value, so 8, 8 is pair 8. On the split hands the
    /// same cards are no pair: 8, 8 is hard 16 and two aces are soft 12.
    /// </summary>
    [Theory]
    [InlineData(HandType.PLAYER_MAIN, new[] { 9, 4 }, 2, false, hard, 13)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 10, 6 }, 10, false, hard, 16)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 6, 5 }, 1, true, hard, 11)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 6, 5 }, 1, false, hard, 11)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 2, 4, 5 }, 1, true, hard, 11)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 7 }, 2, true, soft, 18)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 7 }, 9, false, soft, 18)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 3, 4 }, 4, false, soft, 18)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 2 }, 5, false, soft, 13)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 8, 8 }, 1, false, pair, 8)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 11, 12 }, 6, false, pair, 10)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 10, 13 }, 6, false, pair, 10)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 12, 10 }, 5, false, pair, 10)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 5, 5 }, 6, false, pair, 5)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 1, 1 }, 13, false, pair, 1)]
    [InlineData(HandType.PLAYER_MAIN, new[] { 9, 9 }, 7, false, pair, 9)]
    [InlineData(HandType.PLAYER_LEFT, new[] { 8, 8 }, 10, false, hard, 16)]
    [InlineData(HandType.PLAYER_RIGHT, new[] { 1, 1 }, 5, false, soft, 12)]
    public void TheCoachAdvisesWhatTheAdvisorAdvisesAndNamesTheHand(
        HandType hand, int[] cards, int dealerUp, bool hitOnSoft17, CoachHandKind kind, int total)
    {
        var f = new HandFixture(hitOnSoft17);
        f.Settings.IsCoachOn.Value = true;
        // The dealer's first card is the one the player sees; the 10 after it plays no part in the
        // expected situation.
        f.Deal(HandType.DEALER, dealerUp, 10);
        f.Deal(hand, cards);
        // The expected advice is taken from the strategy system itself, so the test proves that
        // both agree and not that the advice is right.
        PlayerOpsType advised = f.Game.GetSystem<IBasicStrategySystem>().GetHint(hand);
        var notes = new List<CoachNoteEvt>();
        f.Game.RegisterEvent<CoachNoteEvt>(notes.Add);

        f.Game.SendCommand(ShowPlayerOpsCmd.Rent(f.Game, hand));
        // The play must differ from the advice, since a matching play sends no note. Any advice
        // other than STAND, such as DOUBLE or SPLIT, is answered with STAND.
        PlayerOpsType played = advised == PlayerOpsType.STAND ? PlayerOpsType.HIT : PlayerOpsType.STAND;
        decide(f, hand, played);

        CoachNoteEvt note = Assert.Single(notes);
        Assert.Equal(advised, note.Advised);
        Assert.Equal(played, note.Played);
        // A dealer's king, rank 13, is reported as 10, while an ace stays 1.
        Assert.Equal(new CoachSituation(kind, total, Math.Min(10, dealerUp)), note.Situation);
    }

    [Fact]
    public void TheSessionReportCountsMatchesAndTheMostFrequentMisplays()
    {
        // The coach is left at its default setting here, and the five plays below must be counted
        // all the same.
        var f = new HandFixture();
        ICoachSystem coach = f.Game.GetSystem<ICoachSystem>();
        var notes = new List<CoachNoteEvt>();
        f.Game.RegisterEvent<CoachNoteEvt>(notes.Add);

        play(f, [10, 6], 10, PlayerOpsType.STAND);    // hits by the book
        play(f, [9, 4], 2, PlayerOpsType.STAND);      // matches
        play(f, [10, 6], 10, PlayerOpsType.STAND);
        play(f, [1, 7], 9, PlayerOpsType.STAND);      // hits by the book
        play(f, [10, 2], 4, PlayerOpsType.STAND);     // matches

        Assert.Equal(5, coach.Decisions);
        Assert.Equal(2, coach.Matched);
        // Two matches in five decisions give 2 / 5 = 0.4.
        Assert.Equal(0.4f, coach.MatchedShare, 5);
        // Hard 16 against 10 was misplayed twice and soft 18 against 9 once, so the hard hand
        // leads. The argument 5 is an upper limit: only the two situations that were misplayed
        // come back.
        Assert.Equal(
            [
                (new CoachSituation(CoachHandKind.HARD, 16, 10), PlayerOpsType.HIT, 2, PlayerOpsType.STAND),
                (new CoachSituation(CoachHandKind.SOFT, 18, 9), PlayerOpsType.HIT, 1, PlayerOpsType.STAND),
            ],
            coach.TopMisplays(5).Select(m => (m.Situation, m.Advised, m.Count, m.Played)));
        // Each misplay carries the engine's values of its hand at the rules it was played by.
        StrategyEngine engine = StrategyEngine.For(TableRules.Default);
        Assert.Equal(engine.Values(HandKind.HARD, 16, 10), coach.TopMisplays(5)[0].Values);
        // The engine keys a soft hand by the cards beside the ace, so ace and 7 is 7 here, while
        // the coach's situation calls the same hand soft 18.
        Assert.Equal(engine.Values(HandKind.SOFT, 7, 9), coach.TopMisplays(5)[1].Values);
        // The coach is off by default: the report counts, but no note is shown.
        Assert.Empty(notes);
    }

    [Fact]
    public void AdviceTheMoneyCanNotFollowIsNotJudged()
    {
        var f = new HandFixture();
        f.Settings.IsCoachOn.Value = true;
        IPlayerInfoModel player = f.Game.GetModel<IPlayerInfoModel>();
        // Money still includes the stake: 150 - 100 leaves 50, less than the further 100 a double
        // needs.
        player.Money = 150;
        player.Bet = 100;
        var notes = new List<CoachNoteEvt>();
        f.Game.RegisterEvent<CoachNoteEvt>(notes.Add);

        play(f, [6, 5], 6, PlayerOpsType.HIT);      // a double the 50 left can not pay

        Assert.Empty(notes);
        // The hit is not held against the second-best play either; the decision is left out of the
        // count altogether.
        Assert.Equal(0, f.Game.GetSystem<ICoachSystem>().Decisions);
    }

    [Theory]
    [InlineData(PlayerOpsType.STAND, PlayerOpsType.SURRENDER)]    // the surrender the rules offer, passed over
    [InlineData(PlayerOpsType.SURRENDER, PlayerOpsType.SURRENDER)] // matches
    public void WithSurrenderOfferedTheCoachJudgesByTheEnginesChartAndQuotesItsValues(PlayerOpsType played, PlayerOpsType advised)
    {
        var f = new HandFixture();
        f.Settings.IsCoachOn.Value = true;
        // The rules must be set before the hand is played, because the advice depends on them: the
        // same 16 against 10 is a hit under the default rules.
        f.Settings.Rules.Value = TableRules.Default with { LateSurrender = true };
        var notes = new List<CoachNoteEvt>();
        f.Game.RegisterEvent<CoachNoteEvt>(notes.Add);

        play(f, [10, 6], 10, played);

        Assert.Equal(1, f.Game.GetSystem<ICoachSystem>().Decisions);
        // A matching play is counted as a decision but sends no note, so there are no values to
        // check.
        if (played == advised)
        {
            Assert.Empty(notes);
            return;
        }
        CoachNoteEvt note = Assert.Single(notes);
        Assert.Equal((advised, played), (note.Advised, note.Played));
        // Giving up the hand costs half the stake, so its value is -0.5 per unit staked whatever
        // the cards are.
        Assert.Equal(-0.5, note.Values.Surrender, 12);
        Assert.Equal(StrategyEngine.For(f.Settings.Rules.Value).Values(HandKind.HARD, 16, 10), note.Values);
    }

    /// <summary>
    /// Each play appears as a match and as a misplay, including a double or split made where the
    /// advice is to stand. The last column tells whether the play equals the advice.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 5 }, 6, PlayerOpsType.DOUBLE, PlayerOpsType.DOUBLE, true)]
    [InlineData(new[] { 6, 5 }, 6, PlayerOpsType.HIT, PlayerOpsType.DOUBLE, false)]
    [InlineData(new[] { 10, 7 }, 6, PlayerOpsType.DOUBLE, PlayerOpsType.STAND, false)]
    [InlineData(new[] { 8, 8 }, 6, PlayerOpsType.SPLIT, PlayerOpsType.SPLIT, true)]
    [InlineData(new[] { 8, 8 }, 6, PlayerOpsType.HIT, PlayerOpsType.SPLIT, false)]
    [InlineData(new[] { 10, 10 }, 6, PlayerOpsType.SPLIT, PlayerOpsType.STAND, false)]
    public void DoublesAndSplitsAreJudgedLikeEveryOtherDecision(
        int[] cards, int dealerUp, PlayerOpsType played, PlayerOpsType advised, bool matches)
    {
        var f = new HandFixture();
        f.Settings.IsCoachOn.Value = true;
        ICoachSystem coach = f.Game.GetSystem<ICoachSystem>();
        var notes = new List<CoachNoteEvt>();
        f.Game.RegisterEvent<CoachNoteEvt>(notes.Add);

        play(f, cards, dealerUp, played);

        // One decision is counted in either case; only the matched count depends on the play.
        Assert.Equal((1, matches ? 1 : 0), (coach.Decisions, coach.Matched));
        if (matches)
        {
            Assert.Empty(notes);
        }
        else
        {
            CoachNoteEvt note = Assert.Single(notes);
            Assert.Equal((advised, played), (note.Advised, note.Played));
        }
    }

    [Fact]
    public void ADoubleTheMoneyExactlyCoversIsJudged()
    {
        var f = new HandFixture();
        f.Settings.IsCoachOn.Value = true;
        IPlayerInfoModel player = f.Game.GetModel<IPlayerInfoModel>();
        // Here 200 - 100 leaves exactly the 100 a double costs. Together with the 150 case above
        // this pins the limit: money equal to the bet is enough.
        player.Money = 200;
        player.Bet = 100;
        var notes = new List<CoachNoteEvt>();
        f.Game.RegisterEvent<CoachNoteEvt>(notes.Add);

        play(f, [6, 5], 6, PlayerOpsType.HIT);

        Assert.Equal(PlayerOpsType.DOUBLE, Assert.Single(notes).Advised);
        Assert.Equal(1, f.Game.GetSystem<ICoachSystem>().Decisions);
    }

    [Fact]
    public void AGameResetClearsTheSessionReportAndTheDecisionAwaited()
    {
        var f = new HandFixture();
        ICoachSystem coach = f.Game.GetSystem<ICoachSystem>();
        play(f, [10, 6], 10, PlayerOpsType.STAND);
        play(f, [9, 4], 2, PlayerOpsType.STAND);
        f.Hands.ResetDatas();
        f.Deal(HandType.DEALER, 10, 10);
        f.Deal(HandType.PLAYER_MAIN, 10, 6);
        // The reset has to meet two things: a report with two decisions in it, and a third hand
        // whose options are shown but not yet decided on.
        f.Game.SendCommand(ShowPlayerOpsCmd.Rent(f.Game, HandType.PLAYER_MAIN));

        f.Game.SendEvent(new PostResetGameEvt(1, 0, 2000, ""));
        // This stand belongs to the hand from before the reset. If the awaited decision outlived
        // the reset, Decisions would be 1 here.
        decide(f, HandType.PLAYER_MAIN, PlayerOpsType.STAND);

        // With no decisions the share must be 0, not the NaN that dividing 0 by 0 as floats gives.
        Assert.Equal((0, 0, 0f), (coach.Decisions, coach.Matched, coach.MatchedShare));
        Assert.Empty(coach.TopMisplays(5));
    }

    [Fact]
    public void AStandTheTableMakesByItselfIsNoDecision()
    {
        var f = new HandFixture();
        f.Deal(HandType.DEALER, 6, 10);
        f.Deal(HandType.PLAYER_LEFT, 1, 13);

        // Ace and king make 21, and no ShowPlayerOpsCmd was sent for the hand. The coach awaits no
        // decision, so the stand event alone must count nothing.
        f.Game.SendEvent(new PlayerStandEndEvt(HandType.PLAYER_LEFT, "21", null));

        Assert.Equal(0, f.Game.GetSystem<ICoachSystem>().Decisions);
    }

    /// <summary>
    /// Plays one decision on a fresh main hand. The order matters: old cards are cleared first, the
    /// cards must lie on the table before the options are shown, and the options must be shown
    /// before the decision, or it would not be counted.
    /// </summary>
    private static void play(HandFixture f, int[] cards, int dealerUp, PlayerOpsType played)
    {
        f.Hands.ResetDatas();
        f.Deal(HandType.DEALER, dealerUp, 10);
        f.Deal(HandType.PLAYER_MAIN, cards);
        f.Game.SendCommand(ShowPlayerOpsCmd.Rent(f.Game, HandType.PLAYER_MAIN));
        decide(f, HandType.PLAYER_MAIN, played);
    }

    /// <summary>
    /// Reports a play as already finished by sending its end event straight away, so no card is
    /// dealt and no money moves here. The other arguments are fillers that the tests do not check.
    /// The surrender and split events name no hand, and an operation without a case sends nothing.
    /// </summary>
    private static void decide(HandFixture f, HandType hand, PlayerOpsType played)
    {
        switch (played)
        {
            case PlayerOpsType.STAND:
                f.Game.SendEvent(new PlayerStandEndEvt(hand, "", null));
                break;
            case PlayerOpsType.HIT:
                f.Game.SendEvent(new PlayerHitEndEvt(new CardData(), null, hand, 2, "", null!));
                break;
            case PlayerOpsType.SURRENDER:
                f.Game.SendEvent(new PlayerSurrenderEndEvt(50, 50, 0, null!));
                break;
            case PlayerOpsType.DOUBLE:
                f.Game.SendEvent(new PlayerDoubleEndEvt(200, 0, new CardData(), hand, null, "", null!));
                break;
            case PlayerOpsType.SPLIT:
                f.Game.SendEvent(new PlayerSplitEndEvt(0, "", new CardData(), "", null));
                break;
        }
    }
}
