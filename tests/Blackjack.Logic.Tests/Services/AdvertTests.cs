/*
 * Checks that the advert system passes each advert's outcome to the right callback, and that it
 * refuses requests when adverts are unavailable or one is already on screen. Most tests build a
 * game around a DesktopAdClient, request an advert through IADSystem, then move time on with
 * Update or end the advert with Close. Outcomes counts the callbacks, so a missing, doubled or
 * misdirected call shows up in the numbers.
 */
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Services;

public class AdvertTests
{
    private sealed class Outcomes
    {
        /// <summary>
        /// Counters rather than flags, so a callback that runs twice is caught.
        /// </summary>
        public int Successes;
        public int Failures;

        public bool Show(IADSystem ads) => ads.ShowRewardAD(() => Successes++, () => Failures++);
    }

    /// <summary>
    /// Returns the same client instance the game uses, so a test can drive time and closing
    /// directly. Rewarded adverts last 3 seconds unless options are given.
    /// </summary>
    private static (IADSystem Ads, DesktopAdClient Client, GameRoot Game) create(DesktopAdOptions? options = null, HeadlessAdHost? host = null)
    {
        var client = new DesktopAdClient(options ?? new DesktopAdOptions { RewardSeconds = 3f });
        GameRoot game = ServicesGame.Create(ads: client, adHost: host);
        return (game.GetSystem<IADSystem>(), client, game);
    }

    [Fact]
    public void ReadyClientHidesTheBannerAndLaysOutForTheScreenAfterAFrame()
    {
        var host = new HeadlessAdHost { ScreenWidth = 1280, ScreenHeight = 720 };
        (_, DesktopAdClient client, _) = create(host: host);

        Assert.False(client.IsBannerVisible);
        Assert.Equal(0, client.Orientation);
        // The orientation is still 0 once the game is created; the layout for the screen size is
        // applied only when the host runs a frame.
        host.RunFrame();
        Assert.Equal(2, client.Orientation);
    }

    [Fact]
    public void RewardWatchedToTheEndCallsOnlyTheSuccessCallbackOnce()
    {
        (IADSystem ads, DesktopAdClient client, _) = create();
        var outcomes = new Outcomes();

        Assert.True(outcomes.Show(ads));
        client.Update(1f);
        Assert.Equal(ShownAdvert.Rewarded, client.Showing);
        Assert.Equal(2f, client.RewardRemainingSeconds);
        // 1 + 2.5 seconds passes the 3 second length, so the reward is earned here. The Close that
        // follows must not add a failure.
        client.Update(2.5f);
        client.Close();

        Assert.Equal((1, 0), (outcomes.Successes, outcomes.Failures));
        Assert.Equal(ShownAdvert.None, client.Showing);
    }

    [Fact]
    public void RewardClosedEarlyCallsOnlyTheFailureCallback()
    {
        (IADSystem ads, DesktopAdClient client, _) = create();
        var outcomes = new Outcomes();

        outcomes.Show(ads);
        client.Update(1f);
        client.Close();
        // Time passing after an early close must not earn the reward late: only 1 of the 3 seconds
        // was watched.
        client.Update(5f);

        Assert.Equal((0, 1), (outcomes.Successes, outcomes.Failures));
    }

    [Fact]
    public void SecondRequestReplacesThePendingPair()
    {
        var client = new ScriptedAdClient();
        GameRoot game = ServicesGame.Create(ads: client);
        IADSystem ads = game.GetSystem<IADSystem>();
        var first = new Outcomes();
        var second = new Outcomes();

        first.Show(ads);
        second.Show(ads);
        // Reward and dismissal are raised by hand here. Both must reach only the second pair, and
        // the dismissal after a reward must not count as a failure.
        client.Reward();
        client.Dismiss();

        Assert.Equal((0, 0), (first.Successes, first.Failures));
        Assert.Equal((1, 0), (second.Successes, second.Failures));
    }

    [Fact]
    public void RequestRefusedWhileAnAdvertIsOnScreenLeavesThatAdvertsCallbacks()
    {
        (IADSystem ads, DesktopAdClient client, _) = create();
        var first = new Outcomes();
        var refused = new Outcomes();

        first.Show(ads);
        // The refused request must not overwrite the stored callbacks, or the advert still running
        // would reward the wrong caller.
        Assert.False(refused.Show(ads));
        client.Update(5f);

        Assert.Equal((1, 0), (first.Successes, first.Failures));
        Assert.Equal((0, 0), (refused.Successes, refused.Failures));
    }

    [Fact]
    public void WithAdvertsSwitchedOffNoInterstitialIsNoFault()
    {
        (_, _, GameRoot game) = create(new DesktopAdOptions { AdsAvailable = false });
        // Set before the capture starts, so only warnings from the command itself are looked at.
        game.GetModel<ILogStatisModel>().RndCntSinceLastInterAD = 10;
        using LogCapture capture = Log.Capture();

        game.SendCommand(new Blackjack.Logic.Flow.CheckLevelUpCmd());

        Assert.Empty(capture.Lines(LogLevel.Warning));
    }

    [Fact]
    public void UnavailableAdvertsAnswerFalseAndCallNothing()
    {
        (IADSystem ads, DesktopAdClient client, GameRoot game) = create(new DesktopAdOptions { AdsAvailable = false });
        long money = game.GetModel<IPlayerInfoModel>().Money;
        var outcomes = new Outcomes();

        Assert.False(outcomes.Show(ads));
        Assert.False(ads.ShowInterstitialAD());
        // Time and a close give any callback kept from the refused request a chance to run before
        // the counts are checked.
        client.Update(10f);
        client.Close();

        Assert.Equal((0, 0), (outcomes.Successes, outcomes.Failures));
        Assert.Equal(money, game.GetModel<IPlayerInfoModel>().Money);
    }

    [Fact]
    public void AdFreeStopsInterstitialsButNotRewardedAdverts()
    {
        (IADSystem ads, DesktopAdClient client, GameRoot game) = create();
        game.GetModel<ISettingsModel>().IsADFree.Value = true;
        var outcomes = new Outcomes();

        for (int round = 0; round < 20; round++)
        {
            // Asked repeatedly so that a refusal holding only for the first few requests would
            // fail. An interstitial left on screen would also block the rewarded advert below.
            Assert.False(ads.ShowInterstitialAD());
        }
        Assert.True(outcomes.Show(ads));
        client.Update(3f);

        Assert.Equal(1, outcomes.Successes);
    }

    [Fact]
    public void InterstitialIsLoggedWhenShownAndClosedByThePlayer()
    {
        (IADSystem ads, DesktopAdClient client, _) = create();
        using LogCapture capture = Log.Capture();

        Assert.True(ads.ShowInterstitialAD());
        Assert.Equal(ShownAdvert.Interstitial, client.Showing);
        // One interstitial is already showing, so a second is refused until Close, after which the
        // last request succeeds.
        Assert.False(ads.ShowInterstitialAD());
        client.Close();

        Assert.Equal(ShownAdvert.None, client.Showing);
        // Checked before the last request, because that one shows another interstitial and this
        // expects exactly one line.
        Assert.Single(capture.Lines(LogLevel.Info), "[ADSystem] onInterstitialAdShow: Show Interstitial AD");
        Assert.True(ads.ShowInterstitialAD());
    }
}
