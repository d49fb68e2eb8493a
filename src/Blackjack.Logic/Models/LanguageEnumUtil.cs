using Blackjack.Logic.Services;

namespace Blackjack.Logic.Models;

public static class LanguageEnumUtil
{
    private static readonly LanguageEnum[] languages = Array.FindAll(Enum.GetValues<LanguageEnum>(), l => l != LanguageEnum.Unset);

    /// <summary>
    /// The language for a device language code, or <see cref="LanguageEnum.Unset"/> when there is none.
    /// The country is asked for only to tell the two Chinese scripts apart.
    /// </summary>
    public static LanguageEnum GetLangEnumByCode(string? lang, IDeviceBridge device)
    {
        switch (lang)
        {
            case "en": return LanguageEnum.English;
            case "fr": return LanguageEnum.French;
            case "de": return LanguageEnum.German;
            case "it": return LanguageEnum.Italian;
            case "ja": return LanguageEnum.Japanese;
            case "ko": return LanguageEnum.Korean;
            case "ms": return LanguageEnum.Malay;
            case "zh":
                string? country = device.GetCountry();
                return country is "TW" or "HK" ? LanguageEnum.TraditionalChinese : LanguageEnum.SimplifiedChinese;
            case "es": return LanguageEnum.Spanish;
            case "id":
            case "in": return LanguageEnum.Indonesian;
            case "pt": return LanguageEnum.Portuguese;
            default: return LanguageEnum.Unset;
        }
    }

    /// <summary>
    /// A language by its name, case-insensitive: "French", "french". Numbers, lists of names, blanks
    /// around the name and <see cref="LanguageEnum.Unset"/> are not languages.
    /// </summary>
    public static bool TryParseName(string? name, out LanguageEnum language)
    {
        if (name != null)
        {
            foreach (LanguageEnum candidate in languages)
            {
                if (string.Equals(name, candidate.ToString(), StringComparison.OrdinalIgnoreCase))
                {
                    language = candidate;
                    return true;
                }
            }
        }
        language = LanguageEnum.Unset;
        return false;
    }

    /// <summary>Every language a player can choose, in ascending order of value.</summary>
    public static IReadOnlyList<LanguageEnum> Languages => languages;
}
