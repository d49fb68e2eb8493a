namespace Blackjack.Framework;

/// <summary>
/// Collects the lines written on the current thread or async flow while it is open, so parallel
/// tests each see only their own lines. Dispose to stop capturing.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly LogCapture? outer;
    private readonly List<LogEntry> entries = new();
    private readonly object gate = new();
    private int disposed;

    internal LogCapture(LogCapture? outer) => this.outer = outer;

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (gate)
            {
                return entries.ToArray();
            }
        }
    }

    public IEnumerable<string> Lines(LogLevel level)
    {
        foreach (LogEntry entry in Entries)
        {
            if (entry.Level == level)
            {
                yield return entry.Line;
            }
        }
    }

    public bool Contains(LogLevel level, string line)
    {
        foreach (LogEntry entry in Entries)
        {
            if (entry.Level == level && entry.Line == line)
            {
                return true;
            }
        }
        return false;
    }

    internal void Add(LogLevel level, string line)
    {
        lock (gate)
        {
            entries.Add(new LogEntry(level, line));
        }
        outer?.Add(level, line);
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 0)
        {
            Log.EndCapture(this, outer);
        }
    }
}
