using Blackjack.Framework;

namespace Blackjack.Logic.Core;

/// <summary>
/// The start-up dependency check. The desktop has no client library to link, so the check always
/// finds its dependencies; the report is kept so the log reads the same on every platform.
/// </summary>
public static class DependencyCheck
{
    public static void Start() => Report(DependencyStatus.Available);

    /// <summary>Writes the outcome; nothing else depends on it, so the game runs on either way.</summary>
    public static void Report(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
        {
            Log.Info("[FlurryManager] CheckFirebase: FirebaseApp is ready.");
        }
        else
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }
    }
}
