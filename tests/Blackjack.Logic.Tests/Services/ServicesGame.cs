/*
 * Builds the game that the service tests run on, filling a GamePlatform with the ports a test
 * passes in and quiet defaults for the rest. Create also initialises the game, so client start-up
 * and its log lines happen before it returns, and a test that wants to see them must open its log
 * capture first.
 */
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using Blackjack.Logic.Tests.Core;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Services;

/// <summary>A whole registry in memory over the real language files, with the service ports a test chooses.</summary>
public static class ServicesGame
{
    public static GameRoot Create(
        IAnalyticsClient? analytics = null,
        IAdMediationClient? ads = null,
        IAdHost? adHost = null,
        IStoreClient? store = null,
        IClipLoader? audio = null,
        IWallClock? clock = null,
        ITextResourceLoader? texts = null)
    {
        var game = new GameRoot(new GamePlatform
        {
            Random = new SystemRandom(7),
            Clock = clock ?? new ManualWallClock(TestGame.Start),
            TextResources = texts ?? new ContentTextResourceLoader(ContentFolder.Path),
            Device = new FixedDeviceBridge(),
            Analytics = analytics ?? new NullAnalyticsClient(),
            Ads = ads ?? new NullAdMediationClient(),
            AdHost = adHost ?? new HeadlessAdHost(),
            Store = store ?? new NullStoreClient(),
            Audio = audio ?? new HeadlessClipLoader(),
            Build = TestGame.Build,
        });
        game.InitArchitecture();
        return game;
    }
}
