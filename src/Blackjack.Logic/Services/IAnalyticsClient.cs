namespace Blackjack.Logic.Services;

/// <summary>
/// Where analytics events go: a local JSON-lines file on the desktop, nothing in the simulator.
/// Carries both the named events with string parameters and the attribution events by token.
/// </summary>
public interface IAnalyticsClient
{
    /// <summary>False when events go nowhere; callers then skip building parameters and log lines.</summary>
    bool IsRecording { get; }

    string AgentVersion { get; }

    string ReleaseVersion { get; }

    string SessionId { get; }

    /// <summary>Starts the event service. The API key is handed over, never logged.</summary>
    void Start(AnalyticsStartOptions options);

    void SetVerboseLogging();

    /// <summary>A named event; parameters keep their order, and may be empty. The list is lent for the call only: copy what is kept.</summary>
    void LogEvent(string eventId, IReadOnlyList<KeyValuePair<string, string>> parameters);

    /// <summary>An attribution event identified by its token, without a purchase receipt.</summary>
    void TrackAttribution(string eventToken);
}
