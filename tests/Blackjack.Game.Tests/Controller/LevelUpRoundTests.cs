/*
 * Plays rounds that end in a level-up and checks what follows: claim, bonus shower, then either
 * free chips or the map with its newly unlocked casino. Each test puts the player one experience
 * point short of the next level, stacks the shoe and scripts a stand, so a single round is enough
 * to raise the level. Panels are answered from inside the RunUntil conditions, since the table
 * advances only when frames are stepped. Event handlers registered by the tests capture the state
 * at the moment of the unlock, which later frames would overwrite.
 */
using System.Numerics;
using Blackjack.Framework;
using Blackjack.Game.Panels.CasinoMap;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Controller;

/// <summary>A round that raises the level: its panel, the bonus shower with the HUD counting, then the chips freed again or the map showing the unlock.</summary>
public class LevelUpRoundTests
{
    [Theory]
    [InlineData(1, "")]
    [InlineData(7, Const.MACAU)]
    public void TheBonusRainsWhileTheMoneyCountsThenTheChipsTakeTapsOrTheMapOpens(int level, string unlocked)
    {
        using var table = new RoundTable();
        table.Player.Level = level;
        table.Player.CachedLevel = level;
        // One point short of the requirement, so whatever experience the round gives completes the
        // level.
        table.Player.Exp = LevelExpCalc.GetRequiredExpToLvlUp(level) - 1;
        // Cards go player, dealer, player, dealer: 10 and 9 make 19 against the dealer's 18, so
        // one stand settles the round as a win.
        table.Next(10, 10, 9, 8);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        using LogCapture log = Log.Capture();

        table.TapChip();
        table.Tap(table.Controller.MainBetOpsPanel.BtnDeal);
        Assert.True(table.RunUntil(() =>
        {
            // Tested before AnswerPanels, which would itself claim the level-up panel and take
            // away the state the next assertions look at.
            if (table.LevelUpPanel.IsShow)
            {
                return true;
            }
            table.AnswerPanels();
            return false;
        }), "the level-up panel never showed");
        Assert.False(table.UIState.IsChipClickable.Value);
        Assert.Equal(1, table.Controller.RoundsSettled);

        table.Tap(table.LevelUpPanel.BtnClaim!);
        Assert.True(table.RunUntil(() => table.Controller.IsShowingBonus, 2f));
        ShowLvlUpBonusEndEvt bonus = table.Tape.All<ShowLvlUpBonusEndEvt>().Single();
        // The bonus goes by the level before the rise: 25 for level 1, 175 for level 7.
        Assert.Equal(25 * level, bonus.Bonus);
        table.Run(0.3f);
        Assert.NotEqual(Vector3.Zero, table.Controller.BonusChips.BonusChipsPanel.LocalScale);
        // The event carries the money with the bonus included. After 0.3 seconds the HUD must
        // still be counting: at level 1 it may show from 25 down to 1 below the final sum, but not
        // the sum itself.
        Assert.InRange(table.Controller.HudPanel.ShowedMoney, bonus.Money - bonus.Bonus, bonus.Money - 1);
        Assert.False(table.UIState.IsChipClickable.Value);

        Assert.True(table.RunUntil(() => !table.Controller.IsShowingBonus, 3f));
        Assert.Equal(Vector3.Zero, table.Controller.BonusChips.BonusChipsPanel.LocalScale);
        table.AssertRoundCleared();
        // The event is a struct, so with no unlock SingleOrDefault yields a default one without a
        // casino name instead of null. Two unlocks would throw.
        Assert.Equal(unlocked, table.Tape.All<UnlockCasinoEndEvt>().SingleOrDefault().CasinoName ?? string.Empty);
        // An unlock goes on to the map, which keeps the chips locked while it shows.
        table.Run(1f);
        Assert.Equal(unlocked.Length > 0, table.Host.Scene.FindComponent<CasinoSelectPanel>()!.IsShow);
        Assert.Equal(unlocked.Length == 0, table.UIState.IsChipClickable.Value);
        Assert.Empty(log.Lines(LogLevel.Error));
    }

    [Fact]
    public void AnUnlockOpensTheMapOnTheCurrentCasinoBreaksTheNewLockAndKeepsTheChipsLockedUntilTheMapCloses()
    {
        using var table = new RoundTable();
        table.Player.Level = 7;
        table.Player.CachedLevel = 7;
        table.Player.Exp = LevelExpCalc.GetRequiredExpToLvlUp(7) - 1;
        table.Next(10, 10, 9, 8);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        CasinoSelectPanel map = table.Controller.CasinoSelectPanel;
        CasinoPanel macau = map.FindPanel(Const.MACAU)!;
        // Element 0 is where the map should open; the position is read before the round so it can
        // be compared with the one captured at the unlock.
        float current = map.Attractor!.ScrollElemPosXs[0];
        float? openedAt = null;
        bool? lockedWhenOpened = null;
        bool? bonusRainingWhenOpened = null;
        // Registered after the scene, so it runs once the controller has answered the event, but
        // before a later frame can scroll the map or break the lock.
        table.Registry.RegisterEvent<UnlockCasinoEndEvt>(_ =>
        {
            openedAt = map.ScrollRect!.Content!.AnchoredPosition.X;
            lockedWhenOpened = macau.IsLocked;
            bonusRainingWhenOpened = table.Controller.IsShowingBonus;
        });
        using LogCapture log = Log.Capture();

        table.TapChip();
        table.Tap(table.Controller.MainBetOpsPanel.BtnDeal);
        // A non-null openedAt doubles as the signal that the unlock handler has run.
        Assert.True(table.RunUntil(() =>
        {
            table.AnswerPanels();
            return openedAt != null;
        }, 60f), "the unlock never came");
        // Compared without a tolerance, because scrolling must not have begun yet; the arrival at
        // element 1 further down allows half a unit.
        Assert.Equal(current, openedAt);
        Assert.True(lockedWhenOpened);
        // The map follows the shower: the chips have rained by the time it opens.
        Assert.False(bonusRainingWhenOpened);
        Assert.False(table.UIState.IsChipClickable.Value);

        Assert.True(table.RunUntil(() => !macau.IsLocked && map.IsInteractable, 5f), "the lock was never broken");
        Assert.Equal(map.Attractor.ScrollElemPosXs[1], map.ScrollRect!.Content!.AnchoredPosition.X, 0.5f);
        // Two more seconds show that the map stays open, and the chips locked, until the player
        // closes it.
        table.Run(2f);
        Assert.True(map.IsShow);
        Assert.False(table.UIState.IsChipClickable.Value);
        // The open map holds one entry with the escape system, and closing it must give that entry
        // back.
        Assert.Equal(1, table.Registry.GetSystem<IEscapePanelSystem>().Count);

        table.Tap(map.BtnClose!);
        table.Run(1f);
        Assert.False(map.IsShow);
        Assert.True(table.UIState.IsChipClickable.Value);
        Assert.Equal(0, table.Registry.GetSystem<IEscapePanelSystem>().Count);
        // Unlocking a casino does not select it: the current one stays chosen.
        Assert.Equal(Const.MONTE_CARLO, table.Registry.GetModel<ISettingsModel>().CasinoName.Value);
        Assert.Empty(log.Lines(LogLevel.Error));
    }

    [Fact]
    public void ARoundDealtWhileTheBonusRainsIsPlayedOutBeforeTheMapOpensOnTheUnlock()
    {
        using var table = new RoundTable();
        table.Player.Level = 7;
        table.Player.CachedLevel = 7;
        table.Player.Exp = LevelExpCalc.GetRequiredExpToLvlUp(7) - 1;
        // Eight cards for two rounds, each 19 against 18, with one stand queued for each.
        table.Next(10, 10, 9, 8, 10, 10, 9, 8);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        // -1 means no unlock yet; the handler replaces it with the number of rounds settled at
        // that moment.
        int settledAtUnlock = -1;
        table.Registry.RegisterEvent<UnlockCasinoEndEvt>(_ => settledAtUnlock = table.Controller.RoundsSettled);
        using LogCapture log = Log.Capture();

        table.TapChip();
        table.Tap(table.Controller.MainBetOpsPanel.BtnDeal);
        Assert.True(table.RunUntil(() =>
        {
            table.AnswerPanels();
            return table.Controller.IsShowingBonus;
        }, 60f), "the bonus never rained");
        // The stake is placed again beside the shower: deal it at once.
        table.Tap(table.Controller.MainBetOpsPanel.BtnDeal);
        Assert.True(table.RunUntil(() =>
        {
            table.AnswerPanels();
            // The && binds first: the wait ends when round two is settled and betting is open, or
            // as soon as the unlock comes. An unlock that came too early therefore fails on the
            // count below, with 1 instead of 2, rather than by running out of time.
            return table.Controller.RoundsSettled == 2 && table.AtBetting() || settledAtUnlock >= 0;
        }, 60f), "the second round never ended");
        Assert.True(table.RunUntil(() => settledAtUnlock >= 0, 5f), "the unlock never came");

        Assert.Equal(2, settledAtUnlock);
        Assert.Equal(0, table.Controller.ChainOverlaps);
        table.Run(2f);
        Assert.True(table.Controller.CasinoSelectPanel.IsShow);
        Assert.False(table.UIState.IsChipClickable.Value);
        Assert.Empty(log.Lines(LogLevel.Error));
    }
}
