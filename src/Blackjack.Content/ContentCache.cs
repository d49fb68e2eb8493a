using System.IO.Compression;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Blackjack.Content;

/// <summary>
/// Generated pictures and sounds kept on disk, so a second start reads them instead of painting
/// them again. Entries live in a folder named by a hash of the generators' build: a new build of the
/// art never reads old pictures, and the folders of older builds are removed. Unreadable entries are
/// misses; files are written to a temporary name and renamed, so a crash never leaves a torn entry.
/// </summary>
public sealed class ContentCache
{
    private const uint imageMagic = 0x31494A42; // "BJI1"
    private const uint soundMagic = 0x31534A42; // "BJS1"
    private const int formatVersion = 1;

    private readonly Action<string> warn;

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

    /// <summary>A hash of the content generators' build and the cache format.</summary>
    public static string CurrentVersion { get; } = computeVersion(typeof(ContentCache).Assembly);

    /// <summary>Removes the entries of other builds (call off the main thread).</summary>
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
                if (!string.Equals(Path.GetFileName(dir), Version, StringComparison.Ordinal) && isVersionName(Path.GetFileName(dir)))
                {
                    Directory.Delete(dir, recursive: true);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn("[ContentCache] RemoveOtherVersions: " + e.Message);
        }
    }

    public bool TryReadImage(string path, out GeneratedImage image)
    {
        image = null!;
        byte[]? body = read(path, ".img", imageMagic, out int a, out int b, out _);
        if (body == null || a <= 0 || b <= 0 || body.Length != a * b * 4)
        {
            return false;
        }
        image = new GeneratedImage(a, b, body);
        return true;
    }

    public void WriteImage(string path, GeneratedImage image) =>
        write(path, ".img", imageMagic, image.Width, image.Height, 0, image.Rgba);

    public bool TryReadSound(string path, out GeneratedSound sound)
    {
        sound = null!;
        byte[]? body = read(path, ".snd", soundMagic, out int rate, out int channels, out int loops);
        if (body == null || rate <= 0 || channels <= 0 || body.Length % 2 != 0)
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

    /// <summary>The entry file of a resource path; null for a path that could leave the folder.</summary>
    internal string? FileOf(string path, string extension)
    {
        if (path.Length == 0 || path.Contains("..", StringComparison.Ordinal) || path.Contains('\\') || path.Contains('\0') || Path.IsPathRooted(path))
        {
            return null;
        }
        return Path.Combine(Folder, path.Replace('/', Path.DirectorySeparatorChar) + extension);
    }

    private byte[]? read(string path, string extension, uint magic, out int a, out int b, out int c)
    {
        a = b = c = 0;
        string? file = FileOf(path, extension);
        if (file == null || !File.Exists(file))
        {
            return null;
        }
        try
        {
            using FileStream stream = File.OpenRead(file);
            using var reader = new BinaryReader(stream);
            if (reader.ReadUInt32() != magic || reader.ReadInt32() != formatVersion)
            {
                return null;
            }
            a = reader.ReadInt32();
            b = reader.ReadInt32();
            c = reader.ReadInt32();
            int length = reader.ReadInt32();
            if (length < 0 || length > 256 * 1024 * 1024)
            {
                return null;
            }
            var body = new byte[length];
            using var inflate = new ZLibStream(stream, CompressionMode.Decompress);
            inflate.ReadExactly(body);
            return body;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            warn("[ContentCache] Read: Can not read " + file + ": " + e.Message);
            return null;
        }
    }

    private void write(string path, string extension, uint magic, int a, int b, int c, byte[] body)
    {
        string? file = FileOf(path, extension);
        if (file == null)
        {
            return;
        }
        string temp = file + "." + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "." + Environment.CurrentManagedThreadId + ".tmp";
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

    private static bool isVersionName(string name) => name.Length == 16 && name.All(Uri.IsHexDigit);

    private static string computeVersion(Assembly assembly)
    {
        string seed = assembly.ManifestModule.ModuleVersionId.ToString("N") + "/" + formatVersion;
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(seed));
        return Convert.ToHexStringLower(hash.AsSpan(0, 8));
    }
}
