using Blackjack.Logic.Core;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Logic.Composition;

/// <summary>
/// The outside world the root hands to the registry: the game's desktop implementations, or
/// in-memory and null ones for tests and the simulator.
/// </summary>
public sealed class GamePlatform
{
    /// <summary>Folder of the save files and logs; null keeps every save in memory.</summary>
    public string? DataFolder { get; init; }

    public required IRandom Random { get; init; }

    public required IWallClock Clock { get; init; }

    public required ITextResourceLoader TextResources { get; init; }

    public required IDeviceBridge Device { get; init; }

    public required IAnalyticsClient Analytics { get; init; }

    public required IAdMediationClient Ads { get; init; }

    public required IStoreClient Store { get; init; }

    public required IClipLoader Audio { get; init; }

    /// <summary>Build settings: web addresses, analytics key and tokens, store products.</summary>
    public required BuildSettings Build { get; init; }

    /// <summary>Whether rounds are recorded for the statistics panel and the coach; the simulator, which shows neither, leaves it off.</summary>
    public bool RecordsRounds { get; init; } = true;

    /// <summary>The scene object hosting the advert client; the engine gives its own, headless runs this one.</summary>
    public IAdHost AdHost { get; init; } = new HeadlessAdHost();
}
