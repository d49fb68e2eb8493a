/*
 * Opens the log file for appending in the constructor and writes one timestamped line per call
 * under a lock. A null writer is the disabled state, reached by a failed open, a failed write or
 * Dispose, and Write then returns silently.
 */
namespace Blackjack.Framework;

/// <summary>Appends timestamped lines to a log file; a file that cannot be written disables the sink.</summary>
public sealed class LogFileSink : ILogSink, IDisposable
{
    private readonly object gate = new();
    private StreamWriter? writer;

    public LogFileSink(string path)
    {
        try
        {
            string? dir = Path.GetDirectoryName(path);
            // A bare file name such as "game.log" has an empty directory part, so there is nothing
            // to create.
            if (!string.IsNullOrEmpty(dir))
            {
                Directory.CreateDirectory(dir);
            }
            // Sharing lets other handles read or write the file meanwhile, and AutoFlush passes
            // each line on without waiting for Dispose.
            writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
            {
                AutoFlush = true,
            };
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
                writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {Prefix(level)}{line}");
            }
            catch (IOException)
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
}
