/*
 * Wraps a MemorySaveStore so that tests can see what was saved: Set notes the key before passing
 * the value on, while reads go through unrecorded.
 */
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Tests.Core;

/// <summary>An in-memory store that records every key written, in order.</summary>
public sealed class CountingSaveStore : ISaveStore
{
    private readonly MemorySaveStore inner = new();

    public List<string> Writes { get; } = new();

    public bool TryGet(string fileName, string key, out SaveValue value) => inner.TryGet(fileName, key, out value);

    public void Set(string fileName, string key, SaveValue value)
    {
        // A key set twice is listed twice, and the file name is not kept.
        Writes.Add(key);
        inner.Set(fileName, key, value);
    }
}
