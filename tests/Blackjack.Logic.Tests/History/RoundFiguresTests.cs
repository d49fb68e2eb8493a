/*
 * Feeds hand-made rounds to RoundFigures and checks the counts, streaks, biggest win and net it
 * accumulates, then the text it encodes and decodes. Two private helpers build the input: one
 * makes a hand without cards, the other sums the hands' nets into a round. No registry or save
 * folder takes part, so a test depends only on the figures it creates itself.
 */
using Blackjack.Logic.History;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Tests.History;

public class RoundFiguresTests
{
    [Fact]
    public void AScriptedSessionGivesItsStreaksBiggestWinAndNet()
    {
        var figures = new RoundFigures();
        // win 100, blackjack 150, win 50, push, lose 100, split: win 100 + lose 100, lose 200, win 400
        figures.Count(round(hand(GameResult.WIN, 100)));
        figures.Count(round(hand(GameResult.BJ_WIN, 150)));
        figures.Count(round(hand(GameResult.WIN, 50)));
        figures.Count(round(hand(GameResult.PUSH, 0)));
        // The push ends the run of three wins, so the streak drops to 0 while BestStreak keeps the
        // 3.
        Assert.Equal(0, figures.Streak);
        figures.Count(round(hand(GameResult.LOSE, -100)));
        figures.Count(round(hand(GameResult.WIN, 100), hand(GameResult.PLAYER_BUST, -100)));
        // This split nets 0 but does not act like a push: it ends with a busted hand and the
        // streak reads -1, not 0.
        Assert.Equal(-1, figures.Streak);
        figures.Count(round(hand(GameResult.BJ_LOSE, -200)));
        figures.Count(round(hand(GameResult.WIN, 400)));

        Assert.Equal(8, figures.Rounds);
        Assert.Equal(5, figures.HandsWon);
        Assert.Equal(3, figures.HandsLost);
        Assert.Equal(1, figures.HandsPushed);
        Assert.Equal(1, figures.Blackjacks);
        Assert.Equal(3, figures.BestStreak);
        Assert.Equal(1, figures.Streak);
        Assert.Equal(400, figures.BiggestWin);
        // 100 + 150 + 50 + 0 - 100 + 0 - 200 + 400 = 400, the split adding nothing.
        Assert.Equal(400, figures.NetResult);
        // The split puts two hands in one round, so 8 rounds hold 9 hands, and the push stays in
        // the divisor.
        Assert.Equal(5f / 9f, figures.WinRate, 5);
    }

    [Fact]
    public void ALosingRoundIsNoWinAndCountsAgainstTheNet()
    {
        var figures = new RoundFigures();
        figures.Count(round(hand(GameResult.LOSE, -100)));
        Assert.Equal(0, figures.BiggestWin);
        Assert.Equal(-100, figures.NetResult);
    }

    [Fact]
    public void TheFiguresReadBackWhatTheyWroteAndRefuseImpossibleOnes()
    {
        var figures = new RoundFigures();
        figures.Count(round(hand(GameResult.WIN, 100)));
        figures.Count(round(hand(GameResult.LOSE, -300)));
        var copy = new RoundFigures();

        Assert.True(copy.TryDecode(figures.Encode()));
        Assert.Equal(figures.Encode(), copy.Encode());
        // A best run longer than all the wins can not have been saved.
        Assert.False(copy.TryDecode("2,1,1,0,0,0,5,100,-200"));
        // Eight fields where the encoding has nine.
        Assert.False(copy.TryDecode("2,1,1,0,0,0,1,100"));
        Assert.False(copy.TryDecode("two,1,1,0,0,0,1,100,-200"));
        // The count keeps the net above the smallest value, so that one can not have been saved.
        Assert.False(copy.TryDecode("2,1,1,0,0,0,1,100,-9223372036854775808"));
        // A refused string must leave the figures loaded earlier untouched.
        Assert.Equal(figures.Encode(), copy.Encode());
    }

    [Fact]
    public void ALossNeverWrapsTheNetRoundToAGain()
    {
        var figures = new RoundFigures();
        // The net starts at long.MinValue + 2, so losing 100 must stop at long.MinValue + 1, and
        // the huge loss after it must not move it.
        Assert.True(figures.TryDecode("1,0,1,0,0,-1,0,0,-9223372036854775806"));

        figures.Count(round(hand(GameResult.LOSE, -100)));
        figures.Count(round(hand(GameResult.LOSE, long.MinValue + 1)));

        Assert.Equal(long.MinValue + 1, figures.NetResult);
    }

    private static HandRecord hand(GameResult result, long net) => new([], 100, result, net);

    private static RoundRecord round(params HandRecord[] hands)
    {
        long net = 0;
        foreach (HandRecord h in hands)
        {
            net += h.Net;
        }
        return new RoundRecord(1, hands, [], 100, 0, net, 2000);
    }
}
