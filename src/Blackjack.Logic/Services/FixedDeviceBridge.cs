using Blackjack.Framework;

namespace Blackjack.Logic.Services;

/// <summary>A device with set language and country codes and no mail or browser, for tests and the simulator.</summary>
public sealed class FixedDeviceBridge : IDeviceBridge
{
    private readonly string? language;
    private readonly string? country;

    public FixedDeviceBridge(string? language = "en", string? country = null)
    {
        this.language = language;
        this.country = country;
    }

    /// <summary>How often the country was asked for (only Chinese needs it).</summary>
    public int CountryRequests { get; private set; }

    public string? GetLanguage() => language;

    public string? GetCountry()
    {
        CountryRequests++;
        return country;
    }

    public bool SendEmail(string toAddr, string title, string content)
    {
        Log.Info($"[FixedDeviceBridge] SendEmail: No mail program here; not sent to {toAddr}.");
        return false;
    }

    public bool OpenUrl(string url)
    {
        Log.Info($"[FixedDeviceBridge] OpenUrl: No browser here; not opened {url}.");
        return false;
    }
}
