using Blackjack.Logic.Core;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Desktop.Platform;

/// <summary>The files the game keeps in its data folder, which no output option may write over.</summary>
public static class DataFolderFiles
{
    public const string Log = "blackjack.log";

    // Each also owns the names made from it: "<name>.tmp", "<name>.corrupt-<time>", a log's older parts.
    private static readonly string[] owned =
    [
        Const.GAME_SAVE_PATH, Const.SETTINGS_SAVE_PATH, Const.STATIS_SAVE_PATH, Const.HISTORY_SAVE_PATH,
        JsonFileSaveStore.CommitFileName, Log, JsonLinesAnalyticsClient.FILE_NAME,
    ];

    private static StringComparison names => OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

    /// <summary>True when the name is one of the game's files or made from one.</summary>
    public static bool IsOwned(string name)
    {
        foreach (string file in owned)
        {
            if (name.Equals(file, names) || (name.StartsWith(file, names) && name.Length > file.Length && name[file.Length] == '.'))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The one-line refusal when <paramref name="path"/> (given to <paramref name="option"/>) names a file of the data folder; else null.</summary>
    public static string? Refusal(string option, string? path, string dataFolder)
    {
        if (path == null)
        {
            return null;
        }
        string name = Path.GetFileName(path);
        if (!IsOwned(name) || !sameFolder(Path.GetDirectoryName(Path.GetFullPath(path)), dataFolder))
        {
            return null;
        }
        return $"{option} would write over {name}, a file the game keeps in its data folder; choose another file.";
    }

    private static bool sameFolder(string? folder, string dataFolder)
    {
        if (folder == null)
        {
            return false;
        }
        return string.Equals(real(folder), real(dataFolder), names);
    }

    /// <summary>The folder's full path with a link at its end followed, so a second name for the data folder is caught too.</summary>
    private static string real(string folder)
    {
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        try
        {
            if (new DirectoryInfo(full).ResolveLinkTarget(returnFinalTarget: true) is DirectoryInfo target)
            {
                return Path.TrimEndingDirectorySeparator(target.FullName);
            }
        }
        catch (IOException)
        {
            // A link that can not be followed is compared as written.
        }
        return full;
    }
}
