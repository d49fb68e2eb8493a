namespace Blackjack.Logic.Models;

/// <summary>Interface languages; the value names also name the language files.</summary>
public enum LanguageEnum
{
    Unset = -1,
    English = 1,
    Filipino = 2,
    French = 3,
    German = 4,
    Italian = 5,
    Japanese = 6,
    Korean = 7,
    Malay = 8,
    SimplifiedChinese = 9,
    Spanish = 10,
    TraditionalChinese = 11,
    Indonesian = 12,
    Portuguese = 13,
}
