namespace Blackjack.Logic.Core;

/// <summary>Values chosen when the game is deployed, read from the settings file shipped with it.</summary>
public sealed class BuildSettings
{
    public string PrivacyPolicyUrl { get; init; } = string.Empty;

    public string FaqUrl { get; init; } = string.Empty;

    /// <summary>A "mailto:" address.</summary>
    public string FeedbackEmail { get; init; } = string.Empty;

    /// <summary>The event service's API key (20 upper-case letters and digits). Never logged.</summary>
    public string FlurryApiKey { get; init; } = "DESKTOP0000000000000";

    /// <summary>Attribution event tokens by win total (10, 20, 50, 120, 250, 500). Never logged.</summary>
    public IReadOnlyDictionary<int, string> AdjustWinTokens { get; init; } = new Dictionary<int, string>
    {
        [10] = "win010",
        [20] = "win020",
        [50] = "win050",
        [120] = "win120",
        [250] = "win250",
        [500] = "win500",
    };
}
