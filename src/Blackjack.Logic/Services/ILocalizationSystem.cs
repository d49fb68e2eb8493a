using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Services;

/// <summary>The language tables, text lookups and the language switch.</summary>
public interface ILocalizationSystem : ISystem
{
    /// <summary>Every language table found at start; a language without a file has no entry.</summary>
    IReadOnlyDictionary<LanguageEnum, LanguageData> LanguageDatas { get; }

    /// <summary>The text of the key in the current language, or the key itself (logged) when it is missing.</summary>
    string GetLocalizedString(string txtKey);

    /// <summary>Chooses and saves the language, then sends <see cref="ChangeLanguageEvt"/>, even for the language in force.</summary>
    void ChangeLanguageTo(LanguageEnum lang);
}
