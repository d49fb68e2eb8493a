/*
 * Checks the pop-up texts in the localization JSON of each language. Languages lists the enum's
 * names, which double as file names, and feeds the theories here and in KeyboardTextTests. One
 * theory wants plain, non-blank labels; the other wants the bonus placeholder in just those shop
 * pack lines that take a number.
 */
using System.Text.Json;
using Blackjack.Game.Panels;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Tests.Panels;

public class PanelTextTests
{
    public static TheoryData<string> Languages()
    {
        var data = new TheoryData<string>();
        foreach (LanguageEnum language in Enum.GetValues<LanguageEnum>())
        {
            // Unset is an enum value but not a language; let through, it would send the theories
            // looking for Unset.json.
            if (language != LanguageEnum.Unset)
            {
                data.Add(language.ToString());
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageHasATextForEachPopUpLabel(string language)
    {
        var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(PanelTable.ContentFolder, "Localization", language + ".json")))!;
        foreach (string key in PanelTextKeys.All)
        {
            Assert.True(texts.TryGetValue(key, out string? text) && !string.IsNullOrWhiteSpace(text), $"{language} lacks {key}");
            Assert.DoesNotContain("{", text);
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageSaysWhatAShopPackGivesWithTheBonusWhereItGoes(string language)
    {
        var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(PanelTable.ContentFolder, "Localization", language + ".json")))!;
        (string Key, bool Formatted)[] lines =
        [
            (PanelTextKeys.SHOP_PACK_CHIPS_ONLY, false), (PanelTextKeys.SHOP_PACK_NO_ADS, false),
            (PanelTextKeys.SHOP_PACK_BONUS, true), (PanelTextKeys.SHOP_PACK_BONUS_NO_ADS, true),
        ];
        foreach ((string key, bool formatted) in lines)
        {
            Assert.True(texts.TryGetValue(key, out string? text) && !string.IsNullOrWhiteSpace(text), $"{language} lacks {key}");
            // Splitting gives one part more than there are placeholders: "a {0} b" makes two
            // parts, so one hole.
            Assert.Equal(formatted ? 1 : 0, text.Split("{0}").Length - 1);
            // Counting bare braces too rules out other placeholders, such as {1}, beside the
            // expected {0}.
            Assert.Equal(formatted ? 1 : 0, text.Count(c => c == '{'));
        }
    }
}
