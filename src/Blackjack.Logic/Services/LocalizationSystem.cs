/*
 * Serves text lookups from one current table, picked from the language tables that storage loads
 * in OnInit. OnInit has to run before any lookup or switch, because it sets the tables and the
 * settings model. A switch replaces the current table before it sends ChangeLanguageEvt, so a
 * listener that looks its texts up again gets the new language.
 */
using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Services;

public sealed class LocalizationSystem : AbstractSystem, ILocalizationSystem
{
    /// <summary>
    /// Gets no entries here, so while it is current each lookup misses and returns its key instead
    /// of failing on null.
    /// </summary>
    private static readonly LanguageData emptyTable = new();

    private IStorage storage = null!;
    private ISettingsModel settingsModel = null!;
    private Dictionary<LanguageEnum, LanguageData> languageDatas = new();
    private LanguageData curLangData = emptyTable;

    public IReadOnlyDictionary<LanguageEnum, LanguageData> LanguageDatas => languageDatas;

    protected override void OnInit()
    {
        storage = GetUtility<IStorage>();
        settingsModel = GetModel<ISettingsModel>();
        languageDatas = storage.LoadLanguageDatas();
        curLangData = tableFor(settingsModel.CurrentLanguage.Value, nameof(OnInit));
    }

    public string GetLocalizedString(string txtKey)
    {
        if (curLangData.localDic.TryGetValue(txtKey, out string? text))
        {
            return text;
        }
        // Names the chosen language, not the table searched: when English stands in for a language
        // without a file, that language is still the one logged.
        Log.Warning(string.Format(CultureInfo.InvariantCulture,
            "[{0}] {1}: Can not find key {2} in dictionary of language {3}",
            "ILocalizationSystem", "GetLocalizedString", txtKey, settingsModel.CurrentLanguage.Value));
        return txtKey;
    }

    public void ChangeLanguageTo(LanguageEnum lang)
    {
        settingsModel.CurrentLanguage.Value = lang;
        curLangData = tableFor(lang, nameof(ChangeLanguageTo));
        SendEvent(new ChangeLanguageEvt(lang));
    }

    // Every language the player can pick should ship a file; if one does not, English stands in.
    private LanguageData tableFor(LanguageEnum lang, string method)
    {
        // Tries the language itself, then English, then the empty table, so the result is never a
        // missing entry.
        if (languageDatas.TryGetValue(lang, out LanguageData? table))
        {
            return table;
        }
        if (languageDatas.TryGetValue(LanguageEnum.English, out LanguageData? english))
        {
            Log.Warning("[LocalizationSystem] " + method + ": No texts for language " + lang + ", using English.");
            return english;
        }
        Log.Error("[LocalizationSystem] " + method + ": No texts for language " + lang + " and none for English.");
        return emptyTable;
    }
}
