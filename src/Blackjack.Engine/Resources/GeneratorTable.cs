namespace Blackjack.Engine.Resources;

/// <summary>Generators of one kind by exact path, else by the longest matching path prefix.</summary>
internal sealed class GeneratorTable
{
    private readonly Dictionary<string, Func<string, object?>> exact = new(StringComparer.Ordinal);
    private readonly List<KeyValuePair<string, Func<string, object?>>> prefixes = new();

    public void Add(string path, Func<string, object?> generator, bool isPrefix)
    {
        if (!isPrefix)
        {
            exact[path] = generator;
            return;
        }
        prefixes.RemoveAll(p => p.Key == path);
        prefixes.Add(new KeyValuePair<string, Func<string, object?>>(path, generator));
        // Longest prefix first, so a specific folder beats a general one.
        prefixes.Sort((a, b) => b.Key.Length.CompareTo(a.Key.Length));
    }

    public Func<string, object?>? Find(string path)
    {
        if (exact.TryGetValue(path, out Func<string, object?>? g))
        {
            return g;
        }
        for (int i = 0; i < prefixes.Count; i++)
        {
            if (path.StartsWith(prefixes[i].Key, StringComparison.Ordinal))
            {
                return prefixes[i].Value;
            }
        }
        return null;
    }
}
