using Blackjack.Logic.Models;

namespace Blackjack.Logic.Services;

/// <summary>
/// One typed value of a save file. Numbers, booleans, languages and local times (as ticks) share
/// <see cref="Number"/>, so storing a value allocates nothing.
/// </summary>
public readonly struct SaveValue : IEquatable<SaveValue>
{
    private SaveValue(SaveValueType type, long number, string? text)
    {
        Type = type;
        Number = number;
        Text = text;
    }

    public SaveValueType Type { get; }

    public long Number { get; }

    public string? Text { get; }

    public int AsInt => (int)Number;

    public bool AsBool => Number != 0;

    public LanguageEnum AsLanguage => (LanguageEnum)Number;

    public DateTime AsDateTime => new(Number, DateTimeKind.Local);

    public static SaveValue FromInt(int value) => new(SaveValueType.Int, value, null);

    public static SaveValue FromLong(long value) => new(SaveValueType.Long, value, null);

    public static SaveValue FromString(string value) => new(SaveValueType.String, 0, value);

    public static SaveValue FromBool(bool value) => new(SaveValueType.Bool, value ? 1 : 0, null);

    public static SaveValue FromLanguage(LanguageEnum value) => new(SaveValueType.LanguageEnum, (long)value, null);

    /// <summary>Times are kept as local time; a UTC time is converted.</summary>
    public static SaveValue FromDateTime(DateTime value) =>
        new(SaveValueType.DateTime, (value.Kind == DateTimeKind.Utc ? value.ToLocalTime() : value).Ticks, null);

    public bool Equals(SaveValue other) =>
        Type == other.Type && Number == other.Number && string.Equals(Text, other.Text, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is SaveValue other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Type, Number, Text);

    public static bool operator ==(SaveValue left, SaveValue right) => left.Equals(right);

    public static bool operator !=(SaveValue left, SaveValue right) => !left.Equals(right);
}
