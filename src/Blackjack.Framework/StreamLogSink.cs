/*
 * Writes prefixed lines to a given text writer, dropping those below a minimum level.
 */
namespace Blackjack.Framework;

/// <summary>Writes "LEVEL line" to a text writer, for standard error.</summary>
public sealed class StreamLogSink : ILogSink
{
    private readonly TextWriter writer;
    private readonly LogLevel minimum;

    public StreamLogSink(TextWriter writer, LogLevel minimum = LogLevel.Info)
    {
        this.writer = writer;
        this.minimum = minimum;
    }

    public void Write(LogLevel level, string line)
    {
        // Relies on LogLevel values rising with severity.
        if (level < minimum)
        {
            return;
        }
        // Locking the writer itself also serialises other sinks that share it.
        lock (writer)
        {
            writer.WriteLine(LogFileSink.Prefix(level) + line);
        }
    }
}
