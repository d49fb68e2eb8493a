/*
 * Checks how texts are looked up, what happens when a key, a table or a placeholder is missing,
 * and how labels follow a change of language. Tests run on the real language files, or on a
 * temporary folder holding a small English.json when a gap or a broken text is needed. Warnings
 * and errors are part of the expected behaviour, so a log capture is opened just before the call
 * under test.
 */
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Blackjack.Logic.Tests.Core;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Services;

public class LocalizationTests
{
    [Fact]
    public void MissingKeyShowsTheKeyAndLogsEveryLookup()
    {
        GameRoot game = ServicesGame.Create();
        ILocalizationSystem l10n = game.GetSystem<ILocalizationSystem>();
        using LogCapture capture = Log.Capture();

        Assert.Equal("no_such_key", l10n.GetLocalizedString("no_such_key"));
        Assert.Equal("no_such_key", l10n.GetLocalizedString("no_such_key"));

        // Two lookups give two warnings: a missing key is reported again on each call, not
        // remembered after the first.
        Assert.Equal(2, capture.Lines(LogLevel.Warning).Count(l =>
            l == "[ILocalizationSystem] GetLocalizedString: Can not find key no_such_key in dictionary of language English"));
    }

    [Fact]
    public void SwitchingToTheLanguageInForceStillRefreshesLabels()
    {
        GameRoot game = ServicesGame.Create();
        ILocalizationSystem l10n = game.GetSystem<ILocalizationSystem>();
        var label = "";
        var binding = new TextL10nBinding(l10n, LocalizationKeys.ANNOUNCE_PUSH, text => label = text);
        // Holds the label's registration as a destroyed screen object would, so that the test can
        // end it with UnRegisterAll.
        var owner = new UnRegisterList();
        binding.Bind(game).UnRegisterWhenDestroyed(owner);
        var events = new List<ChangeLanguageEvt>();
        game.RegisterEvent<ChangeLanguageEvt>(events.Add);

        // English is already in force, yet the change must still send its event, as the first
        // entry of the list below shows.
        l10n.ChangeLanguageTo(LanguageEnum.English);
        Assert.Equal("Push", label);
        l10n.ChangeLanguageTo(LanguageEnum.Spanish);
        Assert.Equal("Empate", label);
        l10n.ChangeLanguageTo(LanguageEnum.Spanish);
        // From here the label is no longer updated. The following switch to English would
        // otherwise turn "Empate" back into "Push".
        owner.UnRegisterAll();
        l10n.ChangeLanguageTo(LanguageEnum.English);

        Assert.Equal("Empate", label);
        // This listener was not registered through the owner, so it sees all four calls, including
        // the repeated Spanish one.
        Assert.Equal([LanguageEnum.English, LanguageEnum.Spanish, LanguageEnum.Spanish, LanguageEnum.English], events.Select(e => e.Language));
        Assert.Equal(LanguageEnum.English, game.GetModel<ISettingsModel>().CurrentLanguage.Value);
    }

    [Fact]
    public void LanguageWithoutATableFallsBackToEnglishWithOneWarning()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("Localization"));
        // English is the one table in the folder, so any other language has to fall back to it.
        File.WriteAllText(folder.File("Localization/English.json"), """{"announce_win": "You Win!"}""");
        GameRoot game = ServicesGame.Create(texts: new Logic.Services.ContentTextResourceLoader(folder.Path));
        ILocalizationSystem l10n = game.GetSystem<ILocalizationSystem>();
        using LogCapture capture = Log.Capture();

        l10n.ChangeLanguageTo(LanguageEnum.Korean);

        Assert.Equal("You Win!", l10n.GetLocalizedString("announce_win"));
        // The player's choice is kept as Korean even though English texts are shown; the fallback
        // must not overwrite the setting.
        Assert.Equal(LanguageEnum.Korean, game.GetModel<ISettingsModel>().CurrentLanguage.Value);
        Assert.Equal("[LocalizationSystem] ChangeLanguageTo: No texts for language Korean, using English.",
            Assert.Single(capture.Lines(LogLevel.Warning)));
    }

    [Fact]
    public void SavedLanguageWithoutATableStartsInEnglish()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("Localization"));
        File.WriteAllText(folder.File("Localization/English.json"), """{"announce_win": "You Win!"}""");
        // This first game exists to store Malay in the folder. The second game, created on the
        // same folder, picks it up while starting.
        TestGame.Create(folder.Path).GetModel<ISettingsModel>().CurrentLanguage.Value = LanguageEnum.Malay;
        using LogCapture capture = Log.Capture();

        GameRoot game = TestGame.Create(folder.Path);

        Assert.Equal("You Win!", game.GetSystem<ILocalizationSystem>().GetLocalizedString("announce_win"));
        // The tag names OnInit here, where a switch during play names ChangeLanguageTo, so the two
        // fallbacks can be told apart in the log.
        Assert.True(capture.Contains(LogLevel.Warning, "[LocalizationSystem] OnInit: No texts for language Malay, using English."));
    }

    [Fact]
    public void LabelWithoutATextComponentWarnsWithItsKey()
    {
        GameRoot game = ServicesGame.Create();
        // Null takes the place of the action that would write the text, as when the label has no
        // text component.
        var binding = new TextL10nBinding(game.GetSystem<ILocalizationSystem>(), "announce_win", null);
        // Bound before the capture opens, so the warning found below must come from the language
        // change and not from binding.
        binding.Bind(game);
        using LogCapture capture = Log.Capture();

        game.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.French);

        Assert.True(capture.Contains(LogLevel.Warning,
            "[TextL10ner] OnChangeLanguage: Can not get Text component when using TextL10ner, text key = announce_win."));
    }

    [Fact]
    public void FormattedTextsFillTheirPlaceholdersAndSurviveABrokenOne()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("Localization"));
        File.WriteAllText(folder.File("Localization/English.json"), """{"unlock_at_notice": "{0} at {1}", "unlock_at": "level {0"}""");
        GameRoot game = ServicesGame.Create(texts: new Logic.Services.ContentTextResourceLoader(folder.Path));
        ILocalizationSystem l10n = game.GetSystem<ILocalizationSystem>();
        using LogCapture capture = Log.Capture();

        Assert.Equal("Macau at 8", l10n.GetLocalizedFormat("unlock_at_notice", "Macau", 8));
        // This text lacks its closing brace, which string formatting rejects. The caller gets the
        // raw text back and a single error is logged, instead of an exception reaching the screen.
        Assert.Equal("level {0", l10n.GetLocalizedFormat("unlock_at", 8));
        Assert.Single(capture.Lines(LogLevel.Error));
    }
}
