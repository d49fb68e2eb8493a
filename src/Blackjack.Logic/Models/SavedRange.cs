using Blackjack.Framework;

namespace Blackjack.Logic.Models;

/// <summary>Guards loaded numbers that a damaged or hand-edited save could put out of range.</summary>
internal static class SavedRange
{
    public static int AtLeast(int loaded, int minimum, int fallback, string owner, string key)
    {
        if (loaded >= minimum)
        {
            return loaded;
        }
        Log.Warning($"[{owner}] OnInit: Saved {key} {loaded} is below {minimum}; using {fallback}.");
        return fallback;
    }

    public static long AtLeast(long loaded, long minimum, long fallback, string owner, string key)
    {
        if (loaded >= minimum)
        {
            return loaded;
        }
        Log.Warning($"[{owner}] OnInit: Saved {key} {loaded} is below {minimum}; using {fallback}.");
        return fallback;
    }
}
