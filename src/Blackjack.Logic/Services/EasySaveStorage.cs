/*
 * Maps typed values onto the tagged values of the save store, and builds the language tables from
 * JSON texts. The generic save and load methods pick a branch by the exact type of T, and the
 * methods named after a type do the same work directly. Reads go through tryLoad, which compares
 * the stored tag with the wanted one and has the file copied on a mismatch. LoadLanguageDatas is
 * separate from the saves: it reads one text per language and leaves out those that are missing or
 * malformed.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Services;

/// <summary>
/// The game's one storage utility: typed values by key in the save files, and the language tables
/// from the read-only resources. A stored value of another type than asked for gives a warning and
/// the default.
/// </summary>
public sealed class EasySaveStorage : IStorage
{
    public const string LANG_JSON_DIR = "Localization";

    private readonly ISaveStore store;
    private readonly ITextResourceLoader textResources;

    public EasySaveStorage(ISaveStore store, ITextResourceLoader textResources)
    {
        this.store = store;
        this.textResources = textResources;
    }

    /// <summary>
    /// The stored tag comes from T, so a key must be loaded with the same T it was saved with. A
    /// type without a branch is logged as an error and nothing is stored.
    /// </summary>
    public void SaveToFile<T>(string key, T value, string fileName)
    {
        // The typeof test proves that T is int, so Unsafe.As only views the same variable under
        // its real type, without boxing. The branches below rely on the same proof; a cast to a
        // type that the test does not name would read the wrong bytes.
        if (typeof(T) == typeof(int))
        {
            SaveIntToFile(key, Unsafe.As<T, int>(ref value), fileName);
        }
        else if (typeof(T) == typeof(long))
        {
            SaveLongToFile(key, Unsafe.As<T, long>(ref value), fileName);
        }
        else if (typeof(T) == typeof(bool))
        {
            SaveBoolToFile(key, Unsafe.As<T, bool>(ref value), fileName);
        }
        else if (typeof(T) == typeof(LanguageEnum))
        {
            store.Set(fileName, key, SaveValue.FromLanguage(Unsafe.As<T, LanguageEnum>(ref value)));
        }
        else if (typeof(T) == typeof(DateTime))
        {
            store.Set(fileName, key, SaveValue.FromDateTime(Unsafe.As<T, DateTime>(ref value)));
        }
        else if (value is string text)
        {
            SaveStringToFile(key, text, fileName);
        }
        else
        {
            Log.Error($"[EasySaveStorage] SaveToFile: A value of type {typeof(T).Name} can not be saved under \"{key}\" in {fileName}.");
        }
    }

    /// <summary>
    /// Mirrors the branches of SaveToFile: a type added to one needs its branch in the other. An
    /// unsupported T gives an error and the default, without touching the store.
    /// </summary>
    public T LoadFromFile<T>(string key, string fileName, T defaultValue)
    {
        if (typeof(T) == typeof(int))
        {
            int v = LoadIntFromFile(key, fileName, Unsafe.As<T, int>(ref defaultValue));
            return Unsafe.As<int, T>(ref v);
        }
        if (typeof(T) == typeof(long))
        {
            long v = LoadLongFromFile(key, fileName, Unsafe.As<T, long>(ref defaultValue));
            return Unsafe.As<long, T>(ref v);
        }
        if (typeof(T) == typeof(bool))
        {
            bool v = LoadBoolFromFile(key, fileName, Unsafe.As<T, bool>(ref defaultValue));
            return Unsafe.As<bool, T>(ref v);
        }
        if (typeof(T) == typeof(LanguageEnum))
        {
            // The languages and dates have no load method of their own, so tryLoad is called here
            // and its warning names LoadFromFile.
            LanguageEnum v = tryLoad(key, fileName, SaveValueType.LanguageEnum, nameof(LoadFromFile), out SaveValue found)
                ? found.AsLanguage
                : Unsafe.As<T, LanguageEnum>(ref defaultValue);
            return Unsafe.As<LanguageEnum, T>(ref v);
        }
        if (typeof(T) == typeof(DateTime))
        {
            DateTime v = tryLoad(key, fileName, SaveValueType.DateTime, nameof(LoadFromFile), out SaveValue found)
                ? found.AsDateTime
                : Unsafe.As<T, DateTime>(ref defaultValue);
            return Unsafe.As<DateTime, T>(ref v);
        }
        if (typeof(T) == typeof(string))
        {
            // The compiler does not know that T is string here, so the cast goes through object;
            // string is a reference type, so nothing is boxed.
            return tryLoad(key, fileName, SaveValueType.String, nameof(LoadFromFile), out SaveValue found)
                ? (T)(object)found.Text!
                : defaultValue;
        }
        Log.Error($"[EasySaveStorage] LoadFromFile: A value of type {typeof(T).Name} can not be loaded from \"{key}\" in {fileName}.");
        return defaultValue;
    }

    public void SaveIntToFile(string key, int value, string fileName) =>
        store.Set(fileName, key, SaveValue.FromInt(value));

    public int LoadIntFromFile(string key, string fileName, int defaultValue) =>
        tryLoad(key, fileName, SaveValueType.Int, nameof(LoadIntFromFile), out SaveValue found) ? found.AsInt : defaultValue;

    public void SaveLongToFile(string key, long value, string fileName) =>
        store.Set(fileName, key, SaveValue.FromLong(value));

    /// <summary>
    /// The tags must match exactly: a value tagged Int is not widened to long but counts as a
    /// mismatch and gives the default.
    /// </summary>
    public long LoadLongFromFile(string key, string fileName, long defaultValue) =>
        tryLoad(key, fileName, SaveValueType.Long, nameof(LoadLongFromFile), out SaveValue found) ? found.Number : defaultValue;

    public void SaveStringToFile(string key, string value, string fileName) =>
        store.Set(fileName, key, SaveValue.FromString(value));

    public string LoadStringFromFile(string key, string fileName, string defaultValue) =>
        tryLoad(key, fileName, SaveValueType.String, nameof(LoadStringFromFile), out SaveValue found) ? found.Text! : defaultValue;

    public void SaveBoolToFile(string key, bool value, string fileName) =>
        store.Set(fileName, key, SaveValue.FromBool(value));

    public bool LoadBoolFromFile(string key, string fileName, bool defaultValue) =>
        tryLoad(key, fileName, SaveValueType.Bool, nameof(LoadBoolFromFile), out SaveValue found) ? found.AsBool : defaultValue;

    public string? KeepCopy(string fileName) => store.KeepCopy(fileName);

    public void BeginCommit() => store.BeginCommit();

    public void EndCommit(bool hold = false) => store.EndCommit(hold);

    /// <summary>
    /// The result can lack languages, even all of them, because a missing or malformed text only
    /// gives a warning. Callers must expect a language to have no entry.
    /// </summary>
    public Dictionary<LanguageEnum, LanguageData> LoadLanguageDatas()
    {
        var datas = new Dictionary<LanguageEnum, LanguageData>();
        LanguageEnum[] languages = Enum.GetValues<LanguageEnum>();
        // Texts are read, and warnings logged, in the numeric order of the enum.
        Array.Sort(languages);
        foreach (LanguageEnum language in languages)
        {
            if (language == LanguageEnum.Unset)
            {
                continue;
            }
            // The enum member's name is also the resource name, as in "Localization/English", so
            // renaming a member changes which text is looked up.
            string name = language.ToString();
            string? text = textResources.LoadText(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", LANG_JSON_DIR, name));
            if (text == null)
            {
                Log.Warning(string.Format(CultureInfo.InvariantCulture, "[{0}] {1}: Missing language json file: {2}", "IStorage", "LoadLanguageDatas", name));
                continue;
            }
            LanguageData? data = parseLanguage(text, out string? problem);
            if (data == null)
            {
                Log.Warning($"[IStorage] LoadLanguageDatas: Language json file {name} is not a JSON object of strings ({problem}); it is skipped.");
                continue;
            }
            // Add throws on a repeated key, so no two language members may share a number.
            datas.Add(language, data);
        }
        return datas;
    }

    /// <summary>
    /// All or nothing: either the full table with a null problem, or null with the reason for the
    /// caller's warning.
    /// </summary>
    private static LanguageData? parseLanguage(string text, out string? problem)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "the top level is " + document.RootElement.ValueKind;
                return null;
            }
            var data = new LanguageData();
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
                // One wrong value rejects the whole text. For {"a": "x", "b": 1} the problem reads
                // "b" is Number, and the entry already read for "a" is dropped with the table.
                if (property.Value.ValueKind != JsonValueKind.String)
                {
                    problem = $"\"{property.Name}\" is {property.Value.ValueKind}";
                    return null;
                }
                // Assigned by key, so a name repeated in the JSON ends up with its last text.
                data.localDic[property.Name] = property.Value.GetString()!;
            }
            problem = null;
            return data;
        }
        catch (JsonException ex)
        {
            problem = ex.Message;
            return null;
        }
    }

    /// <summary>
    /// Returns false both for a missing key, silently, and for a value with another tag, with a
    /// warning. In the second case found still holds the mismatched value, so callers may read it
    /// only after true.
    /// </summary>
    private bool tryLoad(string key, string fileName, SaveValueType type, string method, out SaveValue found)
    {
        if (!store.TryGet(fileName, key, out found))
        {
            return false;
        }
        if (found.Type == type)
        {
            return true;
        }
        // The next save of the key replaces the value, so the file as it was is kept first.
        string? copy = store.KeepCopy(fileName);
        // A null copy name means there is no copy to report, so the message then ends after "using
        // the default".
        Log.Warning($"[EasySaveStorage] {method}: \"{key}\" in {fileName} holds a {SaveFileFormat.Tag(found.Type)}, not a {SaveFileFormat.Tag(type)}; using the default"
            + (copy != null ? "; kept a copy as " + copy + "." : "."));
        return false;
    }
}
