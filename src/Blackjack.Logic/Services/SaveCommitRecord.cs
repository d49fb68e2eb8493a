using System.Globalization;
using System.Text;
using Blackjack.Framework;
using Blackjack.Logic.Core;

namespace Blackjack.Logic.Services;

/// <summary>
/// The small file that turns several file replacements into one step. A commit writes every file's
/// new content to "name.tmp", then this record (itself through a temporary file and a rename), then
/// renames the files into place and deletes the record. Once the record is on disk the commit is
/// decided: a start that finds it completes the renames; a start that finds none ignores any
/// temporary files, so the books are either all before or all after.
/// </summary>
internal static class SaveCommitRecord
{
    public const string FileName = "Saves.commit";

    private const string header = "blackjack-commit 1";

    // A record names a handful of files; anything longer is not one of ours.
    private const int maxLength = 64 * 1024;

    /// <summary>One line per file: its name, the length and the hash of its new content.</summary>
    public static void Append(StringBuilder record, string name, ReadOnlySpan<byte> content)
    {
        if (record.Length == 0)
        {
            record.Append(header).Append('\n');
        }
        record.Append(name).Append('\t').Append(content.Length.ToString(CultureInfo.InvariantCulture))
            .Append('\t').Append(Hash(content).ToString("x16", CultureInfo.InvariantCulture)).Append('\n');
    }

    /// <summary>Puts the record in place; from here on the commit completes, at the latest at the next start.</summary>
    public static void Place(string folder, StringBuilder record, bool flushToDisk)
    {
        string path = Path.Combine(folder, FileName);
        string temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1))
        {
            stream.Write(Encoding.UTF8.GetBytes(record.ToString()));
            if (flushToDisk)
            {
                stream.Flush(flushToDisk: true);
            }
        }
        File.Move(temp, path, overwrite: true);
    }

    public static void Remove(string folder) => File.Delete(Path.Combine(folder, FileName));

    /// <summary>Completes a commit cut short by the end of the process; nothing when there is none.</summary>
    public static void Recover(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                return;
            }
            if (info.LinkTarget != null || info.Length > maxLength)
            {
                Log.Warning($"[JsonFileSaveStore] Load: {FileName} is not a commit record of the game; it is ignored and removed.");
                File.Delete(path);
                return;
            }
            string[] lines = File.ReadAllText(path, Encoding.UTF8).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (lines.Length == 0 || lines[0] != header)
            {
                Log.Warning($"[JsonFileSaveStore] Load: {FileName} is not a commit record of the game; it is ignored and removed.");
                File.Delete(path);
                return;
            }
            int completed = 0;
            for (int i = 1; i < lines.Length; i++)
            {
                completed += complete(folder, lines[i]) ? 1 : 0;
            }
            File.Delete(path);
            if (completed > 0)
            {
                Log.Info($"[JsonFileSaveStore] Load: The last save, cut short when the game ended, is completed ({completed} files).");
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The files stay as the commit left them; the record is tried again at the next start.
            Log.Error($"[JsonFileSaveStore] Load: Can not complete the last save: {ex.Message}.");
        }
    }

    /// <summary>Renames one file of the record into place; false when it already was (or is not ours).</summary>
    private static bool complete(string folder, string line)
    {
        string[] parts = line.Split('\t');
        if (parts.Length != 3 || !JsonFileSaveStore.IsPlainFileName(parts[0]) || parts[0] == FileName
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int length)
            || !ulong.TryParse(parts[2], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ulong hash))
        {
            Log.Warning($"[JsonFileSaveStore] Load: A line of {FileName} is damaged ({LogText.Quote(line)}); it is skipped.");
            return false;
        }
        string target = Path.Combine(folder, parts[0]);
        string temp = target + ".tmp";
        if (matches(temp, length, hash))
        {
            File.Move(temp, target, overwrite: true);
            return true;
        }
        if (!matches(target, length, hash))
        {
            Log.Warning($"[JsonFileSaveStore] Load: {parts[0]} is not the content its last save recorded; it is read as it is.");
        }
        return false;
    }

    private static bool matches(string path, int length, ulong hash)
    {
        var info = new FileInfo(path);
        if (!info.Exists || info.LinkTarget != null || info.Length != length)
        {
            return false;
        }
        return Hash(File.ReadAllBytes(path)) == hash;
    }

    /// <summary>64-bit FNV-1a: enough to tell a file's recorded content from any other.</summary>
    public static ulong Hash(ReadOnlySpan<byte> content)
    {
        ulong hash = 14695981039346656037;
        foreach (byte b in content)
        {
            hash = (hash ^ b) * 1099511628211;
        }
        return hash;
    }
}
