using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Core;

/// <summary>Builds initialised registries over a temporary folder (or memory) with null services.</summary>
public static class TestGame
{
    /// <summary>
    /// A fixed local time with milliseconds, also used by ModelHost, so tests can compare stored
    /// times exactly.
    /// </summary>
    public static readonly DateTime Start = new(2025, 3, 14, 15, 9, 26, 535, DateTimeKind.Local);

    // Every registry sets these process-wide, so all tests use the same values.
    public static readonly BuildSettings Build = new()
    {
        PrivacyPolicyUrl = "https://example.test/privacy",
        FaqUrl = "https://example.test/faq",
        FeedbackEmail = "mailto:someone@example.test",
    };

    /// <summary>
    /// Arguments left null get defaults. Explicit texts win; otherwise they are read from the data
    /// folder if one is given, and are empty if not.
    /// </summary>
    public static GamePlatform Platform(
        string? dataFolder = null,
        IDeviceBridge? device = null,
        ITextResourceLoader? texts = null,
        IWallClock? clock = null) => new()
        {
            DataFolder = dataFolder,
            Random = new SystemRandom(12345),
            Clock = clock ?? new ManualWallClock(Start),
            TextResources = texts ?? (dataFolder != null ? new ContentTextResourceLoader(dataFolder) : new EmptyTextResources()),
            Device = device ?? new FixedDeviceBridge(),
            Analytics = new NullAnalyticsClient(),
            Ads = new NullAdMediationClient(),
            Store = new NullStoreClient(),
            Audio = new HeadlessClipLoader(),
            Build = Build,
        };

    /// <summary>
    /// Initialisation runs before the return, so save files must already be in the folder.
    /// </summary>
    public static GameRoot Create(string? dataFolder = null, IDeviceBridge? device = null, IWallClock? clock = null)
    {
        var game = new GameRoot(Platform(dataFolder, device, clock: clock));
        game.InitArchitecture();
        return game;
    }
}
