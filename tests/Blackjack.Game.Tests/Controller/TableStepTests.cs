/*
 * Records what the table scene shows while a round is played and compares it with lines worked out
 * by hand from the stacked shoe. RoundTable drives the scene and calls OnMoment at each question
 * and announcement, and TableView.Hands turns the scene into text at that instant. The cards and
 * the answers must be queued before the round starts, because the round uses them up in order. The
 * later tests drive the table step by step instead of through PlayRound, to cover auto-deal and a
 * reset while a decision is open.
 */
using Blackjack.Engine.UI;
using Blackjack.Game.Panels.Betting;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;
using static Blackjack.Logic.Rules.PlayerOpsType;

namespace Blackjack.Game.Tests.Controller;

/// <summary>
/// What the table shows at each moment of a round a player stops at: every question asked and every
/// result announced. The expected pictures are written out here, from the stacked shoe.
/// </summary>
public class TableStepTests
{
    /// <summary>
    /// Each row holds a name, the card points in dealing order, the decisions, the insurance
    /// answers and the expected lines. Cards go player, dealer, player, dealer, and the dealer's
    /// second card stays face down. So 10, 10, 5, 8, 4 gives the player T 5 (15) against T ##, the
    /// hit draws the 4 for 19, and the turned 8 makes the dealer 18.
    /// </summary>
    public static TheoryData<string, int[], PlayerOpsType[], bool[], string[]> Rounds => new()
    {
        {
            "a hit, then the hole card and the dealer's stand", [10, 10, 5, 8, 4], [HIT, STAND], [],
            [
                "HIT: dealer T ## (10) | player T 5 (15)",
                "STAND: dealer T ## (10) | player T 5 4 (19)",
                "announced: dealer T 8 (18) | player T 5 4 (19)",
            ]
        },
        {
            "a double, then the dealer's draw", [6, 6, 5, 10, 9, 10], [DOUBLE], [],
            [
                "DOUBLE: dealer 6 ## (6) | player 6 5 (11)",
                "announced: dealer 6 T T (26) | player 6 5 9 (20)",
            ]
        },
        {
            // The right hand's second card comes when the left hand is done; each hand is announced and cleared in turn.
            "a split, both hands standing", [8, 6, 8, 10, 10, 9, 10], [SPLIT, STAND, STAND], [],
            [
                "SPLIT: dealer 6 ## (6) | player 8 8 (16)",
                "STAND: dealer 6 ## (6) | left 8 T (18) | right 8 (8)",
                "STAND: dealer 6 ## (6) | left 8 T (18) | right 8 9 (17)",
                "announced: dealer 6 T T (26) | left 8 T (18) | right 8 9 (17)",
                "announced: dealer 6 T T (26) | right 8 9 (17)",
            ]
        },
        {
            "a split, a bust and a double", [8, 6, 8, 10, 10, 10, 3, 9, 10], [SPLIT, HIT, DOUBLE], [],
            [
                "SPLIT: dealer 6 ## (6) | player 8 8 (16)",
                "HIT: dealer 6 ## (6) | left 8 T (18) | right 8 (8)",
                "announced: dealer 6 ## (6) | left 8 T T (28) | right 8 (8)",
                "DOUBLE: dealer 6 ## (6) | right 8 3 (11)",
                "announced: dealer 6 T T (26) | right 8 3 9 (20)",
            ]
        },
        {
            // The insurance is settled on the dealer's peek, before the hole card is turned for the hand.
            "insurance and the dealer's natural", [10, 1, 9, 13], [], [true],
            [
                "insurance?: dealer A ## (1/11) | player T 9 (19)",
                "announced: dealer A ## (1/11) | player T 9 (19)",
                "announced: dealer A K (21) | player T 9 (19)",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void TheTableShowsEachStepOfTheRound(string name, int[] cards, PlayerOpsType[] decisions, bool[] insurance, string[] expected)
    {
        using var table = new RoundTable();
        table.Next(cards);
        foreach (PlayerOpsType decision in decisions)
        {
            table.Decisions.Enqueue(decision);
        }
        foreach (bool answer in insurance)
        {
            table.Insurance.Enqueue(answer);
        }
        var seen = new List<string>();
        // The text is built inside the callback, since the hands change as soon as the round moves
        // on.
        table.OnMoment = moment => seen.Add(moment + ": " + TableView.Hands(table.Controller));

        table.PlayRound();

        // Compared as a whole, so a missing, extra or reordered moment fails, and the message
        // prints the full list that was seen.
        Assert.True(expected.SequenceEqual(seen), name + ":\n" + string.Join("\n", seen));
        // After the round the hands must be empty and every card object must lie face down in the
        // shoe or the discard pile, as the deck has it.
        Assert.Equal("-", TableView.Hands(table.Controller));
        TableView.AssertCardsWhereTheDeckHasThem(table.Controller, table.Deck);
    }

    [Fact]
    public void ARoundDealtByAutoDealShowsEachStepLikeOneDealtByHand()
    {
        using var table = new RoundTable();
        // The first four cards are round one, 19 against 18. The other five are round two, where T
        // 5 draws the 4 for 19 against 18.
        table.Next(10, 10, 9, 8, 10, 10, 5, 8, 4);
        table.Decisions.Enqueue(STAND);
        table.Decisions.Enqueue(HIT);
        table.Decisions.Enqueue(STAND);
        var seen = new List<string>();
        table.OnMoment = moment => seen.Add(moment + ": " + TableView.Hands(table.Controller));
        Button stop = table.Host.Scene.FindComponent<StopAutoDealPanelController>()!.StopAutoDealPanel.BtnStop;
        Assert.True(table.RunUntil(table.AtBetting), "the table never opened for bets");
        table.TapChip();

        table.Tap(table.Controller.MainBetOpsPanel.BtnAutoDeal);
        bool stopped = false;
        bool done = table.RunUntil(() =>
        {
            // Stop is pressed once, after the second deal, so round two still plays to its end but
            // no third one starts. The tap waits until TapPoint gives a point for the button.
            if (!stopped && table.Tape.All<InitialDealEndEvt>().Count() == 2 && RoundTable.TapPoint(stop) is { } point)
            {
                stopped = true;
                table.TapAt(point);
            }
            // The rounds run without PlayRound here, so the queued decisions have to be fed to the
            // panels on each check.
            table.AnswerPanels();
            return table.Controller.RoundsSettled == 2 && table.AtBetting();
        }, 120f);

        Assert.True(done, "the second round did not come to its end: " + string.Join("\n", seen));
        Assert.Equal(
            [
                "STAND: dealer T ## (10) | player T 9 (19)",
                "announced: dealer T 8 (18) | player T 9 (19)",
                "HIT: dealer T ## (10) | player T 5 (15)",
                "STAND: dealer T ## (10) | player T 5 4 (19)",
                "announced: dealer T 8 (18) | player T 5 4 (19)",
            ],
            seen);
        Assert.Single(table.Tape.All<AutoDealEndEvt>());
        Assert.False(table.UIState.IsAutoDeal.Value);
        table.AssertRoundCleared();
    }

    [Fact]
    public void AResetMidRoundLeavesNoCardOrStakeOnTheTable()
    {
        using var table = new RoundTable();
        table.Next(10, 10, 5, 8);
        table.Decisions.Enqueue(HIT);
        bool asked = false;
        // Nothing in this test calls AnswerPanels, so the queued hit is not played and this flag
        // must still be false at the end.
        table.OnMoment = _ => asked = true;
        Assert.True(table.RunUntil(table.AtBetting), "the table never opened for bets");
        table.TapChip();
        table.Tap(table.Controller.MainBetOpsPanel.BtnDeal);
        // The panel can count as shown before its button can be tapped, so both are awaited.
        Assert.True(table.RunUntil(() => table.Controller.PlayerOpsPanel.IsShow && RoundTable.TapPoint(table.Controller.PlayerOpsPanel.BtnHit) != null),
            "the decision was never asked");
        Assert.Equal("dealer T ## (10) | player T 5 (15)", TableView.Hands(table.Controller));

        table.Registry.SendCommand(new PreResetGameCmd());
        // IsBlackOut is also false before the curtain closes. Seeing it turn true first makes the
        // next wait mean that the curtain has opened again.
        Assert.True(table.RunUntil(() => table.Controller.CurtainPanel.IsBlackOut, 2f), "the curtain never closed");
        Assert.True(table.RunUntil(() => !table.Controller.CurtainPanel.IsBlackOut && table.AtBetting(), 5f), "the table never came back after the reset");

        Assert.False(asked);
        Assert.Equal(0, table.Player.Bet);
        Assert.False(table.Controller.PlayerOpsPanel.IsShow);
        table.AssertRoundCleared();
        // The HUD keeps its own displayed amount, which must agree with the model after the reset.
        Assert.Equal(table.Player.Money, table.Controller.HudPanel.ShowedMoney);
    }
}
