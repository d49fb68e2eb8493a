/*
 * Disturbs rounds with stray taps, keys and window changes and checks that their course stays the
 * same. The comparison tests call play twice with the same cards and decisions, once undisturbed
 * and once with a BeforeFrame hook, and expect equal lists of event names. The two Deal tests
 * build their table themselves and count the events that mark a decided bet. Cards and decisions
 * are queued before Deal is pressed, and AnswerPanels is called at each check until the round is
 * settled and the table is back at betting.
 */
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Controller;

/// <summary>Input at the wrong moment: it must neither start a second chain nor a second stake, and a resize loses nothing.</summary>
public class BadInputTests
{
    private static readonly Key[] shortcuts = [Key.Enter, Key.Backspace, Key.H, Key.S, Key.D, Key.P, Key.I, Key.N];

    /// <summary>
    /// Each row holds the cards in dealing order, the player's decisions and the insurance answers;
    /// an empty array means that nothing is queued for that question.
    /// </summary>
    public static TheoryData<int[], PlayerOpsType[], bool[]> Rounds => new()
    {
        { [8, 6, 8, 10, 10, 10, 3, 9, 10], [PlayerOpsType.SPLIT, PlayerOpsType.HIT, PlayerOpsType.DOUBLE], [] },
        { [10, 1, 9, 13], [], [true] },
        { [10, 7, 6, 10, 10], [PlayerOpsType.HIT], [] },
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void TapsAndKeysWhileTheTableAnimatesChangeNothing(int[] cards, PlayerOpsType[] decisions, bool[] insurance)
    {
        // The undisturbed run is the yardstick, so no event list has to be written out by hand.
        List<string> calm = play(cards, decisions, insurance, table => { });

        List<string> stormy = play(cards, decisions, insurance, table =>
        {
            // Where the player might click: Deal, the smallest chip, the stake, the middle of the table.
            Vector2 deal = RoundTable.TapPoint(table.Controller.MainBetOpsPanel.BtnDeal)!.Value;
            Vector2[] points = [deal, table.ChipPoint(5), new Vector2(540f, 1500f), new Vector2(540f, 900f)];
            int frame = 0;
            table.BeforeFrame = () =>
            {
                InputState input = table.Host.Host.Input;
                // Everything is released before the early return below, so a press lasts one frame
                // and the next one counts as new.
                input.FeedPointerButton(false);
                for (int k = 0; k < shortcuts.Length; k++)
                {
                    input.FeedKey(shortcuts[k], false);
                }
                // Frames without a pending command are not counted, because the short circuit
                // skips the increment. Of the others every second one presses, and the ones
                // between just release.
                if (table.Controller.PendingCommand == null || frame++ % 2 != 0)
                {
                    return;
                }
                // frame was already incremented, so presses see 1, 3, 5 and halve to 0, 1, 2. The
                // sixth press sees 11, which gives 5: point 5 % 4 = 1 and shortcut 5.
                input.FeedPointerPosition(points[frame / 2 % points.Length]);
                input.FeedPointerButton(true);
                input.FeedKey(shortcuts[frame / 2 % shortcuts.Length], true);
            };
        });

        Assert.Equal(calm, stormy);
    }

    [Fact]
    public void ADoubleClickOnDealDealsOnce()
    {
        using var table = new RoundTable();
        table.Next(10, 10, 9, 8);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        table.TapChip();
        Assert.True(table.RunUntil(() => RoundTable.TapPoint(table.Controller.MainBetOpsPanel.BtnDeal) != null));
        // The point is taken once, while the button can be tapped, so the second tap lands on the
        // same spot even if the button has gone by then.
        Vector2 deal = RoundTable.TapPoint(table.Controller.MainBetOpsPanel.BtnDeal)!.Value;

        table.TapAt(deal);
        table.TapAt(deal);
        table.Host.PressKey(Key.Enter);

        Assert.True(table.RunUntil(() =>
        {
            table.AnswerPanels();
            return table.Controller.RoundsSettled == 1 && table.AtBetting();
        }));
        Assert.Single(table.Tape.All<DecideBetEndEvt>());
        Assert.Single(table.Tape.All<InitialDealEndEvt>());
        table.AssertRoundCleared();
    }

    [Fact]
    public void DealPressedAgainOnceTheRoundHasStartedDealsNothing()
    {
        // A tap on the stake in the frame Deal was pressed zooms out after the deal has begun, and the
        // zoom-out shows the betting buttons again over the round that is already under way.
        using var table = new RoundTable();
        table.Next(10, 10, 9, 8);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        table.TapChip();
        Assert.True(table.RunUntil(() => RoundTable.TapPoint(table.Controller.MainBetOpsPanel.BtnDeal) != null));
        table.Host.PressKey(Key.Enter);
        table.Run(RoundTable.FrameSeconds);
        // Confirms that the deal has begun before the buttons are brought back; otherwise the
        // second Enter could be the first valid one.
        Assert.Single(table.Tape.All<DecideBetEndEvt>());

        // Brings the buttons back directly, which gives the state described above without having
        // to time a tap on the stake.
        table.Controller.MainBetOpsPanel.ShowButtons();
        table.Host.PressKey(Key.Enter);

        Assert.True(table.RunUntil(() =>
        {
            table.AnswerPanels();
            return table.Controller.RoundsSettled == 1 && table.AtBetting();
        }));
        Assert.Single(table.Tape.All<DecideBetEndEvt>());
        table.AssertRoundCleared();
    }

    [Fact]
    public void AWindowResizedOrMinimisedMidRoundLosesNothing()
    {
        int[] cards = [8, 6, 8, 10, 10, 9, 10];
        PlayerOpsType[] decisions = [PlayerOpsType.SPLIT, PlayerOpsType.STAND, PlayerOpsType.STAND];
        List<string> still = play(cards, decisions, [], table => { });

        List<string> resized = play(cards, decisions, [], table =>
        {
            int frame = 0;
            // Frames count from 0 once the hook is set. The window shrinks to 1 x 1 without focus
            // at frame 60 and returns at frame 90, so the round spends 30 frames minimised.
            table.BeforeFrame = () =>
            {
                switch (frame++)
                {
                    case 20:
                        table.Host.Host.SetScreenSize(720, 1280);
                        break;
                    case 60:
                        table.Host.Host.NotifyFocus(false);
                        table.Host.Host.SetScreenSize(1, 1);
                        break;
                    case 90:
                        table.Host.Host.SetScreenSize(1536, 2048);
                        table.Host.Host.NotifyFocus(true);
                        break;
                }
            };
        });

        Assert.Equal(still, resized);
    }

    /// <summary>Plays the round, with <paramref name="disturb"/> set up once the stake is placed; the events it sent.</summary>
    private static List<string> play(int[] cards, PlayerOpsType[] decisions, bool[] insurance, Action<RoundTable> disturb)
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
        table.TapChip();
        Assert.True(table.RunUntil(() => RoundTable.TapPoint(table.Controller.MainBetOpsPanel.BtnDeal) != null));
        // Runs while Deal can be tapped but before it is, so the callback can read the button's
        // position and its hook covers the whole round.
        disturb(table);
        table.Tap(table.Controller.MainBetOpsPanel.BtnDeal);
        // A settled round is not enough: the table must also be back at betting, or the events of
        // clearing up could be cut off the list.
        Assert.True(table.RunUntil(() =>
        {
            table.AnswerPanels();
            return table.Controller.RoundsSettled == 1 && table.AtBetting();
        }, 60f), "the round did not end; last events: " + string.Join(", ", table.Tape.Names.TakeLast(6)));
        // The last disturbed frame may have left the pointer down, so the hook is removed and the
        // button released before the table runs on and is checked.
        table.BeforeFrame = null;
        table.Host.Host.Input.FeedPointerButton(false);
        table.Run(0.2f);
        table.AssertRoundCleared();
        return table.Tape.Names;
    }
}
