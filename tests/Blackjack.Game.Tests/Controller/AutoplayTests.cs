using Blackjack.Game.Autoplay;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.Purchase;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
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
        using var table = new RoundTable(seed);
        using var pilot = new AutoplayPilot(table.Host.Host, rounds, new AutoplayOptions { GrowStakes = false });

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
        headless.Player.Money = 10_000;
        headless.Player.SaveMoney();
        using var tape = new ChainTape(headless.Registry, () => null);
        headless.PlayRounds(rounds);
        Assert.Equal(tape.Names, table.Tape.Names);
        Assert.Equal(headless.Player.Money, table.Player.Money);
    }

    [Fact]
    public void TheAutoplayClosesTheAdvertBreakBetweenRounds()
    {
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

        Assert.True(table.Registry.GetModel<ILogStatisModel>().InterADCount.Value >= 1, "no advert break came up");
        Assert.Equal(ShownAdvert.None, ads.Showing);
        table.AssertRoundCleared();
    }

    [Fact]
    public void TheAutoplayClaimsALevelUpAndFinishesWithTheChipsFree()
    {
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
}
