/*
 * Checks the language files in content/Localization against the label keys of the betting and
 * decision panels. Languages supplies one test case for each enum value but Unset, and the test
 * reads that language's file next to the English one. The files come from the source tree, found
 * by climbing from the test binaries to the folder with the solution.
 */
using System.Text.Json;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Panels.Decision;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Tests.Hud;

/// <summary>The labels of the betting and decision controls exist, translated, in every language file.</summary>
public class TableTextsTests
{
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

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelHasItsTextInTheLanguage(string language)
    {
        Dictionary<string, string> texts = read(language);
        Dictionary<string, string> english = read(nameof(LanguageEnum.English));
        int sameAsEnglish = 0;

        foreach (string key in BettingTextKeys.All.Concat(DecisionTextKeys.All))
        {
            Assert.True(texts.TryGetValue(key, out string? text) && !string.IsNullOrWhiteSpace(text), $"{language} lacks {key}");
            // Counts labels equal to the English ones. Up to two are tolerated, as a word can be
            // the same in both languages; more suggests text left untranslated. English itself is
            // exempt below.
            sameAsEnglish += text == english[key] ? 1 : 0;
        }

        Assert.True(language == nameof(LanguageEnum.English) || sameAsEnglish <= 2, $"{language} has {sameAsEnglish} labels identical to English");
    }

    private static Dictionary<string, string> read(string language)
    {
        string path = Path.Combine(contentFolder(), "Localization", language + ".json");
        return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
    }

    private static string contentFolder()
    {
        // Parent is null above the root directory, which ends the loop and leads to the exception.
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Blackjack.sln")))
            {
                return Path.Combine(dir.FullName, "content");
            }
        }
        throw new DirectoryNotFoundException("No Blackjack.sln above " + AppContext.BaseDirectory);
    }
}
