namespace Blackjack.Logic.Core;

/// <summary>Values chosen when the game is deployed, read from the settings file shipped with it.</summary>
public sealed class BuildSettings
{
    public string PrivacyPolicyUrl { get; init; } = string.Empty;

    public string FaqUrl { get; init; } = string.Empty;

    /// <summary>A "mailto:" address.</summary>
    public string FeedbackEmail { get; init; } = string.Empty;
}
