using Blackjack.Logic.Core;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Logic.Composition;

/// <summary>A platform with in-memory saves and silent services, for tests, benchmarks and the simulator.</summary>
public static class HeadlessPlatform
{
    /// <param name="random">The random source; seed it for repeatable runs.</param>
    /// <param name="contentFolder">Folder of the language files; null finds none.</param>
    /// <param name="audio">Where clips come from; silent named placeholders when null.</param>
    /// <param name="ads">The advert client; none at all when null.</param>
    public static GamePlatform Create(IRandom random, string? contentFolder = null, IClipLoader? audio = null, IAdMediationClient? ads = null) => new()
    {
        Random = random,
        Clock = new ManualWallClock(new DateTime(2025, 1, 1, 12, 0, 0, DateTimeKind.Local)),
        TextResources = contentFolder != null ? new ContentTextResourceLoader(contentFolder) : new EmptyTextResources(),
        Device = new FixedDeviceBridge(),
        Analytics = new NullAnalyticsClient(),
        Ads = ads ?? new NullAdMediationClient(),
        Store = new NullStoreClient(),
        Audio = audio ?? new HeadlessClipLoader(),
        Build = new BuildSettings(),
    };
}
