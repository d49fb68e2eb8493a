/*
 * Reads each language's JSON file from the content folder, one theory case per language, and
 * checks that it holds a usable text for every key of the casino map.
 */
using System.Text.Json;
using Blackjack.Game.Panels.CasinoMap;
using Blackjack.Game.Tests.Panels;

namespace Blackjack.Game.Tests.CasinoMap;

public class CasinoMapTextTests
{
    [Theory]
    [MemberData(nameof(PanelTextTests.Languages), MemberType = typeof(PanelTextTests))]
    public void EveryLanguageHasTheMapsTitle(string language)
    {
        var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(PanelTable.ContentFolder, "Localization", language + ".json")))!;
        foreach (string key in CasinoMapTextKeys.All)
        {
            Assert.True(texts.TryGetValue(key, out string? text) && !string.IsNullOrWhiteSpace(text), $"{language} lacks {key}");
            // A text that only repeats its key fails as well.
            Assert.NotEqual(key, text);
        }
    }
}
