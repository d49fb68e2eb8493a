namespace Blackjack.Framework;

/// <summary>
/// The game's diagnostic lines ("[Class] Method: message") at three levels. Lines go to the
/// process-wide sinks and to any capture open on the current flow.
/// </summary>
public static class Log
{
    private static readonly AsyncLocal<LogCapture?> currentCapture = new();
    private static ILogSink[] sinks = Array.Empty<ILogSink>();

    // Reading the async-local costs a thread-local lookup on every line; with no capture open anywhere
    // (the game and the simulator) it is skipped.
    private static int openCaptures;

    /// <summary>False when no sink and no capture would receive a line: callers may skip building one.</summary>
    public static bool IsRecording => Volatile.Read(ref openCaptures) != 0 || Volatile.Read(ref sinks).Length != 0;

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Write(LogLevel level, string line)
    {
        if (Volatile.Read(ref openCaptures) != 0)
        {
            currentCapture.Value?.Add(level, line);
        }
        ILogSink[] current = Volatile.Read(ref sinks);
        for (int i = 0; i < current.Length; i++)
        {
            current[i].Write(level, line);
        }
    }

    public static void AddSink(ILogSink sink)
    {
        lock (currentCapture)
        {
            sinks = [.. sinks, sink];
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (currentCapture)
        {
            sinks = Array.FindAll(sinks, s => s != sink);
        }
    }

    /// <summary>Starts capturing this flow's lines until the capture is disposed.</summary>
    public static LogCapture Capture()
    {
        Interlocked.Increment(ref openCaptures);
        var capture = new LogCapture(currentCapture.Value);
        currentCapture.Value = capture;
        return capture;
    }

    /// <summary>Called once per capture, on its first dispose.</summary>
    internal static void EndCapture(LogCapture capture, LogCapture? outer)
    {
        Interlocked.Decrement(ref openCaptures);
        if (currentCapture.Value == capture)
        {
            currentCapture.Value = outer;
        }
    }
}
