/*
 * Builds a complete game registry for the tests, with null or fixed services in place of device,
 * ads, store and audio. Create initialises the registry before returning it, so callers can fetch
 * systems and models at once.
 */
using Blackjack.Logic.Core;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using GameRoot = Blackjack.Logic.Core.Blackjack;

namespace Blackjack.Logic.Tests.Rules;

/// <summary>An initialised game registry with saves kept in memory and the given random source.</summary>
internal static class RulesTestGame
{
    public static GameRoot Create(IRandom? random = null)
    {
        // Without a given random source, one built from a constant is used, so shuffles do not
        // change between runs.
        var platform = new GamePlatform
        {
            DataFolder = null,
            Random = random ?? new SystemRandom(20240601),
            Clock = new ManualClock(new DateTime(2025, 1, 1, 12, 0, 0, DateTimeKind.Local)),
            TextResources = new NoTextResources(),
            Device = new FixedDeviceBridge(),
            Analytics = new NullAnalyticsClient(),
            Ads = new NullAdMediationClient(),
            Store = new NullStoreClient(),
            Audio = new NullAudioPort(),
            Build = new BuildSettings(),
        };
        var game = new GameRoot(platform);
        game.InitArchitecture();
        return game;
    }
}
