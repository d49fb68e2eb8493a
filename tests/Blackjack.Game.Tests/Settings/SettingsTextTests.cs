/*
 * Reads the language files straight from the content folder, without building a table, and checks
 * that each language other than Unset has a usable text for the settings keys, a name of its own
 * and few texts left in English.
 */
using System.Text.Json;
using Blackjack.Game.Panels.Settings;
using Blackjack.Game.Tests.Panels;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Tests.Settings;

public class SettingsTextTests
{
    [Fact]
    public void EveryLanguageHasEachSettingsTextAndNamesItselfApart()
    {
        var names = new HashSet<string>();
        Dictionary<string, string> english = read(LanguageEnum.English);
        foreach (LanguageEnum language in Enum.GetValues<LanguageEnum>())
        {
            if (language == LanguageEnum.Unset)
            {
                continue;
            }
            Dictionary<string, string> texts = read(language);
            int sameAsEnglish = 0;
            foreach (string key in SettingsTextKeys.All)
            {
                Assert.True(texts.TryGetValue(key, out string? text) && !string.IsNullOrWhiteSpace(text), $"{language} lacks {key}");
                // A brace would be an unfilled placeholder, shown to the player as it stands.
                Assert.DoesNotContain("{", text);
                sameAsEnglish += text == english[key] ? 1 : 0;
            }
            // Add returns false for a name already seen, which catches a file copied from another
            // language.
            Assert.True(names.Add(texts[SettingsTextKeys.LANGUAGE_NAME]), $"{language} shares its name with another language");
            // Some short words may match English by chance: five matches pass, six fail. English
            // matches itself throughout and is exempt.
            Assert.True(language == LanguageEnum.English || sameAsEnglish <= 5, $"{language} has {sameAsEnglish} settings texts identical to English");
        }
    }

    private static Dictionary<string, string> read(LanguageEnum language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(PanelTable.ContentFolder, "Localization", language + ".json")))!;
}
