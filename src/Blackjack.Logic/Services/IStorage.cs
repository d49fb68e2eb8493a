using Blackjack.Framework;

namespace Blackjack.Logic.Services;

/// <summary>
/// Typed values by key in named save files. A load of a missing file or key returns the default and
/// creates nothing; a save is durable when it returns.
/// </summary>
public interface IStorage : IUtility
{
    /// <summary>Saves any storable type; the game uses it for <c>LanguageEnum</c> and date-time values.</summary>
    void SaveToFile<T>(string key, T value, string fileName);

    T LoadFromFile<T>(string key, string fileName, T defaultValue);

    void SaveIntToFile(string key, int value, string fileName);

    int LoadIntFromFile(string key, string fileName, int defaultValue);

    void SaveLongToFile(string key, long value, string fileName);

    long LoadLongFromFile(string key, string fileName, long defaultValue);

    void SaveStringToFile(string key, string value, string fileName);

    string LoadStringFromFile(string key, string fileName, string defaultValue);

    void SaveBoolToFile(string key, bool value, string fileName);

    bool LoadBoolFromFile(string key, string fileName, bool defaultValue);

    /// <summary>
    /// Keeps the file as it was loaded under a name of its own, before a value in it that turned out to
    /// be damaged is replaced; returns that name, or null when nothing was kept.
    /// </summary>
    string? KeepCopy(string fileName) => null;

    /// <summary>
    /// Opens a commit: every save until the matching <see cref="EndCommit"/> reaches the disk in one
    /// step across files, so a process killed at any moment leaves all of them or none.
    /// </summary>
    void BeginCommit()
    {
    }

    /// <summary>Closes a commit; with <paramref name="hold"/> its saves wait for the next one (the rest of a split round).</summary>
    void EndCommit(bool hold = false)
    {
    }

    /// <summary>The language tables found under "Localization", keyed by language.</summary>
    Dictionary<Models.LanguageEnum, LanguageData> LoadLanguageDatas();
}
