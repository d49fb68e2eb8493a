/*
 * Builds the cache path from the given option or, without one, from the operating system's
 * convention; it only joins strings and creates no folder.
 */
namespace Blackjack.Desktop.Platform;

/// <summary>Where generated art and sound are cached: the user's cache folder unless "--cache-dir" names one.</summary>
public static class CacheFolder
{
    public static string Resolve(string? option, Func<string, string?> getEnvironment)
    {
        if (option != null)
        {
            return option;
        }
        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Blackjack", "Cache");
        }
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
        {
            return Path.Combine(home, "Library", "Caches", "Blackjack");
        }
        // A relative XDG_CACHE_HOME such as "tmp" counts as unset, so the result is then
        // .cache/blackjack under the home folder.
        string? xdg = getEnvironment("XDG_CACHE_HOME");
        string cacheHome = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".cache");
        return Path.Combine(cacheHome, "blackjack");
    }
}
