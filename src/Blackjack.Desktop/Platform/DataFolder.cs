namespace Blackjack.Desktop.Platform;

/// <summary>Where saves and logs live: "--data-dir", else BLACKJACK_DATA_DIR, else the system's per-user data folder.</summary>
public static class DataFolder
{
    public const string Option = "--data-dir";
    public const string EnvironmentVariable = "BLACKJACK_DATA_DIR";

    /// <summary>The folder to use, or null with <paramref name="error"/> set when the command line is wrong.</summary>
    public static string? Resolve(string[] args, Func<string, string?> getEnvironment, out string? error)
    {
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            if (arg == Option)
            {
                if (i + 1 >= args.Length || string.IsNullOrWhiteSpace(args[i + 1]))
                {
                    error = $"{Option} needs a folder.";
                    return null;
                }
                return Path.GetFullPath(args[i + 1]);
            }
            if (arg.StartsWith(Option + "=", StringComparison.Ordinal))
            {
                string value = arg[(Option.Length + 1)..];
                if (string.IsNullOrWhiteSpace(value))
                {
                    error = $"{Option} needs a folder.";
                    return null;
                }
                return Path.GetFullPath(value);
            }
        }
        string? fromEnvironment = getEnvironment(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
        {
            return Path.GetFullPath(fromEnvironment);
        }
        return @default(getEnvironment);
    }

    private static string @default(Func<string, string?> getEnvironment)
    {
        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Blackjack");
        }
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
        {
            return Path.Combine(home, "Library", "Application Support", "Blackjack");
        }
        // XDG asks for an absolute path; a relative one is ignored like an unset one.
        string? xdg = getEnvironment("XDG_DATA_HOME");
        string dataHome = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(dataHome, "blackjack");
    }
}
