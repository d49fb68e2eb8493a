/*
 * Turns a dictionary of typed save values into the JSON of a save file and back, without touching
 * the disk itself. Write emits an object per key with a tag and a value; Read takes the whole
 * file's bytes, checks them from the outside in (byte order mark, UTF-8, JSON, root object) and
 * then judges each entry alone. The helpers report a problem as a returned text, null meaning
 * success, and Read gathers these texts into the caller's lists instead of throwing. Tag and the
 * switch in readEntry are the two halves of the format and must change together.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Unicode;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Services;

/// <summary>
/// The bytes of a save file: one JSON object of key -> {"type": tag, "value": value}.
/// Dates are local times in round-trip form with their offset; languages are their names.
/// </summary>
internal static class SaveFileFormat
{
    /// <summary>Longer keys and strings than this are damage: the game's own are a few dozen characters.</summary>
    public const int MaxTextLength = 16 * 1024;

    /// <summary>
    /// Encoded once and reused for every entry written. readEntry looks the same two names up as
    /// literals, so a change here must be made there too.
    /// </summary>
    private static readonly JsonEncodedText typeName = JsonEncodedText.Encode("type");
    private static readonly JsonEncodedText valueName = JsonEncodedText.Encode("value");

    /// <summary>
    /// These strings are what the switch in readEntry matches, by exact case; renaming one makes
    /// entries already on disk read as an unknown type. "none" has no case there, so such an entry
    /// does not load.
    /// </summary>
    public static string Tag(SaveValueType type) => type switch
    {
        SaveValueType.Int => "int",
        SaveValueType.Long => "long",
        SaveValueType.String => "string",
        SaveValueType.Bool => "bool",
        SaveValueType.LanguageEnum => "LanguageEnum",
        SaveValueType.DateTime => "DateTime",
        _ => "none",
    };

    /// <summary>
    /// The caller owns the writer: nothing is flushed or disposed here, so the bytes are complete
    /// only after the caller does so.
    /// </summary>
    public static void Write(Utf8JsonWriter writer, Dictionary<string, SaveValue> entries)
    {
        writer.WriteStartObject();
        foreach (KeyValuePair<string, SaveValue> entry in entries)
        {
            SaveValue value = entry.Value;
            writer.WriteStartObject(entry.Key);
            writer.WriteString(typeName, Tag(value.Type));
            switch (value.Type)
            {
                case SaveValueType.String:
                    writer.WriteString(valueName, value.Text);
                    break;
                case SaveValueType.Bool:
                    writer.WriteBoolean(valueName, value.AsBool);
                    break;
                case SaveValueType.LanguageEnum:
                    writer.WriteString(valueName, value.AsLanguage.ToString());
                    break;
                case SaveValueType.DateTime:
                    // AsDateTime has local kind, so "o" adds the offset, as in
                    // 2024-05-01T10:00:00.0000000+02:00. Read needs that offset to recover the
                    // same instant in another time zone.
                    writer.WriteString(valueName, value.AsDateTime.ToString("o", CultureInfo.InvariantCulture));
                    break;
                // Int and Long both keep their value in Number; only the tag tells them apart on
                // reading.
                default:
                    writer.WriteNumber(valueName, value.Number);
                    break;
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
    }

    /// <summary>
    /// Fills entries from the file's bytes. Returns null when the file is whole, otherwise why it is
    /// not. A file that is not a JSON object of UTF-8 text leaves entries empty; a bad entry is skipped
    /// and named in <paramref name="badKeys"/> while the good ones load. A key given twice keeps its
    /// last value and is named in <paramref name="repeatedKeys"/>.
    /// </summary>
    public static string? Read(ReadOnlyMemory<byte> bytes, Dictionary<string, SaveValue> entries, List<string> badKeys, List<string> repeatedKeys)
    {
        // The JSON parser rejects a byte order mark, so one is cut off first. A file holding only
        // these three bytes then counts as empty.
        ReadOnlySpan<byte> bom = [0xEF, 0xBB, 0xBF];
        if (bytes.Span.StartsWith(bom))
        {
            bytes = bytes[bom.Length..];
        }
        if (bytes.Length == 0)
        {
            return "the file is empty";
        }
        // The reader checks the structure but leaves the bytes inside strings to whoever decodes them.
        if (!Utf8.IsValid(bytes.Span))
        {
            return "it is not UTF-8 text";
        }
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException ex)
        {
            return "it is not valid JSON (" + ex.Message + ")";
        }
        // The parsed document reads from the caller's bytes, so they must not change inside this
        // block. Strings taken from it are copies and outlive it.
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return "it is not a JSON object";
            }
            // Entries alone could not reveal a repeat, since a damaged first occurrence leaves
            // nothing there.
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
                if (!tryText(property, out string? name))
                {
                    // ToString gives the property's raw text without decoding the name, so it
                    // works where reading Name has just failed.
                    badKeys.Add("a key that is not valid text (" + LogText.Quote(property.ToString()) + ")");
                    continue;
                }
                if (!seen.Add(name))
                {
                    repeatedKeys.Add(LogText.Quote(name));
                }
                // The too-long branch never calls tryReadEntry, so value needs a start of its own.
                SaveValue value = default;
                string? problem = name.Length > MaxTextLength ? "the key is too long" : tryReadEntry(property.Value, out value);
                if (problem == null)
                {
                    entries[name] = value;
                }
                else
                {
                    // The last occurrence decides even when it is damaged: a good "a" followed by
                    // a bad "a" leaves no "a" at all. In the opposite order the good value loads,
                    // but the key stays in badKeys.
                    entries.Remove(name);
                    badKeys.Add(LogText.Quote(name) + " (" + problem + ")");
                }
            }
        }
        // Repeated keys alone do not make the file damaged. The count covers whatever the list
        // holds, so the caller must pass it in empty.
        return badKeys.Count == 0 ? null : "some keys are damaged";
    }

    // Looking up "type" compares names, which throws on a member name spelling a lone surrogate.
    private static string? tryReadEntry(JsonElement element, out SaveValue value)
    {
        try
        {
            return readEntry(element, out value);
        }
        catch (InvalidOperationException)
        {
            value = default;
            return "a member name that is not valid text";
        }
    }

    /// <summary>
    /// Returns null with value set, or the reason with value left at default. The object test comes
    /// first because TryGetProperty throws on any other kind. Further members are ignored.
    /// </summary>
    private static string? readEntry(JsonElement element, out SaveValue value)
    {
        value = default;
        if (element.ValueKind != JsonValueKind.Object
            || !element.TryGetProperty("type", out JsonElement type)
            || type.ValueKind != JsonValueKind.String
            || !element.TryGetProperty("value", out JsonElement raw))
        {
            return "not a {type, value} pair";
        }
        if (!tryText(type, out string? tag))
        {
            return "a type that is not valid text";
        }
        switch (tag)
        {
            case "int":
                // TryGetInt32 throws on anything but a number, hence the kind test before it. It
                // returns false for a fraction or for 2147483648, one above the largest int, so
                // nothing is rounded or cut.
                if (raw.ValueKind == JsonValueKind.Number && raw.TryGetInt32(out int i))
                {
                    value = SaveValue.FromInt(i);
                    return null;
                }
                return "not a 32-bit integer: " + LogText.Quote(raw.GetRawText());
            case "long":
                if (raw.ValueKind == JsonValueKind.Number && raw.TryGetInt64(out long l))
                {
                    value = SaveValue.FromLong(l);
                    return null;
                }
                return "not a 64-bit integer: " + LogText.Quote(raw.GetRawText());
            case "string":
                if (raw.ValueKind != JsonValueKind.String)
                {
                    return "not a string";
                }
                if (!tryText(raw, out string? text))
                {
                    return "a string that is not valid text";
                }
                // Counted in UTF-16 units after escapes are decoded: 16384 passes, 16385 does not.
                if (text.Length > MaxTextLength)
                {
                    return "a string far longer than any saved value: " + LogText.Quote(text);
                }
                value = SaveValue.FromString(text);
                return null;
            case "bool":
                if (raw.ValueKind is JsonValueKind.True or JsonValueKind.False)
                {
                    value = SaveValue.FromBool(raw.GetBoolean());
                    return null;
                }
                return "not a boolean";
            case "LanguageEnum":
                if (raw.ValueKind == JsonValueKind.String && tryText(raw, out string? name)
                    && LanguageEnumUtil.TryParseName(name, out LanguageEnum language))
                {
                    value = SaveValue.FromLanguage(language);
                    return null;
                }
                return "not a language: " + LogText.Quote(raw.GetRawText());
            case "DateTime":
                // An offset is converted to this machine's zone: 10:00+02:00 read at +00:00
                // becomes 08:00 local. Text ending in Z arrives as UTC and FromDateTime converts
                // it; text without an offset keeps its clock time.
                if (raw.ValueKind == JsonValueKind.String && tryText(raw, out string? when)
                    && when.Length <= MaxTextLength
                    && DateTime.TryParse(when, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out DateTime time))
                {
                    value = SaveValue.FromDateTime(time);
                    return null;
                }
                return "not a date and time: " + LogText.Quote(raw.GetRawText());
            default:
                return "unknown type " + LogText.Quote(tag);
        }
    }

    // Valid UTF-8 can still spell a lone surrogate as an escape ("\ud800"), which no string can hold.
    private static bool tryText(JsonElement element, [NotNullWhen(true)] out string? text)
    {
        try
        {
            text = element.GetString();
            // GetString returns null for a JSON null, which counts as no text, so a true result
            // guarantees a string.
            return text != null;
        }
        catch (InvalidOperationException)
        {
            text = null;
            return false;
        }
    }

    /// <summary>
    /// The name is decoded only when Name is read, so a bad escape surfaces here and costs one
    /// entry instead of the whole file.
    /// </summary>
    private static bool tryText(JsonProperty property, [NotNullWhen(true)] out string? name)
    {
        try
        {
            name = property.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            name = null;
            return false;
        }
    }
}
