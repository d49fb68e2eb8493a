using System.Globalization;
using System.Text.Json;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Services;

/// <summary>
/// The bytes of a save file: one JSON object of key -> {"type": tag, "value": value}.
/// Dates are local times in round-trip form with their offset; languages are their names.
/// </summary>
internal static class SaveFileFormat
{
    private static readonly JsonEncodedText typeName = JsonEncodedText.Encode("type");
    private static readonly JsonEncodedText valueName = JsonEncodedText.Encode("value");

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
                    writer.WriteString(valueName, value.AsDateTime.ToString("o", CultureInfo.InvariantCulture));
                    break;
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
    /// not. A file that is not a JSON object leaves entries empty; a bad entry is skipped and named
    /// in <paramref name="badKeys"/> while the good ones load.
    /// </summary>
    public static string? Read(ReadOnlyMemory<byte> bytes, Dictionary<string, SaveValue> entries, List<string> badKeys)
    {
        ReadOnlySpan<byte> bom = [0xEF, 0xBB, 0xBF];
        if (bytes.Span.StartsWith(bom))
        {
            bytes = bytes[bom.Length..];
        }
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException ex)
        {
            return bytes.Length == 0 ? "the file is empty" : "it is not valid JSON (" + ex.Message + ")";
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return "it is not a JSON object";
            }
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
                string? problem = readEntry(property.Value, out SaveValue value);
                if (problem == null)
                {
                    entries[property.Name] = value;
                }
                else
                {
                    entries.Remove(property.Name);
                    badKeys.Add($"\"{property.Name}\" ({problem})");
                }
            }
        }
        return badKeys.Count == 0 ? null : "some keys are damaged";
    }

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
        string? tag = type.GetString();
        switch (tag)
        {
            case "int":
                if (raw.ValueKind == JsonValueKind.Number && raw.TryGetInt32(out int i))
                {
                    value = SaveValue.FromInt(i);
                    return null;
                }
                return "not a 32-bit integer: " + raw.GetRawText();
            case "long":
                if (raw.ValueKind == JsonValueKind.Number && raw.TryGetInt64(out long l))
                {
                    value = SaveValue.FromLong(l);
                    return null;
                }
                return "not a 64-bit integer: " + raw.GetRawText();
            case "string":
                if (raw.ValueKind == JsonValueKind.String)
                {
                    value = SaveValue.FromString(raw.GetString()!);
                    return null;
                }
                return "not a string";
            case "bool":
                if (raw.ValueKind is JsonValueKind.True or JsonValueKind.False)
                {
                    value = SaveValue.FromBool(raw.GetBoolean());
                    return null;
                }
                return "not a boolean";
            case "LanguageEnum":
                if (raw.ValueKind == JsonValueKind.String
                    && Enum.TryParse(raw.GetString(), false, out LanguageEnum language)
                    && Enum.IsDefined(language)
                    && !char.IsAsciiDigit(raw.GetString()![0]))
                {
                    value = SaveValue.FromLanguage(language);
                    return null;
                }
                return "not a language: " + raw.GetRawText();
            case "DateTime":
                if (raw.ValueKind == JsonValueKind.String
                    && DateTime.TryParse(raw.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out DateTime time))
                {
                    value = SaveValue.FromDateTime(time);
                    return null;
                }
                return "not a date and time: " + raw.GetRawText();
            default:
                return "unknown type \"" + tag + "\"";
        }
    }
}
