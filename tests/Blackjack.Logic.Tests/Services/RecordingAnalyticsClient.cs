/*
 * Keeps analytics calls in memory so that tests can read them back, with fixed version and session
 * values that expected results can spell out.
 */
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Tests.Services;

public sealed class RecordingAnalyticsClient : IAnalyticsClient
{
    public List<(string Id, KeyValuePair<string, string>[] Parameters)> Events { get; } = new();

    public List<string> Tokens { get; } = new();

    public AnalyticsStartOptions? StartOptions { get; private set; }

    public bool IsRecording => true;

    public string AgentVersion => "agent-9";

    public string ReleaseVersion => "release-9";

    public string SessionId => "session-9";

    public void Start(AnalyticsStartOptions options) => StartOptions = options;

    public void SetVerboseLogging()
    {
    }

    /// <summary>
    /// Copies the parameters, so a caller that reuses its list can't alter an event already
    /// recorded.
    /// </summary>
    public void LogEvent(string eventId, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        Events.Add((eventId, parameters.ToArray()));

    public void TrackAttribution(string eventToken) => Tokens.Add(eventToken);

    /// <summary>
    /// Requires exactly one event with this id and throws otherwise. The parameter names keep their
    /// logged order.
    /// </summary>
    public string[] Names(string eventId) =>
        Events.Single(e => e.Id == eventId).Parameters.Select(p => p.Key).ToArray();

    /// <summary>
    /// Takes the newest event with this id; throws if there is none or if a parameter name repeats.
    /// </summary>
    public Dictionary<string, string> Last(string eventId) =>
        Events.Last(e => e.Id == eventId).Parameters.ToDictionary(p => p.Key, p => p.Value);
}
