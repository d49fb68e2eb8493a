using Blackjack.Framework;

namespace Blackjack.Desktop.Diagnostics.Monkey;

/// <summary>Counts the error lines written while it is attached to the log, from any thread.</summary>
internal sealed class ErrorLineCounter : ILogSink, IDisposable
{
    private int count;

    public ErrorLineCounter() => Log.AddSink(this);

    public int Count => Volatile.Read(ref count);

    public void Write(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
        {
            Interlocked.Increment(ref count);
        }
    }

    public void Dispose() => Log.RemoveSink(this);
}
