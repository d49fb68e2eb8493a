/*
 * Checks that money is written the same way under several cultures: commas between thousands, and
 * billions with two decimals and a B from 1,000,000,000 up. Cases crosses each amount with each
 * culture, and the theory switches the current culture around the call.
 */
using System.Globalization;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Tests.Casino;

public class MoneyStringUtilTests
{
    public static TheoryData<string, long, string> Cases()
    {
        // Rounding can carry: 99,999,999,999,999,999 is 99,999,999.999... billion and reads
        // 100,000,000.00B. long.MaxValue gives that same text, so the shown amount is capped
        // there.
        var cases = new TheoryData<string, long, string>();
        (long money, string text)[] amounts =
        [
            (0, "0"),
            (5, "5"),
            (1_234, "1,234"),
            (1_234_567, "1,234,567"),
            (999_999_999, "999,999,999"),
            (1_000_000_000, "1.00B"),
            (1_500_000_000, "1.50B"),
            (1_234_567_890, "1.23B"),
            (1_235_000_000, "1.24B"),
            (2_500_000_000_000, "2,500.00B"),
            (99_999_999_999_999_999, "100,000,000.00B"),
            (long.MaxValue, "100,000,000.00B"),
            (-1_234, "-1,234"),
        ];
        // The empty name selects the invariant culture.
        foreach (string culture in new[] { "en-US", "de-DE", "fr-FR", "" })
        {
            foreach ((long money, string text) in amounts)
            {
                cases.Add(culture, money, text);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void FormatIsTheSameWhateverTheMachinesCulture(string culture, long money, string expected)
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);

            Assert.Equal(expected, MoneyStringUtil.GetMoneyString(money));
        }
        finally
        {
            // Restored even when the assertion throws, so that later tests do not run under the
            // changed culture.
            CultureInfo.CurrentCulture = previous;
        }
    }
}
