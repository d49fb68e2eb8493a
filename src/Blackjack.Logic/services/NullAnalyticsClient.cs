namespace Blackjack.Logic.Services;

/// <summary>Does nothing; stands in until the real client exists, and for tests.</summary>
public sealed class NullAnalyticsClient : IAnalyticsClient
{
    public bool IsRecording => false;

    public string AgentVersion => string.Empty;

    public string ReleaseVersion => string.Empty;

    public string SessionId => string.Empty;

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
