using System.Collections.Concurrent;
using System.Text.Json;
using Blackjack.Logic.Models;

namespace Blackjack.Content.UI;

/// <summary>The game's words in each language, from the language files built into this library, for the pictures that are lettered.</summary>
internal static class LanguageTexts
{
    private static readonly ConcurrentDictionary<LanguageEnum, IReadOnlyDictionary<string, string>> files = new();

    /// <summary>The key's text in the language; empty when the file or the key is missing.</summary>
    public static string Get(LanguageEnum language, string key) =>
        files.GetOrAdd(language, read).TryGetValue(key, out string? text) ? text : string.Empty;

    private static IReadOnlyDictionary<string, string> read(LanguageEnum language)
    {
        using Stream? stream = typeof(LanguageTexts).Assembly.GetManifestResourceStream("Localization/" + language + ".json");
        if (stream is null)
        {
            return new Dictionary<string, string>();
        }

        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            // Read as a document: the library is trimmed, so no reflection-bound deserialising.
            using var document = JsonDocument.Parse(stream);
            if (document.RootElement.ValueKind == JsonValueKind.Object)
            {
                foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                {
                    if (entry.Value.ValueKind == JsonValueKind.String)
                    {
                        texts[entry.Name] = entry.Value.GetString()!;
                    }
                }
            }

            return texts;
        }
        catch (JsonException)
        {
            // A damaged file letters nothing; the language system reports it when the game reads it.
            return new Dictionary<string, string>();
        }
    }
}
