using System.Buffers;
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Blackjack.Content;

/// <summary>
/// Generated pictures and sounds kept on disk, so a second start reads them instead of painting
/// them again. Entries live in a folder named by a hash of the generators' build: a new build of the
/// art never reads old pictures, and the folders of older builds are removed. A marker file beside
/// each folder ("name.blackjack-cache") says the cache made it, and only marked folders are ever
/// removed, so a cache folder shared with other files loses none of them. Unreadable entries are
/// misses; files are written to a temporary name and renamed, so a crash never leaves a torn entry.
/// </summary>
public sealed class ContentCache
{
    private const uint imageMagic = 0x31494A42; // "BJI1"
    private const uint soundMagic = 0x31534A42; // "BJS1"
    private const int formatVersion = 1;
    private const string markerExtension = ".blackjack-cache";
    private const string markerText = "The folder of this name holds generated art and sound of the blackjack game; both may be deleted.\n";
    private const long maxBody = 256 * 1024 * 1024;
    private const int headerBytes = 24;

    private readonly Action<string> warn;
    private readonly Lock folderLock = new();
    private readonly ConcurrentDictionary<string, string?> imageFiles = new(StringComparer.Ordinal);
    private bool? folderUsable;

    /// <param name="root">Folder that holds one subfolder per build.</param>
    /// <param name="version">Names the build; <see cref="CurrentVersion"/> in the game.</param>
    /// <param name="warn">Receives one line per failure (the cache then acts as empty).</param>
    public ContentCache(string root, string version, Action<string>? warn = null)
    {
        Root = root;
        Version = version;
        Folder = Path.Combine(root, version);
        this.warn = warn ?? (_ => { });
    }

    public string Root { get; }

    public string Version { get; }

    /// <summary>The folder of this build's entries.</summary>
    public string Folder { get; }

    /// <summary>A hash of the content generators' build, the drawing library's version and the cache format.</summary>
    public static string CurrentVersion { get; } = computeVersion(typeof(ContentCache).Assembly, typeof(SKCanvas).Assembly);

    /// <summary>Removes the folders of other builds that this cache marked as its own (call off the main thread).</summary>
    public void RemoveOtherVersions()
    {
        try
        {
            if (!Directory.Exists(Root))
            {
                return;
            }
            foreach (string dir in Directory.GetDirectories(Root))
            {
                string name = Path.GetFileName(dir);
                // A link is never followed, whatever it is named: it may lead anywhere.
                if (!string.Equals(name, Version, StringComparison.Ordinal) && isVersionName(name)
                    && new DirectoryInfo(dir).LinkTarget == null && isMarked(dir))
                {
                    Directory.Delete(dir, recursive: true);
                    File.Delete(dir + markerExtension);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn("[ContentCache] RemoveOtherVersions: " + e.Message);
        }
    }

    /// <summary>True when an entry file for the picture exists (it may still turn out unreadable).</summary>
    public bool HasImage(string path) => imageFile(path) is string file && File.Exists(file);

    /// <summary>True when an entry file for the sound exists.</summary>
    public bool HasSound(string path) => FileOf(path, ".snd") is string file && File.Exists(file);

    /// <param name="path">The picture's resource path.</param>
    /// <param name="image">The picture read.</param>
    /// <param name="pool">Where to rent the pixels from (then <see cref="GeneratedImage.IsRented"/>, and the array may be longer); null for an array of their own.</param>
    public bool TryReadImage(string path, out GeneratedImage image, ArrayPool<byte>? pool = null)
    {
        image = null!;
        // The size comes from the file: multiplied in 64 bits, a damaged one can not wrap round to the body's length.
        byte[]? body = read(imageFile(path), imageMagic,
            static (width, height, _, length) => width > 0 && height > 0 && length % 4 == 0 && (long)width * height == length / 4,
            pool, out int a, out int b, out _);
        if (body == null)
        {
            return false;
        }
        image = new GeneratedImage(a, b, body) { IsRented = pool != null };
        return true;
    }

    public void WriteImage(string path, GeneratedImage image) =>
        write(path, ".img", imageMagic, image.Width, image.Height, 0, image.Rgba.AsSpan(0, image.Width * image.Height * 4));

    public bool TryReadSound(string path, out GeneratedSound sound)
    {
        sound = null!;
        byte[]? body = read(FileOf(path, ".snd"), soundMagic,
            static (rate, channels, _, length) => rate > 0 && channels is > 0 and <= 8 && length % (2 * channels) == 0,
            null, out int rate, out int channels, out int loops);
        if (body == null)
        {
            return false;
        }
        var samples = new short[body.Length / 2];
        Buffer.BlockCopy(body, 0, samples, 0, body.Length);
        sound = new GeneratedSound(rate, channels, samples, loops != 0);
        return true;
    }

    public void WriteSound(string path, GeneratedSound sound)
    {
        var body = new byte[sound.Samples.Length * 2];
        Buffer.BlockCopy(sound.Samples, 0, body, 0, body.Length);
        write(path, ".snd", soundMagic, sound.SampleRate, sound.Channels, sound.Loops ? 1 : 0, body);
    }

    /// <summary>
    /// The sound as a plain WAV file beside its entry, written once, for a player that streams a long
    /// track from the disk instead of holding it. Null when the cache can not hold the file.
    /// </summary>
    public string? WaveFile(string path, GeneratedSound sound)
    {
        string? file = FileOf(path, ".wav");
        if (file == null)
        {
            return null;
        }
        long length = 44L + sound.Samples.Length * 2L;
        var existing = new FileInfo(file);
        if (existing.Exists && existing.Length == length && existing.LinkTarget == null)
        {
            return file;
        }
        if (!claimFolder())
        {
            return null;
        }
        string temp = tempName(file);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(temp, Audio.WavEncoder.Encode(sound));
            File.Move(temp, file, overwrite: true);
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn("[ContentCache] WaveFile: Can not write " + file + ": " + e.Message);
            tryDelete(temp);
            return null;
        }
    }

    /// <summary>The entry file of a resource path; null for a path that could leave the folder.</summary>
    internal string? FileOf(string path, string extension)
    {
        if (path.Length == 0 || path.Contains("..", StringComparison.Ordinal) || path.Contains('\\') || path.Contains('\0') || Path.IsPathRooted(path))
        {
            return null;
        }
        return Path.Combine(Folder, path.Replace('/', Path.DirectorySeparatorChar) + extension);
    }

    /// <summary>The entry file of a picture, named once per path: pictures read again and again make no new strings.</summary>
    private string? imageFile(string path) => imageFiles.GetOrAdd(path, static (p, cache) => cache.FileOf(p, ".img"), this);

    /// <summary>
    /// The body of an entry whose header the check accepts (a, b, c and the body's length), rented from
    /// the pool when one is given; null otherwise.
    /// </summary>
    private byte[]? read(string? file, uint magic, Func<int, int, int, int, bool> accepts, ArrayPool<byte>? pool, out int a, out int b, out int c)
    {
        a = b = c = 0;
        if (file == null || !File.Exists(file))
        {
            return null;
        }
        byte[]? body = null;
        try
        {
            // Unbuffered, with the header read by hand: a picture read during play allocates next to nothing.
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            Span<byte> header = stackalloc byte[headerBytes];
            stream.ReadExactly(header);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != magic || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != formatVersion)
            {
                return null;
            }
            a = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
            b = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
            c = BinaryPrimitives.ReadInt32LittleEndian(header[16..]);
            int length = BinaryPrimitives.ReadInt32LittleEndian(header[20..]);
            if (length < 0 || length > maxBody || !accepts(a, b, c, length))
            {
                return null;
            }
            body = pool?.Rent(length) ?? new byte[length];
            using var inflate = new ZLibStream(stream, CompressionMode.Decompress);
            inflate.ReadExactly(body.AsSpan(0, length));
            return body;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            if (body != null)
            {
                pool?.Return(body);
            }
            warn("[ContentCache] Read: Can not read " + file + ": " + e.Message);
            return null;
        }
    }

    private void write(string path, string extension, uint magic, int a, int b, int c, ReadOnlySpan<byte> body)
    {
        string? file = FileOf(path, extension);
        if (file == null || !claimFolder())
        {
            return;
        }
        string temp = tempName(file);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using (FileStream stream = File.Create(temp))
            {
                using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
                writer.Write(magic);
                writer.Write(formatVersion);
                writer.Write(a);
                writer.Write(b);
                writer.Write(c);
                writer.Write(body.Length);
                writer.Flush();
                using var deflate = new ZLibStream(stream, CompressionLevel.Fastest, leaveOpen: true);
                deflate.Write(body);
            }
            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn("[ContentCache] Write: Can not write " + file + ": " + e.Message);
            tryDelete(temp);
        }
    }

    private static string tempName(string file) =>
        file + "." + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "." + Environment.CurrentManagedThreadId + ".tmp";

    private static void tryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do: a stray temporary file is ignored by readers.
        }
    }

    /// <summary>
    /// Marks this build's folder as the cache's own before the first entry goes in. A folder of that
    /// name that holds something else and no marker is not the cache's: nothing is written there.
    /// </summary>
    private bool claimFolder()
    {
        lock (folderLock)
        {
            if (folderUsable is bool known)
            {
                return known;
            }
            try
            {
                if (Directory.Exists(Folder) && !isMarked(Folder) && Directory.EnumerateFileSystemEntries(Folder).Any())
                {
                    warn("[ContentCache] Write: " + Folder + " holds files the cache did not write; nothing is cached.");
                    folderUsable = false;
                    return false;
                }
                if (!isMarked(Folder))
                {
                    Directory.CreateDirectory(Root);
                    File.WriteAllText(Folder + markerExtension, markerText);
                }
                Directory.CreateDirectory(Folder);
                folderUsable = true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                warn("[ContentCache] Write: Can not prepare " + Folder + ": " + e.Message);
                folderUsable = false;
            }
            return folderUsable.Value;
        }
    }

    private static bool isMarked(string folder)
    {
        var marker = new FileInfo(folder + markerExtension);
        return marker.Exists && marker.LinkTarget == null;
    }

    private static bool isVersionName(string name) => name.Length == 16 && name.All(Uri.IsHexDigit);

    private static string computeVersion(Assembly art, Assembly drawing)
    {
        // A new release of the drawing library rasterises edges a little differently: its pictures are painted afresh.
        string drawingVersion = drawing.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? drawing.GetName().Version?.ToString() ?? string.Empty;
        string seed = art.ManifestModule.ModuleVersionId.ToString("N") + "/" + drawingVersion + "/" + formatVersion;
        // FNV-1a: the name only has to change with the build, and a cryptographic hash would load the
        // system's crypto library into every start for nothing.
        ulong hash = 14695981039346656037UL;
        foreach (byte b in Encoding.UTF8.GetBytes(seed))
        {
            hash = (hash ^ b) * 1099511628211UL;
        }
        return hash.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
    }
}
