/*
 * Tests the casino map: opening and closing, choosing a casino by pointer or keyboard, level locks
 * and the unlock animation. MapTable supplies the pop-ups and the map; tests send commands, keys
 * or taps, step simulated seconds and read the panel, its controller and recorded events. The
 * controller's busy state decides whether input counts, and the back key stack decides what Escape
 * reaches. Many checks therefore depend on how long the map has been moving.
 */
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Panels.CasinoMap;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Tests.CasinoMap;

public class CasinoMapPanelTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's level, settings or
    /// open map.
    /// </summary>
    private readonly MapTable map = new();

    /// <summary>
    /// Kept in catalogue order. The first is Monte Carlo, which has no lock, so casinos[1..] are
    /// those that can be locked.
    /// </summary>
    private static readonly string[] casinos = [.. CasinoCatalogue.All.Select(c => c.Casino.Name)];

    [Fact]
    public void TheMapIsHiddenUntilTheMapButtonAndThenShowsTheCasinoPlayed()
    {
        Assert.False(map.Map.IsShow);
        Assert.Equal(0f, map.Map.Node.LocalScale.Y);

        // Set before opening, because the map scrolls to the casino played as it opens.
        map.Settings.CasinoName.Value = Const.MACAU;
        map.Table.Player.Level = 10;
        map.Open();

        Assert.True(map.Map.IsShow);
        Assert.False(map.Controller.IsBusy);
        Assert.Equal(1, map.Table.BackKeyStack.Count);
        // Macau is second in the list, hence index 1 for both the scroll position and the lit dot.
        Assert.Equal(map.Attractor.ScrollElemPosXs[1], map.ListX);
        Assert.Equal(1, map.LitDot());
        Assert.True(map.Card(Const.MACAU).MirrorLamp!.IsOn);
        Assert.False(map.Card(Const.MONTE_CARLO).MirrorLamp!.IsOn);
    }

    [Fact]
    public void TheKeyboardChoosesTheCasinoInViewAndTabVisitsOnlyWhatCanBeSeen()
    {
        map.Settings.CasinoName.Value = Const.MONTE_CARLO;
        map.Table.Player.Level = 100;
        map.Open();
        List<ChangeCasinoEndEvt> changes = map.Table.Record<ChangeCasinoEndEvt>();
        KeyboardFocus focus = map.Table.Host.Host.Ui.Focus;

        // Only the card in the middle of the design's column is in the window, with the close button.
        IReadOnlyList<Selectable> targets = focus.CollectTargets(map.Table.Host.Scene);
        Assert.Contains(map.Card(Const.MONTE_CARLO).CasinoPanelButton!, targets);
        Assert.DoesNotContain(map.Card(Const.MACAU).CasinoPanelButton!, targets);

        // Limited to the number of targets, so a card that Tab cannot reach fails the next check
        // instead of looping for ever.
        for (int tabs = 0; tabs < targets.Count && focus.Focused != map.Card(Const.MONTE_CARLO).CasinoPanelButton; tabs++)
        {
            map.PressKey(Key.Tab);
        }
        Assert.Same(map.Card(Const.MONTE_CARLO).CasinoPanelButton, focus.Focused);
        map.PressKey(Key.Right);
        map.PressKey(Key.Right);
        map.Table.Seconds(1f);
        // Two steps right lead from Monte Carlo past Macau to London, and the focus moves along
        // with the list.
        Assert.Same(map.Card(Const.LONDON).CasinoPanelButton, focus.Focused);

        // Without a focused button, Enter must be answered by the map itself, with the card in
        // view.
        focus.Clear();
        map.PressKey(Key.Enter);
        Assert.Equal(Const.LONDON, Assert.Single(changes).CasinoData.Name);
    }

    [Fact]
    public void TheBackKeyWhileTheMapDropsInDoesNothingAndOnceShownClosesIt()
    {
        List<HideCasinoPanelsEvt> hidden = map.Table.Record<HideCasinoPanelsEvt>();
        map.Table.Registry.SendCommand(new ShowCasinoPanelsCmd());
        // The map is still dropping in after 0.2 s; it has settled by the 0.7 s that Open waits.
        map.Table.Seconds(0.2f);
        Assert.True(map.Controller.IsBusy);
        map.Table.Escape();
        map.Table.Seconds(0.5f);
        Assert.True(map.Map.IsShow);
        Assert.Empty(hidden);
        // The refused press must be silent too, as the sound belongs to a real close.
        Assert.DoesNotContain("button-menu", map.Table.Sounds);

        // The first press starts the close and the second falls in its busy time, so just one
        // sound and one event come of them. The event waits for the end of the animation.
        map.Table.Escape();
        map.Table.Escape();
        Assert.True(map.Controller.IsBusy);
        Assert.Empty(hidden);
        map.Table.Seconds(0.25f);

        Assert.False(map.Map.IsShow);
        Assert.Single(hidden);
        Assert.Single(map.Table.Sounds, "button-menu");
        Assert.Equal(0, map.Table.BackKeyStack.Count);
        Assert.False(map.Controller.IsOpen);
    }

    [Fact]
    public void TheTableIsNotDrawnWhileTheMapCoversItAndIsDrawnAgainAsItLifts()
    {
        Engine.Scene.Scene scene = map.Table.Host.Scene;
        scene.MainCamera = scene.CreateNode("Main Camera").AddComponent<Engine.Render.Camera>();
        map.Table.Seconds(0.1f);
        // Shows that the camera is drawn to begin with; otherwise its absence under the map would
        // prove nothing.
        Assert.True(map.Table.Host.Drawn.Camera.HasCamera);

        map.Table.Registry.SendCommand(new ShowCasinoPanelsCmd());
        map.Table.Seconds(0.3f);
        Assert.True(map.Table.Host.Drawn.Camera.HasCamera, "the table shows around the map while it drops in");
        map.Table.Seconds(0.4f);
        Assert.False(map.Table.Host.Drawn.Camera.HasCamera);

        map.Table.Tap(map.Map.BtnClose!.Node);
        // A single frame after the tap the map is still lifting, so the table must already be
        // drawn around it.
        map.Table.Host.Step();
        Assert.True(map.Table.Host.Drawn.Camera.HasCamera);
    }

    [Fact]
    public void TheCloseButtonClosesTheMapAndTheBackKeyThenAsksToQuit()
    {
        List<HideCasinoPanelsEvt> hidden = map.Table.Record<HideCasinoPanelsEvt>();
        List<QuitGameEvt> quits = map.Table.Record<QuitGameEvt>();
        map.Open();
        map.Table.Tap(map.Map.BtnClose!.Node);
        map.Table.Seconds(0.25f);
        Assert.Single(hidden);

        // Closing took the map's entry off the back key stack, so Escape now reaches the quit
        // question.
        map.Table.Escape();
        Assert.Single(quits);
    }

    [Fact]
    public void AnOpenCardSinksWhilePressedAndATapChangesTheCasino()
    {
        List<ChangeCasinoEndEvt> changes = map.Table.Record<ChangeCasinoEndEvt>();
        // Level 8 is enough to open Macau.
        map.Table.Player.Level = 8;
        map.Open();
        map.PressKey(Key.Right);
        map.Table.Seconds(1f);
        CasinoPanel macau = map.Card(Const.MACAU);
        // Taken after the list has come to rest, so only the press can move the card.
        Vector2 rest = macau.Node.Rect!.AnchoredPosition;
        Vector2 centre = MapTable.CentreOf(macau);

        map.Table.Host.Press(centre);
        Assert.Equal(rest + new Vector2(0f, -15f), macau.Node.Rect.AnchoredPosition);
        map.Table.Host.Release(centre);

        Assert.Equal(rest, macau.Node.Rect.AnchoredPosition);
        Assert.Equal(Const.MACAU, Assert.Single(changes).CasinoData.Name);
        // The setting and the lamps change on release, with no time stepped in between.
        Assert.Equal(Const.MACAU, map.Settings.CasinoName.Value);
        Assert.True(macau.MirrorLamp!.IsOn);
        Assert.False(map.Card(Const.MONTE_CARLO).MirrorLamp!.IsOn);
        // Until the change closes it behind the curtain, the map takes nothing else.
        Assert.True(map.Controller.IsBusy);
        map.Table.Tap(map.Map.BtnClose!.Node);
        map.Table.Seconds(0.5f);
        Assert.True(map.Map.IsShow);
    }

    [Fact]
    public void ALockedCardNeitherSinksNorChangesTheCasino()
    {
        List<ChangeCasinoEndEvt> changes = map.Table.Record<ChangeCasinoEndEvt>();
        map.Open();
        // A locked card can still be scrolled into view; only choosing it is refused.
        map.PressKey(Key.Right);
        map.Table.Seconds(1f);
        CasinoPanel macau = map.Card(Const.MACAU);
        Assert.True(macau.IsLocked);
        Vector2 rest = macau.Node.Rect!.AnchoredPosition;
        Vector2 centre = MapTable.CentreOf(macau);

        map.Table.Host.Press(centre);
        Assert.Equal(rest, macau.Node.Rect.AnchoredPosition);
        map.Table.Host.Release(centre);

        Assert.Empty(changes);
        Assert.Equal(Const.MONTE_CARLO, map.Settings.CasinoName.Value);
        Assert.True(map.Card(Const.MONTE_CARLO).MirrorLamp!.IsOn);
        // A refused tap must not leave the map busy, as an accepted one does.
        Assert.False(map.Controller.IsBusy);
    }

    [Fact]
    public void AfterACasinoIsChosenTheBackKeyActsOnWhatLiesBeneathTheMap()
    {
        List<QuitGameEvt> quits = map.Table.Record<QuitGameEvt>();
        map.Open();
        // Tapping the casino already played still counts as a choice, so the map turns busy and
        // swallows the Escape.
        map.Table.Host.Tap(MapTable.CentreOf(map.Card(Const.MONTE_CARLO)));
        map.Table.Escape();
        Assert.Empty(quits);

        // The game controller hides the map behind the curtain of the change.
        map.Controller.HidePanel();
        Assert.False(map.Map.IsShow);
        Assert.False(map.Controller.IsBusy);
        Assert.Equal(0, map.Table.BackKeyStack.Count);
        map.Table.Escape();
        Assert.Single(quits);

        // A change while the map is closed (after a reset) leaves the stack, here the quit question, alone.
        map.Table.Seconds(0.3f);
        using LogCapture log = Log.Capture();
        // Hiding a closed map must take nothing off the stack: the one entry left belongs to the
        // quit question.
        map.Controller.HidePanel();
        Assert.Equal(1, map.Table.BackKeyStack.Count);
        Assert.Empty(log.Lines(LogLevel.Warning));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(20)]
    [InlineData(59)]
    [InlineData(60)]
    public void ACasinoIsLockedBelowItsLevelWhenTheMapOpens(int level)
    {
        // Levels can pass while the map is closed, several at a time.
        map.Table.Player.Level = level;
        map.Open();
        foreach (CasinoEntry entry in CasinoCatalogue.All)
        {
            // The level itself unlocks: London opens at 20, so at level 20 the test 20 < 20 is
            // false and the card is free.
            bool locked = level < entry.Casino.UnlockLevel;
            Assert.Equal(locked, map.Card(entry.Casino.Name).IsLocked);
            Assert.Equal(!locked, map.Card(entry.Casino.Name).CasinoPanelButton!.Interactable);
        }
    }

    [Fact]
    public void AResetLocksTheCasinosAgainAndEachLockNamesItsLevel()
    {
        // Lost City is seen open first, so that the reset has a lock to put back.
        map.Table.Player.Level = 40;
        map.Open();
        Assert.False(map.Card(Const.LOST_CITY).IsLocked);
        map.Table.Escape();
        map.Table.Seconds(0.3f);

        map.Table.Registry.SendCommand(new PostResetGameCmd());

        Assert.Equal(1, map.Table.Player.Level);
        // The first casino has no mask at all, which is why the checks below leave it out.
        Assert.Null(map.Card(Const.MONTE_CARLO).LockMask);
        Assert.Equal(CasinoCatalogue.All.Skip(1).Select(c => "Unlocks at level " + c.Casino.UnlockLevel),
            casinos[1..].Select(c => map.Card(c).TxtLock!.Value));
        Assert.All(casinos[1..], c => Assert.True(map.Card(c).IsLocked));
        // A lock in force has its mask at full width and height, unlike a broken one, which is
        // left at zero scale.
        Assert.Equal(Vector3.One with { Z = 0f }, map.Card(Const.MACAU).LockMask!.Node.LocalScale);
        Assert.True(map.Card(Const.MONTE_CARLO).MirrorLamp!.IsOn);
    }

    [Fact]
    public void ALanguageChangeRewritesTheLockTextsOfTheOpenMap()
    {
        map.Open();
        map.Table.Registry.GetSystem<Logic.Services.ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.French);

        // The text changes at once, without closing the map or stepping a frame.
        Assert.Equal("Débloqué au niveau 20", map.Card(Const.LONDON).TxtLock!.Value);
        Assert.True(map.Map.IsShow);
    }

    [Fact]
    public void AnUnlockOpensTheMapOnTheCasinoPlayedAndBreaksTheNewLock()
    {
        // The level is reached before the command, yet the card must stay locked until the
        // animation breaks its lock.
        map.Table.Player.Level = 8;
        map.Table.Registry.SendCommand(new UnlockCasinoCmd(Const.MACAU));

        // Read before any time passes: the map opens on Monte Carlo, index 0, and only later
        // glides to Macau, index 1.
        Assert.Equal(map.Attractor.ScrollElemPosXs[0], map.ListX);
        Assert.True(map.Controller.IsBusy);
        Assert.Equal(1, map.Table.BackKeyStack.Count);
        Assert.True(map.Card(Const.MACAU).IsLocked);

        // Dropped in and gliding to the new casino: the back key and the cards wait.
        map.Table.Seconds(1f);
        Assert.True(map.Map.IsShow);
        Assert.False(map.Map.IsInteractable);
        // This Escape must be lost; had it counted, the map would not still hold its stack entry
        // below.
        map.Table.Escape();
        map.Table.Seconds(1.8f);

        Assert.Equal(map.Attractor.ScrollElemPosXs[1], map.ListX);
        Assert.False(map.Card(Const.MACAU).IsLocked);
        // Alpha stays at 1, so it is the zero scale alone that hides the broken lock.
        Assert.Equal(1f, map.Card(Const.MACAU).LockMask!.Alpha);
        Assert.Equal(Vector3.Zero, map.Card(Const.MACAU).LockMask!.Node.LocalScale);
        Assert.False(map.Controller.IsBusy);
        Assert.True(map.Map.IsInteractable);
        Assert.Equal(1, map.LitDot());
        Assert.Equal(1, map.Table.BackKeyStack.Count);
        // Unlocking a casino does not move the player there, so the lamp stays on the one being
        // played.
        Assert.True(map.Card(Const.MONTE_CARLO).MirrorLamp!.IsOn);

        map.Table.Escape();
        map.Table.Seconds(0.25f);
        Assert.False(map.Map.IsShow);
        Assert.Equal(0, map.Table.BackKeyStack.Count);
    }

    [Fact]
    public void AnUnlockOfACasinoWithoutACardStillOpensTheMapToBeClosed()
    {
        using LogCapture log = Log.Capture();
        // No card has this name, so there is no lock to break; the map must warn and then accept
        // input again.
        map.Table.Registry.SendCommand(new UnlockCasinoCmd("Atlantis"));
        map.Table.Seconds(0.7f);

        Assert.Contains("[CasinoSelectPanel] UnlockCasinoAnim: Something is wrong, can not find casino panel of name Atlantis", log.Lines(LogLevel.Warning));
        Assert.True(map.Map.IsShow);
        // Escape closing the map shows that the failed unlock did not leave it busy.
        map.Table.Escape();
        map.Table.Seconds(0.25f);
        Assert.Equal(0, map.Table.BackKeyStack.Count);
    }
}
