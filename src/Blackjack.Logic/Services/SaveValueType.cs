namespace Blackjack.Logic.Services;

/// <summary>The types a save file holds; each has its tag in the file.</summary>
public enum SaveValueType
{
    None = 0,
    Int = 1,
    Long = 2,
    String = 3,
    Bool = 4,
    LanguageEnum = 5,
    DateTime = 6,
}
