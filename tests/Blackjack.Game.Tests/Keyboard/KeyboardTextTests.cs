/*
 * Checks that the localization JSON of each language has a non-blank text for the rules card, the
 * key list's title and the key bindings. PanelTextTests.Languages supplies the languages, one test
 * case for each. The formats table names the keys whose text takes numbers; the texts of other
 * keys must stay plain.
 */
using System.Globalization;
using System.Text.Json;
using Blackjack.Game.Panels.KeyHelp;
using Blackjack.Game.Panels.RulesCard;
using Blackjack.Game.Tests.Panels;
using Blackjack.Game.Widgets;

namespace Blackjack.Game.Tests.Keyboard;

public class KeyboardTextTests
{
    // Texts filled with numbers from the rules: they must take the numbers and nothing else.
    private static readonly Dictionary<string, int> formats = new()
    {
        [RulesCardTextKeys.SHOE_VALUE] = 1,
        [RulesCardTextKeys.RESHUFFLE_VALUE] = 2,
    };

    [Theory]
    [MemberData(nameof(PanelTextTests.Languages), MemberType = typeof(PanelTextTests))]
    public void EveryLanguageHasTheRulesCardAndTheListOfKeys(string language)
    {
        var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(PanelTable.ContentFolder, "Localization", language + ".json")))!;
        foreach (string key in RulesCardTextKeys.All.Append(KeyHelpTextKeys.TITLE).Concat(KeyBindings.All.Select(b => b.TxtKey)))
        {
            Assert.True(texts.TryGetValue(key, out string? text) && !string.IsNullOrWhiteSpace(text), $"{language} lacks {key}");
            int holes = formats.GetValueOrDefault(key);
            // With 4 and 39 filled in, "{0}" becomes 4; a key absent from formats has 0 holes, so
            // its text must show no 4.
            string filled = string.Format(CultureInfo.InvariantCulture, text, 4, 39);
            Assert.DoesNotContain("{", filled);
            Assert.Equal(holes >= 1, filled.Contains('4', StringComparison.Ordinal));
        }
    }
}
