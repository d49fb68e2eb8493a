using Blackjack.Framework;

namespace Blackjack.Logic.Services;

/// <summary>The device: language and country codes, e-mail and web pages.</summary>
public interface IDeviceBridge : IUtility
{
    /// <summary>Lower-case language code such as "en", "zh" or the old "in"; null when unknown.</summary>
    string? GetLanguage();

    /// <summary>Upper-case region code such as "TW"; null when unknown.</summary>
    string? GetCountry();

    /// <summary>Opens the e-mail composer on a "mailto:" address; false (with a log line) when it could not.</summary>
    bool SendEmail(string toAddr, string title, string content);

    /// <summary>Opens an "https:" page in the browser; false (with a log line) when it could not.</summary>
    bool OpenUrl(string url);
}
