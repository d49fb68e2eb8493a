using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Blackjack.Framework;
using Blackjack.Logic.Core;

namespace Blackjack.Logic.Services;

/// <summary>
/// Save files as JSON in one folder. A file is read once and then served from memory. Every save
/// rewrites the whole (small) file into "name.tmp" and renames it over the old one, so a file on
/// disk is always either the old or the new whole content, whenever the process dies.
/// </summary>
public sealed class JsonFileSaveStore : ISaveStore
{
    private readonly string folder;
    private readonly IClock clock;
    private readonly bool flushToDisk;
    private readonly Dictionary<string, SaveFile> files = new(StringComparer.Ordinal);
    private readonly ArrayBufferWriter<byte> buffer = new(4096);
    private readonly Utf8JsonWriter writer;
    private readonly List<string> badKeys = new();

    /// <param name="folder">Created on the first save, not before.</param>
    /// <param name="clock">Stamps the names of files set aside as corrupt.</param>
    /// <param name="flushToDisk">
    /// Also forces each write to the device before the rename. Without it a save still survives the
    /// process being killed (the data is in the system's cache); with it, it survives a power cut too.
    /// </param>
    public JsonFileSaveStore(string folder, IClock clock, bool flushToDisk = false)
    {
        this.folder = folder;
        this.clock = clock;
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
        write(file);
    }

    private SaveFile open(string fileName)
    {
        if (files.TryGetValue(fileName, out SaveFile? file))
        {
            return file;
        }
        file = new SaveFile(fileName, Path.Combine(folder, fileName));
        files.Add(fileName, file);
        if (!isPlainFileName(fileName))
        {
            Log.Error($"[JsonFileSaveStore] Open: \"{fileName}\" is not a plain file name; its values stay in memory only.");
            file.MemoryOnly = true;
            return file;
        }
        read(file);
        return file;
    }

    private static bool isPlainFileName(string name) =>
        name.Length > 0 && name != "." && name != ".." && name.IndexOfAny(['/', '\\', '\0', ':']) < 0;

    private void read(SaveFile file)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(file.Path))
            {
                return;
            }
            bytes = File.ReadAllBytes(file.Path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[JsonFileSaveStore] Load: Can not read {file.Path}: {ex.Message}; using the defaults.");
            return;
        }

        badKeys.Clear();
        string? problem = SaveFileFormat.Read(bytes, file.Entries, badKeys);
        if (problem == null)
        {
            return;
        }
        if (badKeys.Count == 0)
        {
            // Nothing usable: move the file aside so the player's data is kept and the next save starts clean.
            string aside = keepAside(file, move: true);
            Log.Warning($"[JsonFileSaveStore] Load: {file.Name} can not be read, {problem}; kept it as {aside} and using the defaults.");
            return;
        }
        // The good keys are loaded; a copy keeps the damaged ones, which the next save drops.
        string copy = keepAside(file, move: false);
        for (int i = 0; i < badKeys.Count; i++)
        {
            Log.Warning($"[JsonFileSaveStore] Load: Key {badKeys[i]} in {file.Name} is damaged and uses its default; kept a copy as {copy}.");
        }
    }

    private string keepAside(SaveFile file, bool move)
    {
        string stamp = clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = $"{file.Path}.corrupt-{stamp}";
        for (int n = 2; File.Exists(aside); n++)
        {
            aside = $"{file.Path}.corrupt-{stamp}-{n}";
        }
        try
        {
            if (move)
            {
                File.Move(file.Path, aside);
            }
            else
            {
                File.Copy(file.Path, aside);
            }
            return Path.GetFileName(aside);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[JsonFileSaveStore] Load: Can not keep {file.Name} aside as {Path.GetFileName(aside)}: {ex.Message}.");
            return file.Name + " (in place)";
        }
    }

    private void write(SaveFile file)
    {
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        SaveFileFormat.Write(writer, file.Entries);
        writer.Flush();
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(file.TempPath, FileMode.Create, FileAccess.Write, FileShare.None, 1))
            {
                stream.Write(buffer.WrittenSpan);
                if (flushToDisk)
                {
                    stream.Flush(flushToDisk: true);
                }
            }
            File.Move(file.TempPath, file.Path, overwrite: true);
            file.Dirty = false;
            file.FailureReported = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            file.Dirty = true;
            if (!file.FailureReported)
            {
                file.FailureReported = true;
                Log.Error($"[JsonFileSaveStore] Save: Can not write {file.Path}: {ex.Message}; the game goes on with the values in memory and tries again at the next save.");
            }
            tryDelete(file.TempPath);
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
