/*
 * Checks, for each language, that the buttons in a footer row share one font size and that no
 * label is wider than its box. The settings panel is never opened; its labels are read directly
 * after the language change and two more frames.
 */
using Blackjack.Engine.UI;
using Blackjack.Game.Panels.Settings;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Tests.Settings;

public class SettingsFooterTests
{
    public static TheoryData<LanguageEnum> Languages()
    {
        var data = new TheoryData<LanguageEnum>();
        foreach (LanguageEnum language in Enum.GetValues<LanguageEnum>())
        {
            if (language != LanguageEnum.Unset)
            {
                data.Add(language);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EachFooterRowIsLetteredAtOneSizeThatFitsEveryButton(LanguageEnum language)
    {
        var table = new SettingsTable();
        table.Step();
        table.Localization.ChangeLanguageTo(language);
        table.Step();
        table.Step();
        SettingsPanel settings = table.Settings;

        // The rows are judged apart: two buttons in the first, three in the second, and the sizes
        // may differ between them.
        foreach (Button[] row in new[] { new[] { settings.BtnLanguage!, settings.BtnResetGame! }, new[] { settings.BtnContactUs!, settings.BtnPrivacyPolicy!, settings.BtnFAQ! } })
        {
            Text[] labels = row.Select(b => b.Node.Find("Label")!.GetComponent<Text>()!).ToArray();
            Assert.All(labels, l => Assert.Equal(labels[0].FontSize, l.FontSize));
            // FontSizeFor is given the present size; an answer below it means the text would have
            // to shrink to fit the width.
            Assert.All(labels, l => Assert.True(
                FitToWidth.FontSizeFor(l.Value, l.Rect.Width, l.FontSize) >= l.FontSize,
                $"{language}: \"{l.Value}\" at {l.FontSize} runs past its {l.Rect.Width} units"));
        }
    }
}
