using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Services;

namespace Blackjack.Desktop.Platform;

/// <summary>
/// The desktop as the device: language and country from the UI culture, mail and web pages through
/// the system opener. The address is passed as one argument, never through a shell, and only
/// "mailto:" and "https:" addresses are opened.
/// </summary>
public sealed class DesktopDeviceBridge : IDeviceBridge
{
    private readonly CultureInfo culture;
    private readonly Func<ProcessStartInfo, bool> start;

    /// <param name="culture">The UI culture; the system's by default.</param>
    /// <param name="start">Starts the opener and says whether it started; tests replace it.</param>
    public DesktopDeviceBridge(CultureInfo? culture = null, Func<ProcessStartInfo, bool>? start = null)
    {
        this.culture = culture ?? CultureInfo.CurrentUICulture;
        this.start = start ?? startProcess;
    }

    public string? GetLanguage()
    {
        // The invariant culture ("iv", e.g. LANG=C) names no language.
        string code = culture.TwoLetterISOLanguageName;
        return string.IsNullOrEmpty(code) || culture.Equals(CultureInfo.InvariantCulture) ? null : code.ToLowerInvariant();
    }

    public string? GetCountry()
    {
        if (culture.IsNeutralCulture || culture.Equals(CultureInfo.InvariantCulture))
        {
            return null;
        }
        try
        {
            return new RegionInfo(culture.Name).TwoLetterISORegionName.ToUpperInvariant();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public bool SendEmail(string toAddr, string title, string content)
    {
        if (!isAddress(toAddr, "mailto"))
        {
            Log.Error($"[DesktopDeviceBridge] SendEmail: \"{toAddr}\" is not a mailto: address; nothing opened.");
            return false;
        }
        string separator = toAddr.Contains('?') ? "&" : "?";
        string address = $"{toAddr}{separator}subject={Uri.EscapeDataString(title)}&body={Uri.EscapeDataString(content)}";
        return open(address, nameof(SendEmail));
    }

    public bool OpenUrl(string url)
    {
        if (!isAddress(url, "https"))
        {
            Log.Error($"[DesktopDeviceBridge] OpenUrl: \"{url}\" is not an https: address; nothing opened.");
            return false;
        }
        return open(url, nameof(OpenUrl));
    }

    /// <summary>The program that opens an address with the user's chosen application.</summary>
    public static string Opener =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    private static bool isAddress(string address, string scheme) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
        && uri.Scheme == scheme
        && address.StartsWith(scheme + ":", StringComparison.OrdinalIgnoreCase)
        && address.IndexOfAny(['\r', '\n', '\0']) < 0;

    private bool open(string address, string method)
    {
        var info = new ProcessStartInfo(Opener) { UseShellExecute = false };
        info.ArgumentList.Add(address);
        try
        {
            if (start(info))
            {
                return true;
            }
            Log.Error($"[DesktopDeviceBridge] {method}: {Opener} did not start for {address}.");
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException or IOException or PlatformNotSupportedException)
        {
            Log.Error($"[DesktopDeviceBridge] {method}: Can not run {Opener} for {address}: {ex.Message}");
        }
        return false;
    }

    private static bool startProcess(ProcessStartInfo info)
    {
        using Process? process = Process.Start(info);
        return process != null;
    }
}
