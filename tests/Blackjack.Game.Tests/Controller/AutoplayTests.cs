/*
 * Lets an AutoplayPilot play whole rounds on a headless table and checks what the game recorded.
 * Each test prepares a table, directly or inside a ShopTable, and passes RunUntil a condition that
 * steps the pilot and reports whether it has finished. The time limit turns a stalled pilot into a
 * failure that names the rounds settled. Afterwards the tests read the event tape, the models and
 * the panels, and most also check that the round was cleared away. One test replays its seed with
 * the headless driver and compares the two runs.
 */
using Blackjack.Engine.Input;
using Blackjack.Framework;
using Blackjack.Game.Autoplay;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.Purchase;
using Blackjack.Game.Tests.Shop;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using Blackjack.Sim.Driver;

namespace Blackjack.Game.Tests.Controller;

/// <summary>The autoplay's rounds through the on-screen controls against the headless driver's with the advisor's choices.</summary>
public class AutoplayTests
{
    [Theory]
    [InlineData(3UL, 12)]
    [InlineData(29UL, 12)]
    public void TheScreenAndTheDriverPlayTheSameSeedAlike(ulong seed, int rounds)
    {
        // The seed goes to this table and to the headless one below, so both draw the same random
        // sequence as long as neither makes an extra draw.
        using var table = new RoundTable(seed);
        // Growing stakes are switched off because the final money of both runs is compared, and
        // different bets would pull the balances apart.
        using var pilot = new AutoplayPilot(table.Host.Host, rounds, new AutoplayOptions { GrowStakes = false });

        // The condition has a side effect: every check steps the pilot once before reading
        // Finished. The limit grows with the rounds, 12 rounds giving 60 x 12 = 720 seconds.
        Assert.True(table.RunUntil(() =>
        {
            pilot.Step();
            return pilot.Finished;
        }, 60f * rounds), "the autoplay stalled after " + pilot.RoundsSettled + " rounds");

        Assert.Equal(rounds, pilot.RoundsSettled);
        table.AssertRoundCleared();
        // A level-up would draw a tip from the game's random source, which the driver never does.
        Assert.Empty(table.Tape.All<ShowLvlUpPanelEndEvt>());

        using var headless = new HeadlessTable(new AdvisorPolicy(5, takeInsurance: false), seed);
        // The balances are compared at the end, so this start has to equal the money the on-screen
        // table begins with.
        headless.Player.Money = 10_000;
        headless.Player.SaveMoney();
        // The tape must be listening before PlayRounds, or the first events would be missing from
        // the comparison.
        using var tape = new ChainTape(headless.Registry, () => null);
        headless.PlayRounds(rounds);
        // Compares the event names in order, so a missing, extra or swapped event fails even when
        // the money agrees.
        Assert.Equal(tape.Names, table.Tape.Names);
        Assert.Equal(headless.Player.Money, table.Player.Money);
    }

    [Fact]
    public void TheAutoplayClosesTheAdvertBreakBetweenRounds()
    {
        // One client serves both the platform and the screens below, so the advert the game asks
        // for is the same one the pilot finds on the screen and that ads.Showing reports.
        var ads = new DesktopAdClient(new DesktopAdOptions());
        GamePlatform headless = HeadlessPlatform.Create(new SystemRandom(7));
        var platform = new GamePlatform
        {
            Random = headless.Random,
            Clock = headless.Clock,
            TextResources = headless.TextResources,
            Device = headless.Device,
            Analytics = headless.Analytics,
            Ads = ads,
            Store = headless.Store,
            Audio = headless.Audio,
            Build = headless.Build,
        };
        using var table = new RoundTable(platform: platform, screens: new PlatformScreens(ads, new WindowPurchaseConfirmation()));
        using var pilot = new AutoplayPilot(table.Host.Host, 8);

        Assert.True(table.RunUntil(() =>
        {
            pilot.Step();
            return pilot.Finished;
        }, 400f), "the autoplay stalled after " + pilot.RoundsSettled + " rounds");

        // Guards against an empty pass: without at least one break, the check that no advert is
        // left showing would prove nothing.
        Assert.True(table.Registry.GetModel<ILogStatisModel>().InterADCount.Value >= 1, "no advert break came up");
        Assert.Equal(ShownAdvert.None, ads.Showing);
        table.AssertRoundCleared();
    }

    [Fact]
    public void TheAutoplayClaimsALevelUpAndFinishesWithTheChipsFree()
    {
        // One point short of the requirement for leaving level 1, so the first experience gained
        // brings the level-up within the two rounds.
        using var table = new RoundTable(prepare: r => r.GetModel<IPlayerInfoModel>().Exp = LevelExpCalc.GetRequiredExpToLvlUp(1) - 1);
        using var pilot = new AutoplayPilot(table.Host.Host, 2, new AutoplayOptions { Adverts = false });

        Assert.True(table.RunUntil(() =>
        {
            pilot.Step();
            return pilot.Finished;
        }, 120f), "the autoplay stalled after " + pilot.RoundsSettled + " rounds");

        Assert.Single(table.Tape.All<ShowLvlUpBonusEndEvt>());
        Assert.False(table.LevelUpPanel.IsShow);
        Assert.True(table.UIState.IsChipClickable.Value);
        table.AssertRoundCleared();
    }

    [Fact]
    public void TheAutoplayStakesWithTheLargestMoney()
    {
        // No headroom is left: adding even 1 to this balance would leave the range of long, which
        // puts the pilot's stake arithmetic at its upper limit.
        using var table = new RoundTable(prepare: r => r.GetModel<IPlayerInfoModel>().Money = long.MaxValue);
        using var pilot = new AutoplayPilot(table.Host.Host, 2, new AutoplayOptions { Adverts = false });

        fly(table, pilot, 120f);

        Assert.Equal(2, pilot.RoundsSettled);
    }

    /// <summary>
    /// Steps the pilot at each check until it finishes or the time runs out; a failure also lists
    /// the last six events, which show where the chain stopped.
    /// </summary>
    private static void fly(RoundTable table, AutoplayPilot pilot, float seconds) =>
        Assert.True(table.RunUntil(() =>
        {
            pilot.Step();
            return pilot.Finished;
        }, seconds), "the autoplay stalled after " + pilot.RoundsSettled + " rounds; last events: " + string.Join(", ", table.Tape.Names.TakeLast(6)));

    /// <summary>
    /// With adverts the level-up is answered by watching one, and the recorded bonus is 2500;
    /// without them it is claimed plainly for 175.
    /// </summary>
    [Theory]
    [InlineData(true, 2500)]
    [InlineData(false, 175)]
    public void ALevelUpIsAnsweredWithTheAdvertOrClaimedAndTheUnlockedCasinoIsPlayedNext(bool adverts, int bonus)
    {
        using var shop = new ShopTable(new DesktopAdOptions { RewardSeconds = 1f, AdsAvailable = adverts }, prepare: r =>
        {
            IPlayerInfoModel player = r.GetModel<IPlayerInfoModel>();
            // Level and CachedLevel are set alike so that no level-up is outstanding at the start;
            // the experience one short of the requirement then makes the first gain the single
            // level-up the test expects.
            player.Level = 7;
            player.CachedLevel = 7;
            player.Exp = LevelExpCalc.GetRequiredExpToLvlUp(7) - 1;
        });
        RoundTable table = shop.Table;
        List<ChangeCasinoEndEvt> changes = shop.Record<ChangeCasinoEndEvt>();
        using var pilot = new AutoplayPilot(table.Host.Host, 2, new AutoplayOptions { Adverts = adverts });
        using LogCapture log = Log.Capture();

        fly(table, pilot, 240f);

        Assert.Equal(bonus, Assert.Single(table.Tape.All<ShowLvlUpBonusEndEvt>()).Bonus);
        Assert.Equal(adverts ? 1 : 0, shop.UsageLog.RewardADSuccessCount.Value);
        Assert.Equal(Const.MACAU, Assert.Single(changes).CasinoData.Name);
        Assert.Equal(Const.MACAU, table.Registry.GetModel<ISettingsModel>().CasinoName.Value);
        // The round after the change is staked with the new casino's chips.
        Assert.Equal(250, table.Tray.Chips[0].Value);
        Assert.Equal(2, pilot.RoundsSettled);
        // The smallest chip is now 250, so a lower original bet would mean the stake was still
        // made with the former casino's chips.
        Assert.True(table.Player.OriginalBet >= 250);
        Assert.False(table.Controller.CasinoSelectPanel.IsShow);
        Assert.Equal(0, shop.BackKeyStack.Count);
        table.AssertRoundCleared();
        Assert.Empty(log.Lines(LogLevel.Error));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutMoneyForAChipThePilotBuysTheSmallestPackAndWithAdvertsTakesTheFreeChipsAdvertTheNextTime(bool adverts)
    {
        // With adverts the store is down, so the first shortage buys nothing and a second one follows.
        using var shop = new ShopTable(
            new DesktopAdOptions { RewardSeconds = 1f, AdsAvailable = adverts },
            new OfflineStoreOptions { FailInitialization = adverts },
            money: 0);
        RoundTable table = shop.Table;
        // The recorders are attached before the pilot moves, so that purchases and adverts from
        // the first shortage are counted.
        List<BuyProductSuccessEvt> bought = shop.Record<BuyProductSuccessEvt>();
        List<BuyProductFailEvt> failed = shop.Record<BuyProductFailEvt>();
        List<WatchFreeADEndEvt> watched = shop.Record<WatchFreeADEndEvt>();
        using var pilot = new AutoplayPilot(table.Host.Host, 1, new AutoplayOptions { Adverts = adverts });
        using LogCapture log = Log.Capture();

        fly(table, pilot, 120f);

        if (adverts)
        {
            // One failed purchase followed by one paid advert: the pilot tried the store first and
            // did not go back to it at the second shortage.
            Assert.Single(failed);
            Assert.Empty(bought);
            // Closing the shop hands over to the free-chips offer, whose advert pays.
            Assert.True(Assert.Single(watched).IsSuccess);
            Assert.Equal(1, shop.UsageLog.RewardADSuccessCount.Value);
        }
        else
        {
            Assert.Equal(IAPProductModel.PRODUCT_ID_1, Assert.Single(bought).productItem.ProductID);
            Assert.Empty(failed);
            Assert.Empty(watched);
        }
        Assert.Equal(1, pilot.RoundsSettled);
        Assert.Equal(0, shop.BackKeyStack.Count);
        table.AssertRoundCleared();
        Assert.Empty(log.Lines(LogLevel.Error));
    }

    [Fact]
    public void APopUpThePilotDoesNotKnowIsClosedWithTheBackKeyAndPlayGoesOn()
    {
        using var table = new RoundTable();
        var quits = new List<QuitGameEvt>();
        table.Registry.RegisterEvent<QuitGameEvt>(quits.Add);
        // Escape with nothing open asks to quit and leaves one entry on the escape stack. That
        // entry is the pop-up the pilot has to deal with.
        table.Host.PressKey(Key.Escape);
        Assert.Single(quits);
        Assert.Equal(1, table.Registry.GetSystem<IEscapePanelSystem>().Count);
        using var pilot = new AutoplayPilot(table.Host.Host, 1);
        using LogCapture log = Log.Capture();

        fly(table, pilot, 60f);

        Assert.Contains(log.Lines(LogLevel.Warning), line => line.Contains("[AutoplayPilot]", StringComparison.Ordinal));
        Assert.Equal(0, table.Registry.GetSystem<IEscapePanelSystem>().Count);
        // Still the one request from the setup: the pilot's back key closed the pop-up without
        // raising a second one.
        Assert.Single(quits);
        table.AssertRoundCleared();
    }
}
