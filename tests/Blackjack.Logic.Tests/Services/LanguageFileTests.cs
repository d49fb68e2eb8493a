/*
 * Validates the localization JSON files against LocalizationKeys, with one case per language.
 * Languages takes the names from LanguageEnum, read loads the file of that name into a dictionary,
 * and the tests check keys, placeholders and that the text is really translated. A new enum value
 * therefore needs a file of the same name.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Tests.Services;

public class LanguageFileTests
{
    /// <summary>
    /// Matches only plain placeholders such as {0}; one with a format, like {0:N0}, is not seen and
    /// its argument would count as unused.
    /// </summary>
    private static readonly Regex placeholder = new(@"\{(\d+)\}");

    public static TheoryData<string> Languages()
    {
        var data = new TheoryData<string>();
        foreach (LanguageEnum language in Enum.GetValues<LanguageEnum>())
        {
            if (language != LanguageEnum.Unset)
            {
                data.Add(language.ToString());
            }
        }
        return data;
    }

    private static Dictionary<string, string> read(string language)
    {
        string path = Path.Combine(ContentFolder.Path, "Localization", language + ".json");
        using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path));
        Assert.Equal(JsonValueKind.Object, document.RootElement.ValueKind);
        var texts = new Dictionary<string, string>();
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            Assert.True(member.Value.ValueKind == JsonValueKind.String, $"{language}: {member.Name} is not a string");
            // Add throws on a repeated key, so a key listed twice in a file fails the test.
            texts.Add(member.Name, member.Value.GetString()!);
        }
        return texts;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void FileHoldsEveryKeyWithTheArgumentsItIsFormattedWith(string language)
    {
        Dictionary<string, string> texts = read(language);

        foreach ((string key, int arguments) in LocalizationKeys.ArgumentCounts)
        {
            Assert.True(texts.TryGetValue(key, out string? text), $"{language} lacks {key}");
            Assert.False(string.IsNullOrWhiteSpace(text), $"{language}: {key} is empty");
            // Sorted without repeats, so a translation may reorder or reuse arguments: "{1}, {0},
            // {1}" gives 0, 1.
            int[] used = placeholder.Matches(text!).Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).Distinct().Order().ToArray();
            Assert.True(Enumerable.Range(0, arguments).SequenceEqual(used), $"{language}: {key} uses {{{string.Join("},{", used)}}}");
            object[] args = Enumerable.Range(0, arguments).Select(i => (object)("arg" + i)).ToArray();
            // The result is not needed: the call throws on a stray brace, such as "{0", which the
            // pattern above skips.
            _ = string.Format(CultureInfo.InvariantCulture, text!, args);
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void FileIsATranslationNotAnEnglishCopy(string language)
    {
        if (language == nameof(LanguageEnum.English))
        {
            return;
        }
        Dictionary<string, string> english = read(nameof(LanguageEnum.English));
        Dictionary<string, string> texts = read(language);

        // A key missing from either file throws here instead of counting as different.
        int same = LocalizationKeys.ArgumentCounts.Keys.Count(k => texts[k] == english[k]);

        // Up to three matches pass, which leaves room for words spelled alike in both languages.
        Assert.True(same <= 3, $"{language} has {same} texts identical to English");
    }
}
