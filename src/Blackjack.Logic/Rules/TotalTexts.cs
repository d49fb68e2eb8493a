using System.Globalization;

namespace Blackjack.Logic.Rules;

/// <summary>The totals shown beside the hands, built once so showing a total never allocates.</summary>
internal static class TotalTexts
{
    private const int cachedNumbers = 64;

    // A soft text "S/B" only exists while B = S + 10 is at most 21.
    private const int maxSoftSmall = 11;

    private static readonly string[] numbers = buildNumbers();
    private static readonly string[] softs = buildSofts();

    public static string Number(int value) =>
        (uint)value < cachedNumbers ? numbers[value] : value.ToString(CultureInfo.InvariantCulture);

    public static string Soft(int small, int big) =>
        big == small + 10 && (uint)small <= maxSoftSmall
            ? softs[small]
            : string.Concat(Number(small), "/", Number(big));

    private static string[] buildNumbers()
    {
        var texts = new string[cachedNumbers];
        for (int i = 0; i < texts.Length; i++)
        {
            texts[i] = i.ToString(CultureInfo.InvariantCulture);
        }
        return texts;
    }

    private static string[] buildSofts()
    {
        var texts = new string[maxSoftSmall + 1];
        for (int i = 0; i < texts.Length; i++)
        {
            texts[i] = string.Concat(Number(i), "/", Number(i + 10));
        }
        return texts;
    }
}
