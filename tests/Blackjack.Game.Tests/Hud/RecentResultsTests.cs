/*
 * Plays three rounds on a full table and checks the log of results beside it. Each round sets the
 * next cards, queues the player's decision and then plays with a bet of 5. The log is hidden until
 * a round has been played, and then lists results from the newest down.
 */
using Blackjack.Game.Hud;
using Blackjack.Game.Tests.Controller;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Hud;

public class RecentResultsTests
{
    [Fact]
    public void TheLogShowsTheLastRoundsNewestFirstOnceARoundIsPlayed()
    {
        using var table = new RoundTable();
        RecentResults log = table.Host.Scene.FindComponent<RecentResults>()!;
        Assert.False(log.Plate.ActiveSelf);

        // A win with 19 against 18, then a loss with 17 against 18, a push with 18 each.
        table.Next(10, 10, 9, 8);
        // Queued before PlayRound, which needs the decision while it runs. The cards alternate
        // between player and dealer, so 10, 10, 9, 8 gives 19 against 18.
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        table.PlayRound(5);
        table.Next(10, 10, 7, 8);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        table.PlayRound(5);
        table.Next(10, 10, 8, 8);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        table.PlayRound(5);

        Assert.True(log.Plate.ActiveSelf);
        // The push played last comes first, and the two unused lines stay empty.
        Assert.Equal(["0", "-5", "+5", "", ""], log.Lines.Select(l => l.Value));
        // Colours are compared by their stronger channel, so shades may change as long as wins
        // lean to green and losses to red.
        Assert.True(log.Lines[2].Color.G > log.Lines[2].Color.R);
        Assert.True(log.Lines[1].Color.R > log.Lines[1].Color.G);
    }
}
