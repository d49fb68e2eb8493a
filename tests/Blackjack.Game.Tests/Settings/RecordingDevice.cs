using Blackjack.Logic.Services;

namespace Blackjack.Game.Tests.Settings;

/// <summary>A device that writes down the mail and pages it is asked to open, and opens them or not as the test says.</summary>
public sealed class RecordingDevice : IDeviceBridge
{
    public List<(string To, string Title, string Content)> Emails { get; } = [];

    public List<string> Pages { get; } = [];

    public bool Opens { get; set; } = true;

    public string? GetLanguage() => "en";

    public string? GetCountry() => null;

    public bool SendEmail(string toAddr, string title, string content)
    {
        Emails.Add((toAddr, title, content));
        return Opens;
    }

    public bool OpenUrl(string url)
    {
        Pages.Add(url);
        return Opens;
    }
}
