/*
 * Drives a headless RoundTable by taps and commands to check that the table survives a casino
 * change, a game reset and panels opened over it. The tests share one pattern: wait for a settled
 * state with RunUntil, act, wait until IsChipClickable is true again, then compare the scene with
 * the models. openMap brings two of them to an open, settled map, while liveCards and
 * assertShoeInBack compare the card objects in the scene with the logical shoe. Three tests end by
 * playing a round, which shows that the table still works afterwards.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Framework;
using Blackjack.Game.Panels.CasinoMap;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Table.ChipTray;
using Blackjack.Game.Table.Dressing;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Controller;

/// <summary>The casino map over the table, opened and closed from the HUD; a casino chosen on it, or a reset, rebuilding the whole table behind the curtain.</summary>
public class CasinoChangeTests
{
    [Fact]
    public void ACasinoChosenOnTheMapRebuildsTheTableInItsOutfitAndTheNextRoundDeals()
    {
        // The level goes in through prepare, so it is in the model before the scene is built. The
        // log capture opens after the table, which limits the closing check for errors to the
        // change and the round.
        using var table = new RoundTable(prepare: root => atLevel(root, 8));
        using LogCapture log = Log.Capture();
        CasinoSelectPanel map = openMap(table);
        // Taken before the change, so that the same set of card objects can be demanded after it:
        // a rebuild has to reuse the cards, not create new ones.
        List<Card> before = liveCards(table);

        CasinoPanel macau = map.FindPanel(Const.MACAU)!;
        map.ScrollToPanel(macau);
        table.Tap(macau.CasinoPanelButton!);
        // openMap has asserted that the chips are locked, so the flag turning true can only come
        // from the change finishing.
        Assert.True(table.RunUntil(() => table.UIState.IsChipClickable.Value, 5f), "the chips never came back after the change");

        Assert.Equal(Const.MACAU, table.Registry.GetModel<ISettingsModel>().CasinoName.Value);
        Assert.False(map.IsShow);
        Assert.False(map.GetComponent<CasinoSelectPanelController>()!.IsOpen);
        Assert.Equal(0, table.Registry.GetSystem<IEscapePanelSystem>().Count);
        Assert.True(before.ToHashSet().SetEquals(liveCards(table)), "the shoe's card objects were made anew");
        assertShoeInBack(table, backOf(table, Const.MACAU));
        IReadOnlyList<ChipData> chips = table.Registry.GetSystem<IChipSystem>().GetChipDataList();
        // Compared as sequences, so the tray must hold the system's chips in the same order, not
        // merely the same set.
        Assert.Equal(chips.Select(c => c.SpritePath), table.Tray.Chips.Select(c => c.Data!.SpritePath));
        Assert.All(table.Tray.Chips, c => Assert.Contains(Const.MACAU, c.Data!.SpritePath, StringComparison.Ordinal));
        CardTable felt = table.Host.Scene.FindComponent<CardTable>()!;
        // Compares instances, which relies on the loader handing out one shared sprite for a path.
        Assert.Same(table.Host.Host.Resources.LoadSprite(TablePaths.Felt(Const.MACAU)), felt.TableBg!.Sprite);

        table.Run(1f);
        Assert.True(table.Controller.PlaceBetHintPanel.Node.LocalScale.X > 0f);
        // The player gets the first and third card, the dealer the second and fourth: 10 + 9 = 19
        // stands against 10 + 8 = 18.
        table.Next(10, 10, 9, 8);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        // The stake is the lowest chip the new tray holds, because PlayRound's default of 5 throws
        // in ChipPoint when no active chip has that value.
        table.PlayRound(table.Tray.Chips.Min(c => c.Value));
        table.AssertRoundCleared();
        Assert.Empty(log.Lines(LogLevel.Error));
    }

    [Fact]
    public void WhileTheMapShowsTheChipsAndHudStepAsideAndClosingItGivesThemBack()
    {
        // The HUD's position is read before the map opens and serves as the reference for both the
        // move away and the exact return.
        using var table = new RoundTable();
        (Vector2, Vector2) home = hudAt(table);
        CasinoSelectPanel map = openMap(table);
        // Runs on past the point where the map has settled, to show that the chips stay locked for
        // as long as it is open.
        table.Run(0.6f);
        Assert.False(table.UIState.IsChipClickable.Value);
        Assert.NotEqual(home, hudAt(table));
        Assert.Equal(1, table.Registry.GetSystem<IEscapePanelSystem>().Count);

        table.Tap(map.BtnClose!);
        Assert.True(table.RunUntil(() => table.UIState.IsChipClickable.Value, 3f), "the chips never came back after the map closed");
        Assert.False(map.IsShow);
        Assert.Equal(0, table.Registry.GetSystem<IEscapePanelSystem>().Count);
        // No frame runs between the chips coming back and this check, so the HUD must already be
        // exactly home when the chips take taps again.
        Assert.Equal(home, hudAt(table));
        table.Next(10, 10, 9, 8);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        table.PlayRound();
        table.AssertRoundCleared();
    }

    [Fact]
    public void AResetWhileTheArrowsBounceKeepsThemLoopingAndRebuildsTheTableForTheFirstRun()
    {
        // Starts from a state that differs from a first run in both level and casino, so the reset
        // has something to undo.
        using var table = new RoundTable(prepare: root =>
        {
            atLevel(root, 9);
            root.GetModel<ISettingsModel>().CasinoName.Value = Const.MACAU;
        });
        using LogCapture log = Log.Capture();
        table.Run(1f);
        Assert.Contains(arrowsOf(table), a => a.IsBouncing);
        List<Card> before = liveCards(table);

        table.Registry.SendCommand(new PreResetGameCmd());
        // The black-out is awaited first because the next wait, for an open curtain and clickable
        // chips, could already be true before the curtain has closed.
        Assert.True(table.RunUntil(() => table.Controller.CurtainPanel.IsBlackOut, 2f), "the curtain never closed");
        // Checked while the curtain is closed and again once the table is back, so a bounce that
        // stops at either stage fails.
        Assert.Contains(arrowsOf(table), a => a.IsBouncing);
        Assert.True(table.RunUntil(() => !table.Controller.CurtainPanel.IsBlackOut && table.UIState.IsChipClickable.Value, 5f), "the table never came back after the reset");

        string first = table.Registry.GetModel<ISettingsModel>().CasinoName.Value;
        Assert.Equal(Const.MONTE_CARLO, first);
        Assert.True(before.ToHashSet().SetEquals(liveCards(table)), "the shoe's card objects were made anew");
        assertShoeInBack(table, backOf(table, first));
        // The HUD keeps its own shown figures, so they are compared with the model to prove that
        // they were refreshed after the reset.
        Assert.Equal(table.Player.Money, table.Controller.HudPanel.ShowedMoney);
        Assert.Equal(table.Player.Level, table.Controller.HudPanel.ShowedLevel);
        Assert.Contains(arrowsOf(table), a => a.IsBouncing);
        table.Run(1f);
        table.Next(10, 10, 9, 8);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        table.PlayRound(table.Tray.Chips.Min(c => c.Value));
        table.AssertRoundCleared();
        Assert.Empty(log.Lines(LogLevel.Error));
    }

    [Fact]
    public void ClosingTheShopOffersFreeChipsAndClosingThatGivesTheChipsBack()
    {
        // Passing a platform replaces the one RoundTable would make itself; seed 7 repeats its
        // default, so only the advert client differs.
        using var table = new RoundTable(platform: HeadlessPlatform.Create(new SystemRandom(7), ads: new Blackjack.Game.Tests.Panels.ScriptedAdClient()));
        IEscapePanelSystem backKey = table.Registry.GetSystem<IEscapePanelSystem>();
        Assert.True(table.RunUntil(table.AtBetting), "the table never opened for bets");
        table.Tap(table.Controller.HudPanel.BtnShop);
        var shop = table.Controller.ShopPanel.GetComponent<Blackjack.Game.Panels.Shop.ShopPanelController>()!;
        // Being shown is not enough: the controller must also have stopped being busy before the
        // close button is tapped.
        Assert.True(table.RunUntil(() => table.Controller.ShopPanel.IsShow && !shop.IsBusy, 2f), "the shop never settled");
        Assert.False(table.UIState.IsChipClickable.Value);
        Assert.Equal(1, backKey.Count);

        table.Tap(table.Controller.ShopPanel.BtnClose!);
        Assert.True(table.RunUntil(() => table.Controller.WantFreeChipPanel.IsShow && !table.Controller.ShopPanel.IsShow, 2f), "the free-chips offer never took over");
        var freeChips = table.Controller.WantFreeChipPanel.GetComponent<Blackjack.Game.Panels.FreeChips.WantFreeChipPanelController>()!;
        Assert.True(table.RunUntil(() => !freeChips.IsBusy, 2f), "the free-chips offer never settled");
        Assert.False(table.UIState.IsChipClickable.Value);
        // Still one entry after two panels in turn: the closed shop must not leave its own behind
        // under the offer's.
        Assert.Equal(1, backKey.Count);

        table.Tap(table.Controller.WantFreeChipPanel.BtnClose!);
        Assert.True(table.RunUntil(() => table.UIState.IsChipClickable.Value, 2f), "the chips never came back");
        Assert.Equal(0, backKey.Count);
    }

    /// <summary>
    /// Sets the level and its cached copy together, so that a test starts with no difference
    /// between the two.
    /// </summary>
    private static void atLevel(Logic.Composition.Blackjack root, int level)
    {
        IPlayerInfoModel player = root.GetModel<IPlayerInfoModel>();
        player.Level = level;
        player.CachedLevel = level;
    }

    /// <summary>
    /// Returns both positions as one tuple, which compares by value, so a single assertion covers
    /// the two moving parts of the HUD.
    /// </summary>
    private static (Vector2, Vector2) hudAt(RoundTable table) =>
        (table.Controller.HudPanel.MoveUpRT.AnchoredPosition, table.Controller.HudPanel.MoveLeftRT.AnchoredPosition);

    /// <summary>
    /// Waits for betting before tapping, then until the map is shown and idle. It also asserts that
    /// the chips are locked, which callers rely on when they take their return as the end of an
    /// action.
    /// </summary>
    private static CasinoSelectPanel openMap(RoundTable table)
    {
        CasinoSelectPanel map = table.Controller.CasinoSelectPanel;
        CasinoSelectPanelController controller = map.GetComponent<CasinoSelectPanelController>()!;
        Assert.True(table.RunUntil(table.AtBetting), "the table never opened for bets");
        table.Tap(table.Controller.HudPanel.BtnMap);
        Assert.True(table.RunUntil(() => map.IsShow && !controller.IsBusy, 3f), "the map never settled");
        Assert.False(table.UIState.IsChipClickable.Value);
        return map;
    }

    /// <summary>
    /// Inactive children are searched too, so an arrow that is hidden at the moment is still in the
    /// list.
    /// </summary>
    private static List<ArrowOnChip> arrowsOf(RoundTable table)
    {
        var arrows = new List<ArrowOnChip>();
        table.Tray.Node.GetComponentsInChildren(arrows, includeInactive: true);
        return arrows;
    }

    private static List<Card> liveCards(RoundTable table)
    {
        var cards = new List<Card>();
        for (int i = 0; i < table.Host.Scene.RootCount; i++)
        {
            // One list is passed for every root, so the result is complete only because the search
            // adds to it.
            table.Host.Scene.GetRoot(i).GetComponentsInChildren(cards, includeInactive: true);
        }
        // Cards whose node is destroyed are dropped, so that one on its way out is not mistaken
        // for a live duplicate.
        cards.RemoveAll(c => c.Node.IsDestroyed);
        return cards;
    }

    /// <summary>
    /// Finds the texture through the casino's catalogue entry, so the expected back follows the
    /// data and is not spelled out in the tests.
    /// </summary>
    private static Texture backOf(RoundTable table, string casino) =>
        table.Host.Host.Resources.LoadTexture(CardPaths.Back(table.Registry.GetModel<ICasinoModel>().CasinoDataMap[casino].CardbackName));

    // One object per card of the logical shoe, each in the shoe under the casino's back.
    private static void assertShoeInBack(RoundTable table, Texture back)
    {
        // Serves twice: Add returns false for a repeated ID, and the finished set is compared with
        // the deck's IDs to find missing or surplus cards.
        var ids = new HashSet<string>();
        foreach (Card card in liveCards(table))
        {
            Assert.True(ids.Add(card.Data.ID), card.Data.ID + " is on the table twice");
            Assert.Same(card, table.Controller.MainDeck.CardsMap[card.Data.ID]);
            Assert.Equal(table.Controller.MainDeck.CardSlot, card.Node.Parent);
            // A card with a negative point must still be unique and lie in the shoe, but its back
            // and facing are not checked.
            if (card.Data.Point >= 0)
            {
                Assert.Same(back, card.GetComponent<MeshRenderer>()!.Material!.GetTexture("_CardBack"));
                Assert.False(card.IsReveal);
            }
        }
        Assert.True(ids.SetEquals(table.Deck.CardDatas.Select(c => c.ID)));
        // With nothing discarded, CardDatas alone accounts for the cards, which the ID comparison
        // above depends on.
        Assert.Empty(table.Deck.DiscardCardDatas);
    }
}
