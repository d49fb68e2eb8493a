/*
 * Stands in for the analytics client in tests: events are stored in memory, the other calls do
 * nothing, and a test reads a report back by its event id.
 */
using Blackjack.Logic.Services;

namespace Blackjack.Sim.Tests.Flow;

/// <summary>Keeps every named analytics event a table reports, with its parameters in order.</summary>
internal sealed class RoundReportRecorder : IAnalyticsClient
{
    public List<(string Id, KeyValuePair<string, string>[] Parameters)> Events { get; } = new();

    public bool IsRecording => true;

    public string AgentVersion => "agent-9";

    public string ReleaseVersion => "release-9";

    public string SessionId => "session-9";

    public void Start(AnalyticsStartOptions options)
    {
    }

    public void SetVerboseLogging()
    {
    }

    /// <summary>
    /// The parameters are copied, so a caller that reuses its list cannot change a stored event.
    /// </summary>
    public void LogEvent(string eventId, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        Events.Add((eventId, parameters.ToArray()));

    public void TrackAttribution(string eventToken)
    {
    }

    /// <summary>
    /// Throws when no event has this id or a parameter name occurs twice, so a missing report fails
    /// the test.
    /// </summary>
    public Dictionary<string, string> Last(string eventId) =>
        Events.Last(e => e.Id == eventId).Parameters.ToDictionary(p => p.Key, p => p.Value);
}
