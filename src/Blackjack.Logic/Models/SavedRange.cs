using Blackjack.Framework;
using Blackjack.Logic.Core;

namespace Blackjack.Logic.Models;

/// <summary>Guards loaded values that a damaged or hand-edited save could put out of range.</summary>
internal static class SavedRange
{
    public static int AtLeast(int loaded, int minimum, int fallback, string owner, string key) =>
        Within(loaded, minimum, int.MaxValue, fallback, owner, key);

    public static long AtLeast(long loaded, long minimum, long fallback, string owner, string key)
    {
        if (loaded >= minimum)
        {
            return loaded;
        }
        Log.Warning($"[{owner}] OnInit: Saved {key} {loaded} is below {minimum}; using {fallback}.");
        return fallback;
    }

    public static int Within(int loaded, int minimum, int maximum, int fallback, string owner, string key)
    {
        if (loaded < minimum)
        {
            Log.Warning($"[{owner}] OnInit: Saved {key} {loaded} is below {minimum}; using {fallback}.");
            return fallback;
        }
        if (loaded > maximum)
        {
            Log.Warning($"[{owner}] OnInit: Saved {key} {loaded} is above {maximum}; using {fallback}.");
            return fallback;
        }
        return loaded;
    }

    /// <summary>A saved name the game knows, else the fallback with a warning that quotes the name briefly.</summary>
    public static string Known(string loaded, bool known, string fallback, string owner, string key)
    {
        if (known)
        {
            return loaded;
        }
        Log.Warning($"[{owner}] OnInit: Saved {key} {LogText.Quote(loaded)} is not one the game knows; using \"{fallback}\".");
        return fallback;
    }
}
