namespace Blackjack.Logic.Services;

/// <summary>How the event service is started.</summary>
public readonly record struct AnalyticsStartOptions(
    string ApiKey,
    bool CrashReporting,
    bool VerboseLogging,
    bool AllPerformanceMetrics)
{
    // The key is a build setting: keep it out of any printed form of the options.
    public override string ToString() =>
        $"AnalyticsStartOptions {{ CrashReporting = {CrashReporting}, VerboseLogging = {VerboseLogging}, AllPerformanceMetrics = {AllPerformanceMetrics} }}";
}
