/*
 * Discards analytics calls through empty methods, while IsRecording stays false so that callers
 * can skip preparing events.
 */
namespace Blackjack.Logic.Services.Standins;

/// <summary>Records nothing, so the analytics systems build nothing (the simulator, tests).</summary>
public sealed class NullAnalyticsClient : IAnalyticsClient
{
    public bool IsRecording => false;

    public string AgentVersion => "none";

    public string ReleaseVersion => "none";

    /// <summary>
    /// A fixed text, so separate runs can not be told apart by it.
    /// </summary>
    public string SessionId => "none";

    public void Start(AnalyticsStartOptions options)
    {
    }

    public void SetVerboseLogging()
    {
    }

    public void LogEvent(string eventId, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
    }

    public void TrackAttribution(string eventToken)
    {
    }
}
