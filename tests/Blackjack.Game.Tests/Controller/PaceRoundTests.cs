/*
 * Plays scripted rounds on a seeded table and compares what happened at different paces. play sets
 * the speed, lets stack load the cards and answers, feeds Space or clicks through the BeforeFrame
 * hook and returns a Played with the events, held commands, money and frame count. The theory over
 * Cases sets a Normal run against each other pace. The remaining tests work on a table directly:
 * one follows who gets the Space key, two look at the pause that Instant speed makes after
 * GameOverEndEvt.
 */
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Framework;
using Blackjack.Game.Announcements;
using Blackjack.Game.Controller;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Controller;

/// <summary>
/// The same seeded rounds at every game speed and with the player finishing each animation as soon
/// as it starts, by a click on the felt or by Space: the table must send the same commands and events
/// in the same order and end with the same money as at the designed timings.
/// </summary>
public class PaceRoundTests
{
    /// <summary>
    /// Shared by the runs being compared, so cards beyond the stacked ones and other random choices
    /// agree as well.
    /// </summary>
    private const ulong seed = 11;

    /// <summary>A point of the felt above the hands, where no widget catches the pointer.</summary>
    private static readonly Vector2 felt = new(540f, 760f);

    /// <summary>
    /// The last two are not game speeds: play runs them at Normal speed and adds input while a
    /// command is pending.
    /// </summary>
    public enum Pace
    {
        Normal,
        Fast,
        Instant,
        SpaceEachStep,
        ClickEachStep,
    }

    /// <summary>
    /// Five rounds at four paces give 20 cases. Normal is left out because each case plays it as
    /// the reference. The round names must match the labels in stack, which throws on an unknown
    /// one.
    /// </summary>
    public static TheoryData<string, Pace> Cases()
    {
        var cases = new TheoryData<string, Pace>();
        foreach (string round in new[] { "split, a bust and a double", "insurance bought and won", "tag card and reshuffle", "player natural", "level up" })
        {
            foreach (Pace pace in new[] { Pace.Fast, Pace.Instant, Pace.SpaceEachStep, Pace.ClickEachStep })
            {
                cases.Add(round, pace);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EverySpeedAndEveryFinishPlaysTheChainOfTheDesignedTimings(string round, Pace pace)
    {
        Played normal = play(round, Pace.Normal);
        Played other = play(round, pace);

        Assert.Equal(normal.Events, other.Events);
        // Matching events alone would not show which command the controller was waiting on when
        // each arrived, so that is compared too.
        Assert.Equal(normal.Held, other.Held);
        Assert.Equal(normal.StepsSent, other.StepsSent);
        Assert.Equal(normal.Money, other.Money);
        // Works both ways: the input paces must have finished at least one animation, and Fast and
        // Instant none.
        Assert.Equal(pace is Pace.SpaceEachStep or Pace.ClickEachStep, other.Finishes > 0);
        // Guards against a pace that changes nothing: if the normal round takes 1000 frames, the
        // other must take fewer than 800.
        Assert.True(other.Frames < normal.Frames * 0.8, "played in " + other.Frames + " frames against " + normal.Frames);
    }

    [Fact]
    public void SpaceIsTakenOnlyWhenItFinishedSomething()
    {
        using var table = new RoundTable(seed);
        var seen = new List<bool>();
        // Added after the scene is built, so that the reader sees the key only once the table's
        // components have had their turn.
        table.Host.Scene.CreateNode("SpaceReader").AddComponent(new SpaceReader(seen));
        Assert.True(table.RunUntil(table.AtBetting));

        // Nothing is pending at betting, so the press passes through unused and the reader still
        // sees it.
        table.Host.PressKey(Key.Space);
        Assert.Equal([true], seen);

        table.TapChip();
        table.Tap(table.Controller.MainBetOpsPanel.BtnDeal);
        Assert.True(table.RunUntil(() => table.Controller.PendingCommand != null, 2f));
        table.Host.PressKey(Key.Space);
        // The second press finished an animation and was used up: the key is still held, but no
        // longer counts as pressed.
        Assert.Equal([true, false], seen);
        Assert.Equal(1, table.Host.Scene.FindComponent<TablePace>()!.Finishes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InstantKeepsTheSettledTableInViewUntilItsHoldEndsOrSpace(bool space)
    {
        using var table = new RoundTable(seed, prepare: registry =>
            registry.GetModel<ISettingsModel>().GameSpeed.Value = GameSpeedEnum.Instant);
        table.Next(10, 10, 9, 8);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        Assert.True(table.RunUntil(table.AtBetting));
        table.TapChip();
        table.Tap(table.Controller.MainBetOpsPanel.BtnDeal);
        // AnswerPanels is called inside the condition, so it runs before each frame, and a tap it
        // makes steps two more frames itself.
        Assert.True(table.RunUntil(() =>
        {
            table.AnswerPanels();
            return table.Tape.Names.Contains(nameof(GameOverEndEvt));
        }));

        table.Run(0.5f);
        // Half a second after the result the round must not count as settled, and the dealer's
        // second card must still lie there.
        Assert.Equal(0, table.Controller.RoundsSettled);
        Assert.NotNull(table.Controller.DealerHand.GetCard(1));
        Assert.Equal(table.Player.Money, table.Controller.HudPanel.ShowedMoney);

        if (space)
        {
            table.Host.PressKey(Key.Space);
            // At 30 frames a second this is only a few frames, so the settling has to come from
            // Space and not from the hold running out.
            table.Run(0.1f);
        }
        else
        {
            // Together with the half second above, the hold has about 1.6 seconds in which to end
            // by itself.
            table.Run(1.1f);
        }
        Assert.Equal(1, table.Controller.RoundsSettled);
        Assert.True(table.RunUntil(table.AtBetting, 1f));
        table.AssertRoundCleared();
    }

    /// <summary>Cards in dealing order, the decision, the announced word (its key: these tables have no language files), and whether the held stake lies paid, in place, or is gone.</summary>
    [Theory]
    [InlineData(new[] { 10, 10, 9, 8 }, PlayerOpsType.STAND, AnnouncePanel.ANNOUNCE_WIN_KEY, 5, 5)]
    [InlineData(new[] { 10, 10, 8, 8 }, PlayerOpsType.STAND, AnnouncePanel.ANNOUNCE_PUSH_KEY, 5, 0)]
    [InlineData(new[] { 10, 10, 7, 8 }, PlayerOpsType.STAND, AnnouncePanel.ANNOUNCE_LOSE_KEY, 0, 0)]
    [InlineData(new[] { 10, 10, 6, 8, 10 }, PlayerOpsType.HIT, AnnouncePanel.ANNOUNCE_BUST_KEY, 0, 0)]
    public void InstantHoldsTheAnnouncementAndTheSettledStakeInView(int[] cards, PlayerOpsType decision, string word, int stakeLeft, int paid)
    {
        using var table = new RoundTable(seed, prepare: registry =>
            registry.GetModel<ISettingsModel>().GameSpeed.Value = GameSpeedEnum.Instant);
        // The player holds the first and third card, the dealer the second and fourth. The cases
        // give 19 against 18 for a win, 18 against 18 for a push, 17 against 18 for a loss, and 16
        // + 10 = 26 for a bust.
        table.Next(cards);
        table.Decisions.Enqueue(decision);
        Assert.True(table.RunUntil(table.AtBetting));
        table.TapChip();
        table.Tap(table.Controller.MainBetOpsPanel.BtnDeal);
        Assert.True(table.RunUntil(() =>
        {
            table.AnswerPanels();
            return table.Tape.Names.Contains(nameof(GameOverEndEvt));
        }));

        table.Run(0.5f);
        var announce = table.Controller.AnnouncePanel;
        // Full scale means that the word has finished appearing; RoundTable already counts it as
        // shown from any scale above zero.
        Assert.Equal(Vector3.One, announce.Node.LocalScale);
        Assert.Equal(word, announce.TxtWinLose!.Value);
        Assert.Equal(1f, announce.TxtWinLose.Color.A);
        var main = table.Controller.MainBetPanel;
        Assert.Equal(stakeLeft, main.GetChipDatas().Sum(c => (long)c.Value));
        // The winnings lie in the side pile, apart from the stake: a win with a chip of 5 leaves 5
        // in each, a push only the stake.
        Assert.Equal(paid, main.SideChipPile.GetChips().Sum(c => (long)c.Data!.Value));
        Assert.Equal(1, table.Announcements);

        table.Run(1.2f);
        Assert.Equal(1, table.Controller.RoundsSettled);
        // Once the hold is over the word must have begun to leave, so any scale other than full
        // will do.
        Assert.NotEqual(Vector3.One, announce.Node.LocalScale);
        Assert.True(table.RunUntil(table.AtBetting, 1f));
        table.AssertRoundCleared();
    }

    /// <summary>
    /// Plays one round from a fresh table and returns what can be compared between paces.
    /// </summary>
    private static Played play(string round, Pace pace)
    {
        using var table = new RoundTable(seed, prepare: registry =>
        {
            ISettingsModel settings = registry.GetModel<ISettingsModel>();
            // The default arm covers Normal and both input paces, so the time those save comes
            // from the input alone.
            settings.GameSpeed.Value = pace switch
            {
                Pace.Fast => GameSpeedEnum.Fast,
                Pace.Instant => GameSpeedEnum.Instant,
                _ => GameSpeedEnum.Normal,
            };
        });
        // Made after the scene, so each event shows the command the controller kept for it.
        using var held = new ChainTape(table.Registry, () => table.Controller);
        stack(table, round);
        bool pressed = false;
        table.BeforeFrame = () =>
        {
            // A press lasts one frame and is released in the next, before anything else is
            // considered. Holding it would give only one press for the whole round.
            if (pressed)
            {
                table.Host.Host.Input.FeedPointerButton(false);
                table.Host.Host.Input.FeedKey(Key.Space, false);
                pressed = false;
            }
            else if (table.Controller.PendingCommand != null && !table.IsTapping)
            {
                // Reached only while a command waits and RoundTable is not tapping, because extra
                // input would disturb the tap that answers a panel.
                if (pace == Pace.SpaceEachStep)
                {
                    table.Host.Host.Input.FeedKey(Key.Space, true);
                    pressed = true;
                }
                else if (pace == Pace.ClickEachStep)
                {
                    // The position is fed before the button, so the press lands on the felt and
                    // not where the last tap left the pointer.
                    table.Host.Host.Input.FeedPointerPosition(felt);
                    table.Host.Host.Input.FeedPointerButton(true);
                    pressed = true;
                }
            }
        };
        table.PlayRound();
        // Read before the extra frames below, so they do not count towards the comparison.
        int frames = table.Host.Host.Time.FrameCount;
        table.BeforeFrame = null;
        table.Run(0.2f);
        table.AssertRoundCleared();
        // Only ClickEachStep sends the pointer to the felt; in the other paces it may rightly rest
        // on the last button tapped.
        Assert.False(table.Host.Host.Ui.IsPointerOverUi && pace == Pace.ClickEachStep, "the felt point lies under a widget");
        return new Played(
            [.. table.Tape.Names],
            [.. held.Held],
            table.Controller.StepsSent,
            table.Player.Money,
            table.Host.Scene.FindComponent<TablePace>()!.Finishes,
            frames);
    }

    private static void stack(RoundTable table, string round)
    {
        switch (round)
        {
            case "split, a bust and a double":
                // The player's 8 and 8 make the pair to split, against the dealer's 6 and 10. The
                // other five cards serve the two hands and the dealer's draw.
                table.Next(8, 6, 8, 10, 10, 10, 3, 9, 10);
                table.Decisions.Enqueue(PlayerOpsType.SPLIT);
                table.Decisions.Enqueue(PlayerOpsType.HIT);
                table.Decisions.Enqueue(PlayerOpsType.DOUBLE);
                break;
            case "insurance bought and won":
                // The dealer's 1 and 13 make a natural, which beats the player's 19. No decision
                // is queued, so being asked for one would fail the test.
                table.Next(10, 1, 9, 13);
                table.Insurance.Enqueue(true);
                break;
            case "tag card and reshuffle":
                table.Next(10, 10, 9, 8);
                // Called after Next, which leaves the tag card where it is. Draw 1 counts from
                // zero, so the tag comes out right after the first card dealt.
                table.TagCardAt(1);
                table.Decisions.Enqueue(PlayerOpsType.STAND);
                break;
            case "player natural":
                // The player's 1 and 13 make 21 in two cards against 9 + 7 = 16, so no decision is
                // queued here either.
                table.Next(1, 9, 13, 7);
                break;
            case "level up":
                // One point short of the next level, so the experience from this single round is
                // enough to cross it.
                table.Player.Exp = LevelExpCalc.GetRequiredExpToLvlUp(table.Player.Level) - 1;
                table.Next(10, 10, 9, 8);
                table.Decisions.Enqueue(PlayerOpsType.STAND);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(round), round, "no such round");
        }
    }

    /// <summary>
    /// The lists are compared one by one in the test, since equality of the whole record would
    /// compare them by reference.
    /// </summary>
    private sealed record Played(List<string> Events, List<string> Held, int StepsSent, long Money, int Finishes, int Frames);

    /// <summary>Reads Space after the table's components, as a later use of the key would.</summary>
    private sealed class SpaceReader(List<bool> seen) : Engine.Scene.Component
    {
        protected override void Update()
        {
            // Leaves out the frame of the release, so one PressKey adds one entry: true if the
            // press is still free, false if an earlier component took it.
            if (Input.IsKeyHeld(Key.Space) && !Input.IsKeyReleased(Key.Space))
            {
                seen.Add(Input.IsKeyPressed(Key.Space));
            }
        }
    }
}
