namespace Blackjack.Desktop.Platform;

/// <summary>
/// The build-settings file as written: a key it leaves out stays null here and takes the game's default.
/// (The JSON source generator would set every init-only property of the settings, a missing one to null.)
/// </summary>
internal sealed class BuildSettingsDocument
{
    public string? PrivacyPolicyUrl { get; set; }

    public string? FaqUrl { get; set; }

    public string? FeedbackEmail { get; set; }

    public string? FlurryApiKey { get; set; }

    public Dictionary<int, string>? AdjustWinTokens { get; set; }
}
