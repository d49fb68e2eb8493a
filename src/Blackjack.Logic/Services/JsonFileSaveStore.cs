using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Blackjack.Framework;
using Blackjack.Logic.Core;

namespace Blackjack.Logic.Services;

/// <summary>
/// Save files as JSON in one folder. A file is read once and then served from memory. Every save
/// rewrites the whole (small) file into "name.tmp" and renames it over the old one, so a file on
/// disk is always either the old or the new whole content, whenever the process dies.
/// Damage never costs the player's data: a file that is not whole is moved to
/// "name.corrupt-time" (or copied there once, when only some keys are bad), and a file that exists
/// but can not be read is left as it is, with nothing saved over it for the rest of the run.
/// What one commit sets reaches the disk in one step across its files (<see cref="SaveCommitRecord"/>).
/// </summary>
public sealed class JsonFileSaveStore : ISaveStore
{
    /// <summary>Larger files are not read: the game's own saves are a few kilobytes.</summary>
    public const int MaxFileSize = 4 * 1024 * 1024;

    /// <summary>The commit record in the data folder, there only while a commit across files is being put in place.</summary>
    public const string CommitFileName = SaveCommitRecord.FileName;

    private readonly string folder;
    private readonly IWallClock clock;
    private readonly bool flushToDisk;
    private readonly SaveFileSystem fileSystem;
    private readonly Dictionary<string, SaveFile> files = new(StringComparer.Ordinal);
    private readonly ArrayBufferWriter<byte> buffer = new(4096);
    private readonly Utf8JsonWriter writer;
    private readonly List<string> badKeys = new();
    private readonly List<string> repeatedKeys = new();
    private readonly List<SaveFile> pending = new();
    private readonly StringBuilder record = new(256);
    private int commitDepth;
    private bool recovered;

    /// <param name="folder">Created on the first save, not before.</param>
    /// <param name="clock">Stamps the names of files set aside as corrupt.</param>
    /// <param name="flushToDisk">
    /// Also forces each write to the device before the rename. Without it a save still survives the
    /// process being killed (the data is in the system's cache); with it, it survives a power cut too.
    /// </param>
    public JsonFileSaveStore(string folder, IWallClock clock, bool flushToDisk = false)
        : this(folder, clock, SaveFileSystem.Real, flushToDisk)
    {
    }

    internal JsonFileSaveStore(string folder, IWallClock clock, SaveFileSystem fileSystem, bool flushToDisk = false)
    {
        this.folder = folder;
        this.clock = clock;
        this.fileSystem = fileSystem;
        this.flushToDisk = flushToDisk;
        writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
    }

    public bool TryGet(string fileName, string key, out SaveValue value) =>
        open(fileName).Entries.TryGetValue(key, out value);

    public void Set(string fileName, string key, SaveValue value)
    {
        SaveFile file = open(fileName);
        if (!file.Dirty && file.Entries.TryGetValue(key, out SaveValue old) && old.Equals(value))
        {
            return;
        }
        file.Entries[key] = value;
        if (file.MemoryOnly)
        {
            return;
        }
        if (commitDepth > 0)
        {
            stage(file);
            return;
        }
        if (pending.Count > 0)
        {
            // A save outside the held commit never waits: the held saves go out with it.
            stage(file);
            commit();
            return;
        }
        write(file);
    }

    public void BeginCommit() => commitDepth++;

    public void EndCommit(bool hold = false)
    {
        if (commitDepth == 0)
        {
            Log.Error("[JsonFileSaveStore] EndCommit: No commit is open.");
            return;
        }
        if (--commitDepth == 0 && !hold)
        {
            commit();
        }
    }

    private void stage(SaveFile file)
    {
        if (!file.Pending)
        {
            file.Pending = true;
            pending.Add(file);
        }
    }

    private void commit()
    {
        // Files whose last write failed move with the books too.
        foreach (SaveFile file in files.Values)
        {
            if (file.Dirty && !file.MemoryOnly)
            {
                stage(file);
            }
        }
        if (pending.Count == 1)
        {
            // One file is replaced in one step by itself.
            write(pending[0]);
        }
        else if (pending.Count > 1)
        {
            writeTogether();
        }
        for (int i = 0; i < pending.Count; i++)
        {
            pending[i].Pending = false;
        }
        pending.Clear();
    }

    private void writeTogether()
    {
        record.Clear();
        bool placed = false;
        try
        {
            Directory.CreateDirectory(folder);
            for (int i = 0; i < pending.Count; i++)
            {
                SaveFile file = pending[i];
                ReadOnlySpan<byte> content = serialize(file);
                writeTemporary(file, content);
                SaveCommitRecord.Append(record, file.Name, content);
            }
            SaveCommitRecord.Place(folder, record, flushToDisk);
            placed = true;
            for (int i = 0; i < pending.Count; i++)
            {
                fileSystem.Move(pending[i].TempPath, pending[i].Path, overwrite: true);
                pending[i].Dirty = false;
                pending[i].FailureReported = false;
            }
            SaveCommitRecord.Remove(folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            for (int i = 0; i < pending.Count; i++)
            {
                SaveFile file = pending[i];
                if (!placed)
                {
                    tryDelete(file.TempPath);
                }
                if (!placed || File.Exists(file.TempPath))
                {
                    file.Dirty = true;
                }
                reportFailure(file, ex);
            }
        }
    }

    public string? KeepCopy(string fileName)
    {
        SaveFile file = open(fileName);
        if (file.Copy != null || file.Original == null || file.MemoryOnly)
        {
            return file.Copy;
        }
        file.Copy = writeCopy(file, file.Original);
        if (file.Copy == null)
        {
            // Without a copy the next save would lose the damaged value for good.
            file.MemoryOnly = true;
            Log.Error($"[JsonFileSaveStore] Load: {file.Name} is left as it is; nothing is saved to it until a later start.");
        }
        return file.Copy;
    }

    private SaveFile open(string fileName)
    {
        if (files.TryGetValue(fileName, out SaveFile? file))
        {
            return file;
        }
        if (!recovered)
        {
            recovered = true;
            SaveCommitRecord.Recover(folder);
        }
        file = new SaveFile(fileName, Path.Combine(folder, fileName));
        files.Add(fileName, file);
        if (!IsPlainFileName(fileName))
        {
            Log.Error($"[JsonFileSaveStore] Open: \"{fileName}\" is not a plain file name; its values stay in memory only.");
            file.MemoryOnly = true;
            return file;
        }
        read(file);
        return file;
    }

    internal static bool IsPlainFileName(string name) =>
        name.Length > 0 && name != "." && name != ".." && name.IndexOfAny(['/', '\\', '\0', ':']) < 0;

    private void read(SaveFile file)
    {
        byte[] bytes;
        try
        {
            FileInfo? info = inspect(file.Path);
            if (info == null)
            {
                return;
            }
            // Named pipes and devices report no length: opening one could wait for ever or never end.
            if (info.Length == 0)
            {
                setAside(file, "it is empty or not a regular file");
                return;
            }
            if (info.Length > MaxFileSize)
            {
                setAside(file, $"it is larger than any save ({info.Length} bytes)");
                return;
            }
            bytes = readAtMost(file.Path, MaxFileSize);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Saving now would replace the player's values with the defaults: the file is left alone.
            file.MemoryOnly = true;
            Log.Error($"[JsonFileSaveStore] Load: {file.Name} exists but can not be read ({ex.Message}); the game uses the defaults "
                + "and leaves the file as it is: nothing is saved to it until it can be read at a later start.");
            return;
        }
        if (bytes.Length > MaxFileSize)
        {
            setAside(file, "it is larger than any save");
            return;
        }
        badKeys.Clear();
        repeatedKeys.Clear();
        string? problem;
        try
        {
            problem = SaveFileFormat.Read(bytes, file.Entries, badKeys, repeatedKeys);
        }
        catch (Exception ex)
        {
            // Whatever the content does to the reader, it is damage, never a failed start.
            file.Entries.Clear();
            setAside(file, "its content breaks the reader (" + LogText.Quote(ex.Message) + ")");
            return;
        }
        for (int i = 0; i < repeatedKeys.Count; i++)
        {
            Log.Warning($"[JsonFileSaveStore] Load: Key {repeatedKeys[i]} appears more than once in {file.Name}; the last one is used.");
        }
        if (problem != null && badKeys.Count == 0)
        {
            file.Entries.Clear();
            setAside(file, problem);
            return;
        }
        file.Original = bytes;
        if (problem == null)
        {
            return;
        }
        // The good keys are loaded; a copy keeps the damaged ones, which the next save drops.
        string? copy = KeepCopy(file.Name);
        string kept = copy != null ? "kept a copy as " + copy : "the file is left as it is";
        for (int i = 0; i < badKeys.Count; i++)
        {
            Log.Warning($"[JsonFileSaveStore] Load: Key {badKeys[i]} in {file.Name} is damaged and uses its default; {kept}.");
        }
    }

    /// <summary>Nothing usable: the file goes aside so the player's data is kept and the next save starts clean.</summary>
    private void setAside(SaveFile file, string problem)
    {
        string? aside = moveAside(file);
        if (aside == null)
        {
            file.MemoryOnly = true;
            Log.Warning($"[JsonFileSaveStore] Load: {file.Name} can not be read, {problem}; it stays as it is, the game uses the defaults and saves nothing to it.");
            return;
        }
        Log.Warning($"[JsonFileSaveStore] Load: {file.Name} can not be read, {problem}; kept it as {aside} and using the defaults.");
    }

    /// <summary>
    /// What the file is once links are followed; null when there is nothing to read. A link is read
    /// only when it ends at a file, so its length is the target's, not the link's.
    /// </summary>
    private static FileInfo? inspect(string path)
    {
        var info = new FileInfo(path);
        if (!info.Exists)
        {
            return null;
        }
        if (info.LinkTarget == null)
        {
            return info;
        }
        return info.ResolveLinkTarget(returnFinalTarget: true) is FileInfo { Exists: true } target ? target : null;
    }

    /// <summary>The file's bytes, or its first <paramref name="limit"/> + 1 when it is longer.</summary>
    private static byte[] readAtMost(string path, int limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
        using var content = new MemoryStream();
        var chunk = new byte[64 * 1024];
        while (content.Length <= limit)
        {
            int read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, limit + 1 - content.Length));
            if (read == 0)
            {
                break;
            }
            content.Write(chunk, 0, read);
        }
        return content.ToArray();
    }

    /// <summary>Moves the file to "name.corrupt-time"; null when it could not be moved.</summary>
    private string? moveAside(SaveFile file)
    {
        try
        {
            string aside = asidePath(file);
            fileSystem.Move(file.Path, aside, overwrite: false);
            return Path.GetFileName(aside);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[JsonFileSaveStore] Load: Can not move {file.Name} aside: {ex.Message}.");
            return null;
        }
    }

    /// <summary>
    /// Writes what was loaded to "name.corrupt-time", unless a copy with that content was kept at an
    /// earlier start; null when no copy could be written.
    /// </summary>
    private string? writeCopy(SaveFile file, byte[] content)
    {
        try
        {
            if (findCopy(file, content) is string kept)
            {
                return kept;
            }
            string aside = asidePath(file);
            using (FileStream stream = fileSystem.OpenWrite(aside, FileMode.CreateNew))
            {
                stream.Write(content);
            }
            return Path.GetFileName(aside);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[JsonFileSaveStore] Load: Can not keep a copy of {file.Name}: {ex.Message}.");
            return null;
        }
    }

    private string asidePath(SaveFile file)
    {
        string stamp = clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = $"{file.Path}.corrupt-{stamp}";
        for (int n = 2; Path.Exists(aside); n++)
        {
            aside = $"{file.Path}.corrupt-{stamp}-{n}";
        }
        return aside;
    }

    /// <summary>The name of a kept copy with exactly this content, if there is one.</summary>
    private string? findCopy(SaveFile file, byte[] content)
    {
        string prefix = file.Name + ".corrupt-";
        foreach (string path in Directory.EnumerateFiles(folder))
        {
            string name = Path.GetFileName(path);
            if (!name.StartsWith(prefix, StringComparison.Ordinal))
            {
                continue;
            }
            var info = new FileInfo(path);
            // Only plain files of the same length are opened, so a pipe or a link named like a copy is never read.
            if (info.LinkTarget == null && info.Length == content.Length && content.Length > 0
                && readAtMost(path, content.Length).AsSpan().SequenceEqual(content))
            {
                return name;
            }
        }
        return null;
    }

    private void write(SaveFile file)
    {
        ReadOnlySpan<byte> content = serialize(file);
        try
        {
            Directory.CreateDirectory(folder);
            writeTemporary(file, content);
            fileSystem.Move(file.TempPath, file.Path, overwrite: true);
            file.Dirty = false;
            file.FailureReported = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            file.Dirty = true;
            reportFailure(file, ex);
            tryDelete(file.TempPath);
        }
    }

    private ReadOnlySpan<byte> serialize(SaveFile file)
    {
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        SaveFileFormat.Write(writer, file.Entries);
        writer.Flush();
        return buffer.WrittenSpan;
    }

    private void writeTemporary(SaveFile file, ReadOnlySpan<byte> content)
    {
        using FileStream stream = fileSystem.OpenWrite(file.TempPath, FileMode.Create);
        stream.Write(content);
        if (flushToDisk)
        {
            stream.Flush(flushToDisk: true);
        }
    }

    private static void reportFailure(SaveFile file, Exception ex)
    {
        if (!file.FailureReported)
        {
            file.FailureReported = true;
            Log.Error($"[JsonFileSaveStore] Save: Can not write {file.Path}: {ex.Message}; the game goes on with the values in memory and tries again at the next save.");
        }
    }

    private static void tryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is harmless: the next write truncates it.
        }
    }
}
