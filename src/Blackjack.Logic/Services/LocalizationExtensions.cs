using System.Globalization;
using Blackjack.Framework;

namespace Blackjack.Logic.Services;

public static class LocalizationExtensions
{
    /// <summary>
    /// The key's text formatted with the arguments ({0}, {1} ...). A translation with a broken
    /// placeholder is logged and shown unformatted rather than crashing the panel.
    /// </summary>
    public static string GetLocalizedFormat(this ILocalizationSystem localization, string txtKey, params object[] args)
    {
        string text = localization.GetLocalizedString(txtKey);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            Log.Error("[ILocalizationSystem] GetLocalizedFormat: Text of key " + txtKey + " is not a valid format: " + text);
            return text;
        }
    }
}
