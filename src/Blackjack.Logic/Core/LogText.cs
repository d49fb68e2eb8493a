using System.Globalization;
using System.Text;

namespace Blackjack.Logic.Core;

/// <summary>
/// Text from outside the game (save files, options) made fit for one log line: quoted, control and
/// format characters escaped so they can not steer a terminal, and cut to a few dozen characters.
/// </summary>
public static class LogText
{
    /// <summary>The most characters of a value a log line shows.</summary>
    public const int MaxShown = 40;

    public static string Quote(string? text)
    {
        if (text == null)
        {
            return "null";
        }
        var line = new StringBuilder(Math.Min(text.Length, MaxShown) + 24);
        line.Append('"');
        int shown = Math.Min(text.Length, MaxShown);
        for (int i = 0; i < shown; i++)
        {
            char c = text[i];
            switch (c)
            {
                case '"':
                    line.Append("\\\"");
                    break;
                case '\\':
                    line.Append("\\\\");
                    break;
                default:
                    if (char.IsHighSurrogate(c) && i + 1 < shown && char.IsLowSurrogate(text[i + 1]))
                    {
                        line.Append(c).Append(text[++i]);
                    }
                    else if (needsEscape(c))
                    {
                        line.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        line.Append(c);
                    }
                    break;
            }
        }
        line.Append('"');
        if (text.Length > shown)
        {
            line.Append("... (").Append(text.Length.ToString(CultureInfo.InvariantCulture)).Append(" characters)");
        }
        return line.ToString();
    }

    private static bool needsEscape(char c) => CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned;
}
