namespace Blackjack.Framework;

/// <summary>Receives every diagnostic line written through <see cref="Log"/>.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string line);
}
