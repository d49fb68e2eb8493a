using System.Globalization;

namespace Blackjack.Framework;

/// <summary>
/// Appends timestamped lines to a log file of at most <see cref="DefaultLimit"/> bytes (then it starts
/// again, the previous file kept as "name.1"); a file that cannot be written disables the sink.
/// </summary>
public sealed class LogFileSink : ILogSink, IDisposable
{
    public const long DefaultLimit = 4L << 20;

    private readonly object gate = new();
    private readonly string path;
    private readonly long limit;
    private StreamWriter? writer;

    public LogFileSink(string path, long limit = DefaultLimit)
    {
        this.path = path;
        this.limit = limit;
        try
        {
            string? dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir))
            {
                Directory.CreateDirectory(dir);
            }
            writer = open();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"ERROR [LogFileSink] Open: Can not write the log file {path}: {ex.Message}");
        }
    }

    /// <summary>
    /// Labels are padded to six characters so that messages line up.
    /// </summary>
    public static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARN  ",
        LogLevel.Error => "ERROR ",
        _ => "INFO  ",
    };

    public void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            if (writer == null)
            {
                return;
            }
            try
            {
                if (writer.BaseStream.Length >= limit)
                {
                    writer.Dispose();
                    writer = open();
                }
                // Written in pieces, flushed once: a line logged during play makes no new string here.
                Span<char> stamp = stackalloc char[32];
                DateTime.Now.TryFormat(stamp, out int length, "yyyy-MM-dd HH:mm:ss.fff ", CultureInfo.InvariantCulture);
                writer.Write(stamp[..length]);
                writer.Write(Prefix(level));
                writer.WriteLine(line);
                writer.Flush();
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private StreamWriter open()
    {
        FileRotation.MakeRoom(path, limit);
        return new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
    }
}
